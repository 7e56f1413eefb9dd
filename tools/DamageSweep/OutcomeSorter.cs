using Game.Framework;

namespace Tools.DamageSweep;

/// <summary>
/// Sorts a run on one spoiled file into its <see cref="Outcome"/>, with the log lines that tell why: where the run
/// stands, by the lines the game names in <see cref="KaLogFacts"/> and the child's <see cref="Facts"/>; what its drawn
/// frame shows (<see cref="DrawnFaults"/>); and whether the player was told on the screen. A line naming the file
/// tells only where the loss is one the player can neither see nor hear (<see cref="UnseenLoss"/>). A fight run to its
/// end is held to what the shipped road plays (<see cref="RoadPlay"/>) unless it ended on the screen or a tip.
/// </summary>
internal static class OutcomeSorter
{
    private const string ErrorPrefix = "[Error] ";
    private const string WarningPrefix = "[Warning] ";

    /// <summary>The window program's codes for a normal end: layout faults found (the sweep judges its own kinds of them) and the damaged-files screen.</summary>
    private static readonly int[] WindowExits = [0, RunReport.LayoutFaultsExit, RunReport.DamagedExit];

    public sealed record Sorted(Outcome Outcome, IReadOnlyList<string> Telling);

    /// <param name="file">The spoiled file, content-relative with '/'.</param>
    /// <param name="shipped">What the road's fight plays on the shipped content, where this run played its fight to its end.</param>
    public static Sorted Sort(Road road, string file, Spoil spoil, RunReport report, RoadPlay? shipped = null)
    {
        var lines = report.Lines;
        var naming = NamingLines(lines, file);
        if (report.ExitCode is not { } exit) return new(Outcome.Hung, Tail(lines));
        bool headless = StandingOf.IsHeadless(lines);
        if (headless ? exit != 0 : !WindowExits.Contains(exit))
            return new(Outcome.Crash, [$"exit code {exit}", .. naming, .. Tail(lines)]);
        if (ControlBytes(report.Output) is { } control) return new(Outcome.ControlBytes, [control, .. naming]);
        var win = lines.Where(RoadPlay.IsWin).ToList();
        if (headless && win.Count > 0 && !lines.Contains(Facts.MonsterKilled)) return new(Outcome.WinWithoutFight, [.. win, .. naming]);
        var standing = StandingOf.Of(road, lines);
        if (headless && shipped is not null && !StandingOf.AtRefusal(road, lines) && ShortOf(RoadPlay.Of(lines), shipped, standing) is { } shortOf)
            return new(shortOf.Outcome, [shortOf.Why, .. naming]);
        if (standing != Standing.Nowhere)
        {
            // What the player sees decides first: a goal or a screen drawn with boxes, raw keys or blank pictures tells nothing.
            if (DrawnFaults.Of(lines) is { } drawn) return new(drawn.Outcome, [.. drawn.Lines, .. naming]);
            var bodiless = lines.Where(l => l.StartsWith(Facts.NoModel, StringComparison.Ordinal)).Take(3).ToList();
            if (bodiless.Count > 0) return new(Outcome.NoModel, [.. bodiless, .. naming]);
        }
        if (StandingOf.OnDamagedScreen(lines))
            return naming.Count > 0 ? new(Outcome.Told, naming) : new(Outcome.Unnamed, lines.Where(StandingOf.IsDamagedScreen).ToList());
        if (standing == Standing.Goal) return AtGoal(file, spoil, naming);
        if (standing == Standing.Refusal)
        {
            var tips = StandingOf.SinceLastState(lines).Where(StandingOf.IsTip).ToList();
            return naming.Count > 0 ? new(Outcome.Refused, [.. naming, .. tips]) : new(Outcome.Unnamed, tips);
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
    /// A pristine run, sorted as a file read as shipped: played when the road reaches its goal drawing nothing amiss.
    /// Every error or warning line counts as naming, for the telling.
    /// </summary>
    public static Sorted Pristine(Road road, RunReport report) => Sort(road, "", new WholeFile(Way.Utf16), report);

    /// <summary>
    /// Where a fight played to its end falls short of the shipped one: won with fewer monsters or before its boss
    /// fell, or not won where the shipped road is (lost, or still going at the bound).
    /// </summary>
    private static (Outcome Outcome, string Why)? ShortOf(RoadPlay play, RoadPlay shipped, Standing standing)
    {
        if (play.ShortOf(shipped) is { } shortOf) return shortOf;
        if (!shipped.Won || play.Won || standing != Standing.Goal) return null;
        return (Outcome.NotWon, play.Lost
            ? "lost the fight the shipped road wins"
            : $"neither won nor refused by frame {Road.FightEndFrames}, where the shipped road's fight is won");
    }

    /// <summary>The road reached its goal drawing nothing amiss: played on, shortened, or told in the log alone.</summary>
    private static Sorted AtGoal(string file, Spoil spoil, List<string> naming)
    {
        if (spoil is WholeFile { Way: var way } && Spoiling.ReadsAsShipped(way)) return new(Outcome.Played, naming);
        if (naming.Count == 0)
        {
            // One value the road takes as it takes the shipped one, playing all the shipped road plays: nothing is lost.
            if (spoil is OneValue) return new(Outcome.Played, []);
            return FileKind.Of(file) == "table" && spoil is WholeFile { Way: Way.CutAtHalf or Way.CutShort } ? new(Outcome.Shortened, ["read as a shorter table"])
                : new(Outcome.Unnamed, ["reached its goal with no line naming the file"]);
        }
        return UnseenLoss.Of(file) is { } why ? new(Outcome.Logged, [.. naming, why])
            : new(Outcome.LogOnly, ["reached its goal as if the file had loaded; only the log tells", .. naming]);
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
        lines.Where(l => l.StartsWith(ErrorPrefix, StringComparison.Ordinal) || l.StartsWith(KaLogFacts.StatePrefix, StringComparison.Ordinal)).TakeLast(4).ToList();
}
