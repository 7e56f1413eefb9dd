using System.Numerics;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// Scrolls the content of a clipping panel: dragging moves the panel's node and shifts its clip offset the other
/// way, so the content slides under a fixed window. Content that leaves the bounds is pulled back with a spring
/// (strength 13), momentum carries on after release, and the drag amount addresses the scroll range as 0..1.
/// </summary>
[SceneComponent("UiScrollView")]
public sealed class UiScrollView : Script, ISceneComponent
{
    public const float SpringStrength = 13f;
    private Vector2 _momentum;
    private bool _pressed;
    private bool _dragStarted;
    private UiRect? _bounds;
    private bool _moving;

    public UiScrollMovement Movement { get; set; } = UiScrollMovement.Vertical;
    public UiDragEffect DragEffect { get; set; } = UiDragEffect.MomentumAndSpring;
    public bool RestrictWithinPanel { get; set; } = true;
    /// <summary>No dragging while the content fits inside the view.</summary>
    public bool DisableDragIfFits { get; set; }
    public float MomentumAmount { get; set; } = 35f;
    public float ScrollWheelFactor { get; set; } = 0.25f;
    public UiProgressBar? HorizontalScrollBar { get; set; }
    public UiProgressBar? VerticalScrollBar { get; set; }

    public UiCallbackList OnDragStarted { get; private set; } = new();
    public UiCallbackList OnDragFinished { get; private set; } = new();
    public UiCallbackList OnStoppedMoving { get; private set; } = new();

    public UiPanel? Panel => GameObject.GetComponent<UiPanel>();
    public bool IsDragging => _pressed && _dragStarted;

    public bool CanMoveHorizontally => Movement is UiScrollMovement.Horizontal or UiScrollMovement.Unrestricted;
    public bool CanMoveVertically => Movement is UiScrollMovement.Vertical or UiScrollMovement.Unrestricted;

    /// <summary>
    /// The content's rectangle in this node's space, measured when first needed after <see cref="InvalidateBounds"/>;
    /// it covers <see cref="ContentExtent"/> too.
    /// </summary>
    public UiRect Bounds => _bounds ??= ToWholeRows(WithExtent(UiBounds.RelativeToSelf(Transform)));

    /// <summary>
    /// Space the content claims beyond its widgets, in this node's space: a list that builds only the rows in view
    /// still scrolls over all of them.
    /// </summary>
    public UiRect? ContentExtent
    {
        get => _contentExtent;
        set
        {
            _contentExtent = value;
            InvalidateBounds();
        }
    }

    public void InvalidateBounds() => _bounds = null;

    private UiRect? _contentExtent;

    private UiRect WithExtent(UiRect measured)
    {
        if (_contentExtent is not { } extent) return measured;
        if (measured.IsEmpty) return extent;
        return measured.Encapsulate(new Vector2(extent.XMin, extent.YMin)).Encapsulate(new Vector2(extent.XMax, extent.YMax));
    }

    private UiRect View => Panel?.LocalClipRect ?? new UiRect(0f, 0f, 0f, 0f);

    // A list scrolls by whole rows: its far end is lengthened to the next row's edge, so the list can come to rest at
    // its end, as anywhere, with the row at its start whole.
    private UiRect ToWholeRows(UiRect content)
    {
        if (content.IsEmpty || Movement == UiScrollMovement.Unrestricted) return content;
        var view = View;
        bool vertical = CanMoveVertically;
        float over = vertical ? content.Height - view.Height : content.Width - view.Width;
        if (over <= 0.5f) return content;
        float missing = NextRowEdge(content, over - 0.5f) - over;
        if (missing < 0.5f) return content;
        return vertical
            ? content.Encapsulate(new Vector2(content.XMin, content.YMin - missing))
            : content.Encapsulate(new Vector2(content.XMax + missing, content.YMin));
    }

    private readonly List<float> _edges = [];

    /// <summary>The least step between two rows' starts a notch stops at: a line of small text.</summary>
    private const float LeastRow = 24f;

