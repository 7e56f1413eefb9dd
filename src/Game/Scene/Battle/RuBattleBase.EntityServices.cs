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

    /// <summary>Whether a tap on the ground moves the hero; false without a rule.</summary>
    public bool IsSupportClickMove => RuleData?.IsCanMouseMove ?? false;

    /// <summary>The level's camera data of that camp; none without a level.</summary>
    public Game.Level.RuXmlLevel.CameraDataWrapper? GetLevelCameraConfig(RuCampType camp) => Level?.GetCameraDataWrapper(camp);

    /// <summary>The first boss monster or player of another camp, in creation order.</summary>
    public RuEntityCharacter? GetFirstBossOrHeroEnemyEntity(RuCampType camp)
    {
        foreach (var entity in _entityList)
        {
            if (entity is RuEntityMonster { Data.Type: RuMonsterType.Boss } boss && boss.CampType != camp) return boss;
            if (entity is RuEntityPeople people && people.CampType != camp) return people;
        }
        return null;
    }

    /// <summary>A monster the hero killed broke apart.</summary>
    public void TriggerSoundOfBrokenKill() => TriggerSound.BrokenKill();

    public sealed class EventPlayerInFamilyBattleFlagArea(int flagEntityId) : KaDataEvent
    {
        public int FlagEntityId = flagEntityId;
    }

    public sealed class EventPlayerOutFamilyBattleFlagArea(int flagEntityId) : KaDataEvent
    {
        public int FlagEntityId = flagEntityId;
    }

    public sealed class EventShowEventBtn : KaDataEvent
    {
        public BattleGameEventType EventType;
        public int Param;
        public int CloseNPCEntityId;
    }
}
