using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The family boss: the hosting side spawns the boss on demand, possibly already hurt; a global aura on the Bright
/// camp's god is on while enough players are in. The hosting side ends the room.
/// </summary>
public class VSRoomGuildBossBattle(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomRemote(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    /// <summary>A spawn's HP value is in thousandths of full HP; this or more leaves the boss unhurt.</summary>
    public const int FullHpValue = 1000;

    private readonly KaRepeatTimer _checkMonsterStateTimer = new(1f, 3f);
    private Vector3 _bossBornPos;
    private Vector3 _bossBornDir;
    private VSEntityGod? _brightGod;

    public RuCfgGuildBossMapTab? MapData { get; private set; }

    /// <summary>The entity id of the live boss; 0 for none.</summary>
    public int CurrentBossEntityID { get; private set; }

    public override void Init()
    {
        base.Init();
        MapData = VSConfig.Row<RuCfgGuildBossMapTab>(RuCfgGuildBossMap.Id, ConfigID);
        if (MapData is null) KaDebug.LogError("Should not get here!!!");
        if (LevelConfig?.GetAllPoint(RuXmlLevel.TransformsWrapper.TransformType.Boss0) is [var point, ..])
        {
            _bossBornPos = ClientPosToServerPos(point.Pos);
            _bossBornDir = point.Dir;
        }
        else KaDebug.LogError("{0} boss born ponits is null.", this);
        _brightGod = GetGod(RuCampType.Bright);
        if (_brightGod is null) KaDebug.LogError("{0} init error!", this);
        else if (MapData is { } map)
        {
            _brightGod.InfoMgr.AddAura(map.GlobalAuraId);
            _brightGod.InfoMgr.SetAuraEnable(map.GlobalAuraId, false);
        }
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        UpdateRoomState(deltaTime);
    }

    /// <summary>A boss that vanished without a reported death stops being the current one.</summary>
    private void UpdateRoomState(float deltaTime)
    {
        if (CurrentBossEntityID == 0 || !_checkMonsterStateTimer.Update(deltaTime)) return;
        var entity = GetEntity(CurrentBossEntityID);
        if (entity is VSEntityMonster { EntityType: not RuEntityType.Monster }) KaDebug.LogError("should not get here!");
        if (entity is VSEntityMonster { EntityType: RuEntityType.Monster, EntityState: not (VSEntityState.Dead or VSEntityState.Destroy) }) return;
        CurrentBossEntityID = 0;
    }

    /// <summary>Host operation: the boss, with the HP the value leaves it; a boss still standing leaves without a death.</summary>
    public bool SpawnMonster(int monsterId, int hpValue)
    {
        if (VSConfig.Row<RuCfgMonsterTab>(RuCfgMonster.Id, monsterId) is null)
        {
            KaDebug.LogError("{0} can't spawn monster.No monster data with id {1}", this, monsterId);
            return false;
        }
        if (GetEntity(CurrentBossEntityID) is VSEntityMonster old) old.SetEntityState(VSEntityState.Destroy);
        var boss = CreateMonster(monsterId, 0, RuCampType.Dark, _bossBornPos, _bossBornDir, 0, 0);
        CurrentBossEntityID = boss.EntityID;
        if (hpValue < FullHpValue) boss.InfoMgr.SetLastHp(Math.Clamp(hpValue / 10, 1, 100));
        return true;
    }

    public void OnBossDead() => CurrentBossEntityID = 0;

    public void OnEntityDead(int deadEntityId)
    {
        if (deadEntityId != 0 && deadEntityId == CurrentBossEntityID) CurrentBossEntityID = 0;
    }

    public override void AddPlayerStatistics(VSPlayerData playerData)
    {
        base.AddPlayerStatistics(playerData);
        OnPlayerInOut();
    }

    public override void RemovePlayerStatistics(long playerGUID, VSPlayerData? playerData)
    {
        base.RemovePlayerStatistics(playerGUID, playerData);
        OnPlayerInOut();
    }

    /// <summary>The global aura is on while at least the row's number of real players are in.</summary>
    private void OnPlayerInOut()
    {
        if (_brightGod is null || MapData is not { } map) return;
        _brightGod.InfoMgr.SetAuraEnable(map.GlobalAuraId, RealPlayers.Count >= map.GlobalAuraPlayerNum);
    }
}
