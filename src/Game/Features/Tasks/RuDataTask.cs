using Game.Framework;

namespace Game.Features.Tasks;

/// <summary>The task data module: main, branch, daily and reward tasks.</summary>
public class RuDataTask() : KaDataModule(RuDataType.Task)
{
    /// <summary>Kinds of task that open with the hero's level.</summary>
    public enum TaskType
    {
        Daily = 1,
        Reward = 2,
    }

    /// <summary>A story dialog ended; the dialogs of a task chain on from here once tasks carry them.</summary>
    public virtual void OnDialogEnd(int dialogId) { }

    /// <summary>The mission id of the current main task, 0 without one.</summary>
    public virtual int MainTask => 0;

    public virtual bool TaskIsDone(int taskId) => false;

    /// <summary>The NPC of the current main task; 0 when it has none.</summary>
    public int MainTaskNpcId { get; set; }

    public int GetNpcID() => MainTaskNpcId;

    /// <summary>The hero reached the NPC of another task: the command it carried.</summary>
    public sealed class OpDoOtherTask : KaDataOperate
    {
        public int TaskId;
    }

    /// <summary>The hero reached the main task's NPC.</summary>
    public sealed class OpDoMainTask : KaDataOperate;

    /// <summary>A command that leads to a story dungeon's mission.</summary>
    public sealed class OpDugonMission : KaDataOperate
    {
        public int DugonMissionID;
    }

    /// <summary>The hero collected from an NPC.</summary>
    public sealed class OpGetCollectNPC : KaDataOperate
    {
        public int CollectNpcID;
    }
}
