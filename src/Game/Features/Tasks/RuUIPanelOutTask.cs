/*
 * Keeps the strip's three tabs in step with the task, player and bag modules. OnInitialize reads
 * the level limits, wires the tabs, builds the lists and subscribes to events; OnShow rebuilds the
 * lists and returns to the last tab. A module event first changes the panel's own list, and the
 * matching refresh then redraws it if its tab is selected. Picking a tab redraws it too, so
 * changes made while it was unselected appear then. A click on a row finds its record by mission
 * id and hands it to the task module, while OnUpdate drives the effect timers.
 */
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Team;
using Game.Core.Town;
using Game.Scene.Battle;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Features.Tasks;

/// <summary>
/// The resident task strip beside the town's hub: the main task over the daily-list tasks, the reward tasks, and
/// the team tab; a click does the task, and action tasks are cast from its action button. It keeps its own sorted
/// copies of the module's lists and patches them on the module's events.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelOutTask, KaUIPanelLayer.Joystick)]
public sealed partial class RuUIPanelOutTask(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int SoundTaskClick = 503217;
    public const string CollapsedSprite = "ui_dsj_bg19", ExpandedSprite = "ui_dsj_bg19_1";
    /// <summary>
    /// Lengths of the one-shot timers that UpdateParticles advances: the completion effect, the
    /// first highlight delay and the later ones.
    /// </summary>
    public const float CompleteSeconds = 1.3f, FirstParticleSeconds = 0.5f, ParticleSeconds = 0.2f;

    /// <summary>A tab: its toggle, the mark it may drive and the button on the same widget.</summary>
    public sealed class ToggleAndCheck(KaUIToggle? toggle, GameObject? isCheck, KaUIButton? toggleButton)
    {
        public KaUIToggle? Toggle = toggle;
        public GameObject? IsCheck = isCheck;
        public KaUIButton? ToggleButton = toggleButton;
    }

    /// <summary>
    /// These four look the module up at each read and may give null, so methods take a local copy
    /// through a pattern before using it.
    /// </summary>
    private RuDataTask? _dataTask => Data<RuDataTask>();
    private RuDataPlayer? _dataplayer => Data<RuDataPlayer>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private int _dailyTaskOpenLevel;
    /// <summary>
    /// Compared with HeroLevel to open the reward tab's content; OnInitialize guarantees a positive
    /// value.
    /// </summary>
    private int _rewardTaskOpenLevel;
    /// <summary>
    /// True until the first StartParticle, which uses it to choose the longer delay and then clears
    /// it.
    /// </summary>
    private bool _firstEnter = true;
    /// <summary>
    /// Lets a press on the already selected reward tab open the task panel. Set by level in OnShow,
    /// and by OnOpenTask when reward tasks open while the strip is in use.
    /// </summary>
    private bool _openRewardTask;
    // A tab's toggle and button hear the same press in either order; a tab selected in this frame was not yet selected for it.
    private int _tabSelectedFrame = -1;
    /// <summary>
    /// True while the strip is expanded. CloseOutTask flips it as its last change of state, so
    /// within that method it still tells the old state.
    /// </summary>
    private bool _tweenPos = true;
    /// <summary>
    /// Holds at most one record; it is a list because FillItemData takes the list that a row
    /// belongs to.
    /// </summary>
    private List<MissionVo> _mainTaskVo = new();
    private List<MissionVo> _dailyTaskVo = new();
    private List<MissionVo> _rewardTaskVo = new();
    /// <summary>
    /// For both timers null means not running; UpdateParticles sets them back to null when they
    /// end.
    /// </summary>
    private KaOnceTimer? _completeTimer;
    private KaOnceTimer? _particleTimer;

    [KaWidget("TweenRoot")] private GameObject? _tweenRoot;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("Arrow", Under = "BtnClose")] private KaUISprite? _collapseArrow;
    [KaWidget("MainTask")] private KaUIToggle? _mainToggle;
    [KaWidget("MainTask")] private KaUIButton? _mainButton;
    [KaWidget("RewardTask")] private KaUIToggle? _rewardToggle;
    [KaWidget("RewardTask")] private KaUIButton? _rewardButton;
    [KaWidget("Team")] private KaUIToggle? _teamToggle;
    [KaWidget("Team")] private KaUIButton? _teamButton;
    [KaWidget("NewApplyTips")] private GameObject? _newApplyTips;
    [KaWidget("RewardTiShi")] private GameObject? _rewardTiShi;
    [KaWidget("RewardSelect")] private GameObject? _rewardSelect;
    [KaWidget("TaskRoot")] private GameObject? _taskRoot;
    [KaWidget("MainTaskRoot", Under = "TaskRoot")] private GameObject? _mainTaskRoot;
    [KaWidget("RewardTaskRoot", Under = "TaskRoot")] private GameObject? _rewardTaskRoot;
    [KaWidget("MainTaskItem", Under = "TaskRoot")] private RuOutTaskItem? _mainTaskItem;
    [KaWidget("DontHaveMainTask", Under = "TaskRoot")] private KaUILabel? _dontHaveMainTask;
    [KaWidget("RewardTaskDesc", Under = "TaskRoot")] private GameObject? _rewardTaskDesc;
    [KaWidget("LblRewardDesc")] private KaUILabel? _lblRewardDesc;
    [KaWidget("RewardNum")] private KaUILabel? _rewardNum;
    [KaWidget("DailyTaskScoll", Template = "DailyTaskItem")] private KaUIList<RuOutTaskItem>? _dailyRows;
    [KaWidget("RewardTaskScroll", Template = "RewardTaskItem")] private KaUIList<RuOutTaskItem>? _rewardRows;
    [KaWidget("RewardTaskIsnotOpen")] private GameObject? _rewardTaskIsnotOpen;
    [KaWidget("LblNotOpen")] private KaUILabel? _lblNotOpen;
    [KaWidget("RewardTaskIsNull")] private GameObject? _rewardTaskIsNull;
    [KaWidget("LblRewardNull", Under = "RewardTaskIsNull")] private KaUILabel? _lblRewardNull;
    [KaWidget("TeamRoot")] private TeamRoot? _teamView;
    [KaWidget("Particle")] private GameObject? _particle;
    [KaWidget("Object01", Under = "Particle")] private GameObject? _particlePoint1;
    [KaWidget("Object02", Under = "Particle")] private GameObject? _particlePoint2;
    [KaWidget("ParticleCompelete")] private GameObject? _particleComplete;

    private ToggleAndCheck? _mainTab, _rewardTab, _teamTab;

    public TeamRoot? TeamView => _teamView;

    public bool IsExpanded => _tweenPos;

    /// <summary>The main tab's list as shown: the daily-list tasks in display order.</summary>
    public IReadOnlyList<MissionVo> DailyTasksShown => _dailyTaskVo;

    public IReadOnlyList<MissionVo> RewardTasksShown => _rewardTaskVo;

    private bool IsMainTab => _mainToggle?.IsCheck == true;
    private bool IsRewardTab => _rewardToggle?.IsCheck == true;
    /// <summary>
    /// Without player data the level is 0, which keeps the reward tab shut, as its open level is
    /// above 0.
    /// </summary>
    private int HeroLevel => _dataplayer?.Level ?? 0;

    protected override void OnInitialize()
    {
        _dailyTaskOpenLevel = RuCfgConst.GetConstValue(RuConstsType.OutTaskShowLevel);
        // A configured level of 30 is used as it is; 0 or less becomes 999, so the tab stays
        // closed below that level and the not-open text names it.
        _rewardTaskOpenLevel = RuCfgOpenLevel.GetRewardTaskOpenLevel() is > 0 and var open ? open : 999;
        _mainTab = Tab(_mainToggle, _mainButton, null, TaskType.Main);
        _rewardTab = Tab(_rewardToggle, _rewardButton, null, TaskType.Reward);
        _teamTab = Tab(_teamToggle, _teamButton, _newApplyTips, TaskType.Team);
        _btnAction?.AddListener(OnClickAction);
        _btnClose?.AddListener(CloseOutTask);
        _lblNotOpen?.Text = RuUITools.GetLanguage("UITask_LblRewardTaskOpen", _rewardTaskOpenLevel);
        _particleComplete?.SetActive(false);
        if (_teamView is not null)
        {
            // Gives the two pop-up parts of the team tab their own depth, which is set from here
            // because the panel owns the child depths.
            SetChildPanelDepth("ClickOtherPlayer", TeamRoot.MenuDepth);
            SetChildPanelDepth("NearTeamsList", TeamRoot.MenuDepth);
        }
        _actionTime = RuCfgConst.GetConstValue(RuConstsType.ActionTaskContinueTime);
        _playerNpcDistance = RuCfgConst.GetConstValue(RuConstsType.ActionTaskDistance);
        InitKeys();
        // Runs after the tabs and limits are set, since the refreshes read both, and before the
        // event subscriptions, so that events find lists already built.
        UpdateTaskInfo((int)RuDataTask.UpdateType.All, null);
        ListenToTasks();
        ListenToTeam();
        // Tasks that ask for items show progress that depends on the bag, so a bag change refills
        // their rows.
        Listen<RuDataBag.EventBagChangeSuccess>(_ => RecountHandIns());
    }

    /// <summary>
    /// Toggle and button both carry the tab's TaskType as UserData, which is how the shared
    /// handlers know the tab. A missing widget gets no listener and stays null in the result.
    /// </summary>
    private ToggleAndCheck Tab(KaUIToggle? toggle, KaUIButton? button, GameObject? mark, TaskType kind)
    {
        if (toggle is not null)
        {
            toggle.UserData = kind;
            toggle.AddListener(OnToggleClick);
        }
        if (button is not null)
        {
            button.UserData = kind;
            button.AddListener(OnToggleBtnClick);
        }
        return new ToggleAndCheck(toggle, mark, button);
    }

    protected override void OnShow()
    {
        UpdateTaskInfo((int)RuDataTask.UpdateType.All, null);
        // Taken again at each show, since the hero may have gained levels in the meantime.
        _openRewardTask = HeroLevel >= _rewardTaskOpenLevel;
        // Daily and other tasks are listed under the main tab, so these kinds lead there. An
        // unknown kind, or no task module, gives null and leaves the selection as it is.
        var tab = _dataTask?.LaskTaskType switch
        {
            TaskType.Main or TaskType.Daily or TaskType.Other => _mainTab,
            TaskType.Reward => _rewardTab,
            TaskType.Team => _teamTab,
            _ => null,
        };
        // A tab that is already checked is left alone; its content was refreshed by the rebuild
        // above.
        if (tab?.Toggle is { IsCheck: false } toggle) toggle.IsCheck = true;
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        UpdateParticles(dt);
        UpdateAction(dt);
        UpdateKeys();
        _teamView?.FoldUnderPanels();
    }

    // Building the lists.

    private void UpdateTaskInfo(int updateType, MissionVo? record)
    {
        if (_dataTask is not { } task) return;
        // A full update rebuilds the daily and reward lists from the module; a partial one touches
        // the single list that the record's type belongs to.
        if (updateType == (int)RuDataTask.UpdateType.All)
        {
            if (task.MainTask is { } main) _mainTaskVo = [main];
            // The module's values are spread into a new list, so later sorting, patching and
            // removing here leave the module's collection untouched.
            _dailyTaskVo = SortTaskList([.. task.DailyTaskList.Values], HasFamily);
            _rewardTaskVo = SortTaskList([.. task.RewardTaskList.Values], HasFamily);
            RefreshMainToggleInfo();
            RefreshRewardToggleInfo();
            return;
        }
        // A partial update needs its record; without one, or with another update type, nothing
        // changes.
        if (updateType != (int)RuDataTask.UpdateType.Part || record is null) return;
        var kind = (TaskType)record.MissionType;
        if (kind == TaskType.Main)
        {
            _mainTaskVo = [record];
            RefreshMainToggleInfo();
        }
        else if (RuDataTask.IsDailyListKind(record.MissionType))
        {
            // The result must be stored back: Patched returns the same list after a replacement
            // but a new one after an insertion.
            _dailyTaskVo = Patched(_dailyTaskVo, record, task.DailyTaskList);
            RefreshMainToggleInfo();
        }
        else if (kind == TaskType.Reward)
        {
            _rewardTaskVo = Patched(_rewardTaskVo, record, task.RewardTaskList);
            RefreshRewardToggleInfo();
        }
    }

    /// <summary>
    /// Replaces a known task in place and keeps the order; an unknown one is added and the list is
    /// sorted again. With ids 10 and 20 shown, a record for 20 replaces index 1, while one for 30
    /// is not found, is appended and then sorted into its place.
    /// </summary>
    private List<MissionVo> Patched(List<MissionVo> shown, MissionVo record, RuTaskSlotMap held)
    {
        int index = SelectCorrectTask(shown, record.MissionId);
        if (index >= 0)
        {
            // The record held by the module wins over the one in the event, which serves when the
            // module has none for that id.
            shown[index] = held.Get(record.MissionId) ?? record;
            return shown;
        }
        shown.Add(record);
        return SortTaskList(shown, HasFamily);
    }

    private bool HasFamily => _dataplayer?.IsHaveFamily() == true;

    /// <summary>
    /// Returns -1 when the mission is not in the list; callers test for 0 or more.
    /// </summary>
    public static int SelectCorrectTask(List<MissionVo> list, int missionId) => list.FindIndex(r => r.MissionId == missionId);

    /// <summary>Loop, activity and (with a family) family tasks in list order, branch tasks by id, then every other kind in list order.</summary>
    public static List<MissionVo> SortTaskList(List<MissionVo> list, bool hasFamily) =>
        [.. RuTaskOrder.Sort(Rows(list), r => r.Row, hasFamily).Select(r => r.Record)];

    // A task without a row warns once and is left out.
    private static List<(MissionVo Record, RuCfgMainTaskTab Row)> Rows(List<MissionVo> list)
    {
        // Record and config row travel as a pair: the sort reads the row, and the caller then
        // picks the record out again.
        var rows = new List<(MissionVo, RuCfgMainTaskTab)>(list.Count);
        bool warned = false;
        foreach (var record in list)
        {
            // Because such records are dropped, a shown list can be shorter than the module's.
            if (RuDataTask.Row(record.MissionId) is { } row) rows.Add((record, row));
            else if (!warned)
            {
                KaDebug.LogWarning("TaskTab Is Null");
                warned = true;
            }
        }
        return rows;
    }

    private void RefreshMainToggleInfo()
    {
        // Skipping an unselected tab loses nothing: the lists are already up to date, and
        // OnToggleClick calls this when the tab is picked.
        if (!IsMainTab || _dataTask is not { } task) return;
        // A main task without a config row is treated like having none, since the item could not
        // be filled from it.
        if (_mainTaskVo.Count > 0 && RuDataTask.Row(_mainTaskVo[0].MissionId) is not null)
        {
            _mainTaskItem?.Visible = true;
            _mainTaskItem?.FillItemData(_mainTaskVo[0], OnTaskButtonClick, _mainTaskVo, task, _dataBag);
            _dontHaveMainTask?.Visible = false;
        }
        else
        {
            _mainTaskItem?.Visible = false;
            _dontHaveMainTask?.Visible = true;
            _dontHaveMainTask?.Text = RuUITools.GetLanguage(task.NoMainTaskTextKey);
        }
        // Below the daily level the method ends here, with the main task already drawn and the
        // daily rows not filled.
        if (HeroLevel < _dailyTaskOpenLevel) return;
        FillRows(_dailyRows, _dailyTaskVo, task);
    }

    private void RefreshRewardToggleInfo()
    {
        if (!IsRewardTab || _dataTask is not { } task) return;
        // Hidden up front, so the two early returns below leave the count line off; it comes back
        // once reward tasks can be done.
        _rewardTaskDesc?.SetActive(false);
        if (HeroLevel < _rewardTaskOpenLevel)
        {
            _rewardTaskIsnotOpen?.SetActive(true);
            return;
        }
        _rewardTaskIsnotOpen?.SetActive(false);
        // Done before the CanDoReward check, because that return skips FillRows and old rows would
        // stay beside the empty-list text.
        foreach (var row in _rewardRows?.Rows ?? []) row.Visible = false;
        _rewardTaskIsNull?.SetActive(!task.CanDoReward);
        if (!task.CanDoReward)
        {
            _lblRewardNull?.Text = RuUITools.GetLanguage(task.NoRewardTextKey);
            return;
        }
        _rewardTaskDesc?.SetActive(true);
        int done = task.RewardTaskNum;
        int timesUp = RuCfgConst.GetConstValue(RuConstsType.RewardTaskTimesUpNum);
        int limit = RuCfgConst.GetConstValue(RuConstsType.RewardTaskLimit);
        // Picks which limit the count is shown against. If timesUp were 5 and limit 20, then 3
        // done shows 3/5 and 12 done shows 12/20, while 21 done matches neither and leaves the
        // texts unchanged.
        if (done <= timesUp) SetCountLine("UITask_RewardTaskDesc", done, timesUp);
        else if (done <= limit) SetCountLine("UITask_TodayRwardNum", done, limit);
        FillRows(_rewardRows, _rewardTaskVo, task);
    }

    private void SetCountLine(string key, int done, int of)
    {
        _lblRewardDesc?.Text = RuUITools.GetLanguage(key);
        _rewardNum?.Text = string.Format("{0}/{1}", done, of);
    }

    // Rows are made one at a time as the list first needs them and are kept, hidden, for the next refresh.
    private void FillRows(KaUIList<RuOutTaskItem>? rows, List<MissionVo> records, RuDataTask task) =>
        rows?.Show(records, (row, record) => row.FillItemData(record, OnTaskButtonClick, records, task, _dataBag));

    // Tabs.

    private void OnToggleClick(object widget)
    {
        // A toggle also reports being unchecked; that half of a tab change is dropped here, so the
        // work is done once, for the tab being picked.
        if (widget is not KaUIToggle { IsCheck: true, UserData: TaskType kind } || _dataTask is not { } task) return;
        // Must be set before OnToggleBtnClick can run for the same press, which compares it with
        // the current frame.
        _tabSelectedFrame = Time.FrameCount;
        if (HeroLevel >= _rewardTaskOpenLevel) _rewardTiShi?.SetActive(task.RewardTaskNum < RuCfgConst.GetConstValue(RuConstsType.RewardTaskLimit));
        // Both effects are cleared for whichever tab is picked; the main branch alone turns the
        // highlight on again.
        _particle?.SetActive(false);
        _particleComplete?.SetActive(false);
        switch (kind)
        {
            case TaskType.Main:
                ShowTaskView(main: true);
                RefreshMainToggleInfo();
                if (task.MainTaskParticle)
                {
                    _particle?.SetActive(true);
                    StartParticle();
                }
                break;
            case TaskType.Reward:
                // Puts the highlight that OnOpenTask played for newly opened reward tasks back to
                // its beginning, now that the tab is picked.
                _rewardSelect?.GetComponent<UiTweener>()?.ResetToBeginning();
                ShowTaskView(main: false);
                RefreshRewardToggleInfo();
                break;
            case TaskType.Team:
                _taskRoot?.SetActive(false);
                _teamView?.OpenTeamPanel();
                if (_teamView?.DataTeam is { } team)
                {
                    // Opening the tab counts as having seen the member change: the mark is
                    // cleared, and the event lets listeners close theirs.
                    team.SetMark(RuTeamTipsReason.MemberChange, false);
                    team.SendDataEvent(new RuDataTeam.EventOutTaskMustCloseMark());
                }
                break;
        }
        // Hands the picked kind to the task module, whose LaskTaskType decides the tab in OnShow.
        DataManager.Operate<RuDataTask>(new RuDataTask.OpLaskOpenTask { LastTaskType = kind });
        _dailyRows?.ScrollToStart();
    }

    private void ShowTaskView(bool main)
    {
        _taskRoot?.SetActive(true);
        // The team view shares the space with the task views, so it is hidden here; OpenTeamPanel
        // activates its root again.
        _teamView?.Visible = false;
        _mainTaskRoot?.SetActive(main);
        _rewardTaskRoot?.SetActive(!main);
    }

    private void OnToggleBtnClick(object widget)
    {
        // Opens a full panel when the tab was selected before the press. If the toggle reports
        // first, the frame number stops the press here; if the button reports first, the tab is
        // not checked yet and the tests below fail.
        if (widget is not KaUIButton { UserData: TaskType kind } || _tabSelectedFrame == Time.FrameCount) return;
        if (kind == TaskType.Main && IsMainTab) RuUITools.ShowPanel(RuUIPanelType.UIPanelTask, 1);
        else if (kind == TaskType.Team && IsTeamTab) RuUITools.ShowPanel(RuUIPanelType.UIPanelActiveTeam, Data<RuDataTeam>()?.SubTargeActiveId ?? 0);
        else if (kind == TaskType.Reward && IsRewardTab && _openRewardTask) RuUITools.ShowPanel(RuUIPanelType.UIPanelTask, 2);
    }

    private void OnTaskButtonClick(object widget)
    {
        // Clicks are ignored while an action task is being carried out, and the row has to carry
        // its mission id as UserData.
        if (_dataTask is not { IsDoingAction: false } task || widget is not KaUIWidget { UserData: int missionId }) return;
        if (IsMainTab && _mainTaskVo.Count > 0 && _mainTaskVo[0].MissionId == missionId)
        {
            // Uses the module's current main task, not the copy in the list. This path returns
            // before the click sound that is played below.
            task.DoTask(task.MainTask);
            return;
        }
        MissionVo? record = null;
        // Only the list of the selected tab is searched. An index of -1 fails the pattern, so the
        // record stays null and the click ends without effect.
        if (IsMainTab && SelectCorrectTask(_dailyTaskVo, missionId) is >= 0 and var daily) record = _dailyTaskVo[daily];
        else if (IsRewardTab && SelectCorrectTask(_rewardTaskVo, missionId) is >= 0 and var reward) record = _rewardTaskVo[reward];
        if (record is null) return;
        AudioManager?.PlayUI(SoundTaskClick);
        task.DoTask(record);
    }

    // Collapsing and the main task's highlight.

    private void CloseOutTask(object widget)
    {
        var tween = _tweenRoot?.GetComponent<UiTweener>();
        // Folded, the strip stands wholly right of the window: it is put away there, not left drawn off the screen.
        RuUIPutAway.Play(tween, forward: _tweenPos, putAway: _tweenPos);
        if (_tweenPos)
        {
            _btnClose?.ChangeNormalSprite(CollapsedSprite);
            _collapseArrow?.Flip = UiFlip.Horizontally;
            _particle?.SetActive(false);
        }
        else
        {
            _btnClose?.ChangeNormalSprite(ExpandedSprite);
            _collapseArrow?.Flip = UiFlip.Nothing;
            // On expanding, the highlight returns only if there is a main task, and it is made
            // visible only on the main tab.
            if (_dataTask?.MainTask is not null)
            {
                _particle?.SetActive(IsMainTab);
                StartParticle();
            }
        }
        // Flipped after the branches that depend on the old value and before the event, which has
        // to report the new state.
        _tweenPos = !_tweenPos;
        DataManager.SendDataEvent<RuDataPanel>(new RuDataPanel.EventOutTaskState { IsOpen = _tweenPos });
    }

    private void StartParticle()
    {
        // A running delay is left to finish, so repeated calls from tab clicks and expanding do
        // not push the highlight back.
        if (_particleTimer is not null) return;
        // The first run waits 0.5 seconds and later ones 0.2. Both points stay hidden until
        // UpdateParticles sees the timer end.
        _particleTimer = new KaOnceTimer(_firstEnter ? FirstParticleSeconds : ParticleSeconds);
        _firstEnter = false;
        _particlePoint1?.SetActive(false);
        _particlePoint2?.SetActive(false);
    }

    private void UpdateParticles(float dt)
    {
        // Handled before the completion timer, so a delay started at the bottom of this method is
        // first advanced in the next update.
        if (_particleTimer?.Update(dt) == true)
        {
            _particlePoint1?.SetActive(true);
            _particlePoint2?.SetActive(true);
            _particleTimer = null;
        }
        if (_completeTimer is null) return;
        // Repeated in every update while the completion effect runs, because picking the main tab
        // or expanding the strip can switch the highlight on in between.
        _particle?.SetActive(false);
        if (!_completeTimer.Update(dt)) return;
        _completeTimer = null;
        // The highlight takes over when the completion effect ends, and its points wait for their
        // delay again if the module still wants the effect.
        _particle?.SetActive(true);
        if (_dataTask?.MainTaskParticle == true) StartParticle();
        _particleComplete?.SetActive(false);
    }

    private void ShowMainTaskComplete()
    {
        _particleComplete?.SetActive(true);
        // A second completion replaces the timer, so the effect lasts 1.3 seconds from the latest
        // one.
        _completeTimer = new KaOnceTimer(CompleteSeconds);
        _particle?.SetActive(false);
    }

    private void ListenToTasks()
    {
        Listen<RuDataTask.EventMissionDone>(done => OnMissionGone(done.MissionType, done.MissionId, isDone: true));
        Listen<RuDataTask.EventDeleteMission>(OnDeleteMission);
        Listen<RuDataTask.EventSynMessageSuccess>(OnSynMessage);
        Listen<RuDataTask.EventRefreshRewardTaskSuccess>(_ =>
        {
            // Replaces the whole list rather than patching it; without the task module it becomes
            // empty.
            _rewardTaskVo = SortTaskList([.. _dataTask?.RewardTaskList.Values ?? []], HasFamily);
            RefreshRewardToggleInfo();
        });
        Listen<RuDataTask.EventDoAction>(action => RefreshAction(action.MissionID));
        Listen<RuDataTask.EventStartAction>(_ => OnStartAction());
        Listen<RuDataTask.EventActionEnd>(end => OnActionEnd(end.IsEnd));
        Listen<RuDataPlayer.EventOpenTask>(open => OnOpenTask(open.OpenType));
        Listen<RuDataPlayer.FamilyIdChanged>(_ =>
        {
            // The sort depends on whether the hero has a family, so the daily list is rebuilt when
            // the family changes.
            _dailyTaskVo = SortTaskList([.. _dataTask?.DailyTaskList.Values ?? []], HasFamily);
            RefreshMainToggleInfo();
        });
    }

    private void OnDeleteMission(RuDataTask.EventDeleteMission deleted)
    {
        // An "Other" mission is filed under the ShowType of its config row. Without a row the kind
        // is null and the event is dropped, as no list can be chosen.
        var kind = deleted.MissionType == (sbyte)TaskType.Other ? RuDataTask.Row(deleted.MissionId)?.ShowType : deleted.MissionType;
        if (kind is { } k) OnMissionGone((sbyte)k, deleted.MissionId, isDone: false);
    }

    private void OnSynMessage(RuDataTask.EventSynMessageSuccess synced)
    {
        UpdateTaskInfo(synced.UpdataType, synced.DataEventInfo);
        // Once reward tasks are open, the hint stays on while fewer than the limit are done; with
        // a limit of 20 it goes off at 20.
        if (HeroLevel >= _rewardTaskOpenLevel && _dataTask is { } task)
            _rewardTiShi?.SetActive(task.RewardTaskNum < RuCfgConst.GetConstValue(RuConstsType.RewardTaskLimit));
    }

    private void OnMissionGone(sbyte missionType, int missionId, bool isDone)
    {
        var kind = (TaskType)missionType;
        if (kind == TaskType.Main)
        {
            // For a main task only completion matters here. The record in _mainTaskVo is left in
            // place, and UpdateTaskInfo replaces it when the next one arrives.
            if (!isDone) return;
            RefreshMainToggleInfo();
            if (IsMainTab) ShowMainTaskComplete();
        }
        else if (RuDataTask.IsDailyListKind(missionType))
        {
            // Removing keeps the order of the others, so no new sort is needed; an id that is not
            // in the list changes nothing.
            _dailyTaskVo.RemoveAll(r => r.MissionId == missionId);
            RefreshMainToggleInfo();
        }
        else if (kind == TaskType.Reward)
        {
            _rewardTaskVo.RemoveAll(r => r.MissionId == missionId);
            RefreshRewardToggleInfo();
        }
    }

    private void OnOpenTask(TaskType kind)
    {
        // Redraws the main tab, whose daily rows are held back by the level check until they open.
        if (kind == TaskType.Daily) RefreshMainToggleInfo();
        if (kind != TaskType.Reward) return;
        _rewardTiShi?.SetActive(true);
        _rewardSelect?.SetActive(true);
        _rewardSelect?.GetComponent<UiTweener>()?.PlayForward();
        RefreshRewardToggleInfo();
        // From now on a second press on the reward tab opens the task panel, without waiting for
        // the next OnShow.
        _openRewardTask = true;
    }

    private void RecountHandIns()
    {
        // Off the main tab nothing is drawn; picking the tab later fills the rows with the current
        // bag anyway.
        if (!IsMainTab || _dataTask is not { } task) return;
        for (int i = 0; i < _dailyTaskVo.Count; i++)
        {
            // Only the two task types that count items depend on the bag, so other rows are not
            // refilled.
            if (RuDataTask.Row(_dailyTaskVo[i].MissionId)?.TaskType is not ((int)RuDataTask.SpecialMissionType.SpecificItems or (int)RuDataTask.SpecialMissionType.RangeOfGoods)) continue;
            // Rows are addressed by the index of their record, so both counts must match;
            // otherwise a row could be filled with another task, and the pass stops with a
            // warning.
            if (_dailyRows is not { } rows || rows.Rows.Count != _dailyTaskVo.Count)
            {
                KaDebug.LogWarning("Data Is Old,Need Clear Data");
                return;
            }
            rows[i].FillItemData(_dailyTaskVo[i], OnTaskButtonClick, _dailyTaskVo, task, _dataBag);
        }
    }

    private RuBattleBase? Battle => _dataBattle?.Battle;
}
