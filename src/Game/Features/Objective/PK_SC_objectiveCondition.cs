namespace Game.Features.Objective;

/// <summary>The current objective, its taken-box count and the progress of some or all of its conditions.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_objectiveCondition)]
public sealed class PK_SC_objectiveCondition() : KaNetReply(RuNetMsgType.SC_objectiveCondition)
{
    public int ConditionId { get; set; }
    public int GededBoxNum { get; set; }
    public taskInfo[] TaskInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ConditionId = wire.Sbyte(ConditionId);
        GededBoxNum = wire.Sbyte(GededBoxNum);
        TaskInfoList = wire.List(TaskInfoList);
    }

    /// <summary>One condition; done only for the byte 1.</summary>
    public sealed class taskInfo : RuNetBase
    {
        public int ConditionId { get; set; }
        public int Progress { get; set; }
        public sbyte IsDone { get; set; }

        public override void Serialize(KaWire wire)
        {
            ConditionId = wire.Int(ConditionId);
            Progress = wire.Int(Progress);
            IsDone = wire.Sbyte(IsDone);
        }
    }
}
