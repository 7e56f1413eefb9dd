using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Tests.Config.CombatA;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

/// <summary>
/// A local room over a monster table of one General, Champion, BlueElite and Boss, two bosses immune to bad states
/// (one that can be weakened, one that cannot), a dropper (2 of item 9001 per hit, skill 1001, trigger skills 1003 and
/// 1005, 10 HP and 2.5 damage a secret floor and a level every 5 floors, worth 7, removed after death), one whose per-hit
/// drop has no count, a plain one (3001) to summon as a pet, one (10) holding skills 1001, 1003 and 1005 that its AI opens
/// after 10 s of life, below half its own HP and with its target below 30 % HP, buff rows, aura 1 that gives its owner
/// buff 30, level rows with a resistance rate of 100 for profession None and the Monk at levels 1 and 2, and main skill 1001
/// with its rune variant 1002 (main skill 1003 has no promotions given in tests). Heroes of profession None and the Monk hold act skills 1005 and 1006,
/// miss, transfer, collect, snatch and ride skills 1007 to 1011 and ride buff 18; partners 1001 and 1002 (a robot) attack
/// with 1012; partner skill 100111 brings skill 1013, passive 501 and 10 damage, and star 0 of partner 1001 passive 502. The
/// story room's rule lets partners fight and come back, the trial room's only fight, the botting ground's also transfer.
/// Potions give buff 30 every 5 s; emoticons wait 3 s, attack-mode changes 4 s, from level 10 and below 3 kills; fights end 2 s
/// after the last blow; fallen partners return after 5 s. VIP level 1 adds 50 SP and relives with buff 31.
/// </summary>
public sealed class ServerRoom : OneClientRoom, IDisposable
{
    public const int General = 1, Champion = 2, BlueElite = 3, Boss = 5, ImmuneBoss = 6, UnweakenableBoss = 7, Dropper = 8,
        EmptyDropper = 9, SkillOpener = 10;

    private readonly TableWorld _world;

    /// <summary>The tables, with the skill and buff rows given; skills run elements of the one skill document.</summary>
    private static (int, string[][])[] Tables(string[][] skillRows, string[][] buffRows, string[][] auraRows, string[][] bulletRows,
        string[][] passiveRows) =>
    [(RuCfgMonster.Id,
        [["id", "type", "immuneStates", "isCanWeakness", "level", "showDropItem", "skills", "triggerSkills", "miJingFloor",
            "oneFloorMaxHPAdd", "oneFloorDamageAdd", "oneFloorLevelAdd", "killPower", "isDestroyEntity", "aiOpenSkillByTime",
            "aiOpenSkillBySelfBlood", "aiOpenSkillByTargetBlood"],
            ["1", "1", "0", "1", "1", "0_0", "", "", "0", "0", "0", "0_0", "0", "0", "", "", ""],
            ["2", "2", "0", "1", "1", "0_0", "", "", "0", "0", "0", "0_0", "0", "0", "", "", ""],
            ["3", "3", "0", "1", "1", "0_0", "", "", "0", "0", "0", "0_0", "0", "0", "", "", ""],
            ["5", "5", "0", "1", "1", "0_0", "", "", "0", "0", "0", "0_0", "0", "0", "", "", ""],
            ["6", "5", "1", "1", "1", "0_0", "", "", "0", "0", "0", "0_0", "0", "0", "", "", ""],
            ["7", "5", "1", "0", "1", "0_0", "", "", "0", "0", "0", "0_0", "0", "0", "", "", ""],
            ["8", "1", "0", "1", "1", "9001_2", "1001", "1003_1005", "0", "10", "2.5", "5_1", "7", "1", "", "", ""],
            ["9", "1", "0", "1", "1", "9001_0", "", "", "0", "0", "0", "0_0", "0", "0", "", "", ""],
            ["3001", "1", "0", "1", "1", "0_0", "", "", "0", "0", "0", "0_0", "0", "0", "", "", ""],
            ["10", "1", "0", "1", "1", "0_0", "1001_1003_1005", "", "0", "0", "0", "0_0", "0", "0", "10_1001_1", "50_1003_0", "30_1005_0"]]),
        (RuCfgBuff.Id, buffRows),
        (RuCfgSkillAura.Id, auraRows),
        (RuCfgSkillBullet.Id, bulletRows),
        (RuCfgPassiveSkill.Id, passiveRows),
        (RuCfgLevelUp.Id, [["id", "resistanceRate"], ["1", "100"], ["2", "100"], ["1001", "100"], ["1002", "100"]]),
        (RuCfgSkillNew.Id, skillRows),
        (RuCfgPlayerInfo.Id, [["id", "actSkills", "missSkill", "transferSkill", "collectSkill", "snatchSkill", "rideSkill", "rideBuff",
            "bodyCollider", "bodyRadius", "bodyHeight"],
            ["0", "1005_1006", "1007", "1008", "1009", "1010", "1011", "18", "1_2_1", "0.5", "2"],
            ["1", "1005_1006", "1007", "1008", "1009", "1010", "1011", "18", "1_2_1", "0.5", "2"]]),
        (RuCfgConst.Id, [["id", "param"], ["25", "30"], ["26", "5"], ["48", "3"], ["71", "10"], ["77", "31"], ["95", "2"], ["96", "4"],
            ["97", "3"], ["119", "5"], ["141", "10"]]),
        (RuCfgBattleRule.Id, [["id", "rideSkill", "transferSkill", "playerGuardArea", "partnerCanFight", "partnerCanRelive"],
            ["1", "1_0_0", "0_0_0", "10", "1", "1"], ["2", "0_0_0", "0_0_0", "10", "1", "0"], ["31", "0_0_0", "1_0_0", "10", "1", "0"]]),
        (RuCfgVip.Id, [["id", "addSP", "reliveBuffID"], ["0", "0", "0"], ["1", "50", "31"]]),
        (RuCfgPartnerMain.Id, [["id", "prof", "skills", "publicBornEffect", "privateBornEffect", "deadSound", "bodyCollider", "bodyHeight",
            "bodyRadius", "moveSpeed", "rotateSpeed", "weaponSpeed", "aiType"],
            ["1001", "2", "1012", "0_0", "0_0", "0_0", "1_2_1", "2", "0.5", "3", "360", "1", "CharAIType1"],
            ["1002", "2", "1012", "0_0", "0_0", "0_0", "1_2_1", "2", "0.5", "3", "360", "1", "CharAITypeRobot"]]),
        (RuCfgPartnerSkill.Id, [["id", "partnerId", "mainSkillid", "PassiveSkillId", "attributeId", "attributeValue"],
            ["100111", "1001", "1013", "501", "AAT_Damage", "10"]]),
        (RuCfgPartnerStar.Id, [["id", "partnerId", "starLevel", "upgradeSkill", "upgradeAttribute", "upgradeValue"],
            ["10010", "1001", "0", "502", "AAT_MaxHp", "0"]])];

