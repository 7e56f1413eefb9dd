using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Shop;

/// <summary>
/// Goods rows of the packaged shop table in each of their states: a discount, a day quota with a stock, a
/// time-limited sale, a VIP need and an arena need, filled from a sample store info, and a row of the time-limited shop with its bundle.
/// </summary>
[RuUIDemo("GoodsRows", 490)]
public sealed class RuUIDemoGoodsRows : RuUIDemo
{
    private const int ItemAtlas = 800203;

    // Silver, a discount counted from the opening, a day quota with a stock, a VIP goods, an arena goods, a sale counted from the opening.
    private static readonly int[] Goods = [1001, 2003, 2004, 3005, 5003, 8006];
    // A bundle of three items on a sale counted from the opening.
    private const int BundleGoods = 9001;

    public override string Description => "goods rows of the packaged shop table in each state, from a sample store info: a discount, a day quota with a stock, a time-limited sale, a VIP need and an arena need";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(ItemAtlas);
        var player = Data<RuDataPlayer>()!;
        (player.Level, player.Prof, player.VipLevel, player.HistoryGetWarGold) = (30, RuCharJob.Monk, 2, 600);
        player.ServerOpenTime = KaTime.ServerToday.AddDays(-2);
        var bag = Data<RuDataBag>();
        var shop = Data<RuDataShop>();
        shop.OnDataReceive(SampleStoreInfo(RuShopShowType.BindDiamond, new(2004, 3, -1, 12)));
        shop.OnDataReceive(SampleStoreInfo(RuShopShowType.Diamond, new(8006, -1, 1, 40)));
        shop.OnDataReceive(SampleStoreInfo(RuShopShowType.TimeLimit, new(9001, 2, -1, -1)));
        game.UIManager.Show(RuUIPanelDemoGoodsRows.Id, null);
        while (game.UIManager.GetPanel(RuUIPanelDemoGoodsRows.Id) is not RuUIPanelDemoGoodsRows { IsShow: true }) yield return null;
        var panel = (RuUIPanelDemoGoodsRows)game.UIManager.GetPanel(RuUIPanelDemoGoodsRows.Id)!;
        var table = Table<RuCfgShop>();
        var rows = new List<GoodsItem>();
        foreach (var id in Goods)
        {
            if (table?.TryGetTab(id) is not { } tab) continue;
            var row = new GoodsItem { GoodsId = id };
            row.ChooseGoodsType(tab, player, bag);
            rows.Add(row);
        }
        panel.Bind(rows);
        foreach (var kind in rows.GroupBy(r => r.GoodsData!.ShopType))
            shop.ShopMgr.RefreshShopByType((int)kind.Key, [.. kind], panel.GoodsList, null);
        foreach (var row in rows) row.UpdateDateTime();
        var bundle = new LimitShopItem { GoodsId = BundleGoods };
        if (table?.TryGetTab(BundleGoods) is { } bundleTab)
        {
            bundle.ChooseGoodsType(bundleTab, player, bag);
            panel.Bind([bundle]);
            shop.ShopMgr.RefreshShopByType((int)RuShopShowType.TimeLimit, null, panel.LimitList, [bundle]);
        }
        yield return null;
        yield return null;
        shown();
    }

    internal static PK_SC_StoreInfo SampleStoreInfo(RuShopShowType kind, PK_SC_StoreInfo.StoreItemInfoVo entry)
    {
        var body = new Framework.Net.KaByteBuffer(64);
        body.WriteShort(10001);
        body.WriteSbyte((sbyte)kind);
        body.WriteInt(1);
        entry.WriteByte(body);
        var msg = new PK_SC_StoreInfo();
        msg.ReadByte(body);
        return msg;
    }
}
