using Game.Framework.Resources;

namespace Game.Framework.Config;

/// <summary>
/// Base of every configuration table: a text asset parsed into rows by id. The text is split into rows at carriage
/// returns and into cells at tabs; row 0 holds the titles. A record that breaks the format is logged with the
/// config id, line, column title and cell, and skipped; the table still loads with the rows that parsed.
/// </summary>
public abstract class KaAssetConfig : KaAssetText
{
    protected readonly Dictionary<int, KaCfgTab> _tabs = new();
    protected readonly List<int> _keys = new();

    /// <summary>Creates a row of the table's own class and lets it read the record.</summary>
    public abstract KaCfgTab ReadTab(string[] titles, string[] segments);

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        ParseData(_text ?? "");
        SafeReleaseTextAsset();
        return true;
    }

    public bool ContainsKey(int key) => _tabs.ContainsKey(key);

    public KaCfgTab? GetTab(int key)
    {
        if (_tabs.TryGetValue(key, out var tab)) return tab;
        KaDebug.LogWarning("Faild to get tab. Key is {0}", key);
        return null;
    }

    /// <summary>The row ids in file order; a read-only view of the table's own list.</summary>
    public IReadOnlyList<int> GetTabKeys() => _keys;

    public int GetTabCount() => _tabs.Count;

    public void ClearData()
    {
        _tabs.Clear();
        _keys.Clear();
    }

    /// <summary>Replaces every row with those of a text that arrived another way (a download, the local copy).</summary>
    public void ParseDataFromCustomData(string text)
    {
        ClearData();
        ParseData(text);
    }

    private void ParseData(string text)
    {
        var rows = text.Split('\r');
        if (rows.Length == 1 && text.Contains('\n'))
            KaDebug.LogWarning("Config {0} ({1}) has no carriage returns, so it reads as a title row alone.", ResId, GetType().Name);
        var titles = rows[0].Split('\t');
        var last = LastRecord(rows);
        for (var r = 1; r <= last; r++)
        {
            var segments = rows[r].Split('\t');
            segments[0] = segments[0].Trim('\n');
            if (segments.Length < titles.Length)
            {
                var missing = segments.Length == 1 && segments[0].Length == 0 ? "an empty line" : $"{segments.Length} of {titles.Length} cells";
                LogBadRecord(r, segments[0], titles[segments.Length], "", missing);
                continue;
            }
            AddRecord(r, titles, segments);
        }
    }

    // Trailing empty lines (a final line break, blank lines at the end) are not records.
    private static int LastRecord(string[] rows)
    {
        var last = rows.Length - 1;
        while (last > 0 && rows[last].AsSpan().Trim('\n').IsEmpty) last--;
        return last;
    }

    private void AddRecord(int row, string[] titles, string[] segments)
    {
        KaCfgTab tab;
        try
        {
            tab = ReadTab(titles, segments);
        }
        catch (KaCfgCellException ex)
        {
            LogBadRecord(row, segments[0], ex.Title, ex.Cell, ex.Message);
            return;
        }
        catch (Exception ex)
        {
            // A row that reads its record its own way: the column is unknown, the record is still skipped.
            LogBadRecord(row, segments[0], "", "", ex.Message);
            return;
        }
        if (!_tabs.TryAdd(tab.Id, tab))
        {
            KaDebug.LogError("The key is already exist. Type is {0} ResId is {1}, Key is {2}", GetType().Name, ResId, tab.Id);
            return;
        }
        _keys.Add(tab.Id);
    }

    // The first cell is the row id by convention; the line still places a record whose id is unreadable.
    private void LogBadRecord(int row, string rowId, string title, string cell, string reason) =>
        KaDebug.LogError("Bad record in config {0} ({1}) at line {2}, column \"{3}\", cell \"{4}\", row id \"{5}\": {6}. The record is skipped.",
            ResId, GetType().Name, row + 1, title, cell, rowId, reason);
}
