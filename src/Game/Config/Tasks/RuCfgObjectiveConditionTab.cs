using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One condition of an objective.</summary>
public sealed class RuCfgObjectiveConditionTab : KaCfgTab
{
    /// <summary>The objective the condition belongs to.</summary>
    public int Belong;
    /// <summary>A format whose "{0}" receives the condition's progress.</summary>
    public string? Desc;
    public string? DescFinish;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgObjectiveConditionTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "belong", (t, c) => t.Belong = Int(c) },
        { "des", (t, c) => t.Desc = c.ToString() },
        { "desFinish", (t, c) => t.DescFinish = c.ToString() },
    };
}
