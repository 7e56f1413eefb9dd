using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>
/// The rows of a scroll list: made from the template as needed, each bound once, shown and hidden by count, a page
/// at a time when <see cref="PerPage"/> is set, their clicks routed to one handler with the row clicked. Shown from
/// a <see cref="KaObservableList{T}"/>, it follows the models: a model added, removed or replaced adds, removes or
/// fills again its own row. A long list (<c>virtualised</c>) makes no more rows than its view holds and binds them
/// again to other entries as it scrolls, so a list of thousands costs the few rows on screen.
/// </summary>
public sealed class KaUIList<TRow> where TRow : KaUIRow
{
    private readonly KaUIScrollList _scroll;
    private readonly List<TRow> _rows = new();
    private readonly Dictionary<Transform, TRow> _rowOfNode = new();
    private readonly Func<TRow> _make;
    private readonly Func<int, string> _templateOf;
    private Action<TRow>? _clicked;
    private Action? _refill;
    private Action<TRow, int>? _bindEntry;
    private Action<KaListChange>? _onModelChange;
    private Action? _unfollow;
    private Padding? _padding;
    private GameObject? _trailer;
    private Vector3? _gridHome;
    private int _page;
    private int _first = -1;

    public KaUIList(KaUIScrollList scroll, string template, Func<TRow>? make = null, bool virtualised = false)
        : this(scroll, _ => template, make) => Virtualised = virtualised;

    /// <summary>A list whose rows take turns between templates: row i is copied from <paramref name="templateOf"/>(i).</summary>
    public KaUIList(KaUIScrollList scroll, Func<int, string> templateOf, Func<TRow>? make = null)
    {
        _scroll = scroll;
        _templateOf = templateOf;
        Template = templateOf(0);
        _make = make ?? Activator.CreateInstance<TRow>;
    }

    /// <summary>The name of the node each row is copied from (the first row's, where they take turns).</summary>
    public string Template { get; }

    /// <summary>True for a long list, whose few rows are bound again to the entries the view scrolls to.</summary>
    public bool Virtualised { get; }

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

    /// <summary>The entries of the last <see cref="Show{TItem}(IReadOnlyList{TItem}, Action{TRow, TItem})"/>, over every page.</summary>
    public int Total { get; private set; }

    /// <summary>The page shown, from 0.</summary>
    public int Page => _page;

    public int PageCount => PerPage == int.MaxValue || Total == 0 ? 1 : (Total + PerPage - 1) / PerPage;

    /// <summary>The entry shown on the first row of a long list.</summary>
    public int FirstShown => Math.Max(_first, 0);

    /// <summary>The rows a long list's view holds at once, one more for the row scrolled half in.</summary>
    public int Capacity => _scroll.Grid is { CellHeight: > 0f } grid ? (int)MathF.Ceiling(_scroll.View.Height / grid.CellHeight) + 1 : int.MaxValue;

    /// <summary>Whether the list and its frame show.</summary>
    public bool Visible
    {
        get => _scroll.Visible;
        set => _scroll.Visible = value;
    }

    /// <summary>True when the rows reach beyond the view, so the list can scroll.</summary>
    public bool Overflows => _scroll.ShouldMove();

    /// <summary>Where the scrolled content stands in the list's frame.</summary>
    public Vector3 ScrollOffset => _scroll.LocalPosition;

    /// <summary>Shows the first <paramref name="count"/> rows, making the missing ones, and hides the rest.</summary>
    public void Show(int count)
    {
        count = Math.Max(0, count);
        int made = _rows.Count;
        while (_rows.Count < count && MakeRow() is not null) { }
        if (_rows.Count > made) PlaceTrailer();
        Count = Math.Min(count, _rows.Count);
        for (int i = 0; i < _rows.Count; i++) _rows[i].Visible = i < Count;
        _scroll.Reposition();
    }

