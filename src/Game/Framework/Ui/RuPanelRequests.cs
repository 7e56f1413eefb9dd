namespace Game.Framework.Ui;

/// <summary>
/// The panel requests of the modules. A module never calls the panels: it declares
/// <c>Raises&lt;RuPanelRequests.EventPanelRequest&gt;()</c> and raises the request (<c>WantPanel</c>); the panel side
/// hears and answers it.
/// </summary>
[KaDataType(RuDataType.Panel)]
public static class RuPanelRequests
{
    /// <summary>A module's wish that a panel be shown (behind the game-module rules, or as it is) or hidden.</summary>
    public sealed class EventPanelRequest(RuUIPanelType panel, object? cmd = null) : KaDataEvent
    {
        public RuUIPanelType Panel { get; } = panel;
        public object? Cmd { get; } = cmd;
        /// <summary>Shown without the module lock and NPC rules the panel side applies otherwise.</summary>
        public bool Unchecked { get; init; }
        /// <summary>Hidden rather than shown.</summary>
        public bool Hide { get; init; }
    }
}
