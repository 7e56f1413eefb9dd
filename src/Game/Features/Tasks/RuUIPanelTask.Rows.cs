/*
 * Builds and serves the rows of the task panel's two lists. Records from the task module become
 * TaskInfo entries in DicToList, and InitItems sorts them, clones the row template into the grid,
 * binds the copy, wires its buttons and fills it. Later updates go straight to RefreshTaskInfo,
 * which needs a bound row. The buttons carry the mission id, so a click finds its entry by id in
 * the current lists. The refresh button sends a request, and its result comes back to the panel as
 * an event.
 */
using System.Globalization;
using Engine.Ui;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Features.Tasks;

// The rows of the task panel: building the lists, ordering them, filling a row, and the row buttons and drag.
public sealed partial class RuUIPanelTask
{
    /// <summary>
    /// The number sizes TaskAwardList, bounds the lookup of the nodes ItemTemplate0 to
    /// ItemTemplate2 when a row is bound, and caps what FillAwardList writes. The row template has
    /// to offer nodes to match if it grows.
    /// </summary>
    public const int AwardCells = 3;
    /// <summary>A list this short cannot be left scrolled away: a drag springs it back to its first page.</summary>
    public const int SpringBackRows = 3;

    /// <summary>
    /// Title sprites by task kind, keyed by int to match the table row's Type. Reward has no entry
    /// because RefreshTaskInfo hides the title for that kind before it looks here.
    /// </summary>
    private static readonly Dictionary<int, string> Banners = new()
    {
        { (int)TaskType.Main, "ui_renwu_zhuxian" }, { (int)TaskType.Daily, "ui_renwu_richang" }, { (int)TaskType.Activity, "ui_renwu_huodong" },
        { (int)TaskType.Family, "ui_renwu_jiazu" }, { (int)TaskType.NormalLoop, "ui_renwu_rihuan" }, { (int)TaskType.Branch, "ui_renwu_zhixian" },
    };

    /// <summary>
    /// Refills the given list in place. A record whose mission id has no table row is logged and
    /// left out, so each TaskInfo has a TaskTab to read.
    /// </summary>
    private static void DicToList(RuTaskSlotMap tasks, List<TaskInfo> list)
    {
        list.Clear();
        foreach (var vo in tasks.Values)
        {
            if (RuDataTask.Row(vo.MissionId) is { } row) list.Add(new TaskInfo(vo, row));
            else KaDebug.LogWarning("TaskTab Is Null,taskTabID is{0}", vo.MissionId);
        }
    }

