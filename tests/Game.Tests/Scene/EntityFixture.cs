using System.Numerics;
using Engine.Application;
using Engine.Scenes;
using Game.Config;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Level;
using Game.Scene.Entities;
using Game.Tests.Framework.Audio;
using Game.Tests.Resources;

namespace Game.Tests.Scene;

/// <summary>
/// A started game over a small content folder: a body with the clips characters play and flash renderers, an
/// effect with a scalable particle system and trail, and a model id that has no file.
/// </summary>
public sealed class EntityFixture : GameFixture
{
    public const int BodyId = 501;
    public const int EffectId = 502;
    public const int MissingId = 503;
    public const int PierceSoundId = 504;
    /// <summary>A mount of one model with a seat 1 unit up and its run and idle clips; a rider body with its head and camera points.</summary>
    public const int MountId = 1, MountModelId = 506, RiderBodyId = 507;
    // Mounts that differ from the first only in the rider's pose or in having no model of their own.
    public const int PoseOneMountId = 2, PoseTwoMountId = 3, OddPoseMountId = 4, ModellessMountId = 5;
    /// <summary>A body holding a weapon in each hand, with the idle and the bow of the sworn-alliance movie.</summary>
    public const int PerformerBodyId = 509;
    public const int DestroySoundId = 505;
    /// <summary>
    /// The hurt spark of a soldier's blow on any body, shown with the swing sound, critical or not. The hurt-effect
    /// rules are written but loaded only by the tests that ask for them.
    /// </summary>
    public const int HurtSparkId = 511;
    /// <summary>A wing shown as the performer's body; its table is written but loaded only by the tests that ask for it.</summary>
    public const int WingId = 1;
    /// <summary>A body with every anchor point, each a child named after its point and one unit above the last, and its own sound source.</summary>
    public const int AnchorBodyId = 510;
    public static readonly string[] AnchorPoints = Enum.GetNames<RuCharTransformPointType>()[..19];

    /// <summary>Bullet rows: a line, a parabola thrown flat, a Track1 and a Track2 bullet, all at speed 10, hitting with the spark.</summary>
    public const int LineBulletId = 1;
    public const int ParabolaBulletId = 2;
    public const int Track1BulletId = 3;
    public const int Track2BulletId = 4;

    /// <summary>Monster rows of each kind; the general one bursts and leaves an effect when it dies.</summary>
    public const int GeneralMonsterId = 20001;
    public const int NoBombMonsterId = 20002;
    public const int BlueEliteMonsterId = 20003;
    public const int YellowEliteMonsterId = 20004;
    public const int BossMonsterId = 20005;
    /// <summary>
    /// A monster of model scale 2, buff scale 1.5 and run speed 2.5 with a mini-map icon, a trigger skill (the plain one), a born effect
    /// on the ground (the spark, 1.5 s) and one at its feet (the spark, 2 s), a dead sound that always plays (the end
    /// sound) and a body hidden on death.
    /// </summary>
    public const int ShowyMonsterId = 20011;
    /// <summary>The model of every map icon and target marker: an empty object.</summary>
    public const int MonsterMapIcon = 512;

    /// <summary>
    /// Trap rows: one moving ahead at 4 that shakes the camera at once after 0.5 s and hits with the spark and the
    /// pierce sound, one wandering at 3 that hits with the spark and no sound.
    /// </summary>
    public const int ForwardTrapId = 1;
    public const int WanderTrapId = 2;

    /// <summary>A partner row of model scale 2 attacking with the plain skill, whose dead sound (the pierce sound) has chance 0.</summary>
    public const int PartnerId = 1001;

    /// <summary>
    /// A monster, an NPC and a partner like the plain ones with one chat line each (the way key, 2 s), and an NPC that
    /// salutes with chance 45 every 5 s; their chances and the partner's cool-down come from the constants table, which
    /// is written but loaded only by <see cref="LoadConstants"/>.
    /// </summary>
    public const int TalkingMonsterId = 20012, TalkingNpc = 830, SalutingNpc = 831, TalkingPartnerId = 1002;
    public const int NpcTalkChance = 30, MonsterTalkChance = 40, PartnerTalkChance = 60, PartnerTalkCoolDown = 3, SaluteVipLevel = 2, SaluteChance = 45;

    /// <summary>An NPC row with three voice lines: the pierce, end and bomb sounds; it faces the hero.</summary>
    public const int NpcId = 1001;
    /// <summary>NPC rows: one that faces the hero, one that does not.</summary>
    public const int FacingNpc = 801, PlainNpc = 802;

    /// <summary>An NPC whose name is not shown over it.</summary>
    public const int UnnamedNpc = 803;
    /// <summary>NPCs of each kind the hero acts on.</summary>
    public const int NpcModule = 41, NpcModulePanel = global::Game.Ui.RuUIPanelTest.Id;
    public const int CollectionNpc = 811, SlayingNpc = 812, TreasureNpc = 817, NormalNpc = 810, SafeNpc = 813, TransferNpc = 814;
    // Normal NPCs with no related module: one turns to the hero and opens a module of its own, one has no function at all.
    public const int FacingModuleNpc = 818, MuteNpc = 819;
    public static readonly string[] NpcVoices = ["Sounds/Pierce", "Sounds/End", "Sounds/Bomb"];
    public const string WayLanguageKey = "NpcWayHello";
    public const string WayLanguageText = "Hello there";

