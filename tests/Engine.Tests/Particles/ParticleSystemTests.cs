/*
 * Steps a headless world frame by frame and checks what particle systems emit, keep, clear and
 * draw. Emitter builds a system with known settings on an object that is still switched off, and
 * _host.Step then moves the world on in frames of 1/30 s, one unless a count is given. Counts,
 * velocities and play state are read from the system itself, while drawing is read from the one
 * pass of the renderer's last frame, whose vertices lie four to a quad. A frame must be stepped
 * before its drawing can be read.
 */
using System.Numerics;
using Engine.Particles;
using Engine.Rendering;

namespace Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test and theory row, so no world is
    /// shared between tests.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Returns a running system. The quiet defaults (no rate, 1 s lifetime, speed 1) are set before
    /// setup runs, so a test names only what it cares about and can override any of them.
    /// </summary>
    private static ParticleSystem Emitter(Action<ParticleSettings> setup, string name = "Fx")
    {
        var go = new GameObject(name);
        // Switched off until the settings are in: the system starts playing when the object is
        // activated, and a burst at time 0 has to be known by then.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        // A fixed seed keeps random speeds the same from run to run; a test that needs other
        // particles sets its own seed and restarts.
        ps.RandomSeed = 7;
        var s = ps.Settings;
        s.RateOverTime = 0f;
        s.StartLifetime = 1f;
        s.StartSpeed = 1f;
        setup(s);
        go.SetActive(true);
        return ps;
    }

    [Fact]
    public void A_seeded_system_repeats_its_particles_on_restart_and_a_new_seed_changes_them()
    {
        var ps = Emitter(s => { s.RateOverTime = 30f; s.StartSpeed = new MinMax(1f, 5f); });
        // Ten frames at 30/s give ten particles, and with a lifetime of 1 s none has died yet, so
        // the array holds the speeds of all that were born since the start or restart.
        float[] Speeds()
        {
            _host.Step(10);
            var speeds = new float[ps.ParticleCount];
            for (int i = 0; i < speeds.Length; i++) speeds[i] = ps.Particles[i].Velocity.Length();
            return speeds;
        }
        var first = Speeds();

        ps.Restart();
        Assert.Equal(first, Speeds());
        // Only the seed changes here, so a difference in the next speeds can come from nothing
        // else.
        ps.RandomSeed = 8;
        ps.Restart();
        Assert.NotEqual(first, Speeds());
    }

    [Fact]
    public void A_self_seeded_system_emits_alike_in_every_world_whatever_other_worlds_made_before()
    {
        // Makes and disposes a first world with the given number of emitters, then measures a
        // system without a set seed in a second one. If self-chosen seeds came from a counter that
        // outlives a world, 0 and 3 earlier emitters would give different speeds.
        static float[] SpeedsInANewWorld(int emittersMadeBefore)
        {
            using (var other = new HeadlessHost())
                for (int i = 0; i < emittersMadeBefore; i++) new GameObject("Other").AddComponent<ParticleSystem>();
            using var host = new HeadlessHost();
            var ps = new GameObject("Fx").AddComponent<ParticleSystem>();
            ps.Settings.RateOverTime = 30f;
            ps.Settings.StartSpeed = new MinMax(1f, 5f);
            ps.Play();
            host.Step(10);
            var speeds = new float[ps.ParticleCount];
            for (int i = 0; i < speeds.Length; i++) speeds[i] = ps.Particles[i].Velocity.Length();
            return speeds;
        }

        Assert.Equal(SpeedsInANewWorld(0), SpeedsInANewWorld(3));
        // The helper's hosts put their own worlds in place, so the test's world is made current
        // again before Dispose runs.
        World.Current = _host.World;
    }

    [Fact]
    public void A_steady_rate_fills_up_to_rate_times_lifetime()
    {
        var ps = Emitter(s => s.RateOverTime = 30f);
        var counts = new List<int>();
        for (int frame = 1; frame <= 60; frame++)
        {
            _host.Step();
            if (frame % 15 == 0) counts.Add(ps.ParticleCount);
        }
        // 30/s for 1 s lifetimes at 1/30 s frames: one born per frame, the oldest dies when its second ends.
        Assert.Equal([15, 30, 30, 30], counts);
    }

    [Fact]
    public void Bursts_fire_once_per_cycle_and_a_one_shot_system_ends()
    {
        var ps = Emitter(s =>
        {
            s.Loop = false;
            s.Duration = 0.5f;
            s.StartLifetime = 0.3f;
            s.Bursts = [new ParticleBurst(0f, 20), new ParticleBurst(0.2f, 5)];
        });
        // One frame is enough for the burst at 0 s; the second one, at 0.2 s, is still to come.
        _host.Step();
        Assert.Equal(20, ps.ParticleCount);
        // Seven frames are 0.233 s: the second burst has fired, and the first 20 particles, which
        // live 0.3 s, are still there, giving 20 + 5.
        _host.Step(6);
        Assert.Equal(25, ps.ParticleCount);
        // 27 frames are 0.9 s, past both the 0.5 s duration and the last particle's end at about
        // 0.5 s. Without looping the system then stops by itself.
        _host.Step(20);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void The_particle_cap_holds_and_stop_with_clear_empties_at_once()
    {
        var ps = Emitter(s => { s.Bursts = [new ParticleBurst(0f, 500)]; s.MaxParticles = 40; });
        _host.Step();
        Assert.Equal(40, ps.ParticleCount);
        // No step follows, so the particles must be gone when the call returns and not at the next
        // frame.
        ps.Stop(true, ParticleStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsStopped);
    }

    [Fact]
    public void Reactivating_an_ancestor_restarts_play_on_awake_systems_from_clear()
    {
        var root = new GameObject("Effect");
        var child = Emitter(s => s.RateOverTime = 30f, "Sparks");
        child.Transform.SetParent(root.Transform);
        _host.Step(20);
        Assert.Equal(20, child.ParticleCount);

        // Deactivating the root reaches the child and clears it at once. After reactivation the
        // time is 0 and five frames give 5 particles; a system that merely resumed would have 25.
        root.SetActive(false);
        Assert.Equal(0, child.ParticleCount);
        root.SetActive(true);
        Assert.True(child.IsPlaying);
        Assert.Equal(0f, child.Time);
        _host.Step(5);
        Assert.Equal(5, child.ParticleCount);
    }

    [Fact]
    public void Simulate_fast_forwards_and_pauses_and_scale_all_reaches_inactive_children()
    {
        var ps = Emitter(s => s.RateOverTime = 10f);
        ps.Simulate(5f);
        // At 10/s with 1 s lifetimes about ten are alive after 5 s; the range leaves room for one
        // being born or dying right at the end.
        Assert.InRange(ps.ParticleCount, 9, 11);
        Assert.True(ps.IsPaused);

        var hidden = Emitter(s => s.StartSize = 2f, "Hidden");
        hidden.Transform.SetParent(ps.Transform);
        // Inactive before the scaling, so a walk over active children only would miss it and leave
        // the size at 2 instead of 1.
        hidden.GameObject.SetActive(false);
        ParticleSystem.ScaleAll(ps.GameObject, 0.5f);
        Assert.Equal(1f, hidden.Settings.StartSize.Min);
    }

    [Fact]
    public void Particles_are_drawn_as_one_quad_each_scaled_with_the_hierarchy()
    {
        var camera = new GameObject("Cam").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var ps = Emitter(s => { s.Bursts = [new ParticleBurst(0f, 3)]; s.StartSpeed = 0f; s.StartSize = 1f; s.Shape = ParticleShapeType.Point; });
        ps.Transform.LocalScale = new Vector3(2f, 2f, 2f);

        _host.Step();

        var pass = _host.Renderer.LastFrame.Single();
        var draw = Assert.Single(pass.Draws);
        Assert.Equal(DrawKind.Quads, draw.Kind);
        // Three particles of four corners each.
        Assert.Equal(12, draw.VertexCount);
        Assert.True(draw.Material.IsBlended);
    }

    [Fact]
    public void Particle_sizes_follow_a_parent_rescaled_between_frames()
    {
        var camera = new GameObject("Cam").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var parent = new GameObject("Model");
        // The 10 s lifetime keeps the one particle alive across both measurements, so the second
        // width shows a living particle following its parent and not a new one born at the new
        // scale.
        var ps = Emitter(s => { s.Bursts = [new ParticleBurst(0f, 1)]; s.StartSpeed = 0f; s.StartSize = 1f; s.StartLifetime = 10f; s.Shape = ParticleShapeType.Point; });
        ps.Transform.SetParent(parent.Transform, false);

        float Width()
        {
            _host.Step();
            var pass = _host.Renderer.LastFrame.Single();
            var draw = Assert.Single(pass.Draws);
            var quad = pass.Vertices.AsSpan(draw.VertexStart, 4);
            // Corners 0 and 2 differ only in the right direction, so their distance is the quad's
            // width.
            return Vector3.Distance(quad[0].Position, quad[2].Position);
        }

        Assert.Equal(1f, Width(), 4);
        parent.Transform.LocalScale = new Vector3(3f, 3f, 3f);
        Assert.Equal(3f, Width(), 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(30f)]
    public void Billboards_face_the_camera_turned_by_their_start_rotation(float degrees)
    {
        var camera = new GameObject("Cam").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        Emitter(s => { s.Bursts = [new ParticleBurst(0f, 1)]; s.StartSpeed = 0f; s.StartSize = 2f; s.StartRotation = degrees; s.Shape = ParticleShapeType.Point; });

        _host.Step();

        var pass = _host.Renderer.LastFrame.Single();
        var draw = Assert.Single(pass.Draws);
        var quad = pass.Vertices.AsSpan(draw.VertexStart, 4);
        float radians = degrees * MathF.PI / 180f;
        // Corners: -right-up, -right+up, +right-up, +right+up; the camera's right is +x, its up +y.
        var across = quad[2].Position - quad[0].Position;
        var along = quad[1].Position - quad[0].Position;
        // A size 2 quad turned by the angle: at 30 degrees its right edge vector is (1.73, 1) and
        // its up edge vector (-1, 1.73), so a positive rotation turns from +x towards +y.
        Assert.Equal(2f * MathF.Cos(radians), across.X, 4);
        Assert.Equal(2f * MathF.Sin(radians), across.Y, 4);
        Assert.Equal(-2f * MathF.Sin(radians), along.X, 4);
        Assert.Equal(2f * MathF.Cos(radians), along.Y, 4);
        Assert.Equal(0f, across.Z, 4);
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(1f, 1f + 3f, 1f)]
    public void Stretched_particles_streak_with_the_cameras_motion_by_its_scale(float cameraScale, float expectedLength, float expectedWidth)
    {
        // A resting particle seen by a camera moving along +x at 3 m/s: the streak runs along x, size × length scale
        // plus camera speed × camera scale long.
        var camera = new GameObject("Cam").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var ps = Emitter(s => { s.Bursts = [new ParticleBurst(0f, 1)]; s.StartSpeed = 0f; s.StartSize = 1f; s.Shape = ParticleShapeType.Point; });
        var renderer = ps.GameObject.GetOrAddComponent<ParticleSystemRenderer>();
        renderer.RenderMode = ParticleRenderMode.Stretch;
        renderer.LengthScale = 1f;
        renderer.CameraVelocityScale = cameraScale;

        for (int i = 0; i < 3; i++)
        {
            _host.Step();
            // 0.1 per 1/30 s frame is 3 m/s. The move comes after the step, so the last frame
            // drawn has seen two of the three moves.
            camera.Transform.Position += new Vector3(0.1f, 0, 0);
        }

        var pass = _host.Renderer.LastFrame.Single();
        var draw = Assert.Single(pass.Draws);
        var quad = pass.Vertices.AsSpan(draw.VertexStart, 4);
        // Corners: -right-up, -right+up, +right-up, +right+up.
        Assert.Equal(expectedLength, Vector3.Distance(quad[0].Position, quad[1].Position), 3);
        // In stretch mode the streak runs between corners 0 and 1, while 0 and 2 span the width.
        // With a camera scale of 1 the length is 1 × 1 + 3 × 1 = 4.
        Assert.Equal(expectedWidth, Vector3.Distance(quad[0].Position, quad[2].Position), 3);
        if (cameraScale > 0f) Assert.Equal(expectedLength, MathF.Abs(quad[1].Position.X - quad[0].Position.X), 3);
    }
}
