/*
 * Works out where the hero camera stands and looks, as an orbit around its target or a chase from
 * behind it. PlaceHorizontal and PlaceVertical set a goal, move Transform toward it while DoLerp
 * is on, and add the shake last. The ApplySettingImmediately overloads and FastToPosition write
 * Transform directly. FastToPosition and the horizontal cut also start _delaySetLearp, which
 * Update steps and which turns DoLerp back on. Angles are in degrees.
 */
using Engine.Mathematics;
using Game.Level;
using Game.Scene.Behaviours;

namespace Game.Scene.Camera;

public sealed partial class RuBhvHeroCamera
{
    private static readonly Vector3 Back = new(0f, 0f, -1f);
    private readonly FollowSight _sight = new();
    /// <summary>
    /// The target FeetOf last looked up; _feet holds the answer for it, which may be null.
    /// </summary>
    private Transform? _feetOf;
    private Transform? _feet;
    private float _calcValue;
    private Vector3 _handGoal;
    private Vector3 _handValue;
    private Vector3 _handOffset;

    /// <summary>Places the camera exactly now; smoothing resumes from the next frame.</summary>
    public void ApplySettingImmediately()
    {
        if (camTarget is null) return;
        if (CameraType == RuPlayerCameratype.Vertical)
            PlaceVerticalNow(camTarget.Position, secondTarget is not null ? secondTarget.Position : LookPoint(camTarget));
        else
            PlaceHorizontalNow(camTarget.Position);
    }

    /// <summary>Exact placement around given points: the hero's new spot and what it looks at.</summary>
    public void ApplySettingImmediately(Vector3 firstPos, Vector3 secondPos)
    {
        if (CameraType == RuPlayerCameratype.Vertical) PlaceVerticalNow(firstPos, secondPos);
        else PlaceHorizontalNow(firstPos);
    }

    /// <summary>Cuts to the given angles and distance; smoothing is switched back on a frame later.</summary>
    public void FastToPosition(float mx, float my, float dis)
    {
        if (camTarget is null) return;
        angleX = mx;
        angleY = MathEx.ClampAngle(my, yMinLimit, yMaxLimit);
        // Not clamped here; the next PlaceHorizontal brings it within the near and far limits.
        camDistance = dis;
        var rotation = OrbitRotation();
        Transform.Rotation = rotation;
        Transform.Position = camTarget.Position + Vector3.Transform(Back, rotation) * camDistance + targetOffset;
        // DoLerp stays as the caller left it, so a caller that wants the cut to hold until the
        // delay ends sets it to false first.
        _delaySetLearp.Begin();
    }

    /// <summary>
    /// Pitch goes in first, yaw second, with no roll. Back turned by this points from the target to
    /// the camera.
    /// </summary>
    private Quaternion OrbitRotation() => EulerMath.FromEuler(angleY, angleX, 0f);

    private void PlaceHorizontal(Transform target)
    {
        // These steps are per frame, not per second. A second target overwrites the yaw step,
        // while the pitch step stays.
        angleX += rotateXSpeed;
        angleY += rotateYSpeed;
        if (secondTarget is not null) angleX = YawToward(secondTarget.Position);
        // Clamping the fields themselves keeps zoom and drag input from piling up beyond the
        // limits.
        camDistance = Math.Clamp(camDistance, nearLimit, farLimit);
        angleY = MathEx.ClampAngle(angleY, yMinLimit, yMaxLimit);
        if (handMode) StepHandWobble();
        // The near limit is also the least the scenery may bring the camera in to before it looks from higher up.
        (_targetPos, _targetRot) = _sight.Place(target.Position + targetOffset, FeetOf(target)?.Position, angleX, angleY, camDistance, nearLimit);
        _targetPos += _handOffset;
        // An exact placement returns before AddShake, so it shows no shake.
        if (!DoLerp)
        {
            Transform.Rotation = _targetRot;
            Transform.Position = _targetPos;
            return;
        }
        // The share is per frame and not scaled by time: at 0.3 a gap of 10 shrinks to 7, then to
        // 4.9.
        float k = Math.Clamp(CamSmoothRatio, 0f, 1f);
        Transform.Rotation = MathEx.Nlerp(Transform.Rotation, _targetRot, k);
        Transform.Position = Vector3.Lerp(Transform.Position, _targetPos, k);
        AddShake();
    }

    /// <summary>The root of the character the followed point belongs to (a hero's camera point), looked up once a target.</summary>
    private Transform? FeetOf(Transform target)
    {
        // A null answer is cached too, so a target without a character root is not searched again.
        // The cached root may have been destroyed since, hence the alive test.
        if (ReferenceEquals(target, _feetOf)) return _feet.IsAlive() ? _feet : null;
        _feetOf = target;
        _feet = target.GameObject.GetComponentInParent<RuBhvCharTransformData>()?.Transform;
        return _feet;
    }

