using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One refine level of one equipment part.</summary>
public sealed class RuCfgRefinePartTab : KaCfgTab
{
    public RuEquipPart RefinePart { get; private set; }
    public int PartLevel { get; private set; }
    /// <summary>Experience to reach the next level; 0 or less at the top level.</summary>
    public int NextLevelExp { get; private set; }
    /// <summary>Hero level needed to refine the part further from this level.</summary>
    public int LevelLimite { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "refinePart": RefinePart = (RuEquipPart)Int(cell); return true;
            case "level": PartLevel = Int(cell); return true;
            case "experience": NextLevelExp = Int(cell); return true;
            case "levelLimite": LevelLimite = Int(cell); return true;
            default: return false;
        }
    }
}
