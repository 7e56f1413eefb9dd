using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One plane space map, keyed by its map id.</summary>
public sealed class RuCfgPlaneSpaceMapTab : RuCfgMapBaseTab
{
    public int LimitLevelMin { get; private set; }
    public int LimitLevelMax { get; private set; }
    /// <summary>The world map of the plane space entrance.</summary>
    public int WorldMapId { get; private set; }
    public IReadOnlyList<RuItemWrapper>? ShowItems { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPlaneSpaceMapTab> ColumnReaders = new(CommonColumns.ReaderOf)
    {
        { "levelLowerLimit", (t, c) => t.LimitLevelMin = Int(c) },
        { "levelCap", (t, c) => t.LimitLevelMax = Int(c) },
        { "worldMapID", (t, c) => t.WorldMapId = Int(c) },
        { "showItem", (t, c) => t.ShowItems = RuItemWrapper.ParaseList(c) },
    };
}
