using Game.Core.Player;
namespace Game.Features.Tasks;

/// <summary>The hero's task list, whole (<see cref="Update"/> 0) or the changed tasks (1), with the loop and reward counts.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Mission)]
[KaWireRecord]
public sealed partial class PK_SC_Mission : KaNetReply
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
    [KaWireLengthOf(nameof(MissionList))]
    public int MissionListLen { get; private set; }
    public MissionVo[] MissionList { get; set; } = [];

    /// <summary>One task as the server and the task module hold it; records are replaced, never edited.</summary>
    [KaWireRecord]
    public sealed partial class MissionVo : RuNetBase
    {
        public MissionVo() { }

        public MissionVo(sbyte missionType, sbyte missionStat, int missionId, int target)
        {
            MissionType = missionType;
            MissionStat = missionStat;
            MissionId = missionId;
            Target = target;
        }

        /// <summary>A <see cref="TaskType"/>.</summary>
        public sbyte MissionType { get; private set; }
        /// <summary>0 open; any other value finished.</summary>
        public sbyte MissionStat { get; private set; }
        public int MissionId { get; private set; }
        /// <summary>The objective's progress count.</summary>
        public int Target { get; private set; }
    }
}
