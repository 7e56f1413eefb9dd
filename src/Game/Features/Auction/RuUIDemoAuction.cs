using System.Collections;
using Game.Features.Mail;
using Game.Core.Player;
using Game.Ui.Demos;
using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Features.Auction;

/// <summary>The auction house's goods tab over held results: five pieces within the level menu's band, two beyond a purse of 500, one without a buy-out.</summary>
[RuUIDemo("Auction", 621)]
public sealed class RuUIDemoAuction : RuUIDemo
{
    private static readonly (int ItemId, int Price, int Fixed, int Level, double Hours, SaleState State)[] Goods =
    [
        (1001, 300, 900, 30, 20.5, SaleState.Common),
        (1002, 650, 1200, 24, 3.99, SaleState.Bidding),
        (1003, 120, -1, 41, 0.01, SaleState.Common),
        (1011, 480, 500, 28, 47, SaleState.RaisePrice),
        (1012, 900, 2000, 35, 11, SaleState.Common),
    ];

    public override string Description => "the auction house's goods tab with five goods, prices beyond the purse in red, a page label and one goods without a buy-out";
    public override string Keys => "Page Up and Page Down page the shown tab; Escape closes the confirm window, then the panel";

    public override IEnumerator Run(Action shown)
    {
        var player = Data<RuDataPlayer>();
        player.Level = 30;
        player.Prof = RuCharJob.Monk;
        player.AcutionGold = 500;
        Data<RuDataEmail>();
        // The auction house listens to the shop module for its black-market tab.
        Data<Shop.RuDataShop>();
        var auction = Data<RuDataAuctioneer>();
        yield return RuUIDemoMail.ItemAtlasLoaded();
        // The house opens from the hub, past its module's level gate, which this demonstration skips.
        yield return ShowDirectly(RuUIPanelType.UIPanelAuctioneer, null);
        yield return null;
        // The server's answer to the house's own first search: a whole list of all equipment.
        long now = KaTime.ConvertToServerTimeStamp();
        long guid = 7000;
        auction.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_GetEquipInfo
        {
            GoodsType = (int)SaleType.AuctioneerType, DeleteOrRefresh = 2, RequestSubtype = (int)RuAuctOperType.EquipType_AllEquipment,
            GoodsInfoList = Array.ConvertAll(Goods, g => new PK_SC_GetEquipInfo.GoodsInfo(
                new RuNetstEquipsInfo { Itemguid = ++guid, Tableid = g.ItemId, Level = g.Level, AttrGroup = 1, FightPower = 100 + g.Level },
                42, (int)g.State, now + (long)(g.Hours * 3600), g.Price, g.Fixed, guid)),
        }));
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}
