using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Fashion;
using Game.Core.Player;
using Game.Framework;

namespace Game.Bench;

/// <summary>
/// The fashion mark over the packaged fashion table, as the main panel's bag mark asks it: each call refreshes every
/// fashion's state against the bag and the player before it answers.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class FashionMarkBenchmark
{
    private HeadlessGame _headless = null!;
    private RuDataFashion _fashion = null!;

    [GlobalSetup]
    public void Setup()
    {
        _headless = new HeadlessGame();
        _headless.LoadTables([RuCfgFashion.Id, RuCfgItem.Id, RuCfgGameModule.Id, RuCfgStoryMap.Id]);
        var data = _headless.Game.DataManager;
        var player = data.Get<RuDataPlayer>() ?? Added(data, new RuDataPlayer());
        player.Level = 60;
        player.VipLevel = 5;
        player.RefreshGameModuleState(0);
        if (data.Get<RuDataBag>() is null) Added(data, new RuDataBag());
        _fashion = data.Get<RuDataFashion>() ?? Added(data, new RuDataFashion());
        _fashion.GetFashionState();
    }

    private static T Added<T>(KaDataManager data, T module) where T : KaDataBase
    {
        data.AddData(module);
        return module;
    }

    [GlobalCleanup]
    public void Cleanup() => _headless.Dispose();

    [Benchmark]
    public bool CheckRedVisible() => _fashion.CheckRedVisible();
}
