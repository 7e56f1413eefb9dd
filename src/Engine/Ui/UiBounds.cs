using System.Numerics;

namespace Engine.Ui;

/// <summary>Measures of widget subtrees.</summary>
public static class UiBounds
{
    /// <summary>
    /// The rectangle covering every widget below <paramref name="content"/> (itself included), in the local space of
    /// <paramref name="relativeTo"/>; null when there is no widget.
    /// </summary>
    public static UiRect? Relative(Transform relativeTo, Transform content, bool includeInactive = false)
    {
        // The HUD asks this of its items every frame: the list is kept, and taken while in use.
        var widgets = s_widgets ?? new List<UiWidget>();
        s_widgets = null;
        try
        {
            content.GameObject.CollectInChildren(widgets, includeInactive);
            return Encapsulate(relativeTo, widgets, includeInactive);
        }
        finally
        {
            widgets.Clear();
            s_widgets = widgets;
        }
    }

    [ThreadStatic] private static List<UiWidget>? s_widgets;

    private static UiRect? Encapsulate(Transform relativeTo, List<UiWidget> widgets, bool includeInactive)
    {
        var inverse = relativeTo.WorldToLocalMatrix;
        var rect = UiRect.Empty;
        bool any = false;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var w in widgets)
        {
            if (!includeInactive && !w.Enabled) continue;
            w.GetWorldCorners(corners);
            for (int i = 0; i < 4; i++)
            {
                var p = Vector3.Transform(corners[i], inverse);
                rect = rect.Encapsulate(new Vector2(p.X, p.Y));
            }
            any = true;
        }
        return any ? rect : null;
    }

    /// <summary>The rectangle of the widgets below <paramref name="root"/>, relative to it; zero size when there are none.</summary>
    public static UiRect RelativeToSelf(Transform root, bool includeInactive = false) =>
        Relative(root, root, includeInactive) ?? new UiRect(0f, 0f, 0f, 0f);
}
