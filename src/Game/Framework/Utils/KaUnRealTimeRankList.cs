namespace Game.Framework.Utils;

/// <summary>Leaves entries where they are until the owner sorts them all with a comparison of its choice.</summary>
public class KaUnRealTimeRankList<T1, T2> : KaRankList<T1, T2> where T1 : notnull
{
    /// <summary>
    /// Ascending by <paramref name="comparison"/>; not stable. Owners wanting largest first compare b to a.
    /// An introspective sort: ordered, reversed or all-equal lists stay n log n with a bounded stack, where a
    /// first-entry-pivot quicksort would go quadratic and recurse once per entry.
    /// </summary>
    public void Sort(Comparison<T2> comparison) =>
        SortEntries((a, b) => comparison(a.Value, b.Value));
}
