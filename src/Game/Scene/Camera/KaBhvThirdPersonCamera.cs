using Engine.Mathematics;
using Engine.Scenes;
using Game.Scene.Input;

namespace Game.Scene.Camera;

/// <summary>The framework's desktop orbit camera: the wheel zooms between two distances, the right mouse button turns it.</summary>
[SceneComponent("KaBhvThirdPersonCamera")]
public sealed class KaBhvThirdPersonCamera : Script, ISceneComponent
{
    private static readonly Vector3 Back = new(0f, 0f, -1f);

    public Transform? Target;
    /// <summary>Holds the cursor still while the right button turns the camera.</summary>
    public bool IsLockMouse;
    public bool IsLockRotate;
    public float DefaultDistance = 15f;
    public float MinDistance = 5f;
    public float MaxDistance = 15f;
    /// <summary>How fast the distance eases to the wheel's goal, per second.</summary>
    public float ScrollDamping = 10f;
    public float ScrollFactor = 10f;
    /// <summary>Degrees per unit of mouse movement.</summary>
    public float RotateFactor = 10f;

    private float _angleX = 45f;
    private float _angleY;
    private float _distance;
    private float _changeDistance;
    private Transform _cameraTransform = null!;

    public void ReadFields(ComponentFields fields)
    {
        Target = fields.Object("Target")?.Transform;
        IsLockMouse = fields.Bool("IsLockMouse", IsLockMouse);
        DefaultDistance = fields.Float("DefaultDistance", DefaultDistance);
        MinDistance = fields.Float("MinDistance", MinDistance);
        MaxDistance = fields.Float("MaxDistance", MaxDistance);
        ScrollDamping = fields.Float("ScrollDamping", ScrollDamping);
        ScrollFactor = fields.Float("ScrollFactor", ScrollFactor);
        RotateFactor = fields.Float("RotateFactor", RotateFactor);
    }

    protected override void Start()
    {
        _cameraTransform = Transform;
        if (MinDistance > MaxDistance) KaDebug.LogError("Invalid parameter.");
        DefaultDistance = ClampDistance(DefaultDistance);
        IsLockRotate = false;
        _distance = _changeDistance = DefaultDistance;
    }

    protected override void Update()
    {
        _changeDistance = ClampDistance(_changeDistance - KaDesktopInput.GetMouseAxis(KaMouseAxis.MouseScrollWheel) * ScrollFactor);
        if (IsLockRotate) return;
        if (KaDesktopInput.GetMouseButtonPress(KaMouseType.Right))
        {
            if (IsLockMouse) Engine.Input.Input.CursorLocked = true;
            _angleX -= KaDesktopInput.GetMouseAxis(KaMouseAxis.MouseY) * RotateFactor;
            _angleY += KaDesktopInput.GetMouseAxis(KaMouseAxis.MouseX) * RotateFactor;
        }
        else if (IsLockMouse)
        {
            Engine.Input.Input.CursorLocked = false;
        }
    }

    protected override void LateUpdate()
    {
        if (Target is null) return;
        _distance = MathEx.Lerp(_distance, _changeDistance, Time.DeltaTime * ScrollDamping);
        var rotation = EulerMath.FromEuler(_angleX, _angleY, 0f);
        _cameraTransform.Position = Target.Position + Vector3.Transform(Back, rotation) * _distance;
        _cameraTransform.Rotation = rotation;
    }

    // Limits given the wrong way round (already logged at start) still bound the distance instead of throwing.
    private float ClampDistance(float distance) =>
        Math.Clamp(distance, MathF.Min(MinDistance, MaxDistance), MathF.Max(MinDistance, MaxDistance));
}
