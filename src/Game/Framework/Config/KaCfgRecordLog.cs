namespace Game.Framework.Config;

/// <summary>
/// What one read of a table's text says of its records: the lines of the first few it skips (and of the first few
/// it keeps with a warning), then one line that counts them all, so a damaged text (noise, a file saved in another
/// encoding) costs a handful of lines however many records it breaks. The caller escapes what a line repeats.
/// </summary>
internal sealed class KaCfgRecordLog(string table)
{
    /// <summary>How many lines of each kind are written before the rest are only counted.</summary>
    public const int ShownLines = 5;

    private int _warned;

    /// <summary>The records skipped so far.</summary>
    public int Skipped { get; private set; }

    /// <summary>A record that is not kept.</summary>
    public void Skip(string message, params ReadOnlySpan<object?> args)
    {
        if (++Skipped <= ShownLines) KaDebug.LogError(message, args);
    }

    /// <summary>A record that is kept, with what is wrong with its line.</summary>
    public void Warn(string message, params ReadOnlySpan<object?> args)
    {
        if (++_warned <= ShownLines) KaDebug.LogWarning(message, args);
    }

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
