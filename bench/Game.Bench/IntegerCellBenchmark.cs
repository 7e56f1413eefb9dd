using BenchmarkDotNet.Attributes;
using Game.Framework.Config;

namespace Game.Bench;

/// <summary>Integer cells are the hot path of table loading: one operation converts a million of them.</summary>
[MemoryDiagnoser]
public class IntegerCellBenchmark
{
    private const int Cells = 1_000_000;
    private readonly string[] _cells = new string[1024];

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(7);
        for (var i = 0; i < _cells.Length; i++) _cells[i] = random.Next(-100_000, 2_000_000).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    [Benchmark(OperationsPerInvoke = Cells)]
    public long ParseMillionIntegers()
    {
        long sum = 0;
        for (var i = 0; i < Cells; i++) sum += KaStringConvert.StringToValue<int>(_cells[i & 1023]);
        return sum;
    }
}
