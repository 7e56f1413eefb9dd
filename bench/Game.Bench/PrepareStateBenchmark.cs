using BenchmarkDotNet.Attributes;
using Engine;
using Game.Framework;

namespace Game.Bench;

/// <summary>
/// The prepare state on the packaged content: the resource table, the UI root, every table, the resident panels
/// and the data modules, from entering Prepare until the movie state follows.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PrepareStateBenchmark
{
    private const int MaxFrames = 10_000;

    [GlobalSetup]
    public void Setup() => EngineLog.ConsoleEnabled = false;

    [Benchmark]
    public int LoadEveryTableThroughPrepare()
    {
        using var host = new HeadlessHost();
        var starter = new GameObject("Starter").AddComponent<KaStarter>();
        starter.IsQA = true;
        host.Step();
        var fsm = KaGame.Instance.FsmManager;
        fsm.ChangeState(KaFsmStateType.Prepare);
        var frames = 0;
        while (fsm.CurState == KaFsmStateType.Prepare)
        {
            if (++frames > MaxFrames) throw new InvalidOperationException("Prepare did not finish.");
            host.Step();
        }
        return frames;
    }
}
