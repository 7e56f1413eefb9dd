using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Cutscene;

/// <summary>
/// Control points a camera flies through, evaluated by normalised time 0..1 at constant speed: positions on a
/// curve, rotations and field of view blended between the two points around the time.
/// </summary>
[SceneComponent("CameraPath")]
public sealed class CameraPath : Component, ISceneComponent
{
    private readonly List<CameraPathPoint> _points = [];
    private Spline? _spline;

    public PathType Interpolation { get; set; } = PathType.CatmullRom;
    public IReadOnlyList<CameraPathPoint> Points => _points;

    public void AddPoint(CameraPathPoint point)
    {
        _points.Add(point);
        _spline = null;
    }

    public Vector3 FirstPointWorldPosition => _points.Count > 0 ? Transform.TransformPoint(_points[0].Position) : Transform.Position;

    /// <summary>World position, world rotation and field of view at normalised time <paramref name="t"/>.</summary>
    public (Vector3 Position, Quaternion Rotation, float FieldOfView) Evaluate(float t)
    {
        if (_points.Count == 0) return (Transform.Position, Transform.Rotation, 60f);
        var spline = Spline();
        float parameter = spline.ConstantSpeedParameter(t);
        var local = spline.GetPosition(parameter);
        int i = 0;
        while (i < _points.Count - 2 && parameter > spline.PointParameter(i + 1)) i++;
        int j = Math.Min(i + 1, _points.Count - 1);
        float span = spline.PointParameter(j) - spline.PointParameter(i);
        float u = span > 0f ? Math.Clamp((parameter - spline.PointParameter(i)) / span, 0f, 1f) : 0f;
        var a = _points[i];
        var b = _points[j];
        var rotation = Quaternion.Slerp(EulerMath.FromEuler(a.Euler), EulerMath.FromEuler(b.Euler), u);
        return (Transform.TransformPoint(local), Transform.Rotation * rotation, a.FieldOfView + (b.FieldOfView - a.FieldOfView) * u);
    }

    /// <summary>The direction of travel at normalised time, in world space.</summary>
    public Vector3 TangentAt(float t)
    {
        var spline = Spline();
        return Transform.TransformDirection(spline.GetTangent(spline.ConstantSpeedParameter(t)));
    }

    private Spline Spline()
    {
        if (_spline is not null && _spline.Type == Interpolation) return _spline;
        _spline = new Spline { Type = Interpolation };
        foreach (var p in _points) _spline.AddPoint(p.Position, p.Euler);
        _spline.Compute();
        return _spline;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        _spline = null;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        Interpolation = f.Enum("interpolation", Interpolation);
        foreach (var p in f.Items("points"))
            AddPoint(new CameraPathPoint(p.Vector3("position"), p.Vector3("rotation"), p.Float("fov", 60f)));
    }
}
