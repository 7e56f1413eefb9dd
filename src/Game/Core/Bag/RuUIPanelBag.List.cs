using System.Globalization;
using Game.Ui.Items;

namespace Game.Core.Bag;

// The bag list: its tabs, the order of its records and the sort caption.
public sealed partial class RuUIPanelBag
{
    public const int BagGridMinNum = 20;
    private const int RowWidth = 4;
    public const string CellTemplate = "ItemBagTemplate";

    private static readonly (string Toggle, RuItemBagType Bag)[] Tabs =
    [
        ("TabEquip", RuItemBagType.Equip), ("TabMaterial", RuItemBagType.EquipBox), ("TabStone", RuItemBagType.Material), ("TabConsume", RuItemBagType.Consume),
    ];

    private readonly Dictionary<RuItemBagType, KaUIToggle> _tabs = new();
    [KaWidget("BagList", Under = "RightContent", Template = CellTemplate)] private KaUIList<RuUIBagCompareRow>? _bagList;
    [KaWidget("BtnDismantle", Under = "BagTab")] private KaUIButton? _btnDismantle;
    [KaWidget("BtnSort", Under = "BagTab")] private KaUIButton? _btnSort;
    [KaWidget("LabelSort", Under = "BagTab")] private KaUILabel? _labelSort;
    [KaWidget("LabelBagNum", Under = "BagTab")] private KaUILabel? _labelBagNum;
    [KaWidget("MarkConsume", Under = "BagTab")] private KaUISprite? _markConsume;
    private RuItemBagType _curPackage = RuItemBagType.Equip;
    private bool _isFirstRefreshBag;
    private BagViews? _views;

    public IReadOnlyList<RuUIBagCompareItem> BagCells => [.. _bagList?.Rows.Select(r => r.Cell) ?? []];
    public RuItemBagType CurPackage => _curPackage;
    public KaUILabel? SortCaption => _labelSort;
    public KaUILabel? BagNum => _labelBagNum;

