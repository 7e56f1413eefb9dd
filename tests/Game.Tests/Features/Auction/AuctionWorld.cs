using Game.Config;
using Game.Features.Auction;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Tests.Config.CombatA;
using Game.Tests.Net;
using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Tests.Features.Auction;

/// <summary>
/// The auction module keeping the hints it would show, the house panel openings it would make and the events it
/// raises. Bids, buy-outs and sale prices are chosen by the client and decided by the server: the tests feed the
/// server's answers and check only that the module mirrors them.
/// </summary>
public sealed class RecordingAuctioneer : RuDataAuctioneer
{
    public readonly List<string> Hints = new();
    public readonly List<RuOpenAuctType> Opened = new();
    public readonly List<KaDataEvent> Events = new();

    public RecordingAuctioneer() => AddListener(Events.Add);

    public IEnumerable<string> EventNames => Events.Select(e => e.GetType().Name);

    public IEnumerable<EventRefreshGoodsInfo> ListEvents => Events.OfType<EventRefreshGoodsInfo>();

    protected override void Hint(string key) => Hints.Add(key);

    protected override void OpenAuctioneer(RuOpenAuctType openType) => Opened.Add(openType);
}

/// <summary>
/// Auction item rows: equipment 5001 (head, monk), 5002 (body, any profession), 5003 and 5004 (a single and a
/// double weapon), materials 7001 and 7002 ("Iron Ore", "Silk"), consumable 6001, and 5009 which may not be auctioned.
/// All are blue but 5002, which is green.
/// </summary>
public static class AuctionWorld
{
    public static TableWorld Load() => TableWorld.Load(
        (RuCfgItem.Id,
        [
            ["id", "name", "itemSpecies", "quality", "prof", "whetherAuction", "floorPrice"],
            ["5001", "Iron Helm", "0", "2", "1", "1", "100"],
            ["5002", "Cloth Robe", "0", "1", "0", "1", "100"],
            ["5003", "Long Sword", "0", "2", "2", "1", "100"],
            ["5004", "Twin Blades", "0", "2", "0", "1", "100"],
            ["5009", "Bound Ring", "0", "2", "0", "0", "100"],
            ["6001", "Potion", "1", "2", "0", "1", "10"],
            ["7001", "Iron Ore", "2", "2", "0", "1", "10"],
            ["7002", "Silk", "2", "2", "0", "1", "10"],
        ]),
        (RuCfgEquipment.Id, [["id", "type"], ["5001", "0"], ["5002", "1"], ["5003", "7"], ["5004", "12"], ["5009", "5"]]),
        (RuCfgLanguage.Id, [["ID", "Dic"], ["UIAuct_InputGoodName", "Input goods name"]]));

    /// <summary>A reply as the wire brings it, its result code written at its place in the body.</summary>
    public static T Reply<T>(Action<T> fill, short code = 10001, int codeAt = 0) where T : KaNetPacket, new()
    {
        var packet = new T();
        fill(packet);
        var body = NetBytes.BodyOf(packet);
        BitConverter.TryWriteBytes(body.AsSpan(codeAt, 2), code);
        return NetBytes.Read<T>(body);
    }

    public static PK_SC_GetEquipInfo.GoodsInfo Equip(long guid, int itemId, int price = 30, int state = 0) =>
        new(new RuNetstEquipsInfo(0, guid, itemId, 1, 40, 0, 0, 0, 100), 2, state, 100, price, -1, guid);

    public static PK_SC_GetMaterialInfo.GoodsInfo Material(long guid, int itemId, int price = 30, int state = 0) =>
        new(itemId, 2, state, 5, 100, price, -1, guid);

    public static PK_SC_GetEquipInfo Equips(SaleType type, int deleteOrRefresh, int subType, params PK_SC_GetEquipInfo.GoodsInfo[] goods) =>
        Reply<PK_SC_GetEquipInfo>(m => { m.GoodsType = (int)type; m.DeleteOrRefresh = deleteOrRefresh; m.RequestSubtype = subType; m.ReturnMoney = 7; m.GoodsInfoList = goods; });

    public static PK_SC_GetMaterialInfo Materials(SaleType type, int deleteOrRefresh, int subType, params PK_SC_GetMaterialInfo.GoodsInfo[] goods) =>
        Reply<PK_SC_GetMaterialInfo>(m => { m.GoodsType = (int)type; m.DeleteOrRefresh = deleteOrRefresh; m.RequestSubtype = subType; m.ReturnMoney = 7; m.GoodsInfoList = goods; });

    public static List<long> Guids(this RuDataAuctioneer auction, SaleType type) => auction.Goods(type).Select(s => s.GoodGUID).ToList();

    public static List<long> Browse(this RuDataAuctioneer auction, RuAuctOperType key) => auction.LocalInfo(key).Select(s => s.GoodGUID).ToList();
}
