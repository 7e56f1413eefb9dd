using Game.Config;
using Game.Framework;
using Game.Scene.Characters;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

/// <summary>What the battle offers its entities: their operations and events, and the flags they read.</summary>
public abstract partial class RuBattleBase
{
    public enum BattleGameEventType
    {
        None = 0,
        OpenTreasureMap = 1,
    }

    /// <summary>The states of the five profession-test monsters, one per profession.</summary>
    public RuProfTestMonsterState[] ProfTestMonsterStates { get; } = new RuProfTestMonsterState[5];

    /// <summary>Other players currently drawn in detail; the shown-people limit counts against it.</summary>
    public int ShowPeopleCount { get; set; }

    public bool IsBattleOver { get; protected set; }
    public bool IsInFightState { get; protected set; }

    /// <summary>The hero's voice lines; none in a battle that has none.</summary>
    public RuTriggerSound? TriggerSound { get; protected set; }

    public PlayerSpecialOperateType CacheSkillOperateType { get; protected set; }
    public int CacheSkillOperateParam { get; protected set; }

    /// <summary>The battle rule of this dungeon type; none when the table has no row.</summary>
    public RuCfgBattleRuleTab? BattleRule => KaGame.Instance.CfgManager?.GetConfig<RuCfgBattleRule>(RuCfgBattleRule.Id)?.TryGetTab((int)DungeonType);

    /// <summary>Whether a tap on the ground moves the hero; false without a rule.</summary>
    public bool IsSupportClickMove => BattleRule?.IsCanMouseMove ?? false;

    /// <summary>The level's camera data of that camp; none without a level.</summary>
    public Game.Level.RuXmlLevel.CameraDataWrapper? GetLevelCameraConfig(RuCampType camp) => Level?.GetCameraDataWrapper(camp);

    /// <summary>The first boss monster or enemy player, in creation order.</summary>
    public RuEntityCharacter? GetFirstBossOrHeroEnemyEntity(RuCampType camp)
    {
        foreach (var entity in _entityList)
        {
            if (entity is RuEntityMonster { Data.Type: RuMonsterType.Boss } boss) return boss;
            if (entity is RuEntityPeople people && people.CampType != camp) return people;
        }
        return null;
    }

    /// <summary>The hero's collect and snatch skills, from its profession's row.</summary>
    public bool IsSpecialSkill(int skillId) =>
        skillId > 0 && GetMainPlayer() is { } hero
        && KaGame.Instance.CfgManager?.GetConfig<RuCfgPlayerInfo>(RuCfgPlayerInfo.Id)?.TryGetTab((int)hero.CharJob) is { } row
        && (row.CollectSkill == skillId || row.SnatchSkill == skillId);

    /// <summary>A monster the hero killed broke apart.</summary>
    public void TriggerSoundOfBrokenKill() => TriggerSound?.BrokenKill();

    /// <summary>A special operation on a scene object: a flag, a treasure map, a box or a collection.</summary>
    public sealed class OpDoSpecialSkill : KaDataOperate
    {
        public PlayerSpecialOperateType SkillOperateType;
        public int SkillOperateParam;
    }

    public sealed class OpAutoFight : KaDataOperate
    {
        public bool AutoFight;
        public bool FromClickButton;
    }

    public sealed class OpChooseTarget : KaDataOperate
    {
        public int TargetEntityID;
        public RuEntityType EntityType;
    }

    public sealed class OpOnBtnSkill : KaDataOperate
    {
        public int SkillId;
    }

    public sealed class OpPlayerForbidSkill : KaDataOperate
    {
        public int SkillId;
    }

    public sealed class OpPlayerPrefsInfo : KaDataOperate
    {
        public bool EnableAssistFight;
    }

    public sealed class OpPlayerRotate : KaDataOperate
    {
        public System.Numerics.Vector3 JoyDir;
        public bool IsForce;
    }

    public sealed class OpQuitRide : KaDataOperate;

    public sealed class OpBattleLeave : KaDataOperate;

    public sealed class EventPlayerInFamilyBattleFlagArea(int flagEntityId) : KaDataEvent
    {
        public int FlagEntityId = flagEntityId;
    }

    public sealed class EventPlayerOutFamilyBattleFlagArea(int flagEntityId) : KaDataEvent
    {
        public int FlagEntityId = flagEntityId;
    }

    public sealed class EventFamilyBattleFlagCreate : KaDataEvent;

    public sealed class EventShowEventBtn : KaDataEvent
    {
        public BattleGameEventType EventType;
        public int Param;
        public int CloseNPCEntityId;
    }
}
