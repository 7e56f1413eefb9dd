using Engine;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

/// <summary>A press of the pointer where a control stands on the screen, through the UI's own events as the window's would be.</summary>
internal static class PointerPress
{
    private const int MaskFrames = 300;

    /// <summary>Presses once the loading mask has gone, as a player can only press then.</summary>
    public static void On(HeadlessHost host, Transform control)
    {
        for (var frame = 0; frame < MaskFrames && KaGame.Instance.UIManager.IsShow(KaUIManager.PanelMaskId); frame++) host.Step();
        var events = UiSystem.Of(host.World).Events;
        var before = events.Input;
        var input = new ScriptedUiInput();
        events.Input = input;
        input.Press(KaGame.Instance.UIManager.GetUICamera()!.WorldToScreen(control.Position));
        host.Step();
        input.Release();
        host.Step();
        events.Input = before;
    }
}
