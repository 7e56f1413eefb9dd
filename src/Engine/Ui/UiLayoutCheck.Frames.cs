using System.Numerics;

namespace Engine.Ui;

public sealed partial class UiLayoutCheck
{
    /// <summary>
    /// Widgets of a panel drawn outside its frame though inside the window: a caption under a dialog, a button beside it,
    /// text on its border. A panel is an outermost <see cref="UiPanel"/> (one shown document), or a panel inside one
    /// that dims what lies behind it (its lowest drawn widget a shade): a dialog the document opens over itself, whose
    /// widgets are judged by its own frame, not the document's. A panel's frame is the widget it declares so, or else its
    /// background: its lowest drawn widget (a dialog's lowest above its shade), a sprite on the panel's own object or
    /// right under it (a dialog's also in the group right under it that holds the whole dialog), at least
    /// <see cref="UiLayoutLimits.FrameMinShare"/> of the window. A text counts once a glyph crosses the frame's edge; any
    /// other widget once its middle lies outside, so a close button set on a corner is the frame's.
    /// </summary>
    private void CheckFrames(UiRect screen)
    {
        _frames.Clear();
        var panels = new Dictionary<UiPanel, List<int>>(ReferenceEqualityComparer.Instance);
        var dialogs = Dialogs();
        for (int i = 0; i < _drawn.Count; i++)
        {
            if (WindowOf(_drawn[i].Widget.Transform, dialogs) is not { } panel) continue;
            if (!panels.TryGetValue(panel, out var list)) panels[panel] = list = [];
            list.Add(i);
        }
        var reportedUnder = new HashSet<Transform>(ReferenceEqualityComparer.Instance);
        foreach (var (panel, members) in panels)
        {
            if (FrameOf(panel, members, dialogs, screen) is not { } frameIndex) continue;
            _frames.Add(frameIndex);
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
    private int? FrameOf(UiPanel panel, List<int> members, HashSet<UiPanel> dialogs, UiRect screen)
    {
        foreach (var i in members)
            if (_drawn[i].Widget.IsFrame) return i;
        // A dialog's background lies above its shade, and may stand in the group that holds and moves the whole dialog;
        // one in a group of its own beside the dialog's other parts is a piece lifted over the shade (a chosen row).
        bool dialog = dialogs.Contains(panel);
        int lowest = dialog ? members.FirstOrDefault(i => !_drawn[i].Widget.IsShade, -1) : members[0];
        if (lowest < 0) return null;
        var d = _drawn[lowest];
        var t = d.Widget.Transform;
        bool inGroup = dialog && t.Parent is { } group && group.Parent == panel.Transform
            && members.All(i => _drawn[i].Widget.IsShade || _drawn[i].Widget.Transform.IsChildOf(group));
        bool onRoot = t == panel.Transform || t.Parent == panel.Transform || inGroup;
        if (d.Widget is not UiSprite || d.Widget.IsShade || !onRoot) return null;
        var seen = d.Visible.Intersect(screen);
        return seen.Width * seen.Height >= screen.Width * screen.Height * UiLayoutLimits.FrameMinShare ? lowest : null;
    }

    /// <summary>The panels inside a document whose lowest drawn widget is a shade: dialogs over their document.</summary>
    private HashSet<UiPanel> Dialogs()
    {
        var seen = new HashSet<UiPanel>(ReferenceEqualityComparer.Instance);
        var dialogs = new HashSet<UiPanel>(ReferenceEqualityComparer.Instance);
        foreach (var d in _drawn)
        {
            // Drawn lowest first, so the first widget met under a panel is its lowest.
            for (var t = d.Widget.Transform; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<UiPanel>() is { } panel && seen.Add(panel) && d.Widget.IsShade && t.Parent?.GameObject.GetComponentInParent<UiPanel>() is not null)
                    dialogs.Add(panel);
        }
        return dialogs;
    }

    /// <summary>The window a widget is judged in: its nearest dialog, else its document.</summary>
    private static UiPanel? WindowOf(Transform node, HashSet<UiPanel> dialogs)
    {
        for (var t = node; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<UiPanel>() is { } panel && dialogs.Contains(panel)) return panel;
        return OutermostPanel(node);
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
            var text = Span(part.Boxes);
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

    /// <summary>
    /// Cells and frames (sliced pictures) laid across the rim of a larger picture of their own window drawn under them,
    /// or just inside it, on its border (a reward cell's ring on its column's border, a button half off its bar): the two
    /// edges run into each other and the cell belongs to neither. A cell set flush with the edge is aligned with it. The
    /// nearest picture under the cell that it lies on is its ground and ends the search, as does its window's frame,
    /// which <see cref="CheckFrames"/> judges; one it barely touches lies beside it. A strip reaching from edge to edge of
    /// its ground (a list's row) fills it that way, a plain colour has an edge but no rim, an outline open in its middle
    /// is no ground, and a picture as large as the window has the window's edges.
    /// </summary>
    private void CheckSpriteRims(UiRect screen)
    {
        for (int i = 0; i < _drawn.Count; i++)
        {
            var d = _drawn[i];
            if (d.Widget is not UiSprite { HasSprite: true, Type: UiSpriteType.Sliced } cellSprite || !IsSolid(d) || IsFlat(cellSprite)) continue;
            var cell = Seen(cellSprite.Atlas!, cellSprite.SpriteData!, sliced: true, d.Visible);
            if (cell.Width < RimCellMin || cell.Height < RimCellMin || IsUnderShade(Order(i), cell.Center)) continue;
            var window = OutermostPanel(cellSprite.Transform);
            for (int j = i - 1; j >= 0; j--)
            {
                var g = _drawn[j];
                // A line (a chart's connector, whatever way it is turned) has no inside for a cell to lie in.
                if (g.Widget is not UiSprite { HasSprite: true } ground || !IsSolid(g) || !g.Visible.Overlaps(cell) || OutermostPanel(ground.Transform) != window
                    || ground.Transform.IsChildOf(cellSprite.Transform) || Math.Min(ground.Width, ground.Height) <= LineMaxThickness) continue;
                var rim = Seen(ground.Atlas!, ground.SpriteData!, ground.Type == UiSpriteType.Sliced, g.Visible);
                var on = cell.Intersect(rim);
                // An outline that leaves its middle open (a guide's highlight) is drawn round things, not under them.
                if (rim.Width < cell.Width || rim.Height < cell.Height || on.IsEmpty || on.Width * on.Height <= cell.Width * cell.Height * RimShare || !ShowsAt(g, rim.Center)) continue;
                // A piece of the ground's own (a bar's end button) is laid on it by its design.
                bool judged = !_frames.Contains(j) && !cellSprite.Transform.IsChildOf(ground.Transform) && (rim.Width < screen.Width || rim.Height < screen.Height);
                // A plain colour has no rim to run into, but its edge still shows where a cell crosses it.
                if (judged && OnRim(cell, rim, IsFlat(ground) ? 0f : RimOf(ground)) is var (where, at) && HiderAbove(i, at) is null)
                    Report(UiLayoutFaultKind.OutsideFrame, cellSprite, $"its sprite {cellSprite.SpriteName} ({Describe(cell)}) lies on the rim of {Path(ground)} ({Describe(rim)}), {where}");
                break;
            }
        }
    }

    /// <summary>
    /// Where a cell lies on its ground's rim (<paramref name="band"/> pixels in from its edge) or past it, in words, with
    /// the middle of its edge there; none when it keeps clear of the rim or is flush with it, or when a small one sits in
    /// a corner on purpose (a close button, a badge).
    /// </summary>
    private static (string Where, Vector2 At)? OnRim(UiRect cell, UiRect ground, float band)
    {
        // Its gap to each edge of the ground; under nought it reaches past that edge.
        float left = cell.XMin - ground.XMin, right = ground.XMax - cell.XMax, top = cell.YMin - ground.YMin, bottom = ground.YMax - cell.YMax;
        bool across = left < band && right < band, down = top < band && bottom < band;
        bool corner = MathF.Min(left, right) < cell.Width && MathF.Min(top, bottom) < cell.Height;
        if (corner && cell.Width * RimCornerShare <= ground.Width && cell.Height * RimCornerShare <= ground.Height) return null;
        static bool OnIt(float gap, float band) => gap < -Slack || (gap > Slack && gap < band);
        var edges = new[]
        {
            (across ? float.NaN : left, "left", new Vector2(cell.XMin + 1f, cell.Center.Y)), (across ? float.NaN : right, "right", new Vector2(cell.XMax - 1f, cell.Center.Y)),
            (down ? float.NaN : top, "top", new Vector2(cell.Center.X, cell.YMin + 1f)), (down ? float.NaN : bottom, "bottom", new Vector2(cell.Center.X, cell.YMax - 1f)),
        }.Where(e => OnIt(e.Item1, band)).ToList();
        if (edges.Count == 0) return null;
        var (gap, edge, at) = edges.MinBy(e => e.Item1);
        return (gap < 0f ? $"{Px(-gap)} px past its {edge} edge" : $"{Px(gap)} px inside its {edge} edge", at);
    }

    /// <summary>
    /// How far in from its edge a ground's rim reaches: a sliced one's border keeps its size, a stretched picture's
    /// grows with it; either is read as at most <see cref="RimBand"/>.
    /// </summary>
    private static float RimOf(UiSprite ground)
    {
        var s = ground.SpriteData!;
        return ground.Type == UiSpriteType.Sliced ? MathF.Min(RimBand, MathF.Max(Math.Max(s.BorderLeft, s.BorderRight), Math.Max(s.BorderTop, s.BorderBottom))) : RimBand;
    }

    /// <summary>A sprite whose picture is one plain colour: it has no rim.</summary>
    private bool IsFlat(UiSprite sprite) =>
        _means.Colours(sprite.Atlas!.Image, sprite.SpriteData!, UiLayoutLimits.PlaceholderColours + 1) is { } colours && colours <= UiLayoutLimits.PlaceholderColours;

    /// <summary>An opaque picture that is neither a shade nor a bar's fill.</summary>
    private static bool IsSolid(in Drawn d) =>
        d.Widget is UiSprite sprite && !sprite.IsShade && sprite.Type != UiSpriteType.Filled && sprite.SpriteData?.Role != UiSpriteRole.Bar && d.Alpha >= UiLayoutLimits.OpaqueAlpha;

    /// <summary>The frames of the panels drawn, as <see cref="CheckFrames"/> found them.</summary>
    private readonly HashSet<int> _frames = [];

    /// <summary>A cell at most this share of its ground both ways, in a corner of it, is a corner piece.</summary>
    private const float RimCornerShare = 2f;

    /// <summary>Under this size either way a sliced picture is a mark, a badge or a flag, not a cell.</summary>
    private const float RimCellMin = 32f;

    /// <summary>
    /// Pixels in from a picture's edge that its rim takes at most, as this UI's frames and grounds draw it: a cell's edge
    /// closer than this to its ground's (and not flush with it) runs into the ground's rim.
    /// </summary>
    private const float RimBand = 6f;

    /// <summary>The share of a text on each side of a rim under which it is only touching it.</summary>
    private const float RimShare = 0.1f;
}
