using Engine.Ui;
using Game.Framework;

namespace Tools.DamageSweep;

/// <summary>
/// The layout faults the sweep judges on a run's drawn frame, each with the outcome it fails the case with: what a
/// damaged file turns the screen into (boxes for letters, raw language keys, blank pictures). The rest of the layout
/// check is the layout check's, run over every screen on its own.
/// </summary>
internal static class DrawnFaults
{
    private static readonly Dictionary<UiLayoutFaultKind, Outcome> Outcomes = new()
    {
        [UiLayoutFaultKind.MissingGlyph] = Outcome.Boxes,
        [UiLayoutFaultKind.RawText] = Outcome.RawKeys,
        [UiLayoutFaultKind.BlankPicture] = Outcome.BlankPicture,
    };

    public static bool Judged(UiLayoutFaultKind kind) => Outcomes.ContainsKey(kind);

    /// <summary>The first judged fault's outcome, with every judged fault line (three at most), or null when the frame shows none.</summary>
    public static (Outcome Outcome, List<string> Lines)? Of(IReadOnlyList<string> lines)
    {
        Outcome? first = null;
        var faults = new List<string>();
        foreach (var line in lines)
        {
            if (KaLogFacts.LayoutFaultKind(line) is not { } kind || !Outcomes.TryGetValue(kind, out var outcome)) continue;
            first ??= outcome;
            if (faults.Count < 3) faults.Add(line);
        }
        return first is { } found ? (found, faults) : null;
    }
}
