using Game.Framework.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config;

/// <summary>
/// Three records of which the middle one breaks its last column: that record is reported with its place and
/// skipped, and the two around it load.
/// </summary>
internal static class BadCell
{
    /// <param name="load">Parses the lines of a table text into its table.</param>
    /// <param name="titles">The titles after "id"; the last one names the broken column.</param>
    /// <param name="good">The cells of a good record after its id.</param>
    /// <param name="bad">The same with the last cell broken.</param>
    public static void AssertSkipped(Func<string[], KaAssetConfig> load, string titles, string good, string bad)
    {
        using var log = new LogCapture();
        var table = load([$"id\t{titles}", $"1\t{good}", $"2\t{bad}", $"3\t{good}"]);
        Assert.Equal([1, 3], table.GetTabKeys());
        var error = SkippedRecords.Single(log);
        string column = titles.Split('\t')[^1], cell = bad.Split('\t')[^1];
        Assert.StartsWith($"Bad record in config 0 ({table.GetType().Name}) at line 3, column \"{column}\", cell \"{cell}\", row id \"2\"", error);
    }
}
