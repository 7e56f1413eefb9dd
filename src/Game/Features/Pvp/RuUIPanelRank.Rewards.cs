/*
 * Opens and fills the reward list of the board currently selected. ShowRankReward makes the
 * board's scroll list visible and passes it to CreateRewardItem, which builds one RewardItem per
 * rank range on the first opening and keeps the rows in _rewardRows for later ones. During that
 * build a running last rank passes from row to row, so the table order of the ranges matters.
 * CloseReward hides the same list again, found through _currType.
 */
using System.Globalization;
using Engine.Ui;
using Game.Ui.Items;

namespace Game.Features.Pvp;

// The rewards of each rank range of the board shown; it reads the rank-reward table only.
public sealed partial class RuUIPanelRank
{
    public const string RewardRowTemplate = "ShowItem", ItemCellTemplate = "ItemTemplate";
    /// <summary>
    /// Only a limit for the error in Fill; surplus items still get cells.
    /// </summary>
    private const int MaxRewardItems = 4;

    /// <summary>
    /// While this is null GetRewardID returns no ids and CreateRewardItem builds and stores
    /// nothing, so a later opening tries again.
    /// </summary>
    private RuCfgRankReward? rankRewardTy;
    [KaWidget("Reward")] private GameObject? _rewardParent;
    [KaWidget("Around", Under = "Reward")] private GameObject? _around;
    [KaWidget("BtnClose", Under = "Reward")] private KaUIButton? _rewardClose;
    private UiDragScrollView? _dragReward;
    /// <summary>
    /// One entry per board whose list has been built; the presence of the key is what stops a
    /// second build.
    /// </summary>
    private readonly Dictionary<RuRankType, KaUIList<RewardItem>> _rewardRows = new();

    /// <summary>The rows of a board's reward list, once it has been opened.</summary>
    public IReadOnlyList<RewardItem> RewardRowsOf(RuRankType type) => _rewardRows.GetValueOrDefault(type)?.Rows ?? [];

    /// <summary>One rank range: its medal or text and the items it gives.</summary>
    public sealed class RewardItem : KaUIRow
    {
        private static readonly string[] Medals = ["ui_paihangbang_jl_di1", "ui_paihangbang_jl_di2", "ui_paihangbang_JLdi3"];

        [KaWidget("LeftIcon")] public KaUISprite? LeftIcon;
        [KaWidget("RankDes")] public KaUILabel? Des;
        [KaWidget("Grid")] private GameObject? _gridNode;
        [KaWidget(ItemCellTemplate)] private GameObject? _cellTemplate;
        public readonly List<GameObject> ItemTemplate = new();
        /// <summary>
        /// Runs parallel to ItemTemplate: the same index means the same cell, once as a node and
        /// once as its item wrapper.
        /// </summary>
        public readonly List<RuUIItem> ItemLst = new();

        public UiGrid? Grid { get; private set; }

        protected override void OnBound() => Grid = _gridNode?.GetComponent<UiGrid>();

        /// <summary>Copies one item cell for each item of the range, then shows the range.</summary>
        public void Fill(RuCfgRankRewardTab tab, ref int lastRank)
        {
            var items = tab.RewardList ?? [];
            if (items.Count > MaxRewardItems) KaDebug.LogError("RankReward Erro Count-----Max Num Over Four Num-----{0}", items.Count);
            // Each call adds new cells without removing earlier ones, so Fill is meant to run once
            // per row.
            if (_cellTemplate is { } template && Grid is { } grid)
                for (var i = 0; i < items.Count; i++)
                {
                    var cell = UiHierarchy.AddChild(grid.GameObject, template);
                    cell.Name = ItemCellTemplate + i.ToString(CultureInfo.InvariantCulture);
                    cell.SetActive(true);
                    ItemTemplate.Add(cell);
                    ItemLst.Add(new RuUIItem(cell));
                }
            // Comes after the copying, because ShowReward only fills cells already in ItemLst.
            ShowReward(tab, ref lastRank);
            Grid?.Reposition();
        }

