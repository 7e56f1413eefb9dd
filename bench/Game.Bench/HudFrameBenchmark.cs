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
/// One HUD frame of placement: 100 plates (a frame, a health bar and a name each) following their anchors and 50 live
/// damage numbers moving on their path, between a fixed scene camera and the HUD canvas's camera; placement itself
/// allocates nothing. Then the same frame with the UI rebuilt after it: steady, in which the plates stand and no
/// graphic is made or copied again, and with one plate's name changed, which makes and copies that name alone.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class HudFrameBenchmark
{
    private const int PlateCount = 100;
    private const int NumberCount = 50;

    private sealed class Element : RuUIPanelHUD.HudItem
    {
        protected override void Init()
        {
        }

        public void Pin(Transform anchor)
        {
            _anchorType = AnchorType.Transform;
            _hudAnchorTran = anchor;
        }
    }

    private readonly List<Element> _elements = new(PlateCount + NumberCount);
    private HeadlessHost _host = null!;
    private UiSystem _ui = null!;
    private CanvasText _changing = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _ui = UiSystem.Of(_host.World);
        _ui.ScreenSize = new Vector2(1280f, 720f);
        var atlas = new UiAtlas("Hud", UiImage.FromPixels("Hud", 64, 64));
        atlas.Add(new UiSpriteData("frame", 0, 0, 32, 32, 4, 4, 4, 4));
        atlas.Add(new UiSpriteData("bar", 32, 0, 32, 8));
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
            var plateObject = new GameObject("Plate");
            AddPlateGraphics(plateObject.Transform, atlas, i);
            plate.Initialize(plateObject, group, false);
            plate.Pin(anchor);
            _elements.Add(plate);
        }
        for (var i = 0; i < NumberCount; i++)
        {
            var number = new Element();
            number.Initialize(new GameObject("Number"), group, world.ViewportToWorldPoint(new Vector3(0.1f + i % 10 * 0.08f, 0.3f + i / 10 * 0.1f, 6f)), path);
            _elements.Add(number);
        }
        _changing = group.GetChild(PlateCount / 2).Find("Name")!.GetComponent<CanvasText>()!;
        SteadyRebuild();
        SteadyRebuild();
        if (_ui.DrawList.Vertices.Count == 0) throw new InvalidOperationException("Set-up failed: the HUD draws no vertex.");
        if (SteadyRebuild() != 0 || _ui.DrawList.CopiedVertices != 0)
            throw new InvalidOperationException($"Set-up failed: a steady HUD frame made {_ui.RebuiltCanvasGraphics} graphics and copied {_ui.DrawList.CopiedVertices} vertices again.");
        OneLabelChanged();
        if (OneLabelChanged() != 1 || _ui.DrawList.CopiedBatches != 1)
            throw new InvalidOperationException($"Set-up failed: one changed name made {_ui.RebuiltCanvasGraphics} graphics and copied {_ui.DrawList.CopiedBatches} batches again.");
    }

    private static void AddPlateGraphics(Transform plate, UiAtlas atlas, int index)
    {
        var frame = Rect("Frame", plate, new Vector2(120f, 40f)).GameObject.AddComponent<CanvasImage>();
        frame.Atlas = atlas;
        frame.SpriteName = "frame";
        frame.Sliced = true;
        var bar = Rect("Bar", plate, new Vector2(100f, 8f)).GameObject.AddComponent<CanvasImage>();
        bar.Atlas = atlas;
        bar.SpriteName = "bar";
        bar.FillAmount = 0.5f + index % 5 * 0.1f;
        var name = Rect("Name", plate, new Vector2(120f, 20f)).GameObject.AddComponent<CanvasText>();
        name.Text = "Mountain Wolf " + index % 10;
        name.GameObject.AddComponent<CanvasOutline>();
    }

    private static CanvasRect Rect(string name, Transform parent, Vector2 size)
    {
        var rect = new GameObject(name, parent).AddComponent<CanvasRect>();
        rect.SizeDelta = size;
        return rect;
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

    /// <summary>Placement and the UI rebuild; returns how many graphics were made again: none.</summary>
    [Benchmark]
    public int SteadyRebuild()
    {
        Frame();
        _ui.Rebuild();
        return _ui.RebuiltCanvasGraphics;
    }

    /// <summary>Placement, one name changed and the UI rebuild; returns how many graphics were made again: the name.</summary>
    [Benchmark]
    public int OneLabelChanged()
    {
        _changing.Text = ++_frame % 2 == 0 ? "Mountain Wolf 1" : "Prowling Wolf 1";
        return SteadyRebuild();
    }
}
