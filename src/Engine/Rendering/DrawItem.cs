using System.Numerics;

namespace Engine.Rendering;

/// <summary>One draw of a camera pass.</summary>
public struct DrawItem
{
    public DrawKind Kind;
    public Mesh? Mesh;
    public Matrix4x4 World;
    public Material Material;
    public int Queue;
    /// <summary>Distance along the camera's forward, for sorting.</summary>
    public float Depth;
    /// <summary>For quads: first vertex and vertex count in <see cref="DrawList.Vertices"/>.</summary>
    public int VertexStart;
    public int VertexCount;
    public Renderer Source;
}
