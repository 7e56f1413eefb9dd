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

        list.Sort();

        var order = new string(list.Items.ToArray().Select(d => (char)d.VertexStart).ToArray());
        bool stoneFirst = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(stone) < System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(wood);
        Assert.Equal(stoneFirst ? "ecdabhgi" : "ebcdahgi", order);

        // A long list of equal keys (long enough to leave the small-list sort) keeps its collected order too.
        list.Clear();
        for (int i = 0; i < 64; i++) list.Add(Draw(((char)('0' + i)).ToString(), RenderQueue.Transparent, stone, i % 2));
        list.Sort();
        var ties = list.Items.ToArray().Select(d => d.VertexStart - '0').ToList();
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

        list.Sort();

        static bool Blended(DrawItem d) => d.Queue >= RenderQueue.FirstBlended;
        var expected = draws.OrderBy(d => d.Queue)
            .ThenBy(d => Blended(d) ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(d.Material))
            .ThenBy(d => Blended(d) ? 0f : d.Depth)
            .ThenByDescending(d => Blended(d) ? d.Depth : 0f)
            .Select(d => d.VertexStart);
        Assert.Equal(expected, list.Items.ToArray().Select(d => d.VertexStart));
    }
}
