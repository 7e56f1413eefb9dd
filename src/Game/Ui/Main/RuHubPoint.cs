namespace Game.Ui;

/// <summary>The hub's aggregate points a button's own red point lights.</summary>
[Flags]
public enum RuHubPoint
{
    None = 0,

    /// <summary>The folded menu's point.</summary>
    Menu = 1,

    /// <summary>The menu point the in-battle panel shows.</summary>
    MenuState = 2,

    /// <summary>The top bar's arrow, while the bar is away.</summary>
    Arrow = 4,
}
