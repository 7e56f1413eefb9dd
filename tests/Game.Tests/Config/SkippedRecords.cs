using Game.Tests.Framework;

namespace Game.Tests.Config;

/// <summary>The errors of a table read that skipped records: a line for each, then the count that closes the read.</summary>
internal static class SkippedRecords
{
    /// <summary>The line of the one record skipped, once the count after it is checked.</summary>
    public static string Single(LogCapture log) => Lines(log, 1)[0];

    /// <summary>The lines of the records skipped (a few: more are only counted), once the count after them is checked.</summary>
    public static IReadOnlyList<string> Lines(LogCapture log, int skipped)
    {
        var errors = log.Errors.ToList();
        Assert.Equal(skipped + 1, errors.Count);
        Assert.Matches($@": {skipped} bad records? skipped, \d+ rows? read\.$", errors[^1]);
        return errors[..^1];
    }
}
