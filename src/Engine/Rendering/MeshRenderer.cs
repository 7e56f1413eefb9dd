using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>Draws a mesh at its object's transform with its first material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Mesh is null ? new Bounds(Transform.Position, default) : Mesh.Bounds.Transformed(Transform.LocalToWorldMatrix);

    internal override void Collect(DrawList list, in ViewBasis view)
    {
        if (Mesh is null || Mesh.VertexCount == 0) return;
        var world = Transform.LocalToWorldMatrix;
        var material = SharedMaterial;
        list.Add(new DrawItem
        {
            Kind = DrawKind.Mesh,
            Mesh = Mesh,
            World = world,
            Material = material,
            Queue = material.RenderQueue,
            Depth = DepthOf(view, world.Translation),
            Source = this,
        });
    }
}
