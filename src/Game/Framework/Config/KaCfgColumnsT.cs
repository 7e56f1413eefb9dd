using System.Collections;

namespace Game.Framework.Config;

/// <summary>
/// The reader of each column title of one row class. A table's title row is matched against it once, and every
/// record then hands its cells straight to their readers, without looking a title up per cell. Titles that follow
/// a pattern (a number after a name) are resolved once per table by the pattern function.
/// </summary>
public sealed class KaCfgColumns<TTab>(Func<string, KaCellReader<TTab>?>? patterns = null) : KaCfgColumns, IEnumerable<string>
    where TTab : KaCfgTab
{
    // The readers of the last title row read through these columns; a table reads all its records with one title
    // row, so it is matched once per table. Swapped whole, so a table read on another thread at most rebinds.
    private Bound? _bound;

    private readonly Dictionary<string, KaCellReader<TTab>> _readers = new(StringComparer.Ordinal);
    private readonly HashSet<string> _optional = new(StringComparer.Ordinal);

    /// <summary>The reader of a column the row accepts and leaves unread, so its title draws no warning.</summary>
    public static KaCellReader<TTab> Ignored { get; } = static (_, _) => { };

    public void Add(string title, KaCellReader<TTab> reader) => _readers.Add(title, reader);

    /// <summary>Marks columns a table may go without (each one it holds adds to a list); every other one it must hold.</summary>
    public KaCfgColumns<TTab> Optional(params string[] titles)
    {
        _optional.UnionWith(titles);
        return this;
    }

    /// <summary>The reader of a title, or none when the row has no such column.</summary>
    public KaCellReader<TTab>? ReaderOf(string title) =>
        _readers.TryGetValue(title, out var reader) ? reader : patterns?.Invoke(title);

    internal override void Read(KaCfgTab tab, string[] titles, string[] segments)
    {
        var readers = ReadersFor(titles);
        var row = (TTab)tab;
        int column = 0;
        try
        {
            for (; column < readers.Length; column++)
                readers[column]?.Invoke(row, segments[column]);
        }
        catch (Exception ex) when (ex is not KaCfgCellException)
        {
            throw new KaCfgCellException(titles[column], segments[column], ex);
        }
    }

    internal override void Read(KaCfgTab tab, string[] titles, ReadOnlySpan<char> line)
    {
        var readers = ReadersFor(titles);
        var row = (TTab)tab;
        var rest = line;
        ReadOnlySpan<char> cell = default;
        int column = 0;
        try
        {
            for (; column < readers.Length; column++)
            {
                // The rest of a line is long, so the vectorised search pays for itself here, unlike within a cell.
                int tabAt = rest.IndexOf('\t');
                cell = tabAt < 0 ? rest : rest[..tabAt];
                rest = tabAt < 0 ? default : rest[(tabAt + 1)..];
                readers[column]?.Invoke(row, cell);
            }
        }
        catch (Exception ex) when (ex is not KaCfgCellException)
        {
            throw new KaCfgCellException(titles[column], cell.ToString(), ex);
        }
    }

    internal override bool ReadsAny(string[] titles) => Array.Exists(ReadersFor(titles), reader => reader is not null);

    internal override IEnumerable<string> Lacking(string[] titles) =>
        _readers.Keys.Where(title => !_optional.Contains(title) && Array.IndexOf(titles, title) < 0);

    private KaCellReader<TTab>?[] ReadersFor(string[] titles)
    {
        var bound = _bound;
        if (bound is null || !ReferenceEquals(bound.Titles, titles))
            _bound = bound = Bind(titles);
        return bound.Readers;
    }

    private Bound Bind(string[] titles)
    {
        var readers = new KaCellReader<TTab>?[titles.Length];
        for (int i = 0; i < titles.Length; i++) readers[i] = ReaderOf(titles[i]);
        KaCfgTab.WarnUnusedTitles(titles, Enumerable.Range(0, titles.Length).Where(i => readers[i] is null));
        return new Bound(titles, readers);
    }

    public IEnumerator<string> GetEnumerator() => _readers.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private sealed record Bound(string[] Titles, KaCellReader<TTab>?[] Readers);
}
