using Engine;
using Game.Config;
using Game.Framework;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

/// <summary>A battle of one battle mode; its kinds decide whether it runs in process or on the battle server.</summary>
public abstract class RuBattleBase
{
    protected RuBattleBase(RuDungeonType dungeonType)
    {
        DungeonType = dungeonType;
    }

    private readonly Dictionary<int, RuEntityObject> _entityDic = new();
    private int _localEntityId = -1;

    public RuDungeonType DungeonType { get; }

    /// <summary>Sets the battle up from its level; the kinds add their rooms and entities.</summary>
    public virtual void Init(Level.RuXmlLevel? level)
    {
    }

    /// <summary>Advances the battle by the frame time.</summary>
    public virtual void Update(float deltaTime)
    {
    }

    /// <summary>Tears the battle down with what it owns.</summary>
    public virtual void Destroy()
    {
    }

    public bool IsBattlePause { get; protected set; }

    public bool IsCityBattle() => DungeonType == RuDungeonType.MainCity;

    public bool IsSimulateBattle() => DungeonType == RuDungeonType.Simulate;

    public RuEntityObject? GetEntity(int entityId) => _entityDic.GetValueOrDefault(entityId);

    /// <summary>Ids of the entities the client makes on its own count down from -1, apart from the server's.</summary>
    public int NewLocalEntityID() => _localEntityId--;

    protected void AddEntity(RuEntityObject entity) => _entityDic[entity.EntityID] = entity;

    protected void RemoveEntity(int entityId) => _entityDic.Remove(entityId);

    /// <summary>Story, trial, Sanskrit tower, main city, newbie and simulated battles run in process.</summary>
    public bool IsLocalBattle => DungeonType is RuDungeonType.TuiTu or RuDungeonType.LiLian or RuDungeonType.SanskritTower
        or RuDungeonType.MainCity or RuDungeonType.Newbie or RuDungeonType.Simulate;

    /// <summary>Walks the hero to an NPC, then opens what the command names; an operation of the battle module (data type 2).</summary>
    public sealed class OpFindNpc : KaDataOperate
    {
        public int NpcId;
        public object? Cmd;
    }

    /// <summary>Adds or removes a moving circular obstacle for path finding; an operation of the battle module (data type 2).</summary>
    public sealed class OpChangeDynamicObstacle : KaDataOperate
    {
        public float Radius;
        public Transform? Trans;
        public bool IsAdd;
    }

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
