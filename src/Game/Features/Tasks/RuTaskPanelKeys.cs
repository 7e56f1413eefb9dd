using Engine.Input;

namespace Game.Features.Tasks;

/// <summary>Enter presses a task panel's confirm button, unless a text input has the focus.</summary>
public static class RuTaskPanelKeys
{
    public static bool EnterConfirms(KaUIPanel panel) => !KaStarter.TextInputHasFocus() && panel.KeyUp(KeyCode.Return);
}
