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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgSkillAuraTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "target_select_rule", (t, c) => t.SelectRule = Enum<RuTargetSelectRule>(c) },
        { "radius", (t, c) => t.Radius = Float(c) },
        { "buffId", (t, c) => t.Buffs = IntList(c, ';') },
        { "selfBuffId", (t, c) => t.SelfBuffID = Int(c) },
    };
}
