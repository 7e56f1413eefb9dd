namespace Tools.Crawler;

/// <summary>What a press brought on that was not there before it: panels, controls, text fields and lists.</summary>
internal sealed record Reach(IReadOnlyList<string> Panels, IReadOnlyList<string> Controls, IReadOnlyList<string> TextFields, IReadOnlyList<string> Lists)
{
    public bool IsEmpty => Panels.Count == 0 && Controls.Count == 0 && TextFields.Count == 0 && Lists.Count == 0;

    /// <summary>What of it is not among <paramref name="known"/>.</summary>
    public Reach Without(IReadOnlySet<string> known) =>
        new([.. Panels.Where(p => !known.Contains(p))], [.. Controls.Where(c => !known.Contains(c))], [.. TextFields.Where(f => !known.Contains(f))], [.. Lists.Where(l => !known.Contains(l))]);

    /// <summary>The key of what it brought, by which the same brought beneath other panels is pressed once.</summary>
    public string Key => string.Join('|', new[] { Panels, Controls, TextFields, Lists }.Select(static items => string.Join(';', items.Order(StringComparer.Ordinal))));

    /// <summary>The controls of it that close what holds them (a close, back or cancel button): it is a layer that Escape closes.</summary>
    public IReadOnlyList<string> Closers => [.. Controls.Where(Closer.Names)];
}
