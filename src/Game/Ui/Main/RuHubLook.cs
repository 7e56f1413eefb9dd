namespace Game.Ui;

/// <summary>A hub button whose visibility and red point a feature sets as a whole.</summary>
public sealed record RuHubLook(string Button, Action<RuUIPanelMain.GameModuleButton> Refresh);
