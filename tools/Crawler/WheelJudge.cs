namespace Tools.Crawler;

/// <summary>What a notch of the wheel over a list did: the list's row pitch, how far the notch moved it, and the rows it left cut at the view's edge once it stood.</summary>
internal sealed record WheelFacts(float Row, float Moved, IReadOnlyList<string> Cut);

/// <summary>Judges the wheel over a list that holds more than it shows: a notch moves it by a row at least, and once it stands no row is cut by the view's edge.</summary>
internal static class WheelJudge
{
    /// <summary>What a notch may fall short of a row by, in the list's units: the rounding of its spring.</summary>
    private const float Slack = 1f;

    public static IReadOnlyList<Finding> Judge(WheelFacts facts)
    {
        var failures = new List<Finding>();
        if (facts.Moved + Slack < facts.Row) failures.Add(new Finding(FailureKind.Wheel, $"a notch moved it {facts.Moved:F0}, and a row is {facts.Row:F0}"));
        if (facts.Cut.Count > 0) failures.Add(new Finding(FailureKind.Wheel, $"left {string.Join(", ", facts.Cut)} cut at its edge"));
        return failures;
    }
}
