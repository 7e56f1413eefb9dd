namespace Game.Features.Tasks;

/// <summary>
/// Tasks by id in numbered slots, enumerated in slot order. A new entry takes the slot freed last, else the slot
/// after the highest used one; a replaced entry keeps its slot; clearing frees every slot from the first again.
/// </summary>
public sealed class RuTaskSlotMap
{
    private readonly List<PK_SC_Mission.MissionVo?> _slots = new();
    private readonly Dictionary<int, int> _slotOfId = new();
    private readonly Stack<int> _freed = new();

    public int Count => _slotOfId.Count;

    public bool ContainsKey(int missionId) => _slotOfId.ContainsKey(missionId);

    public PK_SC_Mission.MissionVo? Get(int missionId) =>
        _slotOfId.TryGetValue(missionId, out int slot) ? _slots[slot] : null;

    /// <summary>The records in slot order.</summary>
    public IEnumerable<PK_SC_Mission.MissionVo> Values
    {
        get
        {
            foreach (var record in _slots)
                if (record is not null) yield return record;
        }
    }

    /// <summary>Stores the record under its id; true when the id was new.</summary>
    public bool Set(PK_SC_Mission.MissionVo record)
    {
        if (_slotOfId.TryGetValue(record.MissionId, out int held))
        {
            _slots[held] = record;
            return false;
        }
        int slot;
        if (_freed.Count > 0)
        {
            slot = _freed.Pop();
            _slots[slot] = record;
        }
        else
        {
            slot = _slots.Count;
            _slots.Add(record);
        }
        _slotOfId[record.MissionId] = slot;
        return true;
    }

    public bool Remove(int missionId)
    {
        if (!_slotOfId.Remove(missionId, out int slot)) return false;
        _slots[slot] = null;
        _freed.Push(slot);
        return true;
    }

    public void Clear()
    {
        _slots.Clear();
        _slotOfId.Clear();
        _freed.Clear();
    }
}