    /// <summary>
    /// Throws away the grid's row objects and makes new ones in display order. The list may hold
    /// entries that were bound before, as when UpdateDailyRow adds one task and redraws the rest.
    /// </summary>
    private void InitItems(List<TaskInfo> list, GameObject? grid)
    {
        var sorted = SortTaskList(list);
        // Counting down keeps the remaining indexes valid whether a destroyed child leaves its
        // parent at once or later.
        if (grid is not null)
            for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) EngineObject.Destroy(grid.Transform.GetChild(i).GameObject);
        // The old row objects are gone, and a family row left out by the sort gets no new one.
        // Clearing Task over the unsorted list keeps RefreshTaskInfo and RemoveRow from touching a
        // destroyed object.
        foreach (var info in list) info.Task = null;
        // AddRowObject fails on a missing template or grid, which would fail the remaining rows
        // too, so the loop stops.
        foreach (var info in sorted)
            if (!AddRowObject(info, grid)) break;
        Reposition(grid);
    }

    /// <summary>The rows in display order; family rows are left out while the hero has no family but stay in the panel's list.</summary>
    private List<TaskInfo> SortTaskList(List<TaskInfo> list) => RuTaskOrder.Sort(list, static i => i.TaskTab, _playerData?.IsHaveFamily() == true);

    /// <summary>
    /// Returns false, with nothing made, when the template or the grid is missing.
    /// </summary>
    private bool AddRowObject(TaskInfo info, GameObject? grid)
    {
        if (_masterPlate is null || grid is null) return false;
        var row = GameObject.Instantiate(_masterPlate, grid.Transform).Transform;
        // The template is switched off once the panel is initialized, so a copy made later has to
        // be switched on.
        row.GameObject.SetActive(true);
        // Binding comes first: it sets info.Task and the widget fields, which WireRow and
        // RefreshTaskInfo read.
        info.Bind(row);
        WireRow(info);
        RefreshTaskInfo(info);
        return true;
    }

    /// <summary>
    /// The buttons get the mission id rather than the TaskInfo, so the click handlers look the row
    /// up in the lists as they are at that moment.
    /// </summary>
    private void WireRow(TaskInfo info)
    {
        info.BtnGetAward?.AddListener(OnClickGetAwardBtn);
        info.BtnRefresh?.AddListener(OnClickRefreshRewardTask);
        info.BtnGetAward?.UserData = info.TaskTab.Id;
        info.BtnRefresh?.UserData = info.TaskTab.Id;
    }

    /// <summary>Fills a row's widgets; a row without a row object (a family task while the hero has none) is skipped.</summary>
    private void RefreshTaskInfo(TaskInfo info)
    {
        if (info.Task is not { } row || _taskData is not { } task) return;
        var tab = info.TaskTab;
        int level = HeroLevel;
        // The three loop kinds show their counter in the name and draw their awards from the loop
        // reward table. For other kinds loop is null, and the plain name and the row's own awards
        // are used.
        var loop = LoopOf(tab.Type, task);
        info.LblTaskName?.Text = loop is { } l
            ? RuOutTaskItem.LoopName(tab.Name, l.Counter, RuCfgConst.GetConstValue(l.Length))
            : tab.Name ?? "";
        info.LblTaskSpecification?.Text = tab.Info ?? "";
        info.TaskIcon?.SetSprite(tab.IconName ?? "");
        FillAwards(info, tab, loop?.Counter, level);
        // An AfterTaskID of "-1" hides the progress label. Otherwise it reads count over goal:
        // TargetNum 2 with TaskTarget 5 gives "2/5".
        bool noProgress = tab.AfterTaskID == "-1";
        info.LblTaskProgress?.Visible = !noProgress;
        if (!noProgress) info.LblTaskProgress?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", info.TargetNum, tab.TaskTarget);
        // Reward rows lose the title, and a kind found in Banners gets its sprite. A kind in
        // neither case keeps the title as it stands.
        if (tab.Type == (int)TaskType.Reward) info.TaskTitle?.Visible = false;
        else if (Banners.TryGetValue(tab.Type, out var banner))
        {
            info.TaskTitle?.Visible = true;
            info.TaskTitle?.SetSprite(banner);
        }
        info.LblGetOrGoTo?.Text = RuUITools.GetLanguage("UICommon_GoTo");
        info.BtnRefresh?.Visible = tab.Type == (int)TaskType.Reward;
        // Just the main task's button depends on MainTaskCanDo; on other rows its visibility is
        // left alone.
        if (tab.Type == (int)TaskType.Main) info.BtnGetAward?.Visible = task.MainTaskCanDo;
        info.Mark = info.GetMissionSpecialMarkType();
        var listener = UiEventListener.Get(row.GameObject);
        // OnDragItem reads this value back to choose the scroll list: 1 for the daily one, 2 for
        // the reward one.
        listener.Parameter = tab.ShowType;
        listener.DragEnd = OnDragItem;
        info.LblCurrencyNum?.Text = RefreshCostText;
        // The two marks exclude each other, and both are set in each case because a refreshed row
        // may still show its former mark.
        switch (info.Mark)
        {
            case RuDataTask.MissionSpecialMark.Epic:
                info.ShiShi?.Visible = true;
                info.TuiJian?.Visible = false;
                break;
            case RuDataTask.MissionSpecialMark.Recommend:
                info.ShiShi?.Visible = false;
                info.TuiJian?.Visible = true;
                break;
            case RuDataTask.MissionSpecialMark.None:
                info.ShiShi?.Visible = false;
                info.TuiJian?.Visible = false;
                break;
        }
        info.RewardTabel?.Reposition();
    }

    /// <summary>A loop kind's counter and the constant that holds its length; none for the other kinds.</summary>
    private static (int Counter, RuConstsType Length)? LoopOf(int type, RuDataTask task) => (TaskType)type switch
    {
        TaskType.Activity => (task.ActivityTaskLoopNum, RuConstsType.ActivityTaskLoopNum),
        TaskType.Family => (task.FamilyTaskLoopNum, RuConstsType.FamilyTaskLoopNum),
        TaskType.NormalLoop => (task.NormalTaskLoopNum, RuConstsType.NormalTaskLoopNum),
        _ => null,
    };

    /// <summary>
    /// Without a loop counter the awards come from the task's own row. With one they come from loop
    /// reward rows that match the task type, the counter and the hero's level.
    /// </summary>
    private void FillAwards(TaskInfo info, RuCfgMainTaskTab tab, int? loopCounter, int level)
    {
        var prof = _playerData?.Prof ?? RuCharJob.None;
        if (loopCounter is not { } counter)
        {
            FillAwardList(info, tab.GetItemShow(prof));
            return;
        }
        // Every matching row fills the cells again, so the last one read wins.
        if (Table<RuCfgLoopReward>() is not { } loops) return;
        // A Family task at counter 3 for a level 40 hero takes a row with that TaskType, LoopNum 3
        // and Serves(40) true. If none matches, the cells stay as they were.
        foreach (int key in loops.GetTabKeys())
            if (loops.TryGetTab(key) is { } reward && reward.TaskType == tab.Type && reward.LoopNum == counter && reward.Serves(level))
                FillAwardList(info, reward.GetItemShow(prof));
    }

    // Three cells: a longer list shows its first three items.
    private static void FillAwardList(TaskInfo info, IReadOnlyList<RuItemWrapper>? items)
    {
        // A null list changes nothing, while an empty one hides the award label.
        if (items is null) return;
        if (items.Count == 0) info.TaskAward?.Visible = false;
        for (int k = 0; k < items.Count && k < AwardCells; k++)
        {
            var item = items[k];
            info.TaskAwardList[k]?.FillData(item.ItemId, item.Num, item.ItemLevel, item.ItemAttrLevel, true, true, false);
        }
    }

    /// <summary>
    /// Empty text when no cost row was found. RefreshTaskInfo and RefreshTimesMoneyChange both use
    /// it, so the labels agree on the format.
    /// </summary>
    private string RefreshCostText => _constNumTab?.RewardTaskRefreshCost.ToString(CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Rewrites the price on the reward rows after _constNumTab has changed, without filling the
    /// rest of the row again.
    /// </summary>
    private void RefreshTimesMoneyChange()
    {
        foreach (var info in _rewardTaskRefreshUse) info.LblCurrencyNum?.Text = RefreshCostText;
    }

    /// <summary>
    /// The id is looked up among the daily rows first, then the reward rows; an id in neither does
    /// nothing. The entry and the module are held in locals before the panel is hidden, and DoTask
    /// gets the record the row was made with.
    /// </summary>
    private void OnClickGetAwardBtn(object widget)
    {
        if (widget is not KaUIWidget { UserData: int missionId } || _taskData is not { } task) return;
        var info = Find(_dailyTaskRefreshUse, missionId) ?? Find(_rewardTaskRefreshUse, missionId);
        if (info is null) return;
        UIManager.Hide(PanelType);
        task.DoTask(info.VoInfo);
    }

    private void OnClickRefreshRewardTask(object widget)
    {
        if (widget is not KaUIWidget { UserData: int missionId } || _playerData is not { } player) return;
        long cost = _constNumTab?.RewardTaskRefreshCost ?? 0;
        // Both kinds of diamond count together, and an exact match is enough: with a cost of 20,
        // 15 + 5 passes and 15 + 4 shows the hint. With no cost row the cost is taken as 0.
        if (player.Diamond + player.BindDiamond < cost)
        {
            RuUITools.ShowHintTips(RuUITools.GetLanguage("UITaskRefresh_diamondIsNull"));
            return;
        }
        // Nothing changes on screen here; the rows and the next price are redrawn in
        // OnRewardTasksRefreshed when the success event arrives.
        DataManager.Operate<RuDataTask>(new RuDataTask.OpRefreshMission { MissionId = missionId });
    }

    /// <summary>
    /// Acts when the row's grid holds at most SpringBackRows children; a longer list stays where
    /// the drag left it.
    /// </summary>
    private void OnDragItem(GameObject row)
    {
        if (row.GetComponent<UiEventListener>() is not { } listener || row.Transform.Parent is not { ChildCount: <= SpringBackRows }) return;
        var scroll = listener.Parameter switch
        {
            1 => _dailyTaskScroll,
            2 => _rewardTaskScroll,
            _ => null,
        };
        scroll?.ScrollPage(1, false);
    }

    /// <summary>
    /// FindIndex gives -1 for a missing id, which the pattern turns into null.
    /// </summary>
    private static TaskInfo? Find(List<TaskInfo> list, int missionId) => SelectCorrectTask(list, missionId) is >= 0 and var i ? list[i] : null;

    /// <summary>
    /// Index of the first row with this mission id, or -1 when there is none.
    /// </summary>
    public static int SelectCorrectTask(List<TaskInfo> list, int missionId) => list.FindIndex(i => i.TaskTab.Id == missionId);
}
