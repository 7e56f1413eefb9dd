namespace Engine;

/// <summary>A list walked over a reused snapshot, so that callbacks during a pass may add or remove entries.</summary>
internal sealed class SnapshotList<T> where T : class
{
    private readonly List<T> _items = new();
    private T[] _pass = new T[16];

    public int Count => _items.Count;
    public IReadOnlyList<T> Items => _items;

    public void Add(T item) => _items.Add(item);

    public void Remove(T item) => _items.Remove(item);

    /// <summary>Copies the list into the reused buffer and returns how many entries it holds.</summary>
    public int Snapshot(out T[] pass)
    {
        int count = _items.Count;
        if (_pass.Length < count) _pass = new T[Math.Max(count, _pass.Length * 2)];
        _items.CopyTo(_pass);
        pass = _pass;
        return count;
    }
}
