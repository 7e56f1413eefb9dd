namespace Engine;

/// <summary>
/// The live members of an engine system (renderers, colliders, animations …): adding twice or removing an absent
/// member does nothing, and passes walk a reused snapshot so that callbacks may add or remove members.
/// </summary>
internal sealed class ComponentSet<T> where T : class
{
    private readonly SnapshotList<T> _items = new();
    private readonly HashSet<T> _members = new(ReferenceEqualityComparer.Instance);

    public int Count => _items.Count;
    public IReadOnlyList<T> Items => _items.Items;

    public void Set(T item, bool member)
    {
        if (member) { if (_members.Add(item)) _items.Add(item); }
        else if (_members.Remove(item)) _items.Remove(item);
    }

    /// <summary>Copies the members into the reused buffer and returns how many there are.</summary>
    public int Snapshot(out T[] pass) => _items.Snapshot(out pass);
}
