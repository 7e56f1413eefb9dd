using Game.Config;
using Game.Features.Atronach;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Config.CombatA;
using Game.Tests.Features.Magic;
using static Game.Features.Atronach.PK_SC_GetAtronachInfo;
using Game.Core.Bag;

namespace Game.Tests.Features.Atronach;

/// <summary>The atronach module that keeps what it would send.</summary>
public sealed class SendingAtronach : RuDataAtronach
{
    public readonly List<KaNetPacket> Sent = new();

    protected override void Send(KaNetPacket msg) => Sent.Add(msg);
}

/// <summary>A shop that records the purchases it is asked for.</summary>
public sealed class RecordingShop : RuDataShop
{
    public readonly List<(int ItemId, int Num)> Bought = new();

    public override void AutoBuy(int itemId, int totalNum) => Bought.Add((itemId, totalNum));
}

/// <summary>
/// Small atronach tables. Atronach 5 (God, sequence 3) has births 3 (four levels, the last 3) and 4 (free to
/// achieve once birth 3 is at 2, last at 1) and kismets 7 (birth 3 at 1) and 8 (kismet 7 active, total 3, a change
/// material missing from the item table); 6 (God, sequence 1) has birth 9; 8 (Monster, sequence 2) needs two
/// God, VIP 1, level 20 and atronach 6 full; 9 (Devil, sequence 2) needs one Purple.
/// </summary>
public static class AtronachWorld
{
    public const int LevelItem = 2005, KismetItem = 2006, ChangeItem = 2007, UnknownItem = 2008, OtherLevelItem = 2009;

    public static TableWorld Load(RuCharJob job = RuCharJob.Monk, int level = 30) => Load(Tables, job, level);

    /// <summary>The given tables with the hero, a bag, a recording shop and a recording atronach module.</summary>
    public static TableWorld Load((int Id, string[][] Rows)[] tables, RuCharJob job = RuCharJob.Monk, int level = 30)
    {
        var world = TableWorld.Load(tables);
        world.Get<RuCfgAtronach>(RuCfgAtronach.Id)?.MakeAllPartnerConfig();
        world.Game.DataManager.AddData(new RuDataPlayer { Prof = job, Level = level });
        world.Game.DataManager.AddData(new FakeBag());
        world.Game.DataManager.AddData(new RecordingShop());
        world.Game.DataManager.AddData(new SendingAtronach());
        world.Log.Clear();
        return world;
    }

    private static readonly (int Id, string[][] Rows)[] Tables =
        [
            (RuCfgAtronach.Id,
            [
                ["id", "name", "quality", "type", "needLevel", "needVip", "designateType", "designateQuality", "designateAtronach", "sequence", "birth", "kismet"],
                ["5", "Five", "1", "1", "10", "0", "", "", "", "3", "3;4", "7;8"],
                ["6", "Six", "2", "1", "10", "0", "", "", "", "1", "9", ""],
                ["9", "Nine", "1", "3", "10", "0", "", "2_1", "", "2", "", ""],
                ["8", "Eight", "3", "2", "20", "1", "1_2", "", "6", "2", "", ""],
            ]),
            (RuCfgAtronachBirth.Id,
            [
                ["id", "name", "designateNumber", "birthSum", "position", "nextConnectPoint"],
                ["3", "Crown", "", "0", "1,2,0", "1_4;2_7"],
                ["4", "Heart", "1_3_2", "2", "3,4,0", ""],
                ["9", "Root", "", "0", "0,0,0", ""],
            ]),
            (RuCfgAtronachBirthNumber.Id,
            [
                ["id", "birth", "sequence", "material", "powerUp", "nextId"],
                ["300", "3", "0", "2005_1", "0", "301"],
                ["301", "3", "1", "2005_5", "40", "302"],
                ["302", "3", "2", "2005_3", "80", "303"],
                ["303", "3", "3", "", "120", "0"],
                ["400", "4", "0", "", "0", "401"],
                ["401", "4", "1", "2005_2", "50", "0"],
                ["900", "9", "0", "2009_3", "0", "901"],
                ["901", "9", "1", "", "30", "0"],
            ]),
            (RuCfgAtronachKismet.Id,
            [
                ["id", "designateNumber", "birthSum", "material", "materialChange", "monkPassive", "soliderPassive", "magePassive", "shooterPassive", "position", "nextConnectPoint"],
                ["7", "1_3_1", "1", "2006_2", "2007_1", "901", "902", "903", "904", "5,6,0", "2_8"],
                ["8", "2_7_0", "3", "2006_2", "2008_1", "911", "912", "913", "914", "7,8,0", ""],
            ]),
            (RuCfgAtronachCollection.Id,
            [
                ["id", "condition", "type", "powerUp"],
                ["1", "5", "1", "600"],
                ["2", "2", "1", "150"],
                ["3", "1", "2", "10"],
            ]),
            (RuCfgPassiveSkill.Id, [["id", "scriptType", "fightpower"], ["901", "SkillPassiveMonk1", "100"], ["902", "SkillPassiveMonk1", "20"], ["911", "SkillPassiveMonk1", "7"], ["950", "SkillPassiveMonk1", "60"]]),
            (RuCfgItem.Id, [["id", "name"], ["2005", "Essence"], ["2006", "Seal"], ["2007", "Dice"]]),
        ];

    public static SendingAtronach Module() => (SendingAtronach)KaGame.Instance.DataManager.Get<RuDataAtronach>()!;

    public static RuDataPlayer Hero() => (RuDataPlayer)KaGame.Instance.DataManager.Get<RuDataPlayer>()!;

    public static FakeBag HeroBag() => (FakeBag)KaGame.Instance.DataManager.Get<RuDataBag>()!;

    public static RecordingShop HeroShop() => (RecordingShop)KaGame.Instance.DataManager.Get<RuDataShop>()!;

    /// <summary>The owned-state reply, as the wire brings it.</summary>
    public static PK_SC_GetAtronachInfo Info(short code = 10001, params AtronachInfo[] atronachs) =>
        MagicWorld.Reply<PK_SC_GetAtronachInfo>(m => m.AtronachInfoList = atronachs, code);

    public static PK_SC_GetAtronachInfo Info(params AtronachInfo[] atronachs) => Info(10001, atronachs);

    /// <summary>An owned atronach with births given as (id, level) and kismets as (id, passive).</summary>
    public static AtronachInfo Owned(int id, (int Id, int Level)[]? births = null, (int Id, int Passive)[]? kismets = null)
    {
        var record = new AtronachInfo(id);
        for (int i = 0; i < (births?.Length ?? 0); i++) record.GotBirthInfoList[i] = new BirthInfo(births![i].Id, births[i].Level);
        for (int i = 0; i < (kismets?.Length ?? 0); i++) record.GotKismetInfoList[i] = new KismetInfo(kismets![i].Id, kismets[i].Passive);
        return record;
    }

    public static List<KaDataEvent> Events(KaDataBase module)
    {
        var events = new List<KaDataEvent>();
        module.AddListener(events.Add);
        return events;
    }
}
