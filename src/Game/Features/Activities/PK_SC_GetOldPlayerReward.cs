namespace Game.Features.Activities;

/// <summary>The returning-player reward taken.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetOldPlayerReward)]
public sealed class PK_SC_GetOldPlayerReward() : KaNetReply(RuNetMsgType.SC_GetOldPlayerReward)
{
    public int Id { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Id = wire.Int(Id);
    }
}
