/*
 * Shows what one dungeon sweep gave. OnInitialize must run first, since it builds the cell list
 * that ShowRewards later fills. On each show, OnShow takes the sweep message from ShowCmd and
 * hands it to ShowRewards, which sorts a copy of the records and splits them: those without a bag
 * become experience and silver totals, the rest become cells. A click on a cell asks the bag data
 * to show that item's details.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

/// <summary>The result of one sweep: the experience and silver gained and the bag items won, bag items first and equipment by quality.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelSweepOnce, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelSweepOnce(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int MAX_AWARD_COUNT = 10;
    private const string CellTemplate = "GridItem";

    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("LabelExp")] private KaUILabel? _labelExp;
    [KaWidget("LabelGold")] private KaUILabel? _labelGold;
    [KaWidget("LabelNone")] private KaUILabel? _labelNone;
    [KaWidget("ButtonClose")] private KaUIButton? _btnClose;
    [KaWidget("RewardList")] private KaUIScrollList? _UIrewardList;
    /// <summary>
    /// Stays null when the reward list widget is missing; the totals are still written then, but no
    /// cells appear.
    /// </summary>
    private KaUIList<RuItemCellRow>? _cells;

    /// <summary>
    /// The cast holds because the row factory in OnInitialize builds nothing but RuUIBagItem cells.
    /// </summary>
    public IReadOnlyList<RuUIBagItem> Cells => _cells?.Rows.Select(row => (RuUIBagItem)row.Cell).ToList() ?? [];
    public string ExpText => _labelExp?.Text ?? "";
    public string GoldText => _labelGold?.Text ?? "";
    public bool NoneShown => _labelNone?.Visible == true;

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => Close());
        if (_UIrewardList is null) return;
        _cells = new KaUIList<RuItemCellRow>(_UIrewardList, CellTemplate, () => new RuItemCellRow(go =>
        {
            var cell = new RuUIBagItem(go, true, true, false);
            cell.RegisterClick(OnCellClick);
            return cell;
        }));
        _cells.Show(MAX_AWARD_COUNT);
    }

    protected override void OnShow()
    {
        // The panel can only be shown with a sweep message as its command; anything else is logged
        // and the panel hides itself.
        if (ShowCmd is not PK_SC_BattleSweep sweep)
        {
            KaDebug.LogError("should not get here.");
            Close();
            return;
        }
        ShowRewards(sweep);
    }

    protected override bool TakesEscape => true;

    private void Close() => UIManager.Hide(PanelType);

    private void ShowRewards(PK_SC_BattleSweep sweep)
    {
        // Sorting works on a copy, so the message keeps its own order.
        var records = sweep.SweepaAwardItemList.ToList();
        records.Sort(SortSweepItemByQuality);
        var items = Table<RuCfgItem>();
        long exp = 0, silver = 0;
        var shown = new List<RuNetstAwardBagItemVo>();
        foreach (var record in records)
        {
            // A record's BagIndex has two meanings: without a bag it is an item table id,
            // otherwise it is a position in the bag named by BagType.
            if (record.BagType == (sbyte)RuItemBagType.None)
            {
                // Amounts of one species add up, so experience records of 300 and 200 show as 500.
                // A record whose row is missing or of another species changes neither total and
                // gets no cell.
                switch (items?.TryGetTab(record.BagIndex)?.ItemTypeV)
                {
                    case RuItemSpecies.Exp: exp += record.ItemNum; break;
                    case RuItemSpecies.Silver: silver += record.ItemNum; break;
                }
                continue;
            }
            shown.Add(record);
        }
        _cells?.Show(shown, (row, record) => ((RuUIBagItem)row.Cell).FillData(record.BagIndex, (RuItemBagType)record.BagType, record.ItemNum));
        _labelExp?.Text = RuUITools.AddFontColor(exp.ToString(CultureInfo.InvariantCulture), RuUIFontColor.BBlue);
        _labelGold?.Text = RuUITools.AddFontColor(silver.ToString(CultureInfo.InvariantCulture), RuUIFontColor.BBlue);
        // Only bag items count here, so a sweep that gave just experience or silver still shows
        // the label.
        _labelNone?.Visible = shown.Count == 0;
    }

    /// <summary>Larger bag kinds first; two pieces of equipment by rising quality.</summary>
    public int SortSweepItemByQuality(RuNetstAwardBagItemVo a, RuNetstAwardBagItemVo b)
    {
        // The operands are swapped to put larger bag kinds first. Non-equipment of the same kind
        // compares equal, and List.Sort does not keep the order of equal records.
        if (a.BagType != b.BagType) return b.BagType.CompareTo(a.BagType);
        if (a.BagType != (sbyte)RuItemBagType.Equip) return 0;
        return QualityOf(a).CompareTo(QualityOf(b));
    }

    /// <summary>
    /// Quality comes in two steps: the bag position gives the equipment, and its Tableid gives the
    /// item row. If either is missing the quality is 0, which sorts first among the equipment.
    /// </summary>
    private int QualityOf(RuNetstAwardBagItemVo record) =>
        _dataBag?.GetBagEquip(record.BagIndex, RuItemBagType.Equip) is { } equip
            ? (int)(Table<RuCfgItem>()?.TryGetTab(equip.Tableid)?.ItemQualityV ?? 0)
            : 0;

    private static void OnCellClick(object widget)
    {
        if (widget is not KaUIButton { UserData: RuUIBagItem cell }) return;
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo
        {
            BagIndex = cell.BagIndex, BagType = cell.BagType, ItemGuid = cell.ItemGUID, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel,
            ItemId = cell.ItemId,
        });
    }
}
