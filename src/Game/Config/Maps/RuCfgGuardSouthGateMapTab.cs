/*
 * Reads a map id and its item list through two static column readers, without the common map
 * columns.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The items the guard-south-gate HUD shows for one map.</summary>
public sealed class RuCfgGuardSouthGateMapTab : KaCfgTab
{
    /// <summary>
    /// Stays null if the table has no "showItem" column.
    /// </summary>
    public IReadOnlyList<RuItemWrapper>? ShowItems { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgGuardSouthGateMapTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "showItem", (t, c) => t.ShowItems = RuItemWrapper.ParaseList(c) },
    };
}
