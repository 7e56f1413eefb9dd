namespace Game.Features.Activities;

/// <summary>Takes a returning-player reward.</summary>
public sealed class PK_CS_GetOldPlayerReward() : KaNetPacket(RuNetMsgType.CS_GetOldPlayerReward)
{
    public int Id { get; set; }

    public override void Serialize(KaWire wire)
    {
        Id = wire.Int(Id);
    }
}
