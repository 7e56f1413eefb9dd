using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>
/// A window's way back: its close and back buttons, found once in its asset by the names the panels give them, and of
/// those shown and enabled the one drawn topmost, so that an open pane's own close comes before the window's.
/// </summary>
public sealed class KaWayBack
{
    /// <summary>The names the panels give a button that closes their window or pane, or goes back from it.</summary>
    public static readonly IReadOnlySet<string> Names = new HashSet<string>(StringComparer.Ordinal)
    {
        "BtnClose", "BtnBack", "Close", "CloseBtn", "ButtonClose", "BackBtn",
    };

    private readonly UiButton[] _buttons;

    private KaWayBack(UiButton[] buttons) => _buttons = buttons;

    // Every window is bound at each showing of a pop-up made anew: its buttons are walked in a list kept for it.
    [ThreadStatic] private static List<UiButton>? s_all;

    public static KaWayBack Of(Transform? root)
    {
        if (root is null) return new([]);
        var all = s_all ??= [];
        all.Clear();
        root.GameObject.CollectInChildren(all, includeInactive: true);
        int found = 0;
        foreach (var button in all)
            if (Names.Contains(button.GameObject.Name)) found++;
        var buttons = found == 0 ? [] : new UiButton[found];
        found = 0;
        foreach (var button in all)
            if (Names.Contains(button.GameObject.Name)) buttons[found++] = button;
        all.Clear();
        return new(buttons);
    }

    /// <summary>The shown, enabled way back drawn topmost, or none; asked every frame, so it walks only the few found.</summary>
    public UiButton? Topmost()
    {
        UiButton? best = null;
        (int Panel, int Widget) bestRank = default;
        foreach (var button in _buttons)
        {
            if (!button.IsAlive() || !button.Enabled || !button.IsEnabled || !button.GameObject.ActiveInHierarchy) continue;
            if (button.GameObject.GetComponent<UiCollider>() is { Enabled: false }) continue;
            var rank = Rank(button.GameObject);
            if (best is null || rank.CompareTo(bestRank) > 0) (best, bestRank) = (button, rank);
        }
        return best;
    }

    private static (int Panel, int Widget) Rank(GameObject go)
    {
        var widget = go.GetComponent<UiWidget>() ?? go.GetComponentInChildren<UiWidget>();
        return (widget?.Panel?.Depth ?? 0, widget?.Depth ?? 0);
    }
}
