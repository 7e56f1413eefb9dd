namespace Game.Features.Activities;

/// <summary>The returning-player rewards, with their progress and whether each was taken (1).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqOldPlayerInfo)]
public sealed class PK_SC_ReqOldPlayerInfo() : KaNetReply(RuNetMsgType.SC_ReqOldPlayerInfo)
{
    public OldPlayerRewardInfo[] OldPlayerRewardInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        OldPlayerRewardInfoList = wire.List(OldPlayerRewardInfoList);
    }

    /// <summary>One reward.</summary>
    public sealed class OldPlayerRewardInfo : RuNetBase
    {
        public int Id { get; set; }
        public int Progress { get; set; }
        public sbyte IsDone { get; set; }

        public override void Serialize(KaWire wire)
        {
            Id = wire.Int(Id);
            Progress = wire.Int(Progress);
            IsDone = wire.Sbyte(IsDone);
        }
    }
}
