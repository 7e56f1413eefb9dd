namespace Tools.Crawler;

/// <summary>What a press did, as the typing verdict compares two of them: the panels it opened and closed, the kinds of request it sent, whether it raised a tip.</summary>
internal sealed record Outcome(IReadOnlySet<string> Opened, IReadOnlySet<string> Closed, IReadOnlyList<short> Requests, bool Tipped)
{
    public static Outcome Between(ScreenState before, ScreenState after, IEnumerable<short> requests) => new(
        after.Panels.Except(before.Panels).ToHashSet(),
        before.Panels.Except(after.Panels).ToHashSet(),
        [.. requests.Where(static kind => !Game.Headless.StandInServer.IsReport(kind)).Order()],
        after.Tips > before.Tips);

    public bool SameAs(Outcome other) =>
        Opened.SetEquals(other.Opened) && Closed.SetEquals(other.Closed) && Requests.SequenceEqual(other.Requests) && Tipped == other.Tipped;

    public override string ToString()
    {
        var parts = new List<string>();
        if (Opened.Count > 0) parts.Add("opened " + string.Join(", ", Opened));
        if (Closed.Count > 0) parts.Add("closed " + string.Join(", ", Closed));
        if (Requests.Count > 0) parts.Add("asked " + string.Join(", ", Requests.Select(r => ((Game.Framework.Net.RuNetMsgType)r).ToString())));
        if (Tipped) parts.Add("showed a tip");
        return parts.Count == 0 ? "nothing" : string.Join(" and ", parts);
    }
}

/// <summary>What typing into a text field did: whether it had the focus when its dialog opened for typing, what was typed, what it then held, what Enter did and what the dialog's first button does.</summary>
internal sealed record TypingFacts
{
    /// <summary>Whether the field held the focus when the press that opened its dialog for typing settled; none when it was not opened so.</summary>
    public bool? FocusedOnOpen { get; init; }
    public string Typed { get; init; } = "";
    public string Held { get; init; } = "";
    public Outcome? Enter { get; init; }
    /// <summary>The first button of the field's dialog, and what it did with the same words typed; none where the field has no dialog.</summary>
    public (string Name, Outcome Outcome)? FirstButton { get; init; }
}

/// <summary>
/// Judges a text field by the rule that typing goes where the player types: a field a dialog opens for typing holds
/// the focus at once, a field takes what is typed into it, and Enter in a dialog's field does what the dialog's first
/// button does with the same words.
/// </summary>
internal static class TypingJudge
{
    public static IReadOnlyList<Finding> Judge(TypingFacts facts)
    {
        var failures = new List<Finding>();
        if (facts.FocusedOnOpen == false) failures.Add(new Finding(FailureKind.Typing, "its dialog opened for typing with the field unfocused: what is typed first is lost"));
        if (!facts.Held.Contains(facts.Typed, StringComparison.Ordinal)) failures.Add(new Finding(FailureKind.Typing, $"typed \"{facts.Typed}\", and it holds \"{facts.Held}\""));
        if (facts is { Enter: { } enter, FirstButton: { } button } && !enter.SameAs(button.Outcome))
            failures.Add(new Finding(FailureKind.Typing, $"Enter {enter}, and its dialog's first button {button.Name} {button.Outcome}"));
        return failures;
    }
}
