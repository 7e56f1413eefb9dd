/*
 * Tests two ranked lists that hold key and value pairs and can be read by key or by rank. The
 * real-time list moves an entry up when its value is set, while the deferred list is ordered only
 * when Sort is called. Both must keep the key lookup and the entry positions in agreement through
 * adds, removals, swaps and sorts, which a shared helper checks after nearly all of these
 * operations. The last tests call the partition and quicksort steps directly to fix their exact
 * results.
 */
using Game.Framework.Utils;

namespace Game.Tests.Framework.Utils;

public sealed class KaRankListTests
{
    private static KaRealTimeRankList<int, int> RealTime(params int[] values)
    {
        var list = new KaRealTimeRankList<int, int>();
        // Keys start at 100 and follow the order of adding, so a key tells where its entry began.
        for (int i = 0; i < values.Length; i++) list.AddRankValue(100 + i, values[i]);
        return list;
    }

    private static int[] Keys<T2>(KaRankList<int, T2> list) => Enumerable.Range(0, list.Count).Select(r => list.GetKeyFromRank(r).Key).ToArray();

    /// <summary>
    /// Goes from each rank to its key and back. Any operation that moves an entry without updating
    /// the key lookup makes the two disagree.
    /// </summary>
    private static void AssertIndexed<T2>(KaRankList<int, T2> list)
    {
        for (int rank = 0; rank < list.Count; rank++)
        {
            var key = list.GetKeyFromRank(rank).Key;
            Assert.Equal(rank, list.GetValueFromKey(key).Rank);
        }
    }

    /// <summary>
    /// Key 102 starts last in 5, 3, 3. Set to 5 it passes the 3 but stops behind the equal 5,
    /// giving rank 1; set to 6 it passes both; set to 3 it does not pass its equal; set to 4 it
    /// passes only the 3.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    public void Setting_a_value_re_ranks_past_strictly_smaller_values_only(int newValue, int expectedRank)
    {
        var list = RealTime(5, 3, 3);
        list[102] = newValue;
        Assert.Equal(expectedRank, list.GetValueFromKey(102).Rank);
        AssertIndexed(list);
    }

    [Fact]
    public void A_lowered_leader_and_a_new_entry_stay_where_they_are()
    {
        var list = RealTime(5, 3);
        // Setting a value only moves an entry up, so the leader keeps rank 0 although 1 is now
        // below 3.
        list[100] = 1;
        Assert.Equal([100, 101], Keys(list));
        list.AddRankValue(200, 99);
        Assert.Equal(2, list.GetValueFromKey(200).Rank);
        // Adding appends at the end whatever the value. Setting the same value again is what
        // triggers the ranking and takes the entry to rank 0.
        list[200] = 99;
        Assert.Equal(0, list.GetValueFromKey(200).Rank);
    }

    /// <summary>Shows the entries' recorded ranks, which nothing in the game reads.</summary>
    private sealed class RankValues : KaRealTimeRankList<int, int>
    {
        public int RankValueAt(int rank) => EntryAt(rank).RankValue;
    }

