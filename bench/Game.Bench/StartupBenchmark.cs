using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine;
using Engine.Scenes;
using Game.Framework;

namespace Game.Bench;

/// <summary>
/// A headless boot: a new world on the content folder, the game's scene components gathered, the first scene
/// loaded (its starter wakes and starts the game object) and its first frame run. Cold start, so the first
/// iteration of each launch pays the process's one-time costs (reflection scans, JIT) as a player's start does.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 3, warmupCount: 0, iterationCount: 5)]
[MemoryDiagnoser]
public class StartupBenchmark
{
    [GlobalSetup]
    public void Setup() => EngineLog.ConsoleEnabled = false;

    [Benchmark]
    public KaFsmStateType BootToFirstFrame()
    {
        using var host = new HeadlessHost();
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        if (SceneManager.LoadScene("First") is null) throw new InvalidOperationException("The first scene did not load.");
        host.Step();
        return KaGame.Instance.FsmManager.CurState;
    }
}
