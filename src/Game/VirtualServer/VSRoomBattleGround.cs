using Game.Level;
using PointType = Game.Level.RuXmlLevel.TransformsWrapper.TransformType;

namespace Game.VirtualServer;

/// <summary>
/// The battle ground: the hosting side spawns a boss, elites and chests on the level's points; families compete by
/// their damage to the boss, ranked at a fixed period while it lives and once more at its death, and then the count
/// starts afresh. Kill streaks lengthen with every kill of a player. It never ends by itself.
/// </summary>
public class VSRoomBattleGround(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomRemote(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    /// <summary>The announcement rows whose numbers are kill-streak thresholds.</summary>
    public const int ComboKillAnnouncementType = 15;

    public sealed record BattleGroundMonsterWrapper(int EntityID, int WorldBattleID, RuBattleGroundMonsterType MonsterType);

    private readonly List<BattleGroundMonsterWrapper> _battleGroundMonsters = new();
    private readonly List<int> _comboKillNumbers = new();
    private readonly KaRepeatTimer _checkMonsterDeadTimer = new(0f, 1f);
    private KaRepeatTimer? _familyRankUpdateTimer;

    public bool IsBossAlive { get; private set; }
    public int EliteMonsterCount { get; private set; }
    public int ChestBoxCount { get; private set; }
    public IReadOnlyList<BattleGroundMonsterWrapper> BattleGroundMonsters => _battleGroundMonsters;
    public IReadOnlyList<int> ComboKillNumbers => _comboKillNumbers;

    /// <summary>The threshold the last kill streak reached exactly; 0 when it reached none.</summary>
    public int LastComboKillThreshold { get; private set; }

    public override void Init()
    {
        base.Init();
        if (KaGameServices.Table<RuCfgConst>() is null || KaGameServices.Table<RuCfgAnnouncement>() is not { } notes)
        {
            KaDebug.LogError("{0} needs the const and announcement tables; family ranks and kill streaks stay off", this);
            return;
        }
        // A period of 0 would send the ranking on every frame; the ranking at the boss's death still goes out.
        int rankPeriod = RuCfgConst.GetConstValue(RuConstsType.BattleAroundFamilyRankUpdateTime);
        if (rankPeriod > 0) _familyRankUpdateTimer = new KaRepeatTimer(0f, rankPeriod);
        else KaDebug.LogError("{0} has no family rank period, const {1}", this, (int)RuConstsType.BattleAroundFamilyRankUpdateTime);
        foreach (int key in notes.GetTabKeys())
        {
            if (notes.TryGetTab(key) is not { Type: ComboKillAnnouncementType, Number: { } number }) continue;
            if (int.TryParse(number.Split('_')[0], out int threshold)) _comboKillNumbers.Add(threshold);
        }
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (IsBattleOver) return;
        UpdateRank(deltaTime);
        UpdateMonsterDead(deltaTime);
    }

    /// <summary>Host operation: spawns a boss, or elites or chests up to one per free point; refused while a boss lives.</summary>
    public bool SpawnBattleGroundMonster(int monsterId, int worldBattleId, RuBattleGroundMonsterType monsterType)
    {
        if (monsterType == RuBattleGroundMonsterType.Boss && IsBossAlive)
        {
            KaDebug.Log("{0} can't spawn monster.Boss is stale alive {1}", this, monsterId);
            return false;
        }
        if (VSConfig.Row<RuCfgMonsterTab>(RuCfgMonster.Id, monsterId) is null)
        {
            KaDebug.LogError("{0} can't spawn monster.No monster data with id {1}", this, monsterId);
            return false;
        }
        var pointType = PointTypeOf(monsterType, monsterId);
        if (LevelConfig?.GetAllPoint(pointType) is not { } points)
        {
            KaDebug.LogError("born ponits is null. {0}", monsterId);
            return false;
        }
        int count = monsterType switch
        {
            RuBattleGroundMonsterType.Elite => points.Count - EliteMonsterCount,
            RuBattleGroundMonsterType.Chest => points.Count - ChestBoxCount,
            _ => 1,
        };
        if (count < 1) return true;
        int index = Rolls.Range(0, points.Count);
        for (int spawned = 0; spawned < count; spawned++, index = (index + 1) % points.Count)
        {
            var monster = CreateMonster(monsterId, 0, RuCampType.Dark, ClientPosToServerPos(points[index].Pos), points[index].Dir, 0, 0);
            _battleGroundMonsters.Add(new BattleGroundMonsterWrapper(monster.EntityID, worldBattleId, monsterType));
            switch (monsterType)
            {
                case RuBattleGroundMonsterType.Boss:
                    BattleGroundBossEntityID = monster.EntityID;
                    IsBossAlive = true;
                    break;
                case RuBattleGroundMonsterType.Elite: EliteMonsterCount++; break;
                case RuBattleGroundMonsterType.Chest: ChestBoxCount++; break;
            }
        }
        return true;
    }

    private static PointType PointTypeOf(RuBattleGroundMonsterType monsterType, int monsterId)
    {
        switch (monsterType)
        {
            case RuBattleGroundMonsterType.Boss: return PointType.Boss0;
            case RuBattleGroundMonsterType.Elite: return PointType.Elite0;
            case RuBattleGroundMonsterType.Chest: return PointType.Chest;
            default:
                KaDebug.LogError("Should never get here. {0} {1}", monsterType, monsterId);
                return PointType.Elite0;
        }
    }

    /// <summary>Host operation, for every death in the room: a killed player ends his streak and lengthens the killer's.</summary>
    public void OnEntityDead(long killerGUID, int deadEntityId)
    {
        switch (GetEntity(deadEntityId))
        {
            case VSEntityPlayer dead:
                if (AddPlayerComboKill(killerGUID) is { } streak) LastComboKillThreshold = ReachedThreshold(streak);
                ResetPlayerComboKill(dead.PlayerGUID);
                break;
            case VSEntityMonster:
                int index = _battleGroundMonsters.FindLastIndex(m => m.EntityID == deadEntityId);
                if (index < 0) return;
                OnMonsterDead(_battleGroundMonsters[index]);
                _battleGroundMonsters.RemoveAt(index);
                break;
        }
    }

    /// <summary>The threshold a streak stands on; the thresholds are read in order up to the first above the streak.</summary>
    private int ReachedThreshold(int streak)
    {
        foreach (int threshold in _comboKillNumbers)
        {
            if (threshold > streak) break;
            if (threshold == streak) return threshold;
        }
        return 0;
    }

    private void UpdateRank(float deltaTime)
    {
        if (!IsBossAlive || FamilyDamageRankCount < 1 || _familyRankUpdateTimer?.Update(deltaTime) != true) return;
        SendBattleGroundFamilyRankMsg(RefreshFamilyRank());
    }

    /// <summary>A spawned monster that died or vanished without a reported death is counted off at the next sweep.</summary>
    private void UpdateMonsterDead(float deltaTime)
    {
        if (_battleGroundMonsters.Count == 0 || !_checkMonsterDeadTimer.Update(deltaTime)) return;
        for (int i = _battleGroundMonsters.Count - 1; i >= 0; i--)
        {
            var wrapper = _battleGroundMonsters[i];
            var entity = GetEntity(wrapper.EntityID);
            if (entity is not null and not VSEntityMonster) KaDebug.LogError("should not get here!");
            if (entity is VSEntityMonster { EntityState: not (VSEntityState.Dead or VSEntityState.Destroy) }) continue;
            OnMonsterDead(wrapper);
            _battleGroundMonsters.RemoveAt(i);
        }
    }

    /// <summary>A boss's death sends its final family ranking and starts the damage count afresh.</summary>
    private void OnMonsterDead(BattleGroundMonsterWrapper wrapper)
    {
        if (wrapper.EntityID == BattleGroundBossEntityID)
        {
            BattleGroundBossEntityID = 0;
            IsBossAlive = false;
        }
        if (wrapper.MonsterType == RuBattleGroundMonsterType.Chest) ChestBoxCount = Math.Max(0, ChestBoxCount - 1);
        else if (wrapper.MonsterType == RuBattleGroundMonsterType.Elite) EliteMonsterCount = Math.Max(0, EliteMonsterCount - 1);
        if (wrapper.MonsterType != RuBattleGroundMonsterType.Boss) return;
        if (FamilyDamageRankCount > 0) SendBattleGroundFamilyRankMsg(RefreshFamilyRank());
        ResetFamilyRank();
    }

    public override void Destroy()
    {
        base.Destroy();
        _battleGroundMonsters.Clear();
    }
}