    /// <summary>
    /// Skills 1001 to 1013 are their own main skills but 1002 (a variant of 1001, at runes 1 and 2) and 1004 (of 1003);
    /// each lasts a second and does nothing (element 1 of every skill document).
    /// </summary>
    private static readonly string[][] SkillRows =
    [
        ["id", "mainSkillId", "runeSkillIds", "life_time", "xmlResId", "triggerId"],
        ["1001", "1001", "1001_1002_1002", "1", "100501", "1"], ["1002", "1001", "", "1", "100501", "1"],
        ["1003", "1003", "1003_1004", "1", "100501", "1"], ["1004", "1003", "", "1", "100501", "1"],
        .. Enumerable.Range(1005, 9).Select(id => new[] { $"{id}", $"{id}", $"{id}", "1", "100501", "1" }),
    ];

    private const string SkillDocument = "<Skills><S id=\"1\"><GeneralGroup/><CallbackGroup/></S></Skills>";

    /// <summary>Buffs by id: 10 and 11 stun, 12 knocks flying, 13 fears, 14 lifts, 15 attracts, 16 hit-recovers, 17 weakens,
    /// 18 slows; 20 to 22 share group 5 with weights 20, 10 and 30; 30 heals 10 every second for 3 s; 31 stacks +100 max HP
    /// up to 3; 32 burns 50 % every second; 40 has no interval.</summary>
    private static readonly string[][] BuffRows =
    [
        ["id", "GroupId", "gainType", "buffType", "lifeTime", "spaceTime", "isCanOverlay", "isResetTimeOnOverlay", "overlayMaxCount", "feature"],
        ["10", "0", "0", "1", "2", "0", "0", "0", "1", "318_0"],
        ["11", "0", "0", "1", "4", "0", "0", "0", "1", "318_0"],
        ["12", "0", "0", "1", "1", "0", "0", "0", "1", "312_3"],
        ["13", "0", "0", "1", "2", "0", "0", "0", "1", "314_0.5"],
        ["14", "0", "0", "1", "2", "0", "0", "0", "1", "311_0"],
        ["15", "0", "0", "1", "1", "0", "0", "0", "1", "316_1"],
        ["16", "0", "0", "1", "1", "0", "0", "0", "1", "320_0"],
        ["17", "0", "0", "1", "5", "0", "0", "0", "1", "315_0"],
        ["18", "0", "0", "1", "5", "0", "0", "0", "1", "232_50"],
        ["20", "5", "1", "1", "8", "0", "1", "1", "3", "201_20"],
        ["21", "5", "1", "1", "8", "0", "0", "0", "1", "201_10"],
        ["22", "5", "1", "1", "8", "0", "0", "0", "1", "201_30"],
        ["30", "0", "1", "2", "3", "1", "0", "0", "1", "101_10"],
        ["31", "0", "1", "1", "0", "0", "1", "0", "3", "201_100"],
        ["32", "0", "0", "2", "5", "1", "0", "0", "1", "401_50"],
        ["40", "0", "1", "2", "3", "0", "0", "0", "1", "101_10"],
    ];

