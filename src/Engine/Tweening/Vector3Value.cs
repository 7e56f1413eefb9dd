/*
 * Stateless componentwise Vector3 arithmetic for ValueTween; Distance is the straight-line length
 * that speed-based tweens divide by their speed.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tween arithmetic of a vector3.</summary>
public readonly struct Vector3Value : ITweenValue<Vector3>
{
    public Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}
