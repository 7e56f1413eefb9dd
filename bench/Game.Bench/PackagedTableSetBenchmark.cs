using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Application;
using Game.Framework.Config;

namespace Game.Bench;

/// <summary>Parsing a set of packaged tables from their shipped texts, as start-up does; one operation reads them all.</summary>
[MemoryDiagnoser]
[MedianColumn]
public abstract class PackagedTableSetBenchmark
{
    private readonly List<(int Id, string Text)> _texts = new();

    /// <summary>The tables the operation reads, chosen from the packaged resource table.</summary>
    protected abstract IEnumerable<int> TableIds(KaCfgResource packaged);

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        var content = ContentLocator.FindContentFolder();
        var resources = new KaCfgResource();
        resources.ParseDataFromCustomData(File.ReadAllText(Path.Combine(content, "Config", "Resource.txt")));
        foreach (var id in TableIds(resources))
            _texts.Add((id, File.ReadAllText(Path.Combine(content, resources.TryGetTab(id)!.ResName + ".txt"))));
    }

    /// <summary>The rows read, so the work cannot be skipped.</summary>
    protected int LoadAll()
    {
        var rows = 0;
        foreach (var (id, text) in _texts)
        {
            var table = KaConfigHandler.Handle(id)!;
            table.ParseDataFromCustomData(text);
            rows += table.GetTabCount();
        }
        return rows;
    }
}
