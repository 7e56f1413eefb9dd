namespace Game.Framework.Config;

/// <summary>
/// One record as a row's checks see it: either the cells already split, or the line its columns read in place.
/// </summary>
public readonly ref struct KaCfgRecord
{
    private readonly string[]? _cells;
    private readonly ReadOnlySpan<char> _line;

    public KaCfgRecord(string[] cells) => _cells = cells;

    public KaCfgRecord(ReadOnlySpan<char> line) => _line = line;

    /// <summary>The cell of a column, or an empty one when the record has no such column.</summary>
    public ReadOnlySpan<char> Cell(int column)
    {
        if (column < 0) return default;
        if (_cells is not null) return column < _cells.Length ? _cells[column] : default;
        var rest = _line;
        for (; column > 0; column--)
        {
            int tab = KaCellScan.IndexOf(rest, '\t');
            if (tab < 0) return default;
            rest = rest[(tab + 1)..];
        }
        int end = KaCellScan.IndexOf(rest, '\t');
        return end < 0 ? rest : rest[..end];
    }

    /// <summary>The text of a column's cell, or "" when the record has no such column; for messages, so it copies.</summary>
    public string CellText(int column) => Cell(column).ToString();
}
