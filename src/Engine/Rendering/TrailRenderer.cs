/*
 * Records where its object has been and draws those places as a ribbon that narrows and fades with
 * age. PrepareFrame drops expired points and adds new ones, then Collect joins the live position
 * to the stored points and hands them to Ribbon.Emit. Both rely on _points staying in order of
 * birth, oldest first. Collect measures age against the time PrepareFrame last stored, so
 * PrepareFrame has to run first.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>A fading ribbon behind a moving object: points are kept for <see cref="Time"/> seconds.</summary>
[SceneComponent("TrailRenderer")]
public sealed class TrailRenderer : Renderer, ISceneComponent
{
    private readonly List<(Vector3 Position, float Born)> _points = new();
    private Vector3[] _world = [];
    private float[] _along = [];
    private float _now;

    public float Time { get; set; } = 0.5f;
    public float StartWidth { get; set; } = 0.3f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    public float MinVertexDistance { get; set; } = 0.1f;
    public bool Emitting { get; set; } = true;

    public int PointCount => _points.Count;

    public void Clear() => _points.Clear();

    public override Bounds Bounds
    {
        get
        {
            // Starting from the object's position keeps the box valid when no points are stored.
            var b = new Bounds(Transform.Position, default);
            foreach (var (p, _) in _points) b.Encapsulate(p);
            b.Extents += new Vector3(MathF.Max(StartWidth, EndWidth));
            return b;
        }
    }

    internal override bool PreparesFrames => true;

    internal override void PrepareFrame(float time)
    {
        _now = time;
        // Birth order lets the scan stop at the first point still alive.
        int expired = 0;
        while (expired < _points.Count && time - _points[expired].Born > Time) expired++;
        if (expired > 0) _points.RemoveRange(0, expired);
        // Expiry has already run, so a trail that stops emitting still fades out.
        if (!Emitting) return;
        var position = Transform.Position;
        if (_points.Count == 0 || Vector3.DistanceSquared(_points[^1].Position, position) >= MinVertexDistance * MinVertexDistance)
            _points.Add((position, time));
    }

    internal override void Collect(DrawList list, in ViewBasis view)
    {
        int count = _points.Count + 1;
        if (count < 2) return;
        // The buffers only grow, so entries past count may be stale and Emit gets slices.
        if (_world.Length < count) { _world = new Vector3[count * 2]; _along = new float[count * 2]; }
        // Newest first, so the start width sits at the object.
        _world[0] = Transform.Position;
        _along[0] = 0f;
        for (int i = 0; i < _points.Count; i++)
        {
            var (p, born) = _points[_points.Count - 1 - i];
            _world[i + 1] = p;
            // Age as a share of Time: with Time 0.5, a point born 0.25 seconds ago gets 0.5. A
            // Time of zero or less gives 1, avoiding a division by zero.
            _along[i + 1] = Time > 0f ? Math.Clamp((_now - born) / Time, 0f, 1f) : 1f;
        }
        Ribbon.Emit(list, view, this, _world.AsSpan(0, count), _along.AsSpan(0, count), StartWidth, EndWidth, StartColor, EndColor);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        // A clone starts without a trail.
        _points.Clear();
        _world = [];
        _along = [];
    }

    public void ReadFields(ComponentFields fields)
    {
        // Absent fields keep their current values.
        Time = fields.Float("time", Time);
        StartWidth = fields.Float("startWidth", StartWidth);
        EndWidth = fields.Float("endWidth", EndWidth);
        StartColor = SceneFieldReader.Color(fields, "startColor", StartColor);
        EndColor = SceneFieldReader.Color(fields, "endColor", EndColor);
        MinVertexDistance = fields.Float("minVertexDistance", MinVertexDistance);
        SharedMaterial = SceneFieldReader.Material(fields, "Particles/Additive", Color.White);
    }
}
