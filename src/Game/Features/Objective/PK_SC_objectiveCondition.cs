namespace Game.Features.Objective;

/// <summary>The current objective, its taken-box count and the progress of some or all of its conditions.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_objectiveCondition)]
[KaWireRecord]
public sealed partial class PK_SC_objectiveCondition() : KaNetReply(RuNetMsgType.SC_objectiveCondition)
{
    [KaWire(As = typeof(sbyte))]
    public int ConditionId { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int GededBoxNum { get; set; }
    public taskInfo[] TaskInfoList { get; set; } = [];

    /// <summary>One condition; done only for the byte 1.</summary>
    [KaWireRecord]
    public sealed partial class taskInfo : RuNetBase
    {
        public int ConditionId { get; set; }
        public int Progress { get; set; }
        public sbyte IsDone { get; set; }
    }
}
