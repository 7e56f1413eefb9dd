/*
 * Turns named areas and ground polygons into a grid of area indices that navigation queries read.
 * DefineArea, AddRegion, ClearRegions and SetAreaCost edit the lists and drop the cached grid, and
 * the next read of Grid builds it again. Changing the cell size, width, depth or position does not
 * drop it, so Rebuild must follow such a change. ReadFields fills the surface from a scene, and
 * activation enters it in the world's NavigationSystem.
 */
using System.Numerics;

using Engine.Scenes;

namespace Engine.Navigation;

/// <summary>
/// A scene's navigation surface: a grid of <see cref="CellSize"/> cells starting at the object's position (its
/// minimum X/Z corner, its height), whose cells take their areas from the authored regions in order. Areas 0-2
/// are built in ("Walkable", "Not Walkable", "Jump"); authored areas follow from index 3.
/// </summary>
[SceneComponent("NavMeshSurface")]
public sealed class NavMeshSurface : Behaviour, ISceneComponent
{
    public const string WalkableArea = "Walkable";
    public const string NotWalkableArea = "Not Walkable";
    public const string JumpArea = "Jump";
    /// <summary>
    /// Build also uses this as the length of the cost table, and indices up to 31 fit the sbyte
    /// cells.
    /// </summary>
    public const int MaxAreas = 32;

    /// <summary>
    /// An area's index is its position here, and entries are replaced or appended but never
    /// removed, so indices stay stable.
    /// </summary>
    private readonly List<NavArea> _areas = [new(WalkableArea), new(NotWalkableArea), new(JumpArea, 2f)];
    private List<NavRegion> _regions = new();
    /// <summary>
    /// Null means out of date; Grid builds it on the next read.
    /// </summary>
    private NavGrid? _grid;

    public float CellSize { get; set; } = 0.5f;
    public int Width { get; set; } = 64;
    public int Depth { get; set; } = 64;

    public IReadOnlyList<NavArea> Areas => _areas;
    public IReadOnlyList<NavRegion> Regions => _regions;

    /// <summary>Adds (or re-costs) a named area; false when all 32 are taken.</summary>
    public bool DefineArea(string name, float cost = 1f)
    {
        // The negated comparison also refuses NaN, which a test for cost <= 0 would let through.
        if (string.IsNullOrEmpty(name) || !(cost > 0f)) { EngineLog.Error($"Navigation area \"{name}\" with cost {cost} is not valid."); return false; }
        // Re-costing keeps the index, and comes before the limit check so that it still works when
        // the table is full.
        for (int i = 0; i < _areas.Count; i++)
            if (_areas[i].Name == name) { _areas[i] = new NavArea(name, cost); _grid = null; return true; }
        if (_areas.Count >= MaxAreas) { EngineLog.Error($"Navigation area \"{name}\": all {MaxAreas} areas are in use."); return false; }
        _areas.Add(new NavArea(name, cost));
        _grid = null;
        return true;
    }

    /// <summary>
    /// The area must be defined first. Build relies on both checks: Extent reads the first point,
    /// and an unknown area's -1 must not be written as a cell value.
    /// </summary>
    public void AddRegion(NavRegion region)
    {
        if (region.Polygon is not { Length: >= 3 }) { EngineLog.Error($"Navigation region of area \"{region.Area}\" needs at least 3 points."); return; }
        if (AreaIndex(region.Area) < 0) { EngineLog.Error($"Navigation region names unknown area \"{region.Area}\"."); return; }
        _regions.Add(region);
        _grid = null;
    }

    public void ClearRegions()
    {
        _regions.Clear();
        _grid = null;
    }

    public int AreaIndex(string name)
    {
        for (int i = 0; i < _areas.Count; i++) if (_areas[i].Name == name) return i;
        return -1;
    }

    /// <summary>
    /// The unsigned cast turns -1 into a huge number, so one comparison refuses both negative and
    /// too large indices.
    /// </summary>
    public float GetAreaCost(int area) => (uint)area < (uint)_areas.Count ? _areas[area].Cost : 1f;

    public void SetAreaCost(int area, float cost)
    {
        if ((uint)area >= (uint)_areas.Count || !(cost > 0f)) return;
        _areas[area] = _areas[area] with { Cost = cost };
        _grid = null;
    }

    /// <summary>The area index of the cell under a point, or -1 off the surface or on a hole.</summary>
    public int AreaAt(Vector3 point)
    {
        var grid = Grid;
        // Floor is needed because a plain cast rounds toward zero: 0.2 units left of the origin
        // with 0.5 cells gives -0.4, which must become -1 and not cell 0.
        int x = (int)MathF.Floor((point.X - grid.Origin.X) / grid.CellSize), z = (int)MathF.Floor((point.Z - grid.Origin.Z) / grid.CellSize);
        return grid.AreaAt(x, z);
    }

    internal NavGrid Grid => _grid ??= Build();

