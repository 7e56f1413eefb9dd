namespace Game.Framework.Utils;

/// <summary>Leaves entries where they are until the owner sorts them all with a comparison of its choice.</summary>
public class KaUnRealTimeRankList<T1, T2> : KaRankList<T1, T2> where T1 : notnull
{
    /// <summary>Ascending by <paramref name="comparison"/>; not stable. Owners wanting largest first compare b to a.</summary>
    public void Sort(Comparison<T2> comparison) => QuickSort(comparison, 0, Count - 1);

    /// <summary>
    /// Sorts the ranks <paramref name="low"/> .. <paramref name="high"/>. A first-entry pivot would go quadratic and
    /// recurse once per entry on an ordered list, so the range's median of three entries is made the pivot, the
    /// smaller side is recursed into and the larger one looped over (a stack of log n), and the entries equal to the
    /// pivot beside it, already in place, are left out (an all-equal list is one pass).
    /// </summary>
    public void QuickSort(Comparison<T2> comparison, int low, int high)
    {
        while (low < high)
        {
            MedianOfThreeFirst(comparison, low, high);
            var pivot = EntryAt(low).Value;
            int rank = Partition(comparison, low, high);
            int leftEnd = rank - 1, rightStart = rank + 1;
            while (leftEnd > low && comparison(EntryAt(leftEnd).Value, pivot) == 0) leftEnd--;
            while (rightStart < high && comparison(EntryAt(rightStart).Value, pivot) == 0) rightStart++;
            if (leftEnd - low < high - rightStart)
            {
                QuickSort(comparison, low, leftEnd);
                low = rightStart;
            }
            else
            {
                QuickSort(comparison, rightStart, high);
                high = leftEnd;
            }
        }
    }

    /// <summary>
    /// Puts the entry at <paramref name="low"/> in its final rank within the range, every entry before it comparing no
    /// greater and every entry after it no smaller, and gives that rank. Every exchange goes through the rank swap.
    /// </summary>
    public int Partition(Comparison<T2> comparison, int low, int high)
    {
        var pivot = EntryAt(low).Value;
        while (low < high)
        {
            while (low < high && comparison(EntryAt(high).Value, pivot) >= 0) high--;
            Swap(low, high);
            while (low < high && comparison(EntryAt(low).Value, pivot) <= 0) low++;
            Swap(low, high);
        }
        return low;
    }

    private void MedianOfThreeFirst(Comparison<T2> comparison, int low, int high)
    {
        int mid = low + (high - low) / 2;
        if (comparison(EntryAt(mid).Value, EntryAt(low).Value) < 0) Swap(mid, low);
        if (comparison(EntryAt(high).Value, EntryAt(low).Value) < 0) Swap(high, low);
        if (comparison(EntryAt(high).Value, EntryAt(mid).Value) < 0) Swap(high, mid);
        Swap(low, mid);
    }
}
