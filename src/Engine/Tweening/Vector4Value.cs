/*
 * Stateless componentwise Vector4 arithmetic for ValueTween; Distance weighs the four components
 * equally, and Lerp extrapolates when t leaves 0 to 1.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tween arithmetic of a vector4.</summary>
public readonly struct Vector4Value : ITweenValue<Vector4>
{
    public Vector4 Lerp(Vector4 a, Vector4 b, float t) => a + (b - a) * t;
    public Vector4 Add(Vector4 a, Vector4 b) => a + b;
    public Vector4 Subtract(Vector4 a, Vector4 b) => a - b;
    public float Distance(Vector4 a, Vector4 b) => Vector4.Distance(a, b);
}
