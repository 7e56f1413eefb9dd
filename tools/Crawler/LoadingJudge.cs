namespace Tools.Crawler;

/// <summary>
/// One frame a loading screen drew: the edges of the window its covering picture left bare (empty when it spans the
/// window), its opacity, and whether the screen beneath stood ready.
/// </summary>
internal readonly record struct LoadingFrame(int Frame, string Bare, float Opacity, bool BeneathReady);

/// <summary>
/// Judges the frames of a load: the loading screen covers the whole window (no sliver of what lies beneath at an
/// edge) and stays opaque until the screen beneath is ready; once it is, it may stand on (the battle's own hold) or fade.
/// </summary>
internal static class LoadingJudge
{
    private const float Opaque = 0.99f;

    public static IReadOnlyList<Finding> Judge(IReadOnlyList<LoadingFrame> frames)
    {
        var failures = new List<Finding>();
        if (frames.Where(static f => f.Bare.Length > 0).ToList() is [var bare, ..] edges)
            failures.Add(new Finding(FailureKind.Loading, $"in {edges.Count} frames from frame {bare.Frame} after the press the loading screen leaves {bare.Bare} of the window bare"));
        if (frames.Where(static f => f.Opacity < Opaque && !f.BeneathReady).ToList() is [var faded, ..] early)
            failures.Add(new Finding(FailureKind.Loading, $"in {early.Count} frames from frame {faded.Frame} after the press the loading screen is faded to {faded.Opacity:F2} before the screen beneath is ready"));
        return failures;
    }
}
