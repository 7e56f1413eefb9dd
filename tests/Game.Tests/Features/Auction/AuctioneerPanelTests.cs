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
}
