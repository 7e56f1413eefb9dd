/*
 * Sorts the module's titles into five lists by kind and draws the checked tab's list on one set of
 * rows that the tabs share. InitTitleWidgets has to run first, because InitTitles and
 * WireTitleToggles read the arrays it fills. Opening a tab goes through ShowTitleTab, which orders
 * the list with RefreshTitle and then selects its first title. SelectTitle fills the detail and
 * keeps the title in _curTitleInfo, which the wear button acts on. The button only sends an
 * operation; the wear marks are redrawn when EventRefreshTitleShow arrives.
 */
using static Game.Features.Achievement.RuDataAchievement;

namespace Game.Features.Achievement;

/// <summary>
/// The titles page: five tabs by title kind, owned titles first, the selected title's image, condition, effect and
/// remaining time, and the button that chooses it to wear or take off. A choice is sent when the panel hides.
/// </summary>
public sealed partial class RuUIPanelAchievement
{
    public const int SoundWear = 503201, SoundTakeOff = 503202;
    /// <summary>
    /// Used both as the delay before the first refresh and as the interval between later ones.
    /// </summary>
    public const float TitleRefreshSeconds = 60f;
    // The system's own captions, shown through the language table.
    public const string Wear = "佩戴", TakeOff = "卸下";

    // The kinds' toggles and wear marks, in the order of the title kinds.
    [KaWidget("ToggleGrowUpTitle", Under = "Designation")] private KaUIToggle? _growUpToggle;
    [KaWidget("ToggleRankingList", Under = "Designation")] private KaUIToggle? _rankingToggle;
    [KaWidget("ToggleBattle", Under = "Designation")] private KaUIToggle? _battleToggle;
    [KaWidget("ToggleFaction", Under = "Designation")] private KaUIToggle? _factionToggle;
    [KaWidget("ToggleSpecial", Under = "Designation")] private KaUIToggle? _specialToggle;
    [KaWidget("GrowUpIsShow", Under = "Designation")] private KaUISprite? _growUpWorn;
    [KaWidget("RankIsShow", Under = "Designation")] private KaUISprite? _rankingWorn;
    [KaWidget("BattleIsShow", Under = "Designation")] private KaUISprite? _battleWorn;
    [KaWidget("FactionIsShow", Under = "Designation")] private KaUISprite? _factionWorn;
    [KaWidget("SpecialIsShow", Under = "Designation")] private KaUISprite? _specialWorn;
    [KaWidget("TitleScroll", Template = "Item")] private KaUIList<TitleItem>? _titleRows;
    [KaWidget("ToggleScroll", Under = "Designation")] private KaUIScrollList? _toggleTitleScroll;
    [KaWidget("SpriteTitleShow")] private KaUISprite? _titleShow;
    [KaWidget("LblConditions")] private KaUILabel? _lblConditions;
    [KaWidget("LblEffect")] private KaUILabel? _lblEffect;
    [KaWidget("LblTimeLimit")] private KaUILabel? _lblTimeLimit;
    [KaWidget("BtnGetReward", Under = "Designation")] private KaUIButton? _btnTitleShow;
    [KaWidget("LblShowOrDownTitle")] private KaUILabel? _lblShowOrDown;

    /// <summary>
    /// Indexed by title kind, 0 to 4, the same index that _titleToggles and _titleIsShow use.
    /// </summary>
    private readonly List<TitleInfo>[] _titleLists = [new(), new(), new(), new(), new()];
    private ToggleAndName?[] _titleToggles = [];
    private KaUISprite?[] _titleIsShow = [];
    private TitleInfo? _curTitleInfo;
    /// <summary>
    /// Handle of the running refresh timer; -1 means none is registered.
    /// </summary>
    private int _invokeId = -1;

    public TitleInfo? SelectedTitle => _curTitleInfo;
    public IReadOnlyList<TitleItem> TitleRows => _titleRows?.Rows ?? [];
    public bool TitleRefreshRunning => _invokeId >= 0;

    private void InitTitleWidgets()
    {
        // The position in this array becomes the TitleType in WireTitleToggles and the list index
        // everywhere else, so the order must not change.
        _titleToggles = [.. new[] { _growUpToggle, _rankingToggle, _battleToggle, _factionToggle, _specialToggle }.Select(toggle => new ToggleAndName(toggle))];
        _titleIsShow = [_growUpWorn, _rankingWorn, _battleWorn, _factionWorn, _specialWorn];
        _btnTitleShow?.AddListener(_ => OnWearButton());
    }

