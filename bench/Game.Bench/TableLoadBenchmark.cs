using BenchmarkDotNet.Attributes;
using Engine.Application;
using Game.Framework.Config;
using Game.Framework.Resources;

namespace Game.Bench;

/// <summary>Parsing every table of content/Config into its registered class, as the prepare state does at start-up.</summary>
public class TableLoadBenchmark : PackagedTableSetBenchmark
{
    protected override IEnumerable<int> TableIds(KaCfgResource packaged) =>
        packaged.GetTabKeys().Where(id => IsShippedTable(packaged.TryGetTab(id)!) && KaConfigHandler.Portals.ContainsKey(id));

    [Benchmark]
    public int LoadEveryTable() => LoadAll();

    private static bool IsShippedTable(KaCfgResourceTab row) =>
        row.Kind == KaResType.Config && File.Exists(Path.Combine(ContentLocator.FindContentFolder(), row.ResName + ".txt"));
}
