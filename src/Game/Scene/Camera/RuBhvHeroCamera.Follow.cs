using System.Numerics;
using Engine;

namespace Game.Scene.Camera;

public sealed partial class RuBhvHeroCamera
{
    /// <summary>What the camera follows; none while a scripted move owns it.</summary>
    public Transform? camTarget;
    public Transform? secondTarget;
    public float camDistance = 10f;
    /// <summary>Turn about the vertical axis, degrees.</summary>
    public float angleX;
    /// <summary>Tilt, degrees.</summary>
    public float angleY = 30f;
    public Vector3 targetOffset;
    public float yMinLimit = -20f;
    public float yMaxLimit = 80f;
    public float rotateXSpeed;
    public float rotateYSpeed;
    public float CamSmoothRatio = 0.3f;

    private float _ratioResetLeft = -1f;
    private float _ratioToRestore;

    /// <summary>
    /// Takes new angles, distance, offset, limits, smoothing and speeds; a target of none keeps the one it follows.
    /// A reset time above 0 gives the old smoothing back after that many seconds.
    /// </summary>
    public void SetCameraParameter(float newAngleX, float newAngleY, float distance, Vector3 offset, float yMin, float yMax,
        float lerpScale, float resetTime, Transform? target, float xSpeed, float ySpeed)
    {
        angleX = newAngleX;
        angleY = newAngleY;
        camDistance = distance;
        targetOffset = offset;
        yMinLimit = yMin;
        yMaxLimit = yMax;
        if (target is not null) camTarget = target;
        rotateXSpeed = xSpeed;
        rotateYSpeed = ySpeed;
        _ratioToRestore = CamSmoothRatio;
        _ratioResetLeft = resetTime > 0f ? resetTime : -1f;
        CamSmoothRatio = lerpScale;
    }

    /// <summary>Sets the smoothing; a pending give-back of the old one is dropped.</summary>
    public void SetLerpScale(float lerpScale)
    {
        CamSmoothRatio = lerpScale;
        _ratioResetLeft = -1f;
    }

    /// <summary>The place and turn the camera moves toward: behind its target by the angles and distance.</summary>
    public (Vector3 Position, Quaternion Rotation) DesiredPose()
    {
        var rotation = EulerMath.FromEuler(angleY, angleX, 0f);
        var focus = (camTarget.IsAlive() ? camTarget.Position : Transform.Position + Transform.Forward * camDistance) + targetOffset;
        return (focus - Vector3.Transform(Vector3.UnitZ, rotation) * camDistance, rotation);
    }

    /// <summary>Puts the camera on its place at once, without smoothing.</summary>
    public void ApplyCameraParameter()
    {
        if (!camTarget.IsAlive()) return;
        var (position, rotation) = DesiredPose();
        Transform.Position = position;
        Transform.Rotation = rotation;
    }

    /// <summary>Counts the smoothing give-back down and moves toward the followed target.</summary>
    public void Follow(float deltaTime)
    {
        if (_ratioResetLeft > 0f && (_ratioResetLeft -= deltaTime) <= 0f)
        {
            _ratioResetLeft = -1f;
            CamSmoothRatio = _ratioToRestore;
        }
        if (!camTarget.IsAlive()) return;
        var (position, rotation) = DesiredPose();
        float t = Math.Clamp(CamSmoothRatio, 0f, 1f);
        Transform.Position = Vector3.Lerp(Transform.Position, position, t);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, t);
    }

    protected override void LateUpdate() => Follow(Time.DeltaTime);
}
