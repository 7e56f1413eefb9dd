using System.Numerics;

namespace Engine.Ui;

public sealed partial class UiLayoutCheck
{
    /// <summary>
    /// Widgets of a panel drawn outside its frame though inside the window: a caption under a dialog, a button beside it,
    /// text on its border. A panel is an outermost <see cref="UiPanel"/> (one shown document); its frame is the widget
    /// it declares so, or else its background: its lowest drawn widget, a sprite on the panel's own object or right
    /// under it, at least <see cref="UiLayoutLimits.FrameMinShare"/> of the window. A text counts once a glyph crosses
    /// the frame's edge; any other widget once its middle lies outside, so a close button set on a corner is the frame's.
    /// </summary>
    private void CheckFrames(UiRect screen)
    {
        var panels = new Dictionary<UiPanel, List<int>>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < _drawn.Count; i++)
        {
            if (OutermostPanel(_drawn[i].Widget.Transform) is not { } panel) continue;
            if (!panels.TryGetValue(panel, out var list)) panels[panel] = list = [];
            list.Add(i);
        }
        var reportedUnder = new HashSet<Transform>(ReferenceEqualityComparer.Instance);
        foreach (var (panel, members) in panels)
        {
            if (FrameOf(panel, members, screen) is not { } frameIndex) continue;
            var frame = _drawn[frameIndex];
            var edge = frame.Visible;
            foreach (var i in members)
            {
                var d = _drawn[i];
                if (i == frameIndex || d.Widget.IsShade || !d.Visible.Overlaps(screen) || frame.Widget.Transform.IsChildOf(d.Widget.Transform)) continue;
                string? how = d.Widget is UiLabel && _labelParts.TryGetValue(i, out var part) ? TextOutside(part, edge)
                    : edge.Contains(d.Visible.Center) ? null : "its middle lies outside";
                if (how is null) continue;
                // A group set outside together is one fault, named by its first widget.
                if (d.Widget.Transform.Parent is { } parent && parent != panel.Transform && !d.Visible.Overlaps(edge))
                {
                    if (reportedUnder.Contains(parent)) continue;
                    reportedUnder.Add(parent);
                }
                Report(UiLayoutFaultKind.OutsideFrame, d.Widget, $"{how} the frame {Path(frame.Widget)} ({Describe(edge)}) of its panel, at {Describe(d.Visible)}");
            }
        }
    }

    private static string? TextOutside(Part part, UiRect frame)
    {
        foreach (var box in part.Boxes)
            if (box.XMin < frame.XMin - Slack || box.XMax > frame.XMax + Slack || box.YMin < frame.YMin - Slack || box.YMax > frame.YMax + Slack)
                return box.Overlaps(frame) ? $"its text \"{Short(part.Text!)}\" runs across the edge of" : $"its text \"{Short(part.Text!)}\" lies outside";
        return null;
    }

    /// <summary>The declared frame of the panel, else its background when it has one that can be a frame.</summary>
    private int? FrameOf(UiPanel panel, List<int> members, UiRect screen)
    {
        foreach (var i in members)
            if (_drawn[i].Widget.IsFrame) return i;
        int lowest = members[0];
        var d = _drawn[lowest];
        bool onRoot = d.Widget.Transform == panel.Transform || d.Widget.Transform.Parent == panel.Transform;
        if (d.Widget is not UiSprite || d.Widget.IsShade || !onRoot) return null;
        var seen = d.Visible.Intersect(screen);
        return seen.Width * seen.Height >= screen.Width * screen.Height * UiLayoutLimits.FrameMinShare ? lowest : null;
    }

    private static UiPanel? OutermostPanel(Transform node)
    {
        UiPanel? outermost = null;
        for (var t = node; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<UiPanel>() is { } panel) outermost = panel;
        return outermost;
    }

    /// <summary>
    /// Texts laid across the rim of a frame or picture of their own window drawn under them (a caption half on a map
    /// place's gold edge, a hint on a window's border): part of the glyphs lies on it and part off it, so the text
    /// belongs to neither. The nearest sprite under the text that holds it whole is its ground (a key cap, a name bar)
    /// and ends the search; one not larger than the text is not its frame (an icon or a map point beside it), nor is
    /// a bar or a cooldown's pie. A text drawn with an outline is made to stand on art and off it alike, as a caption
    /// on an icon's lower edge does.
    /// </summary>
    private void CheckRims()
    {
        var outside = _faults.Where(f => f.Kind == UiLayoutFaultKind.OutsideFrame).Select(f => f.Path).ToHashSet();
        foreach (var (index, part) in _labelParts)
        {
            var label = (UiLabel)_drawn[index].Widget;
            if (part.Boxes.Count == 0 || label.Effect != UiLabelEffect.None || outside.Contains(Path(label)) || IsUnderShade(part.Order, part.Visible.Center)) continue;
            var window = OutermostPanel(label.Transform);
            var text = part.Boxes.Aggregate(UiRect.Empty, (r, b) => r.Encapsulate(new Vector2(b.XMin, b.YMin)).Encapsulate(new Vector2(b.XMax, b.YMax)));
            for (int j = index - 1; j >= 0; j--)
            {
                var d = _drawn[j];
                if (d.Widget is not UiSprite { HasSprite: true } sprite || sprite.IsShade || sprite.IsFill || sprite.Type == UiSpriteType.Filled || d.Alpha < UiLayoutLimits.OpaqueAlpha
                    || !d.Visible.Overlaps(text) || OutermostPanel(sprite.Transform) != window) continue;
                var rim = Seen(sprite.Atlas!, sprite.SpriteData!, sprite.Type == UiSpriteType.Sliced, d.Visible);
                float on = 0f, all = 0f;
                foreach (var box in part.Boxes)
                {
                    var inside = box.Intersect(rim);
                    all += box.Width * box.Height;
                    if (!inside.IsEmpty) on += inside.Width * inside.Height;
                }
                if (all <= 0f || on >= all * (1f - RimShare)) break;
                if (on <= all * RimShare || rim.Height < text.Height * 2f || rim.Width < text.Width) continue;
                Report(UiLayoutFaultKind.OutsideFrame, label, $"its text \"{Short(part.Text!)}\" runs across the rim of {Path(sprite)} ({Describe(rim)}), at {Describe(text)}");
                break;
            }
        }
    }

    /// <summary>The share of a text on each side of a rim under which it is only touching it.</summary>
    private const float RimShare = 0.1f;
}
