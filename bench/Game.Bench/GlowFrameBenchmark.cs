using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Rendering;
using Game.Framework;
using Game.Framework.Net;
using Game.Scene.Effects.RuGlowSystem;

namespace Game.Bench;

/// <summary>
/// One headless frame of a camera with the glow over 20 objects, 10 of them on the glow layer: the glow camera's
/// replacement pass, the blur passes and the composite, with every temporary texture borrowed and returned.
/// Compared with the same frame without the glow; the fast blur is meant to allocate nothing per pass.
/// </summary>
[MemoryDiagnoser]
public class GlowFrameBenchmark
{
    private HeadlessHost _host = null!;
    private RuGlow _glow = null!;

    [Params(RuGlowQuality.Low, RuGlowQuality.High)]
    public RuGlowQuality Quality { get; set; }

    [Params(false, true)]
    public bool Glow { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        KaEngineSettings.Apply();
        _host = new HeadlessHost();
        _host.Renderer.KeepPasses = false;
        var cameraObject = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0, 0, -15);
        cameraObject.AddComponent<Engine.Rendering.Camera>();
        for (int i = 0; i < 20; i++)
        {
            var go = new GameObject($"Box{i}") { Layer = i % 2 == 0 ? RuDefine.LayerGlow : 0 };
            go.Transform.Position = new Vector3(i - 10, 0, 0);
            go.AddComponent<MeshRenderer>().Mesh = MeshFactory.Shared(MeshShape.Box, Vector3.One);
        }
        _glow = cameraObject.AddComponent<RuGlow>();
        _glow.GlowQuality = Quality;
        _glow.Enabled = Glow;
        _host.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();
}
