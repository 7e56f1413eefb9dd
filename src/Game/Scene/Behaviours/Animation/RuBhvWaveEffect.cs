/*
 * Start swaps the renderer's mesh for a private copy and keeps the resting vertices in baseHeight.
 * Update then computes each vertex from that resting shape into the reused vertices buffer and
 * hands it to the copy. Without a MeshRenderer and mesh, mesh stays null and Update does nothing.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Waves the vertices of its mesh along an axis by a sine of time and position.</summary>
[SceneComponent("RuBhvWaveEffect")]
public sealed class RuBhvWaveEffect : Script, ISceneComponent
{
    public float scale = 0.3f;
    public float speed = 2f;
    public Vector3 xyzEffect = Vector3.UnitY;
    public Vector3[] baseHeight = [];
    public bool useOriginal;
    public Mesh? mesh;
    public Vector3[] vertices = [];

    public void ReadFields(ComponentFields fields)
    {
        scale = fields.Float("scale", scale);
        speed = fields.Float("speed", speed);
        xyzEffect = fields.Vector3("xyzEffect", xyzEffect);
        useOriginal = fields.Bool("useOriginal");
    }

    protected override void Start()
    {
        if (GameObject.GetComponent<MeshRenderer>() is not { Mesh: { } shared } renderer) return;
        // Its own instance: the shared shape of other objects stays flat.
        mesh = new Mesh { Name = shared.Name, Vertices = (Vector3[])shared.Vertices.Clone(), Normals = shared.Normals, Uv = shared.Uv, Colors = shared.Colors, Triangles = shared.Triangles };
        renderer.Mesh = mesh;
        baseHeight = (Vector3[])shared.Vertices.Clone();
        vertices = new Vector3[baseHeight.Length];
    }

    protected override void Update()
    {
        if (mesh is null) return;
        float t = Time.TimeSinceStart * speed;
        for (int i = 0; i < baseHeight.Length; i++)
        {
            var b = baseHeight[i];
            // Both forms stay within scale: at 0.3 the single sine reaches 0.3, while the two
            // halved sines reach 0.15 each and add up to 0.3 at most.
            float w = useOriginal
                ? MathF.Sin(t + b.X + b.Y + b.Z) * scale
                : MathF.Sin(t + b.X + b.Y) * scale * 0.5f + MathF.Sin(t + b.Z + b.Y) * scale * 0.5f;
            // Starting from the resting vertex rather than last frame's keeps the offsets from
            // piling up.
            vertices[i] = b + xyzEffect * w;
        }
        mesh.Vertices = vertices;
        // The normals depend on the vertices just assigned, so this has to come after them.
        mesh.RecalculateNormals();
    }
}
