namespace Tools.DamageSweep;

/// <summary>What became of a run on a spoiled file. The first three pass; every other is a failure.</summary>
internal enum Outcome
{
    Played,
    Told,
    Refused,
    Crash,
    Hung,
    WinWithoutFight,
    NoHero,
    NoMonsters,
    EmptyScreen,
    Loading,
    ControlBytes,
    Unnamed,
}
