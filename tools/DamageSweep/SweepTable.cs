namespace Tools.DamageSweep;

/// <summary>
/// Prints the sweep's results: the whole-file cases by kind and way, the value cases by kind and way, each outcome's
/// count by kind, then each failing case.
/// </summary>
internal static class SweepTable
{
    private static readonly Outcome[] Outcomes = Enum.GetValues<Outcome>();

    public static void Write(TextWriter output, IReadOnlyList<CaseResult> results)
    {
        var wholeFile = results.Where(r => r.Case.Spoil is WholeFile).ToList();
        var ofValues = results.Where(r => r.Case.Spoil is OneValue).ToList();
        if (wholeFile.Count > 0)
        {
            output.WriteLine();
            output.WriteLine("Cases by kind of file and way: p played, t told (the damaged-files screen), r refused (a tip), h shortened (a table cut between records), l logged (a loss the player can neither see nor hear), F failed, s skipped");
            WriteByWay(output, wholeFile, Enum.GetValues<Way>().Select(WayName));
        }
        if (ofValues.Count > 0)
        {
            output.WriteLine();
            output.WriteLine("Value cases by kind of file and way (one value spoiled, the rest as shipped): p played as the shipped road plays, t told, r refused, l logged, F failed");
            WriteByWay(output, ofValues, Enum.GetValues<ValueWay>().Select(ValueWayName));
        }

        output.WriteLine();
        output.WriteLine("Outcomes by kind of file");
        var kinds = KindsOf(results);
        var counts = kinds.Select(kind => new[] { kind }
            .Concat(Outcomes.Select(o => results.Count(r => r.Case.Kind == kind && r.Outcome == o).ToString())).ToList());
        var total = new[] { "all" }.Concat(Outcomes.Select(o => results.Count(r => r.Outcome == o).ToString())).ToList();
        WriteColumns(output, [["kind", .. Outcomes.Select(o => o.Name())], .. counts, total]);

        var failing = results.Where(r => r.Fails).ToList();
        output.WriteLine();
        output.WriteLine(failing.Count == 0 ? "No case failed." : $"{failing.Count} cases failed:");
        foreach (var result in failing) output.WriteLine("  " + FailingLine(result));
    }

    /// <summary>"Config/Level_Forest.xml removed at level/group[3]/spawner[1]/monster[1]@mon_id story: fewer-monsters: …".</summary>
    public static string FailingLine(CaseResult result) =>
        $"{result.Case.File} {result.Case.Spoil.Column}{(result.Case.Spoil.Where.Length > 0 ? " at " + result.Case.Spoil.Where : "")} {result.Case.Road.Name}{(result.Case.InWindow ? " (window)" : "")}: {result.Outcome!.Value.Name()}: {string.Join(" | ", result.Telling)}";

    /// <summary>One line a case: file, kind, way, the value spoiled (none for the whole file), road, where it ran, outcome (or "skipped: why"), telling lines.</summary>
    public static void WriteTsv(string path, IReadOnlyList<CaseResult> results)
    {
        static string Clean(string text) => text.Replace('\t', ' ').Replace('\n', ' ');
        var lines = results.Select(r => string.Join('\t',
            r.Case.File, r.Case.Kind, r.Case.Spoil.Column, Clean(r.Case.Spoil.Where), r.Case.Road.Name, r.Case.InWindow ? "window" : "headless",
            r.Outcome?.Name() ?? "skipped: " + r.Skipped, Clean(string.Join(" | ", r.Telling))));
        File.WriteAllLines(path, ["file\tkind\tway\tvalue\troad\twhere\toutcome\tlines", .. lines]);
    }

    /// <summary>"cut-at-half", as the table heads its column.</summary>
    public static string WayName(Way way) => way switch
    {
        Way.CutAtHalf => "cut-half",
        Way.CutShort => $"cut-{Spoiling.ShortCut}",
        Way.RandomBytes => "random",
        Way.Utf16 => "utf-16",
        _ => way.ToString().ToLowerInvariant(),
    };

    /// <summary>"int-max", "1e39", as the value table heads its column.</summary>
    public static string ValueWayName(ValueWay way) => way switch
    {
        ValueWay.NaN => "nan",
        ValueWay.Huge => ValueText.Number(way),
        ValueWay.NegativeHuge => ValueText.Number(way),
        ValueWay.IntMax => "int-max",
        ValueWay.IntMin => "int-min",
        ValueWay.MinusOne => ValueText.Number(way),
        ValueWay.RepeatedId => "repeated-id",
        ValueWay.OnePixel => "1x1",
        ValueWay.HalfSize => "half-size",
        _ => way.ToString().ToLowerInvariant(),
    };

    /// <summary>"3p 2t 1h 1l 1F": the passing outcomes by name, every failure together, the skipped.</summary>
    internal static string Cell(IReadOnlyList<CaseResult> results)
    {
        var parts = new List<string>();
        void Add(int count, string mark) { if (count > 0) parts.Add($"{count}{mark}"); }
        Add(results.Count(r => r.Outcome == Outcome.Played), "p");
        Add(results.Count(r => r.Outcome == Outcome.Told), "t");
        Add(results.Count(r => r.Outcome == Outcome.Refused), "r");
        Add(results.Count(r => r.Outcome == Outcome.Shortened), "h");
        Add(results.Count(r => r.Outcome == Outcome.Logged), "l");
        Add(results.Count(r => r.Fails), "F");
        Add(results.Count(r => r.Skipped is not null), "s");
        return parts.Count == 0 ? "-" : string.Join(' ', parts);
    }

    /// <summary>A row a kind, a column a way, each cell the <see cref="Cell"/> of its cases; a way no case took is left out.</summary>
    private static void WriteByWay(TextWriter output, IReadOnlyList<CaseResult> results, IEnumerable<string> ways)
    {
        var columns = ways.Where(w => results.Any(r => r.Case.Spoil.Column == w)).ToList();
        var rows = KindsOf(results).Select(kind =>
        {
            var ofKind = results.Where(r => r.Case.Kind == kind).ToList();
            return new[] { kind, ofKind.Select(r => r.Case.File).Distinct().Count().ToString() }
                .Concat(columns.Select(way => Cell(ofKind.Where(r => r.Case.Spoil.Column == way).ToList()))).ToList();
        });
        WriteColumns(output, [["kind", "files", .. columns], .. rows]);
    }

    private static List<string> KindsOf(IReadOnlyList<CaseResult> results) => FileKind.All.Where(k => results.Any(r => r.Case.Kind == k)).ToList();

    private static void WriteColumns(TextWriter output, IReadOnlyList<IReadOnlyList<string>> rows)
    {
        var widths = Enumerable.Range(0, rows[0].Count).Select(c => rows.Max(r => r[c].Length)).ToList();
        foreach (var row in rows) output.WriteLine(string.Join("  ", row.Select((cell, c) => cell.PadRight(widths[c]))).TrimEnd());
    }
}
