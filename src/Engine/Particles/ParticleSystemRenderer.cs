/*
 * Turns the particles of the system on the same object into a single quad draw item each time
 * Collect runs. Collect finds the system through Emitter, reserves four vertices per particle in
 * the draw list, and has Corners give two half-extent vectors, from which the four corners are
 * written. Size and colour come from the particle's start values multiplied by the optional
 * lifetime curves. The item is added after the loop because its sort depth is the average over the
 * particles.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Particles;

/// <summary>Draws the particles of the system on its object as camera-facing (or stretched, or flat) quads.</summary>
[SceneComponent("ParticleSystemRenderer")]
public sealed class ParticleSystemRenderer : Renderer, ISceneComponent
{
    /// <summary>
    /// One instance shared by the renderers that keep the default, so changing it changes them all.
    /// </summary>
    private static readonly Material DefaultParticleMaterial = new("Particles/Additive") { Name = "DefaultParticle" };

    private ParticleSystem? _system;

    public ParticleRenderMode RenderMode { get; set; } = ParticleRenderMode.Billboard;
    public float LengthScale { get; set; } = 2f;
    public float VelocityScale { get; set; }
    /// <summary>How much stretched particles also streak with the camera's own motion.</summary>
    public float CameraVelocityScale { get; set; }
    /// <summary>Largest particle size in world units (0: no limit).</summary>
    public float MaxParticleSize { get; set; }
    public bool UseLightProbes { get; set; }

    public ParticleSystemRenderer() => SharedMaterial = DefaultParticleMaterial;

    /// <summary>
    /// The found system is kept until it is destroyed; while there is none, every access searches
    /// the object again.
    /// </summary>
    private ParticleSystem? Emitter => _system is { IsDestroyed: false } ? _system : _system = GetComponent<ParticleSystem>();

    /// <summary>
    /// Without a system the bounds shrink to the object's position.
    /// </summary>
    public override Bounds Bounds => Emitter?.SimulatedBounds ?? new Bounds(Transform.Position, default);

    internal override void Collect(DrawList list, in ViewBasis view)
    {
        var system = Emitter;
        // Leaves before reserving vertices, so an idle system adds no draw item.
        if (system is null || system.ParticleCount == 0) return;
        var s = system.Settings;
        var particles = system.Particles;
        bool local = s.SimulationSpace == ParticleSimulationSpace.Local;
        var toWorld = Transform.LocalToWorldMatrix;
        float scale = system.ScaleFactor(s);
        // Particle i owns vertices i * 4 to i * 4 + 3 of this block: with 3 particles, 12 are
        // reserved and the last one fills 8 to 11.
        var quads = list.ReserveVertices(particles.Length * 4, out int start);
        var sizeOverLifetime = s.SizeOverLifetime;
        var colorOverLifetime = s.ColorOverLifetime;
        float maxSize = MaxParticleSize;
        float depth = 0f;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            float age = p.NormalizedAge;
            // Locally simulated particles follow the object's matrix; the others are already in
            // world space.
            var position = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            // A missing curve counts as 1. Start size 0.5, scale 2 and a curve value of 0.5 give
            // 0.5; the limit is applied last, so it holds for the scaled size.
            float size = p.StartSize * scale * (sizeOverLifetime?.Evaluate(age) ?? 1f);
            if (maxSize > 0f) size = MathF.Min(size, maxSize);
            var color = colorOverLifetime is not null ? p.StartColor * colorOverLifetime.Evaluate(age) : p.StartColor;
            Corners(p, position, size, local, view, out var right, out var up);
            int q = i * 4;
            quads[q] = new QuadVertex(position - right - up, new Vector2(0f, 0f), color);
            quads[q + 1] = new QuadVertex(position - right + up, new Vector2(0f, 1f), color);
            quads[q + 2] = new QuadVertex(position + right - up, new Vector2(1f, 0f), color);
            quads[q + 3] = new QuadVertex(position + right + up, new Vector2(1f, 1f), color);
            // Distance along the view direction, not straight to the camera. Particles at 4 and 6
            // give the item a depth of 5, and it is ordered as a whole.
            depth += Vector3.Dot(position - view.Position, view.Forward);
        }
        var material = SharedMaterial;
        list.Add(new DrawItem
        {
            Kind = DrawKind.Quads,
            Material = material,
            Queue = material.RenderQueue,
            Depth = depth / particles.Length,
            VertexStart = start,
            VertexCount = particles.Length * 4,
            Source = this,
        });
    }

    /// <summary>
    /// Gives the vectors from the quad's centre to its right and upper edges, so their lengths are
    /// half the width and half the height.
    /// </summary>
    private void Corners(in Particle p, Vector3 position, float size, bool local, in ViewBasis view, out Vector3 right, out Vector3 up)
    {
        float half = size * 0.5f;
        switch (RenderMode)
        {
            // Lies in the world X/Z plane; camera and particle rotation have no effect here.
            case ParticleRenderMode.HorizontalBillboard:
                right = new Vector3(half, 0f, 0f);
                up = new Vector3(0f, 0f, half);
                return;
            case ParticleRenderMode.Stretch:
            {
                var velocity = local ? Transform.TransformDirection(p.Velocity) : p.Velocity;
                // Seen from a moving camera, a particle streaks along its motion relative to the camera.
                var cameraMotion = view.Velocity * CameraVelocityScale;
                var streak = velocity - cameraMotion;
                float streakLength = streak.Length();
                // A particle almost still relative to the camera has no streak direction, so it
                // leaves the switch and is drawn as a billboard.
                if (streakLength > 1e-5f)
                {
                    var axis = streak / streakLength;
                    // Perpendicular to both the streak and the line to the camera, which turns the
                    // quad about its long axis to face the viewer. Looking straight along the
                    // streak makes the cross product vanish, hence the fallback.
                    var side = Vector3.Cross(axis, view.Position - position);
                    side = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) : view.Right;
                    right = side * half;
                    // Half the length: size 1, LengthScale 2, speed 4, VelocityScale 0.5 and no
                    // camera motion give 0.5 * 2 + 4 * 0.5 * 0.5 = 2, a streak 4 long.
                    up = axis * (half * LengthScale + (velocity.Length() * VelocityScale + cameraMotion.Length()) * 0.5f);
                    return;
                }
                break;
            }
        }
        // Most particles never turn: their quad faces the camera square, and needs no sine.
        if (p.Rotation == 0f)
        {
            right = view.Right * half;
            up = view.Up * half;
            return;
        }
        // Radians, turning within the camera plane: at a quarter turn right becomes view.Up and up
        // becomes -view.Right.
        float cos = MathF.Cos(p.Rotation), sin = MathF.Sin(p.Rotation);
        right = (view.Right * cos + view.Up * sin) * half;
        up = (view.Up * cos - view.Right * sin) * half;
    }

    public void ReadFields(ComponentFields fields)
    {
        RenderMode = fields.Enum("renderMode", RenderMode);
        LengthScale = fields.Float("lengthScale", LengthScale);
        VelocityScale = fields.Float("velocityScale", VelocityScale);
        MaxParticleSize = fields.Float("maxParticleSize", MaxParticleSize);
        CameraVelocityScale = fields.Float("cameraVelocityScale", CameraVelocityScale);
        UseLightProbes = fields.Bool("useLightProbes", UseLightProbes);
        SharedMaterial = SceneFieldReader.Material(fields, DefaultParticleMaterial.Shader, Color.White);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        // Forgets the cached system so that the clone looks up the one on its own object.
        _system = null;
    }
}
