using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// A widget drawing the triangles of its own <see cref="Mesh"/> in its local units (x, y of each vertex, z ignored),
/// textured and tinted by its own <see cref="Material"/> and the widget colour. Mesh texture coordinates have v up.
/// </summary>
[SceneComponent("UiMesh")]
public sealed class UiMesh : UiWidget, ISceneComponent
{
    private int _filledMeshVersion = -1;
    private Color _filledTint;
    private Texture? _filledTexture;

    public Mesh Mesh { get; } = new();

    public Material Material { get; } = new("Ui");

    public override UiImage? Image => Material.MainTexture is { } texture ? UiImage.Of(texture) : null;

    // The mesh and material are written by their owners, not through the widget.
    protected override bool IsStale =>
        _filledMeshVersion != Mesh.Version || _filledTint != Material.Color || _filledTexture != Material.MainTexture;

    protected override void OnFill(UiGeometry geometry)
    {
        _filledMeshVersion = Mesh.Version;
        _filledTint = Material.Color;
        _filledTexture = Material.MainTexture;
        var vertices = Mesh.Vertices;
        var uv = Mesh.Uv;
        var triangles = Mesh.Triangles;
        var tint = Color * Material.Color;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            if ((uint)triangles[i] >= vertices.Length || (uint)triangles[i + 1] >= vertices.Length || (uint)triangles[i + 2] >= vertices.Length) continue;
            geometry.AddTriangle(Vertex(triangles[i]), Vertex(triangles[i + 1]), Vertex(triangles[i + 2]));
        }

        UiVertex Vertex(int index)
        {
            var p = vertices[index];
            var t = index < uv.Length ? uv[index] : default;
            return new UiVertex(new(p.X, p.Y), new(t.X, 1f - t.Y), tint);
        }
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadWidget(this, f);
        if (UiFields.Texture(this, f) is { } texture) Material.MainTexture = texture;
    }
}
