/*
 * Checks the six-cornered radar figure that a behaviour draws into a UiMesh, in a clipping and a
 * stretching form, along with its tint, texture and a centroid helper. The setters rebuild the
 * mesh or material at once, so the tests step no frames and read the result straight from the
 * UiMesh. Corner 0 lies on the positive X axis, and the others follow counter-clockwise, 60
 * degrees apart.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Ui;
using Game.Scene.Behaviours;

namespace Game.Tests.Scene.Behaviours;

public sealed class PracticeRadarTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static (UiMesh Shown, RuBhvDrawPracticeMesh Radar) Radar()
    {
        var go = new GameObject("Radar");
        // Added before the radar behaviour and to the same object, since that is the mesh it draws
        // into.
        var shown = go.AddComponent<UiMesh>();
        return (shown, go.AddComponent<RuBhvDrawPracticeMesh>());
    }

    [Fact]
    public void Clip_mode_writes_six_separate_triangles_cut_from_a_fixed_texture_disc()
    {
        var (shown, radar) = Radar();
        radar.SetClipValue(10f, 4f, 4f, 10f, 4f, 4f);
        var mesh = shown.Mesh;

        Assert.Equal(18, mesh.VertexCount);
        Assert.Equal(Enumerable.Range(0, 18), mesh.Triangles);
        // Triangle k runs centre, corner k, corner k + 1; the last closes on corner 0.
        Assert.Equal([Vector3.Zero, new(10f, 0f, 0f), new(2f, 0.866f * 4f, 0f)], mesh.Vertices[..3]);
        Assert.Equal(new Vector3(10f, 0f, 0f), mesh.Vertices[17]);
        // A value of 10 reaches the disc's rim: P0 at (1, 0.5), P3 at (0, 0.5).
        Assert.Equal(new Vector2(0.5f, 0.5f), mesh.Uv[0]);
        Assert.Equal(new Vector2(1f, 0.5f), mesh.Uv[1]);
        // Index 8 is 3 * 2 + 2, the last vertex of triangle 2, which is corner 3.
        Assert.Equal(0f, mesh.Uv[8].X, 5);
        // A value of 10 spans half the texture, so one unit is 0.05. At 60 degrees that makes
        // 0.025 across and 0.0433 up, and a value of 4 lands at (0.6, 0.6732).
        Assert.Equal(new Vector2(0.5f + 0.025f * 4f, 0.5f + 0.0433f * 4f), mesh.Uv[2]);
        Assert.All(Enumerable.Range(0, 6), k => AssertCounterClockwise(mesh.Vertices[3 * k + 1], mesh.Vertices[3 * k + 2]));
    }

    /// <summary>
    /// The cross product of p and q is positive only if q lies counter-clockwise from p around the
    /// centre; a collapsed triangle gives 0 and fails.
    /// </summary>
    private static void AssertCounterClockwise(Vector3 p, Vector3 q) => Assert.True(p.X * q.Y - q.X * p.Y > 0f);

    [Fact]
    public void Stretch_mode_is_a_seven_vertex_fan_whose_rim_samples_the_texture_corner()
    {
        var (shown, radar) = Radar();
        radar.SetStretchValue(1f, 2f, 3f, 4f, 5f, 6f);
        var mesh = shown.Mesh;

        Assert.Equal(7, mesh.VertexCount);
        // Triangles share vertices here: 0 is the centre, corner k is vertex k + 1, and the last
        // triangle returns to vertex 1.
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 1], mesh.Triangles);
        Assert.Equal(Vector2.Zero, mesh.Uv[0]);
        Assert.All(mesh.Uv[1..], uv => Assert.Equal(Vector2.One, uv));
        // Vertex 5 is corner 4, at 240 degrees, and takes the fifth value, 5.
        Assert.Equal(new Vector3(-0.5f * 5f, -0.866f * 5f, 0f), mesh.Vertices[5]);
        Assert.Equal(7, mesh.Normals.Length);
    }

    [Fact]
    public void All_zeros_collapse_every_vertex_to_the_centre_and_a_redraw_replaces_the_figure()
    {
        var (shown, radar) = Radar();
        // Draws seven vertices first, so the 18 below show that the old figure was replaced and
        // not added to.
        radar.SetStretchValue(1f, 2f, 3f, 4f, 5f, 6f);
        radar.SetClipValue(0f, 0f, 0f, 0f, 0f, 0f);
        Assert.Equal(18, shown.Mesh.VertexCount);
        Assert.All(shown.Mesh.Vertices, v => Assert.Equal(Vector3.Zero, v));
        // In clip mode the texture points shrink with the values, so zeros bring them to the
        // disc's centre as well.
        Assert.All(shown.Mesh.Uv, uv => Assert.Equal(new Vector2(0.5f, 0.5f), uv));

        radar.SetStretchValue(0f, 0f, 0f, 0f, 0f, 0f);
        Assert.All(shown.Mesh.Vertices, v => Assert.Equal(Vector3.Zero, v));
        Assert.Equal(7, shown.Mesh.Uv.Length);
    }

    [Fact]
    public void Colour_bytes_become_the_material_tint_and_the_texture_its_main_texture()
    {
        var (shown, radar) = Radar();
        radar.SetColor(new Color32(255, 0, 0, 128));
        Assert.Equal(new Color(1f, 0f, 0f, 128f / 255f), shown.Material.Color);
        Assert.Equal(0.50196f, shown.Material.Color.A, 5);

        var texture = new RenderTexture(4, 4, 0);
        radar.SetMaterial(texture);
        Assert.Same(texture, shown.Material.MainTexture);
    }

    [Fact]
    public void The_centroid_of_a_square_is_its_centre()
    {
        // The sides differ, 4 by 2, so a result with X and Y swapped would be noticed.
        var centroid = RuBhvDrawPracticeMesh.compute2DPolygonCentroid([new(0f, 0f), new(4f, 0f), new(4f, 2f), new(0f, 2f)]);
        Assert.Equal(new Vector2(2f, 1f), centroid);
    }
}