    /// <summary>
    /// How far from the content's start each shown row starts, in order: the children of its grid or table (the
    /// lines of a grid that builds only the rows in view as well), or else of the view itself.
    /// </summary>
    private List<float> RowEdges(UiRect content)
    {
        _edges.Clear();
        _edges.Add(0f);
        bool vertical = CanMoveVertically;
        var layout = GameObject.GetComponentInChildren<UiLayoutGroup>();
        AddRowEdges(layout?.Transform ?? Transform, content, vertical, 0);
        float length = vertical ? content.Height : content.Width;
        if (layout is UiGrid grid && (vertical ? grid.CellHeight : grid.CellWidth) is > 0f and var cell)
            for (float edge = cell; edge < length + cell; edge += cell) _edges.Add(edge);
        _edges.Sort();
        // The cells of one line of a grid, and a line both built and counted, are one row; so is a group's title and
        // its first line, or any two edges nearer than a line of text: a notch never moves the list by a sliver.
        int kept = 1;
        for (int i = 1; i < _edges.Count; i++)
            if (_edges[i] - _edges[kept - 1] >= LeastRow) _edges[kept++] = _edges[i];
        _edges.RemoveRange(kept, _edges.Count - kept);
        return _edges;
    }

    // A row that holds a table or grid of its own (a group under its title) holds rows of the list too.
    private void AddRowEdges(Transform holder, UiRect content, bool vertical, int depth)
    {
        for (int i = 0; i < holder.ChildCount; i++)
        {
            var child = holder.GetChild(i);
            if (!child.GameObject.ActiveSelf || UiBounds.Relative(Transform, child) is not { IsEmpty: false } row) continue;
            _edges.Add(vertical ? content.YMax - row.YMax : row.XMin - content.XMin);
            if (depth < 3 && child.GameObject.GetComponentInChildren<UiLayoutGroup>() is { } inner && inner.Transform != child)
                AddRowEdges(inner.Transform, content, vertical, depth + 1);
            else if (depth < 3 && child.GameObject.GetComponent<UiLayoutGroup>() is { } own)
                AddRowEdges(own.Transform, content, vertical, depth + 1);
        }
    }

    private float NextRowEdge(UiRect content, float after)
    {
        foreach (var edge in RowEdges(content))
            if (edge > after) return edge;
        return after;
    }

    public bool ShouldMoveHorizontally => Bounds.Width > View.Width + 0.5f;
    public bool ShouldMoveVertically => Bounds.Height > View.Height + 0.5f;

    private bool ShouldMove =>
        !DisableDragIfFits || CanMoveHorizontally && ShouldMoveHorizontally || CanMoveVertically && ShouldMoveVertically;

    /// <summary>Moves the content by a local offset, keeping the visible window where it is.</summary>
    public void MoveRelative(Vector3 delta)
    {
        if (delta == Vector3.Zero) return;
        Transform.LocalPosition += delta;
        if (Panel is { } panel) panel.ClipOffset -= new Vector2(delta.X, delta.Y);
        UpdateScrollbars();
    }

    /// <summary>How far the content must move to sit inside the view: top-left aligned when it is smaller.</summary>
    public Vector2 ConstrainOffset()
    {
        var view = View;
        var content = Bounds;
        float dx = 0f, dy = 0f;
        if (CanMoveHorizontally)
        {
            if (content.Width <= view.Width) dx = view.XMin - content.XMin;
            else if (content.XMin > view.XMin) dx = view.XMin - content.XMin;
            else if (content.XMax < view.XMax) dx = view.XMax - content.XMax;
        }
        if (CanMoveVertically)
        {
            if (content.Height <= view.Height) dy = view.YMax - content.YMax;
            else if (content.YMax < view.YMax) dy = view.YMax - content.YMax;
            else if (content.YMin > view.YMin) dy = view.YMin - content.YMin;
        }
        return new Vector2(dx, dy);
    }

