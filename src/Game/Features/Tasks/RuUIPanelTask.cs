/*
 * Shows the daily and bounty tabs of the task panel and keeps them in step with the task module.
 * OnInitialize reads the refresh price, builds both lists, wires the toggles and subscribes to the
 * module's events. After that a full sync rebuilds the lists, a partial one goes to UpdateDailyRow
 * or UpdateRewardRow, and finished or deleted missions go through RemoveRow. The two TaskInfo
 * lists and their grids are the shared state and have to change together. OnToggleValueChange
 * decides which page is visible.
 */
using Engine.Ui;
using Game.Core.Player;
using Game.Core.Town;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Features.Tasks;

/// <summary>
/// The full task list: a daily tab with the main task and the daily-list tasks, and a bounty tab with the reward
/// tasks, their count line, the auto-continue switch and a paid refresh per task. It keeps no task state: it
/// rebuilds its rows from the task module when it opens and follows the module's events while open.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelTask, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelTask(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Entries behind the reward grid. An entry's Task links it to its row object, so removing one
    /// means dealing with both, as RemoveRow does.
    /// </summary>
    private List<TaskInfo> _rewardTaskRefreshUse = new();
    /// <summary>
    /// Entries behind the daily grid, main task included. A family task may sit here without a row
    /// object while the hero has no family.
    /// </summary>
    private List<TaskInfo> _dailyTaskRefreshUse = new();
    [KaWidget("BtnReturn")] private KaUIButton? _btnClose;
    [KaWidget("TableDayTask")] private KaUIToggle? _dailyTaskToggle;
    [KaWidget("TableRewardTask")] private KaUIToggle? _rewardTaskToggle;
    [KaWidget("SpriteDayTask")] private KaUISprite? _dailyTaskTable;
    [KaWidget("SpriteRewardTask")] private KaUISprite? _rewardTaskTable;
    [KaWidget("RewardComplete")] private KaUISprite? _rewardTaskCheck;
    /// <summary>
    /// The row template that AddRowObject clones for both grids.
    /// </summary>
    [KaWidget("ContainerMasterPlate")] private GameObject? _masterPlate;
    [KaWidget("DailyGrid")] private GameObject? _dailyTaskGrid;
    [KaWidget("RewardGrid")] private GameObject? _rewardTaskGrid;
    [KaWidget("DailyTaskScoll")] private KaUIScrollList? _dailyTaskScroll;
    [KaWidget("RewardTaskScoll")] private KaUIScrollList? _rewardTaskScroll;
    [KaWidget("LblRewardIsNone")] private KaUILabel? _lblRewardIsNull;
    [KaWidget("LblDailyIsNone")] private KaUILabel? _lblDailyIsNull;
    /// <summary>
    /// Fetched on each use and possibly null, so the methods below take it into a local once or
    /// fall back to a default.
    /// </summary>
    private RuDataTask? _taskData => Data<RuDataTask>();
    private RuDataPlayer? _playerData => Data<RuDataPlayer>();
    /// <summary>
    /// Cost row of the next bounty refresh. It feeds the price labels and the diamond check, so it
    /// has to be replaced whenever the refresh count moves on.
    /// </summary>
    private RuCfgConstNumTab? _constNumTab;
    [KaWidget("ToggleCheckAuto")] private KaUIToggle? _toggleAutoDoNextReward;
    [KaWidget("LblDoubleNum")] private KaUILabel? _rewardTaskNum;
    [KaWidget("LblDoubleDesc")] private KaUILabel? _rewardTaskDesc;
    [KaWidget("BtnOpenDesc")] private KaUIButton? _btnOpenDesc;
    // The count line, its mark and the auto switch speak of bounties: they stand on the bounty page only, so a hero
    // below the bounties' level never reads them.
    [KaWidget("RewardPageBar")] private GameObject? _rewardPageBar;

    /// <summary>
    /// Both properties hand out the live list, so a caller sees later rebuilds and should not hold
    /// it as a snapshot.
    /// </summary>
    public IReadOnlyList<TaskInfo> DailyRows => _dailyTaskRefreshUse;
    public IReadOnlyList<TaskInfo> RewardRows => _rewardTaskRefreshUse;

    /// <summary>
    /// Counts as level 0 while there is no player data.
    /// </summary>
    private int HeroLevel => _playerData?.Level ?? 0;
    private static int RewardOpenLevel => RuCfgOpenLevel.GetRewardTaskOpenLevel();

    protected override void OnInitialize()
    {
        _toggleAutoDoNextReward?.AddListener(_ => _taskData?.NextRewardAutoDo = _toggleAutoDoNextReward.IsCheck);
        _btnOpenDesc?.AddListener(_ => DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel
        {
            Data = new RuDataPanel.DescriptionPanelData { TitleKey = "UITask_InfoTitle", ContentsKey = "UITask_Info" },
        }));
        // The cost row is read before the rows are built because RefreshTaskInfo prints its price.
        // The row wanted is that of the next refresh: with RefreshTimes at 2, row 3 is read.
        _constNumTab = RefreshCostRow((_taskData?.RefreshTimes ?? 0) + 1);
        UpdateTaskInfo((int)RuDataTask.UpdateType.All, null);
        if (_rewardTaskToggle is not null)
        {
            // OnToggleValueChange matches UserData as a TaskType, so an int here would make it
            // ignore the toggle.
            _rewardTaskToggle.UserData = TaskType.Reward;
            _rewardTaskToggle.AddListener(OnToggleValueChange);
        }
        if (_dailyTaskToggle is not null)
        {
            _dailyTaskToggle.UserData = TaskType.Daily;
            _dailyTaskToggle.AddListener(OnToggleValueChange);
        }
        _btnClose?.AddListener(OnClickCloseBtn);
        // Below the opening level the bounty tab cannot be picked, though its rows have been built
        // already.
        _rewardTaskToggle?.Visible = HeroLevel >= RewardOpenLevel;
        // Hides the template itself; the copies were switched on one by one in AddRowObject.
        _masterPlate?.SetActive(false);
        // Takes the switch's state from the module, and shows it as on when there is no module.
        _toggleAutoDoNextReward?.IsCheck = _taskData?.NextRewardAutoDo ?? true;
        RefreshDoubleRewardLine();
        RefreshRewardComplete();
        // Joining or leaving a family changes which rows the sort lets through, so the daily list
        // is built again.
        Listen<RuDataPlayer.FamilyIdChanged>(_ =>
        {
            if (_taskData is { } task) RebuildDaily(task);
        });
        // The count line and its mark depend on RewardTaskNum, which a sync may change along with
        // the tasks, so they are redrawn after either kind of update.
        Listen<RuDataTask.EventSynMessageSuccess>(synced =>
        {
            UpdateTaskInfo(synced.UpdataType, synced.DataEventInfo);
            RefreshDoubleRewardLine();
            RefreshRewardComplete();
        });
        Listen<RuDataTask.EventRefreshRewardTaskSuccess>(OnRewardTasksRefreshed);
        // A finished mission sends its list back to the start, while a deleted one, handled below,
        // leaves the scroll position alone.
        Listen<RuDataTask.EventMissionDone>(done =>
        {
            RemoveRow((byte)done.MissionType, done.MissionId, scrollBack: true);
            RefreshRewardComplete();
        });
        Listen<RuDataTask.EventDeleteMission>(deleted => RemoveRow((byte)deleted.MissionType, deleted.MissionId, scrollBack: false));
    }

    protected override void OnShow()
    {
        // The caller may name the tab as an int or as a TaskType. Any other command, null
        // included, counts as 0, and a number that is neither Daily nor Reward leaves the toggles
        // as they are.
        int tab = ShowCmd switch
        {
            int value => value,
            TaskType kind => (int)kind,
            _ => 0,
        };
        if (tab == (int)TaskType.Daily) _dailyTaskToggle?.IsCheck = true;
        else if (tab == (int)TaskType.Reward) _rewardTaskToggle?.IsCheck = true;
    }

    /// <summary>
    /// Dropped so that the tab asked for by one opening is not applied again by the next.
    /// </summary>
    protected override void OnHide() => ShowCmd = null;

    protected override bool TakesEscape => true;

    /// <summary>The ConstNum row of a refresh number; past the table the last row's cost holds.</summary>
    private static RuCfgConstNumTab? RefreshCostRow(int times)
    {
        if (Table<RuCfgConstNum>() is not { } table) return null;
        if (table.TryGetTab(times) is { } row) return row;
        KaDebug.LogWarning("ConstNum has no row {0} for the bounty refresh, the last row's cost is shown", times);
        // The row count serves as a key, which relies on the rows being numbered from 1 without
        // gaps. In a table of 10 rows, refresh 12 finds no row of its own and gets row 10.
        return table.TryGetTab(table.GetTabCount());
    }

    /// <summary>
    /// Up to RewardTaskTimesUpNum the line shows count and bound, above it just the count. With
    /// bounds of 10 and 20, a count of 10 reads "10/10" and 11 reads "11". Past RewardTaskLimit
    /// both labels keep their last text.
    /// </summary>
    private void RefreshDoubleRewardLine()
    {
        int n = _taskData?.RewardTaskNum ?? 0;
        int up = RuCfgConst.GetConstValue(RuConstsType.RewardTaskTimesUpNum);
        int limit = RuCfgConst.GetConstValue(RuConstsType.RewardTaskLimit);
        if (n <= up)
        {
            _rewardTaskNum?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", n, up);
            _rewardTaskDesc?.Text = RuUITools.GetLanguage("UITask_DoubleRewardDesc");
        }
        else if (n <= limit)
        {
            _rewardTaskNum?.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _rewardTaskDesc?.Text = RuUITools.GetLanguage("UITask_TodayRwardNum");
        }
    }

    /// <summary>
    /// The mark is visible while the count has not passed RewardTaskTimesUpNum, the same bound that
    /// picks the "n/up" form of the count line. Below the bounties' level it is left untouched.
    /// </summary>
    private void RefreshRewardComplete()
    {
        if (HeroLevel < RewardOpenLevel) return;
        _rewardTaskCheck?.Visible = (_taskData?.RewardTaskNum ?? 0) <= RuCfgConst.GetConstValue(RuConstsType.RewardTaskTimesUpNum);
    }

    /// <summary>
    /// All rebuilds both lists from the module and ignores vo. Part needs a vo and touches the one
    /// row it names; other update types do nothing.
    /// </summary>
    private void UpdateTaskInfo(int updateType, MissionVo? vo)
    {
        if (_taskData is not { } task) return;
        if (updateType == (int)RuDataTask.UpdateType.All)
        {
            RebuildDaily(task);
            DicToList(task.RewardTaskList, _rewardTaskRefreshUse);
            InitItems(_rewardTaskRefreshUse, _rewardTaskGrid);
            return;
        }
        if (updateType != (int)RuDataTask.UpdateType.Part || vo is null) return;
        // The kind is read through byte here and in the RemoveRow calls, so both sides compare it
        // as a number from 0 to 255.
        int kind = (byte)vo.MissionType;
        if (IsDailyKind(kind)) UpdateDailyRow(task, vo, kind);
        else if (kind == (int)TaskType.Reward) UpdateRewardRow(task, vo);
    }

    /// <summary>
    /// The module holds the main task apart from the daily map, so it is put in by hand, before
    /// InitItems sorts and draws. Without a main task, or a table row for it, the list has just the
    /// daily tasks.
    /// </summary>
    private void RebuildDaily(RuDataTask task)
    {
        DicToList(task.DailyTaskList, _dailyTaskRefreshUse);
        if (task.MainTask is { } main && RuDataTask.Row(main.MissionId) is { } row) _dailyTaskRefreshUse.Insert(0, new TaskInfo(main, row));
        InitItems(_dailyTaskRefreshUse, _dailyTaskGrid);
        ShowDailyEmptyLine();
    }

    /// <summary>An empty daily page says so, as the bounty page does.</summary>
    private void ShowDailyEmptyLine() => _lblDailyIsNull?.Visible = _dailyTaskToggle?.IsCheck == true && _dailyTaskRefreshUse.Count == 0;

    /// <summary>
    /// A task not yet listed is added and the whole list redrawn, so that it lands in its sorted
    /// place and the empty line goes. A known one keeps its row object and gets new progress.
    /// </summary>
    private void UpdateDailyRow(RuDataTask task, MissionVo vo, int kind)
    {
        int index = SelectCorrectTask(_dailyTaskRefreshUse, vo.MissionId);
        if (index < 0)
        {
            if (RuDataTask.Row(vo.MissionId) is not { } row)
            {
                KaDebug.LogWarning("TaskTab Is Null,taskTabID is{0}", vo.MissionId);
                return;
            }
            _dailyTaskRefreshUse.Add(new TaskInfo(vo, row));
            InitItems(_dailyTaskRefreshUse, _dailyTaskGrid);
            ShowDailyEmptyLine();
            return;
        }
        var info = _dailyTaskRefreshUse[index];
        // The count is taken from what the module holds now, not from vo. If the module no longer
        // holds the task, the row keeps its former count.
        var held = kind == (int)TaskType.Main ? task.MainTask : task.DailyTaskList.Get(vo.MissionId);
        if (held is not null) info.TargetNum = held.Target;
        RefreshTaskInfo(info);
    }

    private void UpdateRewardRow(RuDataTask task, MissionVo vo)
    {
        // Done just while the bounty tab is checked, since ShowRewardList would otherwise bring up
        // the bounty list or its empty text over the daily page.
        if (_rewardTaskToggle?.IsCheck == true) ShowRewardList(task.CanDoReward);
        int index = SelectCorrectTask(_rewardTaskRefreshUse, vo.MissionId);
        if (index >= 0)
        {
            var info = _rewardTaskRefreshUse[index];
            if (task.RewardTaskList.Get(vo.MissionId) is { } held) info.TargetNum = held.Target;
            RefreshTaskInfo(info);
            return;
        }
        if (RuDataTask.Row(vo.MissionId) is not { } row)
        {
            KaDebug.LogWarning("TaskTab Is Null,taskTabID is{0}", vo.MissionId);
            return;
        }
        var added = new TaskInfo(vo, row);
        _rewardTaskRefreshUse.Add(added);
        // A new bounty row goes to the end of the grid without a sort, unlike a new daily row; the
        // sorted order comes with the next full build.
        if (AddRowObject(added, _rewardTaskGrid)) Reposition(_rewardTaskGrid);
    }

    /// <summary>
    /// Main is added to the module's daily-list kinds because its row stands in the daily list too.
    /// </summary>
    private static bool IsDailyKind(int kind) => kind == (int)TaskType.Main || RuDataTask.IsDailyListKind(kind);

    /// <summary>
    /// The list and the empty text take turns. The text is looked up when the list is hidden, as
    /// the module's key gives the reason to show.
    /// </summary>
    private void ShowRewardList(bool canDo)
    {
        _rewardTaskScroll?.Visible = canDo;
        _lblRewardIsNull?.Visible = !canDo;
        if (!canDo && _taskData is { } task) _lblRewardIsNull?.Text = RuUITools.GetLanguage(task.NoRewardTextKey);
    }

    private void OnToggleValueChange(object widget)
    {
        // A toggle that was just switched off is ignored, so a change of tab is handled by the one
        // switched on.
        if (widget is not KaUIToggle { IsCheck: true, UserData: TaskType kind }) return;
        bool daily = kind == TaskType.Daily;
        if (!daily && kind != TaskType.Reward) return;
        _dailyTaskScroll?.Visible = daily;
        _dailyTaskTable?.Visible = daily;
        _rewardTaskTable?.Visible = !daily;
        _rewardPageBar?.SetActive(!daily);
        ShowDailyEmptyLine();
        // The daily page hides the bounty list and its text outright. The bounty page has to ask
        // CanDoReward which of the two to show, and a missing module counts as no.
        if (daily)
        {
            _rewardTaskScroll?.Visible = false;
            _lblRewardIsNull?.Visible = false;
        }
        else ShowRewardList(_taskData?.CanDoReward == true);
    }

    private void OnClickCloseBtn(object sender) => UIManager.Hide(PanelType);

    private void OnRewardTasksRefreshed(RuDataTask.EventRefreshRewardTaskSuccess refreshed)
    {
        if (_taskData is not { } task) return;
        DicToList(task.RewardTaskList, _rewardTaskRefreshUse);
        InitItems(_rewardTaskRefreshUse, _rewardTaskGrid);
        // The rows above were filled with the old price, so once the new cost row is in place
        // RefreshTimesMoneyChange has to write the labels again.
        _constNumTab = RefreshCostRow(refreshed.RefreshTimes + 1);
        RefreshTimesMoneyChange();
    }

    /// <summary>
    /// The kind picks the list, grid and scroll together. An unknown kind or an id that is not
    /// listed does nothing.
    /// </summary>
    private void RemoveRow(int kind, int missionId, bool scrollBack)
    {
        var (list, grid, scroll) = IsDailyKind(kind) ? (_dailyTaskRefreshUse, _dailyTaskGrid, _dailyTaskScroll)
            : kind == (int)TaskType.Reward ? (_rewardTaskRefreshUse, _rewardTaskGrid, _rewardTaskScroll)
            : (null, null, null);
        if (list is null) return;
        int index = SelectCorrectTask(list, missionId);
        if (index < 0) return;
        // A family row left out of the display has no row object, so just its entry goes.
        if (list[index].Task is { } row) EngineObject.Destroy(row.GameObject);
        list.RemoveAt(index);
        Reposition(grid);
        if (scrollBack) scroll?.ResetPosition();
    }

    private static void Reposition(GameObject? grid) => grid?.GetComponent<UiGrid>()?.Reposition();
}
