using Engine;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Features.Dungeon;

/// <summary>Clicks a panel's button through the toolkit, as a pointer would, and presses keys as the keyboard would.</summary>
public static class PanelClicks
{
    public static void PressEscape(HeadlessHost host)
    {
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(World.Current).Source;
        input.Press(Engine.Input.KeyCode.Escape);
        host.Step();
        input.Release(Engine.Input.KeyCode.Escape);
        host.Step(2);
    }

    public static void Click(KaUIPanel panel, string button) => Click(KaTools.FindChild(button, panel.GetPanelRoot(), false)!);

    public static void Click(Transform button) => ((Engine.Ui.IUiEventHandler)button.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
}
