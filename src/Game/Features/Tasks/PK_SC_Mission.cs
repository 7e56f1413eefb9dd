namespace Game.Features.Tasks;

/// <summary>The hero's task list, whole (<see cref="Update"/> 0) or the changed tasks (1), with the loop and reward counts.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Mission)]
public sealed class PK_SC_Mission : KaNetReply
{
    public PK_SC_Mission() : base(RuNetMsgType.SC_Mission) { }

    /// <summary>A list to send, as a demonstration or a test server does.</summary>
    public PK_SC_Mission(short resultCode) : this() => ResultCode = resultCode;

    public sbyte Update { get; set; }
    /// <summary>The reward-task refresh count.</summary>
    public short RefreshTime { get; set; }
    public int ActivityloopNum { get; set; }
    public int FamilyloopNum { get; set; }
    public int NormalloopNum { get; set; }
    /// <summary>Reward tasks taken today.</summary>
    public int RewardTaskTimes { get; set; }
    public int MissionListLen { get; private set; }
    public MissionVo[] MissionList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Update = wire.Sbyte(Update);
        RefreshTime = wire.Short(RefreshTime);
        ActivityloopNum = wire.Int(ActivityloopNum);
        FamilyloopNum = wire.Int(FamilyloopNum);
        NormalloopNum = wire.Int(NormalloopNum);
        RewardTaskTimes = wire.Int(RewardTaskTimes);
        MissionList = wire.List(MissionList);
        MissionListLen = MissionList.Length;
    }

    /// <summary>One task as the server and the task module hold it; records are replaced, never edited.</summary>
    public sealed class MissionVo : RuNetBase
    {
        public MissionVo() { }

        public MissionVo(sbyte missionType, sbyte missionStat, int missionId, int target)
        {
            MissionType = missionType;
            MissionStat = missionStat;
            MissionId = missionId;
            Target = target;
        }

        /// <summary>A <see cref="RuDataTask.TaskType"/>.</summary>
        public sbyte MissionType { get; private set; }
        /// <summary>0 open; any other value finished.</summary>
        public sbyte MissionStat { get; private set; }
        public int MissionId { get; private set; }
        /// <summary>The objective's progress count.</summary>
        public int Target { get; private set; }

        public override void Serialize(KaWire wire)
        {
            MissionType = wire.Sbyte(MissionType);
            MissionStat = wire.Sbyte(MissionStat);
            MissionId = wire.Int(MissionId);
            Target = wire.Int(Target);
        }
    }
}
