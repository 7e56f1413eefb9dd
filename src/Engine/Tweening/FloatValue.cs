/*
 * Blends and measures plain floats; Lerp does not clamp t, so eases that overshoot carry past b.
 */
namespace Engine.Tweening;

/// <summary>Tween arithmetic of a float.</summary>
public readonly struct FloatValue : ITweenValue<float>
{
    public float Lerp(float a, float b, float t) => a + (b - a) * t;
    public float Add(float a, float b) => a + b;
    public float Subtract(float a, float b) => a - b;
    public float Distance(float a, float b) => MathF.Abs(b - a);
}
