using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework;
using Game.Ui;

namespace Game.Tests.Ui.Main;

public sealed class MapCameraTests : IDisposable
{
    private readonly MainFixture _m = new();

    public void Dispose() => _m.Dispose();

    private static GameObject Template()
    {
        var template = new GameObject("MapCam");
        template.AddComponent<Camera>().Orthographic = true;
        template.SetActive(false);
        return template;
    }

    private T Picture<T>() where T : Script, new()
    {
        var go = new GameObject("Map");
        go.AddComponent<UiTexture>();
        var map = go.AddComponent<T>();
        typeof(T).GetProperty("UICam")!.SetValue(map, Template());
        _m.F.Host.Step(2);
        return map;
    }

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

    [Fact]
    public void Without_a_row_the_big_map_still_reports_it_is_prepared()
    {
        _m.Center.BattleConfigID = 1;
        Assert.True(Picture<RuBhvMiniBigmapTexture>().IsPrepare);
    }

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
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuBhvMinimapTexture).Assembly);
        _m.Show();
        _m.F.Host.Step(2);
        var map = _m.Node("MapTexture").GameObject.GetComponent<RuBhvMinimapTexture>()!;
        Assert.NotNull(map.UICam);
        Assert.False(map.UICam!.ActiveSelf);
        var copy = map.CameraTransform!.GameObject.GetComponent<Camera>()!;
        Assert.True(copy.Orthographic);
        Assert.NotNull(copy.TargetTexture);
        Assert.Same(copy.TargetTexture, map.GameObject.GetComponent<UiTexture>()!.MainTexture);
        // High above the town the town's fog would paint the whole picture in one colour, marks included.
        Assert.False(copy.AllowFog);
    }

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
}
