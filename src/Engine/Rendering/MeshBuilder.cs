using System.Numerics;

namespace Engine.Rendering;

/// <summary>Accumulates vertices and triangles (clockwise from the front) for the procedural shapes.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uv = new();
    private readonly List<int> _triangles = new();

    public int VertexCount => _positions.Count;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uv.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>Two triangles over a quad whose corners a, b = a + side, c = a + other side, d = opposite; faces (b - a) × (c - a).</summary>
    public void Quad(int a, int b, int c, int d)
    {
        _triangles.Add(a); _triangles.Add(b); _triangles.Add(c);
        _triangles.Add(c); _triangles.Add(b); _triangles.Add(d);
    }

    public void Triangle(int a, int b, int c)
    {
        _triangles.Add(a); _triangles.Add(b); _triangles.Add(c);
    }

    /// <summary>
    /// Revolves a profile (radius, height, normal in the radius/height plane) around +Y; rows run bottom to top.
    /// </summary>
    public void Revolve(ReadOnlySpan<(float Radius, float Y, Vector2 Normal)> profile, int segments)
    {
        int start = VertexCount;
        for (int row = 0; row < profile.Length; row++)
        {
            var (radius, y, n) = profile[row];
            for (int s = 0; s <= segments; s++)
            {
                float angle = s * MathF.Tau / segments;
                float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
                Vertex(new Vector3(radius * cos, y, radius * sin), Vector3.Normalize(new Vector3(n.X * cos, n.Y, n.X * sin)),
                    new Vector2((float)s / segments, profile.Length > 1 ? (float)row / (profile.Length - 1) : 0f));
            }
        }
        int stride = segments + 1;
        for (int row = 0; row + 1 < profile.Length; row++)
            for (int s = 0; s < segments; s++)
            {
                int a = start + row * stride + s;
                Quad(a, a + stride, a + 1, a + stride + 1);
            }
    }

    /// <summary>A flat disc at height y facing up or down.</summary>
    public void Disc(float y, float radius, int segments, bool up)
    {
        var normal = up ? Vector3.UnitY : -Vector3.UnitY;
        int center = Vertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        int first = VertexCount;
        for (int s = 0; s <= segments; s++)
        {
            float angle = s * MathF.Tau / segments;
            float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
            Vertex(new Vector3(radius * cos, y, radius * sin), normal, new Vector2(0.5f + cos * 0.5f, 0.5f + sin * 0.5f));
        }
        for (int s = 0; s < segments; s++)
        {
            if (up) Triangle(center, first + s + 1, first + s);
            else Triangle(center, first + s, first + s + 1);
        }
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh { Name = name };
        mesh.Vertices = _positions.ToArray();
        mesh.Normals = _normals.ToArray();
        mesh.Uv = _uv.ToArray();
        mesh.Triangles = _triangles.ToArray();
        return mesh;
    }
}
