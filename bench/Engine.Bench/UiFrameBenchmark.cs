/*
 * Measures UI rebuilds over one shared scene that Setup builds: a panel of mixed sprites and
 * labels, and a clipped, scrollable grid of cells. The three benchmarks differ only in what they
 * change before calling Rebuild: nothing, the scroll offset, or the active state of one widget.
 * Scroll direction and the switched state carry over from call to call, so successive calls are
 * not identical. Setup also runs the steady case as a check and throws if its results would make
 * the figures meaningless.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Ui;
using Game.Framework;

namespace Engine.Bench;

/// <summary>
/// UI layout and draw-list submission of one frame: a panel of 500 widgets (sprites and labels) beside a clipped
/// scroll view holding a grid of 200 item cells, steady (nothing placed or copied again), while the list scrolls,
/// and while one widget of the panel is switched off and on again frame by frame (what the HUD's pooled numbers do).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class UiFrameBenchmark
{
    private HeadlessHost _host = null!;
    private UiSystem _ui = null!;
    private UiScrollView _view = null!;
    /// <summary>
    /// Either 1 or -1; kept between calls so that the list travels on until Scrolling turns it at a
    /// bound.
    /// </summary>
    private float _direction = 1f;
    private GameObject _switched = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The widgets stand on the game's UI layer, which only the game's settings give the UI camera.
        KaEngineSettings.Apply();
        _host = new HeadlessHost();
        var root = UiRoot.Create();
        _ui = UiSystem.Of(_host.World);
        var atlas = new UiAtlas("Bench", UiImage.FromPixels("Bench", 256, 256));
        atlas.Add(new UiSpriteData("cell", 0, 0, 48, 48, 8, 8, 8, 8));
        atlas.Add(new UiSpriteData("icon", 48, 0, 40, 40));

        var panel = Child("Panel", root.Camera!.Transform).AddComponent<UiPanel>();
        panel.Depth = 100;
        for (int i = 0; i < 500; i++)
        {
            var go = Child("W" + i, panel.Transform);
            // 25 columns by 20 rows: widget 26 is in column 1, row 1, at (-460, -270).
            go.Transform.LocalPosition = new Vector3(i % 25 * 40 - 500, i / 25 * 30 - 300, 0f);
            // Gives 100 labels and 400 sprites.
            if (i % 5 == 0)
            {
                var label = go.AddComponent<UiLabel>();
                label.Text = "[ffcc00]Lv." + i + "[-] 英雄";
                label.Overflow = UiLabelOverflow.ResizeFreely;
                label.Depth = 2;
            }
            else
            {
                var sprite = go.AddComponent<UiSprite>();
                sprite.Atlas = atlas;
                // Even numbers take the bordered sprite cut into slices, odd ones the plain icon,
                // so both ways of drawing a sprite are in the figure.
                sprite.SpriteName = i % 2 == 0 ? "cell" : "icon";
                sprite.Type = i % 2 == 0 ? UiSpriteType.Sliced : UiSpriteType.Simple;
                sprite.SetSize(36, 28);
                sprite.Depth = 1;
            }
        }

        var listPanel = Child("List", root.Camera.Transform).AddComponent<UiPanel>();
        listPanel.Depth = 110;
        listPanel.Clipping = UiClipping.Soft;
        listPanel.BaseClipRegion = new Vector4(0f, 0f, 400f, 300f);
        _view = listPanel.GameObject.AddComponent<UiScrollView>();
        var grid = Child("Grid", listPanel.Transform).AddComponent<UiGrid>();
        grid.CellWidth = 80f;
        grid.CellHeight = 80f;
        // Five cells of 80 fill the clip's width of 400, while 200 cells make 40 rows, 3200 high
        // against a clip of 300, so most cells lie outside it.
        grid.MaxPerLine = 5;
        for (int i = 0; i < 200; i++)
        {
            var cell = Child("Cell" + i, grid.Transform);
            var bg = cell.AddComponent<UiSprite>();
            bg.Atlas = atlas;
            bg.SpriteName = "cell";
            bg.Type = UiSpriteType.Sliced;
            bg.SetSize(72, 72);
            cell.AddComponent<UiBoxCollider>();
            cell.AddComponent<UiDragScrollView>();
            var icon = Child("Icon", cell.Transform).AddComponent<UiSprite>();
            icon.Atlas = atlas;
            icon.SpriteName = "icon";
            icon.Depth = 1;
        }
        grid.Reposition();
        _view.ResetPosition();
        // Widgets were added in order, so this is W250, a label, since 250 divides by 5.
        _switched = panel.Transform.GetChild(250).GameObject;
        _host.Step(2);
        if (Steady() == 0) throw new InvalidOperationException("Set-up failed: the UI frame draws no vertex.");
        // Steady runs again here, and the left side of the condition is evaluated first, so
        // CopiedVertices belongs to this second rebuild, before which nothing changed.
        if (Steady() > 0 && _ui.DrawList.CopiedVertices != 0) throw new InvalidOperationException("Set-up failed: a steady frame copied vertices.");
    }

    private static GameObject Child(string name, Transform parent) => new(name, parent) { Layer = KaLayers.WidgetUI };

    [Benchmark]
    public int Steady()
    {
        _ui.Rebuild();
        return _ui.DrawList.VertexCount;
    }

    [Benchmark]
    public int Scrolling()
    {
        // Between 0 and 1000 the direction stays as it was. At 7 a call, a list starting at 0
        // passes the upper bound after 143 calls, at 1001, and the next call turns it back.
        if (_view.Transform.LocalPosition.Y > 1000f) _direction = -1f;
        else if (_view.Transform.LocalPosition.Y < 0f) _direction = 1f;
        _view.MoveRelative(new Vector3(0f, 7f * _direction, 0f));
        _ui.Rebuild();
        return _ui.DrawList.VertexCount;
    }

    [Benchmark]
    public int OneWidgetSwitched()
    {
        // Calls alternate between off and on, starting with off, so the figure blends both kinds
        // of frame.
        _switched.SetActive(!_switched.ActiveSelf);
        _ui.Rebuild();
        return _ui.DrawList.VertexCount;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