    /// <summary>Pulls the content back inside the view, at once or with the spring. True when it had to move.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        var offset = ConstrainOffset();
        if (offset.LengthSquared() < 0.01f) return false;
        var delta = new Vector3(offset.X, offset.Y, 0f);
        if (instant)
        {
            MoveRelative(delta);
            _momentum = Vector2.Zero;
        }
        else UiSpringPanel.Begin(GameObject, Transform.LocalPosition + delta, SpringStrength);
        return true;
    }

    /// <summary>
    /// Places the view at fractions of the scroll range: (0, 0) is the left/top, (1, 1) the right/bottom.
    /// </summary>
    public void SetDragAmount(float x, float y, bool updateScrollbars)
    {
        InvalidateBounds();
        var view = View;
        var content = Bounds;
        float dx = 0f, dy = 0f;
        if (CanMoveHorizontally)
        {
            float range = Math.Max(0f, content.Width - view.Width);
            float targetLeft = content.XMin + range * Math.Clamp(x, 0f, 1f);
            dx = view.XMin - targetLeft;
        }
        if (CanMoveVertically)
        {
            float range = Math.Max(0f, content.Height - view.Height);
            float targetTop = content.YMax - range * Math.Clamp(y, 0f, 1f);
            dy = view.YMax - targetTop;
        }
        DisableSpring();
        var scrollbars = (HorizontalScrollBar, VerticalScrollBar);
        if (!updateScrollbars) (HorizontalScrollBar, VerticalScrollBar) = (null, null);
        MoveRelative(new Vector3(dx, dy, 0f));
        (HorizontalScrollBar, VerticalScrollBar) = scrollbars;
        InvalidateBounds();
    }

    /// <summary>Back to the start (top left), stopping any motion.</summary>
    public void ResetPosition()
    {
        _momentum = Vector2.Zero;
        SetDragAmount(0f, 0f, false);
        SetDragAmount(0f, 0f, true);
    }

    /// <summary>Re-measures the content and settles it inside the view at once.</summary>
    public void UpdatePosition()
    {
        InvalidateBounds();
        if (RestrictWithinPanel) RestrictWithinBounds(true);
        UpdateScrollbars();
    }

    public void UpdateScrollbars()
    {
        var view = View;
        var content = _bounds ?? Bounds;
        if (HorizontalScrollBar.IsAlive())
        {
            float range = content.Width - view.Width;
            HorizontalScrollBar.Value = range > 0f ? (view.XMin - content.XMin) / range : 0f;
        }
        if (VerticalScrollBar.IsAlive())
        {
            float range = content.Height - view.Height;
            VerticalScrollBar.Value = range > 0f ? (content.YMax - view.YMax) / range : 0f;
        }
    }

    /// <summary>A press on the view or one of its items (through a drag forwarder).</summary>
    public void Press(bool pressed)
    {
        if (!ShouldMove) return;
        if (pressed)
        {
            _pressed = true;
            _dragStarted = false;
            _momentum = Vector2.Zero;
            InvalidateBounds();
            DisableSpring();
            return;
        }
        bool wasDragging = _dragStarted;
        _pressed = false;
        _dragStarted = false;
        if (DragEffect == UiDragEffect.None || RestrictWithinPanel && !ShouldMoveHorizontally && !ShouldMoveVertically) _momentum = Vector2.Zero;
        // Content let go outside the view springs back; its momentum would fight the spring.
        if (RestrictWithinPanel && DragEffect != UiDragEffect.Momentum && RestrictWithinBounds(DragEffect == UiDragEffect.None))
            _momentum = Vector2.Zero;
        if (wasDragging) OnDragFinished.Invoke();
    }

    /// <summary>A drag by a screen-pixel delta.</summary>
    public void Drag(Vector2 screenDelta)
    {
        if (!_pressed || !ShouldMove) return;
        if (!_dragStarted)
        {
            _dragStarted = true;
            OnDragStarted.Invoke();
        }
        var delta = ToLocal(screenDelta);
        if (!CanMoveHorizontally) delta.X = 0f;
        if (!CanMoveVertically) delta.Y = 0f;
        if (RestrictWithinPanel)
        {
            // Past the edge the content follows at half speed, so over-dragging feels elastic.
            var offset = ConstrainOffset();
            if (offset.X != 0f && MathF.Sign(delta.X) == -MathF.Sign(offset.X)) delta.X *= 0.5f;
            if (offset.Y != 0f && MathF.Sign(delta.Y) == -MathF.Sign(offset.Y)) delta.Y *= 0.5f;
        }
        if (DragEffect != UiDragEffect.None)
            _momentum = Vector2.Lerp(_momentum, delta * MomentumAmount * 0.02f, 0.67f);
        MoveRelative(new Vector3(delta.X, delta.Y, 0f));
        _moving = true;
    }

    /// <summary>
    /// The wheel: a notch moves the list a whole row along its scrolling axis (a touchpad's fractions add up to
    /// notches), forward towards its start, and the list comes to rest with no row cut at the edge it starts from,
    /// or at its very end.
    /// </summary>
    public void Scroll(float delta)
    {
        if (!ShouldMove || !CanMoveVertically && !CanMoveHorizontally) return;
        _wheel -= delta;
        int rows = (int)MathF.Truncate(_wheel);
        if (rows == 0) return;
        _wheel -= rows;
        ScrollRows(rows);
    }

    private float _wheel;

    /// <summary>Moves the list by whole rows, towards its end for a positive count, coming to rest on a row's edge.</summary>
    public void ScrollRows(int rows)
    {
        InvalidateBounds();
        var view = View;
        var content = Bounds;
        bool vertical = CanMoveVertically;
        float range = Math.Max(0f, vertical ? content.Height - view.Height : content.Width - view.Width);
        if (range <= 0.5f || rows == 0) return;
        var spring = GameObject.GetComponent<UiSpringPanel>();
        // Where the list is going, not where it is on the way: notches in quick succession each move a row.
        var still = spring is { Enabled: true } ? spring.Target - Transform.LocalPosition : Vector3.Zero;
        float at = vertical ? content.YMax - view.YMax + still.Y : view.XMin - content.XMin - still.X;
        var edges = RowEdges(content);
        float target = at;
        // A list resting a sliver off a row's edge (its top padding) goes on to the row after: a notch is never a sliver.
        if (rows > 0)
        {
            foreach (var edge in edges)
                if (edge >= at + LeastRow && --rows == 0) { target = edge; break; }
            if (rows > 0) target = range;
        }
        else
        {
            for (int i = edges.Count - 1; i >= 0; i--)
                if (edges[i] <= at - LeastRow && ++rows == 0) { target = edges[i]; break; }
            if (rows < 0) target = 0f;
        }
        float move = Math.Clamp(target, 0f, range) - at;
        _momentum = Vector2.Zero;
        var destination = Transform.LocalPosition + still + (vertical ? new Vector3(0f, move, 0f) : new Vector3(-move, 0f, 0f));
        UiSpringPanel.Begin(GameObject, destination, SpringStrength);
        _moving = true;
    }

    private Vector2 ToLocal(Vector2 screenDelta)
    {
        var root = GameObject.GetComponentInParent<UiRoot>();
        float k = root?.PixelSizeAdjustment(UiSystem.Of(World).ScreenSize.Y) ?? 1f;
        var scale = Transform.Parent?.LossyScale ?? Vector3.One;
        return new Vector2(screenDelta.X * k / Math.Max(1e-5f, scale.X), screenDelta.Y * k / Math.Max(1e-5f, scale.Y));
    }

    private void DisableSpring()
    {
        if (GameObject.GetComponent<UiSpringPanel>() is { } spring) spring.Enabled = false;
    }

    protected override void LateUpdate()
    {
        if (_pressed) return;
        float dt = Time.UnscaledDeltaTime;
        if (_momentum.LengthSquared() > 0.0001f)
        {
            var step = _momentum * (dt * 30f);
            _momentum *= MathF.Exp(-9f * dt);
            MoveRelative(new Vector3(step.X, step.Y, 0f));
            if (RestrictWithinPanel && DragEffect == UiDragEffect.MomentumAndSpring && ConstrainOffset() != Vector2.Zero)
            {
                _momentum = Vector2.Zero;
                RestrictWithinBounds(false);
            }
            return;
        }
        _momentum = Vector2.Zero;
        if (_moving && GameObject.GetComponent<UiSpringPanel>() is not { Enabled: true })
        {
            _moving = false;
            if (RestrictWithinPanel) RestrictWithinBounds(false);
            OnStoppedMoving.Invoke();
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnDragStarted = OnDragStarted.Clone();
        OnDragFinished = OnDragFinished.Clone();
        OnStoppedMoving = OnStoppedMoving.Clone();
        _bounds = null;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadEnabled(this, f);
        Movement = f.Enum("movement", Movement);
        DragEffect = f.Enum("dragEffect", DragEffect);
        RestrictWithinPanel = f.Bool("restrictWithinPanel", RestrictWithinPanel);
        DisableDragIfFits = f.Bool("disableDragIfFits", DisableDragIfFits);
        MomentumAmount = f.Float("momentum", MomentumAmount);
        ScrollWheelFactor = f.Float("scrollWheelFactor", ScrollWheelFactor);
        f.Reference<UiProgressBar>("horizontalScrollBar", b => HorizontalScrollBar = b);
        f.Reference<UiProgressBar>("verticalScrollBar", b => VerticalScrollBar = b);
    }
}
