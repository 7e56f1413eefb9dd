namespace Game.Framework.Config;

/// <summary>
/// Base of every table row. <see cref="Read"/> walks the titles in order and hands each cell to its reader: the
/// row's <see cref="Columns"/> when it has them, else <see cref="ReadCell"/> by title. A title the row does not
/// know draws "Unused title {0}" once per title row, so once per table however many records it has.
/// </summary>
public abstract class KaCfgTab
{
    // The title row whose unknown titles have been warned, and which of its columns were; per thread, since tables
    // can be parsed side by side.
    [ThreadStatic] private static string[]? _warnedTitles;
    [ThreadStatic] private static bool[]? _warnedColumns;

    public int Id { get; set; }

    /// <summary>The readers of the row's columns, shared by every row of the class; none reads by title.</summary>
    protected virtual KaCfgColumns? Columns => null;

    /// <summary>
    /// Fills the row from one record. A cell that does not convert (or whose reader fails) is reported as a
    /// <see cref="KaCfgCellException"/> naming its column, and the table skips the record.
    /// </summary>
    public virtual void Read(string[] titles, string[] segments)
    {
        if (Columns is { } columns)
        {
            BeginRecord(titles);
            columns.Read(this, titles, segments);
            EndRecord(titles, new KaCfgRecord(segments));
            return;
        }
        int column = 0;
        try
        {
            for (; column < titles.Length; column++)
                if (!ReadCell(titles[column], segments[column])) WarnUnusedTitle(titles, column);
        }
        catch (Exception ex) when (ex is not KaCfgCellException)
        {
            throw new KaCfgCellException(titles[column], segments[column], ex);
        }
    }

    /// <summary>True when the row reads through <see cref="Columns"/>, so a table can hand it whole lines.</summary>
    internal bool ReadsByColumns => Columns is not null;

    /// <summary>As <see cref="Read"/> for a row with columns, reading the cells where they stand in the line.</summary>
    internal void ReadLine(string[] titles, ReadOnlySpan<char> line)
    {
        BeginRecord(titles);
        Columns!.Read(this, titles, line);
        EndRecord(titles, new KaCfgRecord(line));
    }

    /// <summary>Before a row with columns reads a record: makes what the record's cells fill.</summary>
    protected virtual void BeginRecord(string[] titles)
    {
    }

    /// <summary>After a row with columns read a record: checks what spans columns, throwing <see cref="KaCfgCellException"/> to skip it.</summary>
    protected virtual void EndRecord(string[] titles, KaCfgRecord record)
    {
    }

    internal static void WarnUnusedTitle(string[] titles, int column)
    {
        if (!ReferenceEquals(_warnedTitles, titles))
        {
            _warnedTitles = titles;
            _warnedColumns = new bool[titles.Length];
        }
        if (_warnedColumns![column]) return;
        _warnedColumns[column] = true;
        KaDebug.LogWarning("Unused title {0}", titles[column]);
    }

    /// <summary>Converts one cell into its field; false when the row has no column of that title.</summary>
    protected virtual bool ReadCell(string title, string cell) => false;
}
