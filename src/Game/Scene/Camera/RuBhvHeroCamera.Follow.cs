using Game.Level;

namespace Game.Scene.Camera;

public sealed partial class RuBhvHeroCamera
{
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

    /// <summary>The orbit point at the orbit distance behind the target's focus, seen at the orbit angles.</summary>
    public (Vector3 Position, Quaternion Rotation) DesiredPose()
    {
        var rotation = OrbitRotation();
        var focus = camTarget.IsAlive() ? camTarget.Position : Transform.Position + Transform.Forward * camDistance;
        return (focus + targetOffset + Vector3.Transform(Back, rotation) * camDistance, rotation);
    }

    /// <summary>Counts the smoothing give-back down and places the camera on the followed target.</summary>
    public void Follow(float deltaTime)
    {
        if (_ratioResetLeft > 0f && (_ratioResetLeft -= deltaTime) <= 0f)
        {
            _ratioResetLeft = -1f;
            CamSmoothRatio = _ratioToRestore;
        }
        if (!camTarget.IsAlive()) return;
        if (CameraType == RuPlayerCameratype.Vertical) PlaceVertical(camTarget);
        else PlaceHorizontal(camTarget);
    }
}
