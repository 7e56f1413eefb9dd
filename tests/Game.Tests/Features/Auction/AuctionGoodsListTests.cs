/*
 * Drives the auction module with goods replies and checks both the lists it ends up with and the
 * events it raises on the way. A reply names a sale type and a mode: 0 removes goods, 1 updates
 * them and 2 replaces the list. Search results are also copied into a browse list per key, so one
 * reply can touch several lists. The table-driven tests start from the Seeded state and compare it
 * with a text summary.
 */
using Game.Features.Auction;
using Game.Framework.Net;
using static Game.Features.Auction.RuDataAuctioneer;
using static Game.Tests.Features.Auction.AuctionWorld;

namespace Game.Tests.Features.Auction;

public class AuctionGoodsListTests
{
    private const int Head = (int)RuAuctOperType.EquipType_Head;
    private const int AllEquipment = (int)RuAuctOperType.EquipType_AllEquipment;
    private const int MaterialKey = (int)RuAuctOperType.Material;

    /// <summary>Search results hold material 71; the player's own hold material 72 and equipment 51.</summary>
    private static RecordingAuctioneer Seeded()
    {
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(Materials(SaleType.AuctioneerType, 2, MaterialKey, Material(71, 7001)));
        auction.OnDataReceive(Materials(SaleType.SaledType, 2, MaterialKey, Material(72, 7001)));
        auction.OnDataReceive(Equips(SaleType.SaledType, 2, AllEquipment, Equip(51, 5001)));
        // Filling the lists raises events too; clearing them leaves the summary with just those of
        // the reply under test.
        auction.Events.Clear();
        return auction;
    }

    /// <summary>
    /// Turns lists and events into one line, for example "A:71 S:51,72 | Money,Add79", so contents
    /// and event order are compared together. The own list reads 51,72 although 72 arrived first,
    /// because it is sorted by item id and 5001 comes before 7001.
    /// </summary>
    private static string Summary(RecordingAuctioneer auction) =>
        $"A:{string.Join(",", auction.Guids(SaleType.AuctioneerType))} S:{string.Join(",", auction.Guids(SaleType.SaledType))} | "
        + string.Join(",", auction.Events.Select(e => e switch
        {
            EventRefreshGoodsInfo list => $"{list.CurrRefreshState}{list.RefreshIds}",
            EventAbleBackMoney => "Money",
            EventRedTipsVisible => "Tip",
            _ => e.GetType().Name,
        }));

