namespace Tools.DamageSweep;

/// <summary>Whether an outcome passes, and its name in the table.</summary>
internal static class OutcomeNames
{
    public static bool Passes(this Outcome outcome) => outcome is Outcome.Played or Outcome.Told or Outcome.Refused or Outcome.Shortened or Outcome.Logged;

    /// <summary>The name the table and the TSV print: "win-without-fight".</summary>
    public static string Name(this Outcome outcome) =>
        string.Concat(outcome.ToString().Select((c, i) => char.IsUpper(c) && i > 0 ? "-" + char.ToLowerInvariant(c) : char.ToLowerInvariant(c).ToString()));
}
