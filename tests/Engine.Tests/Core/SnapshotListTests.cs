namespace Engine.Tests.Core;

public sealed class SnapshotListTests
{
    private sealed class Entry(int number)
    {
        public readonly int Number = number;
        public override string ToString() => Number.ToString();
    }

    private static int[] Pass(SnapshotList<Entry> list)
    {
        int count = list.Snapshot(out var pass);
        return pass.Take(count).Select(e => e.Number).ToArray();
    }

    // Removals below the share that closes the gaps and past it: each pass holds what is left, in the order added,
    // and the list's own view agrees with it.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(39)]
    [InlineData(40)]
    public void A_pass_holds_the_entries_left_in_the_order_added(int removed)
    {
        var entries = Enumerable.Range(0, 40).Select(i => new Entry(i)).ToArray();
        var list = new SnapshotList<Entry>();
        foreach (var entry in entries) list.Add(entry);

        // Every third one, then the rest from the front, so gaps open at both ends and in between.
        var order = entries.Where(e => e.Number % 3 == 1).Concat(entries.Where(e => e.Number % 3 != 1)).Take(removed).ToList();
        foreach (var entry in order) Assert.True(list.Remove(entry));

        var left = entries.Except(order).Select(e => e.Number).ToArray();
        Assert.Equal(left, Pass(list));
        Assert.Equal(left.Length, list.Count);
        Assert.Equal(left, list.Items.Select(e => e.Number));
    }

    // Against a plain list, over a long run of joins and leaves: slots moved by one closing are the slots the next
    // removal finds, an entry that leaves and comes back goes to the end, and adding twice or removing an absent
    // entry changes nothing.
    [Fact]
    public void A_long_run_of_joins_and_leaves_keeps_each_entry_once_in_its_place()
    {
        var random = new Random(7);
        var entries = Enumerable.Range(0, 64).Select(i => new Entry(i)).ToArray();
        var list = new SnapshotList<Entry>();
        var model = new List<Entry>();
        for (int step = 0; step < 4000; step++)
        {
            var entry = entries[random.Next(entries.Length)];
            bool join = random.Next(3) > 0;
            bool held = model.Contains(entry);
            Assert.Equal(join ? !held : held, join ? list.Add(entry) : list.Remove(entry));
            if (join && !held) model.Add(entry);
            if (!join && held) model.Remove(entry);
            Assert.Equal(model.Contains(entry), list.Contains(entry));
            if (step % 7 == 0) Assert.Equal(model.Select(e => e.Number), Pass(list));
        }
        Assert.Equal(model.Select(e => e.Number), list.Items.Select(e => e.Number));
    }

    [Fact]
    public void Entries_may_leave_during_a_pass_over_the_last_snapshot()
    {
        var entries = Enumerable.Range(0, 8).Select(i => new Entry(i)).ToArray();
        var list = new SnapshotList<Entry>();
        foreach (var entry in entries) list.Add(entry);

        int count = list.Snapshot(out var pass);
        var walked = new List<int>();
        for (int i = 0; i < count; i++)
        {
            walked.Add(pass[i].Number);
            list.Remove(entries[(pass[i].Number + 1) % 8]);
        }

        Assert.Equal(Enumerable.Range(0, 8), walked);
        Assert.Empty(Pass(list));
    }
}
