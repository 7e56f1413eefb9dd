/*
 * Shows the current and best rank, the reward for the current rank and a row for each arena rank
 * range. The view opens straight from the module's ranks and the RuCfgRankReward table, without a
 * request. OnRuleBtnClick leads to InitRuleInfo, which gathers the ranges, finds the one holding
 * the hero's rank and fills the rows; InitRuleView must have run first, since it records the
 * resting place of "GridInfo". The range rows are filled only until the view is first closed,
 * while the ranks and the current reward are renewed at each opening.
 */
using System.Globalization;
using Game.Ui.Items;

namespace Game.Features.Pvp;

// The rules view: the two ranks, the reward of the current rank and every arena rank range with its reward.
public sealed partial class RuUIPanelArena
{
    public const string RuleTemplate = "RewardItem";
    /// <summary>Ranks past this one share the range written 0_0.</summary>
    public const int LastListedRank = 3000;
    /// <summary>How far "GridInfo" rises into the space of a hidden current reward.</summary>
    public const float GridInfoRise = 200f;

    [KaWidget("PkRule")] private GameObject? _ruleTrans;
    [KaWidget("CurRank", Under = "PkRule")] private KaUILabel? _pkRankLabel;
    [KaWidget("HigtRank", Under = "PkRule")] private KaUILabel? _highRankLabel;
    [KaWidget("RewardBack", Under = "PkRule")] private KaUIButton? _ruleCloseBtn;
    [KaWidget("RewardScroll", Under = "PkRule", Template = RuleTemplate)] private KaUIList<RewardUIItem>? _rules;
    [KaWidget("CurRewardItem", Under = "PkRule")] private GameObject? _curRewardTrans;
    [KaWidget("GridInfo", Under = "PkRule")] private Transform? _gridInfoTrans;
    private readonly RuUIItem?[] _curRewardItems = new RuUIItem?[CellsPerReward];
    /// <summary>
    /// A list of pairs, not a dictionary: it keeps table order, and row i of the view belongs to
    /// entry i.
    /// </summary>
    private readonly List<(string Range, IReadOnlyList<RuItemWrapper> Items)> _arenaRewardDic = new();
    /// <summary>
    /// True until the view is first closed; while it holds, InitRuleInfo writes the range rows.
    /// </summary>
    private bool _firstInitRuleInfos;
    /// <summary>
    /// The position before any shift. Both placements are worked out from it, so repeated openings
    /// do not push the block higher each time.
    /// </summary>
    private System.Numerics.Vector3 _gridInfoHome;

    /// <summary>One rank range row.</summary>
    public sealed class RewardUIItem() : RewardCellsRow("RuleReward")
    {
        [KaWidget("EachItemInfo")] private KaUILabel? _tips;

        public KaUILabel? RewardTips => _tips;
    }

    public IReadOnlyList<RewardUIItem> RuleRows => _rules is { } rules ? [.. rules.Rows.Take(rules.Count)] : [];
    public bool IsCurrentRewardShown => _curRewardTrans is { ActiveSelf: true };
    /// <summary>
    /// Counts only visible cells, since a hidden one may still hold an earlier item.
    /// </summary>
    public IEnumerable<int> CurrentRewardIds => _curRewardItems.Where(c => c?.Go is { ActiveSelf: true }).Select(c => c!.ItemId);
    public float GridInfoY => _gridInfoTrans?.LocalPosition.Y ?? 0f;

    private void InitRuleView()
    {
        _firstInitRuleInfos = true;
        _gridInfoHome = _gridInfoTrans?.LocalPosition ?? default;
        _ruleCloseBtn?.AddListener(_ => OnRuleCloseBtnClick());
    }

    private void OnRuleBtnClick()
    {
        _ruleTrans?.SetActive(true);
        InitRuleInfo();
    }