    /// <summary>
    /// Skills: a general attack of two steps ("fly", "back") over the "stun" clip, recovering 0.5 s, whose first step
    /// shakes the camera at once (power 2) and on a hit (power 1), hits with the pierce sound and plays slow-motion
    /// shots 11 and 12; a plain "flight".
    /// </summary>
    public const int GeneralAttack = 7001, PlainSkill = 7002;
    /// <summary>
    /// Skills over "flight" recovering 0.5 s: one hastened by spell speed that fires the spark at once on the first
    /// custom point, a unit above it, and a public spark 0.1 s in, two units before the caster, for 3 s; a general
    /// attack of the spirit whose one strike shows the spark on the body at once and sounds the thud 0.2 s in; one of
    /// skill speed 1.5.
    /// </summary>
    public const int SpellSkill = 7004, SpiritAttack = 7005, FastSkill = 7006;
    /// <summary>The plain skill with a row that locks the caster's turning.</summary>
    public const int TurnLockedSkill = 7007;
    /// <summary>
    /// A skill whose document fires two bullets: one striking a single body (the missing model, hitting with the frozen
    /// death's spark) and one piercing (the same model, hitting with the pierce spark). The shooter monster knows it.
    /// </summary>
    public const int ShotDocumentId = global::Game.Level.RuStaticXmlLoader.SkillMonsterResId;
    public const int ShotSkill = 7003, ShotBulletId = 5, PiercingBulletId = 6, PierceHitId = 508, ShooterMonsterId = 20010;
    /// <summary>Buffs: 10 s with the spark on the body, open-ended, a polymorph into the spark at run speed 1.5, one without its speed.</summary>
    public const int TimedBuff = 9001, OpenBuff = 9002, PolymorphBuff = 9003, BrokenPolymorphBuff = 9004;
    /// <summary>
    /// Buffs: a shape shift to 1.5, one without its rate, and one of no look change, whose first parameters still
    /// name a model and a speed, that leaves the spark where its owner stands when it ends.
    /// </summary>
    public const int ShapeBuff = 9005, BrokenShapeBuff = 9006, EndEffectBuff = 9007;
    /// <summary>A buff showing the hurt spark once on a mage, twice on a soldier, three times on a monk, four on a shooter and never on others.</summary>
    public const int ProfessionBuff = 9008;
    /// <summary>The profession rows' town-ride buff, open-ended.</summary>
    public const int RideBuff = 1010;
    /// <summary>
    /// Magic globes of pick distance 2 (squared 4): a box opened on click with an "idle" prop clip on creation and
    /// destruction, a family flag area, a portal to plane space 77, one clickable only on the server, one whose
    /// event has three fields and one with an unknown kind and a portal without a number, and a prop playing "idle" when clicked.
    /// </summary>
    public const int BoxGlobe = 1, FlagGlobe = 2, PortalGlobe = 3, ServerClickGlobe = 4, ShortEventGlobe = 5, BadEventGlobe = 6, ClickPropGlobe = 7, LogicPropGlobe = 8;
    public const int PlaneSpaceId = 77;
    /// <summary>A world map whose big map is seen with a field of view of 50.</summary>
    public const int WildsMapId = 300001;
    /// <summary>The wilds need level 10; the family area level 1.</summary>
    public const int FamilyMapId = 300002;
    /// <summary>A sworn-alliance map.</summary>
    public const int AllianceMapId = 300003;
    /// <summary>The town's world map, open from level 1.</summary>
    public const int TownMapId = 400001;
    /// <summary>Safe NPCs standing in the town and in the family area.</summary>
    public const int TownNpc = 820, FamilyAreaNpc = 821;
    // A wilds map whose first visit opens with its movie.
    public const int MovieWildsMapId = 300004;
    public const int ExpMapId = 300006;
    // Safe NPCs standing on the alliance map, an experience ground and the other wilds map.
    public const int AllianceNpc = 822, ExpNpc = 823, OtherWildsNpc = 824;
    public static readonly string[] Clips = ["idle", "run", "dead", "dead1", "dead2", "born1", "hit", "stun", "flight", "fly", "back", "zhijing"];
    private static readonly string[] PerformerClips = ["idle", "jiebai_daiji", "jiebai"];

    private static readonly int[] MapIconIds =
    [
        RuEntityCharacter.HeroMiniMapIcon, RuEntityCharacter.TeammateMiniMapIcon, RuEntityCharacter.PeopleMiniMapIcon,
        RuEntityCharacter.HeroBigMapMarker, RuEntityCharacter.ConfirmFootMarker, RuEntityCharacter.ConfirmHeadMarker, MonsterMapIcon,
    ];

    private readonly TempContent _content;
    private const string ChatLine = WayLanguageKey + "_2";

    public EntityFixture() : this(Write(new TempContent()))
    {
    }

    private EntityFixture(TempContent content) : base(content.Options)
    {
        _content = content;
        ComponentRegistry.Scan(typeof(KaTransferScene).Assembly);
        foreach (int id in new[]
                 {
                     KaCfgManager.ResourceConfigId, RuCfgSkillBullet.Id, RuCfgMonster.Id, RuCfgNpc.Id, RuCfgLanguage.Id, RuCfgSkillTrap.Id,
                     RuCfgPartnerMain.Id, RuCfgBuff.Id, RuCfgSkillNew.Id, RuCfgAltar.Id, RuCfgChest.Id, RuCfgBreakableItem.Id,
                     RuCfgTriggerSound.Id, RuCfgMagicGlobe.Id, RuCfgPlaneSpaceMap.Id, RuCfgMainMap.Id,
                     RuCfgWorldMap.Id, RuCfgPlayerInfo.Id, RuCfgBattleRule.Id, RuCfgMountMain.Id, RuCfgGameModule.Id,
                 })
        {
            Game.CfgManager.Load(id, null);
            StepUntil(() => Game.CfgManager.Result(id) == KaResult.OK);
        }
        RuStaticData.CreateAllData();
        // Only the monsters' document is written; the other five fail to load.
        global::Game.Level.RuStaticXmlLoader.LoadAllStaticXmlConfig();
        StepUntil(() => global::Game.Level.RuStaticXmlLoader.GetXmlSkill(global::Game.Level.RuStaticXmlLoader.SkillMonsterResId)!.IsLoadDone());
        AddWalkableGround();
        Log.Clear();
    }