    [Fact]
    public void Removing_rank_1_of_four_renumbers_the_rest()
    {
        var list = new RankValues();
        for (int i = 0; i < 4; i++) list.AddRankValue(100 + i, 9 - i);
        list.RemoveRankValue(101);
        // Removing an unknown key does nothing and does not throw.
        list.RemoveRankValue(555);
        Assert.Equal([100, 102, 103], Keys(list));
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(list.RankValueAt));
        AssertIndexed(list);
        // Looking up an absent key this way gives rank -1 and the default value, whereas the
        // indexer throws.
        Assert.Equal(-1, list.GetValueFromKey(101).Rank);
        Assert.Equal(0, list.GetValueFromKey(101).Value);
    }

    [Fact]
    public void Missing_null_and_duplicate_keys_raise_and_change_nothing()
    {
        var list = RealTime(1);
        Assert.Throws<KeyNotFoundException>(() => list[7]);
        Assert.Throws<KeyNotFoundException>(() => list[7] = 3);
        Assert.Throws<ArgumentException>(() => list.AddRankValue(100, 2));
        Assert.Equal(1, list.Count);
        var named = new KaUnRealTimeRankList<string, string>();
        Assert.Throws<ArgumentNullException>(() => named[null!]);
        Assert.Equal((-1, null), named.GetValueFromKey("absent"));
    }

    [Fact]
    public void Random_operations_keep_every_key_pointing_at_its_entry()
    {
        var rng = new Random(1234);
        var realTime = new KaRealTimeRankList<int, int>();
        var deferred = new KaUnRealTimeRankList<int, int>();
        int nextKey = 0;
        for (int step = 0; step < 3000; step++)
        {
            foreach (var list in new KaRankList<int, int>[] { realTime, deferred })
            {
                switch (rng.Next(5))
                {
                    // Two of the five draws add, so the lists tend to grow. The guards on the
                    // other cases skip the step when there are too few entries, and the shared key
                    // counter prevents duplicate keys.
                    case 0 or 1:
                        list.AddRankValue(nextKey++, rng.Next(50));
                        break;
                    case 2 when list.Count > 0:
                        list.RemoveRankValue(list.GetKeyFromRank(rng.Next(list.Count)).Key);
                        break;
                    case 3 when list.Count > 0:
                        list[list.GetKeyFromRank(rng.Next(list.Count)).Key] = rng.Next(50);
                        break;
                    case 4 when list.Count > 1:
                        list.Swap(rng.Next(list.Count), rng.Next(list.Count));
                        break;
                }
                AssertIndexed(list);
            }
            // The occasional sort lets later operations start from ordered as well as disordered
            // states.
            if (step % 100 == 0) deferred.Sort((a, b) => b.CompareTo(a));
        }
        deferred.Sort((a, b) => b.CompareTo(a));
        var values = Enumerable.Range(0, deferred.Count).Select(r => deferred.GetValueFromRank(r).Value).ToArray();
        Assert.Equal(values.OrderByDescending(v => v), values);
        AssertIndexed(deferred);
    }

    /// <summary>
    /// Ordered and all-equal input is the worst case for a quicksort that pivots on the first
    /// entry: each split removes just one entry, so plain recursion could go 100,000 deep and time
    /// would grow with the square of the count.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(0)]
    public void Sorting_100000_ordered_or_equal_entries_neither_overflows_nor_crawls(int direction)
    {
        var list = new KaUnRealTimeRankList<int, long>();
        for (int i = 0; i < 100_000; i++) list.AddRankValue(i, direction * i);
        list.Sort((a, b) => b.CompareTo(a));
        // The sort is descending, so ascending input ends with the last key in front and
        // descending input keeps key 0 there. With equal values the test fixes no leader.
        if (direction != 0) Assert.Equal(direction > 0 ? 99_999 : 0, list.GetKeyFromRank(0).Key);
        AssertIndexed(list);
    }

    [Fact]
    public void Sorting_zero_or_one_entry_changes_nothing()
    {
        var list = new KaUnRealTimeRankList<int, int>();
        list.Sort((a, b) => a - b);
        list.AddRankValue(1, 1);
        list.Sort((a, b) => a - b);
        Assert.Equal((1, 1), list.GetKeyValueFromRank(0));
    }

    private static KaUnRealTimeRankList<int, int> Deferred(params int[] values)
    {
        var list = new KaUnRealTimeRankList<int, int>();
        for (int i = 0; i < values.Length; i++) list.AddRankValue(100 + i, values[i]);
        return list;
    }

    private static int[] Values(KaRankList<int, int> list) => Enumerable.Range(0, list.Count).Select(r => list.GetValueFromRank(r).Value).ToArray();

    /// <summary>
    /// In the first row the pivot is 3. The scan from the right stops at the 1 at index 3, the scan
    /// from the left at the 4 at index 2, and they swap to 3, 1, 1, 4, 5. The scans meet at index
    /// 2, where the pivot is swapped in, giving 1, 1, 3, 4, 5 and rank 2. Entries equal to the
    /// pivot are passed over, so 7, 7, 7 returns rank 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 4, 1, 5 }, new[] { 1, 1, 3, 4, 5 }, 2)]
    [InlineData(new[] { 2, 5, 1 }, new[] { 1, 2, 5 }, 1)]
    [InlineData(new[] { 5, 4, 3, 2, 1 }, new[] { 1, 4, 3, 2, 5 }, 4)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3 }, 0)]
    [InlineData(new[] { 7, 7, 7 }, new[] { 7, 7, 7 }, 0)]
    public void Partition_puts_the_first_entry_at_its_final_rank_by_swaps_from_both_ends(int[] values, int[] after, int pivotRank)
    {
        var list = Deferred(values);
        int pivotKey = list.GetKeyFromRank(0).Key;

        Assert.Equal(pivotRank, list.Partition((a, b) => a.CompareTo(b), 0, values.Length - 1));
        Assert.Equal(after, Values(list));
        Assert.Equal(pivotKey, list.GetKeyFromRank(pivotRank).Key);
        AssertIndexed(list);
    }

    /// <summary>
    /// Both bounds are inclusive: in the first row only 5, 3, 8, 1 at ranks 1 to 4 are sorted, and
    /// the 9 and 0 outside stay put. A range of one entry changes nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 5, 3, 8, 1, 0 }, 1, 4, new[] { 9, 1, 3, 5, 8, 0 })]
    [InlineData(new[] { 4, 3, 2, 1 }, 0, 3, new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 2, 1, 2, 1, 2, 1, 2 }, 0, 6, new[] { 1, 1, 1, 2, 2, 2, 2 })]
    [InlineData(new[] { 3, 2, 1 }, 1, 1, new[] { 3, 2, 1 })]
    public void QuickSort_orders_only_its_range(int[] values, int low, int high, int[] after)
    {
        var list = Deferred(values);
        list.QuickSort((a, b) => a.CompareTo(b), low, high);
        Assert.Equal(after, Values(list));
        AssertIndexed(list);
    }
}
