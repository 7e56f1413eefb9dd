using System.Numerics;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>Lays out a canvas's rectangles top-down and appends its graphics, in hierarchy order, to the UI draw list.</summary>
internal sealed class CanvasBuilder
{
    public void Emit(ScreenCanvas canvas, UiDrawList list, Vector2 screen)
    {
        float k = canvas.ScaleFactor;
        var size = canvas.Size;
        var rootRect = UiRect.FromCenter(Vector2.Zero, size);
        // Seen from the canvas's camera when it has one, so what is placed through the camera's conversions draws there.
        var toCanvas = canvas.View.WorldToLocalMatrix;
        Visit(canvas.Transform, rootRect, canvas, list, screen, k, toCanvas, canvas.SortingOrder);
    }

    private static void Visit(Transform node, UiRect parentRect, ScreenCanvas canvas, UiDrawList list, Vector2 screen, float k, in Matrix4x4 toCanvas, int order)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy) return;
        var rect = go.GetComponent<CanvasRect>();
        var own = parentRect;
        if (rect is not null && node != canvas.Transform)
        {
            rect.Layout(parentRect);
            own = rect.Rect;
        }
        if (go.GetComponent<CanvasGraphic>() is { Enabled: true } graphic)
        {
            var verts = graphic.GetVertices();
            if (verts.Count > 0)
            {
                list.Begin(graphic.Image, 1f, order, -1);
                var m = node.LocalToWorldMatrix * toCanvas;
                foreach (var v in verts)
                {
                    var p = Vector3.Transform(new Vector3(v.Position, 0f), m);
                    list.Add(new Vector2(screen.X * 0.5f + p.X * k, screen.Y * 0.5f - p.Y * k), v.Uv, v.Color);
                }
            }
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], own, canvas, list, screen, k, toCanvas, order);
    }
}
