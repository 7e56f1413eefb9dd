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

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The size after the last layout.</summary>
    public Vector2 Size { get; private set; } = new(100f, 100f);

    /// <summary>The rectangle in local space (the pivot at the origin).</summary>
    public Ui.UiRect Rect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, (1f - Pivot.X) * Size.X, (1f - Pivot.Y) * Size.Y);

    /// <summary>Places this rectangle inside a parent rectangle given in the parent's local space.</summary>
    public void Layout(Ui.UiRect parent)
    {
        var local = Transform.LocalPosition;
        // Whoever moved the transform since the last layout (a HUD element placed at a world point) moved the rectangle.
        if (_laidOut is { } last && (local.X != last.Position.X || local.Y != last.Position.Y))
            AnchoredPosition = new Vector2(local.X, local.Y) - last.AnchorPivot;
        var parentSize = parent.Size;
        var min = new Vector2(parent.XMin, parent.YMin) + AnchorMin * parentSize;
        var max = new Vector2(parent.XMin, parent.YMin) + AnchorMax * parentSize;
        Size = Vector2.Max(Vector2.Zero, max - min + SizeDelta);
        var anchorPivot = min + (max - min) * Pivot;
        var pos = anchorPivot + AnchoredPosition;
        Transform.LocalPosition = new Vector3(pos.X, pos.Y, local.Z);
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
    }
}
