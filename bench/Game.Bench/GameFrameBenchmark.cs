using BenchmarkDotNet.Attributes;
using Engine;
using Game.Framework;

namespace Game.Bench;

/// <summary>One frame of the game object with every data module registered and nothing received: the fixed cost each frame pays.</summary>
[MemoryDiagnoser]
public class GameFrameBenchmark
{
    private HeadlessHost _host = null!;
    private KaGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        _host = new HeadlessHost();
        new GameObject("Starter").AddComponent<KaStarter>();
        _host.Step();
        _game = KaGame.Instance;
        RuStaticData.CreateAllData();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void UpdateWithAllModules() => _game.Update();
}
