using System.Numerics;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Scene.Camera;
using RenderCamera = Engine.Rendering.Camera;

namespace Game.Tests.Play;

/// <summary>The offline town's follow camera as the hero walks to its walls, each wall 3 m high and walkable up to its foot.</summary>
public sealed class TownEdgeCameraTests
{
    [Theory]
    [InlineData(8f, -30f, "south", false)]
    [InlineData(-30f, 0f, "west", false)]
    [InlineData(50f, 0f, "east", false)]
    [InlineData(8f, 60f, "north", false)]
    [InlineData(-30f, -30f, "south-west corner", false)]
    [InlineData(-30f, 60f, "north-west corner", true)]
    public void Walked_to_the_towns_edge_the_hero_stays_in_the_cameras_sight(float x, float z, string edge, bool byJoystick)
    {
        using var run = new DesktopRun("town-idle.txt", RuDungeonType.MainCity, 1);
        var ui = KaGame.Instance.UIManager;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), 1500), "the town was not built");
        run.Host.Step(30);
        var hero = KaGame.Instance.DataManager.Get<RuDataBattle>()!.Battle!.GetMainPlayer()!;
        var feet = hero.Trans!;
        var goal = new Vector3(x, 0f, z);
        var move = hero.MoveMgr!;
        if (byJoystick)
        {
            // Held towards the corner, the joystick slides the hero along the wall's foot, nearer it than a path goes.
            move.SimulationJoyMove(goal - feet.Position);
            run.Host.Step(600);
            move.StopJoyMove();
        }
        else
        {
            Assert.True(move.SimulationPathMove(goal) >= 1, $"no way towards the {edge}");
            Assert.True(run.PlayUntil(() => !move.IsInPathMove(), 900), $"the walk to the {edge} did not end");
        }
        run.Host.Step(60);

        // The walk ends at the wall's foot: within a metre of the town's edge on the way to the goal.
        var walkable = Vector3.Clamp(goal, new Vector3(-15f, 0f, -15f), new Vector3(31f, 0f, 47f));
        Assert.True(Vector3.Distance(walkable, feet.Position) < 1f, $"the hero stopped at {feet.Position}, short of the {edge}");
        var camera = RenderCamera.Main!;
        Assert.Null(SceneryView.Fault(camera.Transform.Position, feet.Position));
        var seen = camera.WorldToViewportPoint(feet.Position + new Vector3(0f, 1f, 0f));
        Assert.True(seen.Z > 0f && seen.X is > 0f and < 1f && seen.Y is > 0f and < 1f, $"the hero is out of the picture at {seen}");
    }
}
