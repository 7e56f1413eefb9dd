using Game.Framework.Ui;

namespace Game.Tests.Ui.Battle.Modes;

/// <summary>Clicks a named button of a panel through the toolkit, as a pointer would.</summary>
internal static class PanelClick
{
    public static void Click(this KaUIPanel panel, string button, int index = 0) =>
        ((Engine.Ui.IUiEventHandler)panel.GetPanelRoot()!.GameObject.GetComponentsInChildren<Engine.Ui.UiButton>(true)
            .Where(b => b.GameObject.Name == button).ElementAt(index)).OnClick();
}
