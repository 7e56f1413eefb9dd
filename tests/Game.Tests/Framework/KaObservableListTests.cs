/*
 * Checks that Reset accepts a lazy sequence over its own list; clearing before reading would lose
 * 1 and 2.
 */
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaObservableListTests
{
    [Fact]
    public void A_reset_from_a_sequence_over_the_list_itself_keeps_what_it_read()
    {
        var list = new KaObservableList<int>();
        list.Reset([1, 2]);
        list.Reset(list.Concat([3]));
        Assert.Equal([1, 2, 3], list);
    }
}
