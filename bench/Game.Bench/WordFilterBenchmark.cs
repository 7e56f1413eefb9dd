/*
 * Compares two bad-word filters built from the same generated table and run over the same lines.
 * Setup makes the words, initialises the static filter and the replacer with them, then fills the
 * lines; each benchmark walks all the lines and returns its hits, so the work has a used result.
 */
using System.Text;
using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Ui.Words;

namespace Game.Bench;

/// <summary>Chat lines of 74 characters against 2000 listed words, with both filters; one operation is one line.</summary>
[MemoryDiagnoser]
public class WordFilterBenchmark
{
    private const int Lines = 10_000, LineLength = 74, Words = 2000;
    private readonly string[] _lines = new string[Lines];
    private RuWorldsReplace _replace = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed gives the same words and lines on every run of one runtime, so results
        // can be compared.
        var random = new Random(7);
        // The upper bound of Next is exclusive, hence the + 1 to include z.
        string Latin(int length) => new(Enumerable.Range(0, length).Select(_ => (char)random.Next('a', 'z' + 1)).ToArray());
        string Ideographs(int length) => new(Enumerable.Range(0, length).Select(_ => (char)random.Next(0x4E00, 0x4F00)).ToArray());
        var table = new StringBuilder("id\tworld");
        // Even ids get 3 to 7 Latin letters, odd ids 2 or 3 ideographs.
        for (var i = 1; i <= Words; i++) table.Append("\r\n").Append(i).Append('\t').Append(i % 2 == 0 ? Latin(random.Next(3, 8)) : Ideographs(random.Next(2, 4)));
        var words = new RuCfgBadWorlds();
        words.ParseDataFromCustomData(table.ToString());
        RuWordsFilter.InitFilters(words);
        _replace = new RuWorldsReplace(words);
        for (var i = 0; i < Lines; i++)
        {
            // Pieces of 5 or 6 characters, space included, are added until the line has at least
            // 74, then the surplus is cut off.
            var line = new StringBuilder();
            while (line.Length < LineLength) line.Append(random.Next(3) == 0 ? Ideographs(4) : Latin(5)).Append(' ');
            _lines[i] = line.ToString(0, LineLength);
        }
    }

    [Benchmark(OperationsPerInvoke = Lines)]
    public int FilterWords()
    {
        var hits = 0;
        foreach (var line in _lines)
            if (RuWordsFilter.FilterWords(line, out _, 0, false, true, "*")) hits++;
        return hits;
    }

    [Benchmark(OperationsPerInvoke = Lines)]
    public int ReplaceBadWord()
    {
        var hits = 0;
        foreach (var line in _lines)
            if (_replace.IsHaveBadWorld(line)) hits++;
        return hits;
    }
}
