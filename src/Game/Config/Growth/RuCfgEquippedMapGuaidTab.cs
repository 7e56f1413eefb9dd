using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The attribute groups and fight power of a not-built equipment of one quality over a band of hero levels.</summary>
public sealed class RuCfgEquippedMapGuaidTab : KaCfgTab
{
    /// <summary>The lowest and the highest hero level, both included.</summary>
    public IReadOnlyList<int>? Level { get; private set; }
    public int Quality { get; private set; }
    public int EquipattId { get; private set; }
    public int EquipattId2 { get; private set; }
    public int EquipattId3 { get; private set; }
    public int PromotePower { get; private set; }
    public int PromotePower2 { get; private set; }
    public int PromotePower3 { get; private set; }

    internal int MinLevel => Level![0];

    // A table without the "level" column has no bands, and its rows match no level.
    internal bool Matches(int playerLevel, RuItemQuality quality) =>
        Quality == (int)quality && Level is [var lowest, var highest, ..] && playerLevel >= lowest && playerLevel <= highest;

    /// <summary>The power of a group of that grade; S and None give the default.</summary>
    internal int GradePower(RuEquipQualityLevel grade) => grade switch
    {
        RuEquipQualityLevel.A => PromotePower2,
        RuEquipQualityLevel.B => PromotePower3,
        _ => PromotePower,
    };

    // Every lookup reads both bounds of a row of its quality, so "0" or a single number is a data error.
    private static List<int> LevelBand(string cell)
    {
        var band = cell == "0" ? [] : IntList(cell);
        return band.Count >= 2 ? band : throw RuCfgCells.Malformed(cell);
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquippedMapGuaidTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "level", (t, c) => t.Level = LevelBand(c.ToString()) },
        { "quality", (t, c) => t.Quality = Int(c) },
        { "equipattID", (t, c) => t.EquipattId = Int(c) },
        { "equipattID2", (t, c) => t.EquipattId2 = Int(c) },
        { "equipattID3", (t, c) => t.EquipattId3 = Int(c) },
        { "promotePower", (t, c) => t.PromotePower = Int(c) },
        { "promotePower2", (t, c) => t.PromotePower2 = Int(c) },
        { "promotePower3", (t, c) => t.PromotePower3 = Int(c) },
    };
}
