using System.Numerics;
using Engine.Scenes;
using Game.Config;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Resources;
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
    /// <summary>Buffs: 10 s with the spark on the body, open-ended, a polymorph into the spark at run speed 1.5, one without its speed.</summary>
    /// <summary>NPC rows: one that faces the hero, one that does not.</summary>
    public const int FacingNpc = 801, PlainNpc = 802;
    /// <summary>Skills: a general attack of two steps ("fly", "back") over the "stun" clip, recovering 0.5 s; a plain "flight".</summary>
    public const int GeneralAttack = 7001, PlainSkill = 7002;
    public const int TimedBuff = 9001, OpenBuff = 9002, PolymorphBuff = 9003, BrokenPolymorphBuff = 9004;
    public static readonly string[] Clips = ["idle", "run", "dead", "dead1", "hit", "stun", "flight", "fly", "back"];

    private readonly TempContent _content;

    public EntityFixture() : this(Write(new TempContent()))
    {
    }

    private EntityFixture(TempContent content) : base(content.Options)
    {
        _content = content;
        ComponentRegistry.Scan(typeof(KaTransferScene).Assembly);
        foreach (int id in new[] { KaCfgManager.ResourceConfigId, RuCfgBuff.Id, RuCfgNpc.Id, RuCfgSkillNew.Id, RuCfgAltar.Id, RuCfgChest.Id, RuCfgBreakableItem.Id, RuCfgSkillBullet.Id })
        {
            Game.CfgManager.Load(id, null);
            StepUntil(() => Game.CfgManager.Result(id) == KaResult.OK);
        }
        RuStaticData.CreateAllData();
        Log.Clear();
    }

    /// <summary>A character initialised in the battle and stepped until its model is in place.</summary>
    public T Prepared<T>(T entity, TestBattle battle, Vector3 born = default) where T : RuEntityObject
    {
        entity.Init(battle, BodyId, born, Vector3.Zero);
        battle.Add(entity);
        StepUntil(() => entity.IsPrepare);
        return entity;
    }

    public static RuEntityMonster Monster(int id = 7) => new(id, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None);

    public override void Dispose()
    {
        base.Dispose();
        _content.Dispose();
    }

    private static TempContent Write(TempContent content)
    {
        content.Write("Config/Resource.txt", TempContent.Table("ID ResName ResType Priority Version Size",
            $"{BodyId} Models/Body 3 2 0 0", $"{EffectId} Effects/Spark 3 2 0 0", $"{MissingId} Models/Missing 3 2 0 0", $"{RuCfgBuff.Id} Config/Buff 1 2 0 0", $"{RuCfgNpc.Id} Config/Npc 1 2 0 0", $"{RuCfgSkillNew.Id} Config/SkillNew 1 2 0 0",
            $"{RuCfgAltar.Id} Config/Altar 1 2 0 0", $"{RuCfgChest.Id} Config/Chest 1 2 0 0", $"{RuCfgBreakableItem.Id} Config/BreakableItem 1 2 0 0",
            $"{RuCfgSkillBullet.Id} Config/SkillBullet 1 2 0 0"));
        content.Write("Config/SkillBullet.txt", TempContent.Table("id hit_effect_id hit_sound_id", $"1 {EffectId} 0"));
        // Row 1 of each: the altar idles and is used with the spark; the item idles on "idle", breaks on "dead" and hides 2 s later.
        content.Write("Config/Altar.txt", TempContent.Table("id name resId effectResId triggerEffect", $"1 Altar {BodyId} {EffectId} {EffectId}"));
        content.Write("Config/Chest.txt", TempContent.Table("id name resId anim", $"1 Chest {BodyId} back"));
        content.Write("Config/BreakableItem.txt", TempContent.Table("id name resId idleAnim hideDelayTime anim sound effect", $"1 Jar {BodyId} idle 2 dead 0 0"));
        content.Write("Config/SkillNew.txt", TempContent.Table(
            "id mainSkillId runeSkillIds anim_name anim_mode animFadeTime soundList general_attack_list is_general_attack life_time recover_time skillspeed is_lock_move",
            $"{GeneralAttack} {GeneralAttack} {GeneralAttack} stun 1 0 1_601_0_0;1_602_0_0;2_603_0.5_0 fly_{EffectId}_0.1_1_0_0;back_{EffectId}_0.1_1_0_0 1 2 0.5 1 1",
            $"{PlainSkill} {PlainSkill} {PlainSkill} flight 1 0 0_0_0_0 0_0_0_0_0_0 0 2 0.5 1 0"));
        content.Write("Config/Npc.txt", TempContent.Table("id name npcType isFaceToFace", $"{FacingNpc} Guard 0 1", $"{PlainNpc} Trader 0 0"));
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
