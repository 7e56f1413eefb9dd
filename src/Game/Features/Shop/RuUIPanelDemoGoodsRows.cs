using Engine;
using Game.Framework.Ui;

namespace Game.Features.Shop;

/// <summary>The panel of the goods-row demonstration: one scroll list of goods rows, bound as the shop panels bind theirs.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelDemoGoodsRows(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int Id = 799017;
    public const string RowTemplate = "GoodsItem";

    [KaWidget("GoodsList")] private KaUIScrollList? _goodsList;

    public KaUIScrollList? GoodsList => _goodsList;

    /// <summary>Binds each row to a scroll-list row of the same index, made from the template.</summary>
    public void Bind(IReadOnlyList<ShopGoodsRow> rows)
    {
        if (_goodsList is null) return;
        _goodsList.CreateItems(rows.Count, RowTemplate);
        for (int i = 0; i < rows.Count; i++)
            if (_goodsList.GetItem(i) is { } item) rows[i].FindUIWidget(item.Transform);
    }
}