    /// <summary>Shows the current page of <paramref name="items"/>, each filled on its row.</summary>
    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TRow, TItem> fill) => Show(items, fill, null);

    /// <summary>Shows <paramref name="models"/> as <see cref="Show{TItem}(IReadOnlyList{TItem}, Action{TRow, TItem})"/> does, then follows their changes.</summary>
    public void Follow<TItem>(IKaListModel<TItem> models, Action<TRow, TItem> fill) => Follow(models, fill, null);

    /// <summary>
    /// Follows <paramref name="models"/> on at least <paramref name="minRows"/> rows and <paramref name="trailing"/> rows
    /// more than the models, rounded up to whole lines of <paramref name="perLine"/>: the rows past the models are filled
    /// by <paramref name="empty"/>, so a grid keeps its empty cells, or a list its closing cell, as the models come and go.
    /// </summary>
    public void Follow<TItem>(IKaListModel<TItem> models, Action<TRow, TItem> fill, Action<TRow> empty, int minRows, int perLine = 1, int trailing = 0) =>
        Follow(models, fill, new Padding(empty, Math.Max(0, minRows), Math.Max(1, perLine), Math.Max(0, trailing)));

    private void Follow<TItem>(IKaListModel<TItem> models, Action<TRow, TItem> fill, Padding? padding)
    {
        Show(models, fill, padding);
        _onModelChange = change => OnModelChange(change, models, fill);
        models.Changed += _onModelChange;
        _unfollow = () => models.Changed -= _onModelChange;
    }

    private void Show<TItem>(IReadOnlyList<TItem> items, Action<TRow, TItem> fill, Padding? padding)
    {
        Unfollow();
        _padding = padding;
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

    /// <summary>Binds a long list's rows again when its view has scrolled to other entries; called every frame.</summary>
    public void FollowScroll()
    {
        if (!Virtualised || _bindEntry is null) return;
        int first = FirstInView();
        if (first == _first) return;
        _first = first;
        if (_scroll.Grid is { } grid && _gridHome is { } home)
            grid.Transform.LocalPosition = home - new Vector3(0f, first * grid.CellHeight, 0f);
        foreach (var row in _rows)
        {
            int entry = first + row.Index;
            row.Visible = entry < Total;
            if (entry >= Total) continue;
            row.Entry = entry;
            _bindEntry(row, entry);
        }
    }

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
        for (int i = 0; i < _scroll.GetItemCount(); i++)
            if (_scroll.GetItem(i) == row.Node)
            {
                _scroll.DeleteItemByIndex(i);
                break;
            }
        _rowOfNode.Remove(row.Root);
        _rows.RemoveAt(at);
        if (at < Count) Count--;
        for (int i = at; i < _rows.Count; i++)
        {
            _rows[i].Index = i;
            _rows[i].Entry--;
        }
        _scroll.Reposition();
    }

    /// <summary>Takes every row away, and stops following the models it was shown from.</summary>
    public void Clear()
    {
        Unfollow();
        _refill = null;
        _bindEntry = null;
        _scroll.ClearAllItem();
        _rows.Clear();
        _rowOfNode.Clear();
        _trailer = null;
        Count = 0;
        Total = 0;
        _first = -1;
    }

    /// <summary>Lays the shown rows out again, after rows changed their size or were shown or hidden.</summary>
    public void Relayout() => _scroll.Reposition();

    /// <summary>Scrolls back to the first row.</summary>
    public void ScrollToStart() => _scroll.ResetPosition();

    /// <summary>Scrolls to the last row.</summary>
    public void ScrollToEnd() => _scroll.ResetEndPosition();

    /// <summary>Scrolls to a fraction of the way along (0 the start, 1 the end), when the rows reach beyond the view.</summary>
    public void ScrollToFraction(float fraction) => _scroll.DragScrollView(fraction);

    /// <summary>Whether the first <paramref name="rows"/> rows show whole at the list's opening scroll, so none needs a scroll to be seen.</summary>
    public bool ShowsAtStart(int rows) => _scroll.Grid is { CellHeight: > 0f } grid && rows * grid.CellHeight <= _scroll.View.Height;

    /// <summary>Scrolls the row at <paramref name="row"/> (from 0, a fraction reaching into the next) to the view's start.</summary>
    public void ScrollToRow(float row, bool instant) => _scroll.Scroll(row + 1f, instant);

    /// <summary>Glides the scrolled content to <paramref name="offset"/> (as <see cref="ScrollOffset"/> reads it).</summary>
    public UiSpringPanel? GlideTo(Vector3 offset, float strength = KaUIScrollList.SpringStrength) =>
        _scroll.CachedTransform.GameObject is { } view ? UiSpringPanel.Begin(view, offset, strength) : null;

    /// <summary>
    /// Scrolls back to the first row and stands the rows centred in the view when they fit it; rows that do not fit
    /// start at its start. Shown again with other rows, they centre anew.
    /// </summary>
    public void CentreWhenItFits()
    {
        if (_scroll.Grid is not { } grid) return;
        var home = _gridHome ??= grid.Transform.LocalPosition;
        // The start is measured with the rows at home, so a shift of an earlier showing does not carry over.
        grid.Transform.LocalPosition = home;
        _scroll.ResetPosition();
        if (Count == 0 || Count * grid.CellWidth > _scroll.View.Width) return;
        // The rows' middle on the view's, whatever their cells hold beside them (a count at an icon's corner).
        float middle = 0f;
        for (int i = 0; i < Count; i++) middle += _rows[i].Root.LocalPosition.X;
        grid.Transform.LocalPosition = home with { X = _scroll.View.Center.X - middle / Count };
    }

    /// <summary>Lays the rows out in the order <paramref name="comparison"/> gives, from now on; other nodes go last.</summary>
    public void SortRows(Comparison<TRow> comparison) =>
        _scroll.SetCustomeSort((a, b) => (_rowOfNode.GetValueOrDefault(a), _rowOfNode.GetValueOrDefault(b)) switch
        {
            ({ } rowA, { } rowB) => comparison(rowA, rowB),
            (null, null) => 0,
            (null, _) => 1,
            _ => -1,
        });

    /// <summary>Draws the list's panel at <paramref name="depth"/>, above or below its neighbours.</summary>
    public void SetDepth(int depth) => _scroll.SetScrollPanelDepth(depth);

    /// <summary>Clips the effects inside the rows to the view.</summary>
    public void ClipEffects() => _scroll.GetParticleClipper()?.ApplyClip();

    /// <summary>Lets drags on the rows move the list, for rows added after the list was made.</summary>
    public void ForwardDrags() => _scroll.FindDragScrollView();

    private void OnModelChange<TItem>(KaListChange change, IKaListModel<TItem> models, Action<TRow, TItem> fill)
    {
        // A list whose panel is gone lets go of the models at their next change.
        if (!_scroll.CachedTransform.GameObject.IsAlive())
        {
            Unfollow();
            return;
        }
        bool wasEmpty = Count == 0;
        bool rowPerModel = !Virtualised && PerPage == int.MaxValue;
        bool oneRowEach = rowPerModel && Count == Total && _padding is null;
        // Padded rows change in number by whole lines, so only a replaced model fills its own row.
        if (_padding is not null && rowPerModel && change.Kind == KaListChangeKind.Replaced && change.Index < Math.Min(Count, Total))
            fill(_rows[change.Index], models[change.Index]);
        else if (!oneRowEach || change.Kind == KaListChangeKind.Reset) _refill?.Invoke();
        else if (change.Kind == KaListChangeKind.Replaced && change.Index < Count) fill(_rows[change.Index], models[change.Index]);
        else if (change.Kind == KaListChangeKind.Removed && change.Index < Count)
        {
            Remove(_rows[change.Index]);
            Total--;
        }
        else if (change.Kind == KaListChangeKind.Added && change.Index <= Count) Insert(change.Index, models, fill);
        else _refill?.Invoke();
        // Rows coming into an empty list start at its top, wherever the empty view had settled.
        if (wasEmpty && Count > 0) ScrollToStart();
    }

    // A row is made at the end; the rows from the index on show the models that moved down, so an append fills one row.
    private void Insert<TItem>(int index, IKaListModel<TItem> models, Action<TRow, TItem> fill)
    {
        Show(Count + 1);
        Total = models.Count;
        for (int i = index; i < Count; i++)
        {
            _rows[i].Entry = i;
            fill(_rows[i], models[i]);
        }
    }

    private void Unfollow()
    {
        _unfollow?.Invoke();
        _unfollow = null;
        _onModelChange = null;
    }

    private void PlaceTrailer()
    {
        if (Trailer is null) return;
        for (int i = 0; _trailer is not null && i < _scroll.GetItemCount(); i++)
        {
            if (_scroll.GetItem(i) != _trailer) continue;
            _scroll.DeleteItemByIndex(i);
            break;
        }
        _scroll.CreateItems(1, Trailer);
        _trailer = _scroll.GetItem(_scroll.GetItemCount() - 1);
    }

    private void Fill<TItem>(IReadOnlyList<TItem> items, Action<TRow, TItem> fill)
    {
        Total = items.Count;
        if (Virtualised)
        {
            FillLong(items, fill);
            return;
        }
        _page = Math.Clamp(_page, 0, PageCount - 1);
        int first = PerPage == int.MaxValue ? 0 : _page * PerPage;
        int shown = Math.Min(Total - first, PerPage);
        Show(_padding?.RowsFor(shown) ?? shown);
        for (int i = 0; i < Count; i++)
        {
            var row = _rows[i];
            row.Entry = first + i;
            if (i < shown) fill(row, items[first + i]);
            else _padding?.Empty(row);
        }
    }

    // Rows for the view only, the scroll kept where it is; the content still spans every entry.
    private void FillLong<TItem>(IReadOnlyList<TItem> items, Action<TRow, TItem> fill)
    {
        int rows = Math.Min(Total, Capacity);
        while (_rows.Count < rows && MakeRow() is not null) { }
        Count = Math.Min(rows, _rows.Count);
        _bindEntry = (row, entry) => fill(row, items[entry]);
        SetExtent();
        _first = -1;
        FollowScroll();
        _scroll.Reposition();
    }

    private int FirstInView()
    {
        if (_scroll.Grid is not { CellHeight: > 0f } grid || _gridHome is not { } home) return 0;
        float scrolled = home.Y + grid.CellHeight * 0.5f - _scroll.View.YMax;
        int first = (int)MathF.Floor(scrolled / grid.CellHeight);
        return Math.Clamp(first, 0, Math.Max(0, Total - _rows.Count));
    }

    private void SetExtent()
    {
        if (_scroll.Grid is not { } grid || _scroll.ScrollView is not { } view) return;
        var home = _gridHome ??= grid.Transform.LocalPosition;
        float top = home.Y + grid.CellHeight * 0.5f;
        float half = grid.CellWidth * 0.5f;
        view.ContentExtent = Total == 0 ? null : new UiRect(home.X - half, top - Total * grid.CellHeight, home.X + half, top);
    }

    // Empty rows after the models: at least a minimum in all and some more than the models, rounded up to whole lines.
    private sealed record Padding(Action<TRow> Empty, int MinRows, int PerLine, int Trailing)
    {
        public int RowsFor(int models) => (Math.Max(MinRows, models + Trailing) + PerLine - 1) / PerLine * PerLine;
    }

    private TRow? MakeRow()
    {
        int made = _scroll.GetItemCount();
        _scroll.CreateItems(1, _templateOf(_rows.Count));
        if (_scroll.GetItem(made) is not { } node) return null;
        var row = _make();
        row.Index = _rows.Count;
        row.Entry = row.Index;
        row.Bind(node.Transform);
        _rows.Add(row);
        _rowOfNode[node.Transform] = row;
        if (_clicked is not null) Hook(row);
        return row;
    }

    private void Hook(TRow row)
    {
        if (row.Clickable is { } target) target.AddListener(_ => _clicked?.Invoke(row));
        else KaDebug.LogError("Row {0} of {1} has no click target.", typeof(TRow).Name, Template);
    }
}
