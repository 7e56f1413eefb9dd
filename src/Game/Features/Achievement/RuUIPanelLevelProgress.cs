/*
 * Groups the level-progress rows of the achievement table by kind once, then shows one band at a
 * time on rows the bands share. Checking a toggle sets _curAchieveKinds, and
 * UpdateLevelAchievementItemList fills the rows and the award box from it. The ids travel in the
 * buttons' UserData, so one handler serves each button type. EventRefreshAchievement redraws the
 * current band and the toggles' marks, while a level change touches only the go-ahead buttons.
 */
using System.Globalization;
using Engine.Rendering;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;
using static Game.Features.Achievement.RuDataAchievement;

namespace Game.Features.Achievement;

/// <summary>
/// Level progress: seven level bands (achievement kinds 3 to 9), each a list of level-progress achievements with a
/// go-ahead or take button, and the band's award box, taken once the whole band is complete.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLevelProgress, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelLevelProgress(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// A toggle's index plus FirstKind is its achievement kind, and the kind plus BoxOffset is the
    /// key of its award box: toggle 0 is kind 3 with box 203, toggle 6 is kind 9 with box 209.
    /// </summary>
    public const int FirstKind = 3, Bands = 7, BoxOffset = 200;
    private static readonly Color Chosen = Color.FromBytes(99, 72, 38), Other = Color.FromBytes(67, 89, 107);

    public sealed class UILevelToggleItem : KaUIRow
    {
        public KaUIToggle? Toggle { get; private set; }
        [field: KaWidget("Label")] public KaUILabel? Level { get; }
        [field: KaWidget("Checked")] public KaUISprite? AchievementTips { get; }

        // The toggle is the row's own node, named by the list as the row is made.
        protected override void OnBound() => Toggle = KaUIFind.Widget<KaUIToggle>(Node.Name, Root.Parent);
    }

    public sealed class UILevelAchievementItem : KaUIRow
    {
        [field: KaWidget("LblAchievementName")] public KaUILabel? Name { get; }
        [field: KaWidget("AchievementState")] public KaUISprite? SpriteState { get; }
        public RuUIItem?[] Awards { get; private set; } = [];
        [field: KaWidget("BtnGo")] public KaUIButton? BtnGo { get; }
        [field: KaWidget("BtnGetReward")] public KaUIButton? BtnGetAward { get; }
        [field: KaWidget("AlphaBg")] public KaUISprite? AlphaBg { get; }

        protected override void OnBound()
        {
            // The award cells are numbered, so they are looked up by the number.
            Awards = [.. Enumerable.Range(1, 3).Select(i => Cell(KaUIFind.Node("ItemTemplate" + i, Root)))];
            // Stays hidden until FillRow finds a reward to take.
            AlphaBg?.Visible = false;
        }
    }

    [KaWidget("LevelScroll", Template = "Toggle")] private KaUIList<UILevelToggleItem>? _toggleRows;
    [KaWidget("AllScroll", Template = "AchievementItem")] private KaUIList<UILevelAchievementItem>? _achievementRows;
    [KaWidget("LevelAward")] private GameObject? _levelAwardObj;
    [KaWidget("LblAchievementName", Under = "LevelAward")] private KaUILabel? _levelName;
    [KaWidget("LblFinishCount")] private KaUILabel? _finishCount;
    [KaWidget("BtnGetReward", Under = "LevelAward")] private KaUIButton? _levelBtnGetAward;
    [KaWidget("RedPoint")] private KaUISprite? _redPoint;
    [KaWidget("BtnHasDone")] private KaUIButton? _levelBtnDone;
    private RuDataAchievement? _dataAchievement => Data<RuDataAchievement>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();

    /// <summary>
    /// Achievement ids by kind, in the order of the table's keys, filled once at initialization. A
    /// kind without level-progress rows has no entry, and the readers treat that as an absent band.
    /// </summary>
    private readonly Dictionary<int, List<int>> _dicAchievements = new();
    private RuUIItem?[] _levelAwards = [];
    private RuCfgAchievement? _achieveTable;
    private int _curListLength;
    /// <summary>
    /// The kind of the band on show; a value below FirstKind, as at the start, means that none has
    /// been chosen.
    /// </summary>
    private int _curAchieveKinds;

    public IReadOnlyList<UILevelToggleItem> Toggles => _toggleRows?.Rows ?? [];
    public IReadOnlyList<UILevelAchievementItem> Rows => _achievementRows?.Rows ?? [];
    public int CurrentKind => _curAchieveKinds;

    private static RuUIItem? Cell(GameObject? go)
    {
        // A missing node gives a null cell in the array and the others keep their places.
        if (go is null) return null;
        var cell = new RuUIItem(go, false, true, false);
        cell.RegisterClick(OnAwardItemClick);
        return cell;
    }

    protected override void OnInitialize()
    {
        _achieveTable = Table<RuCfgAchievement>();
        var box = _levelAwardObj?.Transform;
        _levelAwards = [.. Enumerable.Range(1, 3).Select(i => Cell(KaUIFind.Node("ItemTemplate" + i, box)))];
        _levelBtnGetAward?.AddListener(OnGetLevelAwardBtnClicked);
        // Fills the id lists before the toggles are wired, because a checked toggle looks up its
        // band there.
        InitLevelAchievementItems();
        InitLevelToggles();
        if (CachedTransform is { } panel) RuUITools.AddTopbar(panel, RuUIPanelType.UIPanelLevelProgress, true, true, null, -1, -1);
        Listen<EventRefreshAchievement>(_ =>
        {
            // Passing false leaves the scroll position alone, so taking a reward does not throw
            // the player back to the top.
            UpdateLevelAchievementItemList(_curAchieveKinds, false);
            RefreshRedPoints();
        });
        Listen<RuDataPlayer.EventLevelChange>(_ => EnableGoButtons());
    }

    protected override void OnShow()
    {
        RefreshRedPoints();
        // Before any band is chosen the hero's own band opens, so the page is never blank.
        if (_curAchieveKinds < FirstKind && Toggles.ElementAtOrDefault(HeroBand(_dataPlayer?.Level ?? 1))?.Toggle is { } toggle) toggle.IsCheck = true;
        // Also runs when a band was chosen earlier, so reopening the panel shows current states
        // from the top of the list.
        UpdateLevelAchievementItemList(_curAchieveKinds, true);
    }

    /// <summary>The band a hero's level falls in: 50 levels a band, the last from 301 on.</summary>
    public static int HeroBand(int heroLevel) => Math.Clamp((heroLevel - 1) / 50, 0, Bands - 1);

    /// <summary>The levels a band's toggle names: 50 a band, the last from 301 to 500.</summary>
    public static (int Low, int High) BandLevels(int band) => band < Bands - 1 ? (50 * band + 1, 50 * band + 50) : (301, 500);

    protected override void OnDestroy() => _levelBtnGetAward?.ClearAllListener();

    protected override bool TakesEscape => true;

    private void InitLevelAchievementItems()
    {
        if (_achieveTable is { } table)
            foreach (int id in table.GetTabKeys())
                if (table.TryGetTab(id) is { AchievementSpecies: RuCfgAchievementTab.Species.LevelProgress } row)
                {
                    if (!_dicAchievements.TryGetValue(row.AchievementKinds, out var ids)) _dicAchievements[row.AchievementKinds] = ids = new List<int>();
                    ids.Add(id);
                }
        // The rows must suffice for the longest band. Max throws on an empty sequence, so a table
        // without such rows is given 0 here.
        int rows = _dicAchievements.Count == 0 ? 0 : _dicAchievements.Values.Max(l => l.Count);
        if (_achievementRows is not { } list) return;
        list.Show(rows);
        foreach (var row in list.Rows)
        {
            // Added once per row; the handler learns the achievement from UserData, which is set
            // again each time a band is filled.
            row.BtnGetAward?.AddListener(OnItemGetAwardBtnClick);
            row.BtnGo?.AddListener(OnItemGoAheadBtnClick);
        }
        // The comparison knows a row only by its node, whose name holds the achievement id;
        // StateOf turns that name back into a state.
        list.SortRows((a, b) => SortAchievementItem(a.Root, b.Root));
    }

    private void InitLevelToggles()
    {
        if (_toggleRows is not { } list) return;
        list.Show(Bands);
        foreach (var item in list.Rows)
        {
            int t = item.Index;
            if (item.Toggle is { } toggle)
            {
                // OnToggleClick reads this index and adds FirstKind to get the kind.
                toggle.UserData = t;
                toggle.AddListener(_ => OnToggleClick(toggle));
            }
            // Toggle 0 reads 1 to 50, toggle 1 reads 51 to 100, and the last one 301 to 500.
            var (low, high) = BandLevels(t);
            item.Level?.Text = RuUITools.GetLanguage("UILevelProgress_Level", low, high);
        }
        list.Relayout();
    }

    private void OnToggleClick(KaUIToggle toggle)
    {
        // The toggle that loses its check is ignored; the newly checked one recolours the labels
        // of both.
        if (!toggle.IsCheck || toggle.UserData is not int t) return;
        foreach (var item in Toggles) item.Level?.TextColor = item.Toggle == toggle ? Chosen : Other;
        _curAchieveKinds = t + FirstKind;
        UpdateLevelAchievementItemList(_curAchieveKinds, true);
    }

    /// <summary>
    /// Null when the module is missing or holds nothing for this id; callers then skip the
    /// achievement.
    /// </summary>
    private AchievementInfo? Info(int id) => _dataAchievement?.LevelAchievementInfos.GetValueOrDefault(id);

    private void UpdateLevelAchievementItemList(int kind, bool reset)
    {
        // Covers a band without rows and also kind 0, before any band is chosen; list and box are
        // both hidden.
        if (!_dicAchievements.TryGetValue(kind, out var ids))
        {
            _achievementRows?.Visible = false;
            _levelAwardObj?.SetActive(false);
            return;
        }
        _achievementRows?.Visible = true;
        _levelAwardObj?.SetActive(true);
        int n = _curListLength = ids.Count;
        // Rows made for a longer band are hidden when this one is shorter.
        for (var j = n; j < Rows.Count; j++) Rows[j].Visible = false;
        int count = 0;
        for (var j = 0; j < n && j < Rows.Count; j++)
        {
            var row = Rows[j];
            int id = ids[j];
            row.Visible = true;
            // The name is data here: StateOf parses it for sorting, so it has to be the plain id
            // in the invariant culture.
            row.Root.GameObject.Name = id.ToString(CultureInfo.InvariantCulture);
            row.BtnGetAward?.UserData = id;
            row.BtnGo?.UserData = id;
            // An achievement without info is not counted as done, so the band stays incomplete and
            // its box closed.
            if (Info(id) is not { } info) continue;
            FillRow(row, info);
            // A goal counts as finished as soon as its reward can be taken, not only after it was
            // taken.
            if (info.State != AchievementState.Todo) count++;
        }
        if (reset)
        {
            // Comes after the rows are named and filled, because the sort order depends on the ids
            // in their names.
            _achievementRows?.Relayout();
            _achievementRows?.ScrollToStart();
        }
        FillBox(kind, count, n);
    }

    private void FillRow(UILevelAchievementItem row, AchievementInfo info)
    {
        var tab = info.AchievementTab;
        row.Name?.Text = tab.BeforeCompletion ?? "";
        RuUIItemRow.Show(row.Awards, tab.ItemShow);
        var state = info.State;
        row.BtnGo?.Visible = state == AchievementState.Todo;
        if (state == AchievementState.Todo) EnableGo(row.BtnGo, tab);
        row.BtnGetAward?.Visible = state == AchievementState.CanGet;
        row.SpriteState?.Visible = state == AchievementState.Geted;
        row.AlphaBg?.Visible = state == AchievementState.CanGet;
    }

    /// <summary>A band opens its go-ahead buttons from level 10 × kind − 29: 1 for kind 3, 11 for kind 4, and so on.</summary>
    public static bool CheckTodoBtnEnable(RuCfgAchievementTab row, int heroLevel) => heroLevel >= 10 * row.AchievementKinds - 29;

    /// <summary>
    /// The level in the caption repeats the formula of CheckTodoBtnEnable, so the two must change
    /// together; kind 5 opens at 10 × 5 − 29 = 21. Without player data the level counts as 0, which
    /// is below the first threshold of 1, so the button is disabled.
    /// </summary>
    private void EnableGo(KaUIButton? go, RuCfgAchievementTab tab)
    {
        if (CheckTodoBtnEnable(tab, _dataPlayer?.Level ?? 0)) go?.EnableButton();
        else go?.DisableButton(string.Format(CultureInfo.InvariantCulture, "These goals open at level {0}", 10 * tab.AchievementKinds - 29));
    }

    private void FillBox(int kind, int count, int n)
    {
        int key = kind + BoxOffset;
        // Emptied before the lookup, so a missing table row does not leave the previous band's
        // awards on show.
        RuUIItemRow.Show(_levelAwards, null);
        if (Table<RuCfgAchievementPoints>()?.TryGetTab(key) is not { } row)
        {
            KaDebug.LogError("AchievementPoints table donot have id = {0}", key);
            return;
        }
        RuUIItemRow.Show(_levelAwards, row.ItemShow);
        _levelName?.Text = row.rewardDescription ?? "";
        // The box key travels with the button to OnGetLevelAwardBtnClicked, which sends it as the
        // reward id.
        _levelBtnGetAward?.UserData = key;
        bool complete = count == n, taken = _dataAchievement?.LevelAchieveGeted.Contains(key) == true;
        // Three cases: an incomplete band shows the button disabled, a complete one enables it,
        // and once the box is taken the done button replaces it.
        _levelBtnGetAward?.Visible = !(complete && taken);
        _levelBtnDone?.Visible = complete && taken;
        if (complete && !taken) _levelBtnGetAward?.EnableButton();
        else if (!complete) _levelBtnGetAward?.DisableButton("Reach every goal of this level first");
        if (!complete) _redPoint?.Visible = false;
        else if (!taken) _redPoint?.Visible = true;
        // With 4 of 6 goals reached the text is [ffffd9]4/6[-], the brackets being colour markup
        // for the label.
        _finishCount?.Text = string.Format("[{0}]{1}/{2}[-]", "ffffd9", count, n);
    }

    /// <summary>
    /// Lower weights sort first: rewards to take, then open goals, then those taken together with
    /// rows whose state is unknown.
    /// </summary>
    private int GetWeight(AchievementState? state) => state switch
    {
        AchievementState.CanGet => -1,
        AchievementState.Todo => 0,
        _ => 1,
    };

    private int SortAchievementItem(Transform a, Transform b) => GetWeight(StateOf(a)).CompareTo(GetWeight(StateOf(b)));

    /// <summary>
    /// A name that is not a number, as on a row not yet filled, gives null and so sorts last.
    /// </summary>
    private AchievementState? StateOf(Transform row) =>
        int.TryParse(row.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? Info(id)?.State : null;

    /// <summary>A band's toggle marks a reward to take, or a complete band whose box waits. A kind without rows is skipped.</summary>
    private void RefreshRedPoints()
    {
        for (var k = FirstKind; k < FirstKind + Bands; k++)
        {
            // Besides a kind without rows, this skips a kind without a toggle, which keeps the
            // index below in range.
            if (!_dicAchievements.TryGetValue(k, out var ids) || k - FirstKind >= Toggles.Count) continue;
            int canGet = 0, complete = 0;
            foreach (int id in ids)
            {
                if (Info(id) is not { } info) continue;
                if (info.State == AchievementState.CanGet) canGet++;
                if (info.State != AchievementState.Todo) complete++;
            }
            // The same test as in FillBox: each goal reached and the box key not among those
            // taken. An id without info is not counted, so it holds the box back.
            bool boxWaits = complete == ids.Count && _dataAchievement?.LevelAchieveGeted.Contains(k + BoxOffset) != true;
            // Either reason is enough: one reward to take among six goals lights the mark although
            // the band is incomplete.
            Toggles[k - FirstKind].AchievementTips?.Visible = canGet > 0 || boxWaits;
        }
        _toggleRows?.ScrollToStart();
    }

    private void OnItemGetAwardBtnClick(object sender)
    {
        // Type 0 claims a single achievement by its id; the box of a band goes out as type 1 with
        // its key.
        if (sender is KaUIWidget { UserData: int id } && Info(id) is { } info)
            DataManager.Operate<RuDataAchievement>(new OpGetAchievementReward { AchievementRewardtype = 0, AchievementRewardId = info.AchievementTab.Id });
    }

    private void OnItemGoAheadBtnClick(object sender)
    {
        if (sender is not KaUIWidget { UserData: int id } || Info(id)?.AchievementTab is not { } tab) return;
        // A GameModule of -1 means that no module has to be open. Otherwise a closed module shows
        // its hint, if it has a table row, and the panel stays.
        if (tab.GameModule != -1 && !RuUITools.IsCanOpenGameModule(tab.GameModule))
        {
            if (Table<RuCfgGameModule>()?.TryGetTab(tab.GameModule) is { } module)
                RuUITools.ShowHintTips(RuUITools.HintText(module));
            return;
        }
        // The first two open parameters are the panel and its argument. With fewer than two, or
        // panel 0, there is nowhere to go and the click does nothing.
        if (tab.OpenParams is not [var panel, var parameter, ..] || panel == 0) return;
        // The family's main panel needs a family, so a player without one is sent to the list of
        // families.
        if (panel == (int)RuUIPanelType.UIPanelFamilyMain && _dataPlayer?.IsHaveFamily() != true) panel = (int)RuUIPanelType.UIPanelFamilyList;
        // An argument of -1 stands for none and is passed as null.
        RuUITools.ShowPanel((RuUIPanelType)panel, parameter == -1 ? null : parameter);
        UIManager.Hide(PanelType);
    }

    private void OnGetLevelAwardBtnClicked(object sender)
    {
        if (sender is not KaUIWidget { UserData: int key }) return;
        // A free bag slot is required before the box is claimed; a missing bag module fails this
        // test as well and leads to the request to clear the bag.
        if (Data<RuDataBag>()?.RestEquipBagNum(RuBagFullType.OpenGrid) is > 0)
            DataManager.Operate<RuDataAchievement>(new OpGetAchievementReward { AchievementRewardtype = 1, AchievementRewardId = key });
        else
            RuUITools.AskToClearBag(RuUIPanelType.UIPanelLevelProgress);
    }

    private static void OnAwardItemClick(object obj)
    {
        // An empty cell has an item id below 1 and opens nothing.
        if (obj is not KaUIButton { UserData: RuUIItem cell } || cell.ItemId < 1) return;
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo { ItemId = cell.ItemId, ShowLevel = cell.ItemLevel });
    }

    private void EnableGoButtons()
    {
        // Before a band is chosen there is nothing to update; OnShow fills the rows with the
        // current level later.
        if (_curAchieveKinds < FirstKind || !_dicAchievements.TryGetValue(_curAchieveKinds, out var ids)) return;
        for (var j = 0; j < ids.Count && j < Rows.Count; j++)
            if (Info(ids[j]) is { } info) EnableGo(Rows[j].BtnGo, info.AchievementTab);
    }
}
