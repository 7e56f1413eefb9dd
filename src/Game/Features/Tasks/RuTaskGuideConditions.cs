using Game.Story;

namespace Game.Features.Tasks;

/// <summary>The guide's conditions on the tasks: the main task it waits for, and that task done or gone.</summary>
public sealed class RuTaskGuideConditions : KaGameServices, IRuGuideConditions
{
    public IEnumerable<(RuGuideTriggerType Type, Func<string, bool> Holds)> TriggerChecks =>
        [(RuGuideTriggerType.CurrentTask, param => Data<RuDataTask>()?.MainTask is { MissionId: not 0 } main && main.MissionId == KaStringConvert.ToInt(param))];

    public IEnumerable<(RuGuideCompleteConditon Condition, Func<string, bool> Skips)> SkipChecks =>
        [(RuGuideCompleteConditon.TaskComplete, IsTaskPointless)];

    /// <summary>Skips when the task is done, and when it is not the main task now (or no task module answers).</summary>
    private static bool IsTaskPointless(string param)
    {
        int taskId = KaStringConvert.ToInt(param);
        var task = Data<RuDataTask>();
        if (task?.TaskIsDone(taskId) == true)
        {
            RuDataGuide.Log(string.Format("task {0} is complete，skip guide", taskId));
            return true;
        }
        if (task is null || task.MainTask is not { MissionId: not 0 } main || main.MissionId != taskId)
        {
            RuDataGuide.Log(string.Format("current task {0} is not guide target task ，skip the guide ", taskId));
            return true;
        }
        return false;
    }
}
