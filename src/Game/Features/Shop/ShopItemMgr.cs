namespace Game.Features.Shop;

/// <summary>Refreshes the goods rows of one shop kind from the server's quota and stock.</summary>
public sealed class ShopItemMgr
{
    private RuDataShop? _shopData;

    /// <summary>Rows without a server entry keep their quota and stock; either list may be absent.</summary>
    public void RefreshShopByType(int shopType, List<GoodsItem>? uiGoodsList, KaUIScrollList? scroll, List<LimitShopItem>? limitShopList)
    {
        _shopData ??= KaGameServices.Data<RuDataShop>();
        scroll?.Visible = true;
        if (shopType == (int)RuShopShowType.TimeLimit) Refresh(shopType, limitShopList);
        else Refresh(shopType, uiGoodsList);
        scroll?.ResetPosition();
        scroll?.Reposition();
    }

    private void Refresh<T>(int shopType, List<T>? rows) where T : ShopGoodsRow
    {
        if (rows is null) return;
        var infos = _shopData?.ShopDic.GetValueOrDefault((RuShopShowType)shopType);
        foreach (var row in rows)
        {
            row.TakeServerState(infos?.GetValueOrDefault(row.GoodsId));
            row.SureGoodsType();
            row.FillDataInfo();
        }
    }
}
