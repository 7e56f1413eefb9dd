using Game.Framework;

namespace Tools.DamageSweep;

/// <summary>Reads <see cref="Standing"/> and the game's states from a run's log lines, by the lines the game names in <see cref="KaLogFacts"/>.</summary>
internal static class StandingOf
{
    /// <summary>The state the last "Game state" line names, or null before the first.</summary>
    public static string? LastState(IReadOnlyList<string> lines)
    {
        for (int i = lines.Count - 1; i >= 0; i--)
            if (lines[i].StartsWith(KaLogFacts.StatePrefix, StringComparison.Ordinal)) return lines[i][KaLogFacts.StatePrefix.Length..];
        return null;
    }

    public static bool IsHeadless(IReadOnlyList<string> lines) => lines.Contains(Facts.Headless);

    /// <summary>The damaged-files screen's line (printed at the error level).</summary>
    public static bool OnDamagedScreen(IReadOnlyList<string> lines) => lines.Any(IsDamagedScreen);

    public static bool IsDamagedScreen(string line) => line.Contains(KaLogFacts.DamagedFilesPrefix, StringComparison.Ordinal);

    public static bool IsTip(string line) => line.StartsWith(KaLogFacts.TipPrefix, StringComparison.Ordinal);

    public static bool BattleCreated(Road road, IReadOnlyList<string> lines) =>
        road.IsBattle && lines.Any(l => l.StartsWith(KaLogFacts.BattleCreatedPrefix, StringComparison.Ordinal) && l != KaLogFacts.BattleCreated(Game.Config.RuDungeonType.MainCity));

    /// <summary>Whether the battle was finished, won or lost ("set Battle finish …").</summary>
    public static bool Finished(IReadOnlyList<string> lines) => lines.Any(l => l.Contains(KaLogFacts.BattleFinished, StringComparison.Ordinal));

    public static Standing Of(Road road, IReadOnlyList<string> lines) =>
        AtGoal(road, lines) ? Standing.Goal : AtRefusal(road, lines) ? Standing.Refusal : Standing.Nowhere;

    public static bool AtGoal(Road road, IReadOnlyList<string> lines)
    {
        var state = LastState(lines);
        bool headless = IsHeadless(lines);
        if (road == Road.Start) return state is "Notice" or "Login" && SinceLastState(lines).Any(l => l.StartsWith(KaLogFacts.PanelPrefix, StringComparison.Ordinal));
        if (road == Road.Town) return state == "Town" && (!headless || lines.Contains(Facts.HeroInTown));
        // A fight won stands at its goal even once the game has gone back where it was entered from.
        return BattleCreated(road, lines) && (state != road.EntryState || lines.Any(RoadPlay.IsWin))
            && (!headless || lines.Contains(Facts.HeroOnField) && lines.Contains(Facts.MonstersOnField));
    }

    /// <summary>A tip shown where the road was entered from, since it was entered, or the damaged-files screen.</summary>
    public static bool AtRefusal(Road road, IReadOnlyList<string> lines) => OnDamagedScreen(lines) || AtTip(road, lines);

    /// <summary>A tip shown where the road was entered from, since it was entered.</summary>
    public static bool AtTip(Road road, IReadOnlyList<string> lines) =>
        road.EntryState is { } entry && LastState(lines) == entry && SinceLastState(lines).Any(IsTip);

    /// <summary>The lines from the last "Game state" line on.</summary>
    public static IEnumerable<string> SinceLastState(IReadOnlyList<string> lines) =>
        lines.Skip(Math.Max(0, lines.ToList().FindLastIndex(l => l.StartsWith(KaLogFacts.StatePrefix, StringComparison.Ordinal))));
}
