/*
 * Supplies rotation arithmetic for unit quaternions, where adding Subtract(a, b) to b gives a
 * again.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Rotations tween along the shortest arc; increments compose.</summary>
public readonly struct QuaternionValue : ITweenValue<Quaternion>
{
    public Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);
    public Quaternion Add(Quaternion a, Quaternion b) => Quaternion.Normalize(b * a);
    public Quaternion Subtract(Quaternion a, Quaternion b) => Quaternion.Normalize(a * Quaternion.Inverse(b));
    /// <summary>
    /// In degrees; the absolute dot treats q and -q as one rotation, and Min stops rounding above 1
    /// from giving NaN.
    /// </summary>
    public float Distance(Quaternion a, Quaternion b) => MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) * 2f * 180f / MathF.PI;
}
