/*
 * Checks the hero camera's orbit, pitch limits, smoothing ratio, shakes and vertical mode on a
 * headless host. The constructor builds one camera and one hero off the origin, then steps a
 * frame, so each test changes a camera that has already run. Tests set the target and the fields,
 * step frames and compare the resulting pose or shake offset. Frame counts stand for time at 30
 * frames a second.
 */
using System.Numerics;
using Engine;
using Game.Level;
using Game.Scene.Camera;

namespace Game.Tests.Scene.Camera;

public sealed class HeroCameraTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RuBhvHeroCamera _camera;
    private readonly Transform _target;

    public HeroCameraTests()
    {
        _camera = new GameObject("HeroCamera").AddComponent<RuBhvHeroCamera>();
        _target = new GameObject("Hero").Transform;
        // A position off the origin makes a pose computed without the target's position fail.
        _target.Position = new Vector3(3f, 0f, 4f);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_horizontal_orbit_without_smoothing_sits_exactly_at_its_yaw_pitch_and_distance_without_shake()
    {
        _camera.camTarget = _target;
        _camera.SetAngles(30f, 45f);
        _camera.camDistance = 10f;
        _camera.DoLerp = false;
        // A shake is started on purpose: with DoLerp off, the pose below must match the plain
        // orbit with no offset added.
        _camera.ShakeCamera(5f, 5f);
        _host.Step();
        // Yaw 30 and pitch 45 give a forward of about (0.354, -0.707, 0.612), so 10 units back
        // from (3, 0, 4) the camera stands near (-0.54, 7.07, -2.12).
        var forward = new Vector3(MathF.Sin(30f * MathF.PI / 180f) * MathF.Cos(MathF.PI / 4f), -MathF.Sin(MathF.PI / 4f),
            MathF.Cos(30f * MathF.PI / 180f) * MathF.Cos(MathF.PI / 4f));
        AssertNear(_target.Position - forward * 10f, _camera.Transform.Position);
        AssertNear(forward, _camera.Transform.Forward);
        Assert.Equal(RuBhvHeroCamera.GetHeroCameraScript(), _camera);
    }

    /// <summary>
    /// 400 wraps to 40; -370 wraps to -10 and is then raised to the lower limit of 20; 30 is
    /// already in range.
    /// </summary>
    [Theory]
    [InlineData(400f, 40f)]
    [InlineData(-370f, 20f)]
    [InlineData(30f, 30f)]
    public void The_pitch_is_wrapped_once_then_kept_within_its_limits(float pitch, float expected)
    {
        _camera.camTarget = _target;
        _camera.angleY = pitch;
        _host.Step();
        Assert.Equal(expected, _camera.angleY, 3);
    }

    [Fact]
    public void A_ratio_ramp_eases_toward_its_goal_then_ends_on_the_start_up_ratio()
    {
        _camera.SetCameraSmoothRatio(0.1f, 1f);
        _host.Step(10);
        Assert.InRange(_camera.CamSmoothRatio, 0.1f, 0.299f);
        // 35 frames in all pass the ramp's one second, after which the ratio must be back at 0.3
        // and not stay at the goal of 0.1.
        _host.Step(25);
        Assert.Equal(0.3f, _camera.CamSmoothRatio, 4);
    }

    [Fact]
    public void A_noise_shake_swings_within_its_strength_holds_for_half_its_time_and_fades_out()
    {
        _camera.ShakeCamera(1f, 2f);
        float maxUp = 0f, maxSide = 0f;
        // 30 frames are the first of the shake's two seconds, the half in which it keeps its
        // strength. The sideways bound checked below is a tenth of the vertical one.
        for (var frame = 0; frame < 30; frame++)
        {
            _host.Step();
            maxUp = MathF.Max(maxUp, MathF.Abs(_camera.ShakeOffset.Y));
            maxSide = MathF.Max(maxSide, MathF.Abs(_camera.ShakeOffset.X));
        }
        Assert.InRange(maxUp, 0.01f, 0.85f);
        Assert.InRange(maxSide, 0f, 0.085f);
        // One frame more than the remaining second, so rounding in the summed frame times can't
        // leave the shake running.
        _host.Step(31);
        Assert.False(_camera.IsShaking);
        Assert.Equal(Vector3.Zero, _camera.ShakeOffset);
    }

    [Fact]
    public void A_tween_shake_shows_in_the_frame_it_steps_and_the_attack_shake_restarts_the_noise()
    {
        _camera.camTarget = _target;
        // A step without smoothing puts the camera on its orbit first; smoothing then goes back on
        // with a ratio of 1.
        _camera.DoLerp = false;
        _host.Step();
        _camera.DoLerp = true;
        _camera.CamSmoothRatio = 1f;
        _camera.ShakeCamera();
        _host.Step();
        Assert.True(_camera.shaking);
        Assert.NotEqual(Vector3.Zero, _camera.ShakeOffset);
        _host.Step(10);
        Assert.False(_camera.shaking);
        // The two shakes report through different flags: the call without arguments through
        // shaking, this one through IsShaking.
        _camera.DoAttackShake();
        Assert.True(_camera.IsShaking);
        _host.Step(8);
        Assert.False(_camera.IsShaking);
    }

    [Fact]
    public void The_vertical_camera_with_its_second_target_on_the_hero_sits_straight_above_looking_at_it()
    {
        var boss = new GameObject("Boss").Transform;
        boss.Position = _target.Position + new Vector3(0f, 0f, 0f);
        _camera.CameraType = RuPlayerCameratype.Vertical;
        _camera.SetVerticalCameraParm(8f, 0f, 0.5f, 0.2f, 0.2f);
        _camera.camTarget = _target;
        _camera.secondTarget = boss;
        // Places the camera within the call, so the pose is checked without a host step.
        _camera.ApplySettingImmediately();
        AssertNear(_target.Position + new Vector3(0f, 8f, 0f), _camera.Transform.Position);
        AssertNear(-Vector3.UnitY, _camera.Transform.Forward);
    }

    [Fact]
    public void Without_a_target_the_camera_stays_while_a_shake_still_counts_down()
    {
        _camera.Transform.Position = new Vector3(1f, 2f, 3f);
        // 0.2 s is six frames, so ten are enough for the shake to run out though there is no
        // target to follow.
        _camera.ShakeCamera(1f, 0.2f);
        _host.Step(10);
        Assert.Equal(new Vector3(1f, 2f, 3f), _camera.Transform.Position);
        Assert.False(_camera.IsShaking);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
