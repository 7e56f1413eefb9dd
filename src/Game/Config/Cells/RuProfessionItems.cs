using System.Collections;

namespace Game.Config;

/// <summary>
/// The item lists of a per-profession column family, one slot per profession: a row holds several such families,
/// and slots keep them without a dictionary each. Enumerated in the order the columns were read.
/// </summary>
public sealed class RuProfessionItems : IReadOnlyDictionary<RuCharJob, IReadOnlyList<RuItemWrapper>>
{
    private readonly IReadOnlyList<RuItemWrapper>?[] _slots = new IReadOnlyList<RuItemWrapper>?[RuCfgCells.ProfessionCount];
    private readonly RuCharJob[] _order = new RuCharJob[RuCfgCells.ProfessionCount];
    private int _count;

    /// <summary>Stores the profession's list; false, storing nothing, when it already has one.</summary>
    internal bool TryAdd(RuCharJob job, IReadOnlyList<RuItemWrapper> items)
    {
        ref var slot = ref _slots[job - RuCharJob.Monk];
        if (slot is not null) return false;
        slot = items;
        _order[_count++] = job;
        return true;
    }

    public int Count => _count;

    public IReadOnlyList<RuItemWrapper> this[RuCharJob key] =>
        TryGetValue(key, out var items) ? items : throw new KeyNotFoundException($"No items of profession {key}.");

    public IEnumerable<RuCharJob> Keys => _order.Take(_count);

    public IEnumerable<IReadOnlyList<RuItemWrapper>> Values => Keys.Select(job => _slots[job - RuCharJob.Monk]!);

    public bool ContainsKey(RuCharJob key) => TryGetValue(key, out _);

    public bool TryGetValue(RuCharJob key, out IReadOnlyList<RuItemWrapper> value)
    {
        int index = key - RuCharJob.Monk;
        value = index >= 0 && index < _slots.Length ? _slots[index]! : null!;
        return value is not null;
    }

    public IEnumerator<KeyValuePair<RuCharJob, IReadOnlyList<RuItemWrapper>>> GetEnumerator()
    {
        for (int i = 0; i < _count; i++)
            yield return new(_order[i], _slots[_order[i] - RuCharJob.Monk]!);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
