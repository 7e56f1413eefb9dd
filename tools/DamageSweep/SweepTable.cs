namespace Tools.DamageSweep;

/// <summary>Prints the sweep's results: files by kind and way with each outcome's count, then each failing case.</summary>
internal static class SweepTable
{
    private static readonly Outcome[] Outcomes = Enum.GetValues<Outcome>();
    private static readonly Way[] Ways = Enum.GetValues<Way>();

    public static void Write(TextWriter output, IReadOnlyList<CaseResult> results)
    {
        output.WriteLine();
        output.WriteLine("Cases by kind of file and way: p played, t told (the damaged-files screen), r refused (a tip), h shortened (a table cut between records), l logged (a loss the player can neither see nor hear), F failed, s skipped");
        var kinds = FileKind.All.Where(k => results.Any(r => r.Case.Kind == k)).ToList();
        var header = new[] { "kind", "files" }.Concat(Ways.Select(WayName)).ToList();
        var rows = kinds.Select(kind =>
        {
            var ofKind = results.Where(r => r.Case.Kind == kind).ToList();
            return new[] { kind, ofKind.Select(r => r.Case.File).Distinct().Count().ToString() }
                .Concat(Ways.Select(way => Cell(ofKind.Where(r => r.Case.Way == way).ToList()))).ToList();
        });
        WriteColumns(output, [header, .. rows]);

        output.WriteLine();
        output.WriteLine("Outcomes by kind of file");
        var counts = kinds.Select(kind => new[] { kind }
            .Concat(Outcomes.Select(o => results.Count(r => r.Case.Kind == kind && r.Outcome == o).ToString())).ToList());
        var total = new[] { "all" }.Concat(Outcomes.Select(o => results.Count(r => r.Outcome == o).ToString())).ToList();
        WriteColumns(output, [["kind", .. Outcomes.Select(o => o.Name())], .. counts, total]);

        var failing = results.Where(r => r.Fails).ToList();
        output.WriteLine();
        output.WriteLine(failing.Count == 0 ? "No case failed." : $"{failing.Count} cases failed:");
        foreach (var result in failing)
            output.WriteLine($"  {result.Case.File} {WayName(result.Case.Way)} {result.Case.Road.Name}{(result.Case.InWindow ? " (window)" : "")}: {result.Outcome!.Value.Name()}: {string.Join(" | ", result.Telling)}");
    }

    /// <summary>One line a case: file, kind, way, road, where it ran, outcome (or "skipped: why"), telling lines.</summary>
    public static void WriteTsv(string path, IReadOnlyList<CaseResult> results)
    {
        static string Clean(string text) => text.Replace('\t', ' ').Replace('\n', ' ');
        var lines = results.Select(r => string.Join('\t',
            r.Case.File, r.Case.Kind, WayName(r.Case.Way), r.Case.Road.Name, r.Case.InWindow ? "window" : "headless",
            r.Outcome?.Name() ?? "skipped: " + r.Skipped, Clean(string.Join(" | ", r.Telling))));
        File.WriteAllLines(path, ["file\tkind\tway\troad\twhere\toutcome\tlines", .. lines]);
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

    private static void WriteColumns(TextWriter output, IReadOnlyList<IReadOnlyList<string>> rows)
    {
        var widths = Enumerable.Range(0, rows[0].Count).Select(c => rows.Max(r => r[c].Length)).ToList();
        foreach (var row in rows) output.WriteLine(string.Join("  ", row.Select((cell, c) => cell.PadRight(widths[c]))).TrimEnd());
    }
}
