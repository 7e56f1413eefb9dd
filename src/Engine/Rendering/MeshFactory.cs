/*
 * Builds meshes by feeding vertices and triangles to a MeshBuilder and turning the result into a
 * Mesh. Shared answers from a cache and falls back on Create, which limits its inputs and picks a
 * helper by shape. Round shapes are profiles revolved around the Y axis, while planes and height
 * ground come from Grid. Corners must be handed to Quad in the order that makes the winding agree
 * with the normals.
 */
using System.Collections.Concurrent;
using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Procedural meshes. Shapes are centred on the origin and sized by a bounding box (capsules, cylinders and cones
/// take their radius from the smaller horizontal size); the cached ones are shared and must not be edited.
/// </summary>
public static class MeshFactory
{
    private const int DefaultSegments = 16;
    /// <summary>
    /// Keyed by shape, size and the clamped segment count, so requests for 1 and 3 segments share
    /// an entry. Entries stay for the life of the process, so many different sizes add up.
    /// </summary>
    private static readonly ConcurrentDictionary<(MeshShape, Vector3, int), Mesh> Cache = new();

    /// <summary>A shared mesh of the shape and size; build your own with <see cref="Create"/> to edit one.</summary>
    public static Mesh Shared(MeshShape shape, Vector3 size, int segments = DefaultSegments) =>
        Cache.GetOrAdd((shape, size, Math.Clamp(segments, 3, 64)), static key => Create(key.Item1, key.Item2, key.Item3));

    public static Mesh Create(MeshShape shape, Vector3 size, int segments = DefaultSegments)
    {
        segments = Math.Clamp(segments, 3, 64);
        // The small floor on each side keeps Stretch from dividing by zero and the cone's slant
        // from having no length.
        size = Vector3.Max(size, new Vector3(1e-4f));
        var b = new MeshBuilder();
        float radius = MathF.Min(size.X, size.Z) * 0.5f;
        float half = size.Y * 0.5f;
        switch (shape)
        {
            case MeshShape.Box: Box(b, size); break;
            // The sphere is built with diameter 1 and stretched afterwards, which makes an
            // ellipsoid when the sides differ. Stretch needs a finished mesh, hence the early
            // return.
            case MeshShape.Sphere: Sphere(b, segments); return Stretch(b.Build("Sphere"), size);
            case MeshShape.Capsule: Capsule(b, radius, size.Y, segments); break;
            case MeshShape.Cylinder:
                // Both rows carry a purely sideways normal. The discs add their own rim vertices
                // with vertical normals, which keeps the edge sharp.
                b.Revolve([(radius, -half, Vector2.UnitX), (radius, half, Vector2.UnitX)], segments);
                b.Disc(half, radius, segments, up: true);
                b.Disc(-half, radius, segments, up: false);
                break;
            case MeshShape.Cone:
            {
                // The side runs from (radius, -half) to (0, half), and (size.Y, radius) is
                // perpendicular to it. With height 4 and radius 3 the normal is (0.8, 0.6).
                var slant = Vector2.Normalize(new Vector2(size.Y, radius));
                b.Revolve([(radius, -half, slant), (0f, half, slant)], segments);
                b.Disc(-half, radius, segments, up: false);
                break;
            }
            // 16 segments give 4 by 4 cells, and 3 segments still give one. The height of the size
            // plays no part.
            case MeshShape.Plane: Grid(b, size.X, size.Z, Math.Max(1, segments / 4), static (_, _) => 0f); break;
            case MeshShape.Quad:
            {
                // Faces -Z, towards a camera looking down +Z.
                int a = b.Vertex(new Vector3(-size.X / 2, -size.Y / 2, 0), -Vector3.UnitZ, new Vector2(0, 0));
                int c = b.Vertex(new Vector3(-size.X / 2, size.Y / 2, 0), -Vector3.UnitZ, new Vector2(0, 1));
                int d = b.Vertex(new Vector3(size.X / 2, -size.Y / 2, 0), -Vector3.UnitZ, new Vector2(1, 0));
                int e = b.Vertex(new Vector3(size.X / 2, size.Y / 2, 0), -Vector3.UnitZ, new Vector2(1, 1));
                b.Quad(a, c, d, e);
                break;
            }
        }
        return b.Build(shape.ToString());
    }

    /// <summary>
    /// Ground from a height grid: heights[row * columns + column], rows along +Z, columns along +X, cells of
    /// <paramref name="cellSize"/>, with the grid's minimum corner at the origin.
    /// </summary>
    public static Mesh Ground(float[] heights, int columns, float cellSize)
    {
        // A grid needs two columns, two full rows and a positive cell. Six heights in 3 columns
        // pass as 2 rows; seven are refused.
        if (columns < 2 || heights.Length < columns * 2 || heights.Length % columns != 0 || cellSize <= 0f)
        {
            EngineLog.Error($"Ground grid of {heights.Length} heights in {columns} columns (cell {cellSize}) is not a grid; a flat cell is used.");
            heights = new float[4];
            columns = 2;
            cellSize = MathF.Max(cellSize, 1f);
        }
        int rows = heights.Length / columns;
        var b = new MeshBuilder();
        // Grid counts cells, one fewer than the points along a side. The lambda reads heights and
        // columns after any fallback above has replaced them.
        Grid(b, (columns - 1) * cellSize, (rows - 1) * cellSize, columns - 1, rows - 1,
            (c, r) => heights[r * columns + c], centred: false);
        var mesh = b.Build("Ground");
        // Grid gives its vertices straight-up normals, so the slopes are worked out from the
        // finished triangles.
        mesh.RecalculateNormals();
        return mesh;
    }

    private static void Box(MeshBuilder b, Vector3 size)
    {
        var h = size * 0.5f;
        // N is the outward normal and U the direction in which the texture's first coordinate
        // grows.
        Span<(Vector3 N, Vector3 U)> faces =
        [
            (Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitX, -Vector3.UnitZ),
            (Vector3.UnitY, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX),
            (Vector3.UnitZ, -Vector3.UnitX), (-Vector3.UnitZ, Vector3.UnitX),
        ];
        foreach (var (n, u) in faces)
        {
            // With v = u × n, the quad's v × u comes back to n, so the face looks outwards. On the
            // four side faces v is +Y, which keeps their textures upright.
            var v = Vector3.Cross(u, n);
            var c = n * h;
            // Each direction lies along one axis, so multiplying by h picks that axis's half size.
            // For size (2, 4, 6) the +X face has its centre at (1, 0, 0), hu (0, 0, 3) and hv (0,
            // 2, 0).
            var hu = u * h;
            var hv = v * h;
            int a = b.Vertex(c - hu - hv, n, new Vector2(0, 0));
            int p = b.Vertex(c - hu + hv, n, new Vector2(0, 1));
            int q = b.Vertex(c + hu - hv, n, new Vector2(1, 0));
            int r = b.Vertex(c + hu + hv, n, new Vector2(1, 1));
            b.Quad(a, p, q, r);
        }
    }

    private static void Sphere(MeshBuilder b, int segments)
    {
        // 16 segments give 8 stacks and 9 rows; the minimum of 2 keeps an equator between the
        // poles.
        int stacks = Math.Max(2, segments / 2);
        var rows = new (float, float, Vector2)[stacks + 1];
        for (int i = 0; i <= stacks; i++)
        {
            float phi = -MathF.PI / 2 + MathF.PI * i / stacks;
            var n = new Vector2(MathF.Cos(phi), MathF.Sin(phi));
            rows[i] = (0.5f * n.X, 0.5f * n.Y, n);
        }
        b.Revolve(rows, segments);
    }

    private static void Capsule(MeshBuilder b, float radius, float height, int segments)
    {
        // Half the length of the straight wall: height 2 with radius 0.5 gives 0.5. A height below
        // the diameter gives 0, and the result is a sphere taller than asked.
        float straight = MathF.Max(0f, height * 0.5f - radius);
        int quarter = Math.Max(2, segments / 4);
        var rows = new List<(float, float, Vector2)>();
        for (int i = 0; i <= quarter; i++)
        {
            float phi = -MathF.PI / 2 + MathF.PI / 2 * i / quarter;
            var n = new Vector2(MathF.Cos(phi), MathF.Sin(phi));
            rows.Add((radius * n.X, -straight + radius * n.Y, n));
        }
        // The equator appears a second time, now at +straight; the band between the two equator
        // rows is the wall.
        for (int i = 0; i <= quarter; i++)
        {
            float phi = MathF.PI / 2 * i / quarter;
            var n = new Vector2(MathF.Cos(phi), MathF.Sin(phi));
            rows.Add((radius * n.X, straight + radius * n.Y, n));
        }
        b.Revolve(rows.ToArray(), segments);
    }

    private static void Grid(MeshBuilder b, float width, float depth, int cells, Func<int, int, float> height) =>
        Grid(b, width, depth, cells, cells, height, centred: true);

    /// <summary>
    /// Columns and rows are cell counts and divide below, so both must be at least 1.
    /// </summary>
    private static void Grid(MeshBuilder b, float width, float depth, int columns, int rows, Func<int, int, float> height, bool centred)
    {
        int start = b.VertexCount;
        var origin = centred ? new Vector3(-width / 2, 0, -depth / 2) : Vector3.Zero;
        for (int r = 0; r <= rows; r++)
            for (int c = 0; c <= columns; c++)
                b.Vertex(origin + new Vector3(width * c / columns, height(c, r), depth * r / rows), Vector3.UnitY,
                    new Vector2((float)c / columns, (float)r / rows));
        int stride = columns + 1;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                // With 4 columns the stride is 5, so column 1 of row 2 starts at 11 past start and
                // uses corners 11, 16, 12 and 17. Going along +Z before +X makes the cell face up.
                int a = start + r * stride + c;
                b.Quad(a, a + stride, a + 1, a + stride + 1);
            }
    }

    /// <summary>Scales a unit mesh to a size, correcting its normals for the stretch.</summary>
    private static Mesh Stretch(Mesh mesh, Vector3 size)
    {
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] *= size;
            // Normals are divided where positions are multiplied, so they stay perpendicular to
            // the surface. Stretching X by 2 turns (0.707, 0.707, 0) into about (0.447, 0.894, 0).
            normals[i] = Vector3.Normalize(normals[i] / size);
        }
        // The arrays were changed in place; assigning them again recalculates the bounds and bumps
        // the version.
        mesh.Vertices = vertices;
        mesh.Normals = normals;
        return mesh;
    }
}
