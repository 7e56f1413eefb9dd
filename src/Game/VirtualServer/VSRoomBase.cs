using Game.Framework.Utils;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// A room of the in-process battle server: its entities in creation order and by id, its clock and its flow flags.
/// Every frame it first removes the entities that reached Destroy, then updates the others.
/// </summary>
public abstract partial class VSRoomBase
{
    public enum VSBattleState
    {
        Prepare = 0,
        Fighting = 1,
        Pause = 2,
        Over = 3,
    }

    private readonly List<VSEntityObject> _entities = new();
    private readonly Dictionary<int, VSEntityObject> _entityDic = new();
    private readonly VSCampRoster _campRoster = new();
    private int _entityIdCounter;
    private RuCfgBattleRuleTab? _cfgBattleRuleTab;

    /// <summary>A room of one entity pass, with no level document and no battle rule to check.</summary>
    protected VSRoomBase(RuDungeonType dungeonType = RuDungeonType.None) => DungeonType = dungeonType;

    /// <summary>A room of a battle: its level document and the battle rule of its dungeon type, each logged when missing.</summary>
    protected VSRoomBase(RuDungeonType dungeonType, int roomId, RuXmlLevel? levelConfig)
    {
        DungeonType = dungeonType;
        RoomID = roomId;
        LevelConfig = levelConfig;
        BattleState = VSBattleState.Prepare;
        if (levelConfig is null) KaDebug.LogError("Level config is null. {0} {1}", dungeonType, roomId);
        if (CfgBattleRuleTab is null) KaDebug.LogError("Should never get here. {0}", dungeonType);
    }

    public RuDungeonType DungeonType { get; }
    public int RoomID { get; set; }
    /// <summary>The battle rule of the room's dungeon type, read on first use; none when the table lacks it.</summary>
    public RuCfgBattleRuleTab? CfgBattleRuleTab => _cfgBattleRuleTab ??= VSConfig.Row<RuCfgBattleRuleTab>(RuCfgBattleRule.Id, (int)DungeonType);
    public bool IsNewbieBattle => DungeonType == RuDungeonType.Newbie;
    public double BattleTime { get; private set; }
    public VSBattleState BattleState { get; set; } = VSBattleState.Fighting;
    public RuBattleResult BattleResult { get; set; }
    public IReadOnlyList<VSEntityObject> Entities => _entities;
    public bool IsLocalBattle => DungeonType is RuDungeonType.TuiTu or RuDungeonType.LiLian or RuDungeonType.SanskritTower
        or RuDungeonType.MainCity or RuDungeonType.Simulate;
    public bool IsSkillPreview => DungeonType == RuDungeonType.Simulate;
    public Vector3 RoomOffset { get; set; }
    public Vector3 NavMeshOffset { get; set; }

    /// <summary>The room's own roll source for hits, critical hits and blocks.</summary>
    public KaRandom Rolls { get; set; } = new(Time.Seed);

    public Vector3 ClientPosToServerPos(Vector3 position) => position + NavMeshOffset + RoomOffset;
    public Vector3 ServerPosToClientPos(Vector3 position) => position - RoomOffset - NavMeshOffset;

    /// <summary>A character changed sides: the searches by side sort the room again.</summary>
    internal void OnCampChanged() => _campRoster.Invalidate();

    public VSEntityObject? GetEntity(int entityId) => _entityDic.GetValueOrDefault(entityId);

    /// <summary>Whether the room's own player stands prepared to fight; one that failed his preparation has dropped out.</summary>
    public bool IsLocalPlayerPrepared => GetLocalPlayer() is { IsPrepare: true };

    public virtual void Update(float deltaTime)
    {
        BattleTime += deltaTime;
        RemoveDestroyedEntities();
        if (!IsBattleFinish)
        {
            // Entities created during the pass are updated in the same pass.
            for (var i = 0; i < _entities.Count; i++)
            {
                CacheHint.FetchAhead(_entities, i);
                _entities[i].Update(deltaTime);
            }
        }
        UpdateCombo(deltaTime);
        UpdateActionEngine(deltaTime);
        if (BattleState == VSBattleState.Prepare) return;
        UpdateSpawner(deltaTime);
    }