    public ServerRoom(RuDungeonType type = RuDungeonType.TuiTu) : this(type, SkillDocument, SkillRows, BuffRows) { }

    /// <summary>
    /// A room whose skills 1005 to 1013 cost nothing, so that a player can cast them; one may be the ultra skill. Casts run
    /// at the given speed: at 0 a cast never ends.
    /// </summary>
    public static ServerRoom Castable(RuDungeonType type = RuDungeonType.TuiTu, int ultraSkill = 0, float skillSpeed = 0) =>
        new(type, SkillDocument,
        [
            ["id", "mainSkillId", "runeSkillIds", "life_time", "xmlResId", "triggerId", "consume_type", "consum_value", "is_ultra_skill",
                "skillspeed"],
            .. Enumerable.Range(1005, 9).Select(id => new[] { $"{id}", $"{id}", $"{id}", "1", "100501", "1", "3", "0", id == ultraSkill ? "1" : "0",
                skillSpeed.ToString(System.Globalization.CultureInfo.InvariantCulture) }),
        ], BuffRows);

    /// <summary>
    /// A room whose skills, buffs, auras, bullets and passives are the given rows (without them aura 1, the straight
    /// bullet 12 and the idle passives 501, 502, 700 and 701), its skills running elements of the given document.
    /// </summary>
    public ServerRoom(RuDungeonType type, string skillDocument, string[][] skillRows, string[][] buffRows, string[][]? auraRows = null,
        string[][]? bulletRows = null, string[][]? passiveRows = null) : base(type) =>
        _world = TableWorld.Load(skillDocument, Tables(skillRows, buffRows, auraRows ?? [["id", "selfBuffId"], ["1", "30"]],
            bulletRows ?? [["id", "life_time", "moveSpeed", "move_type"], ["12", "5", "10", "Line"]],
            passiveRows ?? [Skills.PassiveRows.Title, .. new[] { 501, 502, 700, 701 }.Select(id => Skills.PassiveRows.Row(id))]));

    public Framework.LogCapture Log => _world.Log;
    public List<(int MonsterId, Vector3 Position)> MonstersAsked { get; } = new();
    public List<long> Combos { get; } = new();
    public List<(long PlayerGUID, int TargetId, double Damage)> DamageTotals { get; } = new();

    /// <summary>Live monsters by spawner; a spawner missing here is not active.</summary>
    public Dictionary<int, int> SpawnerLiveCounts { get; } = new();

    /// <summary>What a level monster drops at its death, by simulate id.</summary>
    public Dictionary<int, (int ItemId, int Count)> DeadDrops { get; } = new();

    public int Floor { get; set; }
    public int PotionsToLogic { get; private set; }
    public List<int> CampScores { get; } = new();

    /// <summary>Magic globes in reach of the players, with their score; the logic each ran, by globe.</summary>
    public Dictionary<int, int> GlobesInReach { get; } = new();
    public List<int> GlobesTriggered { get; } = new();

    public override int SecretFloor => Floor;

    public override int GetSpawnerLiveMonsterCount(int spawnerId) =>
        SpawnerLiveCounts.TryGetValue(spawnerId, out int count) ? count : base.GetSpawnerLiveMonsterCount(spawnerId);

    public override bool OnDeadDropItem(int killerEntityId, int dropEntityId, int simulateId, Vector3 position)
    {
        if (simulateId <= 0 || !DeadDrops.TryGetValue(simulateId, out var drop)) return false;
        SendLocalPlayerDropItem(dropEntityId, drop.ItemId, drop.Count, position);
        return true;
    }