    private void InitializeList()
    {
        foreach (var (name, bag) in Tabs)
        {
            if (Find<KaUIToggle>(name, _bagTab) is not { } toggle) continue;
            toggle.UserData = bag;
            toggle.AddListener(_ => OnClickBagTab(toggle));
            _tabs[bag] = toggle;
        }
        _btnSort?.AddListener(_ => KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpBagSort { BagType = _curPackage }));
        _btnDismantle?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelBagBatchResolve, null));
        _bagList?.OnClick(row => OnClickBagCell(row.Cell));
    }

    /// <summary>Ticks the tab and fills the list from the start, sorted as on a first showing.</summary>
    private void ShowTab(RuItemBagType bag)
    {
        _isFirstRefreshBag = true;
        SelectTab(bag);
    }

    /// <summary>Picks a tab as a click on it would.</summary>
    public void SelectTab(RuItemBagType bag)
    {
        if (!_tabs.TryGetValue(bag, out var toggle)) return;
        // Setting the state directly raises no change: the handler runs here.
        toggle.SetState(true);
        OnClickBagTab(toggle);
    }

    private void OnClickBagTab(KaUIToggle toggle)
    {
        if (!toggle.IsCheck || toggle.UserData is not RuItemBagType bag) return;
        _curPackage = bag;
        FollowBag(_isFirstRefreshBag);
        if (bag != RuItemBagType.Consume || _dataBag is null) return;
        _dataBag.IsHasNewConsumeItem = false;
        _markConsume?.Visible = false;
    }

    // The tab's cells follow the bag's list through the panel's look at it; a first showing sorts the bag first.
    private void FollowBag(bool sort)
    {
        if (_bagList is null || _dataBag is not { } bag) return;
        var views = ViewsOf(bag);
        var tab = _curPackage;
        // The hero may have grown since the tab was last shown.
        ReadCellsAgain();
        switch (tab)
        {
            case RuItemBagType.Equip:
                if (sort) OrderBagEquips(bag, newFirst: true);
                Follow(views.Equips, (row, piece) => row.Cell.FillData(piece.Bagindex, tab, 1));
                break;
            case RuItemBagType.EquipBox:
                Follow(views.Box, (row, piece) => row.Cell.FillData(piece.Bagindex, tab, 1));
                break;
            case RuItemBagType.Material:
                Follow(views.Materials, (row, stack) => row.Cell.FillData(stack.Bagindex, tab, stack.Num));
                break;
            case RuItemBagType.Consume:
                Follow(views.Consumables, (row, stack) => row.Cell.FillData(stack.Bagindex, tab, stack.Num));
                break;
            default:
                KaDebug.LogError("Page {0} is not Exist", tab);
                return;
        }
        _btnSort?.Visible = tab == RuItemBagType.Equip;
        _btnDismantle?.Visible = tab == RuItemBagType.Equip;
        RefreshBagCounts();
        _bagList.ScrollToStart();
        _isFirstRefreshBag = false;
    }

    private void Follow<T>(KaListView<T> records, Action<RuUIBagCompareRow, T> fill) =>
        _bagList?.Follow(records, fill, row => row.Cell.SetEmpty(), BagGridMinNum, RowWidth);

    private BagViews ViewsOf(RuDataBag bag)
    {
        if (_views?.Bag != bag) _views = new BagViews(bag, WearableFirst);
        return _views;
    }

    /// <summary>The marks and figures beside the cells, which the cells' lists do not hold.</summary>
    private void RefreshBagCounts()
    {
        if (_dataBag is not { } bag) return;
        _markConsume?.Visible = bag.IsHasNewConsumeItem;
        _labelBagNum?.Text = _curPackage == RuItemBagType.Equip ? CapacityText(bag.BagEquips.Count) : "";
    }

    // The cells compare each piece with the one worn and show which the hero can wear: both held outside the bag's lists.
    private void ReadCellsAgain()
    {
        _views?.Equips.ReadAgain();
        _views?.Box.ReadAgain();
    }

    // The bag's own list is kept in the order shown, so that a piece's place in BagEquips is its cell's row, as the guide expects.
    private void OnShownEquipsChanged(KaListChange change)
    {
        if (_dataBag is not { } bag || _views is not { } views || views.Equips.SequenceEqual(bag.BagEquips)) return;
        KeepBagInOrder(bag, views.Equips);
    }

    /// <summary>Sorts the bag by slot, new pieces first when asked; the look then puts those the hero can wear first.</summary>
    private void OrderBagEquips(RuDataBag bag, bool newFirst) =>
        KeepBagInOrder(bag, newFirst
            ? bag.BagEquips.OrderBy(e => bag.NewEquipGuid.Contains(e.Itemguid) ? 0 : 1).ThenBy(e => e.Bagindex)
            : bag.BagEquips.OrderBy(e => e.Bagindex));

    private static void KeepBagInOrder(RuDataBag bag, IEnumerable<RuNetstEquipsInfo> ordered)
    {
        var rank = new Dictionary<RuNetstEquipsInfo, int>(ReferenceEqualityComparer.Instance);
        foreach (var piece in ordered) rank.TryAdd(piece, rank.Count);
        bag.SortBagEquips((a, b) => rank[a].CompareTo(rank[b]));
    }

    // Stable: the pieces the hero can wear now come before the others, each group in the bag's order.
    private int WearableFirst(RuNetstEquipsInfo a, RuNetstEquipsInfo b) => WearRank(a).CompareTo(WearRank(b));

    private int WearRank(RuNetstEquipsInfo piece) => CanWearNow(piece) ? 0 : 1;

    private bool CanWearNow(RuNetstEquipsInfo piece)
    {
        if (_dataPlayer is not { } player || player.Level < piece.Level) return false;
        var row = Table<RuCfgItem>()?.TryGetTab(piece.Tableid);
        return row is null || row.ProfLimitV == RuCharJob.None || row.ProfLimitV == player.Prof;
    }

    private string CapacityText(int pieces)
    {
        int grids = Table<RuCfgConst>()?.TryGetValue(RuConstsType.BagOpenGrids) ?? 0;
        grids += Table<RuCfgVip>()?.TryGetTab(_dataPlayer?.VipLevel ?? 0)?.AddBagNum ?? 0;
        string text = pieces.ToString(CultureInfo.InvariantCulture) + "/" + grids.ToString(CultureInfo.InvariantCulture);
        return RuUITools.AddFontColor(text, pieces < grids ? RuUIFontColor.BBlue : RuUIFontColor.Red);
    }

    private void OnClickBagCell(RuUIBagCompareItem cell)
    {
        if (cell.ItemId < 1)
        {
            RuUITools.ShowHintTipsByKey("UIBag_EmptyCell");
            return;
        }
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, BagIndex = cell.BagIndex, BagType = _curPackage, ShowBtns = true, IsCompare = true, IsRole = false,
        });
    }

    private void RefreshSortCaption()
    {
        if (_dataBag is null || _labelSort is null) return;
        if (_dataBag.BagSortCD > 0)
        {
            _labelSort.Text = RuUITools.GetLanguage("UIBag_SortCD", (int)MathF.Ceiling(_dataBag.BagSortCD));
            return;
        }
        var idle = RuUITools.GetLanguage("UIBag_Sort");
        if (_labelSort.Text == idle) return;
        _labelSort.Text = idle;
        _repeatTimer.Reset();
    }
}
