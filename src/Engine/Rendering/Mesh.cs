/*
 * Keeps the arrays of one mesh together with the bounds and version that follow from them.
 * Assigning an array goes through a setter that stores it and bumps the version, and new vertices
 * also bring new bounds. RecalculateNormals reads both vertices and triangles, so set those two
 * first. The setters do not compare lengths or indices; IsValid does that on request.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Triangle geometry: positions, normals, texture coordinates and optional vertex colours, triangles clockwise
/// when seen from the front. Every write bumps <see cref="Version"/> so a backend knows to upload again.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private Color[] _colors = [];
    private int[] _triangles = [];

    public string Name { get; set; } = "";
    public int Version { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>
    /// The setter keeps the array it is given and the getter hands the same one back, so writing
    /// into an element bypasses the setter. After moving vertices in place, call RecalculateBounds
    /// and Touch.
    /// </summary>
    public Vector3[] Vertices { get => _vertices; set { _vertices = value ?? []; RecalculateBounds(); Touch(); } }
    public Vector3[] Normals { get => _normals; set { _normals = value ?? []; Touch(); } }
    public Vector2[] Uv { get => _uv; set { _uv = value ?? []; Touch(); } }
    public Color[] Colors { get => _colors; set { _colors = value ?? []; Touch(); } }
    public int[] Triangles { get => _triangles; set { _triangles = value ?? []; Touch(); } }

    public int VertexCount => _vertices.Length;
    public int TriangleCount => _triangles.Length / 3;

    /// <summary>Marks the geometry as changed after writing into the arrays in place.</summary>
    public void Touch() => Version++;

    public void Clear()
    {
        _vertices = []; _normals = []; _uv = []; _colors = []; _triangles = [];
        Bounds = default;
        Touch();
    }

    public void RecalculateBounds()
    {
        // An empty mesh has no first vertex to start the minimum and maximum from.
        if (_vertices.Length == 0) { Bounds = default; return; }
        var min = _vertices[0];
        var max = min;
        foreach (var v in _vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Smooth normals from the triangles (area weighted).</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[_vertices.Length];
        for (int i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            // As uint a negative index becomes huge, so one comparison covers both ends; a
            // triangle outside the vertices is skipped instead of throwing.
            if ((uint)a >= normals.Length || (uint)b >= normals.Length || (uint)c >= normals.Length) continue;
            // The cross product is twice as long as the triangle's area, so adding it without
            // normalizing gives larger triangles more weight.
            var n = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            normals[a] += n; normals[b] += n; normals[c] += n;
        }
        // A vertex in no triangle, or whose sums cancel out, has length zero and would normalize
        // to NaN; it points up instead.
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        _normals = normals;
        Touch();
    }

    /// <summary>True when the triangle indices and the optional channels fit the vertex count.</summary>
    public bool IsValid(out string problem)
    {
        problem = "";
        if (_triangles.Length % 3 != 0) { problem = "triangle index count is not a multiple of 3"; return false; }
        foreach (var index in _triangles)
            if ((uint)index >= (uint)_vertices.Length) { problem = $"triangle index {index} is outside {_vertices.Length} vertices"; return false; }
        // An empty optional channel passes; one with entries needs exactly one per vertex.
        if (_normals.Length != 0 && _normals.Length != _vertices.Length) { problem = "normal count differs from vertex count"; return false; }
        if (_uv.Length != 0 && _uv.Length != _vertices.Length) { problem = "uv count differs from vertex count"; return false; }
        if (_colors.Length != 0 && _colors.Length != _vertices.Length) { problem = "colour count differs from vertex count"; return false; }
        return true;
    }
}
