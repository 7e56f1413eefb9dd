namespace Game.Features.Pvp;

/// <summary>The best rank and the rewards that can be claimed now.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaPkHistoryReward)]
public sealed class PK_SC_ArenaPkHistoryReward() : KaNetReply(RuNetMsgType.SC_ArenaPkHistoryReward)
{
    public int HistoryRank { get; set; }
    public CanGetInfo[] CanGetInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        HistoryRank = wire.Int(HistoryRank);
        CanGetInfoList = wire.List(CanGetInfoList);
    }

    public sealed class CanGetInfo : RuNetBase
    {
        public short Id { get; set; }

        public CanGetInfo() { }

        public CanGetInfo(short id) => Id = id;

        public override void Serialize(KaWire wire) => Id = wire.Short(Id);
    }
}
