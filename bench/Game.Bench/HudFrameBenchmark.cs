using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Canvas;
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Hud;
using Game.Ui.Items;

namespace Game.Bench;

/// <summary>
/// One HUD frame of placement: 100 plates following their anchors and 50 live damage numbers moving on their path,
/// between a fixed scene camera and the HUD canvas's camera. Placement itself allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class HudFrameBenchmark
{
    private const int PlateCount = 100;
    private const int NumberCount = 50;

    private sealed class Element : RuUIPanelHUD.HudItem
    {
        protected override void Init()
        {
        }

        public void Follow(Transform anchor)
        {
            _anchorType = AnchorType.Transform;
            _hudAnchorTran = anchor;
        }
    }

    private readonly List<Element> _elements = new(PlateCount + NumberCount);
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        UiSystem.Of(_host.World).ScreenSize = new Vector2(1280f, 720f);
        var world = new GameObject("Main Camera").AddComponent<Camera>();
        var canvas = ScreenCanvas.Create("Hud");
        var group = new GameObject("hudGroup", canvas.Camera!.Transform).Transform;
        RuUIPanelHUD.HudItem.SetCamera(world, canvas.Camera);
        var path = new GameObject("Path").AddComponent<RuUIHudPath>();
        path.LifeTime = 1000f;
        path.OffsetSpeed = new Vector2(0f, 60f);
        path.MaxOffset = new Vector2(0f, 70f);
        for (var i = 0; i < PlateCount; i++)
        {
            var anchor = new GameObject("HUDPoint").Transform;
            anchor.Position = world.ViewportToWorldPoint(new Vector3(0.05f + i % 10 * 0.09f, 0.1f + i / 10 * 0.08f, 8f + i % 7));
            var plate = new Element();
            plate.Initialize(new GameObject("Plate"), group, false);
            plate.Follow(anchor);
            _elements.Add(plate);
        }
        for (var i = 0; i < NumberCount; i++)
        {
            var number = new Element();
            number.Initialize(new GameObject("Number"), group, world.ViewportToWorldPoint(new Vector3(0.1f + i % 10 * 0.08f, 0.3f + i / 10 * 0.1f, 6f)), path);
            _elements.Add(number);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        RuUIPanelHUD.HudItem.SetCamera(null, null);
        _host.Dispose();
    }

    [Benchmark]
    public int Frame()
    {
        var shown = 0;
        foreach (var element in _elements)
            if (element.Update(0.016f)) shown++;
        return shown;
    }
}