    /// <summary>
    /// Measured from the camera's present position, ignoring height: a point along +X gives 90, one
    /// along -X gives -90 and so 270.
    /// </summary>
    private float YawToward(Vector3 point)
    {
        var d = point - Transform.Position;
        float yaw = MathF.Atan2(d.X, d.Z) * EulerMath.Rad2Deg;
        return yaw < 0f ? yaw + 360f : yaw;
    }

    private void StepHandWobble()
    {
        float dt = Time.DeltaTime;
        _calcValue -= dt;
        if (_calcValue < 0f)
        {
            var random = SharedRandom.Stream;
            _calcValue = random.Range(0.2f, 0.7f);
            _handGoal = new Vector3(random.Range(-handAmplifier, handAmplifier), random.Range(-handAmplifier, handAmplifier),
                random.Range(-handAmplifier, handAmplifier));
        }
        var old = _handValue;
        // The bracket reduces to a hundredth of the gap to _handGoal, so the value closes about a
        // tenth of the gap per second.
        _handValue += dt * ((99f * _handValue + _handGoal) / 100f - _handValue) * 10f;
        // These steps add up to -5 times _handValue: with handAmplifier at 0.3 the offset stays
        // within 1.5 on an axis.
        _handOffset += (old - _handValue) * 5f;
    }

    /// <summary>
    /// With the defaults 8 and 0.5 this is 16 ahead, the separation at which ChasePoint starts to
    /// back off. A zero scale would divide by zero.
    /// </summary>
    private Vector3 LookPoint(Transform target) =>
        _distanceScale != 0f ? target.Position + target.Forward * _minDistance / _distanceScale : target.Position;

    private void PlaceVertical(Transform target)
    {
        var look = LookPoint(target);
        _targetPos = target.Position + new Vector3(0f, _height, 0f) - target.Forward * _minDistance;
        if (secondTarget is not null)
        {
            look = secondTarget.Position;
            _targetPos = ChasePoint(target.Position, secondTarget.Position);
        }
        var dir = SafeNormalize(look - _targetPos);
        if (!DoLerp)
        {
            Transform.Rotation = LookRotation(dir);
            Transform.Position = _targetPos;
            return;
        }
        float dt = Time.DeltaTime;
        // The ref fields carry the damping speed from frame to frame.
        var forward = MathEx.SmoothDamp(Transform.Forward, dir, ref _tempLookDir, _smoothRatioDir, dt);
        Transform.Rotation = LookRotation(forward);
        Transform.Position = MathEx.SmoothDamp(Transform.Position, _targetPos, ref _tempPos, _smoothRatioPos, dt);
        AddShake();
    }

    // On the far side of the hero from the second target, at least the minimum distance back and farther as the two part.
    private Vector3 ChasePoint(Vector3 first, Vector3 second)
    {
        var d = first - second;
        d.Y = 0f;
        // With the defaults, 10 apart gives max(8, 5) = 8 back, and 20 apart gives 10.
        float r = MathF.Max(_minDistance, d.Length() * _distanceScale);
        return first + SafeNormalize(d) * r + new Vector3(0f, _height, 0f);
    }

    private void PlaceHorizontalNow(Vector3 at)
    {
        var rotation = OrbitRotation();
        Transform.Position = at + targetOffset + Vector3.Transform(Back, rotation) * camDistance;
        Transform.Rotation = rotation;
        // Keeps following placements exact until the delay calls WaitLerp.
        DoLerp = false;
        _delaySetLearp.Begin();
    }

    private void PlaceVerticalNow(Vector3 first, Vector3 second)
    {
        var position = ChasePoint(first, second);
        Transform.Position = position;
        Transform.Rotation = LookRotation(SafeNormalize(second - position));
        // Speed left from before the cut would pull the camera off its new place in the next
        // SmoothDamp.
        _tempLookDir = Vector3.Zero;
        _tempPos = Vector3.Zero;
    }

    /// <summary>
    /// Needs the new rotation in place first, since the offset is in the camera's own axes.
    /// </summary>
    private void AddShake() =>
        Transform.Position += Vector3.Transform(_shakeOffset, Transform.Rotation);

    private static Quaternion LookRotation(Vector3 forward) =>
        forward == Vector3.Zero ? Quaternion.Identity : EulerMath.LookRotation(forward, Vector3.UnitY);

    /// <summary>
    /// Lengths under 0.00001 count as zero, which avoids dividing by zero; LookRotation turns that
    /// into the identity.
    /// </summary>
    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(v);
}
