namespace Engine;

/// <summary>
/// A list walked over a reused snapshot, so that callbacks during a pass may add or remove entries. It holds each
/// entry once, in the order added; a removal leaves a gap that the next snapshot closes, so objects switching on and
/// off in a large world cost no search and no shift of the entries after them.
/// </summary>
internal sealed class SnapshotList<T> where T : class
{
    private readonly List<T?> _items = new();
    private readonly Dictionary<T, int> _slots = new(ReferenceEqualityComparer.Instance);
    private T[] _pass = new T[16];
    private int _gaps;

    public int Count => _slots.Count;

    public IReadOnlyList<T> Items
    {
        get
        {
            Close();
            return _items!;
        }
    }

    /// <summary>Adding an entry the list holds does nothing.</summary>
    public void Add(T item)
    {
        if (_slots.TryAdd(item, _items.Count)) _items.Add(item);
    }

    public void Remove(T item)
    {
        if (!_slots.Remove(item, out int slot)) return;
        _items[slot] = null;
        _gaps++;
    }

    /// <summary>Copies the list into the reused buffer and returns how many entries it holds.</summary>
    public int Snapshot(out T[] pass)
    {
        Close();
        int count = _items.Count;
        if (_pass.Length < count) _pass = new T[Math.Max(count, _pass.Length * 2)];
        _items.CopyTo(_pass!);
        pass = _pass;
        return count;
    }

    private void Close()
    {
        if (_gaps == 0) return;
        int kept = 0;
        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item is null) continue;
            if (kept != i)
            {
                _items[kept] = item;
                _slots[item] = kept;
            }
            kept++;
        }
        _items.RemoveRange(kept, _items.Count - kept);
        _gaps = 0;
    }
}
