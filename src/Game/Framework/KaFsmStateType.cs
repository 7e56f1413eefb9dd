namespace Game.Framework;

/// <summary>The game states. <see cref="None"/> answers "no state" (the previous state before the first change).</summary>
public enum KaFsmStateType
{
    None = -1,
    Start = 0,
    CheckSandbox = 1,
    CheckServer = 2,
    CheckVersion = 3,
    CheckResource = 4,
    Prepare = 5,
    Movie = 6,
    Newbie = 7,
    Notice = 8,
    Login = 9,
    CreateHero = 10,
    PickHero = 11,
    Town = 12,
    BattleRemote = 13,
    System = 14,
    Simulator = 15,
    BattleLocal = 16,

    /// <summary>The end of a start or a road that cannot go on: the game's files are damaged.</summary>
    Damaged = 17,
}
