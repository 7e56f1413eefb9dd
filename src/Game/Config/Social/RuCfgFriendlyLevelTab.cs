/*
 * Reads one closeness band, taking both ends from the single "friendlyLevel" cell;
 * RuCfgFriendlyLevel then scans the rows for the first whose Min and Max enclose a closeness.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One closeness band, both ends included. Unknown titles are skipped silently.</summary>
public sealed class RuCfgFriendlyLevelTab : KaCfgTab
{
    public int Min;
    public int Max;
    /// <summary>Damage percentage in this band.</summary>
    public int Atk;
    public string? HelperBg;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgFriendlyLevelTab> ColumnReaders = new(_ => KaCfgColumns<RuCfgFriendlyLevelTab>.Ignored)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "friendlyLevel", (t, c) => t.ReadBand(c) },
        { "atk", (t, c) => t.Atk = Int(c) },
        { "helperbg", (t, c) => t.HelperBg = c.ToString() },
    };

    private void ReadBand(ReadOnlySpan<char> cell)
    {
        var band = RuCellParts.Split(cell);
        // Piece 0 is the lower end and piece 1 the upper; with Min above Max, BandOf could never
        // match the row.
        Min = band.Int(0);
        Max = band.Int(1);
    }
}
