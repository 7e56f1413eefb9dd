/*
 * Tests the cameras that draw the hub's small map and the world panel's big map into a texture.
 * Some tests build a bare picture object through Picture, with a camera template made in code;
 * others show the packaged panel and look at the template it brings. The map script copies the
 * template into a camera of its own, and the tests read that copy's position, layers, texture and
 * lifetime. The battle config id chooses the map row, so it is set before the picture is made.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Ui.Main;

public sealed class MapCameraTests : IDisposable
{
    private readonly MainFixture _m = new();

    public void Dispose() => _m.Dispose();

    /// <summary>
    /// Left inactive, as the map works with an active copy and the template itself stays switched
    /// off.
    /// </summary>
    private static GameObject Template()
    {
        var template = new GameObject("MapCam");
        template.AddComponent<Camera>().Orthographic = true;
        template.SetActive(false);
        return template;
    }

    /// <summary>
    /// The template goes in by reflection because the type parameter only promises a Script, which
    /// has no UICam to set; a type without that property would fail here. It must be in place
    /// before the two frames run, since the map makes its camera during them.
    /// </summary>
    private T Picture<T>(bool withTemplate = true) where T : Script, new()
    {
        var go = new GameObject("Map");
        go.AddComponent<UiTexture>();
        var map = go.AddComponent<T>();
        if (withTemplate) typeof(T).GetProperty("UICam")!.SetValue(map, Template());
        _m.F.Host.Step(2);
        return map;
    }

    /// <summary>
    /// Place, size and turn come from the row of map 400001; the template made here sets none of
    /// them.
    /// </summary>
    [Fact]
    public void The_big_map_stands_where_its_row_puts_it()
    {
        _m.Center.BattleConfigID = 400001;
        var map = Picture<RuBhvMiniBigmapTexture>();

        Assert.True(map.IsPrepare);
        var camera = map.MiniCamera!;
        Assert.Equal(new Vector3(8, 80, 16), camera.Transform.Position);
        Assert.Equal(60f, camera.OrthographicSize);
        Assert.Equal(45f, camera.Transform.EulerAngles.Y, 3);
        Assert.NotNull(camera.TargetTexture);
    }

    /// <summary>
    /// Config id 1 has no map row, while the template is still given, so the missing row is the
    /// only thing under test.
    /// </summary>
    [Fact]
    public void Without_a_row_the_big_map_still_reports_it_is_prepared()
    {
        _m.Center.BattleConfigID = 1;
        Assert.True(Picture<RuBhvMiniBigmapTexture>().IsPrepare);
    }

    /// <summary>
    /// The main camera must exist with its tag before the picture starts. Layers 16, 17 and 21 lose
    /// their bit in its mask; layer 20 is checked to keep its own, so a mask cleared as a whole
    /// would fail.
    /// </summary>
    [Fact]
    public void The_small_map_takes_the_map_mark_layers_from_the_main_camera()
    {
        var main = new GameObject("Main") { Tag = Camera.MainCameraTag };
        var camera = main.AddComponent<Camera>();
        Picture<RuBhvMinimapTexture>();

        foreach (var layer in new[] { 16, 17, 21 }) Assert.Equal(0, camera.CullingMask & (1 << layer));
        Assert.NotEqual(0, camera.CullingMask & (1 << 20));
    }

    [Fact]
    public void The_hub_s_small_map_copies_its_packaged_template_into_a_top_down_camera()
    {
        // The scan comes before the show so that the packaged panel can carry the map script that
        // is looked up below.
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuBhvMinimapTexture).Assembly);
        _m.Show();
        _m.F.Host.Step(2);
        var map = _m.Node("MapTexture").GameObject.GetComponent<RuBhvMinimapTexture>()!;
        Assert.NotNull(map.UICam);
        Assert.False(map.UICam!.ActiveSelf);
        var copy = map.CameraTransform!.GameObject.GetComponent<Camera>()!;
        Assert.True(copy.GameObject.ActiveSelf);
        Assert.True(copy.Orthographic);
        Assert.NotNull(copy.TargetTexture);
        // The camera must render into the very texture the picture displays; an equal but separate
        // one would leave the map blank.
        Assert.Same(copy.TargetTexture, map.GameObject.GetComponent<UiTexture>()!.MainTexture);
        // High above the town the town's fog would paint the whole picture in one colour, marks included.
        Assert.False(copy.AllowFog);
    }

    /// <summary>
    /// Each layer is one bit of the camera's mask, tested with 1 shifted left by the layer's
    /// number. The big map's marks are a layer of their own and must stay out of the small map.
    /// </summary>
    [Theory]
    [InlineData(KaLayers.Default, true)]
    [InlineData(KaLayers.IgnoreRaycast, true)]
    [InlineData(KaLayers.TerrainLand, true)]
    [InlineData(KaLayers.TerrainWater, true)]
    [InlineData(KaLayers.MiniMapObject, true)]
    [InlineData(KaLayers.WorldMap, true)]
    [InlineData(KaLayers.BigMapObject, false)]
    [InlineData(KaLayers.Entity, false)]
    [InlineData(KaLayers.WidgetUI, false)]
    public void The_hub_s_small_map_draws_the_town_and_its_own_marks_only(int layer, bool drawn)
    {
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuBhvMinimapTexture).Assembly);
        _m.Show();
        _m.F.Host.Step(2);
        var map = _m.Node("MapTexture").GameObject.GetComponent<RuBhvMinimapTexture>()!;
        var copy = map.CameraTransform!.GameObject.GetComponent<Camera>()!;
        Assert.Equal(drawn, (copy.CullingMask & (1 << layer)) != 0);
    }

    /// <summary>
    /// The camera takes x and z from the hero and keeps its height of 80, so a hero at (10, 0, -2)
    /// puts it at (10, 80, -2). The hero's turn of 70 degrees must not reach it: the 45 comes from
    /// the map's row, and 90 around x looks straight down.
    /// </summary>
    [Fact]
    public void The_small_map_follows_the_hero_and_turns_only_by_the_map_s_angle()
    {
        _m.Center.BattleConfigID = 400001;
        var hero = _m.AddHero(new Vector3(3, 0, 4));
        var map = Picture<RuBhvMinimapTexture>();
        Assert.Equal(new Vector3(3, 80, 4), map.CameraTransform!.Position);

        hero.Trans!.Position = new Vector3(10, 0, -2);
        hero.Trans.EulerAngles = new Vector3(0, 70, 0);
        _m.F.Host.Step(1);
        Assert.Equal(new Vector3(10, 80, -2), map.CameraTransform.Position);
        Assert.Equal(90f, map.CameraTransform.EulerAngles.X, 3);
        Assert.Equal(45f, map.CameraTransform.EulerAngles.Y, 3);
    }

    /// <summary>
    /// Without a template there is no camera to move, yet the picture gets a texture and a warning
    /// is logged that names the object, here "Map".
    /// </summary>
    [Fact]
    public void Without_a_camera_template_the_picture_still_gets_its_texture_and_says_so()
    {
        var map = Picture<RuBhvMinimapTexture>(withTemplate: false);
        Assert.Null(map.CameraTransform);
        Assert.NotNull(map.GameObject.GetComponent<UiTexture>()!.MainTexture);
        Assert.Contains("Map picture Map has no camera template", _m.Warnings);
    }

    /// <summary>
    /// The copy can go in two ways: by an explicit call on the small map, or with the big map's own
    /// object. One frame is stepped each time before the copy is checked, to let the destruction
    /// take effect.
    /// </summary>
    [Fact]
    public void Each_map_lets_its_camera_copy_go()
    {
        var small = Picture<RuBhvMinimapTexture>();
        var copy = small.CameraTransform!.GameObject;
        small.DestoryCamGo();
        _m.F.Host.Step(1);
        Assert.Null(small.CameraTransform);
        Assert.True(copy.IsDestroyed);

        var big = Picture<RuBhvMiniBigmapTexture>();
        var bigCopy = big.MiniCamera!.GameObject;
        Engine.EngineObject.Destroy(big.GameObject);
        _m.F.Host.Step(1);
        Assert.True(bigCopy.IsDestroyed);
    }

    /// <summary>
    /// With no main camera there is no mask to take the mark layers from; that must neither stop
    /// the map's own camera nor log an error.
    /// </summary>
    [Fact]
    public void Without_a_main_camera_the_small_map_still_follows_and_tells_no_error()
    {
        _m.Center.BattleConfigID = 400001;
        _m.AddHero(new Vector3(3, 0, 4));
        var map = Picture<RuBhvMinimapTexture>();
        Assert.Equal(new Vector3(3, 80, 4), map.CameraTransform!.Position);
        Assert.Empty(_m.F.Log.Errors);
    }

    [Fact]
    public void The_world_panel_s_big_map_copies_its_packaged_template()
    {
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuBhvMiniBigmapTexture).Assembly);
        _m.Center.BattleConfigID = 400001;
        var world = _m.Show<KaUIPanel>(RuUIPanelType.UIPanelWorld);
        _m.F.Host.Step(2);
        // The search includes inactive children, so the map is found even if its part of the panel
        // is hidden.
        var map = world.GetPanelRoot()!.GetComponentInChildren<RuBhvMiniBigmapTexture>(true)!;
        Assert.NotNull(map.UICam);
        Assert.True(map.IsPrepare);
        Assert.NotNull(map.MiniCamera);
    }
}
