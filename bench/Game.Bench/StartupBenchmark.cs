using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine;
using Engine.Scenes;
using Game.Framework;
using Game.States;
using Game.Ui;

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

    /// <summary>The launch road walked from the starter through the notice to the first frame that shows the login panel.</summary>
    [Benchmark]
    public KaFsmStateType BootToLoginPanel()
    {
        using var host = new HeadlessHost();
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        if (SceneManager.LoadScene("First") is null) throw new InvalidOperationException("The first scene did not load.");
        var game = KaGame.Instance;
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!game.IsInitialized || game.FsmManager.CurState != KaFsmStateType.Notice) Step(host, deadline);
        game.FsmManager.HandleMessage(RuFsmStateNotice.ContinueMessage);
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelLogin)) Step(host, deadline);
        host.Step();
        return game.FsmManager.CurState;
    }

    // Loads finish on workers; the frames wait a little for them, as the window's frame pacing does.
    private static void Step(HeadlessHost host, DateTime deadline)
    {
        if (DateTime.UtcNow > deadline) throw new TimeoutException("The launch road never reached the login panel.");
        host.Step();
        Thread.Sleep(1);
    }
}
