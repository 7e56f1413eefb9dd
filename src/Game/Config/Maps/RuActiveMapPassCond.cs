namespace Game.Config;

/// <summary>Pass conditions of a trial map.</summary>
public enum RuActiveMapPassCond
{
    Time = 0,
    GateAlive = 1,
    PlayerAlive = 2,
    KillAll = 3,
}
