using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Where the seen controls and contents of a UI tree stood in the frame last drawn, in world space, so that a widget
/// which shows for a moment (a counter, a hint) can take a place that hides none of them. What a later-drawn opaque
/// sprite or a declared shade hides (the hub under a full window) is not seen and takes no room. The ground of a
/// dialog or a row takes none either, but its edge does: a widget laid across it reads as stuck on its corner.
/// </summary>
public sealed class UiControlAreas
{
    /// <summary>A control whose area covers this share of the screen both ways is a mask or a shade, not a place to avoid.</summary>
    public const float MaskShare = 0.9f;

    /// <summary>A sprite this large one way is a ground other things lie on, not content.</summary>
    public const float GroundShare = 0.5f;

    /// <summary>From this final alpha a sprite hides what lies under it.</summary>
    private const float OpaqueAlpha = 0.9f;

    private const float VisibleAlpha = 0.05f;

    /// <summary>
    /// How free an area is: nothing under it, only content (texts, icons) under it, a figure of the scene the player
    /// watches under it, or a control under it.
    /// </summary>
    public enum Clearance
    {
        Clear = 0,
        OverContent = 1,
        OverFigure = 2,
        OverControl = 3,
    }

    private readonly record struct Area(UiRect Rect, Transform Owner);

    private readonly record struct Seen(UiWidget Widget, UiRect Rect);

    private readonly List<Area> _controls = [];
    private readonly List<Area> _content = [];
    private readonly List<Area> _grounds = [];
    private readonly List<UiRect> _figures = [];
    private readonly List<Seen> _drawn = [];
    private readonly Dictionary<UiWidget, int> _drawIndex = new(ReferenceEqualityComparer.Instance);

    public int ControlCount => _controls.Count;

    public int ContentCount => _content.Count;

    /// <summary>
    /// Gathers, from the frame last drawn, the areas of the shown, enabled buttons, toggles, inputs and tap listeners
    /// below <paramref name="root"/> and of its texts and small sprites, leaving out what a later-drawn opaque sprite or
    /// a shade hides at its centre, and controls as large as the screen.
    /// </summary>
    public void Collect(UiSystem ui, Transform root, UiRect screen)
    {
        CollectSeen(ui, root, screen);
        foreach (var target in ui.Events.Targets)
        {
            var collider = target.Collider;
            if (collider.IsDestroyed || !collider.Enabled || !IsControl(collider.GameObject) || !collider.Transform.IsChildOf(root)) continue;
            var area = WorldArea(collider).Intersect(target.Clip);
            if (area.IsEmpty || area.Width >= screen.Width * MaskShare && area.Height >= screen.Height * MaskShare) continue;
            if (FaceIndex(collider.GameObject, _drawIndex) is { } face && IsHidden(face, area.Center, collider.Transform, shadeHides: true)) continue;
            _controls.Add(new Area(area, collider.Transform));
        }
    }

    /// <summary>
    /// Gathers, from the frame last drawn, only what is seen below <paramref name="root"/> and outside
    /// <paramref name="leaveOut"/>: its texts, small sprites and grounds, not where its controls listen. Builds nothing
    /// once its lists have grown, so it may run every frame.
    /// </summary>
    public void CollectSeen(UiSystem ui, Transform root, UiRect screen, Transform? leaveOut = null)
    {
        _controls.Clear();
        _content.Clear();
        _grounds.Clear();
        _figures.Clear();
        _drawn.Clear();
        _drawIndex.Clear();
        foreach (var widget in ui.DrawList.DrawnWidgets)
        {
            // A passing layer (a toast) is gone in a moment: it takes no room and hides nothing.
            if (widget.IsDestroyed || widget.IsPassing || !widget.GameObject.ActiveInHierarchy || widget.FinalAlpha < VisibleAlpha || !widget.Transform.IsChildOf(root)
                || leaveOut is not null && widget.Transform.IsChildOf(leaveOut)) continue;
            var rect = Drawn(widget);
            if (rect.IsEmpty) continue;
            _drawIndex[widget] = _drawn.Count;
            _drawn.Add(new Seen(widget, rect));
        }
        for (var i = 0; i < _drawn.Count; i++)
        {
            var (widget, rect) = _drawn[i];
            if (IsContent(widget, rect, screen))
            {
                if (!IsHidden(i, rect.Center, widget.Transform, shadeHides: false)) _content.Add(new Area(rect, widget.Transform));
            }
            // What lies on a ground (a row's cells, a window's texts) belongs with it and does not hide it.
            else if (IsGround(widget, rect, screen) && !IsHidden(i, rect.Center, widget.Transform.Parent ?? widget.Transform, shadeHides: false))
                _grounds.Add(new Area(rect, widget.Transform));
        }
    }

    /// <summary>
    /// Adds, until the next gathering, a world rectangle where the scene shows something the UI knows nothing of (the
    /// player's own character), to be kept clear as the UI's own pictures are; not where a window drawn over it hides it.
    /// </summary>
    public void KeepClearOf(UiRect figure)
    {
        if (!figure.IsEmpty && !IsHidden(-1, figure.Center, null, shadeHides: false)) _figures.Add(figure);
    }

    /// <summary>How free the world rectangle is, what lies below <paramref name="except"/> left out.</summary>
    public Clearance Of(UiRect area, Transform? except)
    {
        if (Overlaps(_controls, area, except)) return Clearance.OverControl;
        foreach (var figure in _figures)
            if (figure.Overlaps(area)) return Clearance.OverFigure;
        return Shows(area, except) ? Clearance.OverContent : Clearance.Clear;
    }

