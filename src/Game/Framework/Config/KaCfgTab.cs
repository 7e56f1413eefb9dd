namespace Game.Framework.Config;

/// <summary>
/// Base of every table row. A row class declares its columns once, in <see cref="Columns"/>, shared by all its rows;
/// <see cref="Read"/> hands each cell of a record to the reader of its column's title. A title the row does not
/// know draws "Unused title {0}" once per title row, so once per table however many records it has (a row of
/// many such titles names the first few and counts the rest).
/// </summary>
public abstract class KaCfgTab
{
    // The title row whose unknown titles have been warned, and which of its columns were; per thread, since tables
    // can be parsed side by side.
    [ThreadStatic] private static string[]? _warnedTitles;
    [ThreadStatic] private static bool[]? _warnedColumns;

    public int Id { get; set; }

    /// <summary>The readers of the row's columns by title, shared by every row of the class.</summary>
    protected abstract KaCfgColumns Columns { get; }

    /// <summary>Whether a title row names any column the row reads.</summary>
    internal bool ReadsAnyOf(string[] titles) => Columns.ReadsAny(titles);

    internal IEnumerable<string> LackedBy(string[] titles) => Columns.Lacking(titles);

    /// <summary>
    /// Fills the row from one record. A cell that does not convert (or whose reader fails) is reported as a
    /// <see cref="KaCfgCellException"/> naming its column, and the table skips the record.
    /// </summary>
    public void Read(string[] titles, string[] segments)
    {
        var record = new KaCfgRecord(segments);
        BeginRecord(titles, record);
        Columns.Read(this, titles, segments);
        EndRecord(titles, record);
    }

    /// <summary>As <see cref="Read"/>, reading the cells where they stand in the line.</summary>
    internal void ReadLine(string[] titles, ReadOnlySpan<char> line)
    {
        var record = new KaCfgRecord(line);
        BeginRecord(titles, record);
        Columns.Read(this, titles, line);
        EndRecord(titles, record);
    }

    /// <summary>
    /// Before the columns read a record: makes what the record's cells fill, or reads a cell the others depend on
    /// (throwing <see cref="KaCfgCellException"/> to skip the record).
    /// </summary>
    protected virtual void BeginRecord(string[] titles, KaCfgRecord record)
    {
    }

    /// <summary>After the columns read a record: checks what spans columns, throwing <see cref="KaCfgCellException"/> to skip it.</summary>
    protected virtual void EndRecord(string[] titles, KaCfgRecord record)
    {
    }

    /// <summary>How many unused titles of one title row are named; the rest are counted in one line.</summary>
    internal const int NamedUnusedTitles = 5;

    /// <summary>Warns of the unused titles of a title row, the first few by name, escaped: a damaged row is noise.</summary>
    internal static void WarnUnusedTitles(string[] titles, IEnumerable<int> columns)
    {
        if (!ReferenceEquals(_warnedTitles, titles))
        {
            _warnedTitles = titles;
            _warnedColumns = new bool[titles.Length];
        }
        int unused = 0;
        foreach (var column in columns)
        {
            if (_warnedColumns![column]) continue;
            _warnedColumns[column] = true;
            if (++unused <= NamedUnusedTitles) KaDebug.LogWarning("Unused title {0}", LogText.Escape(titles[column]));
        }
        if (unused > NamedUnusedTitles) KaDebug.LogWarning("{0} more unused titles are not named", unused - NamedUnusedTitles);
    }
}
