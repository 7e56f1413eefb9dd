using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Canvas;
using Engine.Ui;

namespace Engine.Bench;

/// <summary>
/// The UI rebuild of a canvas HUD of 100 plates (a frame, a bar and a name each, the names outlined): a steady frame,
/// in which nothing changed and no graphic is made or copied again, and a frame in which one name changed its text,
/// which makes that name alone again and copies only its batch, and a frame in which a tenth of the plates show a
/// damage number and last frame's go out, as a fight's do, which copies only the numbers' own vertices, and a frame in
/// which every plate moves, as plates over walking characters do, which slides their kept triangles and makes none
/// again. The figures are the whole rebuild (the walk, the layout and the draw list), and for the numbers their
/// switching too.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class CanvasFrameBenchmark
{
    private const int Plates = 100;

    private HeadlessHost _host = null!;
    private UiSystem _ui = null!;
    private CanvasText _changing = null!;
    private readonly List<GameObject> _numbers = [];
    private readonly List<Transform> _plates = [];
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _ui = UiSystem.Of(_host.World);
        var atlas = new UiAtlas("Bench", UiImage.FromPixels("Bench", 64, 64));
        atlas.Add(new UiSpriteData("frame", 0, 0, 32, 32, 4, 4, 4, 4));
        atlas.Add(new UiSpriteData("bar", 32, 0, 32, 8));
        var canvas = ScreenCanvas.Create("Hud");
        for (int i = 0; i < Plates; i++)
        {
            var plate = Rect("Plate" + i, canvas.Transform, new Vector2(120f, 40f));
            plate.AnchoredPosition = new Vector2(i % 10 * 120f - 600f, i / 10 * 60f - 300f);
            _plates.Add(plate.Transform);
            var frame = plate.GameObject.AddComponent<CanvasImage>();
            frame.Atlas = atlas;
            frame.SpriteName = "frame";
            frame.Sliced = true;
            var bar = Rect("Bar", plate.Transform, new Vector2(100f, 8f)).GameObject.AddComponent<CanvasImage>();
            bar.Atlas = atlas;
            bar.SpriteName = "bar";
            bar.FillAmount = 0.5f + i % 5 * 0.1f;
            var name = Rect("Name", plate.Transform, new Vector2(120f, 20f)).GameObject.AddComponent<CanvasText>();
            name.Text = "Mountain Wolf " + i;
            name.GameObject.AddComponent<CanvasOutline>();
            if (i == Plates / 2) _changing = name;
            var number = Rect("Number", plate.Transform, new Vector2(60f, 20f)).GameObject;
            number.AddComponent<CanvasText>().Text = "-" + (100 + i);
            number.SetActive(false);
            _numbers.Add(number);
        }
        _ui.Rebuild();
        if (_ui.RebuiltCanvasGraphics != Plates * 3) throw new InvalidOperationException($"Set-up failed: {_ui.RebuiltCanvasGraphics} of {Plates * 3} graphics drawn.");
        if (Steady() != 0 || _ui.DrawList.CopiedVertices != 0)
            throw new InvalidOperationException("Set-up failed: a steady frame rebuilt graphics or copied vertices.");
        // The first change shortens the name; from then on the two names are as long, so the rest stays in place.
        OneLabelChanged();
        if (OneLabelChanged() != 1 || _ui.DrawList.CopiedBatches != 1)
            throw new InvalidOperationException("Set-up failed: one changed label did not rebuild and copy its own batch alone.");
        PlatesFollowTheirCharacters();
        if (PlatesFollowTheirCharacters() != 0 || _ui.RebuiltCanvasGraphics != Plates * 3)
            throw new InvalidOperationException("Set-up failed: moved plates were not placed again or took their vertices in anew.");
    }

    private static CanvasRect Rect(string name, Transform parent, Vector2 size)
    {
        var rect = new GameObject(name, parent).AddComponent<CanvasRect>();
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>Returns how many graphics were made again: none.</summary>
    [Benchmark]
    public int Steady()
    {
        _ui.Rebuild();
        return _ui.RebuiltCanvasGraphics;
    }

    /// <summary>Returns how many graphics were made again: the changed name.</summary>
    [Benchmark]
    public int OneLabelChanged()
    {
        _changing.Text = ++_frame % 2 == 0 ? "Mountain Wolf" : "Prowling Wolf";
        _ui.Rebuild();
        return _ui.RebuiltCanvasGraphics;
    }

    /// <summary>Returns how many vertices the draw list copied: the numbers that came on.</summary>
    [Benchmark]
    public int NumbersComeAndGo()
    {
        int shown = _frame++ % 10;
        for (int i = (shown + 9) % 10; i < Plates; i += 10) _numbers[i].SetActive(false);
        for (int i = shown; i < Plates; i += 10) _numbers[i].SetActive(true);
        _ui.Rebuild();
        return _ui.DrawList.CopiedVertices;
    }

    /// <summary>Returns how many vertices the draw list took in anew: none, the plates' triangles only slid.</summary>
    [Benchmark]
    public int PlatesFollowTheirCharacters()
    {
        float s = ++_frame % 2 == 0 ? 1f : -1f;
        var step = new Vector3(s, s, 0f);
        foreach (var plate in _plates) plate.LocalPosition += step;
        _ui.Rebuild();
        return _ui.DrawList.CopiedVertices;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
