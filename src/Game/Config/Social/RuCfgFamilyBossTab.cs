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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgFamilyBossTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "monsterId", (t, c) => t.MonsterId = Int(c) },
        { "name", (t, c) => t.Name = KaStringConvert.StringToString(c.ToString(), true) },
        { "level", (t, c) => t.LevelRanges = RuLevelRange.ParseList(c.ToString()) },
        { "clearanceReward", (t, c) => t.ClearanceReward = RuItemWrapper.ParseListList(c) },
        { "firstReward", (t, c) => t.FirstReward = RuItemWrapper.ParseListList(c) },
        { "contribution", (t, c) => t.FamilyFunds = Int(c) },
        { "describe", (t, c) => t.BossDescribe = KaStringConvert.StringToString(c.ToString(), true) },
        { "modelScaleRate", (t, c) => t.ModelScaleRate = Float(c) },
    };

    /// <summary>The reward of a kill after the family's first; the profession does not matter.</summary>
    public IReadOnlyList<RuItemWrapper>? GetClearanceReward(RuCharJob job, int level) =>
        RuLevelBandReward.Pick(LevelRanges, ClearanceReward, level);

    public IReadOnlyList<RuItemWrapper>? GetFirstReward(RuCharJob job, int level) =>
        RuLevelBandReward.Pick(LevelRanges, FirstReward, level);
}
