namespace Game.Features.Activities;

/// <summary>Claims an activity-point box (1 to 5).</summary>
public sealed class PK_CS_GetActiveAward() : KaNetPacket(RuNetMsgType.CS_GetActiveAward)
{
    public int Id { get; set; }

    public override void Serialize(KaWire wire)
    {
        Id = wire.Int(Id);
    }
}
