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
        RefreshBagList(true, _isFirstRefreshBag, _isFirstRefreshBag);
        if (bag != RuItemBagType.Consume || _dataBag is null) return;
        _dataBag.IsHasNewConsumeItem = false;
        _markConsume?.Visible = false;
    }

    private void RefreshBagList(bool reset, bool sort, bool newFirst)
    {
        if (_bagList is null || _dataBag is not { } bag) return;
        _markConsume?.Visible = bag.IsHasNewConsumeItem;
        IReadOnlyList<RuNetstEquipsInfo> equips = [];
        IReadOnlyList<PK_SC_BagItemsInfo.ItemsInfoVo> stacks = [];
        switch (_curPackage)
        {
            case RuItemBagType.Equip:
                OrderBagEquips(bag, sort, newFirst);
                equips = bag.BagEquips;
                break;
            case RuItemBagType.EquipBox:
                equips = OrderedEquips(bag.BagRoleEquips, sort, false, bag);
                break;
            case RuItemBagType.Material:
                stacks = [.. bag.BagNonConsumeItems.OrderBy(s => s.Bagindex)];
                break;
            case RuItemBagType.Consume:
                stacks = [.. bag.BagConsumeItems.OrderBy(s => s.Bagindex)];
                break;
            default:
                KaDebug.LogError("Page {0} is not Exist", _curPackage);
                break;
        }
        int records = equips.Count + stacks.Count;
        int rows = (Math.Max(BagGridMinNum, records) + RowWidth - 1) / RowWidth * RowWidth;
        _bagList.Show(rows);
        for (int i = 0; i < _bagList.Count; i++)
        {
            var cell = _bagList[i].Cell;
            if (i < equips.Count) cell.FillData(equips[i].Bagindex, _curPackage, 1);
            else if (i < records) cell.FillData(stacks[i - equips.Count].Bagindex, _curPackage, stacks[i - equips.Count].Num);
            else cell.SetEmpty();
        }
        _btnSort?.Visible = _curPackage == RuItemBagType.Equip;
        _btnDismantle?.Visible = _curPackage == RuItemBagType.Equip;
        _labelBagNum?.Text = _curPackage == RuItemBagType.Equip ? CapacityText(bag.BagEquips.Count) : "";
        if (reset) _bagList.ScrollToStart();
        _isFirstRefreshBag = false;
    }

    // The module's own list is reordered, so that a piece's place in BagEquips is its cell's row, as the guide expects.
    private void OrderBagEquips(RuDataBag bag, bool sort, bool newFirst)
    {
        var ordered = OrderedEquips(bag.BagEquips, sort, newFirst, bag);
        var rank = new Dictionary<RuNetstEquipsInfo, int>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < ordered.Count; i++) rank[ordered[i]] = i;
        bag.SortBagEquips((a, b) => rank[a].CompareTo(rank[b]));
    }

    /// <summary>Sorted by slot (new pieces first when asked), then those the hero can wear now before the others, each group keeping its order.</summary>
    private List<RuNetstEquipsInfo> OrderedEquips(IReadOnlyList<RuNetstEquipsInfo> equips, bool sort, bool newFirst, RuDataBag bag)
    {
        IEnumerable<RuNetstEquipsInfo> order = equips;
        if (sort)
            order = newFirst
                ? equips.OrderBy(e => bag.NewEquipGuid.Contains(e.Itemguid) ? 0 : 1).ThenBy(e => e.Bagindex)
                : equips.OrderBy(e => e.Bagindex);
        var list = order.ToList();
        return [.. list.Where(CanWearNow), .. list.Where(e => !CanWearNow(e))];
    }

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
        if (cell.ItemId < 1) return;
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
