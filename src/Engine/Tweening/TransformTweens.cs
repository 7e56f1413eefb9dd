/*
 * Turns a Transform's position, rotation and scale into tweens by handing getter and setter
 * lambdas to the factories in Tweens, which register the tween at once. Each method then makes the
 * transform the target, so Tweens.Kill, Pause, Play and Complete can find the tween by that
 * object. The tweens made with Tweens.To read their start value when the delay has passed, not at
 * the call.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tweens of transform properties, targeted at the transform so they can be killed with it.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.Position, v => t.Position = v, end, duration).SetTarget(t);

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, end, duration).SetTarget(t);

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalScale, v => t.LocalScale = v, end, duration).SetTarget(t);

    /// <summary>Rotates to Euler angles (degrees) along the shortest way.</summary>
    public static Tween RotateTo(this Transform t, Vector3 eulerDegrees, float duration) =>
        Tweens.To(() => t.Rotation, v => t.Rotation = v, EulerMath.FromEuler(eulerDegrees), duration).SetTarget(t);

    public static Tween LocalRotateTo(this Transform t, Vector3 eulerDegrees, float duration) =>
        Tweens.To(() => t.LocalRotation, v => t.LocalRotation = v, EulerMath.FromEuler(eulerDegrees), duration).SetTarget(t);

    public static ShakeTween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, int? seed = null)
    {
        var shake = Tweens.Shake(() => t.LocalPosition, v => t.LocalPosition = v, duration, strength, vibrato, randomness, fadeOut, seed);
        // SetTarget returns the base Tween, so it is a separate statement and the local keeps the
        // ShakeTween type for the caller.
        shake.SetTarget(t);
        return shake;
    }

    /// <summary>Shakes the local rotation by Euler offsets (degrees) around where it was.</summary>
    public static ShakeTween ShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, int? seed = null)
    {
        var baseRotation = t.LocalRotation;
        // The shaken value is an offset from zero; composing each one onto baseRotation keeps
        // successive offsets from piling up.
        var shake = Tweens.Shake(() => Vector3.Zero, v => t.LocalRotation = baseRotation * EulerMath.FromEuler(v),
            duration, strength, vibrato, randomness, fadeOut, seed);
        shake.SetTarget(t);
        // Reads the rotation again once the delay has passed. The setter sees the new value
        // because both lambdas share the captured local.
        shake.OnStart(() => baseRotation = t.LocalRotation);
        return shake;
    }

    /// <summary>Moves along the points (the current position first) at constant speed.</summary>
    public static PathTween PathTo(this Transform t, IReadOnlyList<Vector3> points, float duration, PathType type = PathType.CatmullRom,
        float lookAhead = 0f)
    {
        var spline = new Spline { Type = type };
        // Read at the call, so movement during a delay is not picked up, unlike in MoveTo.
        spline.AddPoint(t.Position);
        foreach (var p in points) spline.AddPoint(p);
        var path = Tweens.Path(spline, v => t.Position = v, q => t.Rotation = q, duration);
        path.LookAhead = lookAhead;
        path.SetTarget(t);
        return path;
    }
}
