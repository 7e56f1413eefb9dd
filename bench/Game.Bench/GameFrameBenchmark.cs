using BenchmarkDotNet.Attributes;
using Game.Framework;

namespace Game.Bench;

/// <summary>One frame of the game object with every data module registered and nothing received: the fixed cost each frame pays.</summary>
[MemoryDiagnoser]
public class GameFrameBenchmark
{
    private HeadlessGame _headless = null!;
    private KaGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _headless = new HeadlessGame();
        _game = _headless.Game;
        RuStaticData.CreateAllData();
    }

    [GlobalCleanup]
    public void Cleanup() => _headless.Dispose();

    [Benchmark]
    public void UpdateWithAllModules() => _game.Update();
}