    private void InitTitles()
    {
        foreach (var list in _titleLists) list.Clear();
        // A title whose kind lies outside 0 to 4 is left out, which keeps the list index in
        // bounds.
        foreach (var title in _dataAchievement?.TitleList ?? [])
            if (title.TitleTab.TitleKinds is >= 0 and < 5) _titleLists[title.TitleTab.TitleKinds].Add(title);
        // One set of rows serves the five tabs, so it is made as long as the longest list;
        // RefreshTitle hides what a shorter list leaves over.
        _titleRows?.Show(_titleLists.Max(l => l.Count));
        _titleRows?.OnClick(row =>
        {
            if (row.Title is { } title) SelectTitle(title);
        });
        // Only the list holding the chosen title sets the tab marks, so the lists can be passed in
        // any order for those. The row marks are rewritten by each call.
        foreach (var list in _titleLists) RefreshTitleShowInfo(list);
    }

    private void WireTitleToggles()
    {
        for (var i = 0; i < _titleToggles.Length; i++)
        {
            if (_titleToggles[i]?.Toggle is not { } toggle) continue;
            toggle.UserData = (TitleType)i;
            toggle.AddListener(_ => OnTitleTab(toggle));
        }
        // A tab that was checked before its listener was added is drawn here directly.
        if (CheckedTitleKind() is { } kind) ShowTitleTab(kind);
    }

    /// <summary>
    /// The index of the first checked toggle is the title kind; null when none is checked or the
    /// toggles are not set up yet.
    /// </summary>
    private int? CheckedTitleKind()
    {
        for (var i = 0; i < _titleToggles.Length; i++)
            if (_titleToggles[i]?.Toggle?.IsCheck == true) return i;
        return null;
    }

    private void StartTitleRefresh()
    {
        // Ends an earlier timer first, so showing the panel twice cannot leave two running with
        // only one handle kept.
        StopTitleRefresh();
        _invokeId = KaGame.Instance.Invoke.Register(OnMinute, TitleRefreshSeconds, TitleRefreshSeconds, false);
    }

    private void StopTitleRefresh()
    {
        if (_invokeId < 0) return;
        KaGame.Instance.Invoke.UnRegister(_invokeId);
        _invokeId = -1;
    }

    /// <summary>
    /// Refills only the rows of the checked tab; the detail keeps its text until SelectTitle runs.
    /// </summary>
    private void OnMinute()
    {
        if (CheckedTitleKind() is { } kind) RefreshTitle(kind);
    }

    private void OnTitleTab(KaUIToggle toggle)
    {
        if (toggle is { IsCheck: true, UserData: TitleType type }) ShowTitleTab((int)type);
    }

    private void ShowTitleTab(int kind)
    {
        // Has to come before the selection below, since it reorders the list and so decides which
        // title is at index 0.
        RefreshTitle(kind);
        _titleRows?.ScrollToStart();
        _titleRows?.Relayout();
        if (_titleLists[kind].Count > 0) SelectTitle(_titleLists[kind][0]);
        // With a title selected and the first row active the page is done. For a kind without
        // titles RefreshTitle has hidden the rows, and the lines below blank the detail and
        // disable the button.
        if (TitleRows.Count > 0 && TitleRows[0].Item.ActiveSelf && _titleLists[kind].Count > 0) return;
        _lblConditions?.Text = "";
        _lblEffect?.Text = "";
        _lblTimeLimit?.Visible = false;
        _btnTitleShow?.DisableButton("You have earned no title of this kind yet");
        _lblShowOrDown?.Text = RuUITools.GetLanguage(Wear);
    }

    /// <summary>Owned titles first, each part in the module's order; then the rows are drawn.</summary>
    private void RefreshTitle(int kind)
    {
        var list = _titleLists[kind];
        // Two passes keep the order inside each part: A, B, C, D with only B and D owned becomes
        // B, D, A, C. ToList must finish before the Clear below, because the queries read the list
        // lazily.
        var ordered = list.Where(static t => t.TitleState).Concat(list.Where(static t => !t.TitleState)).ToList();
        list.Clear();
        list.AddRange(ordered);
        foreach (var row in TitleRows)
        {
            // Rows past the end of the list are hidden: with 8 rows and 3 titles, rows 3 to 7
            // disappear.
            row.Visible = row.Index < list.Count;
            if (row.Index < list.Count) row.Fill(list[row.Index]);
        }
    }

