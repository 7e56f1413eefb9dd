namespace Tools.Crawler;

/// <summary>
/// What a crawl of one road found, as its child process prints it, one line a record, tab-separated:
/// "screen NAME FAULTS", "press SCREEN CONTROL passed", "press SCREEN CONTROL failed KIND WHY",
/// "skip SCREEN CONTROL WHY" (a control the crawl could not come back to) and "stuck SCREEN PANEL" lines.
/// </summary>
internal static class CrawlRecord
{
    public const string Screen = "screen", Press = "press", Skip = "skip";

    public static string ScreenLine(string screen, IReadOnlyList<string> faults) => Join(Screen, screen, faults.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Join("; ", faults));

    public static string PressLine(string screen, string control, IReadOnlyList<(FailureKind Kind, string Why)> failures) =>
        failures.Count == 0 ? Join(Press, screen, control, "passed") : string.Join('\n', failures.Select(f => Join(Press, screen, control, "failed", f.Kind.ToString(), f.Why)));

    public static string SkipLine(string screen, string control, string why) => Join(Skip, screen, control, why);

    private static string Join(params string[] cells) => string.Join('\t', cells.Select(static c => c.Replace('\t', ' ').Replace('\n', ' ')));
}
