using Engine.Mathematics;

namespace Engine.Particles;

/// <summary>A value picked between two constants (equal for a constant).</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float constant) => new(constant, constant);
    public float Evaluate(RandomStream random) => Min == Max ? Min : random.Range(Min, Max);
    public MinMax Scaled(float factor) => new(Min * factor, Max * factor);
}
