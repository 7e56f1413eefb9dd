using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One family boss: its model, name, funds and the first-kill and later rewards by level band.</summary>
public sealed class RuCfgFamilyBossTab : KaCfgTab
{
    public int MonsterId { get; private set; }
    public string? Name { get; private set; }
    /// <summary>Band i selects reward group i; empty bands are dropped.</summary>
    public IReadOnlyList<RuLevelRange>? LevelRanges { get; private set; }
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? ClearanceReward { get; private set; }
    public IReadOnlyList<IReadOnlyList<RuItemWrapper>>? FirstReward { get; private set; }
    public int FamilyFunds { get; private set; }
    public string? BossDescribe { get; private set; }
    public float ModelScaleRate { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "monsterId": MonsterId = Int(cell); return true;
            case "name": Name = KaStringConvert.StringToString(cell, true); return true;
            case "level": LevelRanges = RuLevelRange.ParseList(cell); return true;
            case "clearanceReward": ClearanceReward = RuItemWrapper.ParseListList(cell); return true;
            case "firstReward": FirstReward = RuItemWrapper.ParseListList(cell); return true;
            case "contribution": FamilyFunds = Int(cell); return true;
            case "describe": BossDescribe = KaStringConvert.StringToString(cell, true); return true;
            case "modelScaleRate": ModelScaleRate = Float(cell); return true;
            default: return false;
        }
    }

    /// <summary>The reward of a kill after the family's first; the profession does not matter.</summary>
    public IReadOnlyList<RuItemWrapper>? GetClearanceReward(RuCharJob job, int level) =>
        RuLevelBandReward.Pick(LevelRanges, ClearanceReward, level);

    public IReadOnlyList<RuItemWrapper>? GetFirstReward(RuCharJob job, int level) =>
        RuLevelBandReward.Pick(LevelRanges, FirstReward, level);
}
