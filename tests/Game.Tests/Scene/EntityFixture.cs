using System.Numerics;
using Engine.Application;
using Engine.Scenes;
using Game.Config;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Level;
using Game.Scene.Entities;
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
    public const int DestroySoundId = 505;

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

    /// <summary>Trap rows: one moving ahead at 4 that shakes the camera at once after 0.5 s, one wandering at 3.</summary>
    public const int ForwardTrapId = 1;
    public const int WanderTrapId = 2;

    /// <summary>A partner row of model scale 2 whose dead sound (the pierce sound) has chance 0.</summary>
    public const int PartnerId = 1001;

    /// <summary>An NPC row with three voice lines: the pierce, end and bomb sounds; it faces the hero.</summary>
    public const int NpcId = 1001;
    /// <summary>NPC rows: one that faces the hero, one that does not.</summary>
    public const int FacingNpc = 801, PlainNpc = 802;
    public static readonly string[] NpcVoices = ["Sounds/Pierce", "Sounds/End", "Sounds/Bomb"];
    public const string WayLanguageKey = "NpcWayHello";
    public const string WayLanguageText = "Hello there";

    /// <summary>Skills: a general attack of two steps ("fly", "back") over the "stun" clip, recovering 0.5 s; a plain "flight".</summary>
    public const int GeneralAttack = 7001, PlainSkill = 7002;
    /// <summary>Buffs: 10 s with the spark on the body, open-ended, a polymorph into the spark at run speed 1.5, one without its speed.</summary>
    public const int TimedBuff = 9001, OpenBuff = 9002, PolymorphBuff = 9003, BrokenPolymorphBuff = 9004;
    public static readonly string[] Clips = ["idle", "run", "dead", "dead1", "dead2", "born1", "hit", "stun", "flight", "fly", "back"];

    private readonly TempContent _content;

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
                 })
        {
            Game.CfgManager.Load(id, null);
            StepUntil(() => Game.CfgManager.Result(id) == KaResult.OK);
        }
        RuStaticData.CreateAllData();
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
    public T Prepared<T>(T entity, TestBattle battle, Vector3 born = default) where T : RuEntityObject
    {
        entity.Init(battle, BodyId, born, Vector3.Zero);
        battle.Add(entity);
        StepUntil(() => entity.IsPrepare);
        return entity;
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

    private static Dictionary<string, string> TrapRow(int id, string moveType, string moveParam, string shake) => new()
    {
        ["id"] = id.ToString(), ["moveLogicType"] = moveType, ["moveLogicParam"] = moveParam, ["cameraShake"] = shake,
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

    private static TempContent Write(TempContent content)
    {
        content.Write("Config/Resource.txt", TempContent.Table("ID ResName ResType Priority Version Size",
            $"{BodyId} Models/Body 3 2 0 0", $"{EffectId} Effects/Spark 3 2 0 0", $"{MissingId} Models/Missing 3 2 0 0",
            $"{PierceSoundId} Sounds/Pierce 5 2 0 0", $"{DestroySoundId} Sounds/End 5 2 0 0", $"{RuCfgSkillBullet.Id} Config/SkillBullet 1 2 0 0",
            $"{RuCfgMonster.Id} Config/Monster 1 2 0 0", $"{RuCfgNpc.Id} Config/Npc 1 2 0 0", $"{RuCfgLanguage.Id} Config/Language 1 2 0 0",
            $"{RuCfgSkillTrap.Id} Config/SkillTrap 1 2 0 0", $"{RuCfgPartnerMain.Id} Config/PartnerMain 1 2 0 0", $"{RuEntityMonster.FrozenDeadEffect} Effects/Spark 3 2 0 0",
            $"{RuEntityMonster.BombDeadSound} Sounds/Bomb 5 2 0 0", $"{RuEntityMonster.FrozenDeadSound} Sounds/Frozen 5 2 0 0",
            $"{RuCfgBuff.Id} Config/Buff 1 2 0 0", $"{RuCfgSkillNew.Id} Config/SkillNew 1 2 0 0", $"{RuCfgAltar.Id} Config/Altar 1 2 0 0",
            $"{RuCfgChest.Id} Config/Chest 1 2 0 0", $"{RuCfgBreakableItem.Id} Config/BreakableItem 1 2 0 0"));
        content.Write("Config/Monster.txt", RowsLikeShipped("Config/Monster.txt",
            MonsterRow(GeneralMonsterId, "1", EffectId, false), MonsterRow(NoBombMonsterId, "1", 0, false),
            MonsterRow(BlueEliteMonsterId, "3", EffectId, false), MonsterRow(YellowEliteMonsterId, "4", EffectId, false),
            MonsterRow(BossMonsterId, "5", EffectId, true)));
        content.Write("Config/Npc.txt", RowsLikeShipped("Config/Npc.txt",
            NpcRow(NpcId, true, $"{PierceSoundId}|{DestroySoundId}|{RuEntityMonster.BombDeadSound}"), NpcRow(FacingNpc, true, ""), NpcRow(PlainNpc, false, "")));
        content.Write("Config/SkillTrap.txt", RowsLikeShipped("Config/SkillTrap.txt",
            TrapRow(ForwardTrapId, "1", "4", "1_0.5_2_0.3"), TrapRow(WanderTrapId, "2", "3_5", "0_0_0_0")));
        content.Write("Config/PartnerMain.txt", RowsLikeShipped("Config/PartnerMain.txt", new Dictionary<string, string>
        {
            ["id"] = PartnerId.ToString(), ["modelScaleRate"] = "2", ["bodyCollider"] = "1_2_1", ["talk"] = "",
            ["publicBornEffect"] = "0_0", ["deadSound"] = $"{PierceSoundId}_0", ["deadEffect"] = EffectId.ToString(),
        }));
        content.Write("Config/Language.txt", $"ID\tDic\r\n{WayLanguageKey}\t{WayLanguageText}");
        content.Write("Config/SkillBullet.txt", string.Join("\r\n",
            "id\tname\tres_id\thit_effect_id\thit_sound_id\thit_shake\tlife_time\tmoveSpeed\trotateSpeed\tpierce_chance\tcolliderRadius\tmove_type\tmove_param\ttargetBuff\tselfBuff\tdamage\tonPierceAOE\tonPierceAOEeffect\tonPierceAOEsound\tonDestroyAOE\tonDestroyAOEeffect\tonDestroyAOEsound",
            BulletRow(LineBulletId, "Line", ""), BulletRow(ParabolaBulletId, "Parabola", "0"),
            BulletRow(Track1BulletId, "Track1", "5"), BulletRow(Track2BulletId, "Track2", "5_30")));
        // Row 1 of each: the altar idles and is used with the spark; the item idles on "idle", breaks on "dead" and hides 2 s later.
        content.Write("Config/Altar.txt", TempContent.Table("id name resId effectResId triggerEffect", $"1 Altar {BodyId} {EffectId} {EffectId}"));
        content.Write("Config/Chest.txt", TempContent.Table("id name resId anim", $"1 Chest {BodyId} back"));
        content.Write("Config/BreakableItem.txt", TempContent.Table("id name resId idleAnim hideDelayTime anim sound effect", $"1 Jar {BodyId} idle 2 dead 0 0"));
        content.Write("Config/SkillNew.txt", TempContent.Table(
            "id mainSkillId runeSkillIds anim_name anim_mode animFadeTime soundList general_attack_list is_general_attack life_time recover_time skillspeed is_lock_move",
            $"{GeneralAttack} {GeneralAttack} {GeneralAttack} stun 1 0 1_601_0_0;1_602_0_0;2_603_0.5_0 fly_{EffectId}_0.1_1_0_0;back_{EffectId}_0.1_1_0_0 1 2 0.5 1 1",
            $"{PlainSkill} {PlainSkill} {PlainSkill} flight 1 0 0_0_0_0 0_0_0_0_0_0 0 2 0.5 1 0"));
        string Buff(int id, string effect, float lifeTime, string feature, string param1) =>
            string.Join('\t', id, "B", "D", 0, 0, 0, "i", 0, 0, 0, effect, effect, effect, effect, effect, 1, 1, 1, lifeTime, 0, 0, 0, 1, feature, "", param1, "", "");
        content.Write("Config/Buff.txt", string.Join("\r\n",
            "id\tname\tdesc\tGroupId\tisShowIcon\ticonResId\ticonName\tbornSoundId\tdeadSoundId\tdeadPublicEffectId\teffectsMonster\teffectsMage\teffectsSoldier\teffectsMonk\teffectsShooter\tlevel\tgainType\tbuffType\tlifeTime\tspaceTime\tisCanOverlay\tisResetTimeOnOverlay\toverlayMaxCount\tfeature\tbuffEventCodeDesc\tbuffParam1\tbuffParam2\tbuffParam3",
            Buff(TimedBuff, $"{EffectId}_1", 10, "276_20", ""), Buff(OpenBuff, $"{EffectId}_1", 0, "276_20", ""),
            Buff(PolymorphBuff, "", 0, "305_1", $"{EffectId}_1.5"), Buff(BrokenPolymorphBuff, "", 0, "305_1", $"{EffectId}")));
        foreach (string clip in Clips)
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
