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
}
