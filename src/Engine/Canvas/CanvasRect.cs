using System.Numerics;
using Engine.Scenes;

namespace Engine.Canvas;

/// <summary>
/// A rectangle laid out against its parent's: the anchors pick points of the parent (0..1), the size grows
/// by <see cref="SizeDelta"/> beyond the anchors' span, and <see cref="AnchoredPosition"/> moves the pivot
/// from the anchors' point. The transform's local position is kept in step, and moving the transform moves the rectangle.
/// </summary>
[SceneComponent("CanvasRect")]
public sealed class CanvasRect : Component, ISceneComponent
{
    private (Vector2 Position, Vector2 AnchorPivot)? _laidOut;
    // Where the transform stood when the rectangle was made or read, to tell a move made before the first layout.
    private Vector2 _madeAt;

    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _pivot = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    // The canvas lays out again only what was stamped as moved, and this rectangle places everything below it.
    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        MarkOwnerPlacementChanged();
    }

    /// <summary>
    /// The size now: the anchors' span of the parent plus <see cref="SizeDelta"/>, so it holds before the first
    /// layout and right after the anchors change.
    /// </summary>
    public Vector2 Size => Vector2.Max(Vector2.Zero, AnchorSpan + SizeDelta);

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentSize;

    // A rectangle directly under the canvas keeps the size it was last laid out in.
    private Vector2 ParentSize => Transform.Parent?.GameObject is { } parent && parent.GetComponent<ScreenCanvas>() is null
        && parent.GetComponent<CanvasRect>() is { } rect ? rect.Size : _parentSize;

    private Vector2 _parentSize;

    /// <summary>The rectangle in local space (the pivot at the origin).</summary>
    public Ui.UiRect Rect
    {
        get
        {
            var size = Size;
            return new(-Pivot.X * size.X, -Pivot.Y * size.Y, (1f - Pivot.X) * size.X, (1f - Pivot.Y) * size.Y);
        }
    }

    /// <summary>Places this rectangle inside a parent rectangle given in the parent's local space.</summary>
    public void Layout(Ui.UiRect parent)
    {
        var local = Transform.LocalPosition;
        var at = new Vector2(local.X, local.Y);
        var parentSize = parent.Size;
        var min = new Vector2(parent.XMin, parent.YMin) + AnchorMin * parentSize;
        var max = new Vector2(parent.XMin, parent.YMin) + AnchorMax * parentSize;
        _parentSize = parentSize;
        var anchorPivot = min + (max - min) * Pivot;
        // Whoever moved the transform since the last layout, or since it was made when it was never laid out (a HUD
        // line stacked while hidden), moved the rectangle.
        if (_laidOut is { } last)
        {
            if (at != last.Position) AnchoredPosition = at - last.AnchorPivot;
        }
        else if (at != _madeAt) AnchoredPosition = at - anchorPivot;
        var pos = anchorPivot + AnchoredPosition;
        // Setting the same position would still mark the subtree's world matrices to be made again.
        if (pos != at) Transform.LocalPosition = new Vector3(pos.X, pos.Y, local.Z);
        _laidOut = (pos, anchorPivot);
    }

    public void SetSizeWithCurrentAnchors(Vector2 size) => SizeDelta += size - Size;

    public Vector3[] GetWorldCorners()
    {
        var r = Rect;
        return
        [
            Transform.TransformPoint(new Vector3(r.XMin, r.YMin, 0f)),
            Transform.TransformPoint(new Vector3(r.XMin, r.YMax, 0f)),
            Transform.TransformPoint(new Vector3(r.XMax, r.YMax, 0f)),
            Transform.TransformPoint(new Vector3(r.XMax, r.YMin, 0f)),
        ];
    }

    /// <summary>Whether a screen pixel falls inside this rectangle (false outside any canvas).</summary>
    public bool ContainsScreenPoint(Vector2 screen) =>
        GameObject.GetComponentInParent<ScreenCanvas>() is { } canvas && Rect.Contains(ToLocal(canvas, screen));

    /// <summary>A screen pixel in this rectangle's local space (zero outside any canvas).</summary>
    public Vector2 ScreenPointToLocal(Vector2 screen) =>
        GameObject.GetComponentInParent<ScreenCanvas>() is { } canvas ? ToLocal(canvas, screen) : Vector2.Zero;

    private Vector2 ToLocal(ScreenCanvas canvas, Vector2 screen)
    {
        var local = Transform.InverseTransformPoint(canvas.ScreenToWorld(screen));
        return new Vector2(local.X, local.Y);
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        AnchorMin = f.Vector2("anchorMin", AnchorMin);
        AnchorMax = f.Vector2("anchorMax", AnchorMax);
        AnchoredPosition = f.Vector2("anchoredPosition", AnchoredPosition);
        SizeDelta = f.Vector2("sizeDelta", SizeDelta);
        Pivot = f.Vector2("pivot", Pivot);
        var local = Transform.LocalPosition;
        _madeAt = new Vector2(local.X, local.Y);
    }
}
