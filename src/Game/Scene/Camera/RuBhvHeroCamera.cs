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

    public static RuBhvHeroCamera? GetHeroCameraScript() => Instances.Value.Current;

    /// <summary>Starts a shake from its beginning, replacing one still running.</summary>
    public void ShakeCamera(float power, float time)
    {
        _shake?.Kill();
        float amplitude = power * ShakeAmplitudeRate;
        _shake = Transform.ShakePosition(time, new Vector3(amplitude, amplitude, amplitude), ShakeSpeed);
    }

    /// <summary>The shake of a hit landing; the same shake as any other.</summary>
    public void DoAttackShake(float power, float time) => ShakeCamera(power, time);

    /// <summary>Whether a shake is running.</summary>
    public bool IsShaking => _shake is { IsKilled: false, IsComplete: false };

    public void ReadFields(ComponentFields fields)
    {
    }

    protected override void Awake() => Instances.Value.Current = this;

    protected override void OnDestroy()
    {
        if (Instances.Value.Current == this) Instances.Value.Current = null;
    }
}
