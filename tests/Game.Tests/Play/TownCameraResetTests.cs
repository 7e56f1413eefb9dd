using System.Numerics;
using Engine;
using Engine.Mathematics;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Camera;
using RenderCamera = Engine.Rendering.Camera;

namespace Game.Tests.Play;

/// <summary>
/// The offline town's view turned by a drag across the ground and given back by the chat strip's Cam button, as a
/// player does it (tests/Input/town-cam-reset.txt: the drag ends at frame 365, Cam is clicked at 421).
/// </summary>
public sealed class TownCameraResetTests
{
    private const int TownFrames = 1500;
    private const int BeforeDrag = 335, BeforeCam = 415, Settled = 520;

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(60)]
    public void Cam_gives_a_turned_view_back_to_the_levels(int level)
    {
        using var run = new DesktopRun("town-cam-reset.txt", RuDungeonType.MainCity, level);
        var ui = KaGame.Instance.UIManager;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), TownFrames), "the town was not built");
        var battle = KaGame.Instance.DataManager.Get<RuDataBattle>()!.Battle!;
        var data = battle.GetLevelCameraConfig(battle.GetMainPlayer()!.CampType)!;
        var camera = RuBhvHeroCamera.GetHeroCameraScript()!;
        var main = RenderCamera.Main!;
        StepTo(run, BeforeDrag);
        // The town's close look narrows the view while the camera is tilted flat, as the level's view is.
        var (levelView, levelFov) = (main.Transform.Forward, main.FieldOfView);

        StepTo(run, BeforeCam);
        Assert.True(AngleBetween(main.Transform.Forward, levelView) > 20f, "the drag did not turn the view");
        Assert.NotEqual(levelFov, main.FieldOfView, 1);

        StepTo(run, Settled);
        Assert.Equal((data.CameraDir.Y, data.CameraDistance), (camera.angleX, camera.camDistance));
        Assert.Equal(MathEx.ClampAngle(data.CameraDir.X, data.CameraYLimit.X, data.CameraYLimit.Y), camera.angleY, 3);
        Assert.True(AngleBetween(main.Transform.Forward, levelView) < 1f, $"the view looks {AngleBetween(main.Transform.Forward, levelView)} degrees off the level's");
        Assert.Equal(levelFov, main.FieldOfView, 1);
    }

    private static void StepTo(DesktopRun run, int frame)
    {
        while (run.Host.World.Clock.FrameCount < frame) run.Host.Step();
    }

    private static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * EulerMath.Rad2Deg;
}
