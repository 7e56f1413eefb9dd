namespace Engine;

/// <summary>
/// The live members of an engine system (renderers, colliders, animations …): adding twice or removing an absent
/// member does nothing, and passes walk a reused snapshot so that callbacks may add or remove members.
/// </summary>
internal sealed class ComponentSet<T> where T : class
{
    private readonly SnapshotList<T> _items = new();

    public int Count => _items.Count;
    public IReadOnlyList<T> Items => _items.Items;

    public bool Contains(T item) => _items.Contains(item);

    /// <summary>Whether the item joined or left by this call.</summary>
    public bool Set(T item, bool member) => member ? _items.Add(item) : _items.Remove(item);

    /// <summary>Copies the members into the reused buffer and returns how many there are.</summary>
    public int Snapshot(out T[] pass) => _items.Snapshot(out pass);

    /// <summary>Steps each member of a snapshot, letting go of each slot as it is stepped.</summary>
    public void StepEach(float deltaTime, Action<T, float> step)
    {
        int count = Snapshot(out var pass);
        for (int i = 0; i < count; i++)
        {
            CacheHint.Fetch<T>(pass.AsSpan(0, count), i + CacheHint.Distance, CacheHint.ItemLines);
            var member = pass[i];
            pass[i] = null!;
            step(member, deltaTime);
        }
    }
}
