/*
 * Builds the game the fashion tests run in: a six-row fashion table, the matching items and test
 * doubles for the bag, the dungeons and the module's sending. Load puts the tables in place and
 * registers the data modules, and the accessors then fetch them from the running game by their
 * base types. Tests steer the outcome by writing to the doubles' public fields, and Reply and List
 * build server answers to hand to OnDataReceive. The accessors therefore only work after Load and
 * until its world is disposed.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Features.Fashion;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Config.CombatA;
using Game.Tests.Net;

namespace Game.Tests.Features.Fashion;

/// <summary>A bag whose stacks the test sets by item id, with a fixed equipment fight power.</summary>
public sealed class FashionBag : RuDataBag
{
    /// <summary>
    /// Item id to count; an id that is absent counts as none held. Both item lookups below read it,
    /// so they cannot disagree.
    /// </summary>
    public readonly Dictionary<int, int> Held = new();
    /// <summary>
    /// Reaches the hero's fight power only once RecountFightPower is called after setting it.
    /// </summary>
    public int EquipPower;

    /// <summary>
    /// Builds a new record on each call, so changing the returned one leaves Held as it was.
    /// </summary>
    public override PK_SC_BagItemsInfo.ItemsInfoVo? GetBagItem(int itemId) =>
        Held.TryGetValue(itemId, out int num) ? new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = itemId, Num = num } : null;

    public override long GetItemTotal(int itemId) => Held.GetValueOrDefault(itemId);

    /// <summary>
    /// The preset index is ignored: every preset has the same power.
    /// </summary>
    public override int GetRoleEquipFightPower(int presetIndex) => EquipPower;
}

/// <summary>Dungeons of which only the listed ones are passed.</summary>
public sealed class PassedDungeons : RuDataDungeon
{
    public readonly HashSet<int> Passed = new();

    public override bool IsDungeonPass(int dungeonId) => Passed.Contains(dungeonId);
}

/// <summary>The fashion module that keeps what it would send.</summary>
public sealed class SendingFashion : RuDataFashion
{
    public readonly List<KaNetPacket> Sent = new();

    /// <summary>
    /// Nothing goes out and no answer comes back; a test that needs the reply feeds it to
    /// OnDataReceive itself.
    /// </summary>
    protected override void Send(KaNetPacket msg) => Sent.Add(msg);
}

/// <summary>
/// Six fashions: cloths 1 (VIP 2), 2 (level 20) and 3 (dungeon 1002, hard), weapons 4 (fight power 5000), 5 (hidden)
/// and 6 (VIP 0, three pieces at 20 diamonds each, buyable). Each exchanges for its own piece 900N and stars up
/// with 9101.
/// </summary>
public static class FashionWorld
{
    /// <summary>
    /// Piece is a base to which the fashion's id is added, 9006 for fashion 6. The rows below spell
    /// these ids out, so a change here must be made there too.
    /// </summary>
    public const int Piece = 9000, StarMaterial = 9101;

    /// <summary>
    /// Cells are matched to titles by position: each row needs the same 20 cells in this order.
    /// </summary>
    public static readonly string[] Titles =
        ["id", "name", "icon", "fashionType", "getCondition", "conditionValue", "debrisID", "debrisNum", "treasureSpend", "materialPrice",
         "attr1Name", "attr1Value", "attr2Name", "attr2Value", "features", "fightPower", "upgradeMaterial", "materialQuantity", "showState", "maximumRank"];

    /// <summary>
    /// Lists hold one entry per star, parted by semicolons for attributes and fight power and by
    /// underscores for the star-up costs. Fashion 1 at star 1 thus gives 200 life and 80 power, and
    /// asks 10 for the next star. The tests' expected sums are worked out from these numbers.
    /// </summary>
    public static readonly string[][] Rows =
    [
        ["1", "Robe", "1_r1;4_r4", "1", "0", "2", "9001", "10", "1", "20", "AAT_MaxHp", "100;200;300;400", "AAT_Armor", "5", "201_10", "50;80;120;160", "9101", "5_10_20_40", "1", "3"],
        ["2", "Cape", "1_c1;4_c4", "1", "1", "20", "9002", "10", "0", "20", "AAT_MaxHp", "40", "AAT_None", "0", "0_0", "30", "9101", "5", "1", "3"],
        ["3", "Garb", "1_g1;4_g4", "1", "2", "0_1002_1", "9003", "10", "1", "20", "AAT_Damage", "7", "AAT_None", "0", "0_0", "20", "9101", "5", "1", "2"],
        ["4", "Blade", "1_b1;4_b4", "0", "3", "5000", "9004", "10", "1", "20", "AAT_Damage", "9", "AAT_None", "0", "0_0", "25", "9101", "5", "1", "2"],
        ["5", "Hidden", "1_h1;4_h4", "0", "0", "0", "9005", "1", "1", "20", "AAT_Damage", "1", "AAT_None", "0", "0_0", "5", "9101", "5", "0", "2"],
        ["6", "Bow", "1_w1;4_w4", "0", "0", "0", "9006", "10", "1", "20", "AAT_Damage", "3", "AAT_None", "0", "0_0", "10", "9101", "5", "1", "2"],
    ];

    /// <summary>
    /// Extra tables, such as the module or language one, are loaded beside the fashion and item
    /// tables. The caller owns the returned world and must dispose it.
    /// </summary>
    public static TableWorld Load(params (int Id, string[][] Rows)[] extra)
    {
        var world = TableWorld.Load(
        [
            (RuCfgFashion.Id, [Titles, .. Rows]),
            (RuCfgItem.Id, [["id", "name"], ["9001", "a"], ["9002", "b"], ["9003", "c"], ["9004", "d"], ["9005", "e"], ["9006", "f"], ["9101", "star"]]),
            .. extra,
        ]);
        world.Game.DataManager.AddData(new RuDataPlayer());
        world.Game.DataManager.AddData(new FashionBag());
        world.Game.DataManager.AddData(new PassedDungeons());
        world.Game.DataManager.AddData(new SendingFashion());
        // Drops what loading has logged, so a test sees only its own messages.
        world.Log.Clear();
        return world;
    }

    /// <summary>
    /// The module is registered as the sending double but looked up as its base type; the cast
    /// fails if another kind was registered.
    /// </summary>
    public static SendingFashion Module() => (SendingFashion)KaGame.Instance.DataManager.Get<RuDataFashion>()!;

    public static FashionBag HeroBag() => (FashionBag)KaGame.Instance.DataManager.Get<RuDataBag>()!;

    public static PassedDungeons Dungeons() => (PassedDungeons)KaGame.Instance.DataManager.Get<RuDataDungeon>()!;

    public static RuDataPlayer Hero() => (RuDataPlayer)KaGame.Instance.DataManager.Get<RuDataPlayer>()!;

    /// <summary>A reply as the wire brings it, with the given result code.</summary>
    public static T Reply<T>(Action<T>? fill = null, short code = 10001) where T : KaNetPacket, new()
    {
        var packet = new T();
        fill?.Invoke(packet);
        // Writes the packet to bytes and reads it back, so the module gets what its own parser
        // makes of it. The result code takes the first two bytes and is put in last, over whatever
        // fill has set there.
        var body = NetBytes.BodyOf(packet);
        BitConverter.TryWriteBytes(body.AsSpan(0, 2), code);
        return NetBytes.Read<T>(body);
    }

    /// <summary>The owned list: (id, star, worn).</summary>
    public static PK_SC_GetFashionInfos List(params (int Id, int Star, bool Worn)[] owned) =>
        Reply<PK_SC_GetFashionInfos>(m => m.FashionInfoList =
            [.. owned.Select(o => new PK_SC_GetFashionInfos.FashionInfo(o.Id, o.Star, o.Worn ? PK_SC_GetFashionInfos.FashionInfo.Worn : (sbyte)0))]);

    /// <summary>
    /// Collects events from this call on; earlier ones are lost, so attach it before the step under
    /// test.
    /// </summary>
    public static List<KaDataEvent> Events(KaDataBase module)
    {
        var events = new List<KaDataEvent>();
        module.AddListener(events.Add);
        return events;
    }

    /// <summary>
    /// Gives the record the module itself works with, so writing to it, as the mark test does with
    /// BeforeViewNum, changes the module's answers. An unknown id throws.
    /// </summary>
    public static RuDataFashion.FashionInfo Info(int id) => Module().AllFashions().Single(f => f.FashionID == id);
}
