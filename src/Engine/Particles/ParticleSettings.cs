using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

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

    /// <summary>
    /// Reads the document fields. A value picked between two numbers is written "&lt;name&gt;Range": [min, max];
    /// "colorOverLifetime" is a list of { time, color } keys, "sizeOverLifetime" a list of [time, size] keys.
    /// </summary>
    /// <summary>
    /// The most particles alive at once these values let through: a stream's rate over a particle's longest life, and
    /// the bursts of as many cycles as that life spans; within 1 and <see cref="MaxParticles"/>.
    /// </summary>
    public int PeakParticles
    {
        get
        {
            float life = MathF.Max(0f, MathF.Max(StartLifetime.Min, StartLifetime.Max));
            int bursts = 0;
            foreach (var burst in Bursts) bursts += Math.Max(0, burst.Count);
            float cycles = Loop && Duration > 0f ? MathF.Ceiling(life / Duration) + 1f : 1f;
            double peak = Math.Ceiling(MathF.Max(0f, RateOverTime) * (double)life) + (double)bursts * cycles;
            return (int)Math.Clamp(peak, 1d, Math.Max(1, MaxParticles));
        }
    }

    public void Read(ComponentFields fields)
    {
        Duration = MathF.Max(0.01f, fields.Float("duration", Duration));
        Loop = fields.Bool("loop", Loop);
        PlayOnAwake = fields.Bool("playOnAwake", PlayOnAwake);
        StartDelay = MathF.Max(0f, fields.Float("startDelay", StartDelay));
        StartLifetime = ReadMinMax(fields, "startLifetime", StartLifetime);
        StartSpeed = ReadMinMax(fields, "startSpeed", StartSpeed);
        StartSize = ReadMinMax(fields, "startSize", StartSize);
        StartRotation = ReadMinMax(fields, "startRotation", StartRotation);
        StartColor = SceneFieldReader.Color(fields, "startColor", StartColor);
        if (fields.Has("startColorMax")) StartColorMax = SceneFieldReader.Color(fields, "startColorMax", StartColor);
        GravityModifier = fields.Float("gravityModifier", GravityModifier);
        MaxParticles = Math.Clamp(fields.Int("maxParticles", MaxParticles), 0, 100_000);
        SimulationSpeed = fields.Float("simulationSpeed", SimulationSpeed);
        SimulationSpace = fields.Enum("simulationSpace", SimulationSpace);
        ScalingMode = fields.Enum("scalingMode", ScalingMode);
        RateOverTime = MathF.Max(0f, fields.Float("rateOverTime", RateOverTime));
        Bursts = new List<ParticleBurst>();
        foreach (var burst in fields.Items("bursts")) Bursts.Add(new ParticleBurst(burst.Float("time"), burst.Int("count")));
        Bursts.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        Shape = fields.Enum("shape", Shape);
        ShapeAngle = fields.Float("shapeAngle", ShapeAngle);
        ShapeRadius = fields.Float("shapeRadius", ShapeRadius);
        ShapeBoxSize = fields.Vector3("shapeBoxSize", ShapeBoxSize);
        var colorKeys = fields.Items("colorOverLifetime");
        if (colorKeys.Count > 0)
        {
            var keys = new (float, Color)[colorKeys.Count];
            for (int i = 0; i < keys.Length; i++) keys[i] = (colorKeys[i].Float("time"), SceneFieldReader.Color(colorKeys[i], "color", Color.White));
            ColorOverLifetime = new Gradient(keys);
        }
        var sizeKeys = fields.Floats("sizeOverLifetime");
        if (sizeKeys.Length >= 2)
        {
            if (sizeKeys.Length % 2 != 0) fields.Report("sizeOverLifetime", "expected time, size pairs");
            var points = new (float, float)[sizeKeys.Length / 2];
            for (int i = 0; i < points.Length; i++) points[i] = (sizeKeys[i * 2], sizeKeys[i * 2 + 1]);
            SizeOverLifetime = AnimationCurve.Smooth(points);
        }
    }

    private static MinMax ReadMinMax(ComponentFields fields, string name, MinMax fallback)
    {
        if (fields.Has(name + "Range"))
        {
            var range = fields.Floats(name + "Range");
            if (range.Length == 2) return new MinMax(MathF.Min(range[0], range[1]), MathF.Max(range[0], range[1]));
            fields.Report(name + "Range", "expected [min, max]");
        }
        return fields.Has(name) ? fields.Float(name, fallback.Min) : fallback;
    }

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
