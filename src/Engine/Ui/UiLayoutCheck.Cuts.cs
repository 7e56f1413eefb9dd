using System.Numerics;

namespace Engine.Ui;

public sealed partial class UiLayoutCheck
{
    /// <summary>
    /// Texts of which only a piece shows: cut by the edge of the clipping panel they scroll in (a row half out of its
    /// list), or by a picture drawn over part of them (the sliver of a covered window's title past a pop-up's edge, a
    /// fragment of a word beside a window laid over it). A text hidden whole is not seen and so not judged.
    /// </summary>
    private void CheckCutTexts()
    {
        foreach (var (index, part) in _labelParts)
        {
            var d = _drawn[index];
            var label = (UiLabel)d.Widget;
            var whole = WholeGlyphs(label, d.ToScreen);
            // A ticker's text runs through its strip on purpose: its tween carries it in at one end and out at the other.
            if (label.GameObject.GetComponentInParent<TweenPosition>() is not { Enabled: true } && ClipCut(whole, d.Visible, label.Panel?.GameObject.GetComponent<UiScrollView>()) is { } clip)
            {
                Report(UiLayoutFaultKind.Overflow, label, $"text \"{Short(part.Text!)}\" is cut by the edge of the panel it is shown in: {clip}");
                continue;
            }
            // A copy of the text drawn over it in its place (a guide's copy of the control it points at) is the one seen.
            if (HasTwinAbove(index, part)) continue;
            // A sheet's edge that cuts words beneath it shows a broken text through any translucent shade between; only a
            // modal part's dark dim puts them out of sight.
            if (CoverCut(index, part) is not { } over) continue;
            Report(UiLayoutFaultKind.Overlap, label, $"text \"{Short(part.Text!)}\" is cut by {Path(over)}{Caption(over)} drawn over part of it: a piece of it shows");
        }
    }

    /// <summary>
    /// Pictures of which only a piece shows in the clipping panel they scroll in (a row's icon or cell half out of its
    /// list), at any edge of a region that does not scroll and at the edge a list starts from: a list, like its texts,
    /// shows each row whole or not at all, save the row it cuts at its far end to show it has more. A picture as large as
    /// the region that way is the ground the list is shown on.
    /// </summary>
    private void CheckCutSprites()
    {
        for (int i = 0; i < _drawn.Count; i++)
        {
            var d = _drawn[i];
            if (d.Widget is not UiSprite { HasSprite: true } sprite || sprite.IsShade || sprite.Panel is not { } panel) continue;
            var clip = ScreenRect(panel.EffectiveClipRect, d.ToScreen);
            if (clip.XMin == float.MinValue || sprite.GameObject.GetComponentInParent<TweenPosition>() is { Enabled: true }) continue;
            var whole = WholeSeen(i);
            var seen = whole.Intersect(clip);
            // A line runs on past the edge as it would past any other.
            if (seen.IsEmpty || seen.Width < 0.5f || seen.Height < 0.5f || MathF.Min(whole.Width, whole.Height) <= LineMaxThickness) continue;
            var scroll = panel.GameObject.GetComponent<UiScrollView>();
            bool across = whole.Width < clip.Width, down = whole.Height < clip.Height;
            var edges = new List<string>(2);
            if (down && clip.YMin - whole.YMin > Slack) edges.Add($"{Px(clip.YMin - whole.YMin)} px at its top");
            if (down && scroll?.CanMoveVertically != true && whole.YMax - clip.YMax > Slack) edges.Add($"{Px(whole.YMax - clip.YMax)} px at its bottom");
            if (across && clip.XMin - whole.XMin > Slack) edges.Add($"{Px(clip.XMin - whole.XMin)} px at its left");
            if (across && scroll?.CanMoveHorizontally != true && whole.XMax - clip.XMax > Slack) edges.Add($"{Px(whole.XMax - clip.XMax)} px at its right");
            if (edges.Count > 0)
                Report(UiLayoutFaultKind.Overflow, sprite, $"sprite {sprite.SpriteName} ({Describe(whole)}) is cut by the edge of the panel it is shown in ({Describe(clip)}): {string.Join(", ", edges)}");
        }
    }

    /// <summary>What the sprite drawn at the index shows of its box on the screen before any panel cut it.</summary>
    private UiRect WholeSeen(int index)
    {
        var d = _drawn[index];
        var sprite = (UiSprite)d.Widget;
        return Seen(sprite.Atlas!, sprite.SpriteData!, sprite.Type == UiSpriteType.Sliced, Bounds(sprite.GetGeometry().Vertices, sprite.Transform.LocalToWorldMatrix * d.ToScreen));
    }

    /// <summary>The label's glyph boxes on the screen before any panel cut them.</summary>
    private static List<UiRect> WholeGlyphs(UiLabel label, in Matrix4x4 toScreen)
    {
        var m = label.Transform.LocalToWorldMatrix * toScreen;
        var screen = label.GetGeometry().Vertices.ConvertAll(v => v with { Position = Vector2.Transform(v.Position, m) });
        return GlyphBoxes(screen, Vector2.Zero);
    }

