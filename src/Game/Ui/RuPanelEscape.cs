using Engine.Input;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Ui;

/// <summary>Escape closes the topmost shown panel of a family, as its close button does, unless a text input has the focus.</summary>
public static class RuPanelEscape
{
    /// <summary>True when Escape was released this frame and no other shown panel of the family lies above this one.</summary>
    public static bool Closes(KaUIPanel panel, IReadOnlyList<RuUIPanelType> family)
    {
        if (!Input.GetKeyUp(KeyCode.Escape) || KaStarter.TextInputHasFocus()) return false;
        var ui = KaGame.Instance.UIManager;
        foreach (var type in family)
            if ((int)type != panel.PanelType && ui.IsShow((int)type) && ui.GetPanel((int)type) is { } other && other.PanelDepth > panel.PanelDepth) return false;
        return true;
    }
}