    /// <summary>Flat ground and a navigation surface on it, 100 units across about the origin, so path moves find their way.</summary>
    private static void AddWalkableGround()
    {
        var ground = new Engine.GameObject("Ground") { Layer = KaLayers.TerrainLand };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<Engine.Physics.BoxCollider>().Size = new Vector3(100f, 1f, 100f);
        var go = new Engine.GameObject("Navigation");
        go.Transform.Position = new Vector3(-50f, 0f, -50f);
        var surface = go.AddComponent<Engine.Navigation.NavMeshSurface>();
        (surface.CellSize, surface.Width, surface.Depth) = (0.5f, 200, 200);
        surface.AddRegion(new Engine.Navigation.NavRegion(Engine.Navigation.NavMeshSurface.WalkableArea,
            [new(-50f, -50f), new(50f, -50f), new(50f, 50f), new(-50f, 50f)]));
    }

    /// <summary>A character initialised in the battle and stepped until its model is in place.</summary>
    public T Prepared<T>(T entity, TestBattle battle, Vector3 born = default, int bodyId = BodyId) where T : RuEntityObject
    {
        entity.Init(battle, bodyId, born, Vector3.Zero);
        battle.Add(entity);
        StepUntil(() => entity.IsPrepare);
        return entity;
    }

    public void LoadConstants()
    {
        Game.CfgManager.Load(RuCfgConst.Id, null);
        StepUntil(() => Game.CfgManager.Result(RuCfgConst.Id) == KaResult.OK);
    }

    public static RuEntityPartner Partner(int id = 40, int partnerId = PartnerId) =>
        new(id, RuEntityType.Partner, RuCampType.Bright, RuCharJob.None, partnerId, RuPartnerRealm.White, 5, 1, 1);

    public static RuEntityNpc Npc(int id = 30, RuXmlLevel.WayWrapper? way = null, int npcId = NpcId) =>
        new(id, RuEntityType.Npc, RuCampType.OutLands, RuCharJob.None, npcId, way);

    public static RuEntityMonster Monster(int id = 7, int monsterId = GeneralMonsterId, RuXmlLevel.MonsterWrapper? definition = null) =>
        new(id, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, monsterId, definition is null ? 0 : 1, definition);

    public override void Dispose()
    {
        base.Dispose();
        _content.Dispose();
    }

    private static string BulletRow(int id, string moveType, string moveParam) =>
        $"{id}\tBolt\t{BodyId}\t{EffectId}\t0\t0.3_0.2_0.1\t2\t10\t0\t0\t0.6_0.6_0.6\t{moveType}\t{moveParam}\t1005_30\t0_0\t7_100\t0_0_1_0\t{EffectId}\t{PierceSoundId}\t0_0_1_0\t{EffectId}\t{DestroySoundId}";

    private static Dictionary<string, string> MonsterRow(int id, string type, int bombEffect, bool enableCollision) => new()
    {
        ["id"] = id.ToString(), ["type"] = type, ["bodyBombEffect"] = bombEffect.ToString(), ["deadEffect"] = EffectId.ToString(),
        ["enableCollision"] = enableCollision ? "1" : "0", ["talk"] = "", ["modelScaleRate"] = "1", ["buffScaleRate"] = "1",
        ["animRunSpeed"] = "5", ["privateBornEffect"] = "0_0", ["publicBornEffect"] = "0_0", ["deadSound"] = "0_0",
    };

    /// <summary>An NPC of the normal kind with a move speed of 3, no talk and no salute.</summary>
    private static Dictionary<string, string> NpcRow(int id, bool isFaceToFace, string talkSounds) => new()
    {
        ["id"] = id.ToString(), ["npcType"] = "0", ["isFaceToFace"] = isFaceToFace ? "1" : "0", ["talkSoundId"] = talkSounds,
        ["talk"] = "", ["salute"] = "0_0", ["moveSpeed"] = "3",
    };

    /// <summary>An NPC of a kind, reached within 5 units, on the wilds map.</summary>
    private static Dictionary<string, string> ActNpcRow(int id, RuNpcType type) => new()
    {
        ["id"] = id.ToString(), ["npcType"] = ((int)type).ToString(), ["bodyRadius"] = "5", ["talk"] = "", ["salute"] = "0_0",
        ["isShowChooseEffect"] = "0", ["openGameModule"] = "0", ["worldMapID"] = WildsMapId.ToString(), ["attachData"] = "",
    };

    private static Dictionary<string, string> NpcOn(int id, int worldMapId) =>
        new(ActNpcRow(id, RuNpcType.Safe)) { ["worldMapID"] = worldMapId.ToString() };

