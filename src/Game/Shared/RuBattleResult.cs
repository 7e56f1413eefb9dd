namespace Game.Shared;

/// <summary>How a battle ended; None while it goes on.</summary>
public enum RuBattleResult
{
    None = 0,
    PlayerWin = 1,
    PlayerLost = 2,
    TimeOutBossDie = 3,
}
