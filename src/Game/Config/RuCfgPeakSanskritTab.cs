using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One peak rune level; it needs a peak level of the hero and names no skills.</summary>
public sealed class RuCfgPeakSanskritTab : RuCfgSanskritTab
{
    /// <summary>The hero's peak level that reaching this peak rune level needs.</summary>
    public int PeakLevel { get; set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "peakLevel": PeakLevel = Int(cell); return true;
            default: return TryReadLevelColumn(title, cell);
        }
    }
}
