using Game.Framework;

namespace Game.Features.Tasks;

/// <summary>The task data module: main, branch, daily and reward tasks.</summary>
public sealed class RuDataTask() : KaDataModule(RuDataType.Task)
{
    /// <summary>Kinds of task that open with the hero's level.</summary>
    public enum TaskType
    {
        Daily = 1,
        Reward = 2,
    }

    /// <summary>A story dialog ended; the dialogs of a task chain on from here once tasks carry them.</summary>
    public void OnDialogEnd(int dialogId) { }
}
