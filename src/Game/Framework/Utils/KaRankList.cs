namespace Game.Framework.Utils;

/// <summary>
/// A keyed list whose index is the rank (0 is first place), with a key-to-index dictionary kept right by every
/// operation. The base stores, looks up, adds, removes and exchanges entries but never orders them.
/// </summary>
public class KaRankList<T1, T2> where T1 : notnull
{
    /// <summary>One entry, shared by reference when entries move.</summary>
    public sealed class RankValueWrapper(T1 key, T2 value, int rankValue)
    {
        public T1 Key { get; } = key;

        /// <summary>The index at which the entry was added, rewritten for the entries behind a removed one.</summary>
        public int RankValue { get; set; } = rankValue;

        public T2 Value { get; set; } = value;
    }

    private readonly List<RankValueWrapper> _rankList = new();
    private readonly Dictionary<T1, int> _rankDic = new();

    public virtual T2 this[T1 key]
    {
        get => _rankList[IndexOf(key)].Value;
        set => _rankList[IndexOf(key)].Value = value;
    }

    public int Count => _rankList.Count;

    public bool ContainsKey(T1 key) => _rankDic.ContainsKey(key);

    public (int Rank, T2 Value) GetValueFromRank(int rank) => (rank, _rankList[rank].Value);

    /// <summary>(rank, value) of the key, or (-1, default) when it is absent.</summary>
    public (int Rank, T2? Value) GetValueFromKey(T1 key) =>
        _rankDic.TryGetValue(key, out int index) ? (index, _rankList[index].Value) : (-1, default);

    public (int Rank, T1 Key) GetKeyFromRank(int rank) => (rank, _rankList[rank].Key);

    public (T1 Key, T2 Value) GetKeyValueFromRank(int rank)
    {
        var entry = _rankList[rank];
        return (entry.Key, entry.Value);
    }

    /// <summary>Appends at the end whatever the value; a duplicate key throws before anything changes.</summary>
    public void AddRankValue(T1 key, T2 value)
    {
        _rankDic.Add(key, _rankList.Count);
        _rankList.Add(new RankValueWrapper(key, value, _rankList.Count));
    }

    public void RemoveRankValue(T1 key)
    {
        if (!_rankDic.TryGetValue(key, out int removed)) return;
        _rankList.RemoveAt(removed);
        for (int i = removed; i < _rankList.Count; i++)
        {
            _rankList[i].RankValue = i;
            _rankDic[_rankList[i].Key] = i;
        }
        _rankDic.Remove(key);
    }

    public void Clear()
    {
        _rankList.Clear();
        _rankDic.Clear();
    }

    public void Swap(int rank1, int rank2)
    {
        (_rankList[rank1], _rankList[rank2]) = (_rankList[rank2], _rankList[rank1]);
        _rankDic[_rankList[rank1].Key] = rank1;
        _rankDic[_rankList[rank2].Key] = rank2;
    }

    /// <summary>One step of a shift: the entry at <paramref name="from"/> is stored at <paramref name="to"/> as well.</summary>
    public void Move(int from, int to) => Move(_rankList[from], to);

    public void Move(RankValueWrapper entry, int to)
    {
        _rankList[to] = entry;
        _rankDic[entry.Key] = to;
    }

    protected RankValueWrapper EntryAt(int rank) => _rankList[rank];

    protected int IndexOf(T1 key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _rankDic.TryGetValue(key, out int index)
            ? index
            : throw new KeyNotFoundException($"The key {key} is not in the rank list.");
    }
}
