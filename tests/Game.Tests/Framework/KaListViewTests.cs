/*
 * Checks how a sorted, filtered view tracks the observable list beneath it. Without a follower, a
 * read after a change must show the new content; with one, the change must arrive as a Reset.
 */
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaListViewTests
{
    private static KaObservableList<int> Numbers(params int[] values)
    {
        var list = new KaObservableList<int>();
        list.Reset(values);
        return list;
    }

    [Fact]
    public void A_look_nobody_follows_reads_the_list_again_after_it_changed_and_hears_it_only_while_followed()
    {
        var numbers = Numbers(3, 1, 2);
        var evens = new KaListView<int>(numbers, (a, b) => a.CompareTo(b), n => n % 2 == 0);
        Assert.Equal([2], evens);
        numbers.Add(0);
        Assert.Equal([0, 2], evens);

        int told = 0;
        void Hear(KaListChange change)
        {
            Assert.Equal(KaListChangeKind.Reset, change.Kind);
            told++;
        }
        evens.Changed += Hear;
        numbers.RemoveAt(0);
        evens.SetFilter(null);
        evens.ReadAgain();
        evens.Changed -= Hear;
        numbers.Add(8);
        // RemoveAt, SetFilter and ReadAgain are told once each; Add(8) comes after the handler is
        // removed, so it shows only in the next read.
        Assert.Equal(3, told);
        Assert.Equal([0, 1, 2, 8], evens);
    }

    [Fact]
    public void Models_the_order_ties_keep_the_order_the_list_holds_them_in()
    {
        var numbers = Numbers(21, 10, 11, 20);
        var byTens = new KaListView<int>(numbers, (a, b) => (a / 10).CompareTo(b / 10));
        // 21 and 20 both divide to 2, so they tie and 21 stays first.
        Assert.Equal([10, 11, 21, 20], byTens);
    }
}
