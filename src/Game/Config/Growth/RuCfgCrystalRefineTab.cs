using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>What one refine crystal gives and what spending it costs.</summary>
public sealed class RuCfgCrystalRefineTab : KaCfgTab
{
    public int Level { get; private set; }
    public int Experience { get; private set; }
    /// <summary>Silver paid for each crystal spent.</summary>
    public int Price { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "crystalLevel": Level = Int(cell); return true;
            case "crystalExp": Experience = Int(cell); return true;
            case "crystalPrice": Price = Int(cell); return true;
            default: return false;
        }
    }
}
