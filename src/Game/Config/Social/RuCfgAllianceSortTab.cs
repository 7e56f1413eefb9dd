/*
 * Fills one position's row through static column readers, exposed by Columns, that receive the row
 * to write as an argument.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The forms of address of the member at one position (the row id).</summary>
public sealed class RuCfgAllianceSortTab : KaCfgTab
{
    public int SortIndex { get; private set; }
    public string? Gender { get; private set; }
    /// <summary>
    /// Split from one cell at ';', so a position can have several forms; null until the "call"
    /// reader runs.
    /// </summary>
    public IReadOnlyList<string>? Call { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAllianceSortTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "sort", (t, c) => t.SortIndex = Int(c) },
        { "gender", (t, c) => t.Gender = c.ToString() },
        { "call", (t, c) => t.Call = TextList(c, ';') },
    };
}
