namespace Tools.Crawler;

/// <summary>Why a press or a screen failed.</summary>
internal enum FailureKind
{
    /// <summary>The screen showed layout faults: a road's own screen any, a press's screen those the screen before it did not.</summary>
    Layout,
    /// <summary>The press opened a panel with nothing drawn in it.</summary>
    Blank,
    /// <summary>A control drawn as pressable answered with nothing at all.</summary>
    Nothing,
    /// <summary>A disabled control answered without saying why.</summary>
    Silent,
    /// <summary>Escape did not close the panel, pane, pop-up or question the press opened.</summary>
    Stuck,
    /// <summary>Escape closed something beneath the topmost panel, pane, pop-up or question, or took more than one press to close it.</summary>
    Escape,
    /// <summary>A text field was not focused when its dialog opened for typing, did not take what was typed, or Enter in it did not do what the dialog's first button does.</summary>
    Typing,
    /// <summary>A list that holds more than it shows did not scroll by a row a notch of the wheel, or left a row cut at its edge.</summary>
    Wheel,
    /// <summary>A loading screen let the screen beneath show before that screen was ready.</summary>
    Loading,
    /// <summary>A refused or unanswered request showed as an empty list or blank cards, with no words saying so.</summary>
    Empty,
    /// <summary>A preview named a feature already open.</summary>
    Preview,
    /// <summary>A refused request was asked again with no press to ask it.</summary>
    Loop,
    /// <summary>The road never reached the screen its crawl starts from, or its crawl stopped.</summary>
    Unreached,
}