    private void SelectTitle(TitleInfo title)
    {
        // The title's position in its list is also its row, so the check mark is right only while
        // the rows show that list in the order RefreshTitle left it.
        foreach (var list in _titleLists)
        {
            int at = list.IndexOf(title);
            if (at < 0) continue;
            for (var i = 0; i < list.Count && i < TitleRows.Count; i++) TitleRows[i].IsCheck?.Visible = i == at;
        }
        if (title.TitleState) _btnTitleShow?.EnableButton();
        else _btnTitleShow?.DisableButton("You have not earned this title yet");
        ShowTitleImage(_titleShow, title);
        var row = title.TitleTab;
        // The title being worn offers to be taken off, any other to be worn; OnWearButton makes
        // the same comparison, so caption and operation agree.
        _lblShowOrDown?.Text = RuUITools.GetLanguage(row.Id == _dataAchievement?.OpenPanelCurTitleID ? TakeOff : Wear);
        _lblConditions?.Text = row.ConditionStub ?? "";
        _lblEffect?.Text = RuUITools.GetLanguage("UITitle_TitleEffect", Effect(row.TitleAttrOne, row.AttrOneValue),
            Effect(row.TitleAttrTwo, row.AttrTwoValue), Effect(row.TitleAttrThree, row.AttrThreeValue));
        _curTitleInfo = title;
        ShowRemaining(title);
    }

    /// <summary>
    /// The enum member's name serves as the language key, so renaming a member changes the text
    /// that is looked up.
    /// </summary>
    private static string Effect(RuAddAttrType attr, int value) => RuUITools.GetLanguage(attr.ToString(), value);

    private void ShowRemaining(TitleInfo title)
    {
        // An end time below 1 stands for a title without a limit, and the label is hidden.
        _lblTimeLimit?.Visible = title.EndTime >= 1;
        if (title.EndTime < 1) return;
        var left = KaTime.MakeLocalTime(title.EndTime, nameof(PK_SC_TitleInfo)) - KaTime.ServerTime;
        // Hours and Minutes are the parts left after whole days: 27 hours 20 minutes gives 1, 3
        // and 20, while 5 hours 7 minutes takes the shorter text with 5 and 7.
        _lblTimeLimit?.Text = left.TotalDays < 1
            ? RuUITools.GetLanguage("UITilte_TimeLimitDeleteDay", left.Hours, left.Minutes)
            : RuUITools.GetLanguage("UITilte_TimeLimitAddDay", (int)left.TotalDays, left.Hours, left.Minutes);
        // Runs on each selection, so selecting an expired title again repeats the hint.
        if (left.TotalSeconds <= 0) RuUITools.ShowHintTips(RuUITools.GetLanguage("UITitle_HintTimeOver", title.TitleTab.TitleName));
    }

    private void OnWearButton()
    {
        if (_curTitleInfo is not { } title || _dataAchievement is null) return;
        bool takeOff = title.TitleTab.Id == _dataAchievement.OpenPanelCurTitleID;
        AudioManager?.PlayUI(takeOff ? SoundTakeOff : SoundWear);
        // The second argument is 1 to take the title off and 0 to wear it.
        DataManager.Operate<RuDataAchievement>(new OpShowTitle(title.TitleTab.Id, takeOff ? 1 : 0));
    }

    /// <summary>Marks the chosen title's row and tab; with nothing chosen every mark goes out.</summary>
    private void RefreshTitleShowInfo(List<TitleInfo> list)
    {
        // A missing module gives -1 and so takes the same path as having no title chosen.
        int chosen = _dataAchievement?.OpenPanelCurTitleID ?? -1;
        if (chosen < 0)
        {
            foreach (var row in TitleRows) row.TitleShow?.Visible = false;
            foreach (var mark in _titleIsShow) mark?.Visible = false;
            // Selecting the same title again, found by id in this list, brings the button's
            // caption back in line with nothing being worn.
            if (_curTitleInfo is { } selected && list.FindIndex(t => t.TitleTab.Id == selected.TitleTab.Id) is >= 0 and var again) SelectTitle(list[again]);
            return;
        }
        int at = list.FindIndex(t => t.TitleTab.Id == chosen);
        // When the chosen title is not in this list the tab marks stay as they are, because it may
        // belong to another kind.
        if (at >= 0)
            for (var i = 0; i < _titleIsShow.Length; i++) _titleIsShow[i]?.Visible = i == list[at].TitleTab.TitleKinds;
        // With at = -1 no index matches, so each row's mark goes out.
        for (var i = 0; i < TitleRows.Count; i++) TitleRows[i].TitleShow?.Visible = i == at;
        // Moves the selection to the chosen title, but only once something has been selected;
        // during the first setup it does nothing.
        if (at >= 0 && _curTitleInfo is not null) SelectTitle(list[at]);
    }

    private void ListenToTitles()
    {
        Listen<EventRefreshTitle>(_ =>
        {
            if (CheckedTitleKind() is not { } kind) return;
            RefreshTitle(kind);
            // The selection is restored only if the visible tab holds it, so a refresh does not
            // fill the detail with a title from another tab.
            if (_curTitleInfo is { } selected && _titleLists[kind].Contains(selected)) SelectTitle(selected);
        });
        Listen<EventRefreshTitleShow>(_ =>
        {
            if (CheckedTitleKind() is { } kind) RefreshTitleShowInfo(_titleLists[kind]);
        });
    }
}