    private static Dictionary<string, string> TrapRow(int id, string moveType, string moveParam, string shake, string hitSound) => new()
    {
        ["id"] = id.ToString(), ["moveLogicType"] = moveType, ["moveLogicParam"] = moveParam, ["cameraShake"] = shake,
        ["hitEffect"] = EffectId.ToString(), ["hitSound"] = hitSound,
        ["bornSound"] = PierceSoundId.ToString(), ["bornEffect"] = EffectId.ToString(), ["bornAnim"] = "hit",
    };

    /// <summary>A table with the shipped one's titles whose rows copy its first row, with the given cells changed.</summary>
    private static string RowsLikeShipped(string path, params Dictionary<string, string>[] rows)
    {
        var lines = File.ReadAllLines(Path.Combine(ContentLocator.FindContentFolder(), path));
        var titles = lines[0].Split('\t');
        var first = lines[1].Split('\t');
        var records = rows.Select(cells => string.Join("\t", titles.Select((title, i) => cells.GetValueOrDefault(title, first[i]))));
        return string.Join("\r\n", records.Prepend(lines[0]));
    }

    private static Dictionary<string, string> MountLike(int id, string pose, string useModel = "1") => new()
    {
        ["id"] = id.ToString(), ["modelResId1"] = MountModelId.ToString(), ["modelResId2"] = MountModelId.ToString(),
        ["modelResId3"] = MountModelId.ToString(), ["modelResId4"] = MountModelId.ToString(), ["playerActionType"] = pose,
        ["useModel"] = useModel, ["moveAnimSpeed"] = "5", ["adjustHeight"] = "0.5", ["modelScaleRate"] = "1_1_2_1",
    };

