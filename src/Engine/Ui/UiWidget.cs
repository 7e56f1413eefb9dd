using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// Base of everything the UI draws: a rectangle of <see cref="Width"/> × <see cref="Height"/> placed by its
/// <see cref="Pivot"/> at the transform, drawn at <see cref="Depth"/> inside its panel, tinted by <see cref="Color"/>.
/// Edges can be anchored to a target. Geometry is built in local space and rebuilt only after a change.
/// </summary>
public abstract class UiWidget : Behaviour
{
    /// <summary>The tint that asks for greyscale drawing; white (or any other colour) ends it.</summary>
    public static readonly Color GreySignal = new(1f, 0f, 1f, 1f);

    private int _width = 100;
    private int _height = 100;
    private UiPivot _pivot = UiPivot.Center;
    private int _depth;
    private Color _color = Color.White;
    private Vector4 _drawRegion = new(0f, 0f, 1f, 1f);
    private UiGeometry _geometry = new();
    private bool _changed = true;

    public UiAnchor LeftAnchor { get; private set; }
    public UiAnchor BottomAnchor { get; private set; }
    public UiAnchor RightAnchor { get; private set; }
    public UiAnchor TopAnchor { get; private set; }

    protected UiWidget()
    {
        LeftAnchor = new UiAnchor { Owner = this };
        BottomAnchor = new UiAnchor { Owner = this };
        RightAnchor = new UiAnchor { Owner = this };
        TopAnchor = new UiAnchor { Owner = this };
    }

    /// <summary>
    /// A deliberate mask or shade laid over what is behind it (a modal's dimmer, a guide's mask), as its panel
    /// document declares ("shade": true): the layout check lets it cover controls and reach past the window.
    /// </summary>
    public bool IsShade { get; set; }

    /// <summary>
    /// Part of a passing layer, as its panel document declares ("passing": true): a message that moves across the screen
    /// and fades as it goes (a toast rising out of the window), never standing over anything. The layout check judges
    /// it on its own (its sprites, its texts in their boxes, its texts against its own ground, its texts clear of each
    /// other) and as hiding nothing under it, and lets it leave the window; what the UI keeps clear takes it for no room.
    /// </summary>
    public bool IsPassing { get; set; }

    /// <summary>A plain colour laid on purpose (a backdrop, a line), as its panel document declares ("fill": true): not a placeholder tile.</summary>
    public bool IsFill { get; set; }

    /// <summary>
    /// The frame of the panel it belongs to, as its panel document declares ("frame": true): the layout check finds the
    /// panel's widgets drawn outside it. Without one, the panel's lowest background sprite is its frame.
    /// </summary>
    public bool IsFrame { get; set; }

    /// <summary>
    /// Laid on a control beside it as that control's content (a row's icon, head or cell on the row's button), as its
    /// panel document declares ("content": true): the layout check does not count it as drawing over a control under
    /// the same parent. Anything not so declared that covers a control is drawn over it.
    /// </summary>
    public bool IsContent { get; set; }

    /// <summary>
    /// The underline of the label beside it under the same parent, as its panel document declares ("underline": true):
    /// the layout check does not take it for a stray stroke under that text.
    /// </summary>
    public bool IsUnderline { get; set; }

    /// <summary>Free slot for the owner (a boxed index, a record).</summary>
    public object? UserData { get; set; }

    /// <summary>The queue number of the draw call this widget was drawn in last frame; -1 when it was not drawn.</summary>
    public int RenderQueue { get; internal set; } = -1;

    /// <summary>The panel that drew this widget last frame (the nearest panel above it).</summary>
    public UiPanel? Panel { get; internal set; }

    public int Width { get => _width; set => SetSize(value, _height); }
    public int Height { get => _height; set => SetSize(_width, value); }

    public UiPivot Pivot
    {
        get => _pivot;
        set { if (_pivot != value) { _pivot = value; MarkChanged(); } }
    }

    public int Depth
    {
        get => _depth;
        set
        {
            if (_depth == value) return;
            _depth = value;
            MarkOwnerContentChanged();
        }
    }

    public Color Color
    {
        get => _color;
        set { if (_color != value) { _color = value; MarkChanged(); OnColorChanged(); } }
    }

    protected virtual void OnColorChanged() { }

    /// <summary>True when the cached geometry no longer matches what it was built from (a grown glyph atlas).</summary>
    protected virtual bool IsStale => false;

    public float Alpha
    {
        get => _color.A;
        set => Color = _color with { A = value };
    }

    public bool IsGrey => _color.R == 1f && _color.G == 0f && _color.B == 1f;

