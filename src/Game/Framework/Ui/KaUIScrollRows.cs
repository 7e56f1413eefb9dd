using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>
/// A long list shown through no more rows than its view holds. The rows are made once from the template and bound
/// again to other entries as the list scrolls: the grid moves down by whole cells while the view's content still
/// spans every entry, so a list of thousands costs the few rows on screen.
/// </summary>
public sealed class KaUIScrollRows
{
    private readonly KaUIScrollList _list;
    private readonly string _template;
    private readonly Action<int> _made;
    private readonly Func<int, int, bool> _bind;
    private Vector3 _gridHome;
    private bool _homeKnown;
    private int _count;
    private int _first = -1;

    /// <param name="made">Called once for each new row, with its row index.</param>
    /// <param name="bind">Shows the entry (second argument) on the row (first argument); false hides the row.</param>
    public KaUIScrollRows(KaUIScrollList list, string template, Action<int> made, Func<int, int, bool> bind)
    {
        _list = list;
        _template = template;
        _made = made;
        _bind = bind;
    }

    public int Count => _count;

    /// <summary>The entry shown on the first row.</summary>
    public int First => Math.Max(_first, 0);

    /// <summary>The rows the view holds at once, one more for the row scrolled half in.</summary>
    public int Capacity => _list.Grid is { CellHeight: > 0f } grid ? (int)MathF.Ceiling(_list.View.Height / grid.CellHeight) + 1 : int.MaxValue;

    /// <summary>Shows <paramref name="count"/> entries, keeping the scroll where it is.</summary>
    public void Show(int count)
    {
        _count = Math.Max(0, count);
        int rows = Math.Min(_count, Capacity);
        for (int made = _list.GetItemCount(); made < rows; made = _list.GetItemCount())
        {
            _list.CreateItems(1, _template);
            if (_list.GetItemCount() == made) break;
            _made(made);
        }
        SetExtent();
        _first = -1;
        Follow();
        _list.Reposition();
    }

    /// <summary>Binds the rows again when the view has scrolled to other entries; called every frame.</summary>
    public void Follow()
    {
        int first = FirstInView();
        if (first == _first) return;
        _first = first;
        if (_list.Grid is { } grid && _homeKnown)
            grid.Transform.LocalPosition = _gridHome - new Vector3(0f, first * grid.CellHeight, 0f);
        for (int row = 0; row < _list.GetItemCount(); row++)
        {
            int entry = first + row;
            bool shown = entry < _count && _bind(row, entry);
            _list.GetItem(row)?.SetActive(shown);
        }
    }

    private int FirstInView()
    {
        if (_list.Grid is not { CellHeight: > 0f } grid || !_homeKnown) return 0;
        float scrolled = _gridHome.Y + grid.CellHeight * 0.5f - _list.View.YMax;
        int first = (int)MathF.Floor(scrolled / grid.CellHeight);
        return Math.Clamp(first, 0, Math.Max(0, _count - _list.GetItemCount()));
    }

    // The content spans every entry from the grid's first cell down, whichever rows exist.
    private void SetExtent()
    {
        if (_list.Grid is not { } grid || _list.ScrollView is not { } view) return;
        if (!_homeKnown)
        {
            _gridHome = grid.Transform.LocalPosition;
            _homeKnown = true;
        }
        float top = _gridHome.Y + grid.CellHeight * 0.5f;
        float half = grid.CellWidth * 0.5f;
        view.ContentExtent = _count == 0 ? null : new UiRect(_gridHome.X - half, top - _count * grid.CellHeight, _gridHome.X + half, top);
    }
}
