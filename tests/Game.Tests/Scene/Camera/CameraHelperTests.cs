/*
 * Checks the small camera helper behaviours by where they leave a camera or a panel. Each test
 * builds its objects, sets their fields, lets the headless host step frames so the behaviours run,
 * and then asserts on position, field of view or size. The host and the log capture belong to one
 * test case, since xUnit creates a new instance per case and calls Dispose after it.
 */
using System.Numerics;
using Engine;
using Game.Scene.Camera;
using Game.Tests.Framework;
using RenderCamera = Engine.Rendering.Camera;

namespace Game.Tests.Scene.Camera;

public sealed class CameraHelperTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    private RenderCamera MainCamera()
    {
        var camera = new GameObject("Main") { Tag = "MainCamera" }.AddComponent<RenderCamera>();
        camera.Transform.Position = new Vector3(0, 10, 0);
        return camera;
    }

    /// <summary>
    /// A 4:3 screen, 1.333 wide, moves the main camera 1.5 back and grows the ui size from 1 to
    /// 1.125; at 16:9 both stay as they were.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1.5f, 1.125f)]
    [InlineData(1280, 720, 0f, 1f)]
    public void Narrow_screens_move_the_main_camera_back_and_widen_the_ui_camera(int width, int height, float back, float size)
    {
        _host.App.Screen.SetResolution(width, height, false);
        var main = MainCamera();
        main.Aspect = (float)width / height;
        // Taken before the behaviour is added, so the expected move is measured along the starting
        // view.
        var forward = main.Transform.Forward;
        main.GameObject.AddComponent<RuBhvAdjustCamera>();
        var ui = new GameObject("UiCamera").AddComponent<RenderCamera>();
        ui.OrthographicSize = 1f;
        ui.GameObject.AddComponent<KaBhvCameraAdjust>();
        _host.Step();
        Assert.True(Vector3.Distance(new Vector3(0, 10, 0) - forward * back, main.Transform.Position) < 1e-4f);
        Assert.Equal(size, ui.OrthographicSize, 4);
    }

    [Theory]
    [InlineData(30f, 35f)]
    [InlineData(31f, 45f)]
    public void The_close_look_applies_at_its_switch_angle_and_not_above(float pitch, float fieldOfView)
    {
        var main = MainCamera();
        main.FieldOfView = 45f;
        var hero = main.GameObject.AddComponent<RuBhvHeroCamera>();
        hero.yMinLimit = 0f;
        hero.angleY = pitch;
        main.GameObject.AddComponent<RuBhv3RDCamera>();
        // The field of view needs time to settle, hence 120 frames and a tolerance of one decimal.
        _host.Step(120);
        Assert.Equal(fieldOfView, main.FieldOfView, 1);
    }

    [Fact]
    public void A_panel_shake_stops_at_the_rest_position_and_a_factor_of_none_shakes_nothing()
    {
        var root = new GameObject("Panel").Transform;
        root.LocalPosition = new Vector3(5, 6, 0);
        var shake = new GameObject("Shake").AddComponent<KaBhvCameraShake>();
        shake.SetRoot(root);
        shake.IsShaking = true;
        _host.Step(3);
        Assert.NotEqual(new Vector3(5, 6, 0), root.LocalPosition);
        Assert.InRange(Vector3.Distance(new Vector3(5, 6, 0), root.LocalPosition), 0f, 10f);
        // Clearing the flag must restore the rest position at once, because no frame is stepped
        // before the check.
        shake.IsShaking = false;
        Assert.Equal(new Vector3(5, 6, 0), root.LocalPosition);
        shake.ShakeFactor = 0f;
        shake.IsShaking = true;
        // Three frames pass with a factor of 0, yet the error may be logged just once and the flag
        // must have cleared itself.
        _host.Step(3);
        Assert.Equal(new Vector3(5, 6, 0), root.LocalPosition);
        Assert.False(shake.IsShaking);
        Assert.Single(_log.Errors, e => e.StartsWith("ShakeFactor must be above 0", StringComparison.Ordinal));
    }
}
