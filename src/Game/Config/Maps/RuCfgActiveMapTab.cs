/*
 * Holds one trial map row, filled by running the reader that matches a column title against that
 * column's cell. The readers sit in one static table shared by the rows, so they keep no state and
 * write only to the row passed in as t. Cells are stored as read, with no check of one column
 * against another; only the door cell needs a parser of its own. Setters are private, so outside
 * code can only read the row.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One trial map, keyed by its map id.</summary>
public sealed class RuCfgActiveMapTab : KaCfgTab
{
    public string? Name { get; private set; }
    public string? SpecialName { get; private set; }
    /// <summary>
    /// Without a "type" column this stays at the enum's zero value, which is Gold and not None.
    /// </summary>
    public RuActiveMapType Type { get; private set; }
    public string? Desc { get; private set; }
    public int MapRes { get; private set; }
    public int BackgroundUI { get; private set; }
    public int BackMusic { get; private set; }
    /// <summary>Lowest hero level of the map's band, included.</summary>
    public int OpenLevel { get; private set; }
    /// <summary>Highest hero level of the map's band, included.</summary>
    public int TopLevel { get; private set; }
    public int IntoCount { get; private set; }
    public int GameTime { get; private set; }
    /// <summary>
    /// Comes from the column titled "passRequire"; a row that never reads it keeps Time, the zero
    /// value.
    /// </summary>
    public RuActiveMapPassCond PassCond { get; private set; }
    /// <summary>
    /// Null until the "showItem" reader has run, so a table without that column leaves it null.
    /// </summary>
    public IReadOnlyList<RuItemWrapper>? ShowItems { get; private set; }
    public int MapDifficult01CfgId { get; private set; }
    public string? PayChestCost { get; private set; }
    public int PayChestDropID { get; private set; }
    /// <summary>On a gem trial, how many monsters may reach the door.</summary>
    public int DoorHp { get; private set; }
    public Vector3 DoorPos { get; private set; }
    public string? BackgroundTitle { get; private set; }
    public string? BackgroundInfo { get; private set; }
    public int DisplayExperience { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// The strings must match the table's titles as spelled there, "backgroud1" and "backgroud2"
    /// included; correcting one here alone would cut its property off from the column.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgActiveMapTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "specialName", (t, c) => t.SpecialName = c.ToString() },
        { "type", (t, c) => t.Type = Enum<RuActiveMapType>(c) },
        { "desc", (t, c) => t.Desc = c.ToString() },
        { "mapRes", (t, c) => t.MapRes = Int(c) },
        { "backgroundUI", (t, c) => t.BackgroundUI = Int(c) },
        { "backMusic", (t, c) => t.BackMusic = Int(c) },
        { "openLevel", (t, c) => t.OpenLevel = Int(c) },
        { "topLevel", (t, c) => t.TopLevel = Int(c) },
        { "intoCount", (t, c) => t.IntoCount = Int(c) },
        { "gameTime", (t, c) => t.GameTime = Int(c) },
        { "passRequire", (t, c) => t.PassCond = Enum<RuActiveMapPassCond>(c) },
        { "showItem", (t, c) => t.ShowItems = RuItemWrapper.ParaseList(c) },
        { "mapDifficult01CfgId", (t, c) => t.MapDifficult01CfgId = Int(c) },
        { "payChestCost", (t, c) => t.PayChestCost = c.ToString() },
        { "payChestDropID", (t, c) => t.PayChestDropID = Int(c) },
        { "doorHp", (t, c) => t.DoorHp = Int(c) },
        { "doorCoord", (t, c) => t.DoorPos = ParseDoor(c.ToString()) },
        { "backgroud1", (t, c) => t.BackgroundTitle = c.ToString() },
        { "backgroud2", (t, c) => t.BackgroundInfo = c.ToString() },
        { "displayExperience", (t, c) => t.DisplayExperience = Int(c) },
    };

    // Only a cell of exactly three numbers places the door; anything else leaves it at the origin.
    private static Vector3 ParseDoor(string cell)
    {
        // The coordinates are whole numbers, so a door can't stand at a fractional position.
        List<int> coord = IntList(cell);
        // The numbers 10, 0, 25 give (10, 0, 25), while 10, 25 gives the origin, which readers
        // can't tell from a door really placed there.
        return coord.Count == 3 ? new Vector3(coord[0], coord[1], coord[2]) : Vector3.Zero;
    }
}
