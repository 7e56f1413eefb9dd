using System.Collections;

namespace Game.Framework;

/// <summary>
/// A panel's filtered, sorted look at a module's list. It is read again after any change of the list or of the look,
/// and tells its followers so as one reset, so a panel that shows the models its own way still follows the module
/// instead of rebuilding a copy on each event. It hears the list only while something follows it, so a panel's view
/// is never held alive by the module.
/// </summary>
public sealed class KaListView<T> : IKaListModel<T>
{
    private readonly KaObservableList<T> _source;
    private readonly List<T> _items = [];
    private Func<T, bool>? _filter;
    private Comparison<T>? _order;
    private Action<KaListChange>? _changed;
    private int _readAt = -1;

    public KaListView(KaObservableList<T> source, Comparison<T>? order = null, Func<T, bool>? filter = null)
    {
        _source = source;
        _order = order;
        _filter = filter;
    }

    public event Action<KaListChange>? Changed
    {
        add
        {
            if (_changed is null) _source.Changed += OnSourceChanged;
            _changed += value;
        }
        remove
        {
            _changed -= value;
            if (_changed is null) _source.Changed -= OnSourceChanged;
        }
    }

    public int Count => Items.Count;

    public T this[int index] => Items[index];

    /// <summary>Shows the models in another order; null keeps the list's own.</summary>
    public void SetOrder(Comparison<T>? order)
    {
        _order = order;
        LookChanged();
    }

    /// <summary>Shows only the models that pass <paramref name="filter"/>; null shows them all.</summary>
    public void SetFilter(Func<T, bool>? filter)
    {
        _filter = filter;
        LookChanged();
    }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // The list's version tells whether what was read still stands, followed or not.
    private List<T> Items
    {
        get
        {
            if (_readAt == _source.Version) return _items;
            _items.Clear();
            foreach (var item in _source)
                if (_filter is null || _filter(item)) _items.Add(item);
            if (_order is { } order)
            {
                // Stable, so models the order ties keep the module's order.
                var sorted = _items.Order(Comparer<T>.Create(order)).ToArray();
                _items.Clear();
                _items.AddRange(sorted);
            }
            _readAt = _source.Version;
            return _items;
        }
    }

    /// <summary>
    /// Reads the list again and tells the followers, for a look that also depends on what another module holds (the
    /// hearts of sworn friends, a gift's state): the panel calls it when that other model changes.
    /// </summary>
    public void ReadAgain() => LookChanged();

    private void LookChanged()
    {
        _readAt = -1;
        _changed?.Invoke(new KaListChange(KaListChangeKind.Reset, 0));
    }

    private void OnSourceChanged(KaListChange change) => _changed?.Invoke(new KaListChange(KaListChangeKind.Reset, 0));
}
