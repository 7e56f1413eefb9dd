/*
 * Carries one board to RuDataRank.OnRankList, which files it under RankType. The first element of
 * RankInfoList becomes the hero's own entry and the others the board; an empty array leaves the
 * kept board as it was.
 */
using Game.VirtualServer;

namespace Game.Features.Pvp;

/// <summary>One leaderboard: the hero's own entry first, then the board in the server's order.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RankList)]
[KaWireRecord]
public sealed partial class PK_SC_RankList() : KaNetReply(RuNetMsgType.SC_RankList)
{
    public short RankType { get; set; }
    public RankInfo[] RankInfoList { get; set; } = [];

    [KaWireRecord]
    public sealed partial class RankInfo : RuNetBase
    {
        public int Ranking { get; set; }
        public long RoleID { get; set; }
        public sbyte VipLevel { get; set; }
        [KaWire(Width = VSPlayerData.NameBytes)]
        public string Des1 { get; set; } = "";
        /// <summary>
        /// An arena board shows "--" when this is empty.
        /// </summary>
        [KaWire(Width = VSPlayerData.NameBytes)]
        public string Des2 { get; set; } = "";
        public long Value1 { get; set; }
        public long Value2 { get; set; }
        /// <summary>
        /// On a family-boss board this is the boss id that the description is looked up by.
        /// </summary>
        public long Value3 { get; set; }
    }
}
