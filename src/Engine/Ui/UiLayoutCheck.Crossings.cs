using System.Numerics;
using Engine.Canvas;

namespace Engine.Ui;

public sealed partial class UiLayoutCheck
{
    /// <summary>
    /// A text drawn (a label or a canvas text), or a picture of a plate or floating word, with its glyph boxes (or its
    /// own box) on the screen, its place in the frame's draw order and the plate or word it belongs to.
    /// </summary>
    private sealed record Part(Component At, string? Text, UiRect Visible, List<UiRect> Boxes, int Order, UiPlate? Plate, UiPlateWord? Word)
    {
        public bool IsText => Text is not null;

        /// <summary>The plate this part belongs to, or that its word floats for.</summary>
        public UiPlate? Owner => Word?.Owner ?? Plate;
    }

    private readonly List<Part> _parts = [];
    private readonly Dictionary<int, Part> _labelParts = [];

    private void GatherParts()
    {
        _parts.Clear();
        _labelParts.Clear();
        for (int i = 0; i < _canvas.Count; i++)
        {
            var d = _canvas[i];
            var (plate, word) = (UiPlate.Of(d.Graphic.Transform), UiPlateWord.Of(d.Graphic.Transform));
            if (d.Graphic is CanvasText text && !string.IsNullOrWhiteSpace(text.Text))
                _parts.Add(new Part(text, text.Text, d.Visible, GlyphBoxes(text.Emitted.Screen, text.Emitted.Offset), i, plate, word));
            else if (d.Graphic is CanvasImage image && (plate is not null || word is not null))
                _parts.Add(new Part(d.Graphic, null, d.Visible, [Seen(image, d.Visible)], i, plate, word));
        }
        for (int i = 0; i < _drawn.Count; i++)
        {
            var d = _drawn[i];
            var (plate, word) = (UiPlate.Of(d.Widget.Transform), UiPlateWord.Of(d.Widget.Transform));
            if (d.Widget is UiLabel label && !string.IsNullOrWhiteSpace(label.PlainText))
            {
                var boxes = GlyphBoxes(label.Emitted.Screen, label.Emitted.Offset);
                for (int b = boxes.Count - 1; b >= 0; b--)
                {
                    var cut = boxes[b].Intersect(d.Visible);
                    if (cut.IsEmpty) boxes.RemoveAt(b);
                    else boxes[b] = cut;
                }
                var part = new Part(label, label.PlainText, d.Visible, boxes, Order(i), plate, word);
                _parts.Add(part);
                _labelParts[i] = part;
            }
            else if (d.Widget is UiSprite && (plate is not null || word is not null))
                _parts.Add(new Part(d.Widget, null, d.Visible, [d.Visible], Order(i), plate, word));
        }
    }

    /// <summary>What a canvas picture shows of its box: its sprite's clear margins left out.</summary>
    private UiRect Seen(CanvasImage image, UiRect drawn) =>
        image.Atlas?.GetSprite(image.SpriteName) is { } sprite ? Seen(image.Atlas, sprite, image.Sliced, drawn) : drawn;

    /// <summary>What a sprite shows of its box: its clear margins left out (scaled with it unless sliced, whose edges keep their size).</summary>
    private UiRect Seen(UiAtlas atlas, UiSpriteData sprite, bool sliced, UiRect drawn)
    {
        if (sprite.Width <= 0 || sprite.Height <= 0 || _means.ClearMargins(atlas.Image, sprite, SeenPixelAlpha) is not { } m) return drawn;
        float kx = sliced && sprite.HasBorder ? 1f : drawn.Width / sprite.Width, ky = sliced && sprite.HasBorder ? 1f : drawn.Height / sprite.Height;
        var seen = new UiRect(drawn.XMin + m.Left * kx, drawn.YMin + m.Top * ky, drawn.XMax - m.Right * kx, drawn.YMax - m.Bottom * ky);
        return seen.IsEmpty ? drawn : seen;
    }

    /// <summary>The box of each glyph quad drawn (outline copies included), from its screen triangles; empty quads left out.</summary>
    private static List<UiRect> GlyphBoxes(List<UiVertex> screen, Vector2 offset)
    {
        var boxes = new List<UiRect>(screen.Count / 6);
        for (int i = 0; i + 2 < screen.Count; i += 3)
        {
            var box = UiRect.Empty.Encapsulate(screen[i].Position + offset).Encapsulate(screen[i + 1].Position + offset).Encapsulate(screen[i + 2].Position + offset);
            if (box.Width >= 0.5f && box.Height >= 0.5f && (boxes.Count == 0 || boxes[^1] != box)) boxes.Add(box);
        }
        return boxes;
    }

