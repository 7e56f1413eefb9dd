namespace Tools.DamageSweep;

/// <summary>What became of a run on a spoiled file. The first five pass; every other is a failure.</summary>
internal enum Outcome
{
    /// <summary>The road reached its goal and nothing the player sees changed: the damaged file reads as the same content.</summary>
    Played,

    /// <summary>The run ends on the damaged-files screen, which names the file.</summary>
    Told,

    /// <summary>The road was refused with a tip where it was entered from, and a line names the file.</summary>
    Refused,

    /// <summary>
    /// A table cut short that reached its goal untold, drawing nothing amiss: a table has no end mark and no row count,
    /// so one cut between two records reads as a shorter table, and the rows a road needs are checked by the road itself.
    /// </summary>
    Shortened,

    /// <summary>The goal reached with a line naming a file whose loss the player can neither see nor hear (<see cref="UnseenLoss"/>).</summary>
    Logged,
    Crash,
    Hung,
    WinWithoutFight,

    /// <summary>A fight won with fewer monsters on the field than the shipped road spawns.</summary>
    FewerMonsters,

    /// <summary>A fight won before a boss the shipped road fights fell.</summary>
    BossUnfought,

    /// <summary>A fight the shipped road wins, lost or still going at the bound of a whole fight.</summary>
    NotWon,
    NoHero,
    NoMonsters,

    /// <summary>An entity stood on the field whose model never loaded: its name or weapon without its body.</summary>
    NoModel,

    /// <summary>The drawn frame shows a text with boxes for its letters.</summary>
    Boxes,

    /// <summary>The drawn frame shows a raw language key or a failed lookup ("Invalid Dic …").</summary>
    RawKeys,

    /// <summary>The drawn frame shows a picture that draws blank.</summary>
    BlankPicture,

    /// <summary>The goal reached as if nothing were wrong, with the loss told only in the log, where the player would see it.</summary>
    LogOnly,
    EmptyScreen,
    Loading,
    ControlBytes,
    Unnamed,
}
