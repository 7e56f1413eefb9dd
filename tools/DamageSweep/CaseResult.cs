namespace Tools.DamageSweep;

/// <summary>A case's result: the outcome with its telling lines, or why it was skipped.</summary>
internal sealed record CaseResult(SweepCase Case, Outcome? Outcome, string? Skipped, IReadOnlyList<string> Telling)
{
    public bool Fails => Outcome is { } outcome && !outcome.Passes();
}
