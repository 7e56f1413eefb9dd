namespace Game.Features.Activities;

/// <summary>Progress in limited activities, by open-service activity id.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqLimitActivityInfo)]
public sealed class PK_SC_ReqLimitActivityInfo() : KaNetReply(RuNetMsgType.SC_ReqLimitActivityInfo)
{
    public LimitActivityInfo[] ActivityInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ActivityInfoList = wire.List(ActivityInfoList);
    }

    /// <summary>An activity and its progress.</summary>
    public sealed class LimitActivityInfo : RuNetBase
    {
        public int ActivieId { get; set; }
        public int Progress { get; set; }

        public override void Serialize(KaWire wire)
        {
            ActivieId = wire.Int(ActivieId);
            Progress = wire.Int(Progress);
        }
    }
}
