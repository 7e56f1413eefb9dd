/*
 * Draws one task of the strip from its table row, its server record and, for hand-in tasks, the
 * bag. FillItemData is the entry point: it sets the texts, button and badge, then leaves the
 * progress to FillProgress. That step may write a new record into the caller's list, so filling a
 * row can change data as well as widgets. Rows can be filled repeatedly, which is why listeners
 * and visibility are reset each time.
 */
using Game.Core.Player;
using Game.Core.Bag;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;

namespace Game.Features.Tasks;

/// <summary>One task row of the task strip: the kind badge, the decorated name, the description and the progress.</summary>
public sealed class RuOutTaskItem : KaUIRow
{
    public const string NoCloseMarkGold = "[ffe400]", EpicMark = "[FF6E00FF]", RecommendMark = "[FF00F7FF]";

    /// <summary>
    /// Kinds without an entry, such as Reward, leave the badge sprite as it is.
    /// </summary>
    private static readonly Dictionary<TaskType, string> Badges = new()
    {
        [TaskType.Main] = "ui_renwu_zhu", [TaskType.Daily] = "ui_renwu_ri", [TaskType.Activity] = "ui_renwu_huo",
        [TaskType.Family] = "ui_renwu_jia", [TaskType.NormalLoop] = "ui_renwu_huan", [TaskType.Branch] = "ui_renwu_zhi",
    };

    [field: KaWidget("LblTaskName")] public KaUILabel? TaskName { get; }
    [field: KaWidget("ItemBG")] public KaUIButton? TaskButton { get; }
    [field: KaWidget("LblTaskDesc")] public KaUILabel? TaskDesc { get; }
    [field: KaWidget("LblTaskProgress")] public KaUILabel? TaskProgress { get; }
    [field: KaWidget("TaskIdentifying")] public KaUISprite? TaskTitle { get; }
    [field: KaWidget("FamilyRoot")] public GameObject? FamilyRoot { get; }

    /// <summary>Fills the row; a hand-in task's record in <paramref name="holder"/> is replaced by one carrying the bag's count.</summary>
    public void FillItemData(MissionVo record, KaUIMsgListener onClick, List<MissionVo> holder, RuDataTask task, RuDataBag? bag)
    {
        // A task without a table row leaves the widgets and the holder untouched.
        if (RuDataTask.Row(record.MissionId) is not { } row) return;
        TaskDesc?.Text = row.Info ?? "";
        if (TaskButton is { } button)
        {
            // The row id travels with the button so that a shared click listener can tell which
            // task was pressed.
            button.UserData = row.Id;
            // Without clearing, each refill would add the listener again and one click would run
            // it several times.
            button.ClearAllListener();
            button.AddListener(onClick);
        }
        TaskName?.Text = DecoratedName(row, task);
        // Hidden first, so a row that showed a family task before does not keep the mark for
        // another kind.
        FamilyRoot?.SetActive(false);
        if (Badges.TryGetValue((TaskType)row.Type, out var badge)) TaskTitle?.SetSprite(badge);
        if (row.Type == (int)TaskType.Family && RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) > 0) FamilyRoot?.SetActive(true);
        FillProgress(record, row, holder, bag);
    }

    private static string DecoratedName(RuCfgMainTaskTab row, RuDataTask task)
    {
        string name = row.Name ?? "";
        return (TaskType)row.Type switch
        {
            // The reward colour stays open: the name is the label's last text.
            TaskType.Reward => row.TaskQuality switch { 2 => EpicMark, 1 => RecommendMark, _ => NoCloseMarkGold } + name,
            TaskType.Activity => Loop(name, task.ActivityTaskLoopNum, RuConstsType.ActivityTaskLoopNum),
            TaskType.Family => Loop(name, task.FamilyTaskLoopNum, RuConstsType.FamilyTaskLoopNum),
            TaskType.NormalLoop => Loop(name, task.NormalTaskLoopNum, RuConstsType.NormalTaskLoopNum),
            _ => name,
        };
    }

    /// <summary>
    /// The shown round is one less than the counter: counter 3 with a limit of 10 turns "Patrol"
    /// into "Patrol[2/10]".
    /// </summary>
    private static string Loop(string name, int loopNum, RuConstsType limit) => LoopName(name, loopNum, RuCfgConst.GetConstValue(limit));

    /// <summary>A loop task's name with its round, apart from the progress that follows it.</summary>
    public static string LoopName(string? name, int counter, int length) =>
        Game.Ui.RuUITools.Shown(LoopFormat, name, counter - 1, length);

    private const string LoopFormat = "{0}[{1}/{2}]";

    private void FillProgress(MissionVo record, RuCfgMainTaskTab row, List<MissionVo> holder, RuDataBag? bag)
    {
        var objective = (RuDataTask.SpecialMissionType)row.TaskType;
        // Dialogue and action tasks, and the row that ends a chain, have no count to show.
        if (objective is RuDataTask.SpecialMissionType.Dialogue or RuDataTask.SpecialMissionType.Action || row.AfterTaskID == RuDataTask.ChainEnd)
        {
            TaskProgress?.Visible = false;
            return;
        }
        // Turned on again because an earlier fill may have hidden the label.
        TaskProgress?.Visible = true;
        int progress;
        switch (objective)
        {
            case RuDataTask.SpecialMissionType.SpecificItems:
                // Adds up the stack sizes, so stacks of 3 and 2 count as 5. Without a bag the sum
                // is 0.
                progress = (int)(bag?.GetTaskNeedItems(RuDataTask.ArgInt(row.TaskArgument1), RuDataTask.ArgInt(row.TaskArgument2)) ?? []).Sum(i => i.ItemNum);
                break;
            case RuDataTask.SpecialMissionType.RangeOfGoods:
                // Counts the matching equipment entries themselves, not an amount inside them;
                // without a bag this is 0.
                progress = (bag?.GetTaskNeedEquips((RuItemQuality)RuDataTask.ArgInt(row.TaskArgument1), (RuEquipType)RuDataTask.ArgInt(row.TaskArgument2), RuDataTask.ArgInt(row.TaskArgument3)) ?? []).Count;
                break;
            default:
                // Other objectives use the progress the server sent, and the holder stays
                // unchanged.
                TaskProgress?.Text = Progress(record.Target, row.TaskTarget);
                return;
        }
        // The record is searched by id, as the caller passes no index. If it is missing, the label
        // keeps its earlier text.
        int index = holder.FindIndex(r => r.MissionId == record.MissionId);
        if (index < 0)
        {
            KaDebug.LogWarning("Cannot find Mission");
            return;
        }
        // Replaced at the same index, so the order holds. Assigning to a list element invalidates
        // a running foreach over that list, so callers should loop by index or over another
        // collection.
        holder[index] = new MissionVo(record.MissionType, record.MissionStat, record.MissionId, progress);
        TaskProgress?.Text = Progress(progress, row.TaskTarget);
    }

    /// <summary>
    /// Two done of six reads 【2/6】; a count above the target is shown as it is.
    /// </summary>
    private static string Progress(int done, int target) => string.Format("【{0}/{1}】", done, target);
}
