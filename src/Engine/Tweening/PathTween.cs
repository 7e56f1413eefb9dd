using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Moves a position along a spline at constant speed. With a <see cref="LookAhead"/> above 0 it also turns the
/// object to face the point that share of the path ahead.
/// </summary>
public sealed class PathTween : Tween
{
    private readonly Action<Vector3> _setPosition;
    private readonly Action<Quaternion>? _setRotation;

    public PathTween(Spline spline, Action<Vector3> setPosition, Action<Quaternion>? setRotation, float duration)
    {
        Spline = spline;
        _setPosition = setPosition;
        _setRotation = setRotation;
        Duration = Math.Max(0f, duration);
        SetEase(Ease.Linear);
    }

    public Spline Spline { get; }
    public float LookAhead { get; set; }

    protected override float SpeedBasedDuration(float speed) => speed > 0f ? Spline.Length / speed : 0f;

    protected override void Apply(float eased, int increment)
    {
        var parameter = Spline.ConstantSpeedParameter(eased);
        var position = Spline.GetPosition(parameter);
        try
        {
            _setPosition(position);
            if (_setRotation is null || LookAhead <= 0f) return;
            var ahead = Spline.GetPosition(Spline.ConstantSpeedParameter(Math.Min(1f, eased + LookAhead)));
            var direction = ahead - position;
            if (direction.LengthSquared() < 1e-8f) direction = Spline.GetTangent(parameter);
            _setRotation(EulerMath.LookRotation(direction, Vector3.UnitY));
        }
        catch (Exception ex) { EngineLog.Exception("Path tween setter", ex); Kill(); }
    }
}
