using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "level": Level = LevelBand(cell); return true;
            case "quality": Quality = Int(cell); return true;
            case "equipattID": EquipattId = Int(cell); return true;
            case "equipattID2": EquipattId2 = Int(cell); return true;
            case "equipattID3": EquipattId3 = Int(cell); return true;
            case "promotePower": PromotePower = Int(cell); return true;
            case "promotePower2": PromotePower2 = Int(cell); return true;
            case "promotePower3": PromotePower3 = Int(cell); return true;
            default: return false;
        }
    }
}
