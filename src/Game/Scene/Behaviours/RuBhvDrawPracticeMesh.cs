using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;

namespace Game.Scene.Behaviours;

/// <summary>
/// A six-axis radar figure drawn into the mesh of the widget it sits on: clip mode cuts a fixed texture disc by the
/// figure, stretch mode stretches the texture from the centre to the rim.
/// </summary>
[SceneComponent("RuBhvDrawPracticeMesh")]
public sealed class RuBhvDrawPracticeMesh : Script, ISceneComponent
{
    private const float Cos60 = 0.5f;
    private const float Sin60 = 0.866f;

    // Texture coordinates per local unit in clip mode: the texture spans a disc of radius 10 around the centre.
    private const float UvScale = 0.05f;
    private const float UvScaleCos = 0.025f;
    private const float UvScaleSin = 0.0433f;

    private Mesh? _centerMesh;
    private Material? _centerMater;

    public void ReadFields(ComponentFields fields) { }

    protected override void Awake()
    {
        if (GetComponent<UiMesh>() is not { } shown)
        {
            KaDebug.LogError("{0} has no mesh to draw the radar into.", GameObject.Name);
            return;
        }
        _centerMesh = shown.Mesh;
        _centerMater = shown.Material;
    }

    public void SetClipValue(float x, float y, float z, float a, float b, float c)
    {
        if (_centerMesh is not null) DrawClipPaint(_centerMesh, x, y, z, a, b, c);
    }

    public void SetStretchValue(float x, float y, float z, float a, float b, float c)
    {
        if (_centerMesh is not null) DrawStretchPaint(_centerMesh, x, y, z, a, b, c);
    }

    public void SetMaterial(Texture? texture)
    {
        if (_centerMater is not null) _centerMater.MainTexture = texture;
    }

    public void SetColor(Color32 color)
    {
        if (_centerMater is not null) _centerMater.Color = Color.FromBytes(color.R, color.G, color.B, color.A);
    }

    private static Vector3[] Corners(float x, float y, float z, float a, float b, float c) =>
    [
        new(x, 0f, 0f), new(Cos60 * y, Sin60 * y, 0f), new(-Cos60 * z, Sin60 * z, 0f),
        new(-a, 0f, 0f), new(-Cos60 * b, -Sin60 * b, 0f), new(Cos60 * c, -Sin60 * c, 0f),
    ];

    private static Vector2[] ClipUvs(float x, float y, float z, float a, float b, float c) =>
    [
        new(0.5f + UvScale * x, 0.5f), new(0.5f + UvScaleCos * y, 0.5f + UvScaleSin * y), new(0.5f - UvScaleCos * z, 0.5f + UvScaleSin * z),
        new(0.5f - UvScale * a, 0.5f), new(0.5f - UvScaleCos * b, 0.5f - UvScaleSin * b), new(0.5f + UvScaleCos * c, 0.5f - UvScaleSin * c),
    ];

    /// <summary>Six separate triangles centre, corner k, corner k + 1, each with its own vertices.</summary>
    public static void DrawClipPaint(Mesh mesh, float x, float y, float z, float a, float b, float c)
    {
        var corners = Corners(x, y, z, a, b, c);
        var cornerUvs = ClipUvs(x, y, z, a, b, c);
        var vertices = new Vector3[18];
        var uv = new Vector2[18];
        for (int k = 0; k < 6; k++)
        {
            int next = (k + 1) % 6;
            (vertices[3 * k], vertices[3 * k + 1], vertices[3 * k + 2]) = (Vector3.Zero, corners[k], corners[next]);
            (uv[3 * k], uv[3 * k + 1], uv[3 * k + 2]) = (new Vector2(0.5f, 0.5f), cornerUvs[k], cornerUvs[next]);
        }
        mesh.Vertices = vertices;
        mesh.Uv = uv;
        mesh.Triangles = [.. Enumerable.Range(0, 18)];
    }

    /// <summary>A fan of six triangles over the centre and the six corners.</summary>
    public static void DrawStretchPaint(Mesh mesh, float x, float y, float z, float a, float b, float c)
    {
        mesh.Vertices = [Vector3.Zero, .. Corners(x, y, z, a, b, c)];
        mesh.Uv = [Vector2.Zero, .. Enumerable.Repeat(Vector2.One, 6)];
        mesh.Triangles = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 1];
        mesh.RecalculateNormals();
    }

    /// <summary>The centroid of the polygon the points outline.</summary>
    public static Vector2 compute2DPolygonCentroid(Vector2[] vertices)
    {
        var centroid = Vector2.Zero;
        float signedArea = 0f;
        for (int i = 0; i < vertices.Length; i++)
        {
            var p = vertices[i];
            var q = vertices[(i + 1) % vertices.Length];
            float cross = p.X * q.Y - q.X * p.Y;
            signedArea += cross;
            centroid += new Vector2((p.X + q.X) * cross, (p.Y + q.Y) * cross);
        }
        return centroid / (6f * signedArea / 2f);
    }
}
