using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One peak rune level; it needs a peak level of the hero and names no skills.</summary>
public sealed class RuCfgPeakSanskritTab : RuCfgSanskritTab
{
    /// <summary>The hero's peak level that reaching this peak rune level needs.</summary>
    public int PeakLevel { get; set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPeakSanskritTab> ColumnReaders = new(LevelColumns.ReaderOf)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "peakLevel", (t, c) => t.PeakLevel = Int(c) },
    };
}
