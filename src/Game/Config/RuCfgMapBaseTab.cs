using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The row base of the mode map tables: the map's name and dungeon type, read by <see cref="ReadCommon"/>.</summary>
public abstract class RuCfgMapBaseTab : KaCfgTab
{
    public string Name { get; protected set; } = "";
    public RuDungeonType MapType { get; protected set; }

    /// <summary>Reads "id", "type" or "name" and answers true; any other title is left to the derived row.</summary>
    public bool ReadCommon(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "type": MapType = Enum<RuDungeonType>(cell); return true;
            case "name": Name = cell; return true;
            default: return false;
        }
    }
}