    /// <summary>
    /// How the panel's region cuts the text's glyphs, when it cuts through one or leaves some out and others in. A list
    /// that scrolls on shows it has more by a row cut at its far end (its lower or right edge); cut at the edge it
    /// starts from, or in a region that does not scroll, a row is simply cut off.
    /// </summary>
    private static string? ClipCut(List<UiRect> glyphs, UiRect shown, UiScrollView? scroll)
    {
        bool endsLow = scroll?.CanMoveVertically == true, endsRight = scroll?.CanMoveHorizontally == true;
        int cut = 0, gone = 0, kept = 0;
        foreach (var g in glyphs)
        {
            var seen = g.Intersect(shown);
            bool continues = (endsLow && g.YMax > shown.YMax + Slack) || (endsRight && g.XMax > shown.XMax + Slack);
            if (seen.IsEmpty || seen.Width < 0.5f || seen.Height < 0.5f)
            {
                if (!continues) gone++;
            }
            else if (g.Width - seen.Width > Slack || g.Height - seen.Height > Slack)
            {
                if (!continues) cut++;
            }
            else kept++;
        }
        if (cut > 0) return $"{cut} of its glyph boxes are sliced";
        return gone > 0 && kept > 0 ? $"{gone} of its {glyphs.Count} glyph boxes are left out" : null;
    }

    /// <summary>
    /// The widget that hides part of the text while the rest shows, sampled on each glyph; none when all or none of it
    /// shows.
    /// </summary>
    private UiWidget? CoverCut(int index, Part part)
    {
        // Rows closer than columns: the sliver of a glyph row past a pop-up's top edge is a few pixels high. A glyph's
        // quad holds clear padding round its ink, left out of the samples: padding alone in sight shows nothing.
        const int columns = 3, rows = 6;
        const float inset = 0.1f;
        int seen = 0, hidden = 0;
        var by = new Dictionary<int, int>();
        foreach (var box in part.Boxes)
        {
            int glyphSeen = 0, glyphHidden = 0;
            for (int y = 0; y < rows; y++)
                for (int x = 0; x < columns; x++)
                {
                    var point = new Vector2(box.XMin + box.Width * (inset + (1f - 2f * inset) * (x + 0.5f) / columns),
                        box.YMin + box.Height * (inset + (1f - 2f * inset) * (y + 0.5f) / rows));
                    if (HiderAbove(index, point) is { } k)
                    {
                        glyphHidden++;
                        by[k] = by.GetValueOrDefault(k) + 1;
                    }
                    else glyphSeen++;
                }
            (seen, hidden) = (seen + glyphSeen, hidden + glyphHidden);
        }
        if (hidden == 0 || seen == 0) return null;
        return _drawn[by.MaxBy(kv => kv.Value).Key].Widget;
    }

    private bool HasTwinAbove(int index, Part part) =>
        _labelParts.Any(kv => kv.Key > index && kv.Value.Text == part.Text && SameBox(kv.Value.Visible, part.Visible));

    /// <summary>
    /// The first widget drawn after the text that hides it at the point: an opaque picture, a model view or a shade
    /// one cannot read through, not a translucent one (words under any lighter shade still show, cut by the edge of
    /// what stands over them) or a part of the text's own.
    /// </summary>
    private int? HiderAbove(int index, Vector2 point)
    {
        var label = _drawn[index].Widget;
        for (int k = index + 1; k < _drawn.Count; k++)
        {
            var d = _drawn[k];
            if ((d.Widget.IsShade && d.Alpha < UiLayoutLimits.CurtainAlpha) || !Covers(d, point) || d.Widget.Transform.IsChildOf(label.Transform)) continue;
            if (d.Widget is UiTexture && d.Alpha >= UiLayoutLimits.OpaqueAlpha) return k;
            if (d.Widget is UiSprite && d.Alpha >= UiLayoutLimits.OpaqueAlpha && ShowsAt(d, point)) return k;
        }
        return null;
    }

    /// <summary>
    /// A plate, a speech bubble or a floating word the canvas draws partly past the window's edge: cut, it reads as a
    /// fragment. One wholly outside belongs to someone off the view and is not seen.
    /// </summary>
    private void CheckPlatesOnScreen(UiRect screen)
    {
        var reported = new HashSet<Component>(ReferenceEqualityComparer.Instance);
        foreach (var part in _parts)
        {
            if (part.Order >= _canvas.Count || (part.Word ?? (Component?)part.Owner) is not { } owner) continue;
            var r = part.Visible;
            if (!r.Overlaps(screen) || (r.XMin >= screen.XMin - Slack && r.YMin >= screen.YMin - Slack && r.XMax <= screen.XMax + Slack && r.YMax <= screen.YMax + Slack)) continue;
            if (!reported.Add(owner)) continue;
            Report(UiLayoutFaultKind.OffScreen, part.At, $"{What(part)} of {Path(owner)} is cut by the window's edge ({Describe(r)})");
        }
    }
}
