using System.Numerics;

namespace Engine.Rendering;

/// <summary>A vertex of the camera-facing quads that particles, lines, trails and shadows are built of.</summary>
public struct QuadVertex
{
    public Vector3 Position;
    public Vector2 Uv;
    public Color Color;

    public QuadVertex(Vector3 position, Vector2 uv, Color color)
    {
        Position = position;
        Uv = uv;
        Color = color;
    }
}
