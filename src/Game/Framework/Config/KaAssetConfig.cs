using Game.Framework.Resources;

namespace Game.Framework.Config;

/// <summary>
/// Base of every configuration table: a text asset parsed into rows by id. The text is split into rows at carriage
/// returns (a text without any at line feeds) and into cells at tabs; the first row holds the titles. A record
/// that breaks the format (a cell count other than the titles', a cell that does not read, a line past
/// <see cref="MaxLineLength"/>) is logged with the config id, line, column title and cell, and skipped; the table
/// still loads with the rows that parsed. A text that holds no row that reads loads as unread as a missing one.
/// </summary>
public abstract class KaAssetConfig : KaAssetText
{
    protected readonly Dictionary<int, KaCfgTab> _tabs = new();
    protected readonly List<int> _keys = new();

    /// <summary>Creates a row of the table's own class and lets it read the record.</summary>
    public abstract KaCfgTab ReadTab(string[] titles, string[] segments);

    // The parse running on a worker, from the text's arrival until the main thread takes its answer.
    private Task<bool>? _parsing;

    /// <summary>
    /// Set before the load starts to parse the text on a worker: called on the main thread once the text is in hand
    /// and its parse started, or once the load ended without one. The table answers its owner on the main thread when
    /// the parse is done; until then <see cref="WaitParsed"/> is what a reader calls first (the manager's look-ups do).
    /// </summary>
    public Action? OnTextRead { get; set; }

    /// <summary>The longest line a table reads; a longer record is a bad one, a longer first line leaves no titles.</summary>
    public const int MaxLineLength = 16 * 1024;

