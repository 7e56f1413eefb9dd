namespace Game.Shared;

/// <summary>The state of one dungeon condition.</summary>
public enum RuBattleCondRes
{
    Processing = 0,
    Finish = 1,
    Fail = 2,
}
