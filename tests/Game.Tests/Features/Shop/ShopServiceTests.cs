using Game.Config;
using Game.Core.Bag;
using Game.Features.Shop;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Shop.RuDataShop;
using static Game.Tests.Features.Shop.ShopWorld;

namespace Game.Tests.Features.Shop;

/// <summary>The one-step buy other features call, and the checks before a family-shop purchase.</summary>
public sealed class ShopServiceTests : IDisposable
{
    private readonly ShopWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(30, 70, true)]
    [InlineData(30, 69, false)]
    public void With_auto_buy_on_all_diamonds_pay_at_once_and_a_shortfall_opens_the_dialog(long diamond, long bound, bool paid)
    {
        (_w.Shop.AutoBuyItem, _w.Player.Diamond, _w.Player.BindDiamond) = (true, diamond, bound);
        _w.Shop.AutoBuy(2005, 10);

        Assert.Equal(paid ? ["1118 411F0000" + "0A000000" + "64000000"] : [], _w.Gate.Sent());
        Assert.Equal(paid ? [] : [((int)RuUIPanelType.UIPanelBuyGoods, (object?)RuUIPanelBuyGoods.OpenType.AutoBuy)], _w.Shows);
        if (!paid)
            Assert.Equal((2005, 2, 10, 10, 8001, RuShowCurrencyType.AllDiamond), (_w.Shop.ItemId, _w.Shop.ItemNum, _w.Shop.GoodsNum, _w.Shop.OneGoodsMoney, _w.Shop.GoodsId, _w.Shop.MoneyType));
    }

    [Fact]
    public void The_bag_s_stack_is_bought_around_and_a_war_gold_goods_always_opens_the_dialog()
    {
        _w.Shop.AutoBuyItem = true;
        _w.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 2006, Num = 4 });
        _w.Player.WarGold = 9999;
        _w.Shop.AutoBuy(2006, 10);
        Assert.Equal([((int)RuUIPanelType.UIPanelBuyGoods, (object?)RuUIPanelBuyGoods.OpenType.AutoBuy)], _w.Shows);
        Assert.Equal((6, 2001, RuShowCurrencyType.WarGold), (_w.Shop.GoodsNum, _w.Shop.GoodsId, _w.Shop.MoneyType));
        Assert.Empty(_w.Gate.Sent());
    }

    [Theory]
    [InlineData(2003)] // arena goods
    [InlineData(7001)] // goods of another profession
    [InlineData(2002)] // no shop id
    [InlineData(99999)] // no item row
    [InlineData(-1)]
    public void Goods_outside_the_three_shops_are_never_bought_in_one_step(int itemId)
    {
        (_w.Shop.AutoBuyItem, _w.Player.Diamond, _w.Player.Gold) = (true, 99999, 99999);
        _w.Shop.AutoBuy(itemId, 1);
        Assert.Empty(_w.Shows);
        Assert.Empty(_w.Gate.Sent());
    }

    [Theory]
    [InlineData(RuShopShowType.FamilyWar, 30, true)]
    [InlineData(RuShopShowType.FamilyWar, 29, false)]
    [InlineData(RuShopShowType.None, 99, false)]
    public void A_shop_kind_is_open_from_its_opening_level_and_one_without_a_row_never(RuShopShowType kind, int level, bool open)
    {
        _w.Player.Level = level;
        Assert.Equal(open, _w.Shop.IsShopOpen((int)kind));
    }

    // Family goods of the packaged table: 1 daily quota, 2 daily quota and contribution 100 at level 2, 3 stock and
    // contribution 200 at level 3, 4 on sale from the third day after the opening, 6 a daily quota with a stock.
    public static TheoryData<string, int, int, long, long, int, int, string?> FamilyCases => new()
    {
        { "not yet on sale", 4, 9, 9999, 9999, 9, 9, "10067" },
        { "family level", 3, 2, 9999, 9999, 9, 9, "10125" },
        { "sold out", 3, 3, 9999, 9999, 9, 0, "10071" },
        { "quota used", 2, 2, 9999, 9999, 0, 9, "10069" },
        { "contribution", 2, 2, 99, 9999, 9, 9, "10126" },
        { "family gold for one unit", 1, 1, 0, 49, 9, 9, "UIShop_FamilyGold" },
        { "enough of everything", 1, 1, 0, 50, 9, 9, null },
        { "a daily quota never looks at the stock", 6, 1, 0, 80, 2, 0, null },
    };

    [Theory]
    [MemberData(nameof(FamilyCases))]
    public void Family_goods_are_checked_in_order_and_the_first_failure_hints(string @case, int goods, int level, long contribution, long gold, int quota, int stock, string? key)
    {
        (_w.Family.FamilyInfor.Level, _w.Family.FamilyInfor.Contribution, _w.Family.FamilyInfor.GoldDragonMoney) = (level, contribution, gold);
        _w.Shop.OnDataReceive(Net.NetBytes.Read<PK_SC_FamilyStoreInfo>(Net.NetBytes.Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(1);
            b.WriteInt(goods);
            b.WriteInt(quota);
            b.WriteInt(stock);
        })));
        _w.Shop.GoodsId = goods;

        _w.Shop.OnOperate(new OpSureBuyFamilyGoods { GoodsId = goods, Count = 2 });

        Assert.True((key is null ? [$"1201 {goods:X2}000000" + "02000000"] : new string[0]).SequenceEqual(_w.Gate.Sent()), @case);
        Assert.Equal(key is null ? [] : [RuUITools.GetLanguage(key)], _w.Toasts);
        Assert.False(_w.Shop.IsCanBuyFamilyGoolds(goods, false) && key is not null, @case);
    }

    [Fact]
    public void A_family_goods_without_a_row_is_refused_with_a_log_line()
    {
        Assert.False(_w.Shop.IsCanBuyFamilyGoolds(77, true));
        Assert.Equal(["Family goods 77 has no family shop row"], _w.F.Log.Errors);
    }

    [Theory]
    [InlineData((short)10001)]
    [InlineData((short)10071)]
    public void The_family_purchase_reply_closes_the_dialog_whatever_its_result(short code)
    {
        _w.Shop.OnDataReceive(Net.NetBytes.Read<PK_SC_FamilyStoreInfo>(Net.NetBytes.Hex("1127" + "01000000" + "03000000" + "05000000" + "0A000000")));
        _w.Shop.OnDataReceive(Left<PK_SC_BuyFamilyGoods>(code, 3, 4, 9));

        var ok = code == 10001;
        var info = _w.Shop.ShopDic[RuShopShowType.Family][3];
        Assert.Equal(ok ? (4, 9) : (5, 10), (info.QuotaNum, info.StockNum));
        Assert.Equal(ok ? 1 : 0, _w.Events.OfType<EventUpdateFamilyGoodsById>().Count(e => (e.GoodsId, e.QutotaNum, e.StockNum) == (3, 4, 9)));
        Assert.Equal(ok ? ["Bought."] : [], _w.Toasts);
        Assert.Equal([(int)RuUIPanelType.UIPanelBuyGoods], _w.Hides);
    }
}
