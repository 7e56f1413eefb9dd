using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Assets;
using Engine.Rendering;

namespace Engine.Bench;

/// <summary>
/// One headless frame (update, animation, particles, culling and draw submission to a renderer that only
/// counts) of 100 or 200 characters of parts playing idle and run and 20 campfire effects, seen by one camera: the
/// engine's own share of a crowd, and how it grows with the crowd.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SceneFrameBenchmark
{
    private HeadlessHost _host = null!;

    [Params(100, 200)]
    public int Characters;

    [Params(20)]
    public int Effects;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Renderer.KeepPasses = false;
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 25, -30);
        camera.Transform.EulerAngles = new Vector3(40, 0, 0);
        new GameObject("Sun").AddComponent<Light>();
        var model = Content.LoadPrefab("Models/Humanoid.json") ?? throw new InvalidOperationException("Models/Humanoid.json is missing.");
        var fire = Content.LoadPrefab("Effects/Fire.json") ?? throw new InvalidOperationException("Effects/Fire.json is missing.");
        for (int i = 0; i < Characters; i++)
        {
            var character = model.Instantiate(new Vector3(i % 10 * 3f - 15f, 0, i / 10 * 3f - 5f), Quaternion.Identity);
            if (i % 2 == 1) character.GetComponent<Engine.Animation.Animation>()!.Play("run");
        }
        for (int i = 0; i < Effects; i++) fire.Instantiate(new Vector3(i % 5 * 6f - 12f, 0, i / 5 * 6f + 30f), Quaternion.Identity);
        _host.Step(60);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();
}