    public override void SendLoalPlayerUsePotion() => PotionsToLogic++;

    public override bool IsMagicGlobeInCollision(VSEntityObject globe, VSEntityCharacter character) =>
        GlobesInReach.ContainsKey(globe.EntityID);

    public override void TriggerMagicGlobeLogic(VSEntityObject globe, VSEntityPlayer player) => GlobesTriggered.Add(globe.EntityID);

    public override int GetMagicGlobeParam0(VSEntityObject globe) => GlobesInReach.GetValueOrDefault(globe.EntityID);

    public override void AddCampScore(int campType, int score, int entityId) => CampScores.Add(score);

    public override void OnRecordPlayerCombo(long playerGUID) => Combos.Add(playerGUID);

    public override void OnRecordPlayerCreateDamge(long playerGUID, int targetEntityId, double damage) =>
        DamageTotals.Add((playerGUID, targetEntityId, damage));

    /// <summary>Who each sent message was addressed to: "all", "all but {guid}" or "only {guid}".</summary>
    public Dictionary<KaNetPacket, string> Addresses { get; } = new(ReferenceEqualityComparer.Instance);

    public override void SendMsgToAllClientsExcept(KaNetPacket msg, long exceptGUID, int entityId)
    {
        Addresses[msg] = exceptGUID == 0 ? "all" : $"all but {exceptGUID}";
        base.SendMsgToAllClientsExcept(msg, exceptGUID, entityId);
    }

    protected override void OnSendMsgToClient(long playerGUID, int gatewayServerID, KaNetPacket msg)
    {
        Addresses.TryAdd(msg, $"only {playerGUID}");
        base.OnSendMsgToClient(playerGUID, gatewayServerID, msg);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>Runs engine frames, which move the frame clock the combo and passives read.</summary>
    public void StepFrames(int frames) => _world.Host.Step(frames);

    public T Add<T>(T entity, VSEntityState state = VSEntityState.Live) where T : VSEntityObject
    {
        Assert.True(Admit(entity, Vector3.Zero, Vector3.Zero, state));
        return entity;
    }

    /// <summary>A Monk of level 1 that always hits, never blocks and strikes for about <paramref name="damage"/>.</summary>
    public T Fighter<T>(T character, double damage = 100, double maxHp = 1000) where T : VSEntityCharacter
    {
        Add(character);
        character.InfoMgr.CharJob = RuCharJob.Monk;
        var p = character.InfoMgr.BaseProperty;
        (p.MaxHP, p.Damage, p.HitRate, p.MoveSpeed, p.WeaponSpeed) = (maxHp, damage, 100, 3, 100);
        character.InfoMgr.Reset(true);
        Drain();
        return character;
    }

    public VSEntityPlayer FightingPlayer(long guid = 5) =>
        Fighter(new VSEntityPlayer(NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = guid, Level = 1 }));

    public VSEntityMonster FightingMonster(int monsterId = General, double maxHp = 1000) =>
        Fighter(new VSEntityMonster(NewEntityId(), RuEntityType.Monster, RuCampType.Dark, monsterId), maxHp: maxHp);

    public VSEntityMonster Monster(int monsterId, double maxHp = 100)
    {
        var monster = new VSEntityMonster(NewEntityId(), RuEntityType.Monster, RuCampType.Dark, monsterId);
        Add(monster);
        monster.InfoMgr.BaseProperty.MaxHP = maxHp;
        monster.InfoMgr.BaseProperty.MaxMP = 50;
        monster.InfoMgr.BaseProperty.MoveSpeed = 3;
        monster.InfoMgr.BaseProperty.WeaponSpeed = 100;
        monster.InfoMgr.Reset(true);
        Drain();
        return monster;
    }

    public override VSEntityMonster CreateMonster(int monsterId, int simulateId, RuCampType campType, Vector3 bornPos, Vector3 bornRot,
        int simulatePathId, int simulateBornId)
    {
        MonstersAsked.Add((monsterId, bornPos));
        return base.CreateMonster(monsterId, simulateId, campType, bornPos, bornRot, simulatePathId, simulateBornId);
    }

    public List<KaNetPacket> Drain()
    {
        var sent = new List<KaNetPacket>();
        while (PickMsg() is { } msg) sent.Add(msg);
        return sent;
    }

    public List<RuNetMsgType> SentTypes() => Drain().Select(m => (RuNetMsgType)m.MsgType).ToList();
}
