/*
 * Answers walkability queries on a flat X/Z grid whose cells hold area indices, with a bit mask
 * choosing the allowed areas. FindPath snaps both ends with Sample, runs Search over the cells,
 * follows the parent links back into a cell chain, and has Straighten reduce it to corners.
 * Straighten and Raycast share Walk, which steps through the cells under a segment. The search
 * arrays and the cell list are reused between calls, so an instance can run only one FindPath at a
 * time.
 */
using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// A fine grid over the ground plane where each cell holds an area index or nothing (not walkable). Answers
/// nearest-point samples, shortest paths (A* over eight neighbours without cutting blocked corners, then
/// straightened where the straight line stays on allowed cells no dearer than the stretch it replaces) and
/// surface rays, all on an area mask.
/// </summary>
internal sealed class NavGrid
{
    public const sbyte Blocked = -1;

    /// <summary>
    /// Row by row, indexed z * Width + x. The caller's array is kept without copying, so later
    /// writes to it change the grid.
    /// </summary>
    private readonly sbyte[] _cells;
    /// <summary>
    /// Cost per area index, also shared with the caller; every area used in the cells needs an
    /// entry.
    /// </summary>
    private readonly float[] _costs;
    /// <summary>
    /// Cheapest known cost from the start. Like _closed, an entry counts only when the cell's stamp
    /// equals _search.
    /// </summary>
    private readonly float[] _g;
    private readonly int[] _parent;
    private readonly int[] _stamp;
    private readonly bool[] _closed;
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<int> _cellPath = new();
    private int _search;

    public Vector3 Origin { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }

    public NavGrid(Vector3 origin, float cellSize, int width, int depth, sbyte[] cells, float[] costs)
    {
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        _cells = cells;
        _costs = costs;
        _g = new float[cells.Length];
        _parent = new int[cells.Length];
        _stamp = new int[cells.Length];
        _closed = new bool[cells.Length];
    }

    public int AreaAt(int x, int z) => InGrid(x, z) ? _cells[z * Width + x] : Blocked;

