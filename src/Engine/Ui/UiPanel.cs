using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// A group of widgets drawn together: panels draw by <see cref="Depth"/>, their widgets by widget depth.
/// A panel can clip its widgets to a region (centre and size in its own space, moved by <see cref="ClipOffset"/>),
/// fading them over <see cref="ClipSoftness"/> when soft. Disabling the component stops its drawing.
/// </summary>
[SceneComponent("UiPanel")]
public sealed class UiPanel : Behaviour, ISceneComponent
{
    private Vector2 _clipOffset;
    private int _depth;
    private float _alpha = 1f;
    private UiClipping _clipping;
    private Vector4 _baseClipRegion = new(0f, 0f, 300f, 200f);
    private Vector2 _clipSoftness = new(4f, 4f);

    // What a panel sets reaches every widget below it: each change stamps the panel's object as moved.
    public int Depth { get => _depth; set => Set(ref _depth, value); }
    public float Alpha { get => _alpha; set => Set(ref _alpha, value); }
    public UiClipping Clipping { get => _clipping; set => Set(ref _clipping, value); }

    /// <summary>Centre x, centre y, width, height of the clip region before the offset.</summary>
    public Vector4 BaseClipRegion { get => _baseClipRegion; set => Set(ref _baseClipRegion, value); }
    public Vector2 ClipSoftness { get => _clipSoftness; set => Set(ref _clipSoftness, value); }

    /// <summary>Draw-call order for effects drawn between UI panels; -1 follows the depth.</summary>
    public int RenderQueue { get; set; } = -1;

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkOwnerPlacementChanged();
    }

    /// <summary>Raised whenever the clip offset moves (scroll views move it while dragging).</summary>
    public event Action<UiPanel>? ClipMoved;

    public Vector2 ClipOffset
    {
        get => _clipOffset;
        set
        {
            if (_clipOffset == value) return;
            _clipOffset = value;
            MarkOwnerPlacementChanged();
            ClipMoved?.Invoke(this);
        }
    }

    public bool HasClipping => Clipping != UiClipping.None;

    /// <summary>Centre x, centre y, width, height of the region that is shown (offset included).</summary>
    public Vector4 ClipRange
    {
        get => BaseClipRegion + new Vector4(_clipOffset.X, _clipOffset.Y, 0f, 0f);
        set => BaseClipRegion = value - new Vector4(_clipOffset.X, _clipOffset.Y, 0f, 0f);
    }

    /// <summary>The panel above this one in the hierarchy, if any.</summary>
    public UiPanel? ParentPanel
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<UiPanel>() is { } panel) return panel;
            return null;
        }
    }

    public UiRect LocalClipRect
    {
        get
        {
            var r = ClipRange;
            return UiRect.FromCenter(new Vector2(r.X, r.Y), new Vector2(r.Z, r.W));
        }
    }

    /// <summary>The clip region in world space; without clipping, the whole screen.</summary>
    public UiRect WorldClipRect
    {
        get
        {
            if (!HasClipping) return UiSystem.Of(GameObject.World).ScreenWorldRect(Transform);
            var r = LocalClipRect;
            var a = Transform.TransformPoint(new Vector3(r.XMin, r.YMin, 0f));
            var b = Transform.TransformPoint(new Vector3(r.XMax, r.YMax, 0f));
            return new UiRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        }
    }

    /// <summary>World rectangle this panel and every clipping panel above it let through.</summary>
    public UiRect EffectiveClipRect
    {
        get
        {
            var rect = new UiRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
            for (var p = this; p is not null; p = p.ParentPanel)
                if (p.HasClipping) rect = rect.Intersect(p.WorldClipRect);
            return rect;
        }
    }

    /// <summary>Corners bottom-left, top-left, top-right, bottom-right of the clip region in world space.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var r = WorldClipRect;
            return [new(r.XMin, r.YMin, 0f), new(r.XMin, r.YMax, 0f), new(r.XMax, r.YMax, 0f), new(r.XMax, r.YMin, 0f)];
        }
    }

    /// <summary>Whether a world point lies inside the region this panel (and the panels above) show.</summary>
    public bool IsVisible(Vector3 worldPoint) => EffectiveClipRect.Contains(new Vector2(worldPoint.X, worldPoint.Y));

    /// <summary>Whether any of the points is visible (an item spanning the edge still counts).</summary>
    public bool IsVisible(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var clip = EffectiveClipRect;
        var box = UiRect.Empty.Encapsulate(new Vector2(a.X, a.Y)).Encapsulate(new Vector2(b.X, b.Y))
            .Encapsulate(new Vector2(c.X, c.Y)).Encapsulate(new Vector2(d.X, d.Y));
        return clip.Overlaps(box) || clip.Contains(box.Center);
    }

    public bool IsVisible(UiWidget widget) => EffectiveClipRect.Overlaps(widget.WorldRect);

    /// <summary>Sets the depth of every panel below <paramref name="root"/>, inactive ones included, keeping their offsets to the root panel.</summary>
    public static void SetDepthKeepingOffsets(GameObject root, int depth)
    {
        var panels = root.GetComponentsInChildren<UiPanel>(true);
        if (panels.Count == 0) return;
        int baseDepth = root.GetComponent<UiPanel>()?.Depth ?? panels[0].Depth;
        foreach (var panel in panels) panel.Depth = depth + (panel.Depth - baseDepth);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        ClipMoved = null;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadEnabled(this, f);
        Depth = f.Int("depth", Depth);
        Alpha = f.Float("alpha", Alpha);
        Clipping = f.Enum("clipping", Clipping);
        BaseClipRegion = f.Vector4("clipRegion", BaseClipRegion);
        ClipSoftness = f.Vector2("clipSoftness", ClipSoftness);
        _clipOffset = f.Vector2("clipOffset", _clipOffset);
        RenderQueue = f.Int("renderQueue", RenderQueue);
    }
}
