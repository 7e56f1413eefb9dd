using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One peak level (the row key): its experience cost and four expected powers; everything else stays 0.</summary>
public sealed class RuCfgPeakLevelUpTab : RuCfgLevelUpTab
{
    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "exp": Exp = Long(cell); return true;
            case "NormalEquipPower": NormalEquipPower = Int(cell); return true;
            case "NormalSanskritPower": NormalSanskritPower = Int(cell); return true;
            case "NormalWingPower": NormalWingPower = Int(cell); return true;
            case "NormalFabaoPower": NormalFabaoPower = Int(cell); return true;
            default: return false;
        }
    }
}
