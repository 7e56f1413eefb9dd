/*
 * Feeds scripted touches, keys and wheel turns to a joystick and checks what its static events
 * report. The constructor builds the stick and hooks a recorder to each event it needs; a test
 * then sets input, steps the host and reads the recorders. A finger stays down until TouchUp, and
 * a further TouchDown with the same number moves it.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Physics;
using Engine.Ui;
using Game.Framework;
using Game.Scene.Behaviours;

namespace Game.Tests.Scene.Behaviours;

/// <summary>A joystick at (200, 200) on screen pixels (no UI camera), its events recorded; fingers by scripted input.</summary>
public sealed class JoystickTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RuBhvJoystick _stick;
    private readonly List<Vector2> _holding = [];
    private readonly List<(float X, float Y)> _rotations = [];
    private readonly List<float> _scales = [];
    private readonly List<Vector3> _grounds = [];
    private readonly List<RuBhvEntityInfo> _entities = [];
    private int _releases;

    public JoystickTests()
    {
        // The expected values depend on this size: a camera turn is a share of the 1280 width, and
        // the tap test aims at the centre, (640, 360).
        _host.App.Screen.SetResolution(1280, 720, false);
        var go = new GameObject("Joystick");
        go.Transform.Position = new Vector3(200, 200, 0);
        _stick = go.AddComponent<RuBhvJoystick>();
        _stick.Thumb = new GameObject("Thumb").AddComponent<UiSprite>();
        _stick.Background = new GameObject("Background").AddComponent<UiSprite>();
        // The events are static, so handlers left by an earlier user would still be called; they
        // are cleared before subscribing and again in Dispose.
        RuBhvJoystick.ResetEvents();
        RuBhvJoystick.OnJoystickHolding += _holding.Add;
        RuBhvJoystick.OnJoysitckRelease += () => _releases++;
        RuBhvJoystick.OnRotateCamera += (x, y) => _rotations.Add((x, y));
        RuBhvJoystick.OnScaleCamera += _scales.Add;
        RuBhvJoystick.OnMouseHitGround += _grounds.Add;
        RuBhvJoystick.OnMouseHitEntity += (info, _) => _entities.Add(info);
        // Lets the stick go through its first frame before a test sends input.
        _host.Step();
    }

    public void Dispose()
    {
        RuBhvJoystick.ResetEvents();
        _host.Dispose();
    }

    private ScriptedInput In => _host.Input;

    [Fact]
    public void A_stick_finger_lifted_within_its_first_moment_raises_nothing()
    {
        In.TouchDown(0, new Vector2(250, 250));
        _host.Step();
        In.TouchDown(0, new Vector2(280, 250));
        _host.Step();
        In.TouchUp(0);
        _host.Step(3);
        Assert.Empty(_holding);
        // No holding was reported, so the lift must not raise a release either.
        Assert.Equal(0, _releases);
    }

    [Fact]
    public void A_held_and_moved_stick_reports_the_unclamped_axis_and_releases_once()
    {
        In.TouchDown(0, new Vector2(250, 250));
        _host.Step(4);
        // Being held is not enough: after four frames without movement nothing has been reported.
        Assert.Empty(_holding);
        In.TouchDown(0, new Vector2(550, 250));
        _host.Step(2);
        // The axis runs from where the finger went down, 550 - 250 = 300. Measured from the
        // stick's centre at (200, 200) it would be (350, 50).
        Assert.Equal(new Vector2(300, 0), _holding[^1]);
        Assert.True(_stick.IsHolding);
        In.TouchUp(0);
        // The extra frames would show a release that is raised again.
        _host.Step(3);
        Assert.Equal(1, _releases);
        Assert.False(_stick.IsHolding);
    }

    [Fact]
    public void A_finger_outside_the_box_turns_the_camera_by_its_share_of_the_screen()
    {
        In.TouchDown(0, new Vector2(900, 300));
        _host.Step(12);
        Assert.All(_rotations, r => Assert.Equal((0f, 0f), r));
        for (var i = 1; i <= 10; i++)
        {
            In.TouchDown(0, new Vector2(900 + 10 * i, 300));
            _host.Step();
        }
        // Ten moves of 10 pixels make 100, and 100 / 1280 of a full 360 is 28.125.
        Assert.Equal(28.125f, _rotations.Sum(r => r.X), 3);
        Assert.Empty(_holding);
    }

    [Fact]
    public void Two_fingers_pinched_from_three_hundred_to_two_hundred_apart_report_one_every_frame()
    {
        In.TouchDown(0, new Vector2(700, 300));
        In.TouchDown(1, new Vector2(1000, 300));
        _host.Step();
        In.TouchDown(0, new Vector2(750, 300));
        In.TouchDown(1, new Vector2(950, 300));
        _host.Step();
        _host.Step(3);
        // The first frame with two fingers reports nothing. The frame of the pinch and the three
        // resting frames after it give 1 each, so the value shows the direction and not the 100
        // pixels.
        Assert.Equal([1f, 1f, 1f, 1f], _scales);
    }

    [Fact]
    public void A_still_tap_hits_an_entity_before_the_ground_and_the_ground_without_one()
    {
        var camera = new GameObject("Main") { Tag = "MainCamera" }.AddComponent<Engine.Rendering.Camera>();
        camera.Transform.Position = new Vector3(0, 10, 0);
        // A quarter turn about X points the camera straight down, so the screen's centre looks at
        // the origin.
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var ground = new GameObject("Ground") { Layer = KaLayers.TerrainLand };
        ground.AddComponent<BoxCollider>().Size = new Vector3(100, 1, 100);
        // The box is 1 thick, so lowering it by half puts its top face at y = 0, where the hit is
        // expected.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        var center = new Vector2(640, 360);
        Tap(center);
        Assert.Single(_grounds);
        Assert.True(Vector3.Distance(Vector3.Zero, _grounds[0]) < 0.01f);
        var entity = new GameObject("Monster") { Layer = KaLayers.Entity };
        entity.AddComponent<SphereCollider>().Radius = 1f;
        var info = entity.AddComponent<RuBhvEntityInfo>();
        Tap(center);
        Assert.Equal([info], _entities);
        // The count is still one from the first tap: the second went to the entity and raised no
        // ground event.
        Assert.Single(_grounds);
    }

    /// <summary>
    /// Puts the mouse at the same point as the finger, holds for one frame, and steps two more
    /// after the lift so that the tap can be handled.
    /// </summary>
    private void Tap(Vector2 at)
    {
        In.MoveMouse(at);
        In.TouchDown(0, at);
        _host.Step();
        In.TouchUp(0);
        _host.Step(2);
    }

    /// <summary>
    /// D with RightArrow gives 1 and not 2, so two keys for one direction don't add up, and a
    /// diagonal stays (1, 1) without being shortened to length 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { KeyCode.W }, 0f, 1f)]
    [InlineData(new[] { KeyCode.UpArrow, KeyCode.RightArrow }, 1f, 1f)]
    [InlineData(new[] { KeyCode.A, KeyCode.S }, -1f, -1f)]
    [InlineData(new[] { KeyCode.D, KeyCode.RightArrow }, 1f, 0f)]
    public void Movement_keys_hold_the_stick_every_frame_and_release_it_once(KeyCode[] keys, float x, float y)
    {
        foreach (var key in keys) In.Press(key);
        _host.Step(3);
        // Unlike a finger, keys report from the very first frame: three steps, three reports.
        Assert.Equal(3, _holding.Count);
        Assert.All(_holding, axis => Assert.Equal(new Vector2(x, y), axis));
        Assert.True(_stick.IsHolding);
        foreach (var key in keys) In.Release(key);
        _host.Step(3);
        Assert.Equal(1, _releases);
    }

    [Fact]
    public void The_wheel_over_no_widget_zooms_forward_in()
    {
        In.Scroll(1f);
        _host.Step();
        // The sign is opposite to that of the pinch, where fingers moving together report 1.
        Assert.Equal([-1f], _scales);
    }
}
