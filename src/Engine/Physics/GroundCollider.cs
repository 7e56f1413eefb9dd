using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>
/// Terrain from a height grid: heights[row * Columns + column] at the object's position plus (column, row) × cell
/// size on X and Z. Heights between grid points are interpolated bilinearly.
/// </summary>
[SceneComponent("GroundCollider")]
public sealed class GroundCollider : Collider, ISceneComponent
{
    private float[] _heights = new float[4];
    private int _columns = 2;
    private float _minHeight, _maxHeight;

    public float CellSize { get; private set; } = 1f;
    public int Columns => _columns;
    public int Rows => _heights.Length / _columns;
    public ReadOnlySpan<float> Heights => _heights;

    /// <summary>
    /// The farthest a grid reaches, across or up and down: past it a float no longer tells a step from the next, so
    /// what stands on such a ground stands nowhere a fight can reach.
    /// </summary>
    public const float MaxReach = 100_000f;

    /// <summary>Sets the grid; a grid that is not rectangular, or reaches past <see cref="MaxReach"/>, is refused with an error.</summary>
    public bool SetHeights(float[] heights, int columns, float cellSize)
    {
        if (heights is null || columns < 2 || heights.Length < columns * 2 || heights.Length % columns != 0 || !(cellSize > 0f))
        {
            EngineLog.Error($"Ground {Name}: {heights?.Length ?? 0} heights in {columns} columns of {cellSize} is not a grid.");
            return false;
        }
        if ((double)Math.Max(heights.Length / columns, columns) - 1 > MaxReach / (double)cellSize || !heights.All(h => MathF.Abs(h) <= MaxReach))
        {
            EngineLog.Error($"Ground {Name}: {heights.Length / columns} rows of {columns} heights from {heights.Min()} to {heights.Max()} in cells of {cellSize} reach past {MaxReach}.");
            return false;
        }
        _heights = (float[])heights.Clone();
        _columns = columns;
        CellSize = cellSize;
        _minHeight = float.MaxValue;
        _maxHeight = float.MinValue;
        foreach (var h in _heights) { _minHeight = MathF.Min(_minHeight, h); _maxHeight = MathF.Max(_maxHeight, h); }
        ShapeChanged();
        return true;
    }

    private Vector3 Origin => Transform.Position;
    private float Width => (_columns - 1) * CellSize;
    private float Depth => (Rows - 1) * CellSize;

    private protected override WorldShape WorkOutShape() => WorldShape.OfGround(this, BoundsAt(Origin));

    private Bounds BoundsAt(Vector3 origin)
    {
        var min = origin + new Vector3(0f, _minHeight, 0f);
        var max = origin + new Vector3(Width, _maxHeight, Depth);
        return Bounds.FromMinMax(min, max + new Vector3(0f, 0.01f, 0f));
    }

    /// <summary>The ground height at a world X/Z, or false outside the grid.</summary>
    public bool TryGetHeight(float x, float z, out float height) => TryGetHeight(Origin, x, z, out height);

