namespace Game.Shared;

/// <summary>The rating conditions of a story dungeon, as the room reports them.</summary>
public enum RuBattleRateCondType
{
    KillTarget = 0,
    KillNum = 1,
    Time = 2,
    DeadCount = 3,
}
