namespace Tools.Crawler;

/// <summary>One failure: on which screen, by which control (empty for the screen itself), of what kind, and why.</summary>
internal sealed record Failure(string Screen, string Control, FailureKind Kind, string Why)
{
    /// <summary>What a pending line names: the screen, the control and the kind, not the wording of why.</summary>
    public string Key => PendingList.KeyOf(Screen, Control, Kind);
}
