namespace Game.Features.Activities;

/// <summary>The activity-point box claimed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetActiveAward)]
public sealed class PK_SC_GetActiveAward() : KaNetReply(RuNetMsgType.SC_GetActiveAward)
{
    public int Id { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Id = wire.Int(Id);
    }
}
