using System.Numerics;
using Game.Framework;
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
            List<string> pieces = TextList(cell, '_');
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

    private readonly Dictionary<RuCharJob, IReadOnlyList<RuItemWrapper>> _showItems = new();

    public string? NameSp { get; private set; }
    public RuAOI? AOI { get; private set; }
    public string? Info { get; private set; }
    public int NeedLevel { get; private set; }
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
    public float CamFov { get; private set; }
    public int MiniMapY { get; private set; }
    public bool IsNeedShowEnterMovie { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        if (ReadCommon(title, cell))
            return true;
        switch (title)
        {
            case "nameSprite": NameSp = cell; return true;
            case "aoi": AOI = RuAOI.Parase(cell); return true;
            case "info": Info = cell; return true;
            case "needLevel": NeedLevel = Int(cell); return true;
            case "levelPos":
                if (TryReadPair(cell, "worldmap levelPos config error {0}", out int lx, out int ly))
                    LevelPos = new Vector2(lx, ly);
                return true;
            case "namePos":
                if (TryReadPair(cell, "worldmap namePos config error {0}", out int nx, out int ny))
                    NamePos = new Vector2(nx, ny);
                return true;
            case "suggestLevel":
                if (TryReadPair(cell, "worldmap suggestlevel config error {0}", out int min, out int max))
                {
                    SuggestLevelMin = min;
                    SuggestLevelMax = max;
                }
                return true;
            case "showIcon": IsShowIcon = Flag(cell); return true;
            case "showLocation":
                if (TryReadPair(cell, "worldmap boxPos config error {0}", out int bx, out int by))
                    BoxPos = new Vector2(bx, by);
                return true;
            case "mapCameraPos": ReadCameraPos(cell); return true;
            case "mapCameraFov": CamFov = Int(cell); return true;
            case "miniMapY": MiniMapY = Int(cell); return true;
            case "enterMovie": IsNeedShowEnterMovie = Flag(cell); return true;
            default:
                if (!RuCfgCells.TryReadProfessionItems(title, cell, "showItem", _showItems))
                    KaDebug.LogWarning("worldmap tab Unused title {0}", title);
                return true;
        }
    }

    // The layout columns log their own error and keep the previous value when the cell holds fewer than two numbers.
    private static bool TryReadPair(string cell, string error, out int first, out int second)
    {
        List<int> values = IntList(cell);
        first = second = 0;
        if (values.Count < 2)
        {
            KaDebug.LogError(error, cell);
            return false;
        }
        first = values[0];
        second = values[1];
        return true;
    }

    private void ReadCameraPos(string cell)
    {
        List<float> values = FloatList(cell);
        if (values.Count < 3)
        {
            KaDebug.LogError("worldmap mapCameraPos config error {0}", cell);
            return;
        }
        CamPosX = values[0];
        CamPosY = values[1];
        CamPosZ = values[2];
    }
}
