/*
 * Holds the state that ParticleSystem writes at spawn and advances in place on each step.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>One live particle, in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color StartColor;
    public float StartSize;
    public float Lifetime;
    public float Age;
    public float Rotation;

    /// <summary>
    /// A lifetime of zero counts as fully aged, which avoids dividing by it.
    /// </summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Age / Lifetime : 1f;
}
