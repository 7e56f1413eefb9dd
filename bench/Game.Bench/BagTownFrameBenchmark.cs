using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Framework.Ui;

namespace Game.Bench;

/// <summary>
/// One whole frame of the offline town as "--battle 40" starts it with the bag open over it: the bag group's frame,
/// its cells and lists, the hub beneath and the town's own frame; run beside an earlier build's, it shows what a
/// change costs every frame a player browses the bag.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BagTownFrameBenchmark
{
    private OfflineRoad _road = null!;

    [GlobalSetup]
    public void Setup()
    {
        _road = new OfflineRoad(RuDungeonType.MainCity);
        var ui = Framework.KaGame.Instance.UIManager;
        ui.Show((int)RuUIPanelType.UIPanelBagGroup, null);
        _road.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelBag), "the bag showed");
        // Past its opening: the steady frames of an open bag.
        for (int i = 0; i < 60; i++) _road.Host.Step();
        if (!ui.IsShow((int)RuUIPanelType.UIPanelBag)) throw new InvalidOperationException("Set-up failed: the bag closed.");
    }

    [GlobalCleanup]
    public void Cleanup() => _road.Dispose();

    [Benchmark]
    public void Frame() => _road.Host.Step();
}
