using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class DrawOrderTests
{
    private static DrawItem Draw(string name, int queue, Material material, float depth) =>
        new() { Kind = DrawKind.Mesh, Queue = queue, Material = material, Depth = depth, VertexStart = name[0] };

    [Fact]
    public void Queues_go_in_order_opaque_ones_by_material_then_front_to_back_and_blended_ones_back_to_front()
    {
        var (stone, wood) = (new Material(), new Material());
        // Hashing the later one first must not change the order.
        _ = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(wood);
        var list = new DrawList();
        // The names' first letters mark the draws; equal keys must keep the order they were collected in.
        var draws = new[]
        {
            Draw("g", RenderQueue.Transparent, stone, 2f), Draw("h", RenderQueue.Transparent, wood, 9f),
            Draw("a", RenderQueue.Geometry, stone, 5f), Draw("b", RenderQueue.Geometry, wood, 1f),
            Draw("c", RenderQueue.Geometry, stone, 1f), Draw("d", RenderQueue.Geometry, stone, 1f),
            Draw("e", RenderQueue.Background, wood, 50f), Draw("i", RenderQueue.Transparent, stone, 2f),
        };
        foreach (var draw in draws) list.Add(draw);

        list.Sort(new DrawOrder());

        // Opaque draws group by the order their materials were made in: stone first, whatever was hashed before.
        var order = new string(Drawn(list).Select(d => (char)d.VertexStart).ToArray());
        Assert.Equal("ecdabhgi", order);

        // A long list of equal keys (long enough to leave the small-list sort) keeps its collected order too.
        list.Clear();
        for (int i = 0; i < 64; i++) list.Add(Draw(((char)('0' + i)).ToString(), RenderQueue.Transparent, stone, i % 2));
        list.Sort(new DrawOrder());
        var ties = Drawn(list).Select(d => d.VertexStart - '0').ToList();
        Assert.Equal(Enumerable.Range(0, 32).Select(i => 2 * i + 1).Concat(Enumerable.Range(0, 32).Select(i => 2 * i)), ties);
    }

    [Fact]
    public void Any_mix_of_queues_materials_and_depths_sorts_as_the_draw_order_rules_say()
    {
        var materials = Enumerable.Range(0, 5).Select(_ => new Material()).ToArray();
        float[] depths = [float.NaN, float.NegativeInfinity, -3.5f, -0f, 0f, 1e-30f, 2f, 2f, 7.25f, float.PositiveInfinity];
        int[] queues = [-5, RenderQueue.Background, RenderQueue.Geometry, RenderQueue.FirstBlended - 1, RenderQueue.FirstBlended, RenderQueue.Transparent];
        var random = new Random(7);
        var draws = Enumerable.Range(0, 400).Select(i => new DrawItem
        {
            Kind = DrawKind.Mesh, Queue = queues[random.Next(queues.Length)], Material = materials[random.Next(materials.Length)],
            Depth = depths[random.Next(depths.Length)], VertexStart = i,
        }).ToList();
        var list = new DrawList();
        foreach (var draw in draws) list.Add(draw);

        list.Sort(new DrawOrder());

        Assert.Equal(InDrawOrder(draws), Drawn(list).Select(d => d.VertexStart));
    }

    private static IEnumerable<DrawItem> Drawn(DrawList list) => Enumerable.Range(0, list.Count).Select(i => list[i]);

    /// <summary>The draw order rules, stated plainly: what each sort must give, marked by each draw's first vertex.</summary>
    private static IEnumerable<int> InDrawOrder(IEnumerable<DrawItem> draws)
    {
        static bool Blended(DrawItem d) => d.Queue >= RenderQueue.FirstBlended;
        return draws.OrderBy(d => d.Queue)
            .ThenBy(d => Blended(d) ? 0 : d.Material.MadeOrder)
            .ThenBy(d => Blended(d) ? 0f : d.Depth)
            .ThenByDescending(d => Blended(d) ? d.Depth : 0f)
            .Select(d => d.VertexStart);
    }

    // A camera's next sort starts from its last order: nearly the same draws, the set shrunk or grown, or the depths
    // turned around (too far for the short pass), and the order still follows the rules.
    [Theory]
    [InlineData(400, 400, 0.01f)]
    [InlineData(400, 400, 50f)]
    [InlineData(400, 250, 0.01f)]
    [InlineData(250, 400, 0.01f)]
    [InlineData(400, 409, 0.01f)]
    [InlineData(400, 400, -1f)]
    public void A_sort_started_from_last_frames_order_gives_the_draw_order(int before, int after, float drift)
    {
        var materials = Enumerable.Range(0, 4).Select(_ => new Material()).ToArray();
        int[] queues = [RenderQueue.Geometry, RenderQueue.Transparent];
        var random = new Random(11);
        DrawItem Make(int i, float depth) => new()
        {
            Kind = DrawKind.Mesh, Queue = queues[i % 2], Material = materials[i % materials.Length], Depth = depth, VertexStart = i,
        };
        var depths = Enumerable.Range(0, Math.Max(before, after)).Select(_ => (float)random.NextDouble() * 100f).ToArray();
        var kept = new DrawOrder();
        var list = new DrawList();
        for (int i = 0; i < before; i++) list.Add(Make(i, depths[i]));
        list.Sort(kept);

        // Negative drift turns every depth around; a positive one moves each a little.
        var next = Enumerable.Range(0, after)
            .Select(i => Make(i, drift < 0f ? 100f - depths[i] : depths[i] + ((float)random.NextDouble() - 0.5f) * drift)).ToList();
        list.Clear();
        foreach (var draw in next) list.Add(draw);
        list.Sort(kept);

        Assert.Equal(InDrawOrder(next), Drawn(list).Select(d => d.VertexStart));
        Assert.Equal(Drawn(list).Select(d => d.VertexStart), kept.Indices.Take(kept.Count));
    }
}
