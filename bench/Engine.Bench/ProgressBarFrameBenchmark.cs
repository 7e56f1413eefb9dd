using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Ui;
using Game.Framework;

namespace Engine.Bench;

/// <summary>
/// A UI frame in which 50 toolkit progress bars (a health list) all change their value: each bar's foreground is cut
/// to its new region and placed again; the cut itself allocates nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ProgressBarFrameBenchmark
{
    private const int Bars = 50;

    private readonly List<UiProgressBar> _bars = new(Bars);
    private HeadlessHost _host = null!;
    private UiSystem _ui = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        KaEngineSettings.Apply();
        _host = new HeadlessHost();
        var root = UiRoot.Create();
        _ui = UiSystem.Of(_host.World);
        var atlas = new UiAtlas("Bench", UiImage.FromPixels("Bench", 64, 64));
        atlas.Add(new UiSpriteData("bar", 0, 0, 32, 8));
        var panel = new GameObject("Panel", root.Camera!.Transform) { Layer = KaLayers.WidgetUI }.AddComponent<UiPanel>();
        for (int i = 0; i < Bars; i++)
        {
            var go = new GameObject("Bar" + i, panel.Transform) { Layer = KaLayers.WidgetUI };
            go.Transform.LocalPosition = new Vector3(i % 5 * 220 - 500, i / 5 * 30 - 300, 0f);
            var sprite = go.AddComponent<UiSprite>();
            sprite.Atlas = atlas;
            sprite.SpriteName = "bar";
            sprite.Type = UiSpriteType.Sliced;
            sprite.SetSize(200, 12);
            var bar = go.AddComponent<UiProgressBar>();
            bar.Foreground = sprite;
            _bars.Add(bar);
        }
        _host.Step(2);
        Filling();
        if (_ui.DrawList.Vertices.Count == 0) throw new InvalidOperationException("Set-up failed: the bars draw no vertex.");
    }

    /// <summary>Every bar takes a new value and the UI is rebuilt; returns the vertices drawn.</summary>
    [Benchmark]
    public int Filling()
    {
        _frame++;
        for (int i = 0; i < _bars.Count; i++) _bars[i].Value = (_frame + i) % 20 * 0.05f + 0.025f;
        _ui.Rebuild();
        return _ui.DrawList.Vertices.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