    // Rows sized for up front at most: a text of nothing but line breaks must not size a table of millions.
    private const int MaxPresizedRows = 1 << 16;

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        bool read = ReadRows(_text ?? "", FilePath);
        // On a worker the resource goes back once the main thread takes the answer.
        if (_parsing is null) SafeReleaseTextAsset();
        return read;
    }

    /// <summary>
    /// Reads the rows of a table's whole text, read from <paramref name="file"/>; false, with one line naming the
    /// table, the file and why, when it holds none that reads, so that the table is as unread as a missing one.
    /// </summary>
    internal bool ReadRows(string text, string? file)
    {
        if (ParseData(text, file, [], int.MaxValue) is not { } unread) return true;
        KaDebug.LogError("{0} {1}; the table is not read.", Named(file), unread);
        return false;
    }

    /// <summary>How lines name the table: its config id, its name and the file of the text read, when it came from one.</summary>
    private string Named(string? file)
    {
        var type = (RuConfigType)ResId;
        var name = Enum.IsDefined(type) ? type.ToString() : GetType().Name;
        return file is null ? $"Config {ResId} {name}" : $"Config {ResId} {name} ({file})";
    }

    public override void OnDataLoad(object? asset, KaAssetState state)
    {
        var textRead = OnTextRead;
        OnTextRead = null;
        if (textRead is null || Result != KaResult.Loading || state != KaAssetState.LoadDone) base.OnDataLoad(asset, state);
        else ParseOnWorker(asset, state);
        textRead?.Invoke();
    }

    private void ParseOnWorker(object? asset, KaAssetState state)
    {
        var world = World.Current;
        var parsing = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        _parsing = parsing.Task;
        world.RunWorker(() =>
        {
            parsing.SetResult(Prepare(asset, state));
            world.MainThread.Post(WaitParsed);
        });
    }

    /// <summary>
    /// On the main thread: waits for a parse still running on a worker and answers the table's owner; at once when
    /// there is none. Every row the table holds is there after it.
    /// </summary>
    public void WaitParsed()
    {
        if (_parsing is not { } parsing) return;
        bool ok = parsing.Result;
        _parsing = null;
        SafeReleaseTextAsset();
        Answer(ok);
    }

    public bool ContainsKey(int key) => _tabs.ContainsKey(key);

    /// <summary>The records of the text read that were skipped as bad; a shipped table holds none, so one means its file is damaged.</summary>
    public int SkippedRecords { get; private set; }

    /// <summary>The columns its rows read that the text's titles lacked; a shipped table lacks none, so one means its file is damaged.</summary>
    public int LackedColumns { get; private set; }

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
        ParseData(text, null, [], int.MaxValue);
    }

    /// <summary>The most rows a list from outside may bring; the rows after them are not read.</summary>
    public const int MaxReplacedRows = 10_000;

    /// <summary>The titles a list from outside must hold for any of its rows to be taken.</summary>
    protected virtual IReadOnlyList<string> RequiredTitles => [];

    /// <summary>
    /// Takes the rows of a list from outside (a download) in place of the rows held, when its title row holds every
    /// <see cref="RequiredTitles"/> and at least one record parses; records that do not are logged and skipped, and
    /// at most <see cref="MaxReplacedRows"/> are read. Otherwise the rows held stay and the answer is false, so an
    /// error page or a broken transfer never empties the table.
    /// </summary>
    public bool TryReplace(string text)
    {
        var held = _keys.Select(key => _tabs[key]).ToList();
        ClearData();
        if (ParseData(text, null, RequiredTitles, MaxReplacedRows) is not { } unread) return true;
        KaDebug.LogError("The list for config {0} ({1}) {2}; the rows held stay.", ResId, GetType().Name, unread);
        ClearData();
        foreach (var tab in held)
        {
            _tabs.Add(tab.Id, tab);
            _keys.Add(tab.Id);
        }
        return false;
    }

    /// <summary>
    /// Reads the records of a text, from <paramref name="file"/> when it came from one. The answer says why when no row
    /// was read (none is when the text has no title line that holds every title required); null when at least one was.
    /// </summary>
    private string? ParseData(string text, string? file, IReadOnlyList<string> requiredTitles, int maxRows)
    {
        if (text.AsSpan().IsWhiteSpace()) return "is empty";
        var lines = new KaCfgLines(text);
        lines.MoveNext();
        if (lines.Current.IsEmpty) return "has an empty first line where its titles belong";
        if (lines.Current.Length > MaxLineLength)
            return $"has a first line of {lines.Current.Length} characters, past the {MaxLineLength} a line may hold";
        var titles = lines.Current.ToString().Split('\t');
        foreach (var required in requiredTitles)
            if (Array.IndexOf(titles, required) < 0)
                return $"has no title \"{required}\" in its first line \"{LogText.Escape(lines.Current, 64)}\"";
        // Noise, or another file's text: a record would read as a row of nothing but defaults.
        if (!ReadsAnyTitle(titles)) return $"names no column the table reads in its first line \"{LogText.Escape(lines.Current, 64)}\"";
        // A packaged table holds every column its rows read; one without reads each row as if that column held
        // nothing, so it is read, and told as read short. A text from elsewhere holds what it means to.
        if (file is not null && LackedTitles(titles).ToList() is [_, ..] lacked)
        {
            KaDebug.LogError("{0} lacks the {1} {2} its rows read; every row is read without {3}.", Named(file),
                lacked.Count == 1 ? "column" : "columns", string.Join(", ", lacked.Select(t => $"\"{t}\"")), lacked.Count == 1 ? "it" : "them");
            LackedColumns += lacked.Count;
        }
        if (!lines.HasCarriageReturns && text.Contains('\n'))
            KaDebug.LogWarning("Config {0} ({1}) ends its rows in bare line feeds; they are read as rows.", ResId, GetType().Name);
        // Sized for every line up front, so a large table is not rehashed as it grows.
        int presized = Math.Min(text.AsSpan().Count(lines.HasCarriageReturns ? '\r' : '\n'), Math.Min(maxRows, MaxPresizedRows));
        _tabs.EnsureCapacity(_tabs.Count + presized);
        _keys.EnsureCapacity(_keys.Count + presized);
        var log = new KaCfgRecordLog(Named(file), file);
        int emptyLines = 0, records = 0;
        while (lines.MoveNext())
        {
            if (lines.EndsInBareLineFeed && log.Warn())
                KaDebug.LogWarning("Config {0} ({1}) line {2} ends in a bare line feed; the next line is read as a record of its own.",
                    ResId, GetType().Name, lines.Number);
            // An empty line is a bad record once a record follows it; trailing ones (a final line break) are not records.
            if (lines.Current.IsEmpty)
            {
                emptyLines++;
                continue;
            }
            for (; emptyLines > 0; emptyLines--, records++)
                LogBadRecord(log, lines.Number - emptyLines, "", titles[Math.Min(1, titles.Length - 1)], "", "an empty line");
            if (_keys.Count == maxRows)
            {
                KaDebug.LogError("Config {0} ({1}) holds more than {2} rows; the records from line {3} on are not read.",
                    ResId, GetType().Name, maxRows, lines.Number);
                break;
            }
            records++;
            if (lines.Current.Length > MaxLineLength)
            {
                LogBadRecord(log, lines.Number, FirstCell(lines.Current), "", "",
                    $"the line holds {lines.Current.Length} characters, past the {MaxLineLength} a line may hold");
                continue;
            }
            // A whole line: the vectorised count, unlike the plain scans within a cell.
            int count = lines.Current.Count('\t') + 1;
            if (count != titles.Length)
            {
                LogMiscounted(log, lines.Number, titles, lines.Current, count);
                continue;
            }
            AddRecord(log, lines.Number, titles, lines.Current);
        }
        log.Close(_keys.Count);
        SkippedRecords += log.Skipped;
        if (_keys.Count > 0) return null;
        return records == 0 ? "holds no record, only its title line" : "holds no record that reads";
    }

    /// <summary>Whether a title row names any column the table's rows read.</summary>
    private protected abstract bool ReadsAnyTitle(string[] titles);

    /// <summary>The columns the table's rows read that a title row lacks, but those they may go without.</summary>
    private protected abstract IEnumerable<string> LackedTitles(string[] titles);

    /// <summary>Reads one record whose cells are all there: the table's row class reads them in the line itself.</summary>
    private protected abstract KaCfgTab ReadRecord(string[] titles, ReadOnlySpan<char> line);

    /// <summary>
    /// A record with a cell count other than the titles', as one that lost a tab or gained one: its cells stand off
    /// their titles from where the tab went astray, so the column named is the first whose reader refuses what
    /// stands there; when every cell it holds reads, the first column it lacks (or the first cell past the titles) is
    /// named. Nothing of the record is kept.
    /// </summary>
    private void LogMiscounted(KaCfgRecordLog log, int line, string[] titles, ReadOnlySpan<char> text, int count)
    {
        var reason = count < titles.Length ? $"{count} of {titles.Length} cells" : $"{count} cells for {titles.Length} titles";
        try
        {
            ReadRecord(titles, text);
        }
        catch (KaCfgCellException ex) when (Array.IndexOf(titles, ex.Title) is var column && column >= 0 && column < count)
        {
            LogBadRecord(log, line, FirstCell(text), ex.Title, ex.Cell, $"{ex.Message}; the record holds {reason}");
            return;
        }
        catch (Exception)
        {
            // Refused for its count below.
        }
        if (count < titles.Length) LogBadRecord(log, line, FirstCell(text), titles[count], "", reason);
        else LogBadRecord(log, line, FirstCell(text), "", new KaCfgRecord(text).Cell(titles.Length), reason);
    }

    private static ReadOnlySpan<char> FirstCell(ReadOnlySpan<char> line)
    {
        int tab = KaCellScan.IndexOf(line, '\t');
        return tab < 0 ? line : line[..tab];
    }

    private void AddRecord(KaCfgRecordLog log, int line, string[] titles, ReadOnlySpan<char> text)
    {
        KaCfgTab tab;
        try
        {
            tab = ReadRecord(titles, text);
        }
        catch (KaCfgCellException ex)
        {
            LogBadRecord(log, line, FirstCell(text), ex.Title, ex.Cell, ex.Message);
            return;
        }
        catch (Exception ex)
        {
            // A row that reads its record its own way: the column is unknown, the record is still skipped.
            LogBadRecord(log, line, FirstCell(text), "", "", ex.Message);
            return;
        }
        // The first record of an id stands; a later one is skipped, whatever it holds.
        if (!_tabs.TryAdd(tab.Id, tab))
        {
            OnTabRepeated(_tabs[tab.Id], tab);
            if (log.Skip()) KaDebug.LogError("The key is already exist. Type is {0} ResId is {1}, Key is {2}, at line {3}; the first record stands and this one is skipped.",
                GetType().Name, ResId, tab.Id, line);
            return;
        }
        _keys.Add(tab.Id);
        OnTabKept(tab);
    }

    /// <summary>A row the table has just kept, after every row before it.</summary>
    private protected virtual void OnTabKept(KaCfgTab tab)
    {
    }

    /// <summary>A later record of a kept row's id, about to be skipped.</summary>
    private protected virtual void OnTabRepeated(KaCfgTab first, KaCfgTab later)
    {
    }

    // The first cell is the row id by convention; the line still places a record whose id is unreadable. What the
    // line repeats of the file is escaped, so noise cannot reach the console raw.
    private void LogBadRecord(KaCfgRecordLog log, int line, ReadOnlySpan<char> rowId, string title, ReadOnlySpan<char> cell, string reason)
    {
        if (!log.Skip()) return;
        KaDebug.LogError("Bad record in config {0} ({1}) at line {2}{3}, column \"{4}\", cell \"{5}\", row id \"{6}\": {7}. The record is skipped.",
            ResId, GetType().Name, line, log.File is { } file ? " of " + file : "", LogText.Escape(title), LogText.Escape(cell),
            LogText.Escape(rowId), LogText.Escape(reason, ReasonShownLength));
    }

    // A reason holds the words of a cell's reader, which may repeat the cell.
    private const int ReasonShownLength = 2 * LogText.ShownLength;
}
