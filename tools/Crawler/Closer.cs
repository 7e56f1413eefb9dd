namespace Tools.Crawler;

/// <summary>A control that closes the panel, pane, pop-up or question it stands in, by its name: a player expects Escape to do what it does.</summary>
internal static class Closer
{
    private static readonly string[] Words = ["Close", "Back", "Cancel", "Cancle"];

    /// <summary>Whether the last step of a control's path (its marks stripped) names a closer.</summary>
    public static bool Names(string control)
    {
        var name = control[(control.LastIndexOf('/') + 1)..];
        // A fold's toggle ("OpenCloseBtn") opens what it closes: it is no way back.
        if (name.Contains("OpenClose", StringComparison.OrdinalIgnoreCase)) return false;
        return Words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
    }
}
