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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "icon": IconName = cell; return true;
            case "name": MainName = cell; return true;
            case "show": ShowParmas = IntList(cell); return true;
            case "rewardCondition": RewardCondition = IntList(cell); return true;
            case "condition": ConditionId = IntList(cell); return true;
            default:
                return TryReadItemShow(title, cell, "monkReward", "soilderReward", "mageReward", "shooterReward");
        }
    }
}
