using Engine.Rendering;
using Engine.Ui;
using Engine.Scenes;

namespace Game.Ui.Effects;

/// <summary>
/// Lets the particle effects below a texture widget draw at that widget's place among the panel's widgets, and fade
/// with it: each frame after the UI has drawn, the renderers below take the render queue of the widget's draw call.
/// </summary>
[SceneComponent("RuBhvUIParticleDepthAdjust")]
public sealed class RuBhvUIParticleDepthAdjust : Script, ISceneComponent
{
    public const int DefaultDepth = 10;
    private const float LayoutHeight = 720f;
    private static readonly string[] AlphaColors = ["_Color", "_FluidColor1", "_FluidColor2"];

    /// <summary>One renderer below the widget and the materials it draws with here.</summary>
    public sealed class RenderInfo(Renderer render, Material material, Material[] materials)
    {
        public Renderer mRender { get; } = render;
        public Material mMaterial { get; } = material;
        public Material[] mMaterials { get; } = materials;
    }

    private UiTexture? mTexture;
    // Made on wake: a copied component must not share the original's list.
    private List<RenderInfo> mChildrenRenders = new();
    private bool hasInitRender;
    private int mRenderQ;
    private Vector2 mWH;

    /// <summary>Change the renderers' shared materials (every user of them) and leave their colours alone.</summary>
    public bool useSharedMaterial { get; set; }

    /// <summary>The effect node, kept hidden until the widget is drawn.</summary>
    public GameObject? ParticleObj { get; set; }

    public UiTexture? getMTexture => mTexture ??= GameObject.GetComponent<UiTexture>();

    public int RenderQ => mRenderQ;

    public IReadOnlyList<RenderInfo> ChildrenRenders => mChildrenRenders;

    public int Depth
    {
        get => getMTexture?.Depth ?? 0;
        set { if (getMTexture is { } texture) texture.Depth = value; }
    }

    /// <summary>Reading takes the node's local scale; writing sets the size kept for the effect.</summary>
    public Vector2 WH
    {
        get
        {
            var scale = Transform.LocalScale;
            return mWH = new Vector2(scale.X, scale.Y);
        }
        set => mWH = value;
    }

    protected override void Awake()
    {
        mChildrenRenders = new List<RenderInfo>();
        if (getMTexture is { Depth: 0 } texture) texture.Depth = DefaultDepth;
        ParticleObj?.SetActive(false);
    }

    protected override void Start() => SetTexture();

    /// <summary>A 1 × 1 texture makes the toolkit give the widget a draw call of its own.</summary>
    public void SetTexture()
    {
        if (getMTexture is not { } texture) return;
        texture.MainTexture = new Texture2D(1, 1);
        if (mWH == Vector2.Zero) mWH = new Vector2(texture.Width, texture.Height);
    }

    // The UI draws at the end of a frame: the draw call read here is the one the widget was last drawn in.
    protected override void LateUpdate()
    {
        if (GetRenderQ()) AdjustChildrenRenderQ();
    }

    /// <summary>Reads the widget's draw-call queue, gathering the renderers first; false while the widget has no draw call.</summary>
    public bool GetRenderQ()
    {
        if (getMTexture is not { RenderQueue: >= 0 } texture) return false;
        if (mChildrenRenders.Count == 0) GetChildrenRenders();
        mRenderQ = texture.RenderQueue;
        return true;
    }

    public void AdjustChildrenRenderQ()
    {
        ParticleObj?.SetActive(true);
        var alpha = getMTexture?.Alpha ?? 1f;
        foreach (var info in mChildrenRenders)
        {
            if (!info.mRender.IsAlive())
            {
                ResetDepth();
                return;
            }
            info.mMaterial.RenderQueue = mRenderQ;
            if (useSharedMaterial) continue;
            foreach (var material in info.mMaterials)
            {
                material.RenderQueue = mRenderQ;
                foreach (var property in AlphaColors)
                    if (material.HasProperty(property)) material.SetColor(property, material.GetColor(property) with { A = alpha });
            }
        }
    }

    /// <summary>Gathers the renderers below the widget once, leaving out those on widgets; effects made for a 720-unit UI keep their size.</summary>
    public void GetChildrenRenders()
    {
        if (hasInitRender || getMTexture is null) return;
        foreach (var render in GameObject.GetComponentsInChildren<Renderer>(true))
        {
            if (render.GameObject.GetComponent<UiWidget>() is not null) continue;
            if (useSharedMaterial)
            {
                mChildrenRenders.Add(new RenderInfo(render, render.SharedMaterial, []));
                continue;
            }
            var own = render.SharedMaterials.Select(m => new Material(m)).ToArray();
            render.SharedMaterials = own;
            mChildrenRenders.Add(new RenderInfo(render, own[0], own));
        }
        if (ParticleObj is null && RuScreenUnits.Root is { } root) RuUITools.ScaleParticles(GameObject, LayoutHeight / root.ActiveHeight);
        hasInitRender = true;
    }

    /// <summary>The renderers are gathered again on the next frame, after an effect below the widget was replaced.</summary>
    public void ResetDepth()
    {
        mChildrenRenders.Clear();
        hasInitRender = false;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        useSharedMaterial = f.Bool("useSharedMaterial", useSharedMaterial);
        if (f.Object("particleObj") is { } effect) ParticleObj = effect;
    }
}
