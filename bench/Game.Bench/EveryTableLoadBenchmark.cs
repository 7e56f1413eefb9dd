/*
 * Asks ShippedTableRows for the table names, resolves each to a config id and a text at set-up,
 * and times only the handler lookup, the parse and the row count.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Framework.Config;

namespace Game.Bench;

/// <summary>One operation parses 1000 rows of one shipped table, for every shipped table: the load time per 1000 rows.</summary>
[MemoryDiagnoser]
public class EveryTableLoadBenchmark
{
    private string _text = "";
    private int _configId;

    public static IEnumerable<string> Tables => ShippedTableRows.Names();

    [ParamsSource(nameof(Tables))]
    public string Table { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        _configId = ShippedTableRows.ConfigId(Table);
        _text = ShippedTableRows.Text(Table);
        // Parses once untimed, so a table that yields no rows fails the set-up instead of giving a
        // figure for no work.
        if (Load1000Rows() == 0) throw new InvalidOperationException($"Table {Table} read no row.");
    }

    [Benchmark]
    public int Load1000Rows()
    {
        var table = KaConfigHandler.Handle(_configId)!;
        table.ParseDataFromCustomData(_text);
        return table.GetTabCount();
    }
}
