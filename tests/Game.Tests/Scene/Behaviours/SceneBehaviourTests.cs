/*
 * Runs single scene behaviours on bare objects in a headless host and checks what they leave on
 * transforms, meshes, render settings, audio and animation. The tests share one pattern: build an
 * object, add the behaviour, set its fields, step the host some frames, then read the result.
 * Fields are set before the first step, since the behaviours do most of their work in frames. Each
 * test gets its own host, disposed afterwards, but render settings, the shared random generator
 * and the time scale are static and outlive a single object.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Audio;
using Engine.Mathematics;
using Engine.Rendering;
using Game.Scene.Behaviours;
using Game.Tests.Framework;

namespace Game.Tests.Scene.Behaviours;

public sealed class SceneBehaviourTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The mesh comes from the factory's shared meshes, so a test can tell whether a behaviour
    /// changed that one or a copy of its own.
    /// </summary>
    private static MeshRenderer Box(string name)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Shared(MeshShape.Box, Vector3.One);
        return renderer;
    }

    [Fact]
    public void A_ping_pong_angle_on_a_flat_curve_holds_the_object_its_swing_range_off_its_placed_rotation()
    {
        var go = new GameObject("Pendulum");
        var swing = go.AddComponent<RuBhvPingPongAngle>();
        swing.lerpCurve = AnimationCurve.Constant(0f);
        swing.swingRange = 30f;
        _host.Step(3);
        // The curve stays at 0, which puts the swing at one end of its range: 30 degrees about Y,
        // or 30 * π / 180 radians.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 30f * MathF.PI / 180f);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(expected, go.Transform.LocalRotation)), 4);
    }

    [Fact]
    public void A_wave_of_scale_zero_keeps_the_base_shape_on_its_own_mesh()
    {
        var renderer = Box("Water");
        var shared = renderer.Mesh!;
        var wave = renderer.GameObject.AddComponent<RuBhvWaveEffect>();
        wave.scale = 0f;
        _host.Step(3);
        // Even at scale 0 the behaviour swaps in its own mesh; only the vertex values stay equal
        // to the shared ones.
        Assert.NotSame(shared, renderer.Mesh);
        Assert.Equal(shared.Vertices, renderer.Mesh!.Vertices);

        wave.scale = 1f;
        _host.Step();
        Assert.NotEqual(shared.Vertices, renderer.Mesh.Vertices);
        // Asks the factory again to prove that the wave moved only its own copy. Otherwise other
        // boxes would ripple too.
        Assert.Equal(shared.Vertices, MeshFactory.Shared(MeshShape.Box, Vector3.One).Vertices);
    }

    [Fact]
    public void Random_idle_times_repeat_per_seed_and_leave_the_shared_generator_alone()
    {
        // Builds a new object on each call, so equal times can come only from the equal seed, not
        // from state kept by an earlier idler. The step lets the behaviour set the clip's time.
        float TimeFor(int seed)
        {
            var go = new GameObject("Idler");
            var animation = go.AddComponent<Engine.Animation.Animation>();
            var clip = new AnimationClip("stand");
            animation.AddClip(clip);
            animation.Clip = clip;
            go.AddComponent<RuBhvRandAnimTime>().seed = seed;
            _host.Step();
            return animation["stand"]!.Time;
        }

        SharedRandom.Reseed(7);
        // A separate stream with the same seed gives the first value the shared generator should
        // return. A draw or a reseed by the behaviour would shift that value and fail the last
        // assertion.
        float expected = new RandomStream(7).Value;
        float a = TimeFor(3), b = TimeFor(3);
        Assert.Equal(a, b);
        Assert.Equal(expected, SharedRandom.Value);
    }

    [Fact]
    public void The_scene_fog_distances_hold_while_enabled_and_the_scenes_return_on_disable()
    {
        // The scene's own distances must be set before the component is added, because it replaces
        // the global colour at once, as the check before any step shows.
        RenderSettings.FogStartDistance = 12f;
        RenderSettings.FogEndDistance = 90f;
        var fog = new GameObject("Fog").AddComponent<RuBhvSetSceneFog>();
        // The distances travel in the colour's first two channels: start 35 in red, end 75 in
        // green.
        Assert.Equal(new Color(35f, 75f, 0f, 0f), RenderSettings.GetGlobalColor("_GlobalFogDis"));
        _host.Step();
        fog.Enabled = false;
        Assert.Equal(new Color(12f, 90f, 0f, 0f), RenderSettings.GetGlobalColor("_GlobalFogDis"));
    }

    [Fact]
    public void A_fading_source_takes_its_destroy_time_to_fall_silent_then_removes_its_object()
    {
        var go = new GameObject("Horn");
        var source = go.AddComponent<AudioSource>();
        source.Volume = 1f;
        var vol = go.AddComponent<RuBhvAudioVol>();
        vol.src = source;
        vol.updateVol = false;
        vol.fadeOut = true;
        vol.destroyTime = 1f;
        // The bounds fit frames of about a thirtieth of a second: 15 frames are half the destroy
        // time, so the volume is near 0.5, and 20 more go past the full second.
        _host.Step(15);
        Assert.InRange(source.Volume, 0.4f, 0.6f);
        _host.Step(20);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Followers_sync_to_their_reference_and_destroyed_objects_take_their_targets_along()
    {
        var reference = new GameObject("Ship");
        reference.Transform.Position = new Vector3(1, 0, 0);
        reference.Transform.EulerAngles = new Vector3(0, 90, 0);
        var follower = new GameObject("Flag");
        var sync = reference.AddComponent<RuBhvSyncTransfrom>();
        sync.ObjReference = reference;
        sync.ObjSync = follower;
        sync.Offset = new Vector3(0, 0, 2);
        var target = new GameObject("Debris");
        reference.AddComponent<RuBhvDestroyOthers>().destroyTargets = [target];
        _host.Step();
        // The offset turns with the reference: (0, 0, 2) under a yaw of 90 degrees becomes (2, 0,
        // 0), and added to the position (1, 0, 0) gives (3, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), follower.Transform.Position) < 1e-4f);
        Assert.Equal(90f, follower.Transform.EulerAngles.Y, 3);

        EngineObject.Destroy(reference);
        _host.Step();
        Assert.True(target.IsDestroyed);
    }

    [Fact]
    public void A_minimap_icon_without_the_minimap_camera_stays_level_and_a_model_without_a_flourish_only_waits()
    {
        var boss = new GameObject("Boss");
        var icon = new GameObject("Icon", boss.Transform);
        icon.AddComponent<RuBhvUpdateBossMiniMap>();
        boss.Transform.EulerAngles = new Vector3(0, 70, 0);
        // The capture has to start before the objects are stepped, or the message about the bare
        // object would be missed.
        using var log = new LogCapture();
        var model = new GameObject("Relic");
        var animation = model.AddComponent<Engine.Animation.Animation>();
        animation.AddClip(new AnimationClip("idle"));
        model.AddComponent<RuBhvShowMagicObject>();
        var bare = new GameObject("Bare").AddComponent<RuBhvShowMagicObject>();
        _host.Step(3);
        // The icon is a child of a boss turned by 70 degrees, so a world rotation near zero means
        // the behaviour undoes the inherited turn.
        Assert.True(icon.Transform.EulerAngles.Length() < 1e-3f);
        Assert.False(animation.IsPlaying("xiuxian"));
        // An object with no animation component is only logged by name; the step goes on without
        // an exception.
        Assert.True(log.Has("Not found magic object animation component. Bare"));
    }
}

/// <summary>
/// Covers behaviours that depend on a renderer: one drives a material value, the other follows
/// whether a camera sees the mesh.
/// </summary>
public sealed class ShaderAndVisibilityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_emission_pulse_runs_from_start_and_stops_when_told()
    {
        var renderer = new GameObject("Rune").AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Shared(MeshShape.Box, Vector3.One);
        renderer.Material.SetFloat(RuBhvShaderAnim.EmissionFactorProperty, 1f);
        var pulse = renderer.GameObject.AddComponent<RuBhvShaderAnim>();
        _host.Step(10);
        float pulsing = renderer.Material.GetFloat(RuBhvShaderAnim.EmissionFactorProperty);
        // The pulse starts from 1, so an upper bound just below 1 proves that it has moved without
        // a call to start it.
        Assert.InRange(pulsing, 0.3f, 0.999f);
        pulse.StopTween();
        _host.Step(10);
        // Exact equality shows that stopping freezes the value where it was and does not put it
        // back to 1.
        Assert.Equal(pulsing, renderer.Material.GetFloat(RuBhvShaderAnim.EmissionFactorProperty));
    }

    [Fact]
    public void Attached_objects_show_only_while_a_camera_sees_the_renderer()
    {
        var camera = new GameObject("Cam").AddComponent<Engine.Rendering.Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var body = new GameObject("Body").AddComponent<MeshRenderer>();
        body.Mesh = MeshFactory.Shared(MeshShape.Box, Vector3.One);
        var wing = new GameObject("Wing");
        // The wing starts hidden, so finding it active later can only be the behaviour's doing.
        wing.SetActive(false);
        body.GameObject.AddComponent<RuBhvHideAttachObjs>().hideObjs = [wing];
        _host.Step(2);
        Assert.True(wing.ActiveSelf);
        // The camera stands at z -10 and sees the origin, so z -50 puts the body behind it.
        body.Transform.Position = new Vector3(0, 0, -50);
        _host.Step(2);
        Assert.False(wing.ActiveSelf);
    }
}

public sealed class SplineAnimTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_spline_path_moves_its_object_while_the_game_is_paused()
    {
        var go = new GameObject("Boat");
        var spline = new Engine.Tweening.Spline();
        spline.AddPoint(Vector3.Zero);
        spline.AddPoint(new Vector3(10, 0, 0));
        var anim = go.AddComponent<RuBhvSplineAnim>();
        anim.Spline = spline;
        anim.Duration = 2f;
        // The time scale is static, so it is restored in the finally block even when the assertion
        // fails; otherwise later tests would run paused.
        Time.TimeScale = 0f;
        try
        {
            _host.Step(30);
            // The path is 10 long and takes 2 seconds, so about one second of frames should bring
            // the boat near 5. A path on scaled time would still be at 0.
            Assert.InRange(go.Transform.Position.X, 2f, 8f);
        }
        finally { Time.TimeScale = 1f; }
    }
}
