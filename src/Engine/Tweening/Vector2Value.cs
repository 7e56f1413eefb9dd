/*
 * Stateless componentwise Vector2 arithmetic for ValueTween; Lerp does not clamp t, so
 * overshooting eases go past the end value.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tween arithmetic of a vector2.</summary>
public readonly struct Vector2Value : ITweenValue<Vector2>
{
    public Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
}
