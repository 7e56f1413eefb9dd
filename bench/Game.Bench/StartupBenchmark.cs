using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine;
using Engine.Application;
using Engine.Scenes;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Resources;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.Bench;

/// <summary>
/// A headless boot: the table texts read ahead, a new world on the content folder, the game's scene components
/// gathered, the first scene loaded (its starter wakes and starts the game object), then the launch road walked as
/// far as each benchmark names: the first frame; the login panel on a later run (a data folder in which the newbie
/// battle is recorded as played), through the notice; the newbie battle on a first run (an empty data folder), until
/// its hero stands.
/// Cold start, so the first iteration of each launch pays the process's one-time costs (reflection scans, JIT) as a
/// player's start does. A road that does not get where its benchmark goes fails with the state it stopped in.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 3, warmupCount: 0, iterationCount: 5)]
[MemoryDiagnoser]
public class StartupBenchmark
{
    private const double RoadSeconds = 60;

    [GlobalSetup]
    public void Setup() => EngineLog.ConsoleEnabled = false;

    [Benchmark]
    public KaFsmStateType BootToFirstFrame()
    {
        using var host = Boot();
        host.Step();
        return KaGame.Instance.FsmManager.CurState;
    }

    /// <summary>A later run: the launch road skips the newbie battle, shows the notice, and goes on to login.</summary>
    [Benchmark]
    public KaFsmStateType BootToLoginPanel()
    {
        var data = Path.Combine(Path.GetTempPath(), "startup-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            RecordNewbiePlayed(data);
            using var host = Boot(new HostOptions { DataPath = data });
            var game = KaGame.Instance;
            var road = new Road(host, "the login panel", static () => NewbieBattle() is not null
                ? "The launch road played the newbie battle on a later run instead of going to the login panel." : null);
            road.StepUntil(() => game.IsInitialized && game.FsmManager.CurState == KaFsmStateType.Notice);
            game.FsmManager.HandleMessage(RuUIPanelNotice.ContinueMessage);
            road.StepUntil(() => game.UIManager.IsShow((int)RuUIPanelType.UIPanelLogin));
            host.Step();
            return game.FsmManager.CurState;
        }
        finally
        {
            try { Directory.Delete(data, true); }
            catch (IOException) { }
        }
    }

    /// <summary>A first run: the launch road loads the newbie battle and stands its hero.</summary>
    [Benchmark]
    public KaFsmStateType BootIntoNewbieBattle()
    {
        using var host = Boot();
        var game = KaGame.Instance;
        var road = new Road(host, "the newbie battle", () => game.FsmManager.CurState is KaFsmStateType.Notice or KaFsmStateType.Login
            ? $"The launch road went on to {game.FsmManager.CurState} on a first run instead of playing the newbie battle." : null);
        road.StepUntil(() => NewbieBattle()?.GetMainPlayer() is { IsPrepare: true });
        return game.FsmManager.CurState;
    }

    private static RuBattleNewbie? NewbieBattle() =>
        KaGame.Instance.DataManager.Get<RuDataBattle>()?.Battle as RuBattleNewbie;

    // As the desktop does: the table texts are read on a worker while the host starts.
    private static HeadlessHost Boot(HostOptions? options = null)
    {
        KaEngineSettings.Apply();
        var readAhead = PackagedTextReadAhead.Start(ContentLocator.FindContentFolder());
        var host = new HeadlessHost(null, options);
        readAhead.Attach();
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        if (SceneManager.LoadScene("First") is not null) return host;
        host.Dispose();
        throw new InvalidOperationException("The first scene did not load.");
    }

    // Where the game keeps its newbie record: the data folder's record folder.
    private static void RecordNewbiePlayed(string dataPath)
    {
        var folder = Path.Combine(dataPath, KaAssetLoader.RecordFolderName);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, KaVersionManager.StrRecordNewbieFileName), "newbie");
    }

    /// <summary>
    /// Steps the launch road towards a goal. Loads finish on workers; the frames wait a little for them, as the
    /// window's frame pacing does. A road that turns off (<paramref name="wrongTurn"/> names how) or stalls fails
    /// with where it stood.
    /// </summary>
    private sealed class Road(HeadlessHost host, string goal, Func<string?> wrongTurn)
    {
        private readonly DateTime _deadline = DateTime.UtcNow.AddSeconds(RoadSeconds);

        public void StepUntil(Func<bool> arrived)
        {
            var fsm = KaGame.Instance.FsmManager;
            while (!arrived())
            {
                if (wrongTurn() is { } why) throw new InvalidOperationException(why);
                if (DateTime.UtcNow > _deadline)
                    throw new TimeoutException($"The launch road never reached {goal} within {RoadSeconds} s: it stood in state {fsm.CurState}.");
                host.Step();
                Thread.Sleep(1);
            }
        }
    }
}