    /// <summary>Ends every entity still in the room.</summary>
    public virtual void Destroy()
    {
        DestroyActionEngine();
        foreach (var entity in _entities) entity.Destroy();
        _entities.Clear();
        _bulletPool.Clear();
        BuffPool.Clear();
        _characterCount = 0;
        _campRoster.Invalidate();
        _entityDic.Clear();
        DestroyLevelContent();
        ClearStatistics();
        ClearDeadMonsters();
    }

    public int NewEntityId() => ++_entityIdCounter;

    public virtual VSEntityMonster CreateMonster(int monsterId, int simulateId, RuCampType campType, Vector3 bornPos, Vector3 bornRot,
        int simulatePathId, int simulateBornId)
    {
        var monster = new VSEntityMonster(NewEntityId(), RuEntityType.Monster, campType, monsterId)
        {
            SimulateId = simulateId, SimulatePathId = simulatePathId, SimulateBornId = simulateBornId,
        };
        if (Admit(monster, bornPos, bornRot, simulateId == 0 ? VSEntityState.Live : VSEntityState.None)) Announce(monster);
        return monster;
    }

    public virtual VSEntityPet CreatePet(int monsterId, RuCampType campType, float lifeTime, float maxHpRate, Vector3 bornPos,
        Vector3 bornRot, VSEntityCharacter master, long sourceGUID = 0)
    {
        var pet = new VSEntityPet(NewEntityId(), campType, monsterId, lifeTime, maxHpRate, master, sourceGUID);
        if (Admit(pet, bornPos, bornRot, VSEntityState.Live)) Announce(pet);
        return pet;
    }

    /// <summary>Initialises a new entity and adds it, unless it could not prepare.</summary>
    protected bool Admit(VSEntityObject entity, Vector3 bornPos, Vector3 bornRot, VSEntityState state)
    {
        entity.Init(this, bornPos, bornRot, state);
        if (entity.EntityState == VSEntityState.Destroy)
        {
            entity.Destroy();
            return false;
        }
        AddEntity(entity);
        return true;
    }

    protected void AddEntity(VSEntityObject entity)
    {
        if (!_entityDic.TryAdd(entity.EntityID, entity)) return;
        _entities.Add(entity);
        if (entity is VSEntityCharacter)
        {
            _campRoster.Invalidate();
            BuffPool.Reserve(++_characterCount * BuffSparesPerCharacter);
            CoverMessages(_characterCount);
        }
        if (entity is VSEntityPlayer player) AddRealPlayer(player);
    }

    private int _characterCount;

    // Indexes of the entities the pass below removes, last first; kept for the next pass.
    private readonly List<int> _removedIndexes = new();

    /// <summary>
    /// Ends the destroyed entities, last first, each with its end message, then closes the gaps in one walk: a crowd
    /// whose bullets end every frame would otherwise shift the whole list once for each of them.
    /// </summary>
    private void RemoveDestroyedEntities()
    {
        _removedIndexes.Clear();
        bool charactersLeft = false;
        for (int i = _entities.Count - 1; i >= 0; i--)
        {
            var entity = _entities[i];
            if (entity.EntityState != VSEntityState.Destroy) continue;
            DestroyAOINode(entity);
            entity.Destroy();
            _entityDic.Remove(entity.EntityID);
            SendEntityDestroyMsg(entity.EntityID);
            if (entity is VSEntityBullet bullet) _bulletPool.Return(bullet);
            else if (entity is VSEntityCharacter)
            {
                _characterCount--;
                charactersLeft = true;
            }
            _removedIndexes.Add(i);
        }
        if (_removedIndexes.Count == 0) return;
        int kept = _removedIndexes[^1], next = _removedIndexes.Count - 1;
        for (int i = kept; i < _entities.Count; i++)
        {
            if (next >= 0 && _removedIndexes[next] == i)
            {
                next--;
                continue;
            }
            _entities[kept++] = _entities[i];
        }
        _entities.RemoveRange(kept, _entities.Count - kept);
        // The sides hold characters alone, in the room's order, which closing the gaps keeps: a crowd's bullets ending
        // every frame would otherwise sort the whole crowd again each time.
        if (charactersLeft) _campRoster.Invalidate();
    }

    /// <summary>Delivers one message to one player's client through its gateway server.</summary>
    protected abstract void OnSendMsgToClient(long playerGUID, int gatewayServerID, KaNetPacket msg);
}
