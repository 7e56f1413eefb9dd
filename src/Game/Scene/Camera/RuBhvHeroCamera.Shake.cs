using Engine.Mathematics;
using Engine.Tweening;

namespace Game.Scene.Camera;

public sealed partial class RuBhvHeroCamera
{
    private float _skDuration;
    private float _skSpeed = 1f;
    private float _skLen = 0.1f;
    private float _elapsed;
    private ShakeTween? _tweenShake;

    /// <summary>The noise shake of skills and traps: strength 0.85 × len for time seconds of real time.</summary>
    public void ShakeCamera(float len, float time) => StartNoiseShake(ShakeAmplitudeRate * len, time);

    public void DoAttackShake(float len, float time) => ShakeCamera(len, time);

    /// <summary>The short hit shake, from its start.</summary>
    public void DoAttackShake()
    {
        _skSpeed = 12f;
        StartNoiseShake(0.5f, 0.25f);
    }

    public void ShakeOnce(float len, float time) => StartNoiseShake(len, time);

    /// <summary>A short tween shake on real time.</summary>
    public void ShakeCamera() => ShakeCamera(1f);

    public void ShakeCamera(float len)
    {
        _tweenShake?.Kill();
        _tweenShake = Tweens.Shake(() => Vector3.Zero, SetTweenShake, 0.16f, new Vector3(len), 13);
        _tweenShake.SetUpdate(true).SetTarget(this).OnComplete(() => shaking = false);
    }

    /// <summary>A long tremor that follows the game's time scale.</summary>
    public void EarthQuakeCamera()
    {
        _tweenShake?.Kill();
        _tweenShake = Tweens.Shake(() => Vector3.Zero, v => _shakeOffset = new Vector3(v.X, v.Y, 0f), 2f, Vector3.One, 10);
        _tweenShake.SetTarget(this);
    }

    private void SetTweenShake(Vector3 value)
    {
        shaking = true;
        _shakeOffset = new Vector3(value.X, value.Y, 0f);
    }

    private void StartNoiseShake(float len, float time)
    {
        _skLen = len;
        _skDuration = time;
        _elapsed = 0f;
    }

    // Full strength for the first half, a linear fade to nothing over the second; sideways a tenth of the vertical swing.
    private void StepNoiseShake()
    {
        if (_elapsed >= _skDuration)
        {
            _shakeOffset = Vector3.Zero;
            return;
        }
        _elapsed += Time.UnscaledDeltaTime;
        float t = _elapsed / _skDuration;
        float fade = 1f - Math.Clamp(2f * t - 1f, 0f, 1f);
        float s = t * _skSpeed;
        _shakeOffset = new Vector3((2f * Noise.Perlin(s, 0f) - 1f) * fade * _skLen * 0.1f,
            (2f * Noise.Perlin(0f, s) - 1f) * fade * _skLen, 0f);
    }

    private void KillTweenShakes()
    {
        _tweenShake?.Kill();
        _tweenShake = null;
        shaking = false;
    }
}
