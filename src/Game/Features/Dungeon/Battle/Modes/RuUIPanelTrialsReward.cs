/*
 * Shows what a trials run has earned, read from the settlement message the panel is opened with.
 * OnShow passes the message's old and new best round to GetRewards, and ShowReward then clones one
 * row per round found and one cell per item of the total. GetRewards and GetAllRewards are static
 * and touch no widgets, so the rewards can be worked out without a panel. Both buttons lead to the
 * same hide, which OnShow also uses when the message is absent.
 */
using System.Globalization;
using Game.Scene.Battle.Messages;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The trials summary back in town: the round reached, the best round now held and the first-time rewards of the
/// rounds newly passed, round by round and summed by item.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelTrialsReward, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelTrialsReward(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Each round row is searched for ItemTemplate0 to ItemTemplate2. A fourth reward of a round
    /// would get no cell there, though GetAllRewards would still count it.
    /// </summary>
    public const int CellsPerRound = 3;
    /// <summary>Rounds from this one on are written with the label that takes two digits.</summary>
    private const int TwoDigitRound = 10;

    private readonly List<RoundReward> _rounds = new();
    private readonly List<RuUIItem> _totals = new();
    [KaWidget("CurT")] private KaUILabel? _curRound;
    [KaWidget("MaxT")] private KaUILabel? _maxRound;
    [KaWidget("HaveReward")] private GameObject? _haveReward;
    [KaWidget("NoReward")] private GameObject? _noReward;
    /// <summary>
    /// Two widgets are called Grid, so Under tells them apart: this one holds the totals, the one
    /// below ItemList holds the round rows.
    /// </summary>
    [KaWidget("Grid", Under = "AllReward")] private GameObject? _allGrid;
    [KaWidget("Grid", Under = "ItemList")] private GameObject? _roundGrid;
    [KaWidget("ItemTemplate", Under = "AllReward")] private GameObject? _itemTemplate;
    [KaWidget("Item", Under = "ItemList")] private GameObject? _roundTemplate;
    private Engine.Ui.UiGrid? _allItemGrid;
    private Engine.Ui.UiGrid? _roundItemGrid;

    public string CurText => _curRound?.Text ?? "";
    public string MaxText => _maxRound?.Text ?? "";
    public bool IsHaveRewardShown => _haveReward?.ActiveSelf ?? false;
    public IReadOnlyList<RoundReward> Rounds => _rounds;
    public IReadOnlyList<RuUIItem> Totals => _totals;

    [KaWidget("ButtonOK")] private KaUIButton? _okBtn;
    [KaWidget("BtnReturn")] private KaUIButton? _returnBtn;

    protected override void OnInitialize()
    {
        _allItemGrid = _allGrid?.GetComponent<Engine.Ui.UiGrid>();
        _roundItemGrid = _roundGrid?.GetComponent<Engine.Ui.UiGrid>();
        _okBtn?.AddListener(_ => OnOKBtnClick());
        _returnBtn?.AddListener(_ => OnOKBtnClick());
    }

    protected override void OnShow()
    {
        // Without the settlement there are no rounds to compare, so the panel hides itself before
        // it writes any label.
        if (ShowCmd is not PK_SC_TrialsMapSettlement msg)
        {
            OnOKBtnClick();
            return;
        }
        ShowReward(GetRewards(msg.OldMaxRoundNum, msg.MaxRoundNum));
        if (_curRound is not null) _curRound.Text = RuUITools.GetLanguage("UITrialsRewardLabel3", msg.RoundNum);
        if (_maxRound is not null) _maxRound.Text = RuUITools.GetLanguage("UITrialsRewardLabel3", msg.MaxRoundNum);
    }

    public void OnOKBtnClick() => KaGame.Instance.UIManager.Hide(PanelType);

    /// <summary>The reward rows of the rounds after the old best up to the new one, or none when the best did not rise.</summary>
    public static List<RuCfgTrialsRewardTab>? GetRewards(int oldMaxRound, int maxRound)
    {
        // Null stands for no new best. With an old best of 4 and a new one of 7 the loop below
        // collects rounds 5, 6 and 7, since round 4 was passed before.
        if (oldMaxRound >= maxRound) return null;
        var table = Table<RuCfgTrialsReward>();
        var rows = new List<RuCfgTrialsRewardTab>();
        // A round without a table row is passed over silently; the error below is logged only when
        // none of the new rounds has one. The list is then empty, which ShowReward treats like
        // null.
        for (var round = oldMaxRound + 1; round <= maxRound; round++)
            if (table?.TryGetTab(round) is { } row) rows.Add(row);
        if (rows.Count == 0) KaDebug.LogError("should not get here omr{0} mr{1}", oldMaxRound, maxRound);
        return rows;
    }

    /// <summary>The rounds' items summed by item id, in the order they first appear, each at level 1.</summary>
    public static List<RuItemWrapper> GetAllRewards(IReadOnlyList<RuCfgTrialsRewardTab> rounds)
    {
        var totals = new List<RuItemWrapper>();
        foreach (var row in rounds)
        {
            foreach (var item in row.RewardItems)
            {
                // Searching the list itself keeps the order of first appearance. A repeat replaces
                // the entry with a new wrapper that holds the sum, so 5 of an item in one round
                // and 3 in a later one end as a single entry of 8.
                var at = totals.FindIndex(t => t.ItemId == item.ItemId);
                if (at >= 0) totals[at] = new RuItemWrapper(item.ItemId, totals[at].Num + item.Num, 1, 1);
                else totals.Add(item);
            }
        }
        return totals;
    }

    public void ShowReward(IReadOnlyList<RuCfgTrialsRewardTab>? rounds)
    {
        // Each outcome hides the opposite block and does not turn its own on, so it counts on that
        // block being active already.
        if (rounds is null || rounds.Count == 0)
        {
            _haveReward?.SetActive(false);
            return;
        }
        _noReward?.SetActive(false);
        foreach (var row in rounds)
        {
            // A missing template or grid would fail for every row alike, so the loop stops at the
            // first null.
            if (Clone(_roundTemplate, _roundItemGrid) is not { } clone) break;
            var round = new RoundReward();
            // Binding comes first because Show searches below Root for its cells and writes the
            // bound label.
            round.Bind(clone.Transform);
            round.Show(row);
            _rounds.Add(round);
        }
        // Laid out once, after the loop, when the row clones are all under the grid.
        _roundItemGrid?.Reposition();
        var totals = GetAllRewards(rounds);
        for (var i = 0; i < totals.Count; i++)
        {
            if (Clone(_itemTemplate, _allItemGrid) is not { } clone) break;
            // Leading zeros make the names sort as text in the order of the numbers: 002 comes
            // before 010.
            clone.Name = i.ToString("D3", CultureInfo.InvariantCulture);
            var cell = new RuUIItem(clone);
            cell.RegisterClick(RuUIItem.OnItemClick);
            cell.FillData(totals[i].ItemId, totals[i].Num, totals[i].ItemLevel, totals[i].ItemAttrLevel, false, false, false);
            _totals.Add(cell);
        }
    }

    /// <summary>
    /// Copies the template under the grid, or gives null when either is missing. The copy takes
    /// over the template's active state, so it is switched on explicitly in case the template is
    /// kept hidden.
    /// </summary>
    private static GameObject? Clone(GameObject? template, Engine.Ui.UiGrid? grid)
    {
        if (template is null || grid is null) return null;
        var clone = GameObject.Instantiate(template, grid.Transform);
        clone.SetActive(true);
        return clone;
    }

    /// <summary>One round's row: its label and up to three reward cells.</summary>
    public sealed class RoundReward : KaUIPart
    {
        [KaWidget("CurT")] private KaUILabel? _roundInfo;

        public void Show(RuCfgTrialsRewardTab row)
        {
            for (var i = 0; i < CellsPerRound; i++)
            {
                // A cell absent from the row is skipped, so Items can be shorter than
                // CellsPerRound. A spare cell that gets hidden is still added to it.
                if (Root.Find("ItemTemplate" + i) is not { } cellRoot) continue;
                var cell = new RuUIItem(cellRoot.GameObject);
                cell.RegisterClick(RuUIItem.OnItemClick);
                // A round with fewer rewards than cells shows only its own: a spare cell would read as one more item.
                if (i < row.RewardItems.Count)
                {
                    var item = row.RewardItems[i];
                    cell.FillData(item.ItemId, item.Num, item.ItemLevel, item.ItemAttrLevel, false, false, false);
                }
                else cellRoot.GameObject.SetActive(false);
                Items.Add(cell);
            }
            // Round 9 uses UITrialsRewardLabel5 and round 10 UITrialsRewardLabel3; both take the
            // round number as argument.
            var key = row.Id >= TwoDigitRound ? "UITrialsRewardLabel3" : "UITrialsRewardLabel5";
            if (_roundInfo is not null) _roundInfo.Text = RuUITools.GetLanguage(key, row.Id);
            Node.Name = row.Id.ToString("D3", CultureInfo.InvariantCulture);
        }

        public List<RuUIItem> Items { get; } = new();
        public string RoundText => _roundInfo?.Text ?? "";
    }
}
