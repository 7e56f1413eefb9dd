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

    // Follow settings that level triggers set.
    public float angleX;
    public float angleY;
    public float camDistance;
    public Vector3 targetOffset;
    public float yMinLimit;
    public float yMaxLimit;

    /// <summary>How quickly the camera closes on its follow point.</summary>
    public float CamSmoothRatio { get; private set; } = 1f;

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

    public void SetCameraSmoothRatio(float value)
    {
        _smoothTime = 0f;
        CamSmoothRatio = value;
    }

    /// <summary>Moves the smoothing ratio to <paramref name="value"/> over <paramref name="usedTime"/> seconds.</summary>
    public void SetCameraSmoothRatio(float value, float usedTime)
    {
        if (usedTime <= 0f)
        {
            SetCameraSmoothRatio(value);
            return;
        }
        (_smoothFrom, _smoothTo, _smoothTime, _smoothElapsed) = (CamSmoothRatio, value, usedTime, 0f);
    }

    protected override void Update()
    {
        if (_smoothTime <= 0f) return;
        _smoothElapsed += Time.DeltaTime;
        float t = MathF.Min(1f, _smoothElapsed / _smoothTime);
        CamSmoothRatio = _smoothFrom + (_smoothTo - _smoothFrom) * t;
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
