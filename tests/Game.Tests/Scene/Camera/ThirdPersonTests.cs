/*
 * Checks the mouse-driven orbit camera and the keyboard walker through scripted input. Orbit and
 * Walker build the behaviour under test around one shared target; a test then scrolls, drags or
 * presses keys on the host, steps frames and measures the target or the camera. Input changes
 * nothing until a step runs, so each gesture is followed by one. The log capture shows how often
 * bad limits are reported.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Ui;
using Game.Framework;
using Game.Scene.Camera;
using Game.Tests.Framework;

namespace Game.Tests.Scene.Camera;

/// <summary>The desktop orbit camera around a target at the origin and the keyboard walker, on 30 frames a second.</summary>
public sealed class ThirdPersonTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly Transform _target = new GameObject("Target").Transform;

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// The limits are set before the first step, so the camera returned has already run with them;
    /// with the defaults it stands at the maximum of 15, pitched 45 degrees down.
    /// </summary>
    private KaBhvThirdPersonCamera Orbit(float min = 5f, float max = 15f)
    {
        var orbit = new GameObject("Orbit").AddComponent<KaBhvThirdPersonCamera>();
        orbit.Target = _target;
        orbit.MinDistance = min;
        orbit.MaxDistance = max;
        _host.Step();
        return orbit;
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    private float Distance(KaBhvThirdPersonCamera orbit) => Vector3.Distance(_target.Position, orbit.Transform.Position);

    /// <summary>
    /// From 15, 30 notches in would reach -15 and stop at 5, 3 notches out would reach 18 and stay
    /// at 15, and 5 notches in settle at 10.
    /// </summary>
    [Theory]
    [InlineData(30f, 5f)]
    [InlineData(-3f, 15f)]
    [InlineData(5f, 10f)]
    public void The_wheel_eases_the_distance_toward_its_goal_within_the_limits(float notches, float settled)
    {
        var orbit = Orbit();
        Assert.Equal(15f, Distance(orbit), 3);
        _host.Input.Scroll(notches);
        _host.Step();
        // A notch is a unit of distance; one frame covers a third of the way (1/30 s × a damping of 10).
        Assert.Equal(15f + (settled - 15f) / 3f, Distance(orbit), 3);
        // Each frame leaves two thirds of the gap, so after 60 more nothing measurable remains.
        _host.Step(60);
        Assert.Equal(settled, Distance(orbit), 3);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_right_drag_turns_the_camera_by_the_rotate_factor_unless_rotation_is_locked(bool lockMouse, bool lockRotate)
    {
        var orbit = Orbit();
        orbit.IsLockMouse = lockMouse;
        orbit.IsLockRotate = lockRotate;
        var input = (ScriptedInput)InputSystem.Require(_host.World).Source;
        _host.Input.Press(KeyCode.Mouse1);
        _host.Input.MoveMouse(new Vector2(20f, 10f));
        _host.Step();
        // The cursor is held just during a drag that may turn the camera; a locked rotation leaves
        // it free even with IsLockMouse set.
        Assert.Equal(lockMouse && !lockRotate, input.CursorLocked);
        _host.Input.Release(KeyCode.Mouse1);
        // Movement after the release must not turn the camera, so the expected rotation below
        // counts the first move alone.
        _host.Input.MoveMouse(new Vector2(60f, 60f));
        _host.Step();

        // 20 px right and 10 px down are 2 and 1 units of the mouse axes: 20° of yaw and 10° less pitch.
        var turned = lockRotate ? EulerMath.FromEuler(45f, 0f, 0f) : EulerMath.FromEuler(35f, 20f, 0f);
        // The dot product is the cosine of half the angle between the rotations, so 0.9999 allows
        // about 1.6 degrees.
        Assert.True(Quaternion.Dot(turned, orbit.Transform.Rotation) > 0.9999f, $"rotation {orbit.Transform.EulerAngles}");
        Near(Vector3.Transform(-Vector3.UnitZ, turned) * 15f, orbit.Transform.Position - _target.Position);
        Assert.False(input.CursorLocked);
    }

    [Fact]
    public void Limits_given_the_wrong_way_round_are_logged_once_and_still_bound_the_orbit()
    {
        // With the limits swapped, scrolling in must stop at 10 and scrolling out at 20, as if
        // they had been given in order.
        var orbit = Orbit(min: 20f, max: 10f);
        _host.Input.Scroll(50f);
        _host.Step(60);
        Assert.Single(_log.Errors, e => e == "Invalid parameter.");
        Assert.Equal(10f, Distance(orbit), 3);
        _host.Input.Scroll(-50f);
        _host.Step(60);
        Assert.Equal(20f, Distance(orbit), 3);
        // Counted again after the second scroll, so 120 frames of bad limits still make one error.
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void Over_a_ui_widget_the_wheel_and_the_right_drag_leave_the_orbit_as_it_is()
    {
        var root = UiRoot.Create();
        var input = new ScriptedUiInput();
        UiSystem.Of(_host.World).Events.Input = input;
        var button = new GameObject("Button", root.Camera!.Transform) { Layer = KaLayers.WidgetUI };
        button.AddComponent<UiSprite>().SetSize(400, 400);
        button.AddComponent<UiBoxCollider>();
        var orbit = Orbit();
        input.Move(root.Camera.WorldToScreen(button.Transform.Position));
        // The step lets the ui find the button under the pointer before the wheel and the mouse
        // are used.
        _host.Step();
        Assert.True(UiCamera.IsPointerOverUi);

        // Away from the ui these gestures would bring the distance to 10 and turn the camera by 20
        // degrees.
        _host.Input.Scroll(5f);
        _host.Input.Press(KeyCode.Mouse1);
        _host.Input.MoveMouse(new Vector2(20f, 10f));
        _host.Step(30);

        Assert.Equal(15f, Distance(orbit), 3);
        Assert.True(Quaternion.Dot(EulerMath.FromEuler(45f, 0f, 0f), orbit.Transform.Rotation) > 0.9999f, $"rotation {orbit.Transform.EulerAngles}");
    }

    private KaBhvThirdPersonController Walker(bool turned = false, bool canJump = false)
    {
        // Facing east keeps the target's own axes apart from the world's, so a walk along world
        // axes would fail.
        _target.Rotation = EulerMath.FromEuler(0f, 90f, 0f);
        var walker = new GameObject("Walker").AddComponent<KaBhvThirdPersonController>();
        walker.Target = _target;
        walker.IsTurnDirection = turned;
        walker.IsCanJump = canJump;
        return walker;
    }

    /// <summary>
    /// The turned flag reverses the walk: W goes from 6 to -6 east, and D from -6 to 6 north.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.W, false, 6f, 0f)]
    [InlineData(KeyCode.S, false, -6f, 0f)]
    [InlineData(KeyCode.A, false, 0f, 6f)]
    [InlineData(KeyCode.D, false, 0f, -6f)]
    [InlineData(KeyCode.W, true, -6f, 0f)]
    [InlineData(KeyCode.D, true, 0f, 6f)]
    public void A_held_key_walks_the_target_in_its_own_axes_at_the_run_speed(KeyCode key, bool turned, float east, float north)
    {
        Walker(turned);
        _host.Step();
        _host.Input.Press(key);
        _host.Step(30);
        // Facing east: a second of W is 6 units east, A is 6 north.
        Near(new Vector3(east, 0f, north), _target.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Space_hops_the_target_back_to_its_height_only_when_it_may_jump(bool canJump)
    {
        Walker(canJump: canJump);
        // Starting at height 2 shows that a hop ends at the height it began from and not at zero.
        _target.Position = new Vector3(0f, 2f, 0f);
        _host.Step();
        _host.Input.Press(KeyCode.Space);
        float highest = 2f;
        // Space stays down for all 60 frames, so the height checked at the end must be 2 even with
        // the key held.
        for (int frame = 0; frame < 60; frame++)
        {
            _host.Step();
            highest = MathF.Max(highest, _target.Position.Y);
        }
        Assert.Equal(canJump, highest > 3f);
        Assert.Equal(2f, _target.Position.Y, 4);
    }
}