    /// <summary>
    /// Texts whose glyph boxes cross, and pictures of a plate drawn through its own texts: two texts in one place read
    /// as neither. A floating word may pass over other plates and other words, never over its own plate.
    /// </summary>
    private void CheckCrossings()
    {
        for (int i = 0; i < _parts.Count; i++)
        {
            var lower = _parts[i];
            for (int j = i + 1; j < _parts.Count; j++)
            {
                var upper = _parts[j];
                if (!lower.Visible.Overlaps(upper.Visible) || (!lower.IsText && !upper.IsText && (lower.Owner is null || upper.Owner is null))) continue;
                if (FirstCrossing(lower, upper) is not { } overlap) continue;
                if (IsHiddenBetween(lower.Order, upper.Order, overlap.Center) || IsUnderShade(upper.Order, overlap.Center)) continue;
                if (Crossing(lower, upper) is { } detail) Report(UiLayoutFaultKind.Overlap, upper.At, $"{detail} ({Describe(overlap)})");
            }
        }
    }

    /// <summary>
    /// What is wrong with two parts crossing, in words, or null when they may. Pictures count only on plates: a
    /// plate's pieces (its root's children: the bars, the badge, the name with its icons) must not cross one another,
    /// and no piece of a plate may cross another plate's text.
    /// </summary>
    private static string? Crossing(Part lower, Part upper)
    {
        bool texts = lower.IsText && upper.IsText;
        if (texts && lower.Text == upper.Text && SameBox(lower.Visible, upper.Visible)) return null;
        if (lower.Word is not null && upper.Word is not null) return null;
        if ((lower.Word ?? upper.Word) is { } word)
        {
            var other = lower.Word is null ? lower : upper;
            if (other.Plate is { } otherPlate)
                return otherPlate != word.Owner ? null : $"{What(upper)} crosses {What(lower, Path(lower.At))}: a floating word over its own plate";
            return texts ? $"{What(upper)} is drawn over label {What(lower, Path(lower.At))}" : null;
        }
        if (lower.Plate is { } plate && plate == upper.Plate)
            return PieceOf(lower, plate) == PieceOf(upper, plate) ? null : $"{What(upper)} crosses {What(lower, Path(lower.At))}, another part of plate {Path(plate)}";
        if (!texts && (lower.Plate is null || upper.Plate is null || !(lower.IsText || upper.IsText))) return null;
        return $"{What(upper)} is drawn over {(lower.IsText ? "label " : "")}{What(lower, Path(lower.At))}";
    }

    private static string What(Part part, string? path = null) =>
        part.IsText ? (path is null ? $"text \"{Short(part.Text!)}\"" : $"{path} \"{Short(part.Text!)}\"") : path is null ? $"the picture {Path(part.At)}" : $"the picture {path}";

    /// <summary>The child of the plate's root that holds the part: parts of one piece (a bar's ground and fill, a badge and its number) lie together by design.</summary>
    private static Transform PieceOf(Part part, UiPlate plate)
    {
        var t = part.At.Transform;
        while (t.Parent is { } parent && parent != plate.Transform) t = parent;
        return t;
    }

    /// <summary>The first crossing of a glyph box of one part with one of the other, past the slack both ways.</summary>
    private static UiRect? FirstCrossing(Part a, Part b)
    {
        foreach (var x in a.Boxes)
        {
            if (!x.Overlaps(b.Visible)) continue;
            foreach (var y in b.Boxes)
            {
                var overlap = x.Intersect(y);
                if (overlap.Width > Slack && overlap.Height > Slack) return overlap;
            }
        }
        return null;
    }

    /// <summary>Two boxes in one place: one state's caption laid over the other's reads as one text.</summary>
    private static bool SameBox(UiRect a, UiRect b) =>
        MathF.Abs(a.XMin - b.XMin) <= Slack && MathF.Abs(a.YMin - b.YMin) <= Slack && MathF.Abs(a.XMax - b.XMax) <= Slack && MathF.Abs(a.YMax - b.YMax) <= Slack;

    /// <summary>Whether a declared shade drawn after the draw order <paramref name="order"/> lies over the point: what it dims is put out of play on purpose.</summary>
    private bool IsUnderShade(int order, Vector2 point)
    {
        for (int k = Math.Max(0, order + 1 - _canvas.Count); k < _drawn.Count; k++)
            if (_drawn[k].Widget.IsShade && Covers(_drawn[k], point)) return true;
        return false;
    }

    /// <summary>
    /// Whether a sprite drawn between two draw orders hides the lower one at the point: an opaque one, or a declared
    /// shade, which puts what lies under it behind the part drawn over it on purpose.
    /// </summary>
    private bool IsHiddenBetween(int lower, int upper, Vector2 point)
    {
        for (int k = lower + 1; k < upper && k < _canvas.Count; k++)
            if (IsOpaqueCanvasImage(_canvas[k], point)) return true;
        for (int k = Math.Max(0, lower + 1 - _canvas.Count); k < upper - _canvas.Count; k++)
            if (_drawn[k].Widget is UiSprite sprite && Covers(_drawn[k], point) && (sprite.IsShade || Opacity(sprite, _drawn[k].Alpha) >= UiLayoutLimits.OpaqueAlpha)) return true;
        return false;
    }
}
