/*
 * Fills a scroll list from the drops passed as ShowCmd. One click handler serves the rows and
 * passes the clicked cell to ShowDetail, which has the bag module open the detail. Cells cuts the
 * list's rows to its current Count.
 */
using Game.Ui.Items;

namespace Game.Core.Bag;

/// <summary>A plain list of possible drops, in the order given, each opening its detail without actions.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelCommonDrop, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelCommonDrop(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("DropListScroll", Template = "ItemTemplate")] private KaUIList<RuUIItemCellRow>? _drops;

    /// <summary>The cells shown, in list order.</summary>
    public IReadOnlyList<RuUIItem> Cells => [.. _drops?.Rows.Take(_drops.Count).Select(r => r.Cell) ?? []];

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelCommonDrop));
        _drops?.OnClick(row => ShowDetail(row.Cell));
    }

    protected override bool TakesEscape => true;

    protected override void OnShow()
    {
        // A command of another type, or none, leaves the list untouched.
        if (ShowCmd is List<RuItemWrapper> drops) _drops?.Show(drops, (row, drop) => row.Show(drop));
    }

    private static void ShowDetail(RuUIItem cell)
    {
        // Id and levels come from the cell, and ShowBtns = false keeps the action button of the
        // item detail hidden.
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel, ShowBtns = false, IsCompare = false, IsRole = false,
        });
    }
}
