/*
 * Supplies the arithmetic through which ValueTween handles different value types. ValueTween names
 * one of these structs as a type parameter and calls it on default(TOps), so they must work
 * without any stored state. Lerp blends start and end, Add and Subtract form relative ends and
 * incremental loop steps, and Distance turns a speed into a duration.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tweening;

public readonly struct FloatValue : ITweenValue<float>
{
    public float Lerp(float a, float b, float t) => a + (b - a) * t;
    public float Add(float a, float b) => a + b;
    /// <summary>
    /// Gives the step of an incremental loop: from 2 to 5 it is 3, so after two finished loops the
    /// tween runs from 8 to 11.
    /// </summary>
    public float Subtract(float a, float b) => a - b;
    public float Distance(float a, float b) => MathF.Abs(b - a);
}

public readonly struct Vector2Value : ITweenValue<Vector2>
{
    public Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
}

public readonly struct Vector3Value : ITweenValue<Vector3>
{
    public Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}

public readonly struct Vector4Value : ITweenValue<Vector4>
{
    public Vector4 Lerp(Vector4 a, Vector4 b, float t) => a + (b - a) * t;
    public Vector4 Add(Vector4 a, Vector4 b) => a + b;
    public Vector4 Subtract(Vector4 a, Vector4 b) => a - b;
    public float Distance(Vector4 a, Vector4 b) => Vector4.Distance(a, b);
}

public readonly struct ColorValue : ITweenValue<Color>
{
    /// <summary>Unclamped, so eases that overshoot (back, elastic) overshoot in colour too.</summary>
    public Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    public Color Add(Color a, Color b) => a + b;
    public Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public float Distance(Color a, Color b) =>
        MathF.Sqrt((b.R - a.R) * (b.R - a.R) + (b.G - a.G) * (b.G - a.G) + (b.B - a.B) * (b.B - a.B) + (b.A - a.A) * (b.A - a.A));
}

public readonly struct QuaternionValue : ITweenValue<Quaternion>
{
    public Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);
    /// <summary>
    /// Applies a first, then b; the order matters because quaternion products do not commute.
    /// </summary>
    public Quaternion Add(Quaternion a, Quaternion b) => Quaternion.Normalize(b * a);
    /// <summary>
    /// The rotation that leads from b to a, so Add(b, Subtract(a, b)) gives a again.
    /// </summary>
    public Quaternion Subtract(Quaternion a, Quaternion b) => Quaternion.Normalize(a * Quaternion.Inverse(b));
    /// <summary>
    /// Angle in degrees, so speeds are degrees per second. Abs treats q and -q as the same
    /// rotation, and Min keeps rounding above 1 from making Acos return NaN. A dot of 0.7071 gives
    /// about 90.
    /// </summary>
    public float Distance(Quaternion a, Quaternion b) => MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) * 2f * 180f / MathF.PI;
}
