namespace Game.Framework.Config;

/// <summary>
/// Base of every table row. <see cref="Read"/> walks the titles in order and hands each cell to
/// <see cref="ReadCell"/>; a title the row does not know draws "Unused title {0}" once per title row, so once per
/// table however many records it has.
/// </summary>
public abstract class KaCfgTab
{
    // The title row whose unknown titles have been warned, and which of its columns were; per thread, since tables
    // can be parsed side by side.
    [ThreadStatic] private static string[]? _warnedTitles;
    [ThreadStatic] private static bool[]? _warnedColumns;

    public int Id { get; set; }

    /// <summary>
    /// Fills the row from one record. A cell that does not convert (or whose reader fails) is reported as a
    /// <see cref="KaCfgCellException"/> naming its column, and the table skips the record.
    /// </summary>
    public virtual void Read(string[] titles, string[] segments)
    {
        for (var i = 0; i < titles.Length; i++)
        {
            bool known;
            try
            {
                known = ReadCell(titles[i], segments[i]);
            }
            catch (Exception ex) when (ex is not KaCfgCellException)
            {
                throw new KaCfgCellException(titles[i], segments[i], ex);
            }
            if (!known) WarnUnusedTitle(titles, i);
        }
    }

    private static void WarnUnusedTitle(string[] titles, int column)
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
    protected abstract bool ReadCell(string title, string cell);
}
