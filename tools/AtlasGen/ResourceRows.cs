namespace Tools.AtlasGen;

/// <summary>
/// Keeps the resource table's rows for the generated UI content in step with it: the rows with those ids are replaced by
/// one block sorted by id, where the first of them stood (at the end when there were none). Other rows stay as they are.
/// </summary>
internal static class ResourceRows
{
    public static void Update(string tablePath, IReadOnlyList<UiResource> resources)
    {
        var text = File.ReadAllText(tablePath);
        var newline = text.Contains("\r\n") ? "\r\n" : "\n";
        bool endsWithNewline = text.EndsWith('\n');
        var lines = new List<string>(text.Split(newline));
        if (endsWithNewline) lines.RemoveAt(lines.Count - 1);
        var merged = Merge(lines, resources);
        File.WriteAllText(tablePath, string.Join(newline, merged) + (endsWithNewline ? newline : ""));
        Console.WriteLine($"Wrote {resources.Count} rows to {tablePath}.");
    }

    /// <summary>The table's lines with the rows of <paramref name="resources"/> in one sorted block; the title line stays first.</summary>
    public static List<string> Merge(IReadOnlyList<string> lines, IReadOnlyList<UiResource> resources)
    {
        var owned = new HashSet<int>();
        foreach (var r in resources) owned.Add(r.Id);
        var merged = new List<string>(lines.Count + resources.Count);
        int blockAt = -1;
        for (int i = 0; i < lines.Count; i++)
        {
            if (i > 0 && IdOf(lines[i]) is { } id && owned.Contains(id))
            {
                if (blockAt < 0) blockAt = merged.Count;
                continue;
            }
            merged.Add(lines[i]);
        }
        var sorted = new List<UiResource>(resources);
        sorted.Sort((a, b) => a.Id.CompareTo(b.Id));
        merged.InsertRange(blockAt >= 0 ? blockAt : merged.Count, sorted.ConvertAll(r => r.Row));
        return merged;
    }

    private static int? IdOf(string line)
    {
        int tab = line.IndexOf('\t');
        return int.TryParse(tab < 0 ? line : line[..tab], out int id) ? id : null;
    }
}
