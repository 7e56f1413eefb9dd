using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One peak level (the row key): its experience cost and four expected powers; everything else stays 0.</summary>
public sealed class RuCfgPeakLevelUpTab : RuCfgLevelUpTab
{
    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPeakLevelUpTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "exp", (t, c) => t.Exp = Long(c) },
        { "NormalEquipPower", (t, c) => t.NormalEquipPower = Int(c) },
        { "NormalSanskritPower", (t, c) => t.NormalSanskritPower = Int(c) },
        { "NormalWingPower", (t, c) => t.NormalWingPower = Int(c) },
        { "NormalFabaoPower", (t, c) => t.NormalFabaoPower = Int(c) },
    };
}
