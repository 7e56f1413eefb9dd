using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The offline experience rates of one hero level.</summary>
public sealed class RuCfgOffLineRevenueTab : KaCfgTab
{
    public int ExpGetSpeed { get; private set; }
    /// <summary>Added to the base rate when the server's average level is far enough above the hero's.</summary>
    public int ExpHighGetSpeed { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "experience": ExpGetSpeed = Int(cell); return true;
            case "additionalExperience": ExpHighGetSpeed = Int(cell); return true;
            default: return false;
        }
    }
}
