using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>A widget's triangles in its local space, three vertices per triangle, rebuilt only when the widget changes.</summary>
public sealed class UiGeometry
{
    public List<UiVertex> Vertices { get; } = [];

    public int Count => Vertices.Count;

    public void Clear() => Vertices.Clear();

    /// <summary>Adds a rectangle (y up) with texture coordinates (v down) as two triangles.</summary>
    public void AddQuad(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, Color color)
    {
        // v0 is the texture row at y1 (top), v1 at y0 (bottom).
        var bl = new UiVertex(new Vector2(x0, y0), new Vector2(u0, v1), color);
        var tl = new UiVertex(new Vector2(x0, y1), new Vector2(u0, v0), color);
        var tr = new UiVertex(new Vector2(x1, y1), new Vector2(u1, v0), color);
        var br = new UiVertex(new Vector2(x1, y0), new Vector2(u1, v1), color);
        AddQuad(bl, tl, tr, br);
    }

    public void AddQuad(in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
        Vertices.Add(a);
        Vertices.Add(c);
        Vertices.Add(d);
    }

    public void AddTriangle(in UiVertex a, in UiVertex b, in UiVertex c)
    {
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
    }
}
