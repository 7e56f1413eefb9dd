/*
 * Reads one loop-task row by column title through the static ColumnReaders, which Columns exposes.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One loop task with the level band it serves.</summary>
public sealed class RuCfgLoopTaskTab : KaCfgTab
{
    public int OpenLevel { get; set; }
    public int TopLevel { get; set; }
    /// <summary>
    /// Filled from the "name" column, not from one titled after the map; renaming the property
    /// leaves the table title unchanged.
    /// </summary>
    public string? MapName { get; set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgLoopTaskTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "openLevel", (t, c) => t.OpenLevel = Int(c) },
        { "topLevel", (t, c) => t.TopLevel = Int(c) },
        { "name", (t, c) => t.MapName = c.ToString() },
    };
}
