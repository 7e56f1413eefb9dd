using System.Numerics;
using Engine;
using Engine.Scenes;
using Engine.Tweening;
using Game.Framework;

namespace Game.Scene.Camera;

/// <summary>The scene's hero camera; the one awake instance is reached statically.</summary>
[SceneComponent("RuBhvHeroCamera")]
public sealed class RuBhvHeroCamera : Script, ISceneComponent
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

    /// <summary>What the camera orbits; without one it stays where it is put.</summary>
    public Transform? camTarget;
    public Vector3 targetOffset;
    public float camDistance = 5f;
    public float nearLimit = 1f;
    public float farLimit = 20f;
    /// <summary>Orbit angles in degrees: x turns about the vertical axis, y tilts.</summary>
    public float angleX;
    public float angleY;
    // Tilt limits that level triggers set.
    public float yMinLimit;
    public float yMaxLimit;
    public bool canManualRotate;
    public float rotateXSpeed;
    public float xSpeed = 100f;
    public float ySpeed = 60f;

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

    protected override void LateUpdate()
    {
        if (camTarget is null || camTarget.IsDestroyed) return;
        if (canManualRotate) angleX += rotateXSpeed;
        var focus = camTarget.Position + targetOffset;
        var rotation = Quaternion.CreateFromYawPitchRoll(angleX * MathF.PI / 180f, angleY * MathF.PI / 180f, 0f);
        var orbit = focus - Vector3.Transform(Vector3.UnitZ, rotation) * camDistance;
        Transform.Position = Vector3.Lerp(Transform.Position, orbit, Math.Clamp(CamSmoothRatio, 0f, 1f));
        Transform.LookAt(focus);
    }

    protected override void OnDestroy()
    {
        if (Instances.Value.Current == this) Instances.Value.Current = null;
    }
}
