namespace Game.Features.Shop;

/// <summary>
/// A shop kind with a tab of the shop window: its tab and list nodes, its goods list and request time in the shop
/// module, and the currencies its top bar shows. Arena and Secret share one request time.
/// </summary>
public sealed record ShopKind(
    RuShopShowType Type, string Toggle, string Scroll, Func<RuDataShop, List<GoodsItem>> Goods,
    Func<RuDataShop, float> AskedAt, Action<RuDataShop, float> Asked, params RuShowCurrencyType[] Currencies)
{
    // The tab "Gold" and the list "GoldScroll" hold the diamond goods, "Diamond" the bound-diamond goods.
    public static readonly IReadOnlyList<ShopKind> All =
    [
        new(RuShopShowType.Diamond, "Gold", "GoldScroll", s => s.DiamondGoodsItem, s => s.LastGoldRefreshTime, (s, t) => s.LastGoldRefreshTime = t,
            RuShowCurrencyType.Diamond),
        new(RuShopShowType.BindDiamond, "Diamond", "DiamondScroll", s => s.BindDiamondGoodsItem, s => s.LastDiamondRefreshTime,
            (s, t) => s.LastDiamondRefreshTime = t, RuShowCurrencyType.BindDiamond, RuShowCurrencyType.Diamond),
        new(RuShopShowType.Vip, "Vip", "VipScroll", s => s.VipGoodsItem, s => s.LastVipRefreshTime, (s, t) => s.LastVipRefreshTime = t,
            RuShowCurrencyType.BindDiamond, RuShowCurrencyType.Diamond),
        new(RuShopShowType.Arena, "Arena", "ArenaScroll", s => s.ArenaGoodsItem, s => s.LastArenaRefreshTime, (s, t) => s.LastArenaRefreshTime = t,
            RuShowCurrencyType.WarGold),
        new(RuShopShowType.Secret, "Secret", "SecretScroll", s => s.SecretGoodsItem, s => s.LastArenaRefreshTime, (s, t) => s.LastArenaRefreshTime = t,
            RuShowCurrencyType.SecretGold),
        new(RuShopShowType.Partner, "Parterner", "ParternerScroll", s => s.ParternerGoodsItem, s => s.LastParternRefreshTime,
            (s, t) => s.LastParternRefreshTime = t, RuShowCurrencyType.HeroSoulGold),
        new(RuShopShowType.Sliver, "SliverCoin", "SliverScroll", s => s.SliverGoodsItem, s => s.LastSliverRefreshTime,
            (s, t) => s.LastSliverRefreshTime = t, RuShowCurrencyType.Gold, RuShowCurrencyType.AuctionGold),
    ];
}
