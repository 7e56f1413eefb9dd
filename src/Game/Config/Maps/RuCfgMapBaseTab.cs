using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The row base of the mode map tables: the map's name and dungeon type, read by <see cref="ReadCommon"/>.</summary>
public abstract class RuCfgMapBaseTab : KaCfgTab
{
    public string Name { get; protected set; } = "";
    public RuDungeonType MapType { get; protected set; }

    /// <summary>The "id", "type" and "name" columns, for the derived rows' own column readers.</summary>
    protected static KaCfgColumns<RuCfgMapBaseTab> CommonColumns { get; } = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "type", (t, c) => t.MapType = Enum<RuDungeonType>(c) },
        { "name", (t, c) => t.Name = c.ToString() },
    };

    /// <summary>Reads "id", "type" or "name" and answers true; any other title is left to the derived row.</summary>
    public bool ReadCommon(string title, string cell)
    {
        if (CommonColumns.ReaderOf(title) is not { } reader)
            return false;
        reader(this, cell);
        return true;
    }
}
