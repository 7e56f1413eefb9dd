using Game.Framework.Pools;
using Game.Level;
using Game.Scene.Characters;
using Game.Scene.Effects;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Scene.Battle;

/// <summary>A battle of one battle mode; its kinds decide whether it runs in process or on the battle server.</summary>
/// <remarks>Its events reach the panels through the battle module.</remarks>
[KaDataType(RuDataType.Battle)]
public abstract partial class RuBattleBase
{
    protected RuBattleBase(RuDungeonType dungeonType)
    {
        DungeonType = dungeonType;
        _spareDrops = new KaSpares<DropItem>(() => new DropItem(this));
        StartClock();
        IsUseAOI = dungeonType == RuDungeonType.BottingGround && ReadMapUsesAOI();
    }

    /// <summary>Whether the botting ground's world map keeps its area-of-interest grid; false in every other battle.</summary>
    public bool IsUseAOI { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> also empties every asset pool (true unless a caller keeps them).</summary>
    public bool DontDestroyEntityPoolWhenDestroy { get; set; } = true;

    private static bool ReadMapUsesAOI() =>
        KaGame.Instance.DataManager?.FirstOf<IRuHeroMap>() is { } center
        && KaGameServices.Table<RuCfgWorldMap>()?.TryGetTab(center.BattleConfigID)?.AOI is { EnableAOI: true };

    private readonly List<RuEntityObject> _entityList = new();
    private readonly Dictionary<int, RuEntityObject> _entityDic = new();
    private readonly RuBulletPool _bulletPool = new();
    private readonly RuCrowdSettle _crowdSettle = new();
    private readonly List<VSPlayerData> _userDatas = new();
    private int _localEntityId = -1;

    public RuDungeonType DungeonType { get; }

    /// <summary>The level document the battle was initialised with, none before.</summary>
    public RuXmlLevel? Level { get; private set; }

    public int EntityCount => _entityList.Count;

    /// <summary>Compacts the heap once a crowd that grew stands.</summary>
    public RuCrowdSettle CrowdSettle => _crowdSettle;

    /// <summary>
    /// Sets the battle up from its level: keeps the document, whose NPCs and decor are placed on the first frame, not
    /// here; the kinds add their rooms and entities.
    /// </summary>
    public virtual void Init(RuXmlLevel? level)
    {
        Level = level;
        ReadSpecialSkills();
    }

    /// <summary>
    /// One frame of the battle: the level's own NPCs and decor are placed on the first one, then the scene's effects
    /// and particles age, the hit sounds may play again, every entity updates, and those that ended themselves leave it.
    /// </summary>
    public virtual void Update(float deltaTime)
    {
        InitLevelOnce();
        RuSceneEffectMgr.UpdatePublicEffect(deltaTime);
        RuSceneParticleMgr.UpdateAllParticle(deltaTime);
        RuHitSoundMgr.Reset();
        RuCharacterSpares.Current.ReadyPending();
        UpdateEntities(deltaTime);
        UpdateDropItem(deltaTime);
        UpdateTriggerSound(deltaTime);
        _crowdSettle.Update(deltaTime);
    }

    /// <summary>Tears the battle down with what it owns.</summary>
    public virtual void Destroy()
    {
        DestroyDrops();
        foreach (var entity in _entityList) entity.Destroy();
        _bulletPool.Clear();
        _entityList.Clear();
        _entityDic.Clear();
        _userDatas.Clear();
        (IsBattlePause, IsBattleStateSynced, IsInFightState, IsInSafeState, IsUseAOI) = (false, false, false, false, false);
        (CurTrialsRound, MaxTrialsRound, FreeReliveTimes, DiaReliveTimes, UsedPotionTimes) = (0, 0, 0, 0, 0);
        (_mainPlayerGUID, MainPlayerEntityId, ShowPeopleCount, BattleResult, _ruleData) = (0, 0, 0, RuBattleResult.None, null);
        _allDynamicObstacles.Clear();
        RuSceneEffectMgr.DestroyAllPublicEffect();
        RuSceneParticleMgr.DestroyAllParticle();
        // The skill preview runs beside the battle it is shown over and leaves that battle's pools alone.
        if (DungeonType == RuDungeonType.Simulate || !DontDestroyEntityPoolWhenDestroy) return;
        KaAssetPoolMgr.Instance.DestroyAll();
        RuCharacterSpares.Current.ForgetModels();
    }

    // Walked from the end over the count taken before the walk, so an entity removed at its index never shifts one
    // still to come, and one added during the walk first updates next frame. A finished bullet waits in the pool for
    // the next of its kind.
    private void UpdateEntities(float deltaTime)
    {
        for (int i = _entityList.Count - 1; i >= 0; i--)
        {
            // An entity's update may have removed others from the end.
            if (i >= _entityList.Count) continue;
            CacheHint.FetchAhead(_entityList, i, step: -1);
            var entity = _entityList[i];
            entity.Update(deltaTime);
            if (entity.EntityState != RuEntityObject.RuEntityState.Destroy) continue;
            if (entity is RuEntityBullet bullet) _bulletPool.Return(bullet);
            else entity.Destroy();
            _entityList.RemoveAt(i);
            _entityDic.Remove(entity.EntityID);
        }
    }

    /// <summary>Sends a battle-server request the way the battle kind reaches its server; a battle without one takes none.</summary>
    public virtual void SendMsgToBattleServer(KaNetPacket msg) { }

    /// <summary>Sends a request to the logic server (or the gateway: the network layer routes it by its type).</summary>
    public static void SendMsgToLogicServer(KaNetPacket msg) => KaGame.Instance.NetManager.SendMsg(msg);

    /// <summary>Hands the message to the entity; an unknown id drops it, silently only for a destroy message.</summary>
    public void SendMsgToEntity(int entityId, KaNetPacket msg)
    {
        if (_entityDic.TryGetValue(entityId, out var entity))
        {
            entity.HandleMessage(msg);
            return;
        }
        if (msg.MsgType != (short)RuNetMsgType.BC_EntityDestroy)
            KaDebug.LogWarning("Can not found entity {0}, msg is {1}", entityId, msg.TypeName);
    }

    public void SendMsgToAllEntity(KaNetPacket msg)
    {
        foreach (var entity in _entityList) entity.HandleMessage(msg);
    }

    public bool IsBattlePause { get; protected set; }

    public bool IsCityBattle() => DungeonType == RuDungeonType.MainCity;

    public bool IsSimulateBattle() => DungeonType == RuDungeonType.Simulate;

    public RuEntityObject? GetEntity(int entityId) => _entityDic.GetValueOrDefault(entityId);

    /// <summary>Ids of the entities the client makes on its own count down from -1, apart from the server's.</summary>
    public int NewLocalEntityID() => _localEntityId--;

    /// <summary>Lists the entity and keys it by its id; a second entity under a listed id replaces the first.</summary>
    protected void AddEntity(RuEntityObject entity)
    {
        if (_entityDic.TryGetValue(entity.EntityID, out var old)) _entityList.Remove(old);
        _entityList.Add(entity);
        _entityDic[entity.EntityID] = entity;
        if (entity is not RuEntityCharacter) return;
        _crowdSettle.Joined();
        int characters = CharacterCount();
        RuCharacterSpares.Current.ReadyFor(characters);
        ReadyDropsFor(characters);
    }

    private int CharacterCount()
    {
        int count = 0;
        foreach (var entity in _entityList)
            if (entity is RuEntityCharacter) count++;
        return count;
    }

    protected void RemoveEntity(int entityId)
    {
        if (_entityDic.Remove(entityId, out var entity)) _entityList.Remove(entity);
    }

    /// <summary>Story, trial, Sanskrit tower, main city, newbie and simulated battles run in process.</summary>
    public bool IsLocalBattle => DungeonType is RuDungeonType.TuiTu or RuDungeonType.LiLian or RuDungeonType.SanskritTower
        or RuDungeonType.MainCity or RuDungeonType.Newbie or RuDungeonType.Simulate;

    /// <summary>A character's hit points changed; the HUD's bars listen.</summary>
    public sealed class EventCharChangeHp(int entityId, float hpPercent, bool isPlayer) : KaDataEvent
    {
        public int EntityId = entityId;
        public float HpPercent = hpPercent;
        public bool IsPlayer = isPlayer;
    }

    /// <summary>Which leg of the connection a ping figure measures.</summary>
    public enum PingNumType
    {
        None = 0,
        CG = 1,
        CS = 2,
        CB = 3,
    }

    /// <summary>A measured ping in milliseconds, for the battle panels.</summary>
    public sealed class EventPingNum(PingNumType type, int pingNum) : KaDataEvent
    {
        public PingNumType Type = type;
        public int PingNum = pingNum;
    }
}
