/*
 * Holds one row that RuCfgBadWorlds.Words looks up by id, so a word whose id exceeds the row count
 * is never yielded.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One forbidden word or phrase.</summary>
public sealed class RuCfgBadWorldsTab : KaCfgTab
{
    /// <summary>
    /// Words skips the row when this is null or empty.
    /// </summary>
    public string? world { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgBadWorldsTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "world", (t, c) => t.world = c.ToString() },
    };
}
