using System.Collections;

namespace Game.Framework;

/// <summary>
/// A module's list of models that tells its followers of each change as it happens, so a view shown from it adds,
/// drops or fills again only the row a change touches instead of pulling the whole list on an empty event.
/// </summary>
public sealed class KaObservableList<T> : IKaListModel<T>
{
    private readonly List<T> _items = [];

    /// <summary>Raised after each change, with the list already changed.</summary>
    public event Action<KaListChange>? Changed;

    public int Count => _items.Count;

    /// <summary>Counts the changes, so a look at the list can tell whether it still stands.</summary>
    public int Version { get; private set; }

    /// <summary>The model at <paramref name="index"/>; setting it replaces that one model.</summary>
    public T this[int index]
    {
        get => _items[index];
        set
        {
            _items[index] = value;
            Raise(KaListChangeKind.Replaced, index);
        }
    }

    public void Add(T item) => Insert(_items.Count, item);

    public void Insert(int index, T item)
    {
        _items.Insert(index, item);
        Raise(KaListChangeKind.Added, index);
    }

    public void RemoveAt(int index)
    {
        _items.RemoveAt(index);
        Raise(KaListChangeKind.Removed, index);
    }

    public bool Remove(T item)
    {
        int index = _items.IndexOf(item);
        if (index < 0) return false;
        RemoveAt(index);
        return true;
    }

    /// <summary>Removes every model that matches, one change each, from the last, so each index is the one it had.</summary>
    public int RemoveAll(Predicate<T> match)
    {
        int removed = 0;
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (!match(_items[i])) continue;
            RemoveAt(i);
            removed++;
        }
        return removed;
    }

    public int IndexOf(T item) => _items.IndexOf(item);

    public int FindIndex(Predicate<T> match) => _items.FindIndex(match);

    public T? Find(Predicate<T> match) => _items.Find(match);

    public bool Exists(Predicate<T> match) => _items.Exists(match);

    /// <summary>Holds <paramref name="items"/> instead of what it held, as one change.</summary>
    public void Reset(IEnumerable<T> items)
    {
        // Read first: a sequence over this very list would be read empty once it is cleared.
        var next = items.ToArray();
        _items.Clear();
        _items.AddRange(next);
        Raise(KaListChangeKind.Reset, 0);
    }

    public void Clear() => Reset([]);

    /// <summary>Sorts the models, stably, as one change.</summary>
    public void Sort(Comparison<T> comparison) => Reset([.. _items.Order(Comparer<T>.Create(comparison))]);

    // A value enumerator, so a foreach over the models (a module's check every few seconds) makes no object.
    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Raise(KaListChangeKind kind, int index)
    {
        Version++;
        Changed?.Invoke(new KaListChange(kind, index));
    }
}
