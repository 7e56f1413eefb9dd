using Engine.Rendering;

namespace Engine.Tests.Core;

public sealed class CacheHintTests
{
    private sealed class Item(int number) : IFetchesParts
    {
        public readonly int Number = number;
        public int Fetched;
        public void FetchParts() => Fetched++;
    }

    private static List<Item> Items(int count) => Enumerable.Range(0, count).Select(i => new Item(i)).ToList();

    // A pass at index, walked by step, asks the parts of the item half the distance on, and of none past either end.
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(5, 1, 9)]
    [InlineData(6, 1, -1)]
    [InlineData(9, -1, 5)]
    [InlineData(3, -1, -1)]
    public void A_pass_asks_the_parts_of_the_item_half_the_distance_on(int index, int step, int expected)
    {
        var items = Items(10);

        CacheHint.FetchAhead(items, index, step);

        Assert.Equal(expected < 0 ? [] : [expected], items.Where(i => i.Fetched > 0).Select(i => i.Number));
    }

    [Fact]
    public void Gaps_and_ends_of_a_pass_are_passed_over()
    {
        var items = Items(10);
        items[4] = null!;
        items[8] = null!;

        for (int i = -3; i < 14; i++)
        {
            CacheHint.FetchAhead(items, i);
            CacheHint.Fetch(items, i, 3);
        }
        CacheHint.Fetch(null, 4);

        // Each item is asked for once, as the pass comes within reach of it, but the first, which it starts past.
        Assert.All(items.OfType<Item>(), item => Assert.Equal(item.Number == 0 ? 0 : 1, item.Fetched));
    }

    [Fact]
    public void A_pass_over_components_reads_past_empty_slots_and_unattached_ones()
    {
        using var host = new HeadlessHost();
        var attached = new GameObject("Part").AddComponent<MeshRenderer>();
        Renderer[] pass = [attached, null!, new MeshRenderer(), attached, null!, attached];

        for (int i = 0; i < pass.Length; i++) CacheHint.FetchWithTransform<Renderer>(pass, i, 3);
    }
}
