using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Auction;
using Game.Features.Mail;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Tests.Features.Auction;

/// <summary>The auction module keeping the price operations the house panel sends; the server would decide them.</summary>
public sealed class OperKeepingAuctioneer : RuDataAuctioneer
{
    public readonly List<OperAuction> Sent = new();
    public int Charges;

    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OperAuction oper) Sent.Add(oper);
        else base.OnOperate(operate);
    }

    public void Raise(KaDataEvent dataEvent) => SendDataEvent(dataEvent);
}

/// <summary>The auction house's goods tab on the packaged asset, over held results of item 1001.</summary>
public sealed class AuctioneerPanelTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgItem.Id, RuCfgEquipment.Id, RuCfgConst.Id]);
    private readonly OperKeepingAuctioneer _auction;
    private readonly RuDataPlayer _player;

    public AuctioneerPanelTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk, AcutionGold = 500 });
        _f.Add(new RuDataEmail());
        _auction = _f.Add(new OperKeepingAuctioneer());
    }

    public void Dispose() => _f.Dispose();

    private List<SaleInfo> Held => _auction.LocalInfo((int)EquipType.EquipType_AllEquipment, (int)RuItemSpecies.Equip);

    private SaleInfo Add(int price = 300, int fixedPrice = 900, double seconds = 3600, bool own = false)
    {
        long guid = 100 + Held.Count;
        var info = new SaleInfo
        {
            GoodID = 1001, GoodGUID = guid, SaleManGUID = 9, GoodsCount = 1, UsedSaleLevel = 30, EndSaleTime = KaTime.ServerTime.AddSeconds(seconds),
            CurrentPrice = price, FixedPrice = fixedPrice, IsSaleInfo = own,
            EquipInfo = new RuNetstEquipsInfo { Itemguid = guid, Tableid = 1001, Level = 30, AttrGroup = 1 },
        };
        Held.Add(info);
        return info;
    }

    private RuUIPanelAuctioneer Open(object? cmd = null)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelAuctioneer, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelAuctioneer));
        return (RuUIPanelAuctioneer)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelAuctioneer)!;
    }

    [Theory]
    [InlineData(20, "1/1")]
    [InlineData(21, "1/2")]
    [InlineData(0, "0/0")]
    public void The_goods_tab_pages_twenty_goods(int goods, string label)
    {
        for (int i = 0; i < goods; i++) Add();
        var panel = Open();
        Assert.Equal(label, panel.Bottom!.PageText);
        Assert.Equal(goods == 0, panel.GoodsTab.EmptyTipsLbl!.Visible);
        Assert.False(panel.Bottom.IsThreeEnabled);
        Assert.False(panel.Bottom.IsFourEnabled);
    }

    private static void Click(KaUIWidget widget) => ((IUiEventHandler)widget.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

    private static KaUIButton Button(RuUIPanelAuctioneer panel, string name) =>
        KaUIWidgetContainer.FindWidget<KaUIButton>(name, KaTools.FindChild("BottomPanel", panel.GetPanelRoot(), false))!;

    [Theory]
    [InlineData(500, 1)]
    [InlineData(499, 0)]
    public void A_bid_needs_the_current_price_in_hand(long money, int sent)
    {
        _player.AcutionGold = money;
        Add(price: 500);
        var panel = Open();
        panel.GoodsTab.ItemsLst[0].BgToggle!.IsCheck = true;
        Click(Button(panel, "ThreeButon"));
        Assert.Equal(sent, _auction.Sent.Count(o => o is { OpType: OperType.Bidding, RequestIndex: 1, CostMoney: 500 }));
    }

    [Fact]
    public void A_bid_answered_as_reaching_the_buy_out_confirms_a_buy_at_the_current_price()
    {
        var info = Add(price: 300, fixedPrice: 900);
        var panel = Open();
        _auction.OpOperAuctionInfo = info;
        _auction.Raise(new EventRefreshSaleInfo { OpType = OperType.Bidding, IsBidding = false, Price = 900 });
        Assert.True(panel.Confirm!.IsOpen);
        Assert.Equal(RuUITools.GetLanguage("UIAuct_AchieveFixedTips"), panel.Confirm.Title);
        Click(KaUIWidgetContainer.FindWidget<KaUIButton>("BtnSure", panel.GetPanelRoot())!);
        Assert.Single(_auction.Sent, o => o is { OpType: OperType.Buy, RequestIndex: 2, CostMoney: 300 });
        Assert.False(panel.Confirm.IsOpen);
    }

    [Theory]
    [InlineData(400, false, "[1c2832]400")]
    [InlineData(501, false, "[db0d0d]501")]
    [InlineData(501, true, "[1c2832]501")]
    public void Prices_are_red_only_when_short_and_not_the_player_s_own(int price, bool own, string shown)
    {
        Add(price: price, own: own);
        var panel = Open();
        Assert.Equal(shown, panel.GoodsTab.ItemsLst[0].CurrentPriceText);
    }

    [Fact]
    public void A_goods_without_a_buy_out_hides_its_fixed_price_and_keeps_buying_out_disabled()
    {
        Add(fixedPrice: -1);
        var panel = Open();
        panel.GoodsTab.ItemsLst[0].BgToggle!.IsCheck = true;
        Assert.False(panel.GoodsTab.ItemsLst[0].IsFixedShown);
        Assert.True(panel.Bottom!.IsThreeEnabled);
        Assert.False(panel.Bottom.IsFourEnabled);
    }

    [Theory]
    [InlineData(59, 0, 1)]
    [InlineData(3 * 3600 + 59 * 60 + 59, 3, 59)]
    public void Time_left_reads_hours_and_minutes(int seconds, int hours, int minutes)
    {
        Add(seconds: seconds + 0.5);
        var panel = Open();
        Assert.Equal(RuUITools.GetLanguage("UIAuct_AbleSaleTime", (long)hours, minutes), panel.GoodsTab.ItemsLst[0].TimeText);
    }

    [Theory]
    [InlineData(1001, 30, false)]
    [InlineData(1001, 31, true)]
    [InlineData(1002, 30, true)]
    public void Goods_the_hero_cannot_use_are_masked(int itemId, int level, bool masked)
    {
        var info = Add();
        info.GoodID = itemId;
        info.UsedSaleLevel = level;
        var panel = Open();
        Assert.Equal(masked, panel.GoodsTab.ItemsLst[0].IsMaskShown);
    }
}
