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
