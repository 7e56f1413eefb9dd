using Engine.Input;
using Engine.Ui;

namespace Game.Ui;

/// <summary>The rules every hub key follows: no key while text is typed or a full panel covers the hub.</summary>
public static class RuHotKeys
{
    /// <summary>Keys act unless a text input has the focus or a panel of the panel layer is shown.</summary>
    public static bool MayAct()
    {
        if (KaStarter.TextInputHasFocus()) return false;
        // Asked every frame: an index walk, since a walk of the read-only list would box its enumerator.
        var panels = KaGame.Instance.UIManager.Panels;
        for (int i = 0; i < panels.Count; i++)
            if (panels[i].PanelLayer == KaUIPanelLayer.Panel && panels[i].IsShow) return false;
        return true;
    }

    /// <summary>The buttons of a panel's key table that its asset holds.</summary>
    public static List<(KeyCode Key, KaUIButton Button)> Bind(KaUIWidgetContainer panel, IReadOnlyList<(KeyCode Key, string Button)> table)
    {
        var bound = new List<(KeyCode, KaUIButton)>(table.Count);
        foreach (var (key, name) in table)
            if (panel.FindWidget<KaUIButton>(name) is { } button) bound.Add((key, button));
        return bound;
    }

    /// <summary>Clicks the button of the first of the panel's keys pressed this frame, when keys may act and the press is the panel's.</summary>
    public static void Update(KaUIPanel panel, List<(KeyCode Key, KaUIButton Button)> bound)
    {
        if (!MayAct()) return;
        foreach (var (key, button) in bound)
            if (panel.KeyDown(key) && Press(button)) return;
    }

    /// <summary>
    /// Clicks the button through the toolkit, as a pointer would: a disabled button is deaf to it, but whatever else
    /// listens on it (a locked module's hint) hears it; nothing while it is hidden.
    /// </summary>
    public static bool Press(KaUIButton button) => button.Visible && UiEventSystem.Click(button.CachedTransform.GameObject);
}
