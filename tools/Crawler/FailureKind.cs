namespace Tools.Crawler;

/// <summary>Why a press or a screen failed.</summary>
internal enum FailureKind
{
    /// <summary>The screen the press left showed layout faults the screen before it did not.</summary>
    Layout,
    /// <summary>The press opened a panel with nothing drawn in it.</summary>
    Blank,
    /// <summary>A control drawn as pressable answered with nothing at all.</summary>
    Nothing,
    /// <summary>A disabled control answered without saying why.</summary>
    Silent,
    /// <summary>Escape did not close the panel the press opened.</summary>
    Stuck,
    /// <summary>The road never reached the screen its crawl starts from.</summary>
    Unreached,
}
