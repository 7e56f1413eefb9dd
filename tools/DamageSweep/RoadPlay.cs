using Game.Framework;

namespace Tools.DamageSweep;

/// <summary>
/// What a fight played, read from a headless run's lines: each monster that stood on the field and each that fell,
/// by monster id, which of them are bosses, and whether the battle was won. The pristine run's play is the shipped
/// road's; a spoiled run that wins has to have played at least that much.
/// </summary>
internal sealed record RoadPlay(IReadOnlyDictionary<int, int> Spawned, IReadOnlyDictionary<int, int> Fell, IReadOnlySet<int> Bosses, bool Won, bool Lost)
{
    public static RoadPlay Of(IReadOnlyList<string> lines)
    {
        var spawned = new Dictionary<int, int>();
        var fell = new Dictionary<int, int>();
        var bosses = new HashSet<int>();
        foreach (var line in lines)
        {
            if (line.StartsWith(Facts.Spawned, StringComparison.Ordinal))
            {
                bool boss = line.EndsWith(Facts.BossMark, StringComparison.Ordinal);
                var id = line[Facts.Spawned.Length..(boss ? line.Length - Facts.BossMark.Length : line.Length)];
                if (!int.TryParse(id, out var monster)) continue;
                Count(spawned, monster);
                if (boss) bosses.Add(monster);
            }
            else if (line.StartsWith(Facts.Fell, StringComparison.Ordinal) && int.TryParse(line[Facts.Fell.Length..], out var fallen)) Count(fell, fallen);
        }
        // A settlement after a lost fight is no win.
        bool lost = lines.Any(l => l.Contains(KaLogFacts.BattleFinished, StringComparison.Ordinal) && !IsWin(l));
        return new RoadPlay(spawned, fell, bosses, !lost && lines.Any(IsWin), lost);
    }

    /// <summary>The offline room's win, or the settlement message that follows it.</summary>
    public static bool IsWin(string line) =>
        line.Contains(KaLogFacts.BattleFinished + "PlayerWin", StringComparison.Ordinal) || line.Contains(nameof(Game.Framework.Net.RuNetMsgType.SC_BattleSettlement), StringComparison.Ordinal);

    /// <summary>
    /// Why this play, a win, falls short of the shipped one: the monsters the shipped road spawned that never stood on
    /// the field here ("20019 x1"), or its bosses that never fell; null where it played all of it.
    /// </summary>
    public (Outcome Outcome, string Why)? ShortOf(RoadPlay shipped)
    {
        if (!Won) return null;
        var unfought = shipped.Bosses.Where(b => Fell.GetValueOrDefault(b) == 0).Order().ToList();
        if (unfought.Count > 0)
            return (Outcome.BossUnfought, $"won before its boss was fought: {string.Join(", ", unfought)} never fell");
        var missing = shipped.Spawned.Where(s => Spawned.GetValueOrDefault(s.Key) < s.Value).OrderBy(s => s.Key)
            .Select(s => $"{s.Key} x{s.Value - Spawned.GetValueOrDefault(s.Key)}").ToList();
        return missing.Count > 0 ? (Outcome.FewerMonsters, $"won with fewer monsters than the shipped road spawns: {string.Join(", ", missing)} never stood on the field") : null;
    }

    private static void Count(Dictionary<int, int> counts, int id) => counts[id] = counts.GetValueOrDefault(id) + 1;
}
