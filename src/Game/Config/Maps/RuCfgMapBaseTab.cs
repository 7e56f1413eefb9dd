using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The row base of the mode map tables: the map's name and dungeon type, read by <see cref="CommonColumns"/>.</summary>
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

    /// <summary>Reads one of the common titles into the row; false, and nothing changed, for any other title.</summary>
    public bool ReadCommon(string title, string cell)
    {
        if (CommonColumns.ReaderOf(title) is not { } reader) return false;
        reader(this, cell);
        return true;
    }
}
