/*
 * Builds the panel once in OnInitialize, then redraws it from the achievement module on toggle
 * clicks and events. ShowGroup is the switch of the achievements tab: the overview goes to
 * RefreshOverview, a group to RefreshAchievement, and both share the reward cells and the take
 * button. The groups also share one list of rows, which follows the view held in _groupView.
 * Select fills the detail and stores the achievement in _curStateInfo for OnGetReward. Rewards are
 * requested through DataManager.Operate, and EventRefreshAchievement brings the redraw.
 */
using Engine.Input;
using Game.Core.Bag;
using Game.Ui.Items;
using static Game.Features.Achievement.RuDataAchievement;

namespace Game.Features.Achievement;

/// <summary>
/// Achievements and titles. The achievements tab shows the overview (five highlighted achievements, the count, the
/// points and the next points reward) or one of three groups with the selected achievement's detail; the titles tab
/// is in the titles part.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAchievement, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelAchievement(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Sizes both _allAchievementList and the overview's rows, so a row's index is a valid index
    /// into that array.
    /// </summary>
    public const int OverviewCount = 5;
    private const int GroupCount = 3;
    /// <summary>
    /// The height of the shared reward cells on the overview and on a group page; ShowGroup moves
    /// them between the two.
    /// </summary>
    private const float OverviewCellY = -133.83f, GroupCellY = -163.7f;
    /// <summary>
    /// The text itself is the key for the language table, and {0} takes the points needed.
    /// </summary>
    private const string ReachPointsKey = "活跃度达到{0}可领取";

    [KaWidget("ToggleAchievement")] private KaUIToggle? _toggleAchievement;
    [KaWidget("ToggleTitle")] private KaUIToggle? _toggleTitle;
    [KaWidget("Achievement")] private Transform? _achievementRoot;
    [KaWidget("Designation")] private Transform? _titleRoot;
    [KaWidget("AchievementRedPoint")] private KaUISprite? _achievementRedPoint;
    [KaWidget("TitleRedPoint")] private KaUISprite? _titleRedPoint;
    [KaWidget("AllAchievement")] private GameObject? _allPage;
    [KaWidget("GrowUpAchievement")] private GameObject? _groupPage;
    [KaWidget("AllScroll", Template = "Item")] private KaUIList<AchievementItem>? _overviewRows;
    [KaWidget("AchievementScroll", Template = "Item")] private KaUIList<AchievementItem>? _groupRows;
    [KaWidget("ToggleScroll", Under = "Achievement")] private KaUIScrollList? _toggleScroll;
    [KaWidget("LblOverviewEmpty")] private KaUILabel? _lblOverviewEmpty;
    [KaWidget("LblAchievementNum")] private KaUILabel? _lblAchievementNum;
    [KaWidget("LblAllAchievementExpain")] private KaUILabel? _lblAllExplain;
    [KaWidget("LblPointsNum")] private KaUILabel? _lblPointsNum;
    [KaWidget("LblAchievementdescribe")] private KaUILabel? _lblDescribe;
    [KaWidget("LblAchievementPlan")] private KaUILabel? _lblPlan;
    [KaWidget("LblRewardExplain")] private KaUILabel? _lblRewardExplain;
    [KaWidget("LblAchievementPoints")] private KaUILabel? _lblAchievementPoints;
    [KaWidget("BtnGetReward", Under = "Achievement")] private KaUIButton? _btnGetReward;
    [KaWidget("AchievementGet")] private KaUILabel? _lblGet;
    [KaWidget("ToggleAll")] private KaUIToggle? _toggleAll;
    [KaWidget("ToggleGrowUp")] private KaUIToggle? _toggleGrowUp;
    [KaWidget("ToggleChallenge")] private KaUIToggle? _toggleChallenge;
    [KaWidget("ToggleSecret")] private KaUIToggle? _toggleSecret;
    [KaWidget("Checked", Under = "ToggleGrowUp")] private KaUISprite? _growUpMark;
    [KaWidget("Checked", Under = "ToggleChallenge")] private KaUISprite? _challengeMark;
    [KaWidget("Checked", Under = "ToggleSecret")] private KaUISprite? _secretMark;
    [KaWidget("Checked", Under = "ToggleAll")] private KaUISprite? _allMark;
    private RuDataAchievement? _dataAchievement => Data<RuDataAchievement>();
    private RuDataBag? _dataBag => Data<RuDataBag>();

    private RuCfgAchievementPoints? _cfgAchievementPoints;
    /// <summary>
    /// The achievement shown in the detail of a group page, null until Select first runs.
    /// OnGetReward claims this one when the overview is not checked.
    /// </summary>
    private AchievementInfo? _curStateInfo;
    /// <summary>
    /// Lined up with the module's AllAchievementId; an entry is null when there is no id at that
    /// place or no achievement has it.
    /// </summary>
    private AchievementInfo?[] _allAchievementList = new AchievementInfo?[OverviewCount];
    // The groups' looks at the module's achievements, each in the module's order; the rows follow the checked one's.
    private KaListView<AchievementInfo>? _growUpAchievementList, _challenegeAchievementList, _secretAcievementList, _groupView;
    private readonly RuUIItem?[] _rewardList = new RuUIItem?[3];
    /// <summary>
    /// Entries 0 to 2 count the rewards to take in the group of that kind; entry 3 stands for the
    /// points reward of the overview.
    /// </summary>
    private readonly AchievementCanGetNum[] _canGetArray = new AchievementCanGetNum[4];
    /// <summary>
    /// Overview first, then the groups by kind, so the toggle of kind k is at k + 1. Empty until
    /// WireToggles runs.
    /// </summary>
    private ToggleAndName[] _groupToggles = [];

    public AchievementInfo? Selected => _curStateInfo;
    public IReadOnlyList<AchievementItem> GroupRows => _groupRows?.Rows ?? [];
    public IReadOnlyList<AchievementItem> OverviewRows => _overviewRows?.Rows ?? [];
    public IReadOnlyList<RuUIItem?> RewardCells => _rewardList;

    protected override void OnInitialize()
    {
        _cfgAchievementPoints = Table<RuCfgAchievementPoints>();
        for (var i = 0; i < _rewardList.Length; i++)
        {
            // A missing node leaves a null cell, which the loops over _rewardList skip.
            var cell = Node("ItemTemplate" + i) is { } go ? new RuUIItem(go) : null;
            cell?.RegisterClick(RuUIItem.OnItemClick);
            _rewardList[i] = cell;
        }
        // The overview's mark comes last here, while its toggle comes first in _groupToggles; this
        // order is the one _canGetArray is indexed by.
        KaUISprite?[] marks = [_growUpMark, _challengeMark, _secretMark, _allMark];
        for (var i = 0; i < marks.Length; i++) _canGetArray[i] = new AchievementCanGetNum(marks[i]);
        _btnGetReward?.AddListener(_ => OnGetReward());
        // Must come before InitTitles and WireToggles, which work on the toggle and mark arrays
        // filled here.
        InitTitleWidgets();
        AllotOverview();
        // Writes into the _canGetArray entries, so the loop that creates them has to run earlier.
        Group();
        CreateRows();
        InitTitles();
        _titleRedPoint?.Visible = _dataAchievement?.GetNewTitle == true;
        RefreshAchievementRedPoint();
        // Wired only after the lists and rows exist, because a toggle that is already checked
        // draws its page during this call.
        WireToggles();
        if (CachedTransform is { } panel) RuUITools.AddTopbar(panel, RuUIPanelType.UIPanelAchievement, true, true, null, -1, -1);
        _overviewRows?.SetDepth(PanelDepth + 1);
        _groupRows?.SetDepth(PanelDepth + 1);
        _titleRows?.SetDepth(PanelDepth + 1);
        foreach (var list in new[] { _toggleScroll, _toggleTitleScroll }) list?.SetScrollPanelDepth(PanelDepth + 1);
        Listen<EventRefreshAchievement>(OnRefreshAchievement);
        Listen<EventGetNewTitle>(_ => _titleRedPoint?.Visible = _dataAchievement?.GetNewTitle == true);
        ListenToTitles();
    }

    private void WireToggles()
    {
        _toggleAchievement?.UserData = ToggleType.Achievement;
        _toggleTitle?.UserData = ToggleType.Title;
        foreach (var tab in new[] { _toggleAchievement, _toggleTitle }) tab?.AddListener(_ => OnTopTab(tab));
        // Index by index the same order as the groups array below, which gives each toggle its
        // type. It is also the order in which PageUp and PageDown step.
        _groupToggles = [new(_toggleAll), new(_toggleGrowUp), new(_toggleChallenge), new(_toggleSecret)];
        AchievementType[] groups = [AchievementType.All, AchievementType.Growup, AchievementType.Challenge, AchievementType.Secret];
        for (var i = 0; i < groups.Length; i++)
        {
            if (_groupToggles[i].Toggle is not { } toggle) continue;
            toggle.UserData = groups[i];
            toggle.AddListener(_ => OnGroupToggle(toggle));
        }
        WireTitleToggles();
        // Draws the overview when its toggle was already checked before the listeners were added.
        if (_toggleAll?.IsCheck == true) ShowGroup(AchievementType.All);
    }

    /// <summary>
    /// The refresh timer of the titles runs only from here until OnHide.
    /// </summary>
    protected override void OnShow() => StartTitleRefresh();

    protected override void OnHide()
    {
        StopTitleRefresh();
        DataManager.Operate<RuDataAchievement>(new OpCloseTitle());
    }

    protected override bool TakesEscape => true;

    protected override void OnUpdate()
    {
        // While a text field has the focus, the page keys belong to it.
        if (KaStarter.TextInputHasFocus()) return;
        if (KeyUp(KeyCode.PageDown)) StepGroup(1);
        else if (KeyUp(KeyCode.PageUp)) StepGroup(-1);
    }

    /// <summary>Checks the next (or previous) group toggle of the achievements tab, going round.</summary>
    private void StepGroup(int step)
    {
        // The keys do nothing while the titles page is open or before the toggles are wired.
        if (_achievementRoot is not { } root || !root.GameObject.ActiveSelf || _groupToggles.Length == 0) return;
        int at = Array.FindIndex(_groupToggles, t => t.Toggle?.IsCheck == true);
        // The remainder is taken twice because C# gives a negative one for a negative number. With
        // four toggles, 3 + 1 gives 0, and 0 - 1 gives -1, then 3. With none checked, the
        // overview's toggle is picked whatever the step.
        var next = _groupToggles[((at < 0 ? 0 : at + step) % _groupToggles.Length + _groupToggles.Length) % _groupToggles.Length];
        // Only the check is set; drawing the page is left to the toggle's listener.
        next.Toggle?.IsCheck = true;
    }

    /// <summary>
    /// The module's PandectIndex picks the points reward on offer. Null when the module, the table
    /// or the row is missing, which RefreshOverview treats as no reward.
    /// </summary>
    private RuCfgAchievementPointsTab? PointsRow => _dataAchievement is { } data ? _cfgAchievementPoints?.TryGetTab(data.PandectIndex) : null;

    private void AllotOverview()
    {
        // A new array drops the old entries, so a shorter id list leaves nulls behind it and not
        // earlier achievements.
        _allAchievementList = new AchievementInfo?[OverviewCount];
        var ids = _dataAchievement?.AllAchievementId ?? [];
        for (var i = 0; i < OverviewCount && i < ids.Length; i++)
            _allAchievementList[i] = _dataAchievement!.AchievementInfos.FirstOrDefault(a => a.AchievementTab.Id == ids[i]);
    }

    /// <summary>
    /// Makes a group's view on first use and keeps it, so RefreshAchievement can tell by comparison
    /// whether the rows already follow it. Without the module it returns null and stores nothing,
    /// so a later call can still succeed. Kinds other than 0 to 2 have no group here.
    /// </summary>
    private KaListView<AchievementInfo>? ListOf(int kind)
    {
        if (_dataAchievement is not { } data) return null;
        return kind switch
        {
            0 => _growUpAchievementList ??= GroupOf(data, kind),
            1 => _challenegeAchievementList ??= GroupOf(data, kind),
            2 => _secretAcievementList ??= GroupOf(data, kind),
            _ => null,
        };
    }

    private static KaListView<AchievementInfo> GroupOf(RuDataAchievement data, int kind) =>
        new(data.AchievementInfos, filter: info => info.AchievementTab.AchievementKinds == kind);

    // Counts each group's achievements to take for its toggle's mark.
    private void Group()
    {
        for (var kind = 0; kind < GroupCount; kind++)
            _canGetArray[kind].Num = ListOf(kind)?.Count(static info => info.State == AchievementState.CanGet) ?? 0;
        // The points reward is a yes or no, passed as 1 or 0 so that the same mark type can show
        // it.
        _canGetArray[3].Num = _dataAchievement?.AchievementPointsCanGet == true ? 1 : 0;
        foreach (var mark in _canGetArray) mark.Show();
    }

    private void CreateRows()
    {
        // The three groups share these rows, so there are as many as the largest group needs:
        // groups of 12, 30 and 7 give 30 rows.
        int groupRows = Enumerable.Range(0, GroupCount).Max(kind => ListOf(kind)?.Count ?? 0);
        _groupRows?.Show(groupRows);
        _groupRows?.OnClick(row =>
        {
            if (row.Info is { } info) Select(info);
        });
        _overviewRows?.Show(OverviewCount);
        _overviewRows?.OnClick(row =>
        {
            if (row.Info is { } info) JumpTo(info);
        });
    }

    /// <summary>
    /// Lit by either of two things: the points reward, or an achievement whose reward can be taken.
    /// </summary>
    private void RefreshAchievementRedPoint() =>
        _achievementRedPoint?.Visible = _dataAchievement is { } data && (data.AchievementPointsCanGet || data.IsAchievementCanGet);

    private void OnTopTab(KaUIToggle? tab)
    {
        // A call for the toggle being unchecked is ignored, so only the newly checked tab switches
        // the pages.
        if (tab is not { IsCheck: true, UserData: ToggleType type }) return;
        _achievementRoot?.GameObject.SetActive(type == ToggleType.Achievement);
        _titleRoot?.GameObject.SetActive(type == ToggleType.Title);
        if (type != ToggleType.Title) return;
        // The rows were laid out while the page was hidden.
        _titleRows?.Relayout();
        DataManager.Operate<RuDataAchievement>(new OpOpenedTitle());
    }

    private void OnGroupToggle(KaUIToggle toggle)
    {
        if (toggle is { IsCheck: true, UserData: AchievementType type }) ShowGroup(type);
    }

    private void ShowGroup(AchievementType type)
    {
        bool overview = type == AchievementType.All;
        _allPage?.SetActive(overview);
        _groupPage?.SetActive(!overview);
        if (overview) RefreshOverview();
        else
        {
            // The enum value is passed on as the achievement kind, so the group members of
            // AchievementType must keep the values 0 to 2 that ListOf knows.
            RefreshAchievement((int)type);
            _groupRows?.ScrollToStart();
        }
        // Both pages show their reward in these same cells, so only the height changes; X is kept
        // and Z is set to 0.
        foreach (var cell in _rewardList)
            if (cell?.Go is { } go)
                go.Transform.LocalPosition = new Vector3(go.Transform.LocalPosition.X, overview ? OverviewCellY : GroupCellY, 0f);
    }

    private void RefreshOverview()
    {
        var ids = _dataAchievement?.AllAchievementId ?? [];
        bool anyShown = false;
        foreach (var row in OverviewRows)
        {
            int i = row.Index;
            // A row needs an id above 0 and an achievement found for it. With ids 12 and 0, row 0
            // shows if 12 exists, row 1 is hidden for its zero, and rows 2 to 4 are hidden because
            // the ids have run out.
            bool shown = i < ids.Length && ids[i] > 0 && _allAchievementList[i] is not null;
            row.Visible = shown;
            anyShown |= shown;
            if (shown) row.Fill(_allAchievementList[i]!);
            _overviewRows!.Relayout();
        }
        // The notice replaces the rows only when not a single one could be shown.
        _lblOverviewEmpty?.Visible = !anyShown;
        var points = PointsRow;
        RuUIItemRow.Show(_rewardList, points?.ItemShow);
        _lblAchievementNum?.Text = $"{_dataAchievement?.AchievementNums ?? 0}/{_dataAchievement?.AchievementInfos.Count ?? 0}";
        // The reward's name and the points it waits for.
        _lblAllExplain?.Text = points is null ? "" : points.rewardDescription + "\n" + RuUITools.GetLanguage(ReachPointsKey, points.AccumulatedPoints);
        _lblPointsNum?.Text = (_dataAchievement?.AchievementPoints ?? 0).ToString();
        _lblGet?.Text = RuUITools.GetLanguage("UICharge_Get");
        // The button shows at the threshold while the red mark waits for more: as the game has always done.
        _btnGetReward?.Visible = points is { ItemShow.Count: > 0 } && _dataAchievement!.AchievementPoints >= points.AccumulatedPoints;
    }

    // The rows follow the group's achievements from its showing on, so each message refills them once.
    private void RefreshAchievement(int kind)
    {
        if (_groupRows is not { } rows || ListOf(kind) is not { } list) return;
        // Follow is called only when the group changes; returning to the same group just selects
        // its first achievement again.
        if (list != _groupView)
        {
            _groupView = list;
            rows.Follow(list, static (row, info) => row.Fill(info));
        }
        SelectFirst();
    }

    private void SelectFirst()
    {
        if (_groupView is { Count: > 0 } group) Select(group[0]);
    }

    /// <summary>
    /// Position of the achievement in the group being shown, or -1 when it is not there or no group
    /// has been shown yet.
    /// </summary>
    private int GroupIndexOf(AchievementInfo info)
    {
        for (var i = 0; i < (_groupView?.Count ?? 0); i++)
            if (_groupView![i] == info) return i;
        return -1;
    }

    private void Select(AchievementInfo info)
    {
        // The check marks move only if the achievement belongs to the shown group; the detail
        // below is filled either way.
        int at = GroupIndexOf(info);
        if (at >= 0)
            for (var i = 0; i < _groupView!.Count && i < GroupRows.Count; i++) GroupRows[i].ItemCheck?.Visible = i == at;
        var row = info.AchievementTab;
        // Both CanGet and Geted count as reached and take the texts for after completion.
        bool reached = info.State != AchievementState.Todo;
        _lblDescribe?.Text = (reached ? row.AfterCompletion : row.BeforeCompletion) ?? "";
        _lblRewardExplain?.Text = (reached ? row.AfterRewardDescription : row.BeforeRewardDescription) ?? "";
        _lblPlan?.Visible = row.IsShowPlan;
        // The goal is param3 of the first parameter entry, or 0 without entries: progress 3 with
        // param3 of 10 reads 3/10.
        _lblPlan?.Text = string.Format("{0}/{1}", info.Progress, row.ParamList is [var first, ..] ? first.param3 : 0);
        _lblAchievementPoints?.Visible = row.RewardPoint != 0;
        if (row.RewardPoint != 0) _lblAchievementPoints?.Text = RuUITools.GetLanguage("UIAchievement_PointsReward", row.RewardPoint);
        // RefreshOverview sets this same button by the points instead, so each page has to set it
        // when it is drawn.
        _btnGetReward?.Visible = info.State == AchievementState.CanGet;
        _lblGet?.Text = RuUITools.GetLanguage(info.State == AchievementState.Geted ? "UICharge_Geted" : "UICharge_Get");
        RuUIItemRow.Show(_rewardList, row.ItemShow);
        _curStateInfo = info;
    }

    /// <summary>An overview row jumps to its achievement in its group.</summary>
    private void JumpTo(AchievementInfo info)
    {
        int kind = info.AchievementTab.AchievementKinds;
        // An achievement of a kind without a group here, or a click before the toggles are wired,
        // goes nowhere.
        if (ListOf(kind) is not { } list || _groupToggles.Length < 4) return;
        // Looked up by id in the group's own view, whose order the rows follow, so the result is
        // also the row number.
        int at = list.ToList().FindIndex(a => a.AchievementTab.Id == info.AchievementTab.Id);
        if (at < 0) return;
        // The check comes before the scroll and the selection, because showing a group scrolls to
        // its start and selects its first achievement, which would undo both.
        _groupToggles[kind + 1].Toggle?.IsCheck = true;
        int rows = GroupRows.Count;
        // A target among the last three rows scrolls to the fourth from the end: with 20 rows,
        // targets 17 to 19 scroll to 16, while target 5 scrolls to 5.
        _groupRows?.ScrollToRow(at >= rows - 3 ? rows - 4 : at, false);
        if (_groupView is { } group && at < group.Count) Select(group[at]);
    }

    private void OnGetReward()
    {
        // A reward needs at least one open bag slot. The pattern also matches null, so a missing
        // bag module asks the player to clear the bag too.
        if (_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) is not > 0)
        {
            RuUITools.AskToClearBag(RuUIPanelType.UIPanelAchievement);
            return;
        }
        // Type 1 claims the points reward by its PandectIndex; type 0 claims the selected
        // achievement by its id, and only while its state is CanGet.
        if (_toggleAll?.IsCheck == true)
            DataManager.Operate<RuDataAchievement>(new OpGetAchievementReward { AchievementRewardtype = 1, AchievementRewardId = _dataAchievement?.PandectIndex ?? 0 });
        else if (_curStateInfo is { State: AchievementState.CanGet } info)
            DataManager.Operate<RuDataAchievement>(new OpGetAchievementReward { AchievementRewardtype = 0, AchievementRewardId = info.AchievementTab.Id });
    }

    private void OnRefreshAchievement(EventRefreshAchievement _)
    {
        // The overview's achievements are matched again before anything is drawn, since
        // RefreshOverview reads them from _allAchievementList.
        AllotOverview();
        Group();
        // A group page's rows have followed the module already.
        var checkedGroup = _groupToggles.FirstOrDefault(t => t.Toggle?.IsCheck == true)?.Toggle?.UserData;
        // On a group page the detail goes back to the group's first achievement after each
        // message, whatever was selected before.
        if (checkedGroup is AchievementType.All) RefreshOverview();
        else if (checkedGroup is AchievementType) SelectFirst();
        RefreshAchievementRedPoint();
    }
}