    /// <summary>How much of the texture's colour is drawn, 0 (greyscale) to 1 (as it is); the grey signal overrides it.</summary>
    public float Saturation
    {
        get => _saturation;
        set
        {
            float clamped = Math.Clamp(value, 0f, 1f);
            if (_saturation != clamped) { _saturation = clamped; MarkChanged(); }
        }
    }

    private float _saturation = 1f;

    /// <summary>The part of the rectangle that is drawn, as fractions (x min, y min, x max, y max); progress bars use it.</summary>
    public Vector4 DrawRegion
    {
        get => _drawRegion;
        set { if (_drawRegion != value) { _drawRegion = value; MarkChanged(); } }
    }

    /// <summary>The image this widget draws from; null draws untextured.</summary>
    public virtual UiImage? Image => null;

    public Vector2 PivotOffset => _pivot.Offset();

    /// <summary>The rectangle in the widget's own space (the transform's origin is the pivot).</summary>
    public UiRect LocalRect
    {
        get
        {
            var p = PivotOffset;
            float x0 = -p.X * _width, y0 = -p.Y * _height;
            return new UiRect(x0, y0, x0 + _width, y0 + _height);
        }
    }

    /// <summary>Corners bottom-left, top-left, top-right, bottom-right in world space.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = LocalRect;
        var m = Transform.LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0f), m);
    }

    public Vector3[] WorldCorners
    {
        get
        {
            var corners = new Vector3[4];
            GetWorldCorners(corners);
            return corners;
        }
    }

    /// <summary>The world-space rectangle the widget covers (its bounding box when rotated).</summary>
    public UiRect WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var rect = UiRect.Empty;
            for (int i = 0; i < 4; i++) rect = rect.Encapsulate(new Vector2(c[i].X, c[i].Y));
            return rect;
        }
    }

    /// <summary>Alpha after every panel above it.</summary>
    public float FinalAlpha
    {
        get
        {
            float a = _color.A;
            for (var p = Panel; p is not null; p = p.ParentPanel) a *= p.Alpha;
            return a;
        }
    }

    public void SetSize(int width, int height)
    {
        width = Math.Max(0, width);
        height = Math.Max(0, height);
        if (width == _width && height == _height) return;
        _width = width;
        _height = height;
        MarkChanged();
        OnSizeChanged();
    }

    protected virtual void OnSizeChanged() { }

    /// <summary>Marks the geometry for rebuilding before the next draw.</summary>
    public void MarkChanged()
    {
        _changed = true;
        MarkOwnerContentChanged();
    }

    /// <summary>Called after the widget moved to another parent or panel, so it is drawn there.</summary>
    public void ParentHasChanged() => MarkChanged();

    /// <summary>Sizes the widget to its image's natural pixel size; widgets without one keep theirs.</summary>
    public virtual void MakePixelPerfect()
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(MathF.Round(p.X), MathF.Round(p.Y), p.Z);
    }

    /// <summary>Builds the triangles in local space.</summary>
    protected abstract void OnFill(UiGeometry geometry);

    /// <summary>Moves each time the triangles are rebuilt.</summary>
    internal int GeometryVersion { get; private set; }

    /// <summary>Where the UI put these triangles on the screen last, and from what; reused while nothing changed.</summary>
    internal UiEmission<WidgetPlacement> Emitted { get; private set; } = new();

    /// <summary>
    /// The layout pass's reading when it last walked this widget itself; one it took from an unchanged subtree keeps
    /// an older one, and nothing it is placed by changed since the frame before.
    /// </summary>
    internal int WalkedAt { get; set; } = -1;

    /// <summary>Whether the placement <see cref="Emitted"/> was made under lies wholly outside its panel's clip region.</summary>
    internal bool OutsideClip { get; set; }

    internal UiGeometry GetGeometry()
    {
        if (!_changed && !IsStale) return _geometry;
        _changed = false;
        GeometryVersion++;
        _geometry.Clear();
        OnFill(_geometry);
        if (_drawRegion != new Vector4(0f, 0f, 1f, 1f)) ClipToDrawRegion();
        return _geometry;
    }

    // A bar that fills is made again every frame it moves: the triangles it is cut from are kept per thread.
    [ThreadStatic] private static List<UiVertex>? t_unclipped;
    [ThreadStatic] private static UiClipper? t_regionClipper;

    private void ClipToDrawRegion()
    {
        var r = LocalRect;
        var region = new UiRect(r.XMin + r.Width * _drawRegion.X, r.YMin + r.Height * _drawRegion.Y,
            r.XMin + r.Width * _drawRegion.Z, r.YMin + r.Height * _drawRegion.W);
        var verts = _geometry.Vertices;
        var unclipped = t_unclipped ??= [];
        unclipped.Clear();
        unclipped.AddRange(verts);
        verts.Clear();
        var clipper = t_regionClipper ??= new UiClipper();
        var source = CollectionsMarshal.AsSpan(unclipped);
        for (int i = 0; i + 2 < source.Length; i += 3)
            clipper.Clip(source[i], source[i + 1], source[i + 2], region, Vector2.Zero, verts);
    }

    // ---- anchors ----

    public bool IsAnchored => LeftAnchor.IsSet || RightAnchor.IsSet || BottomAnchor.IsSet || TopAnchor.IsSet;

    /// <summary>Anchors all four edges to the target's edges with pixel offsets (left, bottom, right, top).</summary>
    public void SetAnchor(Transform? target, int left, int bottom, int right, int top)
    {
        LeftAnchor.Set(target, 0f, left);
        BottomAnchor.Set(target, 0f, bottom);
        RightAnchor.Set(target, 1f, right);
        TopAnchor.Set(target, 1f, top);
        UpdateAnchors();
    }

    public void ResetAnchors()
    {
        LeftAnchor.Clear();
        BottomAnchor.Clear();
        RightAnchor.Clear();
        TopAnchor.Clear();
    }

    /// <summary>Moves and sizes the widget so its anchored edges sit where their targets say, now.</summary>
    public void UpdateAnchors()
    {
        if (!IsAnchored || IsDestroyed) return;
        var parent = Transform.Parent;
        var rect = LocalRect;
        var pos = Transform.LocalPosition;
        float left = pos.X + rect.XMin, right = pos.X + rect.XMax, bottom = pos.Y + rect.YMin, top = pos.Y + rect.YMax;
        if (LeftAnchor.IsSet) left = Edge(LeftAnchor, parent, true);
        if (RightAnchor.IsSet) right = Edge(RightAnchor, parent, true);
        if (BottomAnchor.IsSet) bottom = Edge(BottomAnchor, parent, false);
        if (TopAnchor.IsSet) top = Edge(TopAnchor, parent, false);
        int w = Math.Max(0, (int)MathF.Round(right - left));
        int h = Math.Max(0, (int)MathF.Round(top - bottom));
        var pivot = PivotOffset;
        var newPos = new Vector3(left + pivot.X * w, bottom + pivot.Y * h, pos.Z);
        if (newPos != pos) Transform.LocalPosition = newPos;
        SetSize(w, h);
    }

    private float Edge(UiAnchor anchor, Transform? parent, bool horizontal)
    {
        var target = TargetRectInParent(anchor, parent);
        return horizontal
            ? target.XMin + (target.XMax - target.XMin) * anchor.Relative + anchor.Absolute
            : target.YMin + (target.YMax - target.YMin) * anchor.Relative + anchor.Absolute;
    }

    private UiRect TargetRectInParent(UiAnchor anchor, Transform? parent)
    {
        UiRect world;
        var target = anchor.Target;
        if (target is null || target.IsDestroyed)
            world = UiSystem.Of(GameObject.World).ScreenWorldRect(Transform);
        else if (target.GameObject.GetComponent<UiWidget>() is { } widget)
            world = widget.WorldRect;
        else if (target.GameObject.GetComponent<UiPanel>() is { HasClipping: true } panel)
            world = panel.WorldClipRect;
        else if (target.GameObject.GetComponent<UiRoot>() is not null || target.GameObject.GetComponent<UiCamera>() is not null)
            world = UiSystem.Of(GameObject.World).ScreenWorldRect(Transform);
        else
        {
            var p = target.Position;
            world = new UiRect(p.X, p.Y, p.X, p.Y);
        }
        if (parent is null) return world;
        var a = parent.InverseTransformPoint(new Vector3(world.XMin, world.YMin, 0f));
        var b = parent.InverseTransformPoint(new Vector3(world.XMax, world.YMax, 0f));
        return new UiRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        _geometry = new UiGeometry();
        Emitted = new UiEmission<WidgetPlacement>();
        _changed = true;
        WalkedAt = -1;
        LeftAnchor = LeftAnchor.Copy(map, this);
        BottomAnchor = BottomAnchor.Copy(map, this);
        RightAnchor = RightAnchor.Copy(map, this);
        TopAnchor = TopAnchor.Copy(map, this);
        Panel = null;
    }
}
