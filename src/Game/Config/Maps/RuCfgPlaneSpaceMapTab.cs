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

    protected override bool ReadCell(string title, string cell)
    {
        if (ReadCommon(title, cell))
            return true;
        switch (title)
        {
            case "levelLowerLimit": LimitLevelMin = Int(cell); return true;
            case "levelCap": LimitLevelMax = Int(cell); return true;
            case "worldMapID": WorldMapId = Int(cell); return true;
            case "showItem": ShowItems = RuItemWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}
