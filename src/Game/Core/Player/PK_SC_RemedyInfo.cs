namespace Game.Core.Player;

/// <summary>The remedies the hero has taken, with today's and the total count of each.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RemedyInfo)]
public sealed class PK_SC_RemedyInfo : KaNetReply
{
    public PK_SC_RemedyInfo() : base(RuNetMsgType.SC_RemedyInfo) { }

    public RemedyInfoList[] RemedyInfos { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RemedyInfos = wire.List(RemedyInfos);
    }

    public sealed class RemedyInfoList : RuNetBase
    {
        public RemedyInfoList() { }

        public RemedyInfoList(int remedyId, int todayNum, int totalNum)
        {
            RemedyId = remedyId;
            TodayNum = todayNum;
            TotalNum = totalNum;
        }

        public int RemedyId { get; private set; }
        public int TodayNum { get; private set; }
        public int TotalNum { get; private set; }

        public override void Serialize(KaWire wire)
        {
            RemedyId = wire.Int(RemedyId);
            TodayNum = wire.Int(TodayNum);
            TotalNum = wire.Int(TotalNum);
        }
    }
}
