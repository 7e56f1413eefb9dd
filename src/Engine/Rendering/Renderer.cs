using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Something cameras draw. Its shared materials may be shared with other renderers; reading
/// <see cref="Material"/> gives the renderer its own copy first, so changes stay on this renderer.
/// </summary>
public abstract class Renderer : Behaviour
{
    internal static readonly Material DefaultMaterial = new("Standard") { Name = "Default" };

    // Never empty: every setter leaves at least the default.
    private Material[] _materials = [DefaultMaterial];
    // The first material kept apart from the array too: every camera reads it for each draw, and the array is one
    // more object to fetch a renderer's draw from.
    private Material _first = DefaultMaterial;
    private bool _ownsMaterial;

    public Material SharedMaterial
    {
        get => _first;
        set
        {
            _materials[0] = _first = value ?? DefaultMaterial;
            _ownsMaterial = false;
        }
    }

    /// <summary>Read only, as the first is kept apart: a change sets them whole.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => _materials;
        set
        {
            _materials = value is { Count: > 0 } ? [.. value] : [DefaultMaterial];
            _first = _materials[0];
            _ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material (copied from the shared one on first use).</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial)
            {
                _materials[0] = _first = new Material(_first);
                _ownsMaterial = true;
            }
            return _first;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Draw order among renderers of the same queue and depth is not defined; this one is drawn on this layer.</summary>
    public int Layer => GameObject.Layer;

    // The owner's layer and whether it is active and standing, kept here as they change: the cameras walk every
    // renderer every frame, and so read no owner.
    private int _ownerLayer;
    private bool _ownerShown;

    internal int OwnerLayer => _ownerLayer;

    /// <summary>As <see cref="Behaviour.IsActiveAndEnabled"/>, from what the renderer keeps of its owner.</summary>
    internal bool Drawable => Enabled && !IsDestroyed && _ownerShown;

    /// <summary>Drawn by at least one camera last frame.</summary>
    public bool IsVisible { get; private set; }
    /// <summary>The render system's frame in which a camera last drew this renderer.</summary>
    internal int SeenInFrame { get; set; }
    /// <summary>Where this renderer's draws stood in the collection of the camera that last drew it.</summary>
    internal DrawPlace DrawPlace { get; set; }

    public event Action<Renderer>? BecameVisible;
    public event Action<Renderer>? BecameInvisible;
    /// <summary>Raised when a camera is about to draw this renderer.</summary>
    public event Action<Renderer, Camera>? WillRender;

    /// <summary>World-space bounds used for culling.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Once per frame before the cameras draw (trails record, shadows probe the ground).</summary>
    internal virtual void PrepareFrame(float time) { }

    /// <summary>Whether <see cref="PrepareFrame"/> does anything: the frame calls it only on those that do.</summary>
    internal virtual bool PreparesFrames => false;

    /// <summary>Adds this renderer's draws for a camera.</summary>
    internal abstract void Collect(DrawList list, in ViewBasis view);

    internal void RaiseWillRender(Camera camera) => WillRender?.Invoke(this, camera);

    internal void ChangeVisibility(bool visible)
    {
        IsVisible = visible;
        if (visible) BecameVisible?.Invoke(this);
        else BecameInvisible?.Invoke(this);
    }

    protected float DepthOf(in ViewBasis view, System.Numerics.Vector3 point) => System.Numerics.Vector3.Dot(point - view.Position, view.Forward);

    protected internal override void OnOwnerActiveChanged(bool active)
    {
        (_ownerLayer, _ownerShown) = (GameObject.Layer, active);
        RenderSystem.Of(GameObject.World)?.SetMember(this, active);
    }

    internal override void OnOwnerLayerChanged(int layer) => _ownerLayer = layer;
    internal override void OnOwnerDestroyed() => _ownerShown = false;
    protected internal override void OnRemoved() => RenderSystem.Of(GameObject.World)?.SetMember(this, false);

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        _ownsMaterial = false;
        _ownerShown = false;
        IsVisible = false;
        SeenInFrame = 0;
        DrawPlace = default;
        BecameVisible = null;
        BecameInvisible = null;
        WillRender = null;
    }
}
