namespace Game.Framework.Utils;

/// <summary>
/// Re-ranks an entry as soon as its value is set, highest first. An entry only passes strictly smaller values,
/// so among equals the one that got there first keeps the better rank; a lowered value stays where it is.
/// </summary>
public class KaRealTimeRankList<T1, T2> : KaRankList<T1, T2> where T1 : notnull
{
    private static readonly Comparer<T2> ValueComparer = Comparer<T2>.Default;

    public override T2 this[T1 key]
    {
        get => base[key];
        set
        {
            int index = IndexOf(key);
            EntryAt(index).Value = value;
            Sort(index);
        }
    }

    public void Sort(int index)
    {
        if (index < 1) return;
        var entry = EntryAt(index);
        int target = 0;
        for (int i = index - 1; i >= 0; i--)
        {
            if (ValueComparer.Compare(EntryAt(i).Value, entry.Value) >= 0)
            {
                target = i + 1;
                break;
            }
        }
        if (target >= index) return;
        for (int j = index - 1; j >= target; j--) Move(j, j + 1);
        Move(entry, target);
    }
}
