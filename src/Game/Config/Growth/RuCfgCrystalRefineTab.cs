using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>What one refine crystal gives and what spending it costs.</summary>
public sealed class RuCfgCrystalRefineTab : KaCfgTab
{
    public int Level { get; private set; }
    public int Experience { get; private set; }
    /// <summary>Silver paid for each crystal spent.</summary>
    public int Price { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgCrystalRefineTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "crystalLevel", (t, c) => t.Level = Int(c) },
        { "crystalExp", (t, c) => t.Experience = Int(c) },
        { "crystalPrice", (t, c) => t.Price = Int(c) },
    };
}
