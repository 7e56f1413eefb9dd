namespace Game.Features.Activities;

/// <summary>Times each activity kind was done today; an empty list is the daily reset.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ActivityInfos)]
[KaWireRecord]
public sealed partial class PK_SC_ActivityInfos() : KaNetReply(RuNetMsgType.SC_ActivityInfos)
{
    public ActivityInfo[] InfoList { get; set; } = [];

    /// <summary>An activity kind and the times it was done.</summary>
    [KaWireRecord]
    public sealed partial class ActivityInfo : RuNetBase
    {
        public int Id { get; set; }
        public int FinishCount { get; set; }
    }
}
