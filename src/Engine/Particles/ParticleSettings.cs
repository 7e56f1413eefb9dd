using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>
/// Everything that shapes an emitter: the main values, emission, shape, and colour and size over lifetime.
/// Settings are per system; instantiating a system copies them.
/// </summary>
public sealed class ParticleSettings
{
    public float Duration { get; set; } = 5f;
    public bool Loop { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public float StartDelay { get; set; }
    public MinMax StartLifetime { get; set; } = 5f;
    public MinMax StartSpeed { get; set; } = 5f;
    public MinMax StartSize { get; set; } = 1f;
    public MinMax StartRotation { get; set; }
    public Color StartColor { get; set; } = Color.White;
    /// <summary>When set, each particle's start colour is picked between <see cref="StartColor"/> and this.</summary>
    public Color? StartColorMax { get; set; }
    public float GravityModifier { get; set; }
    public int MaxParticles { get; set; } = 1000;
    public float SimulationSpeed { get; set; } = 1f;
    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;
    public ParticleScalingMode ScalingMode { get; set; } = ParticleScalingMode.Hierarchy;

    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; set; } = new();

    public ParticleShapeType Shape { get; set; } = ParticleShapeType.Cone;
    /// <summary>Cone half-angle in degrees.</summary>
    public float ShapeAngle { get; set; } = 25f;
    public float ShapeRadius { get; set; } = 1f;
    public Vector3 ShapeBoxSize { get; set; } = Vector3.One;

    public Gradient? ColorOverLifetime { get; set; }
    /// <summary>Size multiplier over the normalised age.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    public ParticleSettings Clone()
    {
        var copy = (ParticleSettings)MemberwiseClone();
        copy.Bursts = new List<ParticleBurst>(Bursts);
        return copy;
    }

    /// <summary>Scales sizes, speeds and shape extents (an effect made bigger or smaller as a whole).</summary>
    public void Scale(float factor)
    {
        StartSize = StartSize.Scaled(factor);
        StartSpeed = StartSpeed.Scaled(factor);
        ShapeRadius *= factor;
        ShapeBoxSize *= factor;
    }
}
