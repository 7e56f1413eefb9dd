using Engine;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Features.Dungeon;

/// <summary>Clicks a panel's button through the toolkit, as a pointer would.</summary>
public static class PanelClicks
{
    public static void Click(KaUIPanel panel, string button) => Click(KaTools.FindChild(button, panel.GetPanelRoot(), false)!);

    public static void Click(Transform button) => ((Engine.Ui.IUiEventHandler)button.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
}
