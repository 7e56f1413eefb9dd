namespace Tools.DamageSweep;

/// <summary>Reads <see cref="Standing"/> and the game's states from a run's log lines.</summary>
internal static class StandingOf
{
    public const string StatePrefix = "Game state: ";
    public const string TipPrefix = "Tip shown: ";
    public const string PanelPrefix = "Panel shown: ";
    public const string DamagedScreen = "The game's files are damaged: ";

    /// <summary>The state the last "Game state" line names, or null before the first.</summary>
    public static string? LastState(IReadOnlyList<string> lines)
    {
        for (int i = lines.Count - 1; i >= 0; i--)
            if (lines[i].StartsWith(StatePrefix, StringComparison.Ordinal)) return lines[i][StatePrefix.Length..];
        return null;
    }

    public static bool Has(IReadOnlyList<string> lines, string text) => lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    public static bool IsHeadless(IReadOnlyList<string> lines) => lines.Contains(Facts.Headless);

    public static bool OnDamagedScreen(IReadOnlyList<string> lines) => Has(lines, DamagedScreen);

    public static bool BattleCreated(Road road, IReadOnlyList<string> lines) =>
        road.IsBattle && lines.Any(l => l.StartsWith("Create battle ", StringComparison.Ordinal) && !l.EndsWith(" MainCity", StringComparison.Ordinal));

    public static Standing Of(Road road, IReadOnlyList<string> lines) =>
        AtGoal(road, lines) ? Standing.Goal : AtRefusal(road, lines) ? Standing.Refusal : Standing.Nowhere;

    public static bool AtGoal(Road road, IReadOnlyList<string> lines)
    {
        var state = LastState(lines);
        bool headless = IsHeadless(lines);
        if (road == Road.Start) return state is "Notice" or "Login" && SinceLastState(lines).Any(l => l.StartsWith(PanelPrefix, StringComparison.Ordinal));
        if (road == Road.Town) return state == "Town" && (!headless || lines.Contains(Facts.HeroInTown));
        return BattleCreated(road, lines) && state != road.EntryState
            && (!headless || lines.Contains(Facts.HeroOnField) && lines.Contains(Facts.MonstersOnField));
    }

    /// <summary>A tip shown where the road was entered from, since it was entered, or the damaged-files screen.</summary>
    public static bool AtRefusal(Road road, IReadOnlyList<string> lines) =>
        OnDamagedScreen(lines)
        || road.EntryState is { } entry && LastState(lines) == entry && SinceLastState(lines).Any(l => l.StartsWith(TipPrefix, StringComparison.Ordinal));

    /// <summary>The lines from the last "Game state" line on.</summary>
    public static IEnumerable<string> SinceLastState(IReadOnlyList<string> lines) =>
        lines.Skip(Math.Max(0, lines.ToList().FindLastIndex(l => l.StartsWith(StatePrefix, StringComparison.Ordinal))));
}