    private static TempContent Write(TempContent content)
    {
        content.Write("Config/Resource.txt", TempContent.Table(["ID ResName ResType Priority Version Size",
            $"{BodyId} Models/Body 3 2 0 0", $"{EffectId} Effects/Spark 3 2 0 0", $"{MissingId} Models/Missing 3 2 0 0",
            $"{PierceSoundId} Sounds/Pierce 5 2 0 0", $"{DestroySoundId} Sounds/End 5 2 0 0", $"{RuCfgSkillBullet.Id} Config/SkillBullet 1 2 0 0",
            $"{RuCfgMonster.Id} Config/Monster 1 2 0 0", $"{RuCfgNpc.Id} Config/Npc 1 2 0 0", $"{RuCfgLanguage.Id} Config/Language 1 2 0 0",
            $"{RuCfgSkillTrap.Id} Config/SkillTrap 1 2 0 0", $"{RuCfgPartnerMain.Id} Config/PartnerMain 1 2 0 0", $"{RuEntityMonster.FrozenDeadEffect} Effects/Spark 3 2 0 0",
            $"{RuEntityMonster.BombDeadSound} Sounds/Bomb 5 2 0 0", $"{RuEntityMonster.FrozenDeadSound} Sounds/Frozen 5 2 0 0",
            "601 Sounds/Swing 5 2 0 0", "602 Sounds/Slash 5 2 0 0", "603 Sounds/Thud 5 2 0 0",
            $"{RuCfgBuff.Id} Config/Buff 1 2 0 0", $"{RuCfgSkillNew.Id} Config/SkillNew 1 2 0 0", $"{RuCfgAltar.Id} Config/Altar 1 2 0 0",
            $"{RuCfgChest.Id} Config/Chest 1 2 0 0", $"{RuCfgBreakableItem.Id} Config/BreakableItem 1 2 0 0",
            $"{RuCfgTriggerSound.Id} Config/TriggerSound 1 2 0 0", $"{RuCfgMagicGlobe.Id} Config/MagicGlobe 1 2 0 0",
            $"{RuCfgPlaneSpaceMap.Id} Config/PlaneSpaceMap 1 2 0 0", $"{RuCfgMainMap.Id} Config/MainMap 1 2 0 0",
            $"{RuCfgWorldMap.Id} Config/WorldMap 1 2 0 0", $"{RuCfgPlayerInfo.Id} Config/PlayerInfo 1 2 0 0",
            $"{RuCfgBattleRule.Id} Config/BattleRule 1 2 0 0", $"{RuCfgMountMain.Id} Config/MountMain 1 2 0 0",
            $"{RuCfgGameModule.Id} Config/GameModule 1 2 0 0",
            $"{MountModelId} Models/Mount 3 2 0 0", $"{RiderBodyId} Models/Rider 3 2 0 0", $"{PerformerBodyId} Models/Performer 3 2 0 0", $"{PierceHitId} Effects/Spark 3 2 0 0", $"{AnchorBodyId} Models/Anchors 3 2 0 0", $"{HurtSparkId} Effects/Spark 3 2 0 0",
            $"{RuCfgHurtEffectRule.Id} Config/HurtEffectRule 1 2 0 0", $"{RuCfgWingMain.Id} Config/WingMain 1 2 0 0",
            $"{ShotDocumentId} Config/Skill_monster 1 2 0 0", $"{RuCfgConst.Id} Config/Const 1 2 0 0",
            .. MapIconIds.Select(id => $"{id} Models/Icon 3 2 0 0")]));
        content.Write("Models/Icon.json", """{"name": "Icon", "components": []}""");
        content.Write("Config/Skill_monster.xml", $$"""
            <Skills><Skill id="{{ShotSkill}}"><GeneralGroup>
              <trigger type="OnceTimerGroupTrigger" id="1" depend="0" delayTime="0.2" />
              <trigger type="CreateBulletTrigger" id="2" depend="1" bulletId="{{ShotBulletId}}" angleYaw="0" anglePitch="0" offset="0;1;0.5" />
              <trigger type="CreateBulletTrigger" id="3" depend="1" bulletId="{{PiercingBulletId}}" angleYaw="0" anglePitch="0" offset="0;1;0.5" />
            </GeneralGroup></Skill></Skills>
            """);
        // The normal NPC's function: a module whose panel is another id than the NPC's.
        content.Write("Config/GameModule.txt", RowsLikeShipped("Config/GameModule.txt", new Dictionary<string, string>
        {
            ["id"] = NpcModule.ToString(), ["relationPanel"] = NpcModulePanel.ToString(), ["relationNPC"] = NormalNpc.ToString(),
            ["showLevel"] = "1", ["openLevel"] = "1", ["openMap"] = "0",
        }));
        content.Write("Config/WingMain.txt", RowsLikeShipped("Config/WingMain.txt", new Dictionary<string, string>
        {
            ["id"] = WingId.ToString(), ["modelResId"] = PerformerBodyId.ToString(), ["modelScaleRate"] = "1_1_1_1",
        }));
        content.Write("Config/MountMain.txt", RowsLikeShipped("Config/MountMain.txt", new Dictionary<string, string>
        {
            ["id"] = MountId.ToString(), ["modelResId1"] = MountModelId.ToString(), ["modelResId2"] = MountModelId.ToString(),
            ["modelResId3"] = MountModelId.ToString(), ["modelResId4"] = MountModelId.ToString(), ["playerActionType"] = "3",
            ["useModel"] = "1", ["moveAnimSpeed"] = "5", ["adjustHeight"] = "0.5", ["modelScaleRate"] = "1_1_1_1",
        }, MountLike(PoseOneMountId, "1"), MountLike(PoseTwoMountId, "2"), MountLike(OddPoseMountId, "7"),
            MountLike(ModellessMountId, "3", useModel: "0")));
        content.Write("Config/BattleRule.txt", RowsLikeShipped("Config/BattleRule.txt",
            new Dictionary<string, string> { ["id"] = ((int)RuDungeonType.DevilTest).ToString(), ["playerGuardArea"] = "20", ["moveInfo"] = "1_0" }));
        content.WriteContent("Config/PlayerInfo.txt", File.ReadAllBytes(Path.Combine(ContentLocator.FindContentFolder(), "Config/PlayerInfo.txt")));
        content.Write("Config/WorldMap.txt", RowsLikeShipped("Config/WorldMap.txt",
            new Dictionary<string, string> { ["id"] = WildsMapId.ToString(), ["mapCameraFov"] = "50", ["type"] = "31", ["needLevel"] = "10" },
            new Dictionary<string, string> { ["id"] = FamilyMapId.ToString(), ["type"] = "32", ["needLevel"] = "1" },
            new Dictionary<string, string> { ["id"] = AllianceMapId.ToString(), ["type"] = "50", ["needLevel"] = "1" },
            new Dictionary<string, string> { ["id"] = TownMapId.ToString(), ["type"] = "40", ["needLevel"] = "1" },
            new Dictionary<string, string> { ["id"] = MovieWildsMapId.ToString(), ["type"] = "31", ["needLevel"] = "1", ["enterMovie"] = "1" },
            new Dictionary<string, string> { ["id"] = ExpMapId.ToString(), ["type"] = "33", ["needLevel"] = "1" }));
        content.Write("Config/MagicGlobe.txt", TempContent.Table(
            "id name desc isShowName modelResId modelScaleRate boxCollider sqrPickDist param0 events",
            $"{BoxGlobe} Box d 0 {BodyId} 1 1_2_1 4 0 22_2_0_0|10001_9_0_idle",
            $"{FlagGlobe} Flag d 0 {BodyId} 1 1_2_1 4 0 21_4_0_0",
            $"{PortalGlobe} Portal d 0 {BodyId} 1 1_2_1 4 0 12_2_0_{PlaneSpaceId}",
            $"{ServerClickGlobe} Server d 0 {BodyId} 1 1_2_1 4 0 1_0_2_0",
            $"{ShortEventGlobe} Short d 0 {BodyId} 1 1_2_1 4 0 22_2_0",
            $"{BadEventGlobe} Bad d 0 {BodyId} 1 1_2_1 4 0 999_2_0_0|12_2_0_x",
            $"{ClickPropGlobe} Prop d 0 {BodyId} 1 1_2_1 4 0 10001_2_0_idle",
            $"{LogicPropGlobe} Logic d 0 {BodyId} 1 1_2_1 4 0 10001_16_0_idle"));
        content.Write("Config/PlaneSpaceMap.txt", TempContent.Table("id type name levelLowerLimit levelCap worldMapID showItem",
            $"{PlaneSpaceId} 12 Rift 10 50 300001 2008_1_0_0"));
        content.Write("Config/MainMap.txt", TempContent.Table("id name type timeLimit backgroundMusic randomMap singleMap sunvelReward",
            $"{PlaneSpaceId} Rift 12 0 0 900001_910001 0 0"));
        // Rows 1 to 6 always play the pierce sound with no cool-down but the streak's (20 s) and the low-health one's
        // (5 s); a streak takes 3 kills, low health is below 30 %; row 7 is missing.
        content.Write("Config/TriggerSound.txt", TempContent.Table(
            Enumerable.Range(1, 6).Select(id => $"{id} {(id == 1 ? 3 : 30)} {PierceSoundId} {PierceSoundId} {PierceSoundId} {PierceSoundId} 1 {id switch { 1 => 20, 3 => 5, _ => 0 }}")
                .Prepend("id condition monkSound soldierSound mageSound shooterSound priority cd").ToArray()));
        content.Write("Config/Monster.txt", RowsLikeShipped("Config/Monster.txt",
            MonsterRow(GeneralMonsterId, "1", EffectId, false), MonsterRow(NoBombMonsterId, "1", 0, false),
            MonsterRow(BlueEliteMonsterId, "3", EffectId, false), MonsterRow(YellowEliteMonsterId, "4", EffectId, false),
            MonsterRow(BossMonsterId, "5", EffectId, true),
            new Dictionary<string, string>(MonsterRow(TalkingMonsterId, "1", 0, false)) { ["talk"] = ChatLine },
            new Dictionary<string, string>(MonsterRow(ShooterMonsterId, "1", 0, false)) { ["skills"] = ShotSkill.ToString() },
            new Dictionary<string, string>(MonsterRow(ShowyMonsterId, "1", 0, false))
            {
                ["modelScaleRate"] = "2", ["buffScaleRate"] = "1.5", ["animRunSpeed"] = "2.5", ["mapType"] = MonsterMapIcon.ToString(), ["triggerSkills"] = PlainSkill.ToString(),
                ["publicBornEffect"] = $"{EffectId}_1.5", ["privateBornEffect"] = $"{EffectId}_2", ["deadSound"] = $"{DestroySoundId}_1", ["isHideOnDead"] = "1",
            }));
        content.Write("Config/Npc.txt", RowsLikeShipped("Config/Npc.txt",
            NpcRow(NpcId, true, $"{PierceSoundId}|{DestroySoundId}|{RuEntityMonster.BombDeadSound}"), NpcRow(FacingNpc, true, ""), NpcRow(PlainNpc, false, ""),
            new Dictionary<string, string>(NpcRow(UnnamedNpc, false, "")) { ["showName"] = "0" },
            ActNpcRow(CollectionNpc, RuNpcType.Collection), ActNpcRow(SlayingNpc, RuNpcType.Slaying), ActNpcRow(TreasureNpc, RuNpcType.TreasureMap),
            ActNpcRow(NormalNpc, RuNpcType.Normal), ActNpcRow(SafeNpc, RuNpcType.Safe),
            new Dictionary<string, string>(ActNpcRow(MuteNpc, RuNpcType.Normal)) { ["isFaceToFace"] = "0" },
            new Dictionary<string, string>(ActNpcRow(FacingModuleNpc, RuNpcType.Normal)) { ["isFaceToFace"] = "1", ["openGameModule"] = NpcModule.ToString() },
            new Dictionary<string, string>(ActNpcRow(TransferNpc, RuNpcType.Transfer)) { ["attachData"] = $"{WildsMapId}_0;0;0" },
            NpcOn(TownNpc, TownMapId), NpcOn(FamilyAreaNpc, FamilyMapId), NpcOn(AllianceNpc, AllianceMapId), NpcOn(ExpNpc, ExpMapId),
            NpcOn(OtherWildsNpc, MovieWildsMapId),
            new Dictionary<string, string>(NpcRow(TalkingNpc, false, "")) { ["talk"] = ChatLine },
            new Dictionary<string, string>(NpcRow(SalutingNpc, false, "")) { ["salute"] = $"{SaluteChance}_5" }));
        content.Write("Config/Const.txt", TempContent.Table("id param",
            $"{(int)RuConstsType.NPCTalkProbability} {NpcTalkChance}", $"{(int)RuConstsType.MonsterTalkProbability} {MonsterTalkChance}",
            $"{(int)RuConstsType.PartnerTalkCDTime} {PartnerTalkCoolDown}", $"{(int)RuConstsType.PartnerTalkProbability} {PartnerTalkChance}",
            $"{(int)RuConstsType.OpenNpcSaluteVipLevel} {SaluteVipLevel}"));
        content.Write("Config/SkillTrap.txt", RowsLikeShipped("Config/SkillTrap.txt",
            TrapRow(ForwardTrapId, "1", "4", "1_0.5_2_0.3", PierceSoundId.ToString()), TrapRow(WanderTrapId, "2", "3_5", "0_0_0_0", "")));
        string hurt = $"{HurtSparkId};601";
        content.Write("Config/HurtEffectRule.txt", TempContent.Table(
            "id FleshEffect FleshCritEffect StonEffect StonCritEffect WoodEffect WoodCritEffect MetalEffect MetalCritEffect",
            $"{(int)RuCharJob.Soldier} {hurt} {HurtSparkId};602 {hurt} {HurtSparkId};602 {hurt} {HurtSparkId};602 {hurt} {HurtSparkId};602"));
        content.Write("Config/PartnerMain.txt", RowsLikeShipped("Config/PartnerMain.txt", new Dictionary<string, string>
        {
            ["id"] = PartnerId.ToString(), ["modelScaleRate"] = "2", ["bodyCollider"] = "1_2_1", ["talk"] = "",
            ["publicBornEffect"] = "0_0", ["deadSound"] = $"{PierceSoundId}_0", ["deadEffect"] = EffectId.ToString(),
            ["skills"] = PlainSkill.ToString(),
        }, new Dictionary<string, string>
        {
            ["id"] = TalkingPartnerId.ToString(), ["modelScaleRate"] = "2", ["bodyCollider"] = "1_2_1", ["talk"] = ChatLine,
            ["publicBornEffect"] = "0_0", ["deadSound"] = $"{PierceSoundId}_0", ["deadEffect"] = EffectId.ToString(),
            ["skills"] = PlainSkill.ToString(),
        }));
        content.Write("Config/Language.txt", $"ID\tDic\r\n{WayLanguageKey}\t{WayLanguageText}");
        content.Write("Config/SkillBullet.txt", string.Join("\r\n",
            "id\tname\tres_id\thit_effect_id\thit_sound_id\thit_shake\tlife_time\tmoveSpeed\trotateSpeed\tpierce_chance\tcolliderRadius\tmove_type\tmove_param\ttargetBuff\tselfBuff\tdamage\tonPierceAOE\tonPierceAOEeffect\tonPierceAOEsound\tonDestroyAOE\tonDestroyAOEeffect\tonDestroyAOEsound",
            BulletRow(LineBulletId, "Line", ""), BulletRow(ParabolaBulletId, "Parabola", "0"),
            BulletRow(Track1BulletId, "Track1", "5"), BulletRow(Track2BulletId, "Track2", "5_30"),
            $"{ShotBulletId}\tShot\t{MissingId}\t{RuEntityMonster.FrozenDeadEffect}\t0\t0.3_0.2_0.1\t2\t10\t0\t0\t0.6_0.6_0.6\tLine\t\t\t0_0\t7_100\t0_0_1_0\t0\t0\t0_0_1_0\t0\t0",
            $"{PiercingBulletId}\tPierce\t{MissingId}\t{PierceHitId}\t0\t0.3_0.2_0.1\t2\t10\t0\t1\t0.6_0.6_0.6\tLine\t\t\t0_0\t7_100\t0_0_1_0\t0\t0\t0_0_1_0\t0\t0"));
        // Row 1 of each: the altar idles and is used with the spark; the item idles on "idle", breaks on "dead" and hides 2 s later.
        content.Write("Config/Altar.txt", TempContent.Table("id name resId effectResId triggerEffect", $"1 Altar {BodyId} {EffectId} {EffectId}"));
        content.Write("Config/Chest.txt", TempContent.Table("id name resId anim", $"1 Chest {BodyId} back"));
        content.Write("Config/BreakableItem.txt", TempContent.Table("id name resId idleAnim hideDelayTime anim sound effect", $"1 Jar {BodyId} idle 2 dead 0 0"));
        content.Write("Config/SkillNew.txt", TempContent.Table(
            "id mainSkillId runeSkillIds anim_name anim_mode animFadeTime soundList general_attack_list is_general_attack life_time recover_time skillspeed is_lock_move is_lock_rotate camera_shake_param hit_camera_shake_param hit_sound camera_slow_param xmlResId triggerId is_can_spell_haste is_spirit_skill particleList",
            $"{GeneralAttack} {GeneralAttack} {GeneralAttack} stun 1 0 1_601_0_0;1_602_0_0;2_603_0.5_0 fly_{EffectId}_0.1_1_0_0;back_{EffectId}_0.1_1_0_0 1 2 0.5 1 1 0 1_0_1_2_0.3 1_1_0.2 {PierceSoundId} 1_11_12 0 0 0 0\t",
            $"{PlainSkill} {PlainSkill} {PlainSkill} flight 1 0 0_0_0_0 0_0_0_0_0_0 0 2 0.5 1 0 0 0_0_0_0_0 0_0_0 0 0 0 0 0 0\t",
            $"{ShotSkill} {ShotSkill} {ShotSkill} flight 1 0 0_0_0_0 0_0_0_0_0_0 0 2 0.5 1 0 0 0_0_0_0_0 0_0_0 0 0 {ShotDocumentId} {ShotSkill} 0 0\t",
            $"{SpellSkill} {SpellSkill} {SpellSkill} flight 1 0 0_0_0_0 0_0_0_0_0_0 0 2 0.5 1 0 0 0_0_0_0_0 0_0_0 0 0 0 0 1 0 {EffectId}_0_11_0|1|0_0_0;{EffectId}_0.1_0_0|0|2_1_3",
            $"{SpiritAttack} {SpiritAttack} {SpiritAttack} flight 1 0 0_0_0_0 flight_{EffectId}_0_1_603_0.2 1 2 0.5 1 0 0 0_0_0_0_0 0_0_0 0 0 0 0 0 1\t",
            $"{FastSkill} {FastSkill} {FastSkill} flight 1 0 0_0_0_0 0_0_0_0_0_0 0 2 0.5 1.5 0 0 0_0_0_0_0 0_0_0 0 0 0 0 0 0\t",
            $"{TurnLockedSkill} {TurnLockedSkill} {TurnLockedSkill} flight 1 0 0_0_0_0 0_0_0_0_0_0 0 2 0.5 1 0 1 0_0_0_0_0 0_0_0 0 0 0 0 0 0\t"));
        string Buff(int id, string effect, float lifeTime, string feature, string param1, int deadEffect = 0, string param3 = "") =>
            string.Join('\t', id, "B", "D", 0, 0, 0, "i", 0, 0, deadEffect, effect, effect, effect, effect, effect, 1, 1, 1, lifeTime, 0, 0, 0, 1, feature, "", param1, "", param3);
        string Sparks(int count) => string.Join(';', Enumerable.Repeat($"{HurtSparkId}_1", count));
        content.Write("Config/Buff.txt", string.Join("\r\n",
            "id\tname\tdesc\tGroupId\tisShowIcon\ticonResId\ticonName\tbornSoundId\tdeadSoundId\tdeadPublicEffectId\teffectsMonster\teffectsMage\teffectsSoldier\teffectsMonk\teffectsShooter\tlevel\tgainType\tbuffType\tlifeTime\tspaceTime\tisCanOverlay\tisResetTimeOnOverlay\toverlayMaxCount\tfeature\tbuffEventCodeDesc\tbuffParam1\tbuffParam2\tbuffParam3",
            Buff(TimedBuff, $"{EffectId}_1", 10, "276_20", ""), Buff(OpenBuff, $"{EffectId}_1", 0, "276_20", ""),
            Buff(PolymorphBuff, "", 0, "305_1", $"{EffectId}_1.5"), Buff(BrokenPolymorphBuff, "", 0, "305_1", $"{EffectId}"),
            Buff(RideBuff, "", 0, "276_20", ""),
            Buff(ShapeBuff, "", 0, "304_1", "", param3: "1.5"), Buff(BrokenShapeBuff, "", 0, "304_1", ""),
            Buff(EndEffectBuff, "", 0, "276_20", $"{BodyId}_2", deadEffect: EffectId),
            string.Join('\t', ProfessionBuff, "B", "D", 0, 0, 0, "i", 0, 0, 0, "", Sparks(1), Sparks(2), Sparks(3), Sparks(4), 1, 1, 1, 0, 0, 0, 0, 1, "276_20", "", "", "", "")));
        foreach (string sound in new[] { "Pierce", "End", "Bomb", "Swing", "Slash", "Thud" }) content.WriteContent($"Sounds/{sound}.wav", AudioFixture.Wav(441));
        foreach (string clip in Clips.Union(PerformerClips))
            content.Write($"Clips/{clip}.json",
                $"{{\"name\":\"{clip}\",\"wrap\":\"Loop\",\"length\":1,\"parts\":{{\"Body\":{{\"rotation\":{{\"x\":[[0,0],[1,10]]}}}}}}}}");
        string clipList = string.Join(", ", Clips.Select(c => $"\"Clips/{c}.json\""));
        content.Write("Models/Body.json", $$"""
            {"name": "Body", "components": [
              {"type": "Animation", "default": "idle", "clips": [{{clipList}}]},
              {"type": "RuBhvFlashColor", "renders": ["mesh1", "mesh2"]}],
             "children": [
              {"name": "Body", "id": "mesh1", "components": [{"type": "MeshRenderer", "shape": "Box"}]},
              {"name": "Cape", "id": "mesh2", "components": [{"type": "MeshRenderer", "shape": "Box"}]}]}
            """);
        content.Write("Models/Performer.json", $$"""
            {"name": "Performer", "components": [
              {"type": "Animation", "default": "idle", "clips": [{{string.Join(", ", PerformerClips.Select(c => $"\"Clips/{c}.json\""))}}]},
              {"type": "RuBhvCharTransformData", "transforms": ["LeftHand", "RightHand"]}],
             "children": [{"name": "LeftHand", "id": "LeftHand"}, {"name": "RightHand", "id": "RightHand"}]}
            """);
        content.Write("Models/Anchors.json", $$"""
            {"name": "Anchors", "components": [
              {"type": "Animation", "default": "idle", "clips": [{{clipList}}]}, {"type": "AudioSource"},
              {"type": "RuBhvCharTransformData", "transforms": [{{string.Join(", ", AnchorPoints.Select(p => $"\"{p}\""))}}]}],
             "children": [{{string.Join(", ", AnchorPoints.Select((p, i) => $"{{\"name\": \"{p}\", \"id\": \"{p}\", \"position\": [0, {i + 1}, 0]}}"))}}]}
            """);
        content.Write("Models/Mount.json", $$"""
            {"name": "Mount", "components": [
              {"type": "Animation", "default": "idle", "clips": ["Clips/idle.json", "Clips/run.json"]},
              {"type": "RuBhvCharTransformData", "transforms": [null, null, null, null, "Seat"]}],
             "children": [{"name": "Seat", "id": "Seat", "position": [0, 1, 0]}]}
            """);
        content.Write("Models/Rider.json", $$"""
            {"name": "Rider", "components": [
              {"type": "Animation", "default": "idle", "clips": [{{clipList}}]},
              {"type": "RuBhvCharTransformData", "transforms": [null, null, "Hud", null, null, null, "CameraPoint",
                null, null, null, null, null, null, null, null, null, null, null, null, "Circle", "Shadow"]}],
             "children": [{"name": "Hud", "id": "Hud", "position": [0, 2, 0]}, {"name": "CameraPoint", "id": "CameraPoint", "position": [0, 1.5, 0]},
              {"name": "Circle", "id": "Circle", "components": [{"type": "ProjectedShadow"}]},
              {"name": "Shadow", "id": "Shadow", "components": [{"type": "ProjectedShadow"}]}]}
            """);
        content.Write("Effects/Spark.json", """
            {"name": "Spark", "components": [{"type": "RuBhvParticleScale", "UseMosnterScaleRate": true, "ScaleParticles": ["Burst"], "ScaleModels": ["Ring"]}],
             "children": [
              {"name": "Burst", "id": "Burst", "components": [
                {"type": "ParticleSystem", "startSpeed": 2, "startSize": 0.5, "gravityModifier": 0.4},
                {"type": "ParticleSystemRenderer", "renderMode": "Stretch", "lengthScale": -2, "velocityScale": 0.5, "maxParticleSize": 0.8, "cameraVelocityScale": 0.2},
                {"type": "TrailRenderer", "startWidth": 0.3, "endWidth": 0.1}]},
              {"name": "Ring", "id": "Ring", "components": [{"type": "MeshRenderer", "shape": "Box"}]}]}
            """);
        return content;
    }
}
