using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// An aura: once a second it gives its buffs to the characters its rule selects within its radius, and clears
/// them from those that have left.
/// </summary>
public sealed class RuCfgSkillAuraTab : KaCfgTab
{
    public string Name { get; private set; } = "";
    public RuTargetSelectRule SelectRule { get; private set; }
    public float Radius { get; private set; }

    /// <summary>Split at ';', unlike the '_' lists of bullets and traps.</summary>
    public IReadOnlyList<int> Buffs { get; private set; } = [];

    /// <summary>Above 0: kept on the owner while the aura is on.</summary>
    public int SelfBuffID { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "target_select_rule": SelectRule = Enum<RuTargetSelectRule>(cell); return true;
            case "radius": Radius = Float(cell); return true;
            case "buffId": Buffs = IntList(cell, ';'); return true;
            case "selfBuffId": SelfBuffID = Int(cell); return true;
            default: return false;
        }
    }
}
