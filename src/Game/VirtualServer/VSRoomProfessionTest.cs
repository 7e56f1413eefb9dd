using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The profession test: the hosting side gives each profession's spawner a monster, starts the test and calls the
/// monsters one at a time. It is won when no assigned spawner has a live monster left, lost at the time limit.
/// </summary>
public class VSRoomProfessionTest(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomRemote(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    /// <summary>One spawner per profession, its id the profession's number, from none to shooter.</summary>
    public const int SpawnerCount = (int)RuCharJob.Shooter + 1;

    private readonly List<int> _bossSpawners = new();
    private readonly int[] _monsterIDs = new int[SpawnerCount];

    public bool HadStart { get; private set; }

    /// <summary>The simulate id of the monster called now; 0 for none.</summary>
    public int CurrentSimulateID { get; private set; }

    public int CurrentMonsterID { get; private set; }

    public IReadOnlyList<int> BossSpawners => _bossSpawners;

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!IsBattleOver && IsOneSecond) UpdateCheckMonsterDead();
    }

    public override RuBattleResult CheckBattleResult()
    {
        if (BattleTime > TimeLimit) return RuBattleResult.PlayerLost;
        if (!HadStart) return RuBattleResult.None;
        foreach (int spawnerId in _bossSpawners)
            if (GetSpawnerLiveMonsterCount(spawnerId) > 0) return RuBattleResult.None;
        return RuBattleResult.PlayerWin;
    }

    /// <summary>The called monster stays current while it lives.</summary>
    private void UpdateCheckMonsterDead()
    {
        if (CurrentSimulateID < 1) return;
        var monster = GetMonster(CurrentSimulateID);
        if (monster is { EntityState: not (VSEntityState.Dead or VSEntityState.Destroy) }) return;
        ClearCurrent();
    }

    /// <summary>Host operation: gives a profession's spawner its monster and makes the spawner ready; each spawner once.</summary>
    public bool SpawnProfessionTestMonster(int monsterId, int spawnerId)
    {
        if (spawnerId is < 0 or >= SpawnerCount)
        {
            KaDebug.LogError("{0} can't spawn monster.Spawner id {1} is no profession", this, spawnerId);
            return false;
        }
        if (VSConfig.Row<RuCfgMonsterTab>(RuCfgMonster.Id, monsterId) is null)
        {
            KaDebug.LogError("{0} can't spawn monster.No monster data with id {1}", this, monsterId);
            return false;
        }
        if (_bossSpawners.Contains(spawnerId))
        {
            KaDebug.LogError("{0} can't spawn monster.Repeat spawner id {1}", this, spawnerId);
            return false;
        }
        if (LevelConfig?.GetSpawnerWrapper(spawnerId)?.ChangeMonsterID(spawnerId, monsterId) != true)
        {
            KaDebug.LogError("can't change monstid,spawner id {0}", spawnerId);
            return false;
        }
        if (!SetActiveSpawner(spawnerId))
        {
            KaDebug.LogError("spawner data is null,spawner id {0}", spawnerId);
            return false;
        }
        _bossSpawners.Add(spawnerId);
        _monsterIDs[spawnerId] = monsterId;
        return true;
    }

    public void LogicStart() => HadStart = true;

    /// <summary>Host operation: releases a profession's waiting monster; one still standing from an earlier call is killed.</summary>
    public bool TriggerMonster(int spawnerId)
    {
        if (CurrentSimulateID > 0)
        {
            KaDebug.LogError("should not get here,trigger monster {0} when last monster {1} not dead", (RuCharJob)spawnerId, CurrentSimulateID);
            TryKillCurrentMonster();
        }
        if (spawnerId is < 0 or >= SpawnerCount || GetActiveSpawner(spawnerId) is not { } spawner) return false;
        if (!spawner.SetMonsterBornFromModel(spawnerId)) return false;
        foreach (var entity in spawner.GetSpawnerEntitys())
            if (entity is VSEntityMagicGlobe) entity.SetEntityState(VSEntityState.Destroy);
        CurrentSimulateID = spawnerId;
        CurrentMonsterID = _monsterIDs[spawnerId];
        return true;
    }

    private void TryKillCurrentMonster()
    {
        GetMonster(CurrentSimulateID)?.SetEntityState(VSEntityState.Dead);
        ClearCurrent();
    }

    public void OnEntityDead(long killerGUID, int deadEntityId)
    {
        if (GetEntity(deadEntityId) is VSEntityMonster { EntityType: RuEntityType.Monster } monster && monster.SimulateId == CurrentSimulateID)
            ClearCurrent();
    }

    /// <summary>The hosting side reports the current monster's death; nothing is sent.</summary>
    public void SendMonsterDeadMsg(long killerGUID, Vector3 position) => ClearCurrent();

    private void ClearCurrent()
    {
        CurrentSimulateID = 0;
        CurrentMonsterID = 0;
    }
}