        public void ShowReward(RuCfgRankRewardTab row, ref int lastRank)
        {
            // Expects exactly two parts, as in "4_10" or "4-10". A missing text gives one part and
            // a negative number gives three; both are logged and leave the row unfilled.
            var parts = (row.RankRangeDes ?? "").Split('_', '-');
            if (parts.Length != 2)
            {
                KaDebug.LogError("rankRange is wrong {0}", parts.Length);
                return;
            }
            // Keeps the highest end rank so far. After ranges ending in 3, 10 and 50 it is 50,
            // which the "0_0" row below prints; that row must therefore come after the others.
            if (int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int last) && lastRank < last) lastRank = last;
            bool single = parts[0] == parts[1];
            // "4_10" shows both ends, "0_0" shows the last rank reached, and "7_7" shows that one
            // rank.
            Des?.Text = !single ? RuUITools.GetLanguage("UIRank_RankDes2", parts[0], parts[1])
                : parts[0] == "0" ? RuUITools.GetLanguage("UIRank_RankDes1", lastRank)
                : RuUITools.GetLanguage("UIRank_RankDes0", parts[0]);
            // Only a single rank from 1 to 3 earns a medal: "2_2" gives 2, while "1_3" and "0_0"
            // give 0, which means text instead. The medal picture and the text are never visible
            // together.
            int medal = single && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int rank) && rank is >= 1 and <= 3 ? rank : 0;
            LeftIcon?.Visible = medal > 0;
            Des?.Visible = medal == 0;
            if (medal > 0) LeftIcon?.SetSprite(Medals[medal - 1]);
            var items = row.RewardList ?? [];
            for (var i = 0; i < ItemLst.Count; i++)
            {
                var cell = ItemLst[i];
                // Cells beyond the range's items are hidden, so a row can be shown again with
                // fewer items.
                cell.Go?.SetActive(i < items.Count);
                if (i >= items.Count) continue;
                cell.FillData(items[i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, true, false, false);
                // Cleared first, so that showing the row again does not leave two handlers on one
                // button.
                cell.ItemBtn?.ClearAllListener();
                cell.ItemBtn?.AddListener(_ => OnItemClick(cell));
            }
        }

        public static void OnItemClick(RuUIItem cell) => RuUIPanelArena.OnItemClick(cell);
    }

    private void InitRewardView()
    {
        _dragReward = _around?.GetComponent<UiDragScrollView>();
        _btnRewardView?.AddListener(_ => ShowRankReward());
        _rewardClose?.AddListener(_ => CloseReward());
    }

    private void ShowRankReward()
    {
        // Without a board for the current type the reward window does not open at all.
        if (!allRankDic.TryGetValue(_currType, out var board)) return;
        _rewardParent?.SetActive(true);
        board.RewardScrollLst?.Visible = true;
        CreateRewardItem(board.RewardScrollLst);
    }

    private void CreateRewardItem(KaUIScrollList? list)
    {
        if (list is null) return;
        // One drag area serves the lists of all boards, so it has to be pointed at the current one
        // on each opening, even when the rows already exist.
        _dragReward?.ScrollView = list.CachedTransform.GameObject.GetComponent<UiScrollView>();
        // These two boards get no reward rows; their list is shown as it is.
        if (_currType is RuRankType.SingleMiJing or RuRankType.Achieve || rankRewardTy is not { } table) return;
        if (!_rewardRows.ContainsKey(_currType))
        {
            var tabs = GetRewardID(_currType).Select(table.TryGetTab).OfType<RuCfgRankRewardTab>().ToList();
            var rows = new KaUIList<RewardItem>(list, RewardRowTemplate);
            // Shared by the rows of this one build and starting at 1, so each board counts its
            // ranges afresh.
            int lastRank = 1;
            rows.Show(tabs, (row, tab) => row.Fill(tab, ref lastRank));
            _rewardRows[_currType] = rows;
        }
        // Done on each opening, so a list scrolled down earlier starts from its top again.
        list.Reposition();
        list.ResetPosition();
    }

    /// <summary>The ids of a board's rank-reward rows, in table order.</summary>
    public List<int> GetRewardID(RuRankType type)
    {
        var ids = new List<int>();
        if (rankRewardTy is not { } table) return ids;
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id)?.RaType == type) ids.Add(id);
        return ids;
    }

    private void CloseReward()
    {
        _rewardParent?.SetActive(false);
        // Looks the list up by the current type, so it must run before _currType changes;
        // otherwise the list that was opened stays visible.
        if (allRankDic.TryGetValue(_currType, out var board)) board.RewardScrollLst?.Visible = false;
    }
}
