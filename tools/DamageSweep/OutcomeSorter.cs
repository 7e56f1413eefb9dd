namespace Tools.DamageSweep;

/// <summary>Sorts a run on one spoiled file into its <see cref="Outcome"/>, with the log lines that tell why.</summary>
internal static class OutcomeSorter
{
    private const string ErrorPrefix = "[Error] ";
    private const string WarningPrefix = "[Warning] ";
    private static readonly string[] WinLines = ["set Battle finish PlayerWin", "SC_BattleSettlement"];

    public sealed record Sorted(Outcome Outcome, IReadOnlyList<string> Telling);

    /// <param name="file">The spoiled file, content-relative with '/'.</param>
    public static Sorted Sort(Road road, string file, Way way, RunReport report)
    {
        var lines = report.Lines;
        var naming = NamingLines(lines, file);
        if (report.ExitCode is null) return new(Outcome.Hung, Tail(lines));
        bool headless = StandingOf.IsHeadless(lines);
        if (report.ExitCode is not (0 or RunReport.DamagedExit) || headless && report.ExitCode != 0)
            return new(Outcome.Crash, [$"exit code {report.ExitCode}", .. naming, .. Tail(lines)]);
        if (ControlBytes(report.Output) is { } control) return new(Outcome.ControlBytes, [control, .. naming]);
        var win = lines.Where(l => WinLines.Any(w => l.Contains(w, StringComparison.Ordinal))).ToList();
        if (headless && win.Count > 0 && !lines.Contains(Facts.MonsterKilled)) return new(Outcome.WinWithoutFight, [.. win, .. naming]);
        if (StandingOf.AtGoal(road, lines))
            return naming.Count > 0 ? new(Outcome.Told, naming)
                : Spoiling.ReadsAsShipped(way) ? new(Outcome.Played, [])
                : FileKind.Of(file) == "table" && way is Way.CutAtHalf or Way.CutShort ? new(Outcome.Shortened, ["read as a shorter table"])
                : new(Outcome.Unnamed, ["reached its goal with no line naming the file"]);
        if (StandingOf.AtRefusal(road, lines))
        {
            var where = lines.Where(l => l.StartsWith(StandingOf.TipPrefix, StringComparison.Ordinal) || l.Contains(StandingOf.DamagedScreen, StringComparison.Ordinal)).ToList();
            return naming.Count > 0 ? new(Outcome.Refused, [.. naming, .. where]) : new(Outcome.Unnamed, [.. where]);
        }
        if (StandingOf.BattleCreated(road, lines) && headless && StandingOf.LastState(lines) != road.EntryState)
        {
            if (!lines.Contains(Facts.HeroOnField)) return new(Outcome.NoHero, [.. naming, .. Tail(lines)]);
            if (!lines.Contains(Facts.MonstersOnField)) return new(Outcome.NoMonsters, [.. naming, .. Tail(lines)]);
        }
        var state = $"stands in {StandingOf.LastState(lines) ?? "no state"}";
        return lines.Contains(Facts.LoadingUp) ? new(Outcome.Loading, [state, .. naming]) : new(Outcome.EmptyScreen, [state, .. naming, .. Tail(lines)]);
    }

    /// <summary>
    /// Error and warning lines that name the file by its path, or by its path without the extension as the resource
    /// table does: a resource the package lacks is a warning of its loader, and it still tells the player's log which file.
    /// </summary>
    public static List<string> NamingLines(IReadOnlyList<string> lines, string file)
    {
        var bare = Path.ChangeExtension(file, null);
        return lines.Where(l => (l.StartsWith(ErrorPrefix, StringComparison.Ordinal) || l.StartsWith(WarningPrefix, StringComparison.Ordinal)) && (l.Contains(file, StringComparison.Ordinal) || l.Contains(bare, StringComparison.Ordinal)))
            .Distinct().Take(3).ToList();
    }

    /// <summary>A note of the first raw control byte in the output (tab, newline and return are text), or null.</summary>
    public static string? ControlBytes(string output)
    {
        int count = output.Count(c => c < ' ' && c is not ('\t' or '\n' or '\r'));
        if (count == 0) return null;
        int at = output.IndexOf(output.First(c => c < ' ' && c is not ('\t' or '\n' or '\r')));
        int lineStart = output.LastIndexOf('\n', at) + 1;
        return $"{count} control bytes on the console, the first 0x{(int)output[at]:x2} in: {Escape(output[lineStart..Math.Min(output.Length, lineStart + 160)].Split('\n')[0])}";
    }

    private static string Escape(string text) => string.Concat(text.Select(c => c < ' ' ? $"\\x{(int)c:x2}" : c.ToString()));

    private static List<string> Tail(IReadOnlyList<string> lines) =>
        lines.Where(l => l.StartsWith(ErrorPrefix, StringComparison.Ordinal) || l.StartsWith(StandingOf.StatePrefix, StringComparison.Ordinal)).TakeLast(4).ToList();
}
