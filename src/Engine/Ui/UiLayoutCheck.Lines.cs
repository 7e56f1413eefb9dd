using System.Numerics;

namespace Engine.Ui;

public sealed partial class UiLayoutCheck
{
    /// <summary>
    /// A thin stroke drawn through a text or just under it, about the text's own width, that its document does not
    /// declare as that text's underline (a child of the label, or "underline": true beside it): a player reads it as the
    /// text's underline or strike, a stray stroke left over from a moved glow or marker. A long rule under a short
    /// caption parts a page, and a bar is a bar.
    /// </summary>
    private void CheckStrayLines()
    {
        foreach (var (index, part) in _labelParts)
        {
            if (part.Boxes.Count == 0 || IsUnderShade(part.Order, part.Visible.Center) || HiderAbove(index, part.Visible.Center) is not null) continue;
            var label = (UiLabel)_drawn[index].Widget;
            var text = Span(part.Boxes);
            for (int j = 0; j < _drawn.Count; j++)
            {
                if (LineSeen(j) is not { } line || _drawn[j].Widget is not { } stroke || stroke.Transform.IsChildOf(label.Transform)) continue;
                if (stroke.IsUnderline && stroke.Transform.Parent == label.Transform.Parent) continue;
                float under = MathF.Min(line.XMax, text.XMax) - MathF.Max(line.XMin, text.XMin);
                bool alongIt = under >= text.Width * LineAlongShare && line.Width <= text.Width * LineMaxLength;
                bool throughOrUnder = line.YMax > text.YMin + Slack && line.YMin < text.YMax + text.Height * LineGapShare;
                if (!alongIt || !throughOrUnder || HiderAbove(j, line.Center) is not null) continue;
                Report(UiLayoutFaultKind.Overlap, stroke, $"a stroke {Describe(line)} runs {(line.YMin >= text.YMax - Slack ? "under" : "through")} the text \"{Short(part.Text!)}\" of {Path(label)} as an underline it is not declared to be");
            }
        }
    }

    /// <summary>What the widget drawn at the index shows on the screen when it is a thin stroke; none for anything else, a bar or a shade.</summary>
    private UiRect? LineSeen(int index)
    {
        var d = _drawn[index];
        if (d.Widget is not UiSprite { HasSprite: true } sprite || sprite.IsShade || sprite.Type == UiSpriteType.Filled || sprite.SpriteData!.Role == UiSpriteRole.Bar) return null;
        // Thin as drawn, not as a list's edge leaves it: a plate cut to a sliver is a cut plate.
        var whole = WholeSeen(index);
        return whole.Height <= LineMaxThickness && whole.Width >= whole.Height * 4f ? whole.Intersect(d.Visible) : null;
    }

    private static UiRect Span(List<UiRect> boxes) =>
        boxes.Aggregate(UiRect.Empty, (r, b) => r.Encapsulate(new Vector2(b.XMin, b.YMin)).Encapsulate(new Vector2(b.XMax, b.YMax)));

    /// <summary>A stroke at most this thick, in pixels, reads as a line.</summary>
    private const float LineMaxThickness = 8f;

    /// <summary>Under this share of the text's width a stroke lies beside it, not under it.</summary>
    private const float LineAlongShare = 0.5f;

    /// <summary>A stroke longer than this many times the text is a rule across the page, not the text's underline.</summary>
    private const float LineMaxLength = 2f;

    /// <summary>Down to this many text heights under a text a stroke still hugs it.</summary>
    private const float LineGapShare = 1f;
}
