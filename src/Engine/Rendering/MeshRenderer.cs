using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>Draws a mesh at its object's transform with its first material.</summary>
[SceneComponent("MeshRenderer")]
public sealed class MeshRenderer : Renderer, ISceneComponent
{
    public Mesh? Mesh { get; set; }

    private (Bounds Local, int WorldVersion, Bounds World) _bounds = (default, -1, default);

    // Every camera asks for it every frame, and most parts stand still: kept while neither the mesh nor the pose changes.
    public override Bounds Bounds
    {
        get
        {
            var mesh = Mesh;
            if (mesh is null) return new Bounds(Transform.Position, default);
            var transform = Transform;
            var local = mesh.Bounds;
            // A pose that may have changed moves the version, so an unmoved one needs no matrix.
            int version = transform.WorldVersion;
            if (_bounds.WorldVersion != version || _bounds.Local.Center != local.Center || _bounds.Local.Extents != local.Extents)
                _bounds = (local, version, local.Transformed(transform.LocalToWorldMatrix));
            return _bounds.World;
        }
    }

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

    /// <summary>
    /// "shape" with "size" and "segments" (or "ground": heights, columns, cell size), and the material fields;
    /// "renderTextureOf" shows the render texture of the camera on the object with that id.
    /// </summary>
    public void ReadFields(ComponentFields fields)
    {
        if (fields.Child("ground") is { } ground)
            Mesh = MeshFactory.Ground(ground.Floats("heights"), ground.Int("columns"), ground.Float("cellSize", 1f));
        else
            Mesh = MeshFactory.Shared(fields.Enum("shape", MeshShape.Box), SceneFieldReader.Size(fields, "size", System.Numerics.Vector3.One), fields.Int("segments", 16));
        SharedMaterial = SceneFieldReader.Material(fields, "Standard", Color.White);
        if (fields.Object("renderTextureOf") is { } cameraObject)
            fields.AfterLoad(() =>
            {
                if (cameraObject.GetComponent<Camera>()?.TargetTexture is { } target) Material.MainTexture = target;
                else EngineLog.Error($"{fields.DocumentPath}: object \"{fields.ObjectPath}\" shows the render texture of {cameraObject.Name}, which has none.");
            });
    }
}