    /// <summary>Rebuilds the grid from the regions (after moving the surface).</summary>
    public void Rebuild() => _grid = Build();

    private NavGrid Build()
    {
        // The upper limit keeps the product at 16,777,216 cells or fewer, well within an int.
        int width = Math.Clamp(Width, 1, 4096), depth = Math.Clamp(Depth, 1, 4096);
        float cell = CellSize > 0f ? CellSize : 0.5f;
        var origin = Transform.Position;
        var cells = new sbyte[width * depth];
        // Ground that no region covers stays blocked.
        Array.Fill(cells, NavGrid.Blocked);
        int notWalkable = AreaIndex(NotWalkableArea);
        foreach (var region in _regions)
        {
            int area = AreaIndex(region.Area);
            var (min, max) = Extent(region.Polygon);
            // Limits the scan to cells the region's box touches. With origin 0 and cell 0.5, x
            // from 1.2 to 3 gives cells 2 to 6. A region wholly off the grid gives a start above
            // its end, so the loops do not run.
            int x0 = Math.Max(0, (int)MathF.Floor((min.X - origin.X) / cell)), x1 = Math.Min(width - 1, (int)MathF.Floor((max.X - origin.X) / cell));
            int z0 = Math.Max(0, (int)MathF.Floor((min.Y - origin.Z) / cell)), z1 = Math.Min(depth - 1, (int)MathF.Floor((max.Y - origin.Z) / cell));
            for (int z = z0; z <= z1; z++)
                for (int x = x0; x <= x1; x++)
                {
                    // The centre alone decides: cell 3 at origin 0 with cell 0.5 is tested at
                    // 1.75, and a region too thin to reach a centre marks nothing.
                    var center = new Vector2(origin.X + (x + 0.5f) * cell, origin.Z + (z + 0.5f) * cell);
                    if (region.Contains(center)) cells[z * width + x] = area == notWalkable ? NavGrid.Blocked : (sbyte)area;
                }
        }
        // Slots without a defined area get the neutral cost 1, as in GetAreaCost.
        var costs = new float[MaxAreas];
        for (int i = 0; i < costs.Length; i++) costs[i] = i < _areas.Count ? _areas[i].Cost : 1f;
        return new NavGrid(origin, cell, width, depth, cells, costs);
    }

    private static (Vector2 Min, Vector2 Max) Extent(Vector2[] polygon)
    {
        var min = polygon[0];
        var max = polygon[0];
        foreach (var p in polygon) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        return (min, max);
    }

    /// <summary>
    /// "cellSize", "width" and "depth" in cells, "areas" ({ name, cost }) and "regions" ({ area, points: [x, z, …] })
    /// in order; a broken area or region is reported and left out.
    /// </summary>
    public void ReadFields(ComponentFields fields)
    {
        CellSize = fields.Float("cellSize", CellSize);
        if (!(CellSize > 0f)) { fields.Report("cellSize", "must be positive; 0.5 is used"); CellSize = 0.5f; }
        Width = fields.Int("width", Width);
        Depth = fields.Int("depth", Depth);
        // Areas are read before regions because AddRegion refuses a name it does not know.
        foreach (var area in fields.Items("areas")) DefineArea(area.String("name"), area.Float("cost", 1f));
        foreach (var region in fields.Items("regions"))
        {
            var numbers = region.Floats("points");
            // A triangle needs six numbers; a list of seven is reported and skipped, and reading
            // goes on with the next region.
            if (numbers.Length < 6 || numbers.Length % 2 != 0) { region.Report("points", "expected at least three x, z pairs"); continue; }
            var polygon = new Vector2[numbers.Length / 2];
            for (int i = 0; i < polygon.Length; i++) polygon[i] = new Vector2(numbers[i * 2], numbers[i * 2 + 1]);
            AddRegion(new NavRegion(region.String("area", WalkableArea), polygon));
            // This only warns; the region has been added and its part inside the grid still
            // counts.
            if (!Covers(polygon)) region.Report("points", $"reach beyond the surface's {Width} x {Depth} cells of {CellSize} from its position, which leaves that part blocked");
        }
    }

    private bool Covers(Vector2[] polygon)
    {
        var (min, max) = Extent(polygon);
        var origin = Transform.Position;
        return min.X >= origin.X && min.Y >= origin.Z && max.X <= origin.X + Width * CellSize && max.Y <= origin.Z + Depth * CellSize;
    }

    /// <summary>
    /// Joining creates the navigation system if the world has none, while removal only looks for an
    /// existing one.
    /// </summary>
    protected internal override void OnOwnerActiveChanged(bool active) => NavigationSystem.Require(GameObject.World).SetMember(this, active);
    protected internal override void OnRemoved() => NavigationSystem.Of(GameObject.World)?.SetMember(this, false);

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        // A clone may stand elsewhere, so it builds a grid from its own position.
        _grid = null;
    }
}