    /// <summary>
    /// Casting to uint turns negative values into huge ones, so one comparison per axis covers both
    /// limits.
    /// </summary>
    private bool InGrid(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    private bool Allowed(int x, int z, int mask)
    {
        if (!InGrid(x, z)) return false;
        int area = _cells[z * Width + x];
        // Area 3 is allowed when the mask has bit 8 set; a mask of -1 allows areas 0 to 31.
        return area >= 0 && (mask & (1 << area)) != 0;
    }

    /// <summary>
    /// Only for walkable cells: a blocked one would index the costs with -1.
    /// </summary>
    private float CostAt(int cell) => _costs[_cells[cell]];

    /// <summary>
    /// Floor, not a plain cast, keeps points just outside the grid outside: -0.5 becomes cell -1
    /// instead of 0.
    /// </summary>
    private (int X, int Z) CellOf(Vector3 p) => ((int)MathF.Floor((p.X - Origin.X) / CellSize), (int)MathF.Floor((p.Z - Origin.Z) / CellSize));

    private Vector3 CenterOf(int x, int z) => new(Origin.X + (x + 0.5f) * CellSize, Origin.Y, Origin.Z + (z + 0.5f) * CellSize);

    // ---- samples ----

    /// <summary>
    /// The nearest allowed point within <paramref name="maxDistance"/>, measured across the surface: the grid is a
    /// floor plan at its own height, so a point standing on sloping ground above or below it still finds it.
    /// </summary>
    public bool Sample(Vector3 source, float maxDistance, int mask, out NavMeshHit hit)
    {
        hit = new NavMeshHit(source, float.PositiveInfinity, 0, false);
        // Written as a negation so that NaN is refused along with negative distances.
        if (!(maxDistance >= 0f)) return false;
        var (cx, cz) = CellOf(source);
        var onSurface = new Vector3(source.X, Origin.Y, source.Z);
        if (Allowed(cx, cz, mask))
        {
            // A source over an allowed cell is its own answer with distance 0, whatever its
            // height; only Y changes.
            hit = new NavMeshHit(onSurface, 0f, 1 << _cells[cz * Width + cx], true);
            return true;
        }
        // This square of cells reaches beyond the circle of maxDistance, so the best distance is
        // checked against the limit after the loop.
        int reach = (int)MathF.Ceiling(maxDistance / CellSize) + 1;
        float best = float.PositiveInfinity;
        Vector3 bestPoint = default;
        int bestArea = -1;
        for (int z = Math.Max(0, cz - reach); z <= Math.Min(Depth - 1, cz + reach); z++)
            for (int x = Math.Max(0, cx - reach); x <= Math.Min(Width - 1, cx + reach); x++)
            {
                if (!Allowed(x, z, mask)) continue;
                var point = ClosestInCell(x, z, source);
                float d = Vector3.Distance(point, onSurface);
                // The strict comparison lets the first of equally near cells win, lowest z and
                // then lowest x.
                if (d < best) { best = d; bestPoint = point; bestArea = _cells[z * Width + x]; }
            }
        if (bestArea < 0 || best > maxDistance) return false;
        hit = new NavMeshHit(bestPoint, best, 1 << bestArea, true);
        return true;
    }

    private Vector3 ClosestInCell(int x, int z, Vector3 p)
    {
        float minX = Origin.X + x * CellSize, minZ = Origin.Z + z * CellSize;
        // Kept a hair inside the cell so the point maps back onto it.
        float inset = CellSize * 1e-3f;
        return new Vector3(Math.Clamp(p.X, minX + inset, minX + CellSize - inset), Origin.Y, Math.Clamp(p.Z, minZ + inset, minZ + CellSize - inset));
    }

    // ---- paths ----

    public bool FindPath(Vector3 source, Vector3 target, int mask, NavMeshPath path)
    {
        path.ClearCorners();
        // The start may be snapped by up to two cell sizes, while the target gets only a hundredth
        // of one. On failure the path is left without corners.
        if (!Sample(source, CellSize * 2f, mask, out var start)) return false;
        var (sx, sz) = CellOf(start.Position);
        bool targetOnGrid = Sample(target, CellSize * 0.01f, mask, out var goalHit);
        // A target off the allowed cells still gives coordinates to head for, even outside the
        // grid. Its goal cell of -1 matches nothing, so Search explores all it can reach and
        // returns the closest cell.
        var (tx, tz) = CellOf(targetOnGrid ? goalHit.Position : target);
        int startCell = sz * Width + sx;
        int goalCell = targetOnGrid ? tz * Width + tx : -1;

        int reached = Search(startCell, goalCell, tx, tz, mask);
        bool complete = reached == goalCell;
        // A complete path ends at the exact goal point; a partial one ends at a cell centre, or at
        // the start if nothing was closer.
        var end = complete ? goalHit.Position : (reached == startCell ? start.Position : CenterOf(reached % Width, reached / Width));

        _cellPath.Clear();
        // Parents lead from the end back to the start, so the chain is collected backwards and
        // then reversed.
        for (int c = reached; c != startCell; c = _parent[c]) _cellPath.Add(c);
        _cellPath.Add(startCell);
        _cellPath.Reverse();
        Straighten(start.Position, end, mask, path);
        path.Status = complete ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
        return true;
    }

    /// <summary>A* from the start; returns the goal cell, or the explored cell closest to the target when it cannot be reached.</summary>
    private int Search(int startCell, int goalCell, int tx, int tz, int mask)
    {
        // A new number makes all stamps stale at once, which avoids clearing the arrays for each
        // search. It must change before the first Touch.
        _search++;
        _open.Clear();
        Touch(startCell);
        _g[startCell] = 0f;
        _parent[startCell] = startCell;
        _open.Enqueue(startCell, Heuristic(startCell, tx, tz));
        int closest = startCell;
        float closestDistance = Distance2(startCell, tx, tz);
        float minCost = float.PositiveInfinity;
        // The heuristic is scaled by the cheapest allowed area so that it does not overestimate.
        // If the allowed costs are 2 and 5, each remaining metre counts as 2.
        for (int i = 0; i < _costs.Length; i++) if ((mask & (1 << i)) != 0) minCost = MathF.Min(minCost, _costs[i]);
        if (float.IsInfinity(minCost)) minCost = 1f;

        while (_open.TryDequeue(out int cell, out _))
        {
            // A cell is queued again whenever a cheaper way to it is found; the outdated entries
            // surface later and are dropped here.
            if (_closed[cell]) continue;
            _closed[cell] = true;
            if (cell == goalCell) return cell;
            float d = Distance2(cell, tx, tz);
            // Tracks the fallback for an unreachable goal by straight-line distance in cells, not
            // by travel cost.
            if (d < closestDistance) { closestDistance = d; closest = cell; }
            int x = cell % Width, z = cell / Width;
            for (int dz = -1; dz <= 1; dz++)
                for (int dx = -1; dx <= 1; dx++)
                {
                    if (dx == 0 && dz == 0) continue;
                    int nx = x + dx, nz = z + dz;
                    if (!Allowed(nx, nz, mask)) continue;
                    // No cutting past a blocked corner.
                    if (dx != 0 && dz != 0 && (!Allowed(x + dx, z, mask) || !Allowed(x, z + dz, mask))) continue;
                    int next = nz * Width + nx;
                    Touch(next);
                    if (_closed[next]) continue;
                    // A step is charged at the cost of the cell it enters. A diagonal into cost 2
                    // with cell size 0.5 adds 1.414 * 0.5 * 2, about 1.41.
                    float step = (dx != 0 && dz != 0 ? MathF.Sqrt(2f) : 1f) * CellSize * CostAt(next);
                    float g = _g[cell] + step;
                    if (g >= _g[next]) continue;
                    _g[next] = g;
                    _parent[next] = cell;
                    _open.Enqueue(next, g + Heuristic(next, tx, tz) * minCost);
                }
        }
        return closest;
    }

    /// <summary>
    /// Resets a cell on its first use in the current search; it must run before _g or _closed is
    /// read for that cell.
    /// </summary>
    private void Touch(int cell)
    {
        if (_stamp[cell] == _search) return;
        _stamp[cell] = _search;
        _g[cell] = float.PositiveInfinity;
        _closed[cell] = false;
    }

    private float Heuristic(int cell, int tx, int tz)
    {
        int dx = Math.Abs(cell % Width - tx), dz = Math.Abs(cell / Width - tz);
        // Length of the shortest eight-way route on open ground: 5 cells across and 2 along give 5
        // + 0.414 * 2 = 5.83 cells.
        return (Math.Max(dx, dz) + (MathF.Sqrt(2f) - 1f) * Math.Min(dx, dz)) * CellSize;
    }

    private float Distance2(int cell, int tx, int tz)
    {
        float dx = cell % Width - tx, dz = cell / Width - tz;
        return dx * dx + dz * dz;
    }

    /// <summary>Turns the cell chain into corners, skipping every cell the straight line can do without.</summary>
    private void Straighten(Vector3 start, Vector3 end, int mask, NavMeshPath path)
    {
        int count = _cellPath.Count;
        path.AddCorner(start);
        var anchor = start;
        int anchorIndex = 0;
        while (anchorIndex < count - 1)
        {
            // The next cell in the chain is the fallback, so each round advances even if no
            // straight line passes.
            int best = anchorIndex + 1;
            float stretchCost = CostAt(_cellPath[anchorIndex]);
            // Scans to the end instead of stopping at the first failure, since a later cell may be
            // in line again; the farthest one wins.
            for (int j = anchorIndex + 1; j < count; j++)
            {
                // Dearest cell between the anchor and j. The shortcut may cross ground up to that
                // cost, so it does not leave a cheap detour for costlier ground.
                stretchCost = MathF.Max(stretchCost, CostAt(_cellPath[j]));
                var candidate = j == count - 1 ? end : CenterOf(_cellPath[j] % Width, _cellPath[j] / Width);
                if (LineAllowed(anchor, candidate, mask, stretchCost)) best = j;
            }
            anchor = best == count - 1 ? end : CenterOf(_cellPath[best] % Width, _cellPath[best] / Width);
            anchorIndex = best;
            path.AddCorner(anchor);
        }
        // With both ends in one cell the loop above never runs, so the end is added here unless it
        // practically coincides with the start.
        if (count == 1 && Vector3.DistanceSquared(start, end) > 1e-8f) path.AddCorner(end);
    }

    /// <summary>Walks the cells a segment crosses; false at the first one that is blocked or dearer than <paramref name="maxCost"/>.</summary>
    private bool LineAllowed(Vector3 a, Vector3 b, int mask, float maxCost) => Walk(a, b, mask, maxCost, out _);

    /// <summary>
    /// Returns true when the way is blocked, the reverse of Walk. Area costs are ignored, and the
    /// hit is the stop point or the target, set to the grid's height.
    /// </summary>
    public bool Raycast(Vector3 source, Vector3 target, int mask, out NavMeshHit hit)
    {
        bool clear = Walk(source, target, mask, float.PositiveInfinity, out float t);
        var end = clear ? target : Vector3.Lerp(source, target, t);
        end.Y = Origin.Y;
        hit = new NavMeshHit(end, Vector3.Distance(new Vector3(source.X, Origin.Y, source.Z), end), 0, !clear);
        return !clear;
    }

    /// <summary>
    /// Steps from cell to cell along the segment in the order it crosses them. Positions along it
    /// are fractions from 0 at a to 1 at b; blockedAt is the fraction at which the refused cell is
    /// entered, or 0 if the first cell is refused. Leaving the grid counts as blocked.
    /// </summary>
    private bool Walk(Vector3 a, Vector3 b, int mask, float maxCost, out float blockedAt)
    {
        blockedAt = 0f;
        float ax = (a.X - Origin.X) / CellSize, az = (a.Z - Origin.Z) / CellSize;
        float bx = (b.X - Origin.X) / CellSize, bz = (b.Z - Origin.Z) / CellSize;
        int x = (int)MathF.Floor(ax), z = (int)MathF.Floor(az);
        int ex = (int)MathF.Floor(bx), ez = (int)MathF.Floor(bz);
        float dx = bx - ax, dz = bz - az;
        int stepX = Math.Sign(dx), stepZ = Math.Sign(dz);
        // Fraction of the segment needed to cross one cell: a segment 4 cells wide in X gives
        // 0.25. Infinity means this axis never steps.
        float tDeltaX = stepX != 0 ? 1f / MathF.Abs(dx) : float.PositiveInfinity;
        float tDeltaZ = stepZ != 0 ? 1f / MathF.Abs(dz) : float.PositiveInfinity;
        // Fraction at which the first X boundary is met: from 2.25 with dx = 4, (3 - 2.25) * 0.25
        // = 0.1875.
        float tMaxX = stepX > 0 ? (x + 1 - ax) * tDeltaX : stepX < 0 ? (ax - x) * tDeltaX : float.PositiveInfinity;
        float tMaxZ = stepZ > 0 ? (z + 1 - az) * tDeltaZ : stepZ < 0 ? (az - z) * tDeltaZ : float.PositiveInfinity;
        float t = 0f;
        // A straight line inside the grid crosses fewer cells than this, so the limit only ends a
        // walk that rounding has carried past its end cell.
        for (int guard = 0; guard < Width + Depth + 4; guard++)
        {
            if (!Passable(x, z, mask, maxCost)) { blockedAt = t; return false; }
            if (x == ex && z == ez) return true;
            if (MathF.Abs(tMaxX - tMaxZ) < 1e-6f)
            {
                // Through a grid corner: both side cells must be open too.
                if (!Passable(x + stepX, z, mask, maxCost) || !Passable(x, z + stepZ, mask, maxCost)) { blockedAt = tMaxX; return false; }
                t = tMaxX;
                x += stepX; z += stepZ;
                tMaxX += tDeltaX; tMaxZ += tDeltaZ;
            }
            else if (tMaxX < tMaxZ) { t = tMaxX; x += stepX; tMaxX += tDeltaX; }
            else { t = tMaxZ; z += stepZ; tMaxZ += tDeltaZ; }
            // Past the end of the segment without landing on the end cell, which rounding can
            // cause; nothing blocked it.
            if (t > 1f) return true;
        }
        return true;
    }

    /// <summary>
    /// Allowed has to come first: it rules out cells off the grid and blocked cells, which have no
    /// valid index for the cost lookup.
    /// </summary>
    private bool Passable(int x, int z, int mask, float maxCost) => Allowed(x, z, mask) && _costs[_cells[z * Width + x]] <= maxCost;
}
