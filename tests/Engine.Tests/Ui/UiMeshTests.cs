/*
 * Checks the widget that draws a free triangle mesh inside the UI. Fan builds a one-triangle mesh
 * under a panel, and Drawn rebuilds the UI and returns the vertices that came out. The tests cover
 * placement, texture coordinates and tint, then redrawing after the mesh or material changes, and
 * last clipping by the panel.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiMeshTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    private UiMesh Fan(UiPanel panel, Vector2 position = default)
    {
        var widget = _ui.Widget<UiMesh>("mesh", panel.Transform, 0, position: position);
        // The third point has a depth of 5, which must not show in the two-dimensional positions
        // drawn.
        widget.Mesh.Vertices = [Vector3.Zero, new(20f, 0f, 0f), new(0f, 20f, 5f)];
        widget.Mesh.Uv = [new(0f, 0f), new(1f, 0f), new(1f, 1f)];
        widget.Mesh.Triangles = [0, 1, 2];
        return widget;
    }

    private IReadOnlyList<UiVertex> Drawn()
    {
        // Edits to the mesh or its material show in the draw list only after this pass, so the
        // tests read vertices through here.
        _ui.Ui.Rebuild();
        return _ui.Ui.DrawList.Vertices;
    }

    [Fact]
    public void Draws_the_mesh_triangles_in_local_units_with_v_turned_down_and_the_material_tint()
    {
        var panel = _ui.Panel("P", 0);
        var mesh = Fan(panel, new Vector2(100f, 50f));
        mesh.Material.Color = new Color(1f, 0f, 0f, 0.5f);

        var drawn = Drawn();
        Assert.Equal(3, drawn.Count);
        // The screen is 1280 × 720 with the UI origin at its centre: local (20, 0) lands 20 pixels right of the widget.
        Assert.Equal(drawn[0].Position + new Vector2(20f, 0f), drawn[1].Position);
        Assert.Equal(20f, MathF.Abs(drawn[2].Position.Y - drawn[0].Position.Y), 3);
        // V is drawn as 1 - v: the mesh's (0, 0) becomes (0, 1) and its (1, 1) becomes (1, 0).
        Assert.Equal([new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(1f, 0f)], drawn.Select(v => v.Uv));
        Assert.All(drawn, v => Assert.Equal(new Color(1f, 0f, 0f, 0.5f), v.Color));
    }

    [Fact]
    public void Rewriting_the_mesh_or_its_material_redraws_and_bad_indices_are_skipped()
    {
        var panel = _ui.Panel("P", 0);
        var mesh = Fan(panel);
        Assert.Equal(3, Drawn().Count);

        mesh.Mesh.Vertices = [.. mesh.Mesh.Vertices, new(-20f, 0f, 0f)];
        mesh.Mesh.Uv = [.. mesh.Mesh.Uv, Vector2.Zero];
        // There are four vertices now, so index 9 points past the end. That triangle is left out
        // whole and the other two give 6 vertices.
        mesh.Mesh.Triangles = [0, 1, 2, 0, 2, 3, 0, 3, 9];
        Assert.Equal(6, Drawn().Count);

        mesh.Material.Color = new Color(0f, 1f, 0f, 1f);
        Assert.All(Drawn(), v => Assert.Equal(0f, v.Color.R));

        mesh.Mesh.Clear();
        Assert.Empty(Drawn());
    }

    [Fact]
    public void Is_clipped_like_other_widgets()
    {
        var panel = _ui.Panel("Clip", 0);
        panel.Clipping = UiClipping.Hard;
        panel.BaseClipRegion = new Vector4(0f, 0f, 20f, 100f);
        var mesh = Fan(panel);
        mesh.Mesh.Vertices = [new(-50f, 0f, 0f), new(50f, 0f, 0f), new(0f, 30f, 0f)];
        // The clip is 20 wide around screen x 640, so the triangle, which would reach from 590 to
        // 690, has to be cut to 630 to 650. The extra 0.1 allows for rounding.
        Assert.All(Drawn(), v => Assert.InRange(v.Position.X, 629.9f, 650.1f));
    }
}
