using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// The skills a profession's skill panel offers, by group. The panel numbers the active skills across the groups:
/// general first, then damage, then aid.
/// </summary>
public sealed class RuCfgPlayerRuleInfoTab : KaCfgTab
{
    public IReadOnlyList<int> GeneralSkill { get; set; } = [];

    /// <summary>The first entry is the big-skill button's skill, so every row holds one.</summary>
    public IReadOnlyList<int> GestureSkill { get; set; } = [];

    public IReadOnlyList<int> DamageSkill { get; set; } = [];
    public IReadOnlyList<int> AidSkill { get; set; } = [];
    public IReadOnlyList<int> PassiveSkill { get; set; } = [];

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "generalSkill": GeneralSkill = IntList(cell); return true;
            case "gestureSkill": GestureSkill = IntList(cell); return true;
            case "activeSkill1": DamageSkill = IntList(cell); return true;
            case "activeSkill2": AidSkill = IntList(cell); return true;
            case "passiveSkill": PassiveSkill = IntList(cell); return true;
            default: return false;
        }
    }
}
