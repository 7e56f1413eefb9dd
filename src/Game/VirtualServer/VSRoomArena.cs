using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// What the two arenas share: a countdown that starts the fight and opens the level's air walls, then a fight that
/// times out at the room's time limit.
/// </summary>
public abstract class VSRoomArena(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomRemote(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    private KaOnceTimer? _startTimer;

    public RuCfgPVPMapTab? PvpMapTab { get; private set; }

    /// <summary>Whether the countdown has ended.</summary>
    public bool IsHaveStart { get; private set; }

    /// <summary>The arena's map row; without it the room logs and ends at once with the kind's result.</summary>
    protected bool InitPvpMap(RuBattleResult resultWithoutRow)
    {
        PvpMapTab = VSConfig.Row<RuCfgPVPMapTab>(RuCfgPVPMap.Id, ConfigID);
        if (PvpMapTab is not null) return true;
        KaDebug.LogError("Invalid map tab id {0}", ConfigID);
        EndBattle(resultWithoutRow);
        return false;
    }

    protected void SetStartDelay(float seconds) => _startTimer = new KaOnceTimer(seconds);

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (IsBattleOver) return;
        if (!IsHaveStart)
        {
            if (_startTimer?.Update(deltaTime) != true) return;
            OnStart();
            IsHaveStart = true;
            return;
        }
        if (BattleTime > TimeLimit) OnTimeOut();
        else UpdateFight(deltaTime);
    }

    protected abstract void OnStart();

    protected abstract void OnTimeOut();

    protected abstract void UpdateFight(float deltaTime);

    /// <summary>Opens every air wall of the level.</summary>
    protected void TriggerAllAirWall()
    {
        if (LevelConfig is not { } level) return;
        foreach (var wall in level.AirwallWrappers) ToggleAirwall(wall.Id, false);
    }
}
