using Game.Level;

namespace Game.VirtualServer;

/// <summary>The level content of a room: spawners, level monsters, item entities, traps, trigger volumes and the AOI grid.</summary>
public abstract partial class VSRoomBase
{
    /// <summary>The level document's own ids of monsters, chests and breakable items stay at or below this.</summary>
    public const int LevelSimulateIdMax = 9999999;
    public const int BeginDynamicSimulateID = 10000000;
    public const int EndDynamicSimulateID = 99999999;

    private readonly Dictionary<int, ActiveSpawner> _allActiveSpawnerDic = new();
    private readonly List<ActiveSpawner> _allActiveSpawners = new();
    private readonly List<VSEntityMonster> _allSimulateMonsters = new();
    private readonly KaRepeatTimer _checkLogicSpawnerTimer = new(0f, LogicSpawnerCheckPeriod);
    private readonly List<VSBhvLevelTrigger> _triggers = new();
    private int _nextSimulateID = BeginDynamicSimulateID;

    public RuXmlLevel? LevelConfig { get; set; }

    /// <summary>The area-of-interest grid; only room kinds that switch it on have one.</summary>
    public AOIManager? AOIMgr { get; protected set; }

    public IReadOnlyList<VSEntityMonster> SimulateMonsters => _allSimulateMonsters;
    public IReadOnlyList<VSBhvLevelTrigger> Triggers => _triggers;

    public int NewSimulateID()
    {
        if (_nextSimulateID > EndDynamicSimulateID) _nextSimulateID = BeginDynamicSimulateID;
        return _nextSimulateID++;
    }

    public void AddSimulateMonster(VSEntityMonster monster) => _allSimulateMonsters.Add(monster);

    // ---- spawners ----

    public virtual bool SetActiveSpawner(int spawnerId)
    {
        if (_allActiveSpawnerDic.ContainsKey(spawnerId))
        {
            KaDebug.LogError("Repeat setActive spawner {0} spawnerid {1}", this, spawnerId);
            return false;
        }
        if (LevelConfig?.GetSpawnerWrapper(spawnerId) is not { } data) return false;
        var spawner = new ActiveSpawner(data, this);
        spawner.SpawnMonster();
        _allActiveSpawnerDic[data.Id] = spawner;
        _allActiveSpawners.Add(spawner);
        return true;
    }

    /// <summary>How often the spawners a kind waits on are checked for being emptied.</summary>
    public const float LogicSpawnerCheckPeriod = 0.3f;

    /// <summary>
    /// Spawners a room kind waits on; each leaves the list once it holds no live entity. The room itself adds none.
    /// </summary>
    protected List<int> LogicSpawners { get; } = new();

    public void UpdateSpawner(float deltaTime)
    {
        // A spawner activated during the pass starts with the next frame.
        int count = _allActiveSpawners.Count;
        for (int i = 0; i < count; i++) _allActiveSpawners[i].Update(deltaTime);
        if (LogicSpawners.Count == 0 || !_checkLogicSpawnerTimer.Update(deltaTime)) return;
        for (int i = LogicSpawners.Count - 1; i >= 0; i--)
        {
            if (GetActiveSpawner(LogicSpawners[i]) is not { } spawner)
                KaDebug.LogError("should not get here, can't get logic spawner {0}", LogicSpawners[i]);
            else if (spawner.GetCurrentLiveCount() >= 1) continue;
            LogicSpawners.RemoveAt(i);
        }
    }

    public ActiveSpawner? GetActiveSpawner(int spawnerId) => _allActiveSpawnerDic.GetValueOrDefault(spawnerId);

    public bool TriggerSpawnerRound(int spawnerId) => GetActiveSpawner(spawnerId)?.TriggerSpawnerRound() ?? false;

    public void KillSpawnerEntitys(int spawnerId) => GetActiveSpawner(spawnerId)?.KillAllEntitys();

    public virtual int GetSpawnerLiveMonsterCount(int spawnerId) =>
        GetActiveSpawner(spawnerId)?.GetLiveMonsterCount() ?? ActiveSpawner.EndlessCount;

    public int GetSpawnerCurrentLiveMonsterCount(int spawnerId) =>
        GetActiveSpawner(spawnerId)?.GetCurrentMonsterLiveCount() ?? ActiveSpawner.EndlessCount;

    public VSEntityObject? GetSpawnerEntity(int spawnerId, int simulateId) => GetActiveSpawner(spawnerId)?.GetSpawnerEntity(simulateId);

    public List<VSEntityObject>? GetSpawnerEntitys(int spawnerId) => GetActiveSpawner(spawnerId)?.GetSpawnerEntitys();

    public void SetMonsterBornFromModel(int simulateId)
    {
        foreach (var spawner in _allActiveSpawners)
            if (spawner.SetMonsterBornFromModel(simulateId)) return;
    }

    /// <summary>Switches a level monster's AI on or off; a monster without one, or none with the id, is left alone.</summary>
    public void SetMonsterAI(int simulateId, bool isEnable)
    {
        if (GetMonster(simulateId)?.CharAI is { } ai) ai.Enable = isEnable;
    }

    /// <summary>A test hook of the hosting side: no room kind of this client adds a monster through it.</summary>
    public virtual void AddTestMonster(int monsterId) { }

