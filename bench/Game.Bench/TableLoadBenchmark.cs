using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Application;
using Game.Framework.Config;
using Game.Framework.Resources;

namespace Game.Bench;

/// <summary>Parsing every table of content/Config into its registered class, as the prepare state does at start-up.</summary>
[MemoryDiagnoser]
public class TableLoadBenchmark
{
    private readonly List<(int Id, string Text)> _tables = new();

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        var folder = Path.Combine(ContentLocator.FindContentFolder(), "Config");
        var resource = new KaCfgResource();
        resource.ParseDataFromCustomData(File.ReadAllText(Path.Combine(folder, "Resource.txt")));
        foreach (var id in resource.GetTabKeys())
        {
            var row = resource.TryGetTab(id)!;
            var file = Path.Combine(ContentLocator.FindContentFolder(), row.ResName + ".txt");
            if (row.Kind == KaResType.Config && File.Exists(file) && KaConfigHandler.Portals.ContainsKey(id))
                _tables.Add((id, File.ReadAllText(file)));
        }
    }

    [Benchmark]
    public int LoadEveryTable()
    {
        var rows = 0;
        foreach (var (id, text) in _tables)
        {
            var table = KaConfigHandler.Handle(id)!;
            table.ParseDataFromCustomData(text);
            rows += table.GetTabCount();
        }
        return rows;
    }
}
