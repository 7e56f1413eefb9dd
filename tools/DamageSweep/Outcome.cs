namespace Tools.DamageSweep;

/// <summary>What became of a run on a spoiled file. The first four pass; every other is a failure.</summary>
internal enum Outcome
{
    Played,
    Told,
    Refused,

    /// <summary>
    /// A table cut short that reached its goal untold: a table has no end mark and no row count, so one cut between two
    /// records reads as a shorter table, and the rows a road needs are checked by the road itself.
    /// </summary>
    Shortened,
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
