namespace Tools.Crawler;

/// <summary>What a press brought on that was not there before it: panels, controls, text fields and lists.</summary>
internal sealed record Reach(IReadOnlyList<string> Panels, IReadOnlyList<string> Controls, IReadOnlyList<string> TextFields, IReadOnlyList<string> Lists)
{
    public bool IsEmpty => Panels.Count == 0 && Controls.Count == 0 && TextFields.Count == 0 && Lists.Count == 0;

    /// <summary>The controls of it that close what holds them (a close, back or cancel button): it is a layer that Escape closes.</summary>
    public IReadOnlyList<string> Closers => [.. Controls.Where(Closer.Names)];
}
