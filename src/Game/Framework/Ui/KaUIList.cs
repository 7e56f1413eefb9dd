namespace Game.Framework.Ui;

/// <summary>
/// The rows of a scroll list: made from the template as needed, each bound once, shown and hidden by count, a page
/// at a time when <see cref="PerPage"/> is set, their clicks routed to one handler with the row clicked.
/// </summary>
public sealed class KaUIList<TRow> where TRow : KaUIRow
{
    private readonly List<TRow> _rows = new();
    private readonly Func<TRow> _make;
    private readonly Func<int, string> _templateOf;
    private Action<TRow>? _clicked;
    private Action? _refill;
    private GameObject? _trailer;
    private int _page;

    public KaUIList(KaUIScrollList scroll, string template, Func<TRow>? make = null) : this(scroll, _ => template, make)
    {
    }

    /// <summary>A list whose rows take turns between templates: row i is copied from <paramref name="templateOf"/>(i).</summary>
    public KaUIList(KaUIScrollList scroll, Func<int, string> templateOf, Func<TRow>? make = null)
    {
        Scroll = scroll;
        _templateOf = templateOf;
        Template = templateOf(0);
        _make = make ?? Activator.CreateInstance<TRow>;
    }

    public KaUIScrollList Scroll { get; }

    /// <summary>The name of the node each row is copied from (the first row's, where they take turns).</summary>
    public string Template { get; }

    /// <summary>The rows shown, from the first.</summary>
    public int Count { get; private set; }

    /// <summary>Every row made so far, shown or not.</summary>
    public IReadOnlyList<TRow> Rows => _rows;

    /// <summary>A copy of the rows shown, from the first.</summary>
    public IReadOnlyList<TRow> Shown => _rows.GetRange(0, Count);

    public TRow this[int index] => _rows[index];

    /// <summary>
    /// The template of one node kept after the last row, such as a spacer keeping the list's end clear of its frame;
    /// it is made with the first row and made again whenever rows are added, so it stays last.
    /// </summary>
    public string? Trailer { get; set; }

    /// <summary>The entries a page shows; unset, one page shows them all.</summary>
    public int PerPage { get; set; } = int.MaxValue;

    /// <summary>The entries of the last <see cref="Show{TItem}"/>, over every page.</summary>
    public int Total { get; private set; }

    /// <summary>The page shown, from 0.</summary>
    public int Page => _page;

    public int PageCount => PerPage == int.MaxValue || Total == 0 ? 1 : (Total + PerPage - 1) / PerPage;

    /// <summary>Shows the first <paramref name="count"/> rows, making the missing ones, and hides the rest.</summary>
    public void Show(int count)
    {
        count = Math.Max(0, count);
        int made = _rows.Count;
        while (_rows.Count < count && MakeRow() is not null) { }
        if (_rows.Count > made) PlaceTrailer();
        Count = Math.Min(count, _rows.Count);
        for (int i = 0; i < _rows.Count; i++) _rows[i].Visible = i < Count;
        Scroll.Reposition();
    }

    /// <summary>Shows the current page of <paramref name="items"/>, each filled on its row.</summary>
    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TRow, TItem> fill)
    {
        _refill = () => Fill(items, fill);
        _refill();
    }

    /// <summary>Shows another page of the last entries, clamped to the pages there are.</summary>
    public void ShowPage(int page)
    {
        _page = Math.Clamp(page, 0, PageCount - 1);
        _refill?.Invoke();
    }

    public void NextPage() => ShowPage(_page + 1);

    public void PreviousPage() => ShowPage(_page - 1);

    /// <summary>Calls <paramref name="clicked"/> with the row whose click target is clicked, for rows made before and after.</summary>
    public void OnClick(Action<TRow> clicked)
    {
        bool hooked = _clicked is not null;
        _clicked = clicked;
        if (hooked) return;
        foreach (var row in _rows) Hook(row);
    }

    /// <summary>Takes one row away with its node, so that no later show binds a destroyed row; the rows after it move up.</summary>
    public void Remove(TRow row)
    {
        int at = _rows.IndexOf(row);
        if (at < 0) return;
        for (int i = 0; i < Scroll.GetItemCount(); i++)
            if (Scroll.GetItem(i) == row.Node)
            {
                Scroll.DeleteItemByIndex(i);
                break;
            }
        _rows.RemoveAt(at);
        if (at < Count) Count--;
        for (int i = at; i < _rows.Count; i++) _rows[i].Index = i;
        Scroll.Reposition();
    }

    /// <summary>Takes every row away.</summary>
    public void Clear()
    {
        Scroll.ClearAllItem();
        _rows.Clear();
        _trailer = null;
        Count = 0;
    }

    private void PlaceTrailer()
    {
        if (Trailer is null) return;
        for (int i = 0; _trailer is not null && i < Scroll.GetItemCount(); i++)
        {
            if (Scroll.GetItem(i) != _trailer) continue;
            Scroll.DeleteItemByIndex(i);
            break;
        }
        Scroll.CreateItems(1, Trailer);
        _trailer = Scroll.GetItem(Scroll.GetItemCount() - 1);
    }

    private void Fill<TItem>(IReadOnlyList<TItem> items, Action<TRow, TItem> fill)
    {
        Total = items.Count;
        _page = Math.Clamp(_page, 0, PageCount - 1);
        int first = PerPage == int.MaxValue ? 0 : _page * PerPage;
        int shown = Math.Min(Total - first, PerPage);
        Show(shown);
        for (int i = 0; i < Count; i++)
        {
            var row = _rows[i];
            row.Entry = first + i;
            fill(row, items[first + i]);
        }
    }

    private TRow? MakeRow()
    {
        int made = Scroll.GetItemCount();
        Scroll.CreateItems(1, _templateOf(_rows.Count));
        if (Scroll.GetItem(made) is not { } node) return null;
        var row = _make();
        row.Index = _rows.Count;
        row.Entry = row.Index;
        row.Bind(node.Transform);
        _rows.Add(row);
        if (_clicked is not null) Hook(row);
        return row;
    }

    private void Hook(TRow row)
    {
        if (row.Clickable is { } target) target.AddListener(_ => _clicked?.Invoke(row));
        else KaDebug.LogError("Row {0} of {1} has no click target.", typeof(TRow).Name, Template);
    }
}
