using Game.VirtualServer;

namespace Game.Features.Pvp;

/// <summary>One leaderboard: the hero's own entry first, then the board in the server's order.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RankList)]
public sealed class PK_SC_RankList() : KaNetReply(RuNetMsgType.SC_RankList)
{
    public short RankType { get; set; }
    public RankInfo[] RankInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RankType = wire.Short(RankType);
        RankInfoList = wire.List(RankInfoList);
    }

    public sealed class RankInfo : RuNetBase
    {
        public int Ranking { get; set; }
        public long RoleID { get; set; }
        public sbyte VipLevel { get; set; }
        public string Des1 { get; set; } = "";
        public string Des2 { get; set; } = "";
        public long Value1 { get; set; }
        public long Value2 { get; set; }
        public long Value3 { get; set; }

        public override void Serialize(KaWire wire)
        {
            Ranking = wire.Int(Ranking);
            RoleID = wire.Long(RoleID);
            VipLevel = wire.Sbyte(VipLevel);
            Des1 = wire.String(Des1, VSPlayerData.NameBytes);
            Des2 = wire.String(Des2, VSPlayerData.NameBytes);
            Value1 = wire.Long(Value1);
            Value2 = wire.Long(Value2);
            Value3 = wire.Long(Value3);
        }
    }
}