    /// <summary>
    /// Money comes first for a successful reply, even one that names no goods, but not for the
    /// ignored sale types. Codes 10086 and 10085 act as empty lists only for the matching reply:
    /// 10086 on a material reply clears the own materials and keeps equipment 51, while on an
    /// equipment reply it changes nothing. A search goods the module does not know is announced
    /// without being stored.
    /// </summary>
    public static TheoryData<string, KaNetPacket, string> Lists => new()
    {
        { "a whole equipment search list replaces the material results too", Equips(SaleType.AuctioneerType, 2, Head, Equip(52, 5001)),
            "A:52 S:51,72 | Money,RefreshAll0,Tip,Money" },
        { "a whole list of own equipment keeps the material consignments", Equips(SaleType.SaledType, 2, AllEquipment, Equip(53, 5002)),
            "A:71 S:53,72 | Money,RefreshAll0,Tip,Money" },
        { "0 removes the first goods", Materials(SaleType.AuctioneerType, 0, MaterialKey, Material(71, 7001)),
            "A: S:51,72 | Money,Delete71,Tip,Money" },
        { "one new search goods is announced, not added", Materials(SaleType.AuctioneerType, 1, MaterialKey, Material(79, 7002)),
            "A:71 S:51,72 | Money,Add79" },
        { "a known goods is refreshed", Materials(SaleType.SaledType, 1, MaterialKey, Material(72, 7001, price: 50)),
            "A:71 S:51,72 | Money,RefreshOne72,Tip,Money" },
        { "10086 empties the own materials", Reply<PK_SC_GetMaterialInfo>(m => { m.GoodsType = 1; m.DeleteOrRefresh = 2; }, 10086),
            "A:71 S:51 | RefreshAll0,Tip,Money" },
        { "10085 empties every search result", Reply<PK_SC_GetEquipInfo>(m => { m.GoodsType = 0; m.DeleteOrRefresh = 2; }, 10085),
            "A: S:51,72 | RefreshAll0,Tip,Money" },
        { "a list of type None is ignored", Equips(SaleType.None, 2, Head, Equip(52, 5001)), "A:71 S:51,72 | " },
        { "a black-market list is ignored", Equips(SaleType.BlackMarket, 2, Head, Equip(52, 5001)), "A:71 S:51,72 | " },
        { "a change that names no goods changes nothing", Materials(SaleType.SaledType, 1, MaterialKey), "A:71 S:51,72 | Money,Money" },
        { "another failure changes nothing", Reply<PK_SC_GetEquipInfo>(m => { m.GoodsType = 1; m.DeleteOrRefresh = 2; }, 10086),
            "A:71 S:51,72 | Money" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_goods_list_changes_its_list_and_raises_its_events(string what, KaNetPacket list, string expected)
    {
        using var world = Load();
        var auction = Seeded();
        auction.OnDataReceive(list);
        Assert.True(expected == Summary(auction), $"{what}: {Summary(auction)}");
    }

    /// <summary>
    /// Three goods must give one Reset per list, not three, or a listening view would rebuild for
    /// each goods. A search reply that replaces everything also resets the browse list of its key;
    /// the player's own goods never reach that list here.
    /// </summary>
    [Theory]
    [InlineData(SaleType.AuctioneerType, 2, "AuctioneerType:Reset,Head:Reset")]
    [InlineData(SaleType.SaledType, 2, "SaledType:Reset")]
    [InlineData(SaleType.SaledType, 1, "SaledType:Reset")]
    [InlineData(SaleType.AuctioneerType, 1, "")]
    public void A_goods_list_tells_each_list_it_changes_once_however_many_goods_it_carries(SaleType type, int deleteOrRefresh, string told)
    {
        using var world = Load();
        var auction = Seeded();
        var changes = new List<string>();
        auction.Goods(type).Changed += c => changes.Add($"{type}:{c.Kind}");
        // Listening starts before the reply arrives, so the module has to refill this same list
        // object; a new one would leave the listener silent.
        auction.LocalInfo(RuAuctOperType.EquipType_Head).Changed += c => changes.Add($"Head:{c.Kind}");
        // The last row needs a goods the seed does not hold, since an unknown search goods is
        // announced but changes no list.
        var goods = deleteOrRefresh == 1 && type == SaleType.AuctioneerType ? [Equip(79, 5001)] : new[] { Equip(51, 5001), Equip(52, 5001), Equip(53, 5002) };
        auction.OnDataReceive(Equips(type, deleteOrRefresh, Head, goods));
        Assert.Equal(told, string.Join(",", changes));
    }

    /// <summary>
    /// Goods 3 and 2 share item 5001 and are ordered by price, 20 before 50; goods 1 follows at 90
    /// because its item id 5002 is higher.
    /// </summary>
    [Fact]
    public void A_whole_list_is_sorted_by_item_then_price_and_fills_its_browse_list()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(Equips(SaleType.AuctioneerType, 2, Head, Equip(1, 5002, 90), Equip(2, 5001, 50), Equip(3, 5001, 20)));
        Assert.Equal([3, 2, 1], auction.Guids(SaleType.AuctioneerType));
        Assert.Equal([3, 2, 1], auction.Browse(RuAuctOperType.EquipType_Head));
        Assert.Equal(7, auction.GetMoneyInfo.BackMoney);
        Assert.True(auction.Goods(SaleType.AuctioneerType).Single(g => g.GoodGUID == 1).EquipInfo is { Level: 40 });
    }

    [Fact]
    public void A_goods_in_two_browse_lists_is_updated_then_removed_in_both()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(Equips(SaleType.AuctioneerType, 2, Head, Equip(51, 5001)));
        auction.OnDataReceive(Equips(SaleType.AuctioneerType, 2, AllEquipment, Equip(51, 5001)));

        // The reply names just the head key, yet the copy under AllEquipment must take the new
        // price as well. The same holds for the removal below; otherwise a player switching slots
        // would see a stale goods.
        auction.OnDataReceive(Equips(SaleType.AuctioneerType, 1, Head, Equip(51, 5001, price: 80)));
        Assert.All([RuAuctOperType.EquipType_Head, RuAuctOperType.EquipType_AllEquipment],
            key => Assert.Equal(80, Assert.Single(auction.LocalInfo(key)).CurrentPrice));

        auction.OnDataReceive(Equips(SaleType.AuctioneerType, 0, Head, Equip(51, 5001)));
        Assert.Empty(auction.LocalInfo(RuAuctOperType.EquipType_Head));
        Assert.Empty(auction.LocalInfo(RuAuctOperType.EquipType_AllEquipment));
    }

    /// <summary>
    /// State 1 is plain bidding and leaves the tip dark; RaisePrice lights it. Both the stored
    /// event and the last one raised must agree.
    /// </summary>
    [Fact]
    public void An_outbid_record_lights_the_red_tip()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(Materials(SaleType.SaleRecordType, 2, MaterialKey, Material(1, 7001, state: 1)));
        Assert.False(auction.RedTipsVisibleEvent.Visible);
        auction.OnDataReceive(Equips(SaleType.SaleRecordType, 2, AllEquipment, Equip(2, 5001, state: (int)SaleState.RaisePrice)));
        Assert.True(auction.RedTipsVisibleEvent.Visible);
        Assert.True(auction.Events.OfType<EventRedTipsVisible>().Last().Visible);
    }
}
