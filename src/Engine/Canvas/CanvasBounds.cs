using System.Numerics;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>Measures of canvas subtrees: what their shown graphics draw.</summary>
public static class CanvasBounds
{
    /// <summary>
    /// The rectangle covering the geometry of every shown, enabled graphic below <paramref name="content"/> (itself
    /// included), in the local space of <paramref name="relativeTo"/>; null when nothing is drawn.
    /// </summary>
    public static UiRect? Relative(Transform relativeTo, Transform content)
    {
        // The HUD asks this of its items as they show: the list is kept, and taken while in use.
        var graphics = s_graphics ?? new List<CanvasGraphic>();
        s_graphics = null;
        try
        {
            content.GameObject.CollectInChildren(graphics, false);
            return Encapsulate(relativeTo, graphics);
        }
        finally
        {
            graphics.Clear();
            s_graphics = graphics;
        }
    }

    [ThreadStatic] private static List<CanvasGraphic>? s_graphics;

    private static UiRect? Encapsulate(Transform relativeTo, List<CanvasGraphic> graphics)
    {
        var inverse = relativeTo.WorldToLocalMatrix;
        var rect = UiRect.Empty;
        var any = false;
        foreach (var graphic in graphics)
        {
            if (!graphic.Enabled) continue;
            var vertices = graphic.GetVertices();
            if (vertices.Count == 0) continue;
            var m = graphic.Transform.LocalToWorldMatrix * inverse;
            foreach (var v in vertices)
            {
                var p = Vector3.Transform(new Vector3(v.Position, 0f), m);
                rect = rect.Encapsulate(new Vector2(p.X, p.Y));
            }
            any = true;
        }
        return any ? rect : null;
    }
}
