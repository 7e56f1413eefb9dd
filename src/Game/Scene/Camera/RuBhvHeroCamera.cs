using System.Numerics;
using Engine;
using Engine.Scenes;
using Engine.Tweening;
using Game.Framework;

namespace Game.Scene.Camera;

/// <summary>The scene's hero camera; the one awake instance is reached statically.</summary>
[SceneComponent("RuBhvHeroCamera")]
public sealed partial class RuBhvHeroCamera : Script, ISceneComponent
{
    public const float ShakeAmplitudeRate = 0.85f;
    public const int ShakeSpeed = 8;

    private sealed class Holder
    {
        public RuBhvHeroCamera? Current;
    }

    private static readonly KaWorldLocal<Holder> Instances = new(static () => new Holder());
    private ShakeTween? _shake;
    private float _smoothFrom;
    private float _smoothTo;
    private float _smoothTime;
    private float _smoothElapsed;
    private float _smoothRatio = 1f;

    /// <summary>The entity the camera follows.</summary>
    public int OwnerEntityID;
    public RuPlayerCameratype CameraType;
    /// <summary>What the camera orbits; without one it stays where it is put.</summary>
    public Transform? camTarget;
    /// <summary>A second thing the vertical camera keeps in view: the nearest boss or enemy player.</summary>
    public Transform? secondTarget;
    public Vector3 targetOffset;
    public float camDistance = 5f;
    public float nearLimit = 1f;
    public float farLimit = 20f;
    // Tilt limits; level triggers set them.
    public float yMinLimit;
    public float yMaxLimit = 80f;
    /// <summary>Orbit angles in degrees: x turns about the vertical axis, y tilts.</summary>
    public float angleX;
    public float angleY;
    public bool canManualRotate;
    public float rotateXSpeed;
    public float xSpeed = 100f;
    public float ySpeed = 60f;

    /// <summary>The vertical camera's height, nearest distance, scale and two smoothing values.</summary>
    public (float Height, float MinDistance, float Scale, float Smooth1, float Smooth2) VerticalParams { get; private set; }

    /// <summary>The orbit distance, kept within the near and far limits.</summary>
    public void SetDistance(float distance) => camDistance = Math.Clamp(distance, nearLimit, farLimit);

    public void SetAngles(float x, float y)
    {
        angleX = x;
        angleY = y;
    }

    public static RuBhvHeroCamera? GetHeroCameraScript() => Instances.Value.Current;

    /// <summary>Starts a shake from its beginning, replacing one still running.</summary>
    public void ShakeCamera(float power, float time)
    {
        _shake?.Kill();
        float amplitude = power * ShakeAmplitudeRate;
        _shake = Transform.ShakePosition(time, new Vector3(amplitude, amplitude, amplitude), ShakeSpeed);
    }

    public void SetVerticalCameraParm(float height, float minDistance, float scale, float smooth1, float smooth2) =>
        VerticalParams = (height, minDistance, scale, smooth1, smooth2);

    /// <summary>Puts the camera on its target now instead of easing there.</summary>
    public void ApplySettingImmediately()
    {
        if (camTarget is null) return;
        (Transform.Position, Transform.Rotation) = DesiredPose();
    }

    public void ApplySettingImmediately(Vector3 first, Vector3 second) => ApplySettingImmediately();

    /// <summary>The shake of a hit landing; the same shake as any other.</summary>
    public void DoAttackShake(float power, float time) => ShakeCamera(power, time);

    /// <summary>Whether a shake is running.</summary>
    public bool IsShaking => _shake is { IsKilled: false, IsComplete: false };

    /// <summary>The share of the way to its orbit point the camera covers each frame (1 = at once); setting it stops a running change.</summary>
    public float CamSmoothRatio
    {
        get => _smoothRatio;
        set
        {
            _smoothTime = 0f;
            _smoothRatio = value;
        }
    }

    /// <summary>Moves the smoothing ratio to <paramref name="value"/> over <paramref name="usedTime"/> seconds.</summary>
    public void SetCameraSmoothRatio(float value, float usedTime)
    {
        if (usedTime <= 0f)
        {
            CamSmoothRatio = value;
            return;
        }
        (_smoothFrom, _smoothTo, _smoothTime, _smoothElapsed) = (CamSmoothRatio, value, usedTime, 0f);
    }

    protected override void Update()
    {
        if (_smoothTime <= 0f) return;
        _smoothElapsed += Time.DeltaTime;
        float t = MathF.Min(1f, _smoothElapsed / _smoothTime);
        _smoothRatio = _smoothFrom + (_smoothTo - _smoothFrom) * t;
        if (t >= 1f) _smoothTime = 0f;
    }

    public void ReadFields(ComponentFields fields)
    {
    }

    protected override void Awake() => Instances.Value.Current = this;

    protected override void OnDestroy()
    {
        if (Instances.Value.Current == this) Instances.Value.Current = null;
    }
}
