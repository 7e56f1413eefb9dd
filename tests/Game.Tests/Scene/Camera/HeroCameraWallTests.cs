using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Game.Framework;
using Game.Scene.Behaviours;
using Game.Scene.Camera;

namespace Game.Tests.Scene.Camera;

/// <summary>The hero camera orbiting 10 m behind a hero at the origin, its view north, with a wall 4 m behind him.</summary>
public sealed class HeroCameraWallTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_drawn_wall_between_hero_and_camera_brings_the_camera_in_front_of_it(bool drawn, bool onWallLayer, bool comesNearer)
    {
        var wall = new GameObject("Wall") { Layer = onWallLayer ? KaLayers.IgnoreRaycast : KaLayers.Default };
        wall.Transform.Position = new Vector3(0f, 1.5f, -4.5f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(20f, 3f, 1f);
        if (drawn) wall.AddComponent<MeshRenderer>();
        var hero = new GameObject("Hero");
        var camera = new GameObject("Camera").AddComponent<RuBhvHeroCamera>();
        camera.SetLookTarget(hero.Transform);
        camera.SetCameraNearLimit(1f);
        camera.SetCameraDis(10f);
        camera.SetAngles(0f, 0f);
        _host.Step(120);

        var at = camera.Transform.Position;
        Assert.Equal(0f, at.X, 2);
        if (comesNearer) Assert.InRange(at.Z, -4f + 0.1f, -1f);
        else Assert.Equal(10f, at.Length(), 1);
    }

    // A 3 m wall south of a hero model at the origin whose aim point is at head height, ahead of him or behind; the camera
    // orbits 12 m south of him at a pitch of 20 degrees, with a near limit of 6 m, as in the town.
    [Theory]
    [InlineData(0.25f, -0.6f, true)]
    [InlineData(0.25f, 0.6f, true)]
    [InlineData(3f, -0.6f, true)]
    [InlineData(0.25f, -0.6f, false)]
    public void A_hero_near_a_wall_behind_him_stays_in_the_cameras_sight_from_no_nearer_than_its_near_limit(float wallFace, float aimZ, bool drawn)
    {
        var wall = new GameObject("Wall") { Layer = KaLayers.IgnoreRaycast };
        wall.Transform.Position = new Vector3(0f, 1.5f, -wallFace - 0.5f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(40f, 3f, 1f);
        if (drawn) wall.AddComponent<MeshRenderer>();
        var hero = new GameObject("Hero");
        hero.AddComponent<RuBhvCharTransformData>();
        var aim = new GameObject("Aim");
        aim.Transform.SetParent(hero.Transform, false);
        aim.Transform.LocalPosition = new Vector3(0f, 1.6f, aimZ);
        var camera = new GameObject("Camera").AddComponent<RuBhvHeroCamera>();
        camera.SetLookTarget(aim.Transform);
        camera.SetCameraNearLimit(6f);
        camera.SetCameraDis(12f);
        camera.SetAngles(0f, 20f);
        _host.Step(120);

        var at = camera.Transform.Position;
        float distance = Vector3.Distance(at, aim.Transform.Position);
        if (!drawn)
        {
            // An unseen air wall is no reason to move: the orbit stands where it would without it.
            Assert.Equal(12f, distance, 2);
            Assert.Equal(MathF.Sin(20f * MathF.PI / 180f) * 12f, at.Y - 1.6f, 2);
            return;
        }
        Assert.Null(SceneryView.Fault(at, hero.Transform.Position));
        Assert.InRange(distance, 6f, 12.5f);
    }
}