    /// <summary>A test hook of the hosting side: no room kind of this client kills through it.</summary>
    public virtual void KillAllMonster() { }

    /// <summary>Every entity of a type, in the room's order.</summary>
    public List<VSEntityObject> GetEntitys(RuEntityType entityType)
    {
        var entities = new List<VSEntityObject>();
        foreach (var entity in _entities)
            if (entity.EntityType == entityType) entities.Add(entity);
        return entities;
    }

    // ---- item entities and traps ----

    public VSEntityMagicGlobe? CreateMagicGlobe(int configId, Vector3 bornPos, Vector3 bornRot)
    {
        if (VSConfig.Row<RuCfgMagicGlobeTab>(RuCfgMagicGlobe.Id, configId) is null) return null;
        return Place(new VSEntityMagicGlobe(NewEntityId(), RuEntityType.MagicGlobe, configId), bornPos, bornRot);
    }

    public VSEntityChestItem? CreateChestItem(int configId, int simulateId, Vector3 bornPos, Vector3 bornRot)
    {
        if (VSConfig.Row<RuCfgChestTab>(RuCfgChest.Id, configId) is null) return null;
        return Place(new VSEntityChestItem(NewEntityId(), RuEntityType.ChestItem, configId, simulateId), bornPos, bornRot);
    }

    public VSEntityBreakableItem? CreateBreakableItem(int configId, int simulateId, Vector3 bornPos, Vector3 bornRot)
    {
        if (VSConfig.Row<RuCfgBreakableItemTab>(RuCfgBreakableItem.Id, configId) is not { } row) return null;
        if (IsWorldBattle && !row.IsDestroy) KaDebug.LogError("World battle is not support undestroy breakableItem. {0}", configId);
        return Place(new VSEntityBreakableItem(NewEntityId(), RuEntityType.BreakableItem, RuCampType.Dark, configId, simulateId), bornPos,
            bornRot);
    }

    public void CreateAltar(int configId, Vector3 bornPos, Vector3 bornRot)
    {
        if (configId < 1 || VSConfig.Row<RuCfgAltarTab>(RuCfgAltar.Id, configId) is null) return;
        Place(new VSEntityAltar(NewEntityId(), RuEntityType.Altar, configId), bornPos, bornRot);
    }

    public virtual void CreateTrap(VSEntityCharacter owner, int configId, int sourceSkillId, Vector3 bornPos, Vector3 bornRot)
    {
        if (configId < 1 || VSConfig.Row<RuCfgSkillTrapTab>(RuCfgSkillTrap.Id, configId) is not { } row) return;
        if (IsWorldBattle && row.LifeTime < 0f)
        {
            KaDebug.LogError("World battle is not support undead trap. {0}", configId);
            return;
        }
        if (row.ScriptType != RuTrapScriptType.General)
        {
            KaDebug.LogError("Should never get here. {0}", configId);
            return;
        }
        Place(new VSEntityTrapGeneral(NewEntityId(), RuEntityType.Trap, owner, configId, sourceSkillId), bornPos, bornRot);
    }

    /// <summary>Fires a node of the level's action engine; a room without one does nothing.</summary>
    public virtual void TriggerGameAction(int actionNodeId) => ActionEngine?.TriggerGameAction(actionNodeId, false);

    private bool IsWorldBattle => DungeonType is RuDungeonType.BattleGround or RuDungeonType.BottingGround;

    /// <summary>Initialises and registers a new entity and announces it, through the grid when there is one.</summary>
    private T? Place<T>(T entity, Vector3 bornPos, Vector3 bornRot) where T : VSEntityObject
    {
        if (!Admit(entity, bornPos, bornRot, VSEntityState.Live)) return null;
        Announce(entity);
        return entity;
    }

    protected void Announce(VSEntityObject entity)
    {
        if (AOIMgr is not null) BornAOINode(entity);
        else entity.SyncEntityState(0);
    }

    public void BornAOINode(VSEntityObject entity) => AOIMgr?.BornEntity(entity);

    public void DestroyAOINode(VSEntityObject entity) => AOIMgr?.DestroyEntity(entity);

    // ---- trigger volumes ----

    /// <summary>The scene object of one level trigger, on the trigger layer, kept in the room's list.</summary>
    public VSBhvLevelTrigger CreateLevelTrigger(RuXmlLevel.TriggerWrapper data)
    {
        var carrier = new GameObject("Trigger" + data.Id) { Layer = KaLayers.Trigger };
        var trigger = carrier.AddComponent<VSBhvLevelTrigger>();
        trigger.InitTrigger(data, this);
        _triggers.Add(trigger);
        return trigger;
    }

    /// <summary>Fires a trigger's enter events with no player, even while it is switched off.</summary>
    public void TouchOffTrigger(int triggerId) => FindTrigger(triggerId)?.ProcessTriggerEvents(VSBhvLevelTrigger.TriggerEvent.Enter, null);

    public void SetTriggerActive(int triggerId, bool isActive) => FindTrigger(triggerId)?.SetActive(isActive);

    protected void DestroyTriggers()
    {
        foreach (var trigger in _triggers) trigger.Destroy();
        _triggers.Clear();
    }

    private VSBhvLevelTrigger? FindTrigger(int triggerId)
    {
        foreach (var trigger in _triggers)
            if (trigger.TriggerID == triggerId) return trigger;
        return null;
    }
}
