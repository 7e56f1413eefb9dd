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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPlayerRuleInfoTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "generalSkill", (t, c) => t.GeneralSkill = IntList(c) },
        { "gestureSkill", (t, c) => t.GestureSkill = IntList(c) },
        { "activeSkill1", (t, c) => t.DamageSkill = IntList(c) },
        { "activeSkill2", (t, c) => t.AidSkill = IntList(c) },
        { "passiveSkill", (t, c) => t.PassiveSkill = IntList(c) },
    };
}