    private void InitRuleInfo()
    {
        if (_dataArena is not { } arena) return;
        _highRankLabel?.Text = arena.HistoryRank.ToString(CultureInfo.InvariantCulture);
        _pkRankLabel?.Text = arena.PlayerRank.ToString(CultureInfo.InvariantCulture);
        GatherArenaRanges();
        // Rows are made only when there are too few; a later opening finds them in place and keeps
        // their contents.
        if (_rules is { } rules && rules.Count < _arenaRewardDic.Count) rules.Show(_arenaRewardDic.Count);
        var rows = RuleRows;
        var matched = false;
        for (var i = 0; i < _arenaRewardDic.Count; i++)
        {
            var (range, items) = _arenaRewardDic[i];
            var (first, last) = ParseRange(range);
            // Rank 57 falls in a range 51_100 by the first test. Rank 3500 is past LastListedRank,
            // so it takes the range whose first rank reads 0.
            if ((first <= arena.PlayerRank && arena.PlayerRank <= last) || (arena.PlayerRank > LastListedRank && first == 0))
            {
                InitCurRewardUI(items);
                matched = true;
            }
            // The current reward above is settled for each range before this skip, so it stays up
            // to date when the rows are no longer written.
            if (!_firstInitRuleInfos || i >= rows.Count) continue;
            rows[i].RewardTips?.Text = ParseSeasonTip(first, last);
            // A reward with no items, or more than the four cells hold, leaves the row's cells
            // untouched. Here each item is shown at level 1.
            if (items.Count is >= 1 and <= CellsPerReward)
                for (var c = 0; c < CellsPerReward; c++) FillCell(rows[i].Items[c], c < items.Count ? items[c] : null, true);
        }
        // Without a reward for the rank, the block below takes its place; it comes back once a rank matches again.
        _curRewardTrans?.SetActive(matched);
        _gridInfoTrans?.LocalPosition = matched ? _gridInfoHome : _gridInfoHome + new System.Numerics.Vector3(0f, GridInfoRise, 0f);
        _rules?.Relayout();
    }

    /// <summary>The arena's ranges in table order; a repeated range keeps its first row.</summary>
    private void GatherArenaRanges()
    {
        _arenaRewardDic.Clear();
        // Without the table the list stays empty, so no rank matches and the current reward is
        // hidden.
        if (Table<RuCfgRankReward>() is not { } table) return;
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id) is { RaType: RuRankType.Arana, RankRangeDes: { } range } row && _arenaRewardDic.All(e => e.Range != range))
                _arenaRewardDic.Add((range, row.RewardList ?? []));
    }

    /// <summary>First and last rank of "a_b"; a part that is not a number reads 0.</summary>
    private static (int First, int Last) ParseRange(string range)
    {
        // "4_10" gives (4, 10), "5" gives (5, 0) and "x_10" gives (0, 10).
        var parts = range.Split('_');
        static int Read(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        return (Read(parts[0]), parts.Length > 1 ? Read(parts[1]) : 0);
    }

    /// <summary>
    /// Three wordings: 4 and 10 name both ends, 3 and 3 name the single rank, and 0 and 0 speak of
    /// the ranks after 3000.
    /// </summary>
    public static string ParseSeasonTip(int first, int last) => first != last
        ? RuUITools.GetLanguage("UIArenaEachRewardTips2", first, last)
        : first != 0 ? RuUITools.GetLanguage("UIArenaEachRewardTips1", first) : RuUITools.GetLanguage("UIArenaAfterTimes", LastListedRank);

    private void InitCurRewardUI(IReadOnlyList<RuItemWrapper> items)
    {
        // Each cell is looked up once and kept; one not found stays null and is looked for again
        // at the next call.
        for (var c = 0; c < CellsPerReward; c++)
            _curRewardItems[c] ??= KaUIFind.Node("CurItem" + (c + 1).ToString(CultureInfo.InvariantCulture), _curRewardTrans?.Transform) is { } cell
                ? new RuUIItem(cell) : null;
        _curRewardTrans?.SetActive(true);
        if (items.Count is < 1 or > CellsPerReward) return;
        for (var c = 0; c < CellsPerReward; c++) FillCell(_curRewardItems[c], c < items.Count ? items[c] : null, false);
    }

    /// <summary>
    /// Also the way Escape closes the view, so the clean-up runs on both paths.
    /// </summary>
    private void OnRuleCloseBtnClick()
    {
        ClearRuleListers();
        _ruleTrans?.SetActive(false);
    }

    private void ClearRuleListers()
    {
        _firstInitRuleInfos = false;
        // Only the current reward's cells lose their listeners, because the next opening fills
        // them again and hooks them anew. The range rows are not refilled after this, so theirs
        // must stay.
        foreach (var cell in _curRewardItems) cell?.ItemBtn?.ClearAllListener();
    }
}