    /// <summary>Whether a text, an icon or a ground's edge is seen in the world rectangle, what lies below <paramref name="except"/> left out.</summary>
    public bool Shows(UiRect area, Transform? except = null) => Overlaps(_content, area, except) || Crosses(_grounds, area, except);

    /// <summary>A rectangle of a transform's local space in world space.</summary>
    public static UiRect ToWorld(Transform space, UiRect local)
    {
        var rect = UiRect.Empty;
        rect = rect.Encapsulate(Flat(space.TransformPoint(new Vector3(local.XMin, local.YMin, 0f))));
        rect = rect.Encapsulate(Flat(space.TransformPoint(new Vector3(local.XMax, local.YMin, 0f))));
        rect = rect.Encapsulate(Flat(space.TransformPoint(new Vector3(local.XMin, local.YMax, 0f))));
        return rect.Encapsulate(Flat(space.TransformPoint(new Vector3(local.XMax, local.YMax, 0f))));
    }

    private static bool Overlaps(List<Area> areas, UiRect area, Transform? except)
    {
        foreach (var a in areas)
            if (a.Rect.Overlaps(area) && (except is null || !a.Owner.IsChildOf(except))) return true;
        return false;
    }

    // Partly inside a ground and partly outside it: across its edge.
    private static bool Crosses(List<Area> grounds, UiRect area, Transform? except)
    {
        foreach (var g in grounds)
        {
            var r = g.Rect;
            var inside = area.XMin >= r.XMin && area.XMax <= r.XMax && area.YMin >= r.YMin && area.YMax <= r.YMax;
            if (r.Overlaps(area) && !inside && (except is null || !g.Owner.IsChildOf(except))) return true;
        }
        return false;
    }

    // What was drawn of the widget: its geometry, cut by the panels that clip it.
    private static UiRect Drawn(UiWidget widget)
    {
        var vertices = widget.GetGeometry().Vertices;
        var toWorld = widget.Transform.LocalToWorldMatrix;
        var rect = UiRect.Empty;
        for (var i = 0; i < vertices.Count; i++)
            rect = rect.Encapsulate(Flat(Vector3.Transform(new Vector3(vertices[i].Position, 0f), toWorld)));
        return widget.Panel is { } panel ? rect.Intersect(panel.EffectiveClipRect) : rect;
    }

    // Texts, pictures (a model's view, a portrait) short of the whole screen, and sprites small enough to be icons,
    // marks or cells rather than the ground they lie on.
    private static bool IsContent(UiWidget widget, UiRect rect, UiRect screen) => widget switch
    {
        UiLabel label => label.ShowsText,
        UiTexture => !widget.IsShade && (rect.Width < screen.Width * MaskShare || rect.Height < screen.Height * MaskShare),
        _ => !widget.IsShade && rect.Width < screen.Width * GroundShare && rect.Height < screen.Height * GroundShare,
    };

    // An opaque picture too large to be content and short of a screen-wide mask: a dialog's, a window's or a row's ground.
    private static bool IsGround(UiWidget widget, UiRect rect, UiRect screen) =>
        !widget.IsShade && widget.FinalAlpha >= OpaqueAlpha && widget is UiTexture or UiSprite { HasSprite: true }
        && (rect.Width < screen.Width * MaskShare || rect.Height < screen.Height * MaskShare);

    /// <summary>
    /// Whether a sprite drawn after the one at <paramref name="index"/>, and not part of <paramref name="owner"/>, hides
    /// the point. A shade takes a control out of reach, but what it dims is still seen, so it hides no text or ground.
    /// </summary>
    private bool IsHidden(int index, Vector2 point, Transform? owner, bool shadeHides)
    {
        for (var j = index + 1; j < _drawn.Count; j++)
        {
            var (over, rect) = _drawn[j];
            if (!rect.Contains(point) || owner is not null && over.Transform.IsChildOf(owner)) continue;
            if (over.IsShade)
            {
                if (shadeHides) return true;
                continue;
            }
            if (over is UiTexture && over.FinalAlpha >= OpaqueAlpha) return true;
            if (over is UiSprite { HasSprite: true } sprite && sprite.FinalAlpha >= OpaqueAlpha && !(sprite.Type == UiSpriteType.Sliced && !sprite.FillCenter)) return true;
        }
        return false;
    }

    /// <summary>Where a control is drawn: its own widget, else the lowest one below it; none when nothing of it is seen.</summary>
    internal static int? FaceIndex(GameObject control, Dictionary<UiWidget, int> drawIndex)
    {
        if (control.GetComponent<UiWidget>() is { } own && drawIndex.TryGetValue(own, out var index)) return index;
        int? lowest = null;
        foreach (var widget in control.GetComponentsInChildren<UiWidget>())
            if (drawIndex.TryGetValue(widget, out var i) && (lowest is null || i < lowest)) lowest = i;
        return lowest;
    }

    // A cell that listens for taps is as much a control as a button.
    private static bool IsControl(GameObject go) =>
        go.GetComponent<UiButton>() is { IsEnabled: true } || go.GetComponent<UiToggle>() is { Enabled: true } || go.GetComponent<UiInput>() is { Enabled: true }
        || go.GetComponent<UiEventListener>() is not null;

    private static UiRect WorldArea(UiCollider collider)
    {
        var local = collider switch
        {
            UiBoxCollider box => UiRect.FromCenter(box.Center, box.Size),
            UiCircleCollider circle => UiRect.FromCenter(circle.Center, new Vector2(circle.Radius * 2f)),
            _ => UiRect.FromCenter(collider.Center, Vector2.Zero),
        };
        return ToWorld(collider.Transform, local);
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
