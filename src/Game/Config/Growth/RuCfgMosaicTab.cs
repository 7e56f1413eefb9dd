using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The gem types one part accepts, in order; the gem panel offers the first two.</summary>
public sealed class RuCfgMosaicTab : KaCfgTab
{
    public int EquipPartVo { get; private set; }
    public IReadOnlyList<RuGemstoneType>? StoneTypes { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMosaicTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = t.EquipPartVo = Int(c) },
        { "gemstone", (t, c) => t.StoneTypes = IntList(c, ';').ConvertAll(type => (RuGemstoneType)type) },
    };
}
