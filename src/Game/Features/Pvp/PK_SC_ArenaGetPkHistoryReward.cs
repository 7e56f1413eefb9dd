namespace Game.Features.Pvp;

/// <summary>A claimed best-rank reward.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaGetPkHistoryReward)]
public sealed class PK_SC_ArenaGetPkHistoryReward() : KaNetReply(RuNetMsgType.SC_ArenaGetPkHistoryReward)
{
    public short Id { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Id = wire.Short(Id);
    }
}
