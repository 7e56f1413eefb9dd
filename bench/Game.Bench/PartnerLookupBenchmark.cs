using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Application;
using Game.Config;
using Game.Framework.Config;

namespace Game.Bench;

/// <summary>
/// The partner fight-data lookups over the packaged tables, for every partner, as a fight preparing its partners and
/// the partner panels call them. Each lookup walks its whole table.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PartnerLookupBenchmark
{
    private RuCfgPartnerRealm _realms = null!;
    private RuCfgPartnerStar _stars = null!;
    private IReadOnlyList<int> _partners = [];

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        _realms = Packaged<RuCfgPartnerRealm>("PartnerRealm");
        _stars = Packaged<RuCfgPartnerStar>("PartnerStar");
        _partners = Packaged<RuCfgPartnerMain>("PartnerMain").GetTabKeys();
    }

    [Benchmark]
    public int RealmLookup()
    {
        var rows = 0;
        foreach (int partner in _partners) rows += _realms.GetFightData(partner, RuPartnerRealm.Blue, 1).Count;
        return rows;
    }

    [Benchmark]
    public float StarLookups()
    {
        var total = 0f;
        foreach (int partner in _partners)
            total += _stars.GetFightData(partner, 2).Count + _stars.GetPassiveSkills(partner, 2).Count + _stars.GetAttrRate(partner, 2);
        return total;
    }

    private static T Packaged<T>(string name) where T : KaAssetConfig, new()
    {
        var table = new T();
        table.ParseDataFromCustomData(File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config", name + ".txt")));
        return table;
    }
}
