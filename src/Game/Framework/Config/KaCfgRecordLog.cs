namespace Game.Framework.Config;

/// <summary>
/// Counts what one read of a table's text says of its records and bounds it: the lines of the first few records it
/// skips (and of the first few it keeps with a warning) are written, then one line counts them all, so a damaged text
/// (noise, a file saved in another encoding) costs a handful of lines however many records it breaks.
/// </summary>
internal sealed class KaCfgRecordLog(string table, string? file)
{
    /// <summary>How many lines of each kind are written before the rest are only counted.</summary>
    public const int ShownLines = 5;

    private int _warned;

    /// <summary>The content path of the text read, when it came from a file.</summary>
    public string? File { get; } = file;

    /// <summary>The records skipped so far.</summary>
    public int Skipped { get; private set; }

    /// <summary>Counts a record that is not kept; true while its line is still to be written.</summary>
    public bool Skip() => ++Skipped <= ShownLines;

    /// <summary>Counts a record kept with a warning of its line; true while that warning is still to be written.</summary>
    public bool Warn() => ++_warned <= ShownLines;

    /// <summary>Counts what was skipped and what was not shown, once the text is read.</summary>
    public void Close(int rows)
    {
        if (Skipped > 0)
            KaDebug.LogError("{0}: {1} skipped, {2} read.", table, Counted(Skipped, "bad record"), Counted(rows, "row"));
        if (_warned > ShownLines)
            KaDebug.LogWarning("{0}: {1} more warnings of its lines are not shown.", table, _warned - ShownLines);
    }

    private static string Counted(int count, string what) => count == 1 ? $"1 {what}" : $"{count} {what}s";
}
