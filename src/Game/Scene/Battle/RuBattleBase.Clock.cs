namespace Game.Scene.Battle;

public abstract partial class RuBattleBase
{
    private double _battleTime;
    private double _lastTimeSyncBattleTime;

    /// <summary>Whether the battle time follows the room; a local battle's always does.</summary>
    public bool IsBattleStateSynced { get; protected set; }

    /// <summary>
    /// Seconds into the battle. A local battle runs on the game clock, so it stands still while the game is
    /// paused; the battle server's runs on real time.
    /// </summary>
    public double BattleTime => _battleTime + ClockNow() - _lastTimeSyncBattleTime;

    private void StartClock()
    {
        IsBattleStateSynced = IsLocalBattle;
        _lastTimeSyncBattleTime = ClockNow();
    }

    /// <summary>Re-anchors the battle clock on a time the server reported.</summary>
    protected void SyncBattleTime(double battleTime)
    {
        _battleTime = battleTime;
        _lastTimeSyncBattleTime = ClockNow();
    }

    private double ClockNow() => IsLocalBattle ? Time.TimeSinceStart : Time.RealtimeSinceStartup;
}
