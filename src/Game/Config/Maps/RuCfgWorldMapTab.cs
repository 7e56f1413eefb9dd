/*
 * Turns one row of the world map table into typed properties, through a static table that maps
 * column titles to small readers. A title not listed there is tried against the columns common to
 * maps, then the profession reward columns, and finally gets a reader that only logs a warning.
 * Malformed cells are treated in two ways: a short area-of-interest cell throws, while short
 * position, level range and camera cells log an error and leave the properties as they were.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One world map: its world panel layout, map cameras and area-of-interest grid.</summary>
public sealed class RuCfgWorldMapTab : RuCfgMapBaseTab
{
    /// <summary>The area-of-interest grid of a map.</summary>
    public sealed class RuAOI
    {
        public bool EnableAOI { get; set; }
        public Vector2 Origin { get; set; }
        public int GridSize { get; set; }
        public int GridXCount { get; set; }
        public int GridYCount { get; set; }

        /// <summary>Reads "enable_originX_originY_gridSize_xCount_yCount"; fewer than six pieces is a data error.</summary>
        public static RuAOI Parase(ReadOnlySpan<char> cell)
        {
            // For example "1_-10.5_20_8_30_40" gives origin (-10.5, 20), grid size 8, and counts
            // of 30 along X and 40 along Y.
            List<string> pieces = TextList(cell, '_');
            // Checked before any piece is indexed; pieces after the sixth are ignored.
            if (pieces.Count < 6)
                throw RuCfgCells.Malformed(cell);
            return new RuAOI
            {
                EnableAOI = Flag(pieces[0]),
                Origin = new Vector2(Float(pieces[1]), Float(pieces[2])),
                GridSize = Int(pieces[3]),
                GridXCount = Int(pieces[4]),
                GridYCount = Int(pieces[5]),
            };
        }
    }

    /// <summary>
    /// Filled in place by the "showItem" column readers, one instance per row, and exposed
    /// read-only through ShowItems.
    /// </summary>
    private readonly RuProfessionItems _showItems = new();

    public string? NameSp { get; private set; }
    /// <summary>
    /// Null until an "aoi" cell has been read.
    /// </summary>
    public RuAOI? AOI { get; private set; }
    public string? Info { get; private set; }
    public int NeedLevel { get; private set; }
    /// <summary>
    /// Holds whole numbers despite its type, because ReadPair parses integers; the same goes for
    /// NamePos and BoxPos.
    /// </summary>
    public Vector2 LevelPos { get; private set; }
    public Vector2 NamePos { get; private set; }
    public int SuggestLevelMin { get; private set; }
    public int SuggestLevelMax { get; private set; }
    public bool IsShowIcon { get; private set; }
    public Vector2 BoxPos { get; private set; }
    public IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> ShowItems => _showItems;
    public float CamPosX { get; private set; }
    public float CamPosY { get; private set; }
    public float CamPosZ { get; private set; }
    /// <summary>
    /// Read as an integer, unlike the camera position, which accepts fractions.
    /// </summary>
    public float CamFov { get; private set; }
    public int MiniMapY { get; private set; }
    public bool IsNeedShowEnterMovie { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    // A title the row does not know is warned under the world map's own text, once per record.
    private static readonly KaCfgColumns<RuCfgWorldMapTab> ColumnReaders = new(title =>
        CommonColumns.ReaderOf(title)
        ?? RuCfgCells.ProfessionItemsReader<RuCfgWorldMapTab>(title, "showItem", t => t._showItems)
        ?? ((_, _) => KaDebug.LogWarning("worldmap tab Unused title {0}", title)))
    {
        { "nameSprite", (t, c) => t.NameSp = c.ToString() },
        { "aoi", (t, c) => t.AOI = RuAOI.Parase(c) },
        { "info", (t, c) => t.Info = c.ToString() },
        { "needLevel", (t, c) => t.NeedLevel = Int(c) },
        { "levelPos", (t, c) => t.LevelPos = ReadPair(c, "worldmap levelPos config error {0}") ?? t.LevelPos },
        { "namePos", (t, c) => t.NamePos = ReadPair(c, "worldmap namePos config error {0}") ?? t.NamePos },
        { "suggestLevel", (t, c) => t.ReadSuggestLevel(c) },
        { "showIcon", (t, c) => t.IsShowIcon = Flag(c) },
        { "showLocation", (t, c) => t.BoxPos = ReadPair(c, "worldmap boxPos config error {0}") ?? t.BoxPos },
        { "mapCameraPos", (t, c) => t.ReadCameraPos(c) },
        { "mapCameraFov", (t, c) => t.CamFov = Int(c) },
        { "miniMapY", (t, c) => t.MiniMapY = Int(c) },
        { "enterMovie", (t, c) => t.IsNeedShowEnterMovie = Flag(c) },
    };

    /// <summary>
    /// Sets both ends of the range or neither: a cell holding 10 and 20 gives 10 to 20. The trip
    /// through a float vector is exact for integers up to 16,777,216.
    /// </summary>
    private void ReadSuggestLevel(ReadOnlySpan<char> cell)
    {
        if (ReadPair(cell, "worldmap suggestlevel config error {0}") is not { } pair)
            return;
        SuggestLevelMin = (int)pair.X;
        SuggestLevelMax = (int)pair.Y;
    }

    // The layout columns log their own error and keep the previous value when the cell holds fewer than two numbers.
    private static Vector2? ReadPair(ReadOnlySpan<char> cell, string error)
    {
        // Numbers after the second are ignored.
        List<int> values = IntList(cell);
        if (values.Count < 2)
        {
            // The span has to become a string here, since a span cannot be boxed as a format
            // argument.
            KaDebug.LogError(error, cell.ToString());
            return null;
        }
        return new Vector2(values[0], values[1]);
    }

    private void ReadCameraPos(ReadOnlySpan<char> cell)
    {
        // The count is checked before the first assignment, so a short cell cannot leave a
        // half-updated camera position; numbers after the third are ignored.
        List<float> values = FloatList(cell);
        if (values.Count < 3)
        {
            KaDebug.LogError("worldmap mapCameraPos config error {0}", cell.ToString());
            return;
        }
        CamPosX = values[0];
        CamPosY = values[1];
        CamPosZ = values[2];
    }
}
