namespace Engine;

/// <summary>
/// The top-level objects of a world in the order they became roots. Membership is kept on the object itself, so
/// adding or removing a root costs the same whether the world holds ten roots or a hundred thousand; removed
/// entries are dropped in one pass when the list is next read.
/// </summary>
internal sealed class RootList
{
    internal enum Entry : byte { None, Listed, Removed }

    private readonly List<GameObject> _items = new();
    private int _removed;

    public IReadOnlyList<GameObject> Items
    {
        get
        {
            Compact();
            return _items;
        }
    }

    public void Add(GameObject go)
    {
        if (go.RootEntry == Entry.Listed) return;
        // A root that comes back goes to the end, like any new root.
        if (go.RootEntry == Entry.Removed) Compact();
        go.RootEntry = Entry.Listed;
        _items.Add(go);
    }

    public void Remove(GameObject go)
    {
        if (go.RootEntry != Entry.Listed) return;
        go.RootEntry = Entry.Removed;
        _removed++;
    }

    public int IndexOf(GameObject go)
    {
        if (go.RootEntry != Entry.Listed) return -1;
        Compact();
        return _items.IndexOf(go);
    }

    private void Compact()
    {
        if (_removed == 0) return;
        _items.RemoveAll(static go =>
        {
            if (go.RootEntry == Entry.Listed) return false;
            go.RootEntry = Entry.None;
            return true;
        });
        _removed = 0;
    }
}
