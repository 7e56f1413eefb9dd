namespace Tools.Crawler;

/// <summary>One failure: on which screen, by which control (empty for the screen itself), of what kind, why, and what it is about (<see cref="Finding.Subject"/>).</summary>
internal sealed record Failure(string Screen, string Control, FailureKind Kind, string Why, string Subject)
{
    /// <summary>What a pending line names: the kind and what the failure is about, not where it was met nor the wording of why.</summary>
    public string Key => PendingList.KeyOf(Kind, Subject.Length > 0 ? Subject : $"{Screen} | {Control}");
}
