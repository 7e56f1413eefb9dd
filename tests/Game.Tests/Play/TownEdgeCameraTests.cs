using System.Numerics;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Scene.Camera;
using RenderCamera = Engine.Rendering.Camera;

namespace Game.Tests.Play;

/// <summary>
/// The offline town's follow camera as the hero walks to its walls, each wall 3 m high with fields beyond it, and the
/// walkable ground ending half a metre short of it.
/// </summary>
public sealed class TownEdgeCameraTests
{
    private const string Town = "Town";
    // A little after the last key of tests/Input/town-edge-walk.txt is let go.
    private const int ScriptEnd = 840;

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
        var hero = BuiltTown(run);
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
        var walkable = Vector3.Clamp(goal, new Vector3(-14.5f, 0f, -14.5f), new Vector3(30.5f, 0f, 46.5f));
        Assert.True(Vector3.Distance(walkable, feet.Position) < 1f, $"the hero stopped at {feet.Position}, short of the {edge}");
        AssertSeenWhole(hero);
    }

    /// <summary>The walk of tests/Input/town-edge-walk.txt: the keys take the hero into the south-west corner and along its walls.</summary>
    [Fact]
    public void Walked_along_the_south_west_edge_by_the_keys_no_view_shows_a_void_and_nobody_stands_under_the_wall()
    {
        using var run = new DesktopRun("town-edge-walk.txt", RuDungeonType.MainCity, 1);
        var hero = BuiltTown(run);
        var partner = KaGame.Instance.DataManager.Get<RuDataBattle>()!.Battle!.Entities.OfType<RuEntityPartner>().Single();
        var nearest = float.MaxValue;
        // The camera eases after him, so only where he stands is it sure to have come round the wall; the picture
        // shows no void and the walls' tops cover nobody on any frame of the walk.
        while (run.Host.World.Clock.FrameCount < ScriptEnd)
        {
            run.Host.Step(10);
            Assert.Null(VoidView.Fault(RenderCamera.Main!, Town));
            Assert.Null(SceneryView.UnderAWall(hero.Trans!.Position));
            Assert.Null(SceneryView.UnderAWall(partner.Trans!.Position));
            nearest = MathF.Min(nearest, MathF.Min(hero.Trans.Position.X, hero.Trans.Position.Z));
        }
        run.Host.Step(60);
        AssertSeenWhole(hero);
        Assert.True(nearest < -14f, $"the walk kept {nearest} m from the corner's walls");
    }

    private static RuEntityPlayer BuiltTown(DesktopRun run)
    {
        var ui = KaGame.Instance.UIManager;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), 1500), "the town was not built");
        run.Host.Step(30);
        return KaGame.Instance.DataManager.Get<RuDataBattle>()!.Battle!.GetMainPlayer()!;
    }

    // The camera sees his legs and head past the walls, he stands clear of their tops, and no part of the picture
    // looks past the edge of the world.
    private static void AssertSeenWhole(RuEntityCharacter hero)
    {
        var feet = hero.Trans!.Position;
        var camera = RenderCamera.Main!;
        Assert.Null(SceneryView.Fault(camera.Transform.Position, feet));
        Assert.Null(SceneryView.UnderAWall(feet));
        var seen = camera.WorldToViewportPoint(feet + new Vector3(0f, 1f, 0f));
        Assert.True(seen.Z > 0f && seen.X is > 0f and < 1f && seen.Y is > 0f and < 1f, $"the hero is out of the picture at {seen}");
        Assert.Null(VoidView.Fault(camera, Town));
    }
}
