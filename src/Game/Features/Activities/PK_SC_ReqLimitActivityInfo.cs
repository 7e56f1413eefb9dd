namespace Game.Features.Activities;

/// <summary>Progress in limited activities, by open-service activity id.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqLimitActivityInfo)]
[KaWireRecord]
public sealed partial class PK_SC_ReqLimitActivityInfo() : KaNetReply(RuNetMsgType.SC_ReqLimitActivityInfo)
{
    public LimitActivityInfo[] ActivityInfoList { get; set; } = [];

    /// <summary>An activity and its progress.</summary>
    [KaWireRecord]
    public sealed partial class LimitActivityInfo : RuNetBase
    {
        public int ActivieId { get; set; }
        public int Progress { get; set; }
    }
}
