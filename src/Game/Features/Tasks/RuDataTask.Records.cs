using Game.Core.Player;
using Game.Core.Bag;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;

namespace Game.Features.Tasks;

// The task module's events, operations and the submit-goods command.
public partial class RuDataTask
{
    /// <summary>A task list was applied: once per full list (an empty record), once per applied entry of a partial one.</summary>
    public sealed class EventSynMessageSuccess(int updataType, MissionVo dataEventInfo) : KaDataEvent
    {
        public int UpdataType = updataType;
        public MissionVo DataEventInfo = dataEventInfo;
    }

    public sealed class EventMissionDone : KaDataEvent
    {
        public sbyte MissionType;
        public int MissionId;
    }

    public sealed class EventDeleteMission : KaDataEvent
    {
        public int MissionId;
        public sbyte MissionType;
    }

    public sealed class EventRefreshRewardTaskSuccess : KaDataEvent
    {
        public int MissionId;
        public int RefreshTimes;
        public int NewMissionId;
    }

    /// <summary>The NPC of an action task was reached: the task list offers the action.</summary>
    public sealed class EventDoAction : KaDataEvent
    {
        public int MissionID;
    }

    public sealed class EventStartAction : KaDataEvent;

    /// <summary>The action skill ended; <see cref="IsEnd"/> carries the end's interrupted flag.</summary>
    public sealed class EventActionEnd : KaDataEvent
    {
        public bool IsEnd;
    }

    public sealed class OpRefreshMission : KaDataOperate
    {
        public int MissionId;
    }

    public sealed class OpChageValue : KaDataOperate
    {
        public int RefreshTimes;
        public string? Msg;
    }

    /// <summary>Runs the NPC step of the main task; the hero hands it over at the main task's NPC.</summary>
    public sealed class OpDoMainTask : KaDataOperate;

    /// <summary>Runs the NPC step of a task; also the command a find-NPC walk carries to the NPC.</summary>
    public sealed class OpDoOtherTask : KaDataOperate
    {
        public int MissionID;
    }

    /// <summary>The command of a walk that ends by entering a story dungeon; the module itself ignores it.</summary>
    public sealed class OpDugonMission : KaDataOperate
    {
        public int DugonMissionID;
    }

    /// <summary>The hero collected at an NPC.</summary>
    public sealed class OpGetCollectNPC : KaDataOperate
    {
        public int CollectNpcID;
    }

    public sealed class OpLaskOpenTask : KaDataOperate
    {
        public TaskType LastTaskType;
    }

    public sealed class OpDoingAction : KaDataOperate
    {
        public bool IsDoingAction;
    }

    /// <summary>The command of the submit-goods panel: the stacks that can be handed in for a task.</summary>
    public sealed class SubmitGoodsItem
    {
        public List<RuDataBag.RewardItem> ItemList = new();
        public int MissionID;
        public int MissionType;
        public SpecialMissionType Type;
        public int ItemID;
    }
}
