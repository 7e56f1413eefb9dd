using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Headless;

namespace Tools.Crawler;

/// <summary>
/// Turns the wheel one notch over a list that holds more than it shows, as a player does over its middle, toward its
/// end (back toward its start where it already stands at its end), and measures what the notch did: how far the list
/// moved once it stood, against its row pitch (the least step between its rows' places), and which rows the view's
/// edge then cuts (<see cref="WheelJudge"/>).
/// </summary>
internal sealed class WheelProbe(Crawl crawl)
{
    /// <summary>Frames a notch's glide and spring take to come to rest.</summary>
    private const int RestFrames = 60;

    /// <summary>How much of a row the edge may hide before it counts as cut: the softness of a clip's rounding.</summary>
    private const float Slack = 2f;

    public IEnumerable<Finding> Run(string path)
    {
        var reader = crawl.Reader;
        if (ControlFinder.Lists(reader.ControlRoots()).FirstOrDefault(l => l.Path == path) is not { } list
            || list.Target.GetComponent<UiScrollView>() is not { Panel: { } panel } scroll)
            return [new Finding(FailureKind.Wheel, "the list could not be found to turn the wheel over")];
        bool vertical = scroll.CanMoveVertically && scroll.ShouldMoveVertically;
        var rows = RowsOf(scroll);
        float row = Pitch(scroll, rows, vertical);
        float notch = -1f, moved = Notch(list.Point, scroll, notch, vertical);
        if (moved < 0.5f) moved = Notch(list.Point, scroll, notch = 1f, vertical);
        var view = panel.LocalClipRect;
        var cut = rows.Where(r => IsCut(UiBounds.Relative(scroll.Transform, r), view, vertical)).Select(static r => r.Name).ToList();
        // Turned back, so the screen stands as it did for the next press.
        Notch(list.Point, scroll, -notch, vertical);
        return WheelJudge.Judge(new WheelFacts(row, moved, cut));
    }

    private float Notch(Vector2 point, UiScrollView scroll, float notches, bool vertical)
    {
        var start = scroll.Transform.LocalPosition;
        PlayerInput.Wheel(crawl.GameHost, point, notches);
        crawl.GameHost.Step(RestFrames);
        var delta = scroll.Transform.LocalPosition - start;
        return MathF.Abs(vertical ? delta.Y : delta.X);
    }

    /// <summary>The list's rows: the shown children of the grid or table it scrolls.</summary>
    private static List<Transform> RowsOf(UiScrollView scroll) =>
        scroll.GameObject.GetComponentsInChildren<UiLayoutGroup>().FirstOrDefault(static g => g.GameObject.ActiveInHierarchy && g is UiGrid or UiTable) is { } list
            ? [.. list.Transform.Children.Where(static r => r.GameObject.ActiveSelf && r.GameObject.GetComponentInChildren<UiWidget>() is not null)]
            : [];

    /// <summary>The least distance between two rows' places along the way the list moves; its grid's cell where it has a single row.</summary>
    private static float Pitch(UiScrollView scroll, List<Transform> rows, bool vertical)
    {
        var places = rows.Select(r => UiBounds.Relative(scroll.Transform, r) is { } b ? (vertical ? b.YMax : b.XMin) : float.NaN)
            .Where(static p => !float.IsNaN(p)).Select(static p => MathF.Round(p, 1)).Distinct().Order().ToList();
        var steps = places.Zip(places.Skip(1), static (a, b) => b - a).Where(static d => d > Slack).ToList();
        if (steps.Count > 0) return steps.Min();
        var grid = scroll.GameObject.GetComponentInChildren<UiGrid>();
        return grid is null ? 0f : vertical ? grid.CellHeight : grid.CellWidth;
    }

    /// <summary>Partly inside the view and partly outside it along the way the list moves.</summary>
    private static bool IsCut(UiRect? bounds, UiRect view, bool vertical)
    {
        if (bounds is not { } b) return false;
        float lo = vertical ? b.YMin : b.XMin, hi = vertical ? b.YMax : b.XMax;
        float viewLo = vertical ? view.YMin : view.XMin, viewHi = vertical ? view.YMax : view.XMax;
        bool inside = hi > viewLo + Slack && lo < viewHi - Slack;
        bool whole = lo >= viewLo - Slack && hi <= viewHi + Slack;
        return inside && !whole;
    }
}
