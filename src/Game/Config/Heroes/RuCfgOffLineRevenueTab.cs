using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The offline experience rates of one hero level.</summary>
public sealed class RuCfgOffLineRevenueTab : KaCfgTab
{
    public int ExpGetSpeed { get; private set; }
    /// <summary>Added to the base rate when the server's average level is far enough above the hero's.</summary>
    public int ExpHighGetSpeed { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgOffLineRevenueTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "experience", (t, c) => t.ExpGetSpeed = Int(c) },
        { "additionalExperience", (t, c) => t.ExpHighGetSpeed = Int(c) },
    };
}
