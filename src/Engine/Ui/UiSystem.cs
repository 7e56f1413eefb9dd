using System.Runtime.InteropServices;
using System.Numerics;
using Engine.Application;
using Engine.Canvas;
using Engine.Input;
using Engine.Rendering;
using Engine.Text;

namespace Engine.Ui;

/// <summary>
/// The UI's place in the frame: events from the input source before scripts run, then after
/// LateUpdate the layout pass (anchors, collider fitting) and the draw list, panel by panel in depth order.
/// One per world, made on first use.
/// </summary>
public sealed class UiSystem : IEngineSystem
{
    private readonly List<UiRoot> _roots = [];
    private readonly List<ScreenCanvas> _canvases = [];
    private readonly CanvasBuilder _canvasBuilder = new();
    private readonly Dictionary<UiRoot, UiRootCollection> _collections = new();
    private readonly List<UiVertex> _clipped = [];
    private readonly UiClipper _clipper = new();
    // Sorting by a cached comparison allocates nothing; an IComparer would be wrapped in a new delegate per sort.
    private static readonly Comparison<UiWidgetEntry> ByDrawOrder = UiWidgetEntry.Compare;
    private readonly Dictionary<int, List<UiToggle>> _toggleGroups = new();
    private Font? _defaultFont;

    private UiSystem(World world)
    {
        Assets = new UiAssets(this, world);
    }

    /// <summary>Atlases and fonts by content path.</summary>
    public UiAssets Assets { get; }

    public int Order => 900;

    public static UiSystem Of(World world) =>
        world.GetSystem<UiSystem>() ?? world.AddSystem(new UiSystem(world));

    /// <summary>The drawing size in pixels; it follows the application's screen when the world has one.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>What labels must never show, as the game declares it; the layout check reads it.</summary>
    public UiTextRules TextRules { get; } = new();

    /// <summary>The font labels use when they name none: fixed metrics until a backend supplies a real one.</summary>
    public Font DefaultFont
    {
        get => _defaultFont ??= new Font("Fixed", new FixedMetricsRasterizer());
        set => _defaultFont = value;
    }

    /// <summary>
    /// A picture file a shown widget draws from that the backend refused (missing, damaged, too large) or could not
    /// upload, so the widget draws blank: told once an image, in the frame it was first drawn. What follows is the game's to decide.
    /// </summary>
    public event Action<UiImage>? ImageRefused;

    /// <summary>The backend tells of an image it could not draw; see <see cref="ImageRefused"/>.</summary>
    public void TellImageRefused(UiImage image) => ImageRefused?.Invoke(image);

    public UiEventSystem Events { get; } = new();
    public UiDrawList DrawList { get; } = new();
    public IReadOnlyList<UiRoot> Roots => _roots;

    internal void AddRoot(UiRoot root)
    {
        if (!_roots.Contains(root)) _roots.Add(root);
    }

    internal void RemoveRoot(UiRoot root)
    {
        _roots.Remove(root);
        _collections.Remove(root);
    }

    internal void AddCanvas(ScreenCanvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void RemoveCanvas(ScreenCanvas canvas)
    {
        _canvases.Remove(canvas);
        _canvasBuilder.Forget(canvas);
    }

    /// <summary>How many canvas graphics the last rebuild placed on the screen again (made again, or slid); 0 in a frame in which no canvas changed.</summary>
    public int RebuiltCanvasGraphics { get; private set; }

    /// <summary>How many objects the last rebuild laid out or walked itself; those in unchanged subtrees are passed over.</summary>
    internal int WalkedObjects { get; private set; }

    internal List<UiToggle> ToggleGroup(int group)
    {
        if (!_toggleGroups.TryGetValue(group, out var list)) _toggleGroups[group] = list = [];
        return list;
    }

    /// <summary>The screen in world space as seen by the UI camera above <paramref name="near"/>.</summary>
    public UiRect ScreenWorldRect(Transform near)
    {
        var root = near.GameObject.GetComponentInParent<UiRoot>();
        var camera = root?.Camera;
        if (camera is not null) return camera.ScreenWorldRect;
        float h = root?.ActiveHeight ?? ScreenSize.Y;
        float w = ScreenSize.Y > 0 ? h / ScreenSize.Y * ScreenSize.X : ScreenSize.X;
        return UiRect.FromCenter(Vector2.Zero, new Vector2(w, h));
    }

    public void PollInput(World world)
    {
        FollowScreen(world);
        if (Events.Input is null && InputSystem.Of(world) is { } input) Events.Input = new InputSystemUiSource(input);
        Events.Process(world.Clock.RealtimeSinceStartup);
    }

    public void Render(World world)
    {
        FollowScreen(world);
        Rebuild();
    }

    /// <summary>Takes the drawing size from the application's screen when there is one (the window host keeps it).</summary>
    private void FollowScreen(World world)
    {
        if (world.GetSystem<AppEnvironment>() is { } app && app.Screen.Width > 0 && app.Screen.Height > 0)
            ScreenSize = new Vector2(app.Screen.Width, app.Screen.Height);
    }

    /// <summary>Lays out and rebuilds the draw list now (the frame does this after LateUpdate).</summary>
    public void Rebuild()
    {
        DrawList.Clear();
        SortBySortingOrder(_canvases);
        RebuiltCanvasGraphics = 0;
        WalkedObjects = 0;
        foreach (var canvas in _canvases)
            if (canvas.IsActiveAndEnabled)
            {
                _canvasBuilder.Emit(canvas, DrawList, ScreenSize);
                RebuiltCanvasGraphics += _canvasBuilder.RebuiltGraphics;
                WalkedObjects += _canvasBuilder.LaidOut;
            }
        Events.Targets.Clear();
        SortByCameraDepth(_roots);
        foreach (var root in _roots)
        {
            var camera = root.Camera;
            if (!root.IsActiveAndEnabled || camera is null || !camera.IsActiveAndEnabled) continue;
            if (!_collections.TryGetValue(root, out var collection)) _collections[root] = collection = new UiRootCollection();
            collection.Collect(root.Transform, camera);
            Events.Targets.AddRange(collection.Targets);
            WalkedObjects += collection.Walked;
            Emit(camera, collection, collection.Sorted(ByDrawOrder));
        }
        DrawList.Finish();
    }

    private void Emit(UiCamera camera, UiRootCollection collection, List<UiWidgetEntry> widgets)
    {
        var worldToScreen = WorldToScreen(camera);
        var panels = CollectionsMarshal.AsSpan(collection.Panels);
        // A widget taken from an unchanged subtree, seen as last frame, stands where its triangles were made, unless
        // they were made again (a glyph atlas that grew).
        bool sameView = collection.SameViewAsLastFrame(worldToScreen);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(widgets))
        {
            ref readonly var p = ref entry.Panel >= 0 ? ref panels[entry.Panel] : ref UiPanelEntry.None;
            var widget = entry.Widget;
            widget.RenderQueue = -1;
            if (!p.Draws || p.Alpha <= 0.001f) continue;
            var geometry = widget.GetGeometry();
            if (geometry.Count == 0)
            {
                if (widget is UiSprite { HasSprite: false } missing) DrawList.MissingSprites.Add(missing);
                continue;
            }
            bool grey = widget.IsGrey;
            var emitted = widget.Emitted;
            if (!sameView || widget.WalkedAt == collection.Reading || !emitted.IsMade || emitted.Source.GeometryVersion != widget.GeometryVersion)
            {
                var placement = new WidgetPlacement(widget.GeometryVersion, widget.Transform.LocalToWorldMatrix, worldToScreen,
                    p.Alpha, grey, p.Clips, p.Clip, p.Softness);
                if (!emitted.Matches(placement))
                {
                    var screen = emitted.Remake(placement);
                    widget.OutsideClip = p.Clips && !p.Clip.Overlaps(widget.WorldRect);
                    if (!widget.OutsideClip) Place(geometry.Vertices, placement, screen);
                }
            }
            if (widget.OutsideClip) continue;
            DrawList.Begin(widget.Image, grey ? 0f : widget.Saturation, p.Depth, p.Panel?.RenderQueue ?? -1);
            DrawList.DrawnWidgets.Add(widget);
            widget.RenderQueue = DrawList.CurrentRenderQueue;
            DrawList.BeginSegment();
            DrawList.Add(emitted);
        }
    }

