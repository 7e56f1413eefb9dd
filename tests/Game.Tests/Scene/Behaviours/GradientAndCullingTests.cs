/*
 * Checks how a gradient recolours UI vertices, and how a culling behaviour sets a camera's layer
 * distances and hides tagged scenery. The gradient tests build a vertex list and hand it to
 * ModifyMesh, which changes it in place, so they step no frames. The culling test works through
 * the host instead, because the hiding waits for a timer.
 */
using Engine;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework;
using Game.Scene.Behaviours;
using static Game.Scene.Behaviours.RuBhvGradient;

namespace Game.Tests.Scene.Behaviours;

public sealed class GradientAndCullingTests : IDisposable
{
    private static readonly Color Top = new(1f, 0f, 0f);
    private static readonly Color Bottom = new(0f, 0f, 1f);
    /// <summary>
    /// Halfway between Top and Bottom after rounding to a byte: no byte divided by 255 gives
    /// exactly 0.5, so the expected colour takes the same rounding.
    /// </summary>
    private static readonly Color Mid = new(Color.ToByte(0.5f) / 255f, 0f, Color.ToByte(0.5f) / 255f);
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private RuBhvGradient Gradient(GradientMode mode, GradientDir dir) =>
        new GameObject("Label").AddComponent<RuBhvGradient>() is var g ? Configure(g, mode, dir) : null!;

    private static RuBhvGradient Configure(RuBhvGradient g, GradientMode mode, GradientDir dir)
    {
        g.gradientMode = mode;
        g.gradientDir = dir;
        g.vertex1 = Top;
        g.vertex2 = Bottom;
        return g;
    }

    /// <summary>One quad as the UI builds it: bottom left, top left, top right, then bottom left, top right, bottom right.</summary>
    private static List<UiVertex> Quad(float y0 = 0f, float y1 = 10f)
    {
        var geometry = new UiGeometry();
        geometry.AddQuad(0, y0, 10, y1, 0, 0, 1, 1, Color.White);
        return geometry.Vertices;
    }

    /// <summary>
    /// Read the rows by corner, not by the direction's name: Vertical gives both left corners Top
    /// and both right ones Bottom, so it changes from left to right, while Horizontal changes from
    /// bottom to top.
    /// </summary>
    public static TheoryData<GradientDir, Color[]> Corners => new()
    {
        // Corners bottom left, top left, top right, bottom right.
        { GradientDir.Vertical, [Top, Top, Bottom, Bottom] },
        { GradientDir.Horizontal, [Top, Bottom, Bottom, Top] },
        { GradientDir.DiagonalLeftToRight, [Top, Mid, Bottom, Mid] },
        { GradientDir.DiagonalRightToLeft, [Mid, Top, Mid, Bottom] },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void Local_gradients_colour_each_corner_of_a_quad_by_the_table(GradientDir dir, Color[] corners)
    {
        var vertices = Quad();
        Gradient(GradientMode.Local, dir).ModifyMesh(vertices);
        // A quad has six vertices for four corners, so bottom left (0) and top right (2) appear
        // twice.
        Assert.Equal([corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]], vertices.Select(v => v.Color));
    }

    [Fact]
    public void A_global_gradient_runs_from_the_last_vertex_to_the_first_and_a_diagonal_turns_vertical()
    {
        // The order of the quads matters, as the range is taken from the first and last vertices.
        // With the lower quad first, it would run from y = 0 to y = 10, upside down.
        var geometry = new UiGeometry();
        geometry.AddQuad(0, 10, 10, 20, 0, 0, 1, 1, Color.White);
        geometry.AddQuad(0, 0, 10, 10, 0, 0, 1, 1, Color.White);
        var vertices = geometry.Vertices;
        var g = Gradient(GradientMode.Global, GradientDir.DiagonalLeftToRight);
        g.ModifyMesh(vertices);
        // ModifyMesh writes the replaced direction back to the component, so the change outlasts
        // the call.
        Assert.Equal(GradientDir.Vertical, g.gradientDir);
        // First vertex y = 10 (t = 1), last y = 0 (t = 0); the top corners at y = 20 clamp to vertex1.
        Assert.Equal(Top, vertices[0].Color);
        Assert.Equal(Top, vertices[1].Color);
        Assert.Equal(Bottom, vertices[^1].Color);
    }

    [Fact]
    public void A_global_gradient_on_one_line_takes_the_top_colour_and_own_coloured_vertices_are_kept()
    {
        // Both edges lie at y = 5, so the height range is zero and no position within it can be
        // worked out; the vertices must then take vertex1.
        var vertices = Quad(5f, 5f);
        var marked = new Color(0f, 1f, 0f);
        // The with expression yields a changed copy, which has to be stored back in the list.
        // Green differs from the white that Quad gives, and that marks the vertex as having its
        // own colour.
        vertices[1] = vertices[1] with { Color = marked };
        Gradient(GradientMode.Global, GradientDir.Vertical).ModifyMesh(vertices);
        Assert.All(vertices.Where((_, i) => i != 1), v => Assert.Equal(Top, v.Color));
        Assert.Equal(marked, vertices[1].Color);
    }

    [Fact]
    public void Low_scene_detail_hides_the_can_hide_object_at_the_next_timer_firing_and_sets_the_layer_distances()
    {
        var scenery = new GameObject("Trees") { Tag = RuBhvCullingDistance.CanHideTag };
        var camera = new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera>();
        camera.GameObject.AddComponent<RuBhvCullingDistance>();
        _host.Step();
        // Layers 0, 14 and 25 share 60, while 24, 26 and 27 have their own distances; layer 9
        // below stays at 0.
        Assert.Equal([60f, 60f, 62f, 60f, 50f, 100f], new[] { 0, 14, 24, 25, 26, 27 }.Select(l => camera.LayerCullDistances[l]));
        Assert.Equal(0f, camera.LayerCullDistances[9]);

        KaPlayerSetting.SetInt("SceneDetail", (int)RuSceneDetail.Low);
        // The new detail is not acted on at once: the object is still active 230 frames later and
        // must be hidden within the next 20.
        _host.Step(230);
        Assert.True(scenery.ActiveSelf);
        _host.Step(20);
        Assert.False(scenery.ActiveSelf);
    }
}
