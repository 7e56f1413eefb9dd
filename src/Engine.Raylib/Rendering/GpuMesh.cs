/*
 * Keeps a raylib mesh in step with an engine mesh. Sync compares versions and, on a change, frees
 * the old copy, checks the source, fills native arrays and uploads them. Version and Usable
 * together remember the last outcome, including a refusal, so calling Sync again on an unchanged
 * mesh costs one comparison.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using EngineMesh = Engine.Rendering.Mesh;
using EngineColor = Engine.Rendering.Color;

namespace Engine.Raylib.Rendering;

/// <summary>The uploaded copy of an engine mesh, rebuilt when the mesh's version changes.</summary>
internal sealed unsafe class GpuMesh
{
    public Mesh Mesh;
    /// <summary>
    /// No upload has been tried yet; a source with any other version gets past the check in Sync.
    /// </summary>
    public int Version = -1;
    public bool Usable;

    /// <summary>Uploads (or re-uploads) the engine mesh; false, logged once per version, when it cannot be drawn.</summary>
    public bool Sync(EngineMesh source)
    {
        if (Version == source.Version) return Usable;
        Unload();
        // Recorded before the checks, so a refused version is neither retried nor logged again.
        Version = source.Version;
        // Indices are uploaded as 16-bit values: 65535 vertices pass, 65536 are refused.
        if (!source.IsValid(out var problem) || source.VertexCount > ushort.MaxValue)
        {
            EngineLog.Error($"Mesh {source.Name} cannot be drawn: {(problem.Length > 0 ? problem : $"{source.VertexCount} vertices is above {ushort.MaxValue}")}.");
            return Usable = false;
        }
        var vertices = source.Vertices;
        int n = vertices.Length;
        var mesh = new Mesh { VertexCount = n, TriangleCount = source.TriangleCount };
        // UnloadMesh frees these arrays with raylib's own allocator, so they must come from
        // MemAlloc. Four vertices take 48 bytes here.
        mesh.Vertices = (float*)Rl.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.Normals = (float*)Rl.MemAlloc((uint)(n * 3 * sizeof(float)));
        mesh.TexCoords = (float*)Rl.MemAlloc((uint)(n * 2 * sizeof(float)));
        var normals = source.Normals;
        var uv = source.Uv;
        for (int i = 0; i < n; i++)
        {
            mesh.Vertices[i * 3] = vertices[i].X;
            mesh.Vertices[i * 3 + 1] = vertices[i].Y;
            mesh.Vertices[i * 3 + 2] = vertices[i].Z;
            // Normals that do not match the vertex count are ignored and point up instead;
            // mismatched texture coordinates become zero.
            var normal = normals.Length == n ? normals[i] : System.Numerics.Vector3.UnitY;
            mesh.Normals[i * 3] = normal.X;
            mesh.Normals[i * 3 + 1] = normal.Y;
            mesh.Normals[i * 3 + 2] = normal.Z;
            // Engine texture coordinates start at the bottom of the image, raylib's at the top.
            mesh.TexCoords[i * 2] = uv.Length == n ? uv[i].X : 0f;
            mesh.TexCoords[i * 2 + 1] = uv.Length == n ? 1f - uv[i].Y : 0f;
        }
        var colors = source.Colors;
        // Otherwise Colors stays null and raylib uses white for the vertices.
        if (colors.Length == n)
        {
            mesh.Colors = (byte*)Rl.MemAlloc((uint)(n * 4));
            for (int i = 0; i < n; i++)
            {
                mesh.Colors[i * 4] = EngineColor.ToByte(colors[i].R);
                mesh.Colors[i * 4 + 1] = EngineColor.ToByte(colors[i].G);
                mesh.Colors[i * 4 + 2] = EngineColor.ToByte(colors[i].B);
                mesh.Colors[i * 4 + 3] = EngineColor.ToByte(colors[i].A);
            }
        }
        var triangles = source.Triangles;
        mesh.Indices = (ushort*)Rl.MemAlloc((uint)(triangles.Length * sizeof(ushort)));
        for (int i = 0; i < triangles.Length; i++) mesh.Indices[i] = (ushort)triangles[i];
        Rl.UploadMesh(&mesh, false);
        // Stored after the upload, because UploadMesh writes the buffer ids into the local struct
        // that Unload later needs.
        Mesh = mesh;
        return Usable = true;
    }

    public void Unload()
    {
        // Either sign of content is enough to free it; the reset below makes a second call do
        // nothing.
        if (Mesh.VaoId != 0 || Mesh.Vertices != null) Rl.UnloadMesh(Mesh);
        Mesh = default;
        Usable = false;
    }
}