    private void Place(List<UiVertex> verts, in WidgetPlacement p, List<UiVertex> into)
    {
        if (!p.Clips)
        {
            var toScreen = p.ToWorld * p.WorldToScreen;
            into.EnsureCapacity(verts.Count);
            for (int i = 0; i < verts.Count; i++) into.Add(Put(Shade(verts[i], p.Alpha, p.Grey), toScreen));
            return;
        }
        for (int i = 0; i + 2 < verts.Count; i += 3)
        {
            _clipped.Clear();
            _clipper.Clip(ToWorld(verts[i], p.ToWorld, p.Alpha, p.Grey), ToWorld(verts[i + 1], p.ToWorld, p.Alpha, p.Grey),
                ToWorld(verts[i + 2], p.ToWorld, p.Alpha, p.Grey), p.Clip, p.Softness, _clipped);
            foreach (var v in _clipped) into.Add(Put(v, p.WorldToScreen));
        }
    }

    /// <summary>World to camera space, then units to pixels with y turned down and the origin at the top left.</summary>
    internal Matrix4x4 WorldToScreen(UiCamera camera)
    {
        var screen = ScreenSize;
        float k = camera.Root?.PixelSizeAdjustment(screen.Y) ?? 1f;
        return camera.Transform.WorldToLocalMatrix * Matrix4x4.CreateScale(1f / k, -1f / k, 1f)
            * Matrix4x4.CreateTranslation(screen.X * 0.5f, screen.Y * 0.5f, 0f);
    }

    /// <summary>Panel alpha applied; greyed widgets draw white vertices so the backend's greyscale sees the texture as is.</summary>
    private static UiVertex Shade(in UiVertex v, float alpha, bool grey) =>
        v with { Color = grey ? new Color(1f, 1f, 1f, v.Color.A * alpha) : v.Color with { A = v.Color.A * alpha } };

    private static UiVertex ToWorld(in UiVertex v, in Matrix4x4 m, float alpha, bool grey)
    {
        var shaded = Shade(v, alpha, grey);
        var w = Vector3.Transform(new Vector3(v.Position, 0f), m);
        return shaded with { Position = new Vector2(w.X, w.Y) };
    }

    private static UiVertex Put(in UiVertex v, in Matrix4x4 toScreen)
    {
        var p = Vector3.Transform(new Vector3(v.Position, 0f), toScreen);
        return v with { Position = new Vector2(p.X, p.Y) };
    }

    private static void SortBySortingOrder(List<ScreenCanvas> canvases)
    {
        for (int i = 1; i < canvases.Count; i++)
            for (int j = i; j > 0 && canvases[j - 1].SortingOrder > canvases[j].SortingOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
    }

    /// <summary>Stable, allocation-free: there are one or two roots.</summary>
    private static void SortByCameraDepth(List<UiRoot> roots)
    {
        for (int i = 1; i < roots.Count; i++)
            for (int j = i; j > 0 && (roots[j - 1].Camera?.Depth ?? 0) > (roots[j].Camera?.Depth ?? 0); j--)
                (roots[j - 1], roots[j]) = (roots[j], roots[j - 1]);
    }
}
