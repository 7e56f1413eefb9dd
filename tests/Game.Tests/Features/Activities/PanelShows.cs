using Game.Framework.Ui;

namespace Game.Tests.Features.Activities;

/// <summary>Shows the panels under test (and the tips) and writes down every panel asked for with its command, leaving the others unloaded.</summary>
public sealed class PanelShows(params RuUIPanelType[] loaded) : KaUIManager
{
    public List<(int Panel, object? Cmd)> Shows { get; } = new();

    public bool Asked(RuUIPanelType panel) => Shows.Exists(s => s.Panel == (int)panel);

    public override void Show(int panelType, object? cmd)
    {
        Shows.Add((panelType, cmd));
        if (panelType == (int)RuUIPanelType.UIPanelTips || loaded.Contains((RuUIPanelType)panelType)) base.Show(panelType, cmd);
    }
}
