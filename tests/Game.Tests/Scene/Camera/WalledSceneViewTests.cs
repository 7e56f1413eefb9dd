using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Scenes;
using Game.Scene.Behaviours;
using Game.Scene.Camera;
using Game.Tests.Resources;
using RenderCamera = Engine.Rendering.Camera;

namespace Game.Tests.Scene.Camera;

/// <summary>
/// The walled scenes as the hero camera sees them from behind a hero standing in a corner at the wall's foot, where
/// it lifts over the walls and looks down across them.
/// </summary>
public sealed class WalledSceneViewTests : GameFixture
{
    // The town's and the battles' orbit: 12 m out at 20 degrees; the yaw looks into the corner from outside it.
    private const float Distance = 12f, Pitch = 20f;

    [Theory]
    [InlineData("Town", -14.4f, -14.4f, 45f)]
    [InlineData("Town", 30.4f, 46.4f, 225f)]
    [InlineData("Forest", -14.4f, -14.4f, 45f)]
    [InlineData("Forest", 14.4f, 14.4f, 225f)]
    [InlineData("Newbie", -9.9f, -29.9f, 45f)]
    [InlineData("Newbie", 9.9f, 29.9f, 225f)]
    public void The_camera_lifted_over_a_corners_walls_sees_ground_past_them(string scene, float x, float z, float yaw)
    {
        Load(scene);
        var hero = new GameObject("Hero");
        hero.AddComponent<RuBhvCharTransformData>();
        hero.Transform.Position = new Vector3(x, 0f, z);
        var aim = new GameObject("Aim");
        aim.Transform.SetParent(hero.Transform, false);
        aim.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        var camera = RuBhvHeroCamera.GetHeroCameraScript()!;
        camera.SetLookTarget(aim.Transform);
        camera.SetAngles(yaw, Pitch);
        camera.SetCameraDis(Distance);
        Host.Step(90);

        var main = RenderCamera.Main!;
        Assert.True(main.Transform.Forward.Y < -0.5f, $"the camera did not lift over the walls: it looks along {main.Transform.Forward}");
        Assert.Null(VoidView.Fault(main, scene));
    }

    // Walked into a corner step by step, as the joystick walks, or sent past it by a path, a character stops where no
    // wall's top covers him.
    [Theory]
    [InlineData("Town", 8f, 16f, -40f, -40f)]
    [InlineData("Town", 8f, 16f, 60f, 70f)]
    [InlineData("Forest", 0f, 0f, -40f, -40f)]
    [InlineData("Forest", 0f, 0f, 40f, 40f)]
    public void A_walk_into_a_corner_stops_clear_of_the_walls_tops(string scene, float fromX, float fromZ, float x, float z)
    {
        Load(scene);
        var walker = new GameObject("Walker").Transform;
        var start = new Vector3(fromX, 0f, fromZ);
        walker.Position = start;
        var step = Vector3.Normalize(new Vector3(x, 0f, z) - start) * 0.2f;
        for (int i = 0; i < 400; i++) KaRaycastMove.RaycastFADMove(walker, step, null, 0.5f);
        Assert.Null(SceneryView.UnderAWall(walker.Position));
        Assert.True(NavMesh.SamplePosition(new Vector3(x, 0f, z), out var end, 100f, NavMesh.AllAreas), "no walkable ground");
        Assert.Null(SceneryView.UnderAWall(end.Position));
    }

    private void Load(string scene)
    {
        ComponentRegistry.Scan(typeof(RuBhvHeroCamera).Assembly);
        Assert.NotNull(SceneManager.LoadScene(scene));
        Host.Step();
    }
}
