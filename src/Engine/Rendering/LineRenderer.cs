/*
 * Keeps a line's points as given and converts them through ToWorld whenever Bounds or Collect
 * runs, so moving the object or switching UseWorldSpace needs no rebuild. Collect fills two
 * scratch arrays, world points and their fractions along the line, and passes them to Ribbon.Emit
 * with the widths and colours.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>A camera-facing line through a list of points, in world space or the object's space.</summary>
[SceneComponent("LineRenderer")]
public sealed class LineRenderer : Renderer, ISceneComponent
{
    private Vector3[] _positions = [];
    /// <summary>
    /// Scratch for Collect, as is _along; both grow together and may be longer than the current
    /// line, so only the first count entries are valid.
    /// </summary>
    private Vector3[] _world = [];
    private float[] _along = [];

    public bool UseWorldSpace { get; set; } = true;
    public bool Loop { get; set; }
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public int PositionCount
    {
        get => _positions.Length;
        // Resizing keeps the points that still fit and adds new ones at zero; a negative count
        // becomes 0.
        set => Array.Resize(ref _positions, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position)
    {
        // The uint cast turns a negative index into a huge one, so one comparison checks both
        // ends.
        if ((uint)index < (uint)_positions.Length) _positions[index] = position;
        else EngineLog.Error($"Line {Name}: position {index} is outside {_positions.Length} positions.");
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)_positions.Length ? _positions[index] : Vector3.Zero;

    public void SetPositions(ReadOnlySpan<Vector3> positions) => _positions = positions.ToArray();

    public override Bounds Bounds
    {
        get
        {
            if (_positions.Length == 0) return new Bounds(Transform.Position, default);
            var b = new Bounds(ToWorld(_positions[0]), default);
            foreach (var p in _positions) b.Encapsulate(ToWorld(p));
            // The points have no thickness, so the box is padded on each axis by the wider end.
            b.Extents += new Vector3(MathF.Max(StartWidth, EndWidth));
            return b;
        }
    }

    private Vector3 ToWorld(Vector3 p) => UseWorldSpace ? p : Transform.TransformPoint(p);

    internal override void Collect(DrawList list, in ViewBasis view)
    {
        // A loop repeats its first point to close: 4 points give a count of 5, and 4 % 4 below
        // leads back to point 0. Two points are not closed, as that would only retrace the
        // segment.
        int count = _positions.Length + (Loop && _positions.Length > 2 ? 1 : 0);
        if (count < 2) return;
        if (_world.Length < count) { _world = new Vector3[count]; _along = new float[count]; }
        for (int i = 0; i < count; i++)
        {
            _world[i] = ToWorld(_positions[i % _positions.Length]);
            // Fractions go by point index, not distance: 5 entries give 0, 0.25, 0.5, 0.75 and 1
            // however the points are spaced. The early return for fewer than 2 keeps the divisor
            // above zero.
            _along[i] = (float)i / (count - 1);
        }
        Ribbon.Emit(list, view, this, _world.AsSpan(0, count), _along.AsSpan(0, count), StartWidth, EndWidth, StartColor, EndColor);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        // Empty arrays stop a clone from sharing scratch with its source; the next Collect
        // allocates new ones.
        _world = [];
        _along = [];
    }

    public void ReadFields(ComponentFields fields)
    {
        var points = fields.Floats("positions");
        if (points.Length % 3 != 0) fields.Report("positions", "expected x, y, z triples");
        // Integer division drops an incomplete triple: 7 numbers are reported, then give 2 points.
        _positions = new Vector3[points.Length / 3];
        for (int i = 0; i < _positions.Length; i++) _positions[i] = new Vector3(points[i * 3], points[i * 3 + 1], points[i * 3 + 2]);
        UseWorldSpace = fields.Bool("worldSpace", UseWorldSpace);
        Loop = fields.Bool("loop", Loop);
        StartWidth = fields.Float("startWidth", StartWidth);
        EndWidth = fields.Float("endWidth", EndWidth);
        StartColor = SceneFieldReader.Color(fields, "startColor", StartColor);
        EndColor = SceneFieldReader.Color(fields, "endColor", EndColor);
        SharedMaterial = SceneFieldReader.Material(fields, "Particles/Alpha", Color.White);
    }
}