    // The origin is read once by a caller that asks many heights (a ray marching down), not once a height.
    private bool TryGetHeight(Vector3 origin, float x, float z, out float height)
    {
        float gx = (x - origin.X) / CellSize, gz = (z - origin.Z) / CellSize;
        height = origin.Y;
        if (gx < 0f || gz < 0f || gx > _columns - 1 || gz > Rows - 1) return false;
        int c = Math.Min((int)gx, _columns - 2), r = Math.Min((int)gz, Rows - 2);
        float fx = gx - c, fz = gz - r;
        float h00 = _heights[r * _columns + c], h10 = _heights[r * _columns + c + 1];
        float h01 = _heights[(r + 1) * _columns + c], h11 = _heights[(r + 1) * _columns + c + 1];
        height = origin.Y + (h00 * (1 - fx) + h10 * fx) * (1 - fz) + (h01 * (1 - fx) + h11 * fx) * fz;
        return true;
    }

    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        var at = Origin;
        var bounds = BoundsAt(at);
        if (!ClipToBounds(bounds, origin, direction, maxDistance, out float t0, out float t1)) return false;
        // Shadows and feet probe straight down: such a ray stays over one point, whose height is read once, not
        // once a step; the march below then visits the same points and finds the same crossing.
        var line = new GroundLine(this, at, origin, direction);
        if (line.MissesGrid) return false;
        float step = CellSize * 0.25f;
        float previous = line.Above(t0);
        if (previous < 0f) return false;
        for (float t = t0; t < t1 + step; t += step)
        {
            float tt = MathF.Min(t + step, t1);
            float current = line.Above(tt);
            if (current <= 0f)
            {
                float lo = tt - step < t0 ? t0 : tt - step, hi = tt;
                for (int i = 0; i < 20; i++)
                {
                    float mid = (lo + hi) * 0.5f;
                    if (line.Above(mid) > 0f) lo = mid; else hi = mid;
                }
                distance = hi;
                var p = origin + direction * hi;
                normal = NormalAt(at, p.X, p.Z);
                return distance <= maxDistance;
            }
            if (tt >= t1) break;
        }
        return false;
    }

    /// <summary>A ray over the grid: how high its point at a distance stands above the surface.</summary>
    private readonly struct GroundLine
    {
        private readonly GroundCollider _ground;
        private readonly Vector3 _at, _origin, _direction;
        private readonly bool _vertical, _overGrid;
        private readonly float _height;

        public GroundLine(GroundCollider ground, Vector3 at, Vector3 origin, Vector3 direction)
        {
            (_ground, _at, _origin, _direction) = (ground, at, origin, direction);
            _vertical = direction.X == 0f && direction.Z == 0f;
            _overGrid = _vertical && ground.TryGetHeight(at, origin.X, origin.Z, out _height);
        }

        /// <summary>A vertical ray beside the grid never meets it.</summary>
        public bool MissesGrid => _vertical && !_overGrid;

        public float Above(float t)
        {
            var p = _origin + _direction * t;
            return _vertical ? p.Y - _height : _ground.Above(_at, p);
        }
    }

    /// <summary>Height of a point above the surface; positive outside the grid.</summary>
    private float Above(Vector3 at, Vector3 p) => TryGetHeight(at, p.X, p.Z, out var h) ? p.Y - h : 1f;

    private Vector3 NormalAt(Vector3 at, float x, float z)
    {
        float e = CellSize * 0.5f;
        TryGetHeight(at, x - e, z, out var hl);
        TryGetHeight(at, x + e, z, out var hr);
        TryGetHeight(at, x, z - e, out var hd);
        TryGetHeight(at, x, z + e, out var hu);
        return Vector3.Normalize(new Vector3(hl - hr, 2f * e, hd - hu));
    }

    internal bool IsBelowSurface(in WorldShape other)
    {
        var b = other.Bounds;
        return TryGetHeight(b.Center.X, b.Center.Z, out var h) && b.Min.Y <= h;
    }

    private static bool ClipToBounds(in Bounds b, Vector3 o, Vector3 d, float maxDistance, out float t0, out float t1)
    {
        t0 = 0f;
        t1 = maxDistance;
        var min = b.Min - new Vector3(1e-3f);
        var max = b.Max + new Vector3(1e-3f);
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z, di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            float lo = i == 0 ? min.X : i == 1 ? min.Y : min.Z, hi = i == 0 ? max.X : i == 1 ? max.Y : max.Z;
            if (MathF.Abs(di) < 1e-12f) { if (oi < lo || oi > hi) return false; continue; }
            float a = (lo - oi) / di, c = (hi - oi) / di;
            if (a > c) (a, c) = (c, a);
            t0 = MathF.Max(t0, a);
            t1 = MathF.Min(t1, c);
            if (t0 > t1) return false;
        }
        return true;
    }

    /// <summary>"heights" row by row, "columns" per row and "cellSize", each needed: a grid has no size of its own.</summary>
    public void ReadFields(ComponentFields fields)
    {
        ReadCommon(fields);
        if (!SetHeights(fields.Floats("heights"), fields.Int("columns"), fields.Float("cellSize", float.NaN)))
            fields.Report("heights", "not a rectangular grid; a flat 1x1 cell is used");
    }
}
