namespace Game.Features.Shop;

/// <summary>The panel of the goods-row demonstration: a scroll list of goods rows and one of bundle rows, bound as the shop panels bind theirs.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelDemoGoodsRows(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int Id = 799017;
    [KaWidget("GoodsList")] private KaUIScrollList? _goodsList;
    [KaWidget("LimitList")] private KaUIScrollList? _limitList;

    public KaUIScrollList? GoodsList => _goodsList;

    public KaUIScrollList? LimitList => _limitList;

    public void Bind(IReadOnlyList<GoodsItem> rows) => Bind(_goodsList, "GoodsItem", rows);

    public void Bind(IReadOnlyList<LimitShopItem> rows) => Bind(_limitList, "LimitShopItem", rows);

    private static void Bind<TRow>(KaUIScrollList? list, string template, IReadOnlyList<TRow> rows) where TRow : ShopGoodsRow
    {
        if (list is not null) ShopGoodsRow.ListOf(list, template, rows);
    }
}
