namespace Tools.Crawler;

/// <summary>
/// What a crawl of one road found, as its child process prints it, one line a record, tab-separated:
/// "screen NAME COUNT FAULTS PANELS BROUGHT" (what the press that led there brought on, its first few), "press SCREEN CONTROL passed", "press SCREEN CONTROL failed KIND WHY SUBJECT",
/// "fault SCREEN KIND WHY SUBJECT" (a failure of the screen itself), "skip SCREEN CONTROL WHY" (a control the crawl could not come back to), "seen SCREEN" (a screen another road of
/// its group pressed) and "bound SCREEN WHY" (a screen checked but not pressed, past the crawl's bound).
/// </summary>
internal static class CrawlRecord
{
    public const string Screen = "screen", Press = "press", Skip = "skip", Seen = "seen", Bound = "bound", Fault = "fault";

    public static string ScreenLine(string screen, IReadOnlyList<string> faults, IEnumerable<string> panels, Reach? brought) =>
        Join(Screen, screen, faults.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Join("; ", faults), string.Join(' ', panels),
            brought is null ? "" : string.Join(' ', brought.Panels.Concat(brought.Controls).Concat(brought.TextFields).Concat(brought.Lists).Take(6)));

    public static string PressLine(string screen, string control, IReadOnlyList<Finding> failures) =>
        failures.Count == 0 ? Join(Press, screen, control, "passed") : string.Join('\n', failures.Select(f => Join(Press, screen, control, "failed", f.Kind.ToString(), f.Why, f.Subject)));

    /// <summary>A failure of the screen itself, not of a press: its road unreached, its preview, its field's focus.</summary>
    public static string FaultLine(string screen, Finding finding) => Join(Fault, screen, finding.Kind.ToString(), finding.Why, finding.Subject);

    public static string SkipLine(string screen, string control, string why) => Join(Skip, screen, control, why);

    public static string SeenLine(string screen) => Join(Seen, screen);

    public static string BoundLine(string screen, string why) => Join(Bound, screen, why);

    private static string Join(params string[] cells) => string.Join('\t', cells.Select(static c => c.Replace('\t', ' ').Replace('\n', ' ')));
}
