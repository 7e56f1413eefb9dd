namespace Tools.Crawler;

/// <summary>
/// Judges Escape on a screen a press opened a layer on (a panel, pane, pop-up or question with a close, back or
/// cancel button): one Escape closes that layer, the topmost, and only that, so the screen stands as it did before
/// the press. It fails when Escape closed a panel or a closer of the screen beneath, when the layer took a second
/// Escape to close, or when it stayed through both.
/// </summary>
internal static class EscapeJudge
{
    /// <param name="beneath">The screen before the press that opened the layer.</param>
    /// <param name="layer">What that press brought on.</param>
    /// <param name="opened">The screen with the layer open: a panel the press itself put away is none Escape closed.</param>
    /// <param name="once">The screen after one Escape.</param>
    /// <param name="twice">The screen after a second Escape, given when the first left the layer open.</param>
    public static IReadOnlyList<Finding> Judge(ScreenState beneath, Reach layer, ScreenState opened, ScreenState once, ScreenState? twice)
    {
        var failures = new List<Finding>();
        // Escape that leaves the game state (a battle's pause, the way out) has a meaning of its own there.
        if (layer.Closers.Count == 0 || once.GameState != beneath.GameState) return failures;
        var name = NameOf(layer);
        var closed = Closed(beneath, opened, once);
        if (closed.Count > 0) failures.Add(new Finding(FailureKind.Escape, $"Escape closed {string.Join(", ", closed)} beneath {name}", name));
        if (!Open(layer, once)) return failures;
        if (twice is not null && !Open(layer, twice))
            failures.Add(new Finding(FailureKind.Escape, $"{name} took two Escapes to close", name));
        else failures.Add(new Finding(FailureKind.Stuck, $"Escape left {name} open", name));
        return failures;
    }

    /// <summary>The panels of the screen beneath that stood with the layer and Escape took away, and the closers of those it left that it hid (a pane closed).</summary>
    private static List<string> Closed(ScreenState beneath, ScreenState opened, ScreenState after) =>
        [.. beneath.Panels.Intersect(opened.Panels).Except(after.Panels), .. beneath.Controls.Where(c => Closer.Names(c) && !after.Controls.Contains(c) && after.Panels.Contains(PanelOf(c)))];

    private static bool Open(Reach layer, ScreenState after) => layer.Closers.Any(after.Controls.Contains);

    private static string PanelOf(string control) => control.Split('/')[0];

    /// <summary>The layer as a player names it: the panels it opened, else the place its closers stand in.</summary>
    public static string NameOf(Reach layer)
    {
        if (layer.Panels.Count > 0) return string.Join(", ", layer.Panels);
        var closer = layer.Closers[0];
        int cut = closer.LastIndexOf('/');
        return cut > 0 ? $"the pane of {closer[..cut]}" : closer;
    }
}
