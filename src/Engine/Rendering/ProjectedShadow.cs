using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// A soft dark blob on the ground under an anchor (a character's feet), sized to cover the anchor and any extra
/// objects added for it (a mount). The ground is found by a ray down onto the layers of GroundMask.
/// </summary>
[SceneComponent("ProjectedShadow")]
public sealed class ProjectedShadow : Renderer, ISceneComponent
{
    public const string ShaderName = "Shadow";
    private const float ProbeHeight = 1f;
    private const float ProbeDistance = 20f;
    private const float GroundLift = 0.02f;

    private static readonly Material BlobMaterial = new(ShaderName) { Name = "BlobShadow", Color = new Color(0f, 0f, 0f, 0.55f), RenderQueue = RenderQueue.Transparent - 100 };

    private readonly List<Transform> _extraObjects = new();
    private Vector3 _center;
    private float _extraRadius;
    private bool _hasGround;
    private bool _cleared;

    /// <summary>The size new shadows start with; the game sets it at start.</summary>
    public static float DefaultSize { get; set; } = 1f;

    /// <summary>The ground mask new shadows start with; the game sets it at start to its terrain.</summary>
    public static int DefaultGroundMask { get; set; } = Physics.Physics.DefaultRaycastLayers;

    /// <summary>Projector size: the blob's diameter in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>Layers the ground probe hits.</summary>
    public int GroundMask { get; set; } = DefaultGroundMask;

    public IReadOnlyList<Transform> ExtraObjects => _extraObjects;

    /// <summary>Where the blob was drawn last, for tests and debugging.</summary>
    public Vector3 GroundPoint => _center;

    public ProjectedShadow() => SharedMaterial = BlobMaterial;

    public void AddRenderObject(Transform extra)
    {
        if (extra is not null && !_extraObjects.Contains(extra)) _extraObjects.Add(extra);
        _cleared = false;
    }

    public void RemoveRenderObject(Transform extra) => _extraObjects.Remove(extra);

    /// <summary>Drops the extra objects and hides the blob until the next refresh.</summary>
    public void Clear()
    {
        _extraObjects.Clear();
        _cleared = true;
    }

    /// <summary>Probes the ground again now.</summary>
    public void Refresh()
    {
        _cleared = false;
        Probe();
    }

    public override Bounds Bounds => new(_center, new Vector3(Size + _extraRadius * 2f, 0.1f, Size + _extraRadius * 2f));

    internal override bool PreparesFrames => true;

    internal override void PrepareFrame(float time)
    {
        if (!_cleared) Probe();
    }

    private void Probe()
    {
        var anchor = Transform.Position;
        _extraRadius = 0f;
        for (int i = _extraObjects.Count - 1; i >= 0; i--)
        {
            var extra = _extraObjects[i];
            if (!extra.IsAlive()) { _extraObjects.RemoveAt(i); continue; }
            var offset = extra.Position - anchor;
            _extraRadius = MathF.Max(_extraRadius, new Vector2(offset.X, offset.Z).Length());
        }
        _hasGround = Physics.Physics.Raycast(anchor + Vector3.UnitY * ProbeHeight, -Vector3.UnitY, out var hit, ProbeDistance, GroundMask);
        _center = (_hasGround ? hit.Point : anchor) + Vector3.UnitY * GroundLift;
    }

    internal override void Collect(DrawList list, in ViewBasis view)
    {
        if (_cleared || Size <= 0f) return;
        float half = Size * 0.5f + _extraRadius;
        var quad = list.ReserveVertices(4, out int start);
        var color = SharedMaterial.Color;
        quad[0] = new QuadVertex(_center + new Vector3(-half, 0f, -half), new Vector2(0f, 0f), color);
        quad[1] = new QuadVertex(_center + new Vector3(-half, 0f, half), new Vector2(0f, 1f), color);
        quad[2] = new QuadVertex(_center + new Vector3(half, 0f, -half), new Vector2(1f, 0f), color);
        quad[3] = new QuadVertex(_center + new Vector3(half, 0f, half), new Vector2(1f, 1f), color);
        var material = SharedMaterial;
        list.Add(new DrawItem
        {
            Kind = DrawKind.Quads,
            Material = material,
            Queue = material.RenderQueue,
            Depth = DepthOf(view, _center),
            VertexStart = start,
            VertexCount = 4,
            Source = this,
        });
    }

    public void ReadFields(ComponentFields fields)
    {
        Size = fields.Float("size", Size);
        GroundMask = SceneFieldReader.Mask(fields, "groundMask", GroundMask);
    }
}
