/*
 * Builds the small game world the magic tests share and the replies they feed into it. Load fills
 * the tables and registers a player, a bag with settable stacks and a magic module that records
 * its packets; Module and HeroBag then fetch those objects from the running game, so Load must
 * come first. Mount makes one server record, Info wraps it into a full magic info, and Reply
 * passes a packet through its wire form. Many expected numbers in the tests are sums over these
 * tables, so a changed row can break tests far from here.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Magic;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Config.CombatA;
using Game.Tests.Net;

namespace Game.Tests.Features.Magic;

/// <summary>A bag whose stacks the test sets by item id.</summary>
public sealed class FakeBag : RuDataBag
{
    public readonly Dictionary<int, int> Held = new();

    public override PK_SC_BagItemsInfo.ItemsInfoVo? GetBagItem(int itemId) =>
        Held.TryGetValue(itemId, out int num) ? new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = itemId, Num = num } : null;

    /// <summary>
    /// An id that was never set counts as 0 here, while GetBagItem answers null for it.
    /// </summary>
    public override long GetItemTotal(int itemId) => Held.GetValueOrDefault(itemId);
}

/// <summary>The magic module that keeps what it would send.</summary>
public sealed class SendingMagic : RuDataMagic
{
    public readonly List<KaNetPacket> Sent = new();

    /// <summary>
    /// Keeps the packet instead of passing it on, so a test can read what was sent, and in which
    /// order, without a connection.
    /// </summary>
    protected override void Send(KaNetPacket msg) => Sent.Add(msg);
}

/// <summary>
/// Small mount tables: a five-row star line (1001-1004 on object 1, 2001 the last on object 2), four pills (the
/// fourth beyond the three slots), two mount passives and three illusions.
/// </summary>
public static class MagicWorld
{
    public const int InitStar = 1001;

    /// <summary>The tables above; an <paramref name="extra"/> table replaces the one of its id or joins them.</summary>
    public static TableWorld Load(string[]? extraStarRow = null, params (int Id, string[][] Rows)[] extra)
    {
        // The powerUp column is a running total while the attribute values belong to one row:
        // going from 1003 to 1004 is worth 500 - 300 = 200 power. Some cells are there for one
        // case each: 1002 has a value under AAT_None, 1003 is free, and 2001 has no next star.
        string[][] stars =
        [
            ["id", "magicId", "grade", "levelLimit", "powerUp", "beforeStarId", "nextStarId", "levelUpPay", "openAttribute1", "openValue1", "openAttribute2", "openValue2", "openAttribute3", "openValue3"],
            ["1001", "1", "1", "100", "50", "0", "1002", "8301_5", "AAT_MaxHp", "20", "AAT_None", "0", "AAT_None", "0"],
            ["1002", "1", "1", "100", "150", "1001", "1003", "8301_5", "AAT_MaxHp", "40", "AAT_None", "7", "AAT_None", "0"],
            ["1003", "1", "1", "100", "300", "1002", "1004", "0_0", "AAT_Damage", "10", "AAT_None", "0", "AAT_None", "0"],
            ["1004", "1", "1", "100", "500", "1003", "2001", "8301_5", "AAT_MaxHp", "80", "AAT_None", "0", "AAT_None", "0"],
            ["2001", "2", "1", "100", "800", "1004", "0", "8301_5", "AAT_Damage", "30", "AAT_None", "0", "AAT_None", "0"],
        ];
        // The extra row goes last whatever its id, so a caller can break the id order on purpose.
        // It needs a cell for each of the header's 14 columns.
        if (extraStarRow is not null) stars = [.. stars, extraStarRow];
        (int Id, string[][] Rows)[] tables =
        [
            (RuCfgConst.Id, [["id", "param"], ["269", $"{InitStar}"], ["270", "1"]]),
            (RuCfgMountStar.Id, stars),
            (RuCfgMountMain.Id,
            [
                ["id", "name", "pelletLimit", "type"],
                ["1", "Steed", "8201_10;8202_10;8203_5;8204_9", "1"],
                ["2", "Drake", "8201_20;8202_20;8203_10", "1"],
            ]),
            (RuCfgMagicRemedy.Id,
            [
                ["id", "migicType", "type", "attribute", "attributeValue", "powerUp"],
                ["8201", "1", "1", "AAT_MaxHp", "30", "5"],
                ["8202", "2", "2", "AAT_Damage", "7", "3"],
                ["8203", "3", "3", "AAT_MaxHp", "1", "1"],
                ["8204", "3", "3", "AAT_MaxHp", "1000", "1000"],
            ]),
            (RuCfgMagicPassive.Id,
            [
                ["id", "type", "order", "iconName", "openMagic", "openPay", "powerUp"],
                ["8601", "0", "1", "p1", "2", "0_0", "100"],
                ["8602", "0", "2", "p2", "1", "8301_2", "40"],
            ]),
            (RuCfgIllusion.Id,
            [
                ["id", "name", "order", "icon", "type", "openPayMaterial", "attr1Name", "attr1Value", "attr2Name", "attr2Value", "powerUp"],
                ["11", "Ember", "2", "i11", "0", "8511_1", "AAT_MaxHp", "1", "AAT_None", "0", "200"],
                ["12", "Frost", "1", "i12", "0", "8512_0", "AAT_MaxHp", "1", "AAT_None", "0", "300"],
                ["21", "Plume", "1", "i21", "1", "8521_1", "AAT_MaxHp", "1", "AAT_None", "0", "50"],
            ]),
            (RuCfgItem.Id, [["id", "name"], ["8511", "a"], ["8512", "b"], ["8521", "c"]]),
            (RuCfgGameModule.Id, [["id", "showLevel", "openLevel", "guideID", "openArea"], ["69", "1", "10", "0", "0"], ["77", "1", "10", "0", "0"]]),
        ];
        // Tables whose id appears in extra are dropped first, so an extra table replaces its
        // namesake whole and is not merged with it row by row.
        tables = [.. tables.Where(t => extra.All(e => e.Id != t.Id)), .. extra];
        var world = TableWorld.Load(tables);
        world.Game.DataManager.AddData(new RuDataPlayer());
        world.Game.DataManager.AddData(new FakeBag());
        world.Game.DataManager.AddData(new SendingMagic());
        // Drops the lines written while loading, so that a test's log checks see only what its own
        // steps wrote.
        world.Log.Clear();
        return world;
    }

    /// <summary>Opens the ride and illusion modules (level 10) or keeps them closed.</summary>
    public static void OpenModules(bool open)
    {
        var player = (RuDataPlayer)KaGame.Instance.DataManager.Get<RuDataPlayer>()!;
        // Both modules in the table open at level 10, so 9 is the highest closed level. The
        // refresh has to come after the level is set, or the module states would still follow the
        // old one.
        player.Level = open ? 10 : 9;
        player.RefreshGameModuleState(0);
    }

    /// <summary>
    /// Looks the module up by its base type, as the game does, and casts it; the cast holds only
    /// while a SendingMagic is the registered one.
    /// </summary>
    public static SendingMagic Module() => (SendingMagic)KaGame.Instance.DataManager.Get<RuDataMagic>()!;

    public static FakeBag HeroBag() => (FakeBag)KaGame.Instance.DataManager.Get<RuDataBag>()!;

    /// <summary>A reply as the wire brings it, with the given result code.</summary>
    public static T Reply<T>(Action<T> fill, short code = 10001) where T : KaNetPacket, new()
    {
        // The filled packet is written out, its first two bytes are overwritten with the result
        // code, and a new packet is read back. The module thus gets what the reader produces, and
        // a field that is not part of the body is lost. 10001 is the success code and 10002 is
        // used for a failure.
        var packet = new T();
        fill(packet);
        var body = NetBytes.BodyOf(packet);
        BitConverter.TryWriteBytes(body.AsSpan(0, 2), code);
        return NetBytes.Read<T>(body);
    }

    /// <summary>The magic info with the mount record given and the other three kinds never activated.</summary>
    public static PK_SC_GetMagicInfo Info(PK_SC_GetMagicInfo.equipIdList mount, params int[] illusions) =>
        Reply<PK_SC_GetMagicInfo>(m =>
        {
            // The order matters, since the module takes the kind from the place in the list:
            // mount, treasure, wing, weapon.
            m.EquipIdList = [mount, Never(1), Never(2), Never(3)];
            m.IllusionInfoList = [.. illusions.Select(id => new PK_SC_GetMagicInfo.IllusionInfo(id))];
        });

    /// <summary>
    /// Star 0 means never activated. Passive ids are written into slots the record already has, so
    /// there can be no more of them than slots. Mastery is not a parameter; a test sets it on the
    /// returned record.
    /// </summary>
    public static PK_SC_GetMagicInfo.equipIdList Mount(int starId, int equipId = 1, int dan1 = 0, int dan2 = 0, int dan3 = 0, params int[] passives)
    {
        var record = new PK_SC_GetMagicInfo.equipIdList(0, 0, starId, equipId, dan1, dan2, dan3);
        for (int i = 0; i < passives.Length; i++) record.PassiveInfoList[i].PassiveId = passives[i];
        return record;
    }

    private static PK_SC_GetMagicInfo.equipIdList Never(int kind) => new(kind, 0, 0, 0, 0, 0, 0);
}
