using System.Globalization;
using System.Numerics;
using Engine.Canvas;
using Engine.Rendering;

namespace Engine.Ui;

public sealed partial class UiLayoutCheck
{
    private readonly record struct DrawnGraphic(CanvasGraphic Graphic, UiRect Visible, float Alpha);

    /// <summary>The canvas graphics drawn (the HUD's plates, words and drop labels), all below the widgets, in draw order.</summary>
    private readonly List<DrawnGraphic> _canvas = [];

    private void GatherCanvas()
    {
        _canvas.Clear();
        foreach (var graphic in _ui.DrawList.DrawnGraphics)
        {
            if (graphic.IsDestroyed || !graphic.GameObject.ActiveInHierarchy || graphic.Color.A < VisibleAlpha) continue;
            var emitted = graphic.Emitted;
            var bounds = UiRect.Empty;
            foreach (var v in emitted.Screen) bounds = bounds.Encapsulate(v.Position + emitted.Offset);
            if (bounds.IsEmpty || bounds.Width < 0.5f || bounds.Height < 0.5f) continue;
            _canvas.Add(new DrawnGraphic(graphic, bounds, graphic.Color.A));
        }
    }

    /// <summary>Where a drawn canvas graphic or widget stands in the frame's one draw order: the canvases first.</summary>
    private int Order(int widgetIndex) => _canvas.Count + widgetIndex;

    private bool IsOpaqueCanvasImage(in DrawnGraphic d, Vector2 point)
    {
        if (d.Graphic is not CanvasImage image || !d.Visible.Contains(point) || d.Alpha < UiLayoutLimits.OpaqueAlpha) return false;
        return image.Atlas?.GetSprite(image.SpriteName) is not { } sprite || (_means.Of(image.Atlas, sprite, image.Sliced)?.W ?? 1f) >= UiLayoutLimits.OpaqueAlpha;
    }

    /// <summary>
    /// A canvas text against the canvas images drawn under its middle: a drop label on its plate, a plate's text on its
    /// badge. A text on the scene alone is not judged, as the scene's colour is not the UI's to know.
    /// </summary>
    private void CheckCanvasContrast(int index)
    {
        var d = _canvas[index];
        var text = (CanvasText)d.Graphic;
        var point = d.Visible.Center;
        var sum = Vector3.Zero;
        float covered = 0f;
        CanvasGraphic? below = null;
        for (int j = index - 1; j >= 0 && covered < 0.98f; j--)
        {
            var under = _canvas[j];
            if (under.Graphic is not CanvasImage image || !under.Visible.Contains(point)) continue;
            var tint = image.Color;
            var sprite = image.Atlas?.GetSprite(image.SpriteName);
            var mean = sprite is null ? new Vector4(1f, 1f, 1f, 1f) : _means.Of(image.Atlas!, sprite, image.Sliced);
            if (mean is not { } m) continue;
            float a = Math.Clamp(m.W * tint.A, 0f, 1f);
            var rgb = new Vector3(m.X * tint.R, m.Y * tint.G, m.Z * tint.B) * tint.A;
            sum += (1f - covered) * rgb;
            covered += (1f - covered) * a;
            below = image;
        }
        if (covered < KnownBackground || below is null) return;
        var background = sum / covered;
        var outline = text.GameObject.GetComponent<CanvasOutline>() is { Enabled: true } o && o.EffectColor.A >= 0.5f ? o.EffectColor : (Color?)null;
        // The text's own triangles stand after its outline's four copies; each carries its glyph's colour.
        var screen = text.Emitted.Screen;
        int from = outline is null ? 0 : screen.Count - screen.Count / 5;
        float ratio = float.MaxValue;
        var shown = Vector3.Zero;
        var seen = new HashSet<Color>();
        for (int v = from; v < screen.Count; v++)
        {
            var colour = screen[v].Color;
            if (!seen.Add(colour) || colour.A < VisibleAlpha) continue;
            var c = Vector3.Lerp(background, new Vector3(colour.R, colour.G, colour.B), Math.Clamp(colour.A, 0f, 1f));
            float r = Contrast(c, background);
            if (outline is { } e) r = MathF.Max(r, Contrast(c, new Vector3(e.R, e.G, e.B)));
            if (r < ratio) (ratio, shown) = (r, c);
        }
        if (ratio < MinContrast)
            Report(UiLayoutFaultKind.LowContrast, text,
                $"text \"{Short(text.Text)}\" in {Hex(shown)} on {Hex(background)} (the mean of {Path(below)}) has a contrast of {ratio.ToString("0.0", CultureInfo.InvariantCulture)}:1, under {MinContrast:0}:1");
    }
}
