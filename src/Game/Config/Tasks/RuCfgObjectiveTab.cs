using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A staged long-term objective with its reward boxes and conditions.</summary>
public sealed class RuCfgObjectiveTab : RuCfgItemShowTab
{
    public string? IconName;
    public string? MainName;
    /// <summary>Model ids the objective panel renders (Monk, Soldier, Mage entries first).</summary>
    public IReadOnlyList<int>? ShowParmas;
    /// <summary>Per reward box, the number of completed conditions it needs.</summary>
    public IReadOnlyList<int>? RewardCondition;
    public IReadOnlyList<int>? ConditionId;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgObjectiveTab> ColumnReaders = new(title => ItemShowReader(title, "monkReward", "soilderReward", "mageReward", "shooterReward"))
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "icon", (t, c) => t.IconName = c.ToString() },
        { "name", (t, c) => t.MainName = c.ToString() },
        { "show", (t, c) => t.ShowParmas = IntList(c) },
        { "rewardCondition", (t, c) => t.RewardCondition = IntList(c) },
        { "condition", (t, c) => t.ConditionId = IntList(c) },
    };
}
