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
            else if (d.Graphic is CanvasImage && (plate is not null || word is not null))
                _parts.Add(new Part(d.Graphic, null, d.Visible, [d.Visible], i, plate, word));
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
                if (!lower.Visible.Overlaps(upper.Visible) || (!lower.IsText && !upper.IsText)) continue;
                if (FirstCrossing(lower, upper) is not { } overlap) continue;
                if (IsHiddenBetween(lower.Order, upper.Order, overlap.Center) || IsUnderShade(upper.Order, overlap.Center)) continue;
                if (Crossing(lower, upper) is { } detail) Report(UiLayoutFaultKind.Overlap, upper.At, $"{detail} ({Describe(overlap)})");
            }
        }
    }

    /// <summary>What is wrong with two parts crossing, in words, or null when they may.</summary>
    private static string? Crossing(Part lower, Part upper)
    {
        if (!lower.IsText || !upper.IsText)
        {
            // A picture drawn over a text of its own plate (a bar through the name); a text drawn on a picture is a caption on its ground.
            if (upper.IsText || lower.Owner is not { } plate || upper.Owner != plate) return null;
            if (lower.At.Transform.IsChildOf(upper.At.Transform) || upper.At.Transform.IsChildOf(lower.At.Transform)) return null;
            return $"a picture of plate {Path(plate)} is drawn through its text {Path(lower.At)} \"{Short(lower.Text!)}\"";
        }
        if (lower.Text == upper.Text && SameBox(lower.Visible, upper.Visible)) return null;
        if (lower.Word is not null && upper.Word is not null) return null;
        if ((lower.Word ?? upper.Word) is { } word)
        {
            var other = lower.Word is null ? lower : upper;
            if (other.Plate is { } otherPlate && otherPlate != word.Owner) return null;
            if (other.Plate is not null)
                return $"text \"{Short(upper.Text!)}\" crosses {Path(lower.At)} \"{Short(lower.Text!)}\": a floating word over its own plate";
        }
        else if (lower.Plate is { } plate && plate == upper.Plate)
            return $"text \"{Short(upper.Text!)}\" crosses {Path(lower.At)} \"{Short(lower.Text!)}\", another part of plate {Path(plate)}";
        return $"text \"{Short(upper.Text!)}\" is drawn over label {Path(lower.At)} \"{Short(lower.Text!)}\"";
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
