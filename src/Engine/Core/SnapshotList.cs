using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A list walked over a reused snapshot, so that callbacks during a pass may add or remove entries. It holds each
/// entry once, in the order added; a removal leaves a gap that snapshots step over until enough have opened
/// to close them together, so objects switching on and off in a large world cost no search and no shift of the
/// entries after them.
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

    public bool Contains(T item) => _slots.ContainsKey(item);

    /// <summary>Whether the entry was added: adding an entry the list holds does nothing.</summary>
    public bool Add(T item)
    {
        if (!_slots.TryAdd(item, _items.Count)) return false;
        _items.Add(item);
        return true;
    }

    /// <summary>Whether the entry was there to remove.</summary>
    public bool Remove(T item)
    {
        if (!_slots.Remove(item, out int slot)) return false;
        _items[slot] = null;
        _gaps++;
        return true;
    }

    /// <summary>Copies the list into the reused buffer and returns how many entries it holds.</summary>
    public int Snapshot(out T[] pass)
    {
        // Closing the gaps moves the slot of every entry after the first one: done once they make up a share of the
        // list, so that an entry switched off costs a few moved slots, not every slot after it in each frame's pass.
        if (_gaps * GapShare >= _items.Count) Close();
        int count = _slots.Count;
        if (_pass.Length < count) _pass = new T[Math.Max(count, _pass.Length * 2)];
        if (_gaps == 0) _items.CopyTo(_pass!);
        else CopyAroundGaps(_pass);
        pass = _pass;
        return count;
    }

    // Gaps up to one slot in this many stay open between passes.
    private const int GapShare = 4;

    private void CopyAroundGaps(T[] into)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var to = into.AsSpan();
        int at = 0, run = 0;
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i] is not null) continue;
            items[run..i].CopyTo(to[at..]!);
            at += i - run;
            run = i + 1;
        }
        items[run..].CopyTo(to[at..]!);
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
