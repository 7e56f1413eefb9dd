namespace Game.Features.Pvp;

/// <summary>The best rank and the rewards that can be claimed now.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaPkHistoryReward)]
[KaWireRecord]
public sealed partial class PK_SC_ArenaPkHistoryReward() : KaNetReply(RuNetMsgType.SC_ArenaPkHistoryReward)
{
    public int HistoryRank { get; set; }
    public CanGetInfo[] CanGetInfoList { get; set; } = [];

    [KaWireRecord]
    public sealed partial class CanGetInfo : RuNetBase
    {
        public short Id { get; set; }

        public CanGetInfo() { }

        public CanGetInfo(short id) => Id = id;
    }
}
