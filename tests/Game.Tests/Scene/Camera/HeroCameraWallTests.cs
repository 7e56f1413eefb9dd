using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Game.Framework;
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
}
