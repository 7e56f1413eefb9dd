namespace Game.Ui;

/// <summary>
/// A module's wish that a panel be shown (behind the game-module rules, or as it is) or hidden. A module declares it
/// raises it (<c>Raises&lt;RuPanelRequest&gt;()</c>) and raises it instead of calling the panels; the panel side
/// (<see cref="RuPanelRequests"/>) does what it asks.
/// </summary>
public sealed class RuPanelRequest(RuUIPanelType panel, object? cmd = null) : KaDataEvent
{
    public RuUIPanelType Panel { get; } = panel;
    public object? Cmd { get; } = cmd;
    /// <summary>Shown without the module lock and NPC rules of <see cref="RuUITools.ShowPanel"/>.</summary>
    public bool Unchecked { get; init; }
    /// <summary>Hidden rather than shown.</summary>
    public bool Hide { get; init; }
}
