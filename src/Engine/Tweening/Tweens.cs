/*
 * Creates tweens and passes them through Start, which hands them to the current world's
 * TweenRunner; the runner then advances them once per frame. The bulk operations look up that same
 * runner and act on its tweens by target. Without a current world, creation still returns a tween
 * but nothing advances it, and the bulk operations return 0.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>Makes tweens on the current world; each starts playing at once.</summary>
public static class Tweens
{
    public static ValueTween<float, FloatValue> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Start(new ValueTween<float, FloatValue>(getter, setter, end, duration));

    public static ValueTween<Vector2, Vector2Value> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Start(new ValueTween<Vector2, Vector2Value>(getter, setter, end, duration));

    public static ValueTween<Vector3, Vector3Value> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Start(new ValueTween<Vector3, Vector3Value>(getter, setter, end, duration));

    public static ValueTween<Vector4, Vector4Value> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration) =>
        Start(new ValueTween<Vector4, Vector4Value>(getter, setter, end, duration));

    public static ValueTween<Color, ColorValue> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Start(new ValueTween<Color, ColorValue>(getter, setter, end, duration));

    public static ValueTween<Quaternion, QuaternionValue> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Start(new ValueTween<Quaternion, QuaternionValue>(getter, setter, end, duration));

    /// <summary>A tween that only waits, for delays inside sequences or timed callbacks.</summary>
    public static Tween Interval(float seconds)
    {
        // The tween needs something to read and write, so it moves this captured local from 0 to
        // 0; only its duration and callbacks matter.
        float dummy = 0f;
        return Start(new ValueTween<float, FloatValue>(() => dummy, v => dummy = v, 0f, seconds));
    }

    /// <summary>Calls back after a delay (on scaled time unless told otherwise).</summary>
    public static Tween DelayedCall(float seconds, Action callback, bool ignoreTimeScale = false) =>
        Interval(seconds).SetUpdate(ignoreTimeScale).OnComplete(callback);

    public static Sequence Sequence() => Start(new Sequence());

    /// <summary>Shakes a 3D value; strength is per axis.</summary>
    public static ShakeTween Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        Start(new ShakeTween(getter, setter, duration, strength, vibrato, randomness, fadeOut, seed));

    public static PathTween Path(Spline spline, Action<Vector3> setPosition, Action<Quaternion>? setRotation, float duration) =>
        Start(new PathTween(spline, setPosition, setRotation, duration));

    /// <summary>
    /// A null target matches all tweens the runner holds, not those without a target. The result
    /// counts the matching tweens that were not yet killed.
    /// </summary>
    public static int Kill(object? target, bool complete = false) => Runner?.Kill(target, complete) ?? 0;
    public static int Complete(object? target) => Runner?.Complete(target) ?? 0;
    /// <summary>
    /// Paused tweens stay in the runner, so Play with the same target finds them again.
    /// </summary>
    public static int Pause(object? target) => Runner?.Pause(target) ?? 0;
    public static int Play(object? target) => Runner?.Play(target) ?? 0;

    /// <summary>
    /// Looked up on each use, so it follows a change of the current world; TweenRunner.Of adds a
    /// runner if that world has none.
    /// </summary>
    private static TweenRunner? Runner => World.HasCurrent ? TweenRunner.Of(World.Current) : null;

    /// <summary>
    /// Generic so that callers keep the concrete type and can still call its own settings, such as
    /// From. Registering only lists the tween, so settings chained right after creation apply
    /// before its first step.
    /// </summary>
    private static T Start<T>(T tween) where T : Tween
    {
        tween.EnsureRunning();
        return tween;
    }
}
