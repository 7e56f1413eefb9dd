/*
 * Fills and switches the activities window's three tabs. Events and toggles mostly set one of two
 * flags, and OnUpdate does the work on the next frame: first it rebuilds the rows and boxes, then
 * ApplyCategory shows the rows or boss area of the current tab. That order matters, because
 * ApplyCategory sets visibility on the rows the rebuild leaves behind. ShowCmd carries an activity
 * kind to scroll to and stays set until a list tab has been applied. A repeat timer drives the
 * countdown texts separately from the flags.
 */
using System.Globalization;
using Game.Core.Player;
using Category = Game.Features.Activities.RuDataActivities.ActivityCategory;

namespace Game.Features.Activities;

/// <summary>
/// The activities window: the daily and time-limited activity rows with today's points and their five boxes, and
/// the world bosses with their state or respawn countdown.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelActivities, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelActivities(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>The show command that opens the time-limited tab.</summary>
    public const int TimeLimitCommand = 1000;

    private RuDataActivities? _dataActivities => Data<RuDataActivities>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("AllScroll", Template = "ActivityItem")] private KaUIList<UIActivityItem>? _activityRows;
    [KaWidget("BossScroll", Template = "BossItem")] private KaUIList<UIBossItem>? _bossRows;
    [KaWidget("Bottom")] private GameObject? _bottomObj;
    [KaWidget("ActivityObj")] private GameObject? _activityObj;
    [KaWidget("BossObj")] private GameObject? _bossObj;
    [KaWidget("BossTips")] private KaUILabel? _bossTips;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;

    [KaWidget("ToggleDaily")] private KaUIToggle? _toggleDaily;
    [KaWidget("Checked", Under = "ToggleDaily")] private KaUISprite? _dailyMark;
    [KaWidget("ToggleTimeLimit")] private KaUIToggle? _toggleTimeLimit;
    [KaWidget("Checked", Under = "ToggleTimeLimit")] private KaUISprite? _timeLimitMark;
    [KaWidget("ToggleBoss")] private KaUIToggle? _toggleBoss;
    [KaWidget("Checked", Under = "ToggleBoss")] private KaUISprite? _bossMark;
    /// <summary>
    /// Filled in the order daily, time-limited, boss. TurnOn finds a toggle by its position here,
    /// so the order must follow the category numbers.
    /// </summary>
    private readonly List<UIActivityToggleItem> _uiActivityToggleList = new();
    private readonly KaRepeatTimer _timer = new(0, 1);
    /// <summary>
    /// Asks OnUpdate to apply _curCategory. Repeated switches within one frame cost a single
    /// ApplyCategory, for the last category chosen.
    /// </summary>
    private bool _activityCategoryDirty;
    private Category _curCategory = Category.Daily;
    private bool _isActivityListDirty;

    public Category CurCategory => _curCategory;
    public bool IsBossAreaShown => _bossObj?.ActiveSelf == true;
    public bool IsActivityAreaShown => _activityObj?.ActiveSelf == true;

    /// <summary>A tab toggle and its (never shown) red mark.</summary>
    public sealed class UIActivityToggleItem
    {
        public KaUIToggle? Toggle;
        public KaUISprite? RedPoint;
    }

    private static RuCfgActivities? Table => Table<RuCfgActivities>();

    protected override void OnInitialize()
    {
        Listen<RuDataActivities.EventUpdateActivity>(_ => MarkListDirty());
        Listen<RuDataActivities.EventUpdateAwards>(_ => MarkListDirty());
        Listen<RuDataPlayer.EventLevelChange>(OnLevelChange);
        Listen<RuDataActivities.EventForcusActivity>(OnFocusActivity);
        Listen<RuDataActivities.EventUpdateWorldBoss>(OnUpdateWorldBoss);
        FollowWhileShown(() => _dataActivities?.WorldBossRefusal, ShowBossTips);
        _activityRows?.SortRows((a, b) => CompareRows(a.Root, b.Root));
        _activityRows?.ScrollToStart();
        foreach (var (toggle, red, category) in new[]
                 { (_toggleDaily, _dailyMark, Category.Daily), (_toggleTimeLimit, _timeLimitMark, Category.TimeLimit), (_toggleBoss, _bossMark, Category.BOSS) })
        {
            toggle?.UserData = category;
            toggle?.AddListener(OnToggle);
            // The mark sprites are switched off once here.
            red?.Visible = false;
            _uiActivityToggleList.Add(new UIActivityToggleItem { Toggle = toggle, RedPoint = red });
        }
        _btnClose?.AddListener(_ => Close());
        InitBoxes();
        InitBosses();
        if (CachedTransform is { } rootTransform) RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelActivities, true, true, null, -1, -1);
    }

    protected override void OnShow()
    {
        if (IsTimeLimitCommand(ShowCmd))
        {
            // Cleared so that ApplyCategory doesn't take 1000 for an activity kind and try to
            // scroll to it. Other numeric commands stay in ShowCmd for that scroll.
            ShowCmd = null;
            TurnOn(Category.TimeLimit);
        }
        else
        {
            // A missing command is normal and opens the daily tab quietly; only a command that is
            // neither an integer nor an activity kind is logged, and the daily tab opens all the
            // same.
            if (ShowCmd is not null && CommandKind(ShowCmd) is null) KaDebug.LogError("activity panel showcmd error :" + ShowCmd);
            TurnOn(Category.Daily);
        }
        _isActivityListDirty = true;
        HideBoxReward();
    }

    protected override void OnDestroy()
    {
        // Listeners go first, while the rows can still be reached through the list.
        foreach (var row in _activityRows?.Rows ?? []) row.BtnGo?.ClearAllListener();
        _activityRows?.Clear();
    }

    private static bool IsTimeLimitCommand(object? cmd) => CommandKind(cmd) == TimeLimitCommand;

    /// <summary>The command as a number: an integer or an activity kind; none for anything else.</summary>
    private static int? CommandKind(object? cmd) => cmd switch
    {
        int value => value,
        RuActivityType kind => (int)kind,
        _ => null,
    };

    // The toggle would not report a change when it is already on, so the tab is applied either way.
    private void TurnOn(Category category)
    {
        _curCategory = category;
        _activityCategoryDirty = true;
        // Category numbers count from 1 and list positions from 0, so category 1 takes position 0.
        // A number outside the list gives null, and the tab is still applied through the flag.
        var toggle = _uiActivityToggleList.ElementAtOrDefault((int)category - 1)?.Toggle;
        toggle?.IsCheck = true;
    }

    private void OnToggle(object widget)
    {
        // A toggle that goes off is ignored, so when one tab replaces another only the newly
        // checked one sets the category.
        if (widget is not KaUIToggle { IsCheck: true, UserData: Category category }) return;
        _curCategory = category;
        _activityCategoryDirty = true;
    }

    private void Close() => UIManager.Hide(PanelType);

    protected override bool TakesEscape => true;

    protected override void OnUpdate()
    {
        if (_isActivityListDirty)
        {
            // Lowered before the rebuild, so a change marked during it is kept for the next frame
            // instead of being lost.
            _isActivityListDirty = false;
            RebuildRows();
            RefreshBoxes();
        }
        if (_activityCategoryDirty)
        {
            _activityCategoryDirty = false;
            ApplyCategory();
        }
        // Everything below runs only when the timer fires; the flags above are checked on each
        // update, so tab switches don't wait for it. Only the area on screen is refreshed.
        if (!_timer.Update(Time.DeltaTime)) return;
        if (IsBossAreaShown) RefreshBosses(false);
        if (IsActivityAreaShown) RefreshTimeLabels();
    }

    private void ApplyCategory()
    {
        var data = DataManager;
        if (_curCategory == Category.BOSS)
        {
            _bottomObj?.SetActive(false);
            _activityObj?.SetActive(false);
            _bossObj?.SetActive(true);
            // Draws from the boss data already held, then requests fresh data; OnUpdateWorldBoss
            // draws again when the update event comes. The early return leaves ShowCmd in place
            // for the next list tab.
            RefreshBosses(true);
            data.Operate<RuDataActivities>(new RuDataActivities.OpGetWorldBossInfos());
            return;
        }
        if (_curCategory == Category.TimeLimit) data.Operate<RuDataActivities>(new RuDataActivities.OpOpenTimerActivityList());
        // Visibility is set before Relayout, so the layout works with this tab's rows, and the
        // list returns to its start before any scroll to a requested kind.
        foreach (var row in ActivityRows) row.Visible = row.ActivityType == _curCategory;
        _bottomObj?.SetActive(true);
        _activityObj?.SetActive(true);
        _bossObj?.SetActive(false);
        _activityRows?.Relayout();
        _activityRows?.ScrollToStart();
        if (CommandKind(ShowCmd) is not { } kind) return;
        ScrollToKind((RuActivityType)kind);
        // Used up here, so a later tab switch starts at the top instead of jumping to the same
        // activity again.
        ShowCmd = null;
    }

    private void MarkListDirty()
    {
        // Changes that come while the window is hidden can be dropped, because OnShow marks the
        // list for a rebuild anyway.
        if (IsShow) _isActivityListDirty = true;
    }

    private void OnLevelChange(RuDataPlayer.EventLevelChange _)
    {
        if (!IsShow) return;
        _isActivityListDirty = true;
        RefreshBosses(true);
    }

    private void OnFocusActivity(RuDataActivities.EventForcusActivity focus)
    {
        // Only stores the kind; the scroll itself happens when ApplyCategory next runs for a list
        // tab.
        if (IsShow) ShowCmd = focus.ActivityType;
    }

    private void OnUpdateWorldBoss(RuDataActivities.EventUpdateWorldBoss _)
    {
        if (IsShow) RefreshBosses(true);
    }

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
