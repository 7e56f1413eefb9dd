using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>
/// The scene's one projected shadow: a larger, finer shadow than a character's own blob, cast under one target (the
/// controlled hero) and widened for the render objects added to it (his mount). Without a target it casts nothing.
/// The awake instance is reached statically.
/// </summary>
[SceneComponent("RuBhvDynamicShadow")]
public sealed class RuBhvDynamicShadow : Script, ISceneComponent
{
    private sealed class Holder
    {
        public RuBhvDynamicShadow? Current;
    }

    private static readonly KaWorldLocal<Holder> Instances = new(static () => new Holder());

    private ProjectedShadow? _shadow;
    private Transform? _target;

    /// <summary>The scene's shadow, or none when the scene carries no such component.</summary>
    public static RuBhvDynamicShadow? Current => Instances.Value.Current is { } shadow && shadow.IsAlive() ? shadow : null;

    /// <summary>The projector's size in world units.</summary>
    public float ProjectorSize
    {
        get => Shadow.Size;
        set => Shadow.Size = value;
    }

    public Transform? Target => _target;

    /// <summary>Whether the shadow is drawn at all; a hidden shadow keeps its target.</summary>
    public bool Visible
    {
        get => Shadow.Enabled;
        set => Shadow.Enabled = value;
    }

    /// <summary>The objects the shadow is widened for, besides its target.</summary>
    public IReadOnlyList<Transform> RenderObjects => Shadow.ExtraObjects;

    private ProjectedShadow Shadow => _shadow ??= CreateShadow();

    public void ReadFields(ComponentFields fields) => ProjectorSize = fields.Float("size", ProjectorSize);

    /// <summary>Casts the shadow under the target alone; render objects added before are dropped.</summary>
    public void SetTarget(Transform target)
    {
        _target = target;
        Shadow.Clear();
        Follow();
        Shadow.Refresh();
    }

    public void AddRenderObject(Transform extra) => Shadow.AddRenderObject(extra);

    /// <summary>Casts nothing until a new target is set.</summary>
    public void ClearTarget()
    {
        _target = null;
        Shadow.Clear();
    }

    protected override void Awake()
    {
        Instances.Value.Current = this;
        Shadow.Clear();
    }

    protected override void LateUpdate()
    {
        if (_target is null) return;
        if (!_target.IsAlive()) ClearTarget();
        else Follow();
    }

    protected override void OnDestroy()
    {
        if (Instances.Value.Current == this) Instances.Value.Current = null;
    }

    private void Follow() => Shadow.Transform.Position = _target!.Position;

    private ProjectedShadow CreateShadow()
    {
        var holder = new GameObject("DynamicShadow");
        holder.Transform.SetParent(Transform, false);
        return holder.AddComponent<ProjectedShadow>();
    }
}
