/*
 * Shows the black market tab: builds its goods from the shop table, ages them on a timer, and
 * takes their prices and stock from the server. ChooseBlackMarket enters it; while
 * _isFirstOpenShop is set it builds everything through InitAuctShop, otherwise it only calls
 * RefreshShop. An answer arrives as an event and ends in ShowBlackRows, so InitBlackWidgets has to
 * run before a request is sent. The goods list is held by RuDataShop, not by the panel.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctioneer
{
    private const string BlackRowTemplate = "GoodsItem";
    [KaWidget("BlackScroll", Under = "UIPanelAuctShop")] private KaUIScrollList? _blackScroll;
    [KaWidget("EmptyTipsLbl", Under = "UIPanelAuctShop")] private KaUILabel? _blackEmptyLbl;
    /// <summary>
    /// A negative id means no timer is registered; UnregisterBlackTimer relies on that.
    /// </summary>
    private int _invokeId = -1;
    private string _blackEmptyWords = "";
    private bool _isFirstOpenShop = true;

    private static RuDataShop? ShopData => Data<RuDataShop>();

    public IReadOnlyList<GoodsItem> BlackGoods => ShopData?.BlackGoodsItem ?? [];

    private void InitBlackWidgets()
    {
        // Kept now because ShowBlackRows writes the asking and refusal words over the label's own
        // text.
        _blackEmptyWords = _blackEmptyLbl?.Text ?? "";
        Listen<RuDataShop.EventUpdateShopInfo>(info =>
        {
            if (info.ShopType == RuShopShowType.BlackMarket && ShopData is { } shop) ShowBlackRows(shop, info.Refused ? info.Code : null);
        });
    }

    private void ChooseBlackMarket()
    {
        if (_isFirstOpenShop) InitAuctShop();
        else RefreshShop();
        _blackScroll?.ResetPosition();
    }

    private void InitAuctShop()
    {
        _isFirstOpenShop = false;
        _blackScroll?.ClearAllItem();
        if (ShopData is not { } shop) return;
        // The list is the shop module's and may still hold goods, so filling it without clearing
        // would list them twice.
        shop.BlackGoodsItem.Clear();
        var table = Table<RuCfgShop>();
        var player = _playerData ?? new RuDataPlayer();
        var bag = Data<RuDataBag>() ?? new RuDataBag();
        foreach (int id in table?.GetTabKeys() ?? [])
        {
            // A null table yields no keys, so the loop body runs only when the table is there.
            if (table!.TryGetTab(id) is not { ShopType: RuShopShowType.BlackMarket } row) continue;
            var goods = new GoodsItem { GoodsId = id };
            goods.ChooseGoodsType(row, player, bag);
            shop.BlackGoodsItem.Add(goods);
        }
        if (_blackScroll is not null) ShopGoodsRow.ListOf(_blackScroll, BlackRowTemplate, shop.BlackGoodsItem);
        UpDateGoodsInfo();
        // Registered once a show: a second registration would leave the first one running.
        UnregisterBlackTimer();
        _invokeId = KaGame.Instance.Invoke.Register(UpDateGoodsInfo, 0f, 1f, false);
        RefreshShop();
    }

    private void UnregisterBlackTimer()
    {
        if (_invokeId < 0) return;
        KaGame.Instance.Invoke.UnRegister(_invokeId);
        _invokeId = -1;
    }

    private void UpDateGoodsInfo()
    {
        bool changed = false;
        // The |= calls UpdateDateTime on every goods; a short-circuiting || would stop ageing the
        // rest after the first change.
        foreach (var goods in BlackGoods) changed |= goods.UpdateDateTime();
        if (changed) _blackScroll?.Reposition();
    }

    /// <summary>Held data younger than the shop's refresh interval is shown as it is; older data is asked for again.</summary>
    private void RefreshShop()
    {
        if (ShopData is not { } shop) return;
        // The age counts from the last request, not its answer. With an interval of 60, data asked
        // for 60 seconds ago is still shown and at 61 it is asked for again; with no data held,
        // the age does not matter.
        if (shop.ShopDic.ContainsKey(RuShopShowType.BlackMarket) && Engine.Time.RealtimeSinceStartup - shop.LastBlackRefreshTime <= shop.RefreshInterval)
        {
            ShowBlackRows(shop);
            return;
        }
        shop.LastBlackRefreshTime = Engine.Time.RealtimeSinceStartup;
        DataManager.Operate<RuDataShop>(new RuDataShop.OpOpenShop { ShopType = RuShopShowType.BlackMarket });
        // Older data stays on screen until the answer comes; only with none held are the asking
        // words shown.
        if (!shop.ShopDic.ContainsKey(RuShopShowType.BlackMarket)) ShowBlackRows(shop);
    }

    /// <summary>
    /// The goods are the table's, but their prices and stock are the server's: until its answer the cards would stand
    /// blank, so the market says in words that it is asking, or that the server refused, or that it is empty.
    /// </summary>
    private void ShowBlackRows(RuDataShop shop, short? refused = null)
    {
        string? words;
        // A refusal is tested first, so its words replace the cards even when earlier data is
        // held.
        if (refused is { } code) words = RuUITools.GetLanguage(RuUIPanelShop.NoAnswerKey, RuUITools.ResultText(code));
        else if (!shop.ShopDic.ContainsKey(RuShopShowType.BlackMarket)) words = RuUITools.GetLanguage(RuUIPanelShop.AskingKey);
        else
        {
            shop.ShopMgr.RefreshShopByType((int)RuShopShowType.BlackMarket, shop.BlackGoodsItem, _blackScroll, null);
            words = shop.BlackGoodsItem.Count == 0 ? _blackEmptyWords : null;
        }
        if (words is not null) _blackScroll?.Visible = false;
        _blackEmptyLbl?.Visible = words is not null;
        if (words is not null) _blackEmptyLbl?.Text = words;
    }
}
