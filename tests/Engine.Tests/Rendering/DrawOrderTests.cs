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
}
