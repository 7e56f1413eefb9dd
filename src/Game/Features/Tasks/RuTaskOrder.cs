using TaskType = Game.Core.Player.TaskType;

namespace Game.Features.Tasks;

/// <summary>
/// The order task lists are shown in: the main task, normal loops, activities, family tasks (only with a family),
/// branch tasks by id, then every other kind; within a pass the given order holds.
/// </summary>
public static class RuTaskOrder
{
    private static readonly TaskType[] ListPasses = [TaskType.Main, TaskType.NormalLoop, TaskType.Activity, TaskType.Family];

    public static List<T> Sort<T>(IReadOnlyList<T> items, Func<T, RuCfgMainTaskTab> rowOf, bool hasFamily)
    {
        var sorted = new List<T>(items.Count);
        foreach (var kind in ListPasses)
            if (kind != TaskType.Family || hasFamily) sorted.AddRange(items.Where(i => rowOf(i).Type == (int)kind));
        sorted.AddRange(items.Where(i => rowOf(i).Type == (int)TaskType.Branch).OrderBy(i => rowOf(i).Id));
        sorted.AddRange(items.Where(i => !IsPassed(rowOf(i).Type)));
        return sorted;
    }

    private static bool IsPassed(int type) => type == (int)TaskType.Branch || Array.IndexOf(ListPasses, (TaskType)type) >= 0;
}
