namespace Game.Ui;

/// <summary>
/// Shows or hides the panels the modules ask for. A module never calls the panels: it declares
/// <c>Raises&lt;RuPanelRequests.EventPanelRequest&gt;()</c> and raises the request (<c>WantPanel</c>), and this answers it.
/// </summary>
[KaDataType(RuDataType.Panel)]
public sealed class RuPanelRequests : KaDataHearer
{
    public RuPanelRequests() => Hears<EventPanelRequest>(Answer);

    /// <summary>A module's wish that a panel be shown (behind the game-module rules, or as it is) or hidden.</summary>
    public sealed class EventPanelRequest(RuUIPanelType panel, object? cmd = null) : KaDataEvent
    {
        public RuUIPanelType Panel { get; } = panel;
        public object? Cmd { get; } = cmd;
        /// <summary>Shown without the module lock and NPC rules of <see cref="RuUITools.ShowPanel"/>.</summary>
        public bool Unchecked { get; init; }
        /// <summary>Hidden rather than shown.</summary>
        public bool Hide { get; init; }
    }

    private static void Answer(EventPanelRequest request)
    {
        if (request.Hide) KaGame.Instance.UIManager.Hide((int)request.Panel);
        else if (request.Unchecked) KaGame.Instance.UIManager.Show((int)request.Panel, request.Cmd);
        else RuUITools.ShowPanel(request.Panel, request.Cmd);
    }
}
