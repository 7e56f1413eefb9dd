using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The live camp arenas: dead players revive after a delay that grows with their deaths, random items appear on the
/// level's item points, the camp with more kills wins at the time-out, and a camp that has left loses.
/// </summary>
public class VSRoomArenaOnline(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomArena(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    public const float StartDelay = 6f;
    /// <summary>The revival delay of a death count the table has no row for.</summary>
    public const float DefaultReviveTime = 5f;

    private readonly KaRepeatTimer _checkPlayerLostTimer = new(1f, 1f);
    private readonly Dictionary<int, double> _playerDeadTimes = new();
    private VSRandomItemSpawner? _randomItems;

    /// <summary>The camp the room decided for; -1 until decided or when no camp leads.</summary>
    public int WinCamp { get; private set; } = -1;

    public IReadOnlyList<VSEntityMagicGlobe?> RandomItems => _randomItems?.Slots ?? [];

    public override void Init()
    {
        base.Init();
        if (!InitPvpMap(RuBattleResult.PlayerWin)) return;
        _randomItems = new VSRandomItemSpawner(this, PvpMapTab);
        SetStartDelay(StartDelay);
    }

    protected override void OnStart()
    {
        SendPVPStartMsg();
        TriggerAllAirWall();
    }

    protected override void OnTimeOut()
    {
        WinCamp = GetPVPWinCamp();
        EndBattle(RuBattleResult.PlayerWin);
    }

    protected override void UpdateFight(float deltaTime)
    {
        _randomItems?.Update(deltaTime);
        UpdatePlayerDead();
        UpdatePlayerLost(deltaTime);
    }

    /// <summary>A random item point of the level as a server position; the origin when the level has none.</summary>
    public Vector3 GetRandomItemPos()
    {
        var position = Vector3.Zero;
        LevelConfig?.TryGetRandomPoint(RuXmlLevel.TransformsWrapper.TransformType.Buff, out position, out _);
        return ClientPosToServerPos(position);
    }

    private void UpdatePlayerDead()
    {
        foreach (var player in GetPlayers())
            if (player.EntityState == VSEntityState.Dead) HandleDeadPlayer(player);
        foreach (var robot in GetRobots())
            if (robot.EntityState == VSEntityState.Dead) HandleDeadPlayer(robot);
    }

    /// <summary>The first update that sees a player dead sets his revival time; a later one past it revives him.</summary>
    private void HandleDeadPlayer(VSEntityPlayer player)
    {
        if (!_playerDeadTimes.TryGetValue(player.EntityID, out double reviveAt))
        {
            var row = VSConfig.Row<RuCfgConstNumTab>(RuCfgConstNum.Id, player.DeadCount);
            _playerDeadTimes[player.EntityID] = BattleTime + (row?.PVP3V3ReviveTime ?? DefaultReviveTime);
            return;
        }
        if (BattleTime <= reviveAt) return;
        SetPlayerRelive(player.PlayerGUID, true, true);
        _playerDeadTimes.Remove(player.EntityID);
    }

    /// <summary>A camp with nobody left loses the fight for the camp that stayed; an empty room is won.</summary>
    private void UpdatePlayerLost(float deltaTime)
    {
        if (!_checkPlayerLostTimer.Update(deltaTime)) return;
        bool hasBright = false, hasDark = false;
        var entities = Entities;
        for (int i = 0; i < entities.Count; i++)
        {
            if (entities[i] is not VSEntityPlayer player) continue;
            hasBright |= player.CampType == RuCampType.Bright;
            hasDark |= player.CampType == RuCampType.Dark;
        }
        if (hasBright && hasDark) return;
        // The end runs its finishing actions at once: a room left Over without them would never tell its clients.
        if (hasBright || hasDark)
        {
            WinCamp = (int)(hasBright ? RuCampType.Bright : RuCampType.Dark);
            EndBattle(RuBattleResult.PlayerLost);
        }
        else EndBattle(RuBattleResult.PlayerWin);
    }

    public override void Destroy()
    {
        base.Destroy();
        _playerDeadTimes.Clear();
        _randomItems?.Clear();
    }
}
