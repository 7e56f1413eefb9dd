using System.Globalization;
using System.Numerics;
using Engine.Canvas;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// Walks the widgets and canvas graphics the UI drew in its last frame, in the order the renderer drew them, and
/// reports what a player would find broken: controls drawn over at their centre or over a good part of them, texts past
/// their boxes or crossing each other (world-space plates included), widgets outside the window or outside their panel's
/// frame, sprites not found, flat placeholder tiles, pictures that draw blank, texts that show a key, a format or marks,
/// characters drawn as boxes for want of a glyph, and texts too faint
/// against what is under them. Everything is measured in screen pixels, on what was drawn: glyph and sprite geometry,
/// cut by the clipping panels above it. Widgets their documents declare as shades (<see cref="UiWidget.IsShade"/>) may
/// cover and overhang; a control under a shade is masked, not covered. A declared passing layer
/// (<see cref="UiWidget.IsPassing"/>) is judged apart: see <see cref="CheckPassing"/>. The thresholds are <see cref="UiLayoutLimits"/>.
/// </summary>
public sealed partial class UiLayoutCheck
{
    /// <summary>Text against the colour under it must reach this contrast ratio.</summary>
    public const float MinContrast = UiLayoutLimits.MinContrast;

    private const float Slack = UiLayoutLimits.Slack;
    private const float VisibleAlpha = UiLayoutLimits.VisibleAlpha;
    private const float KnownBackground = UiLayoutLimits.KnownBackground;
    private const float SeenPixelAlpha = UiLayoutLimits.SeenPixelAlpha;

    private readonly UiSystem _ui;
    private readonly UiSpriteMeans _means;
    private readonly List<Drawn> _drawn = [];
    private readonly List<Drawn> _passing = [];
    private readonly Dictionary<UiWidget, int> _drawIndex = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<UiRoot, Matrix4x4> _toScreen = new(ReferenceEqualityComparer.Instance);
    private readonly List<UiLayoutFault> _faults = [];
    private readonly HashSet<Transform> _outside = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, bool> _focusShades = [];
    private readonly bool _readsFiles;

    /// <param name="ui">The UI whose last drawn frame is checked.</param>
    /// <param name="readPixels">
    /// RGBA pixels of an image, top row first: the backend's reader, which decodes picture files, so a file it cannot
    /// read draws blank. By default only images holding their pixels are read, and a file's picture is not judged.
    /// </param>
    public UiLayoutCheck(UiSystem ui, Func<UiImage, byte[]?>? readPixels = null)
    {
        _ui = ui;
        _readsFiles = readPixels is not null;
        _means = new UiSpriteMeans(readPixels ?? (static image => image.Pixels));
    }

    private readonly record struct Drawn(UiWidget Widget, UiRect Visible, float Alpha, Matrix4x4 ToScreen);

    /// <summary>The faults of the frame last drawn, upper widgets' faults after lower ones'.</summary>
    public IReadOnlyList<UiLayoutFault> Run()
    {
        _faults.Clear();
        _outside.Clear();
        _focusShades.Clear();
        _blank.Clear();
        Gather();
        GatherCanvas();
        var screen = new UiRect(0f, 0f, _ui.ScreenSize.X, _ui.ScreenSize.Y);
        for (int i = 0; i < _canvas.Count; i++)
        {
            if (_canvas[i].Graphic is CanvasImage image) CheckPlaceholder(image, _canvas[i].Visible);
            if (_canvas[i].Graphic is CanvasText text)
            {
                CheckShownText(text, text.Text, text.Text, readsMarks: false, readsTags: text.RichText);
                CheckGlyphs(text);
                if (!IsUnderShade(i, _canvas[i].Visible.Center)) CheckCanvasContrast(i);
            }
        }
        for (int i = 0; i < _drawn.Count; i++)
        {
            var d = _drawn[i];
            if (d.Widget is UiSprite sprite)
            {
                CheckSprite(sprite);
                CheckPlaceholder(sprite, d.Visible);
            }
            if (d.Widget is UiSprite or UiTexture) CheckBlankPicture(d.Widget);
            if (!d.Widget.IsShade) CheckOnScreen(d, screen);
            if (d.Widget is UiLabel label)
            {
                CheckFits(label);
                CheckShownText(label, label.Text, label.PlainText, label.SupportMarks, readsTags: true);
                CheckGlyphs(label, label.PlainText, label.Layout.Glyphs);
                if (OwnShadesOver(i, d.Visible.Center) is { } shades) CheckContrast(label, _drawn, i, shades);
            }
        }
        // A missing sprite draws nothing, so the renderer lists it apart.
        foreach (var sprite in _ui.DrawList.MissingSprites)
            if (!sprite.IsDestroyed && sprite.GameObject.ActiveInHierarchy && sprite.FinalAlpha >= VisibleAlpha) CheckSprite(sprite);
        CheckPassing();
        GatherParts();
        CheckCrossings();
        CheckCutTexts();
        CheckCutSprites();
        CheckStrayLines();
        CheckPlatesOnScreen(screen);
        CheckControls();
        CheckFrames(screen);
        CheckRims();
        CheckSpriteRims(screen);
        return _faults;
    }

    /// <summary>The widgets drawn and seen, with where they show on the screen once clipped.</summary>
    private void Gather()
    {
        _drawn.Clear();
        _passing.Clear();
        _drawIndex.Clear();
        _toScreen.Clear();
        foreach (var widget in _ui.DrawList.DrawnWidgets)
        {
            if (widget.IsDestroyed || !widget.GameObject.ActiveInHierarchy) continue;
            if (ToScreen(widget.Transform) is not { } toScreen) continue;
            float alpha = widget.FinalAlpha;
            if (alpha < VisibleAlpha) continue;
            var bounds = Bounds(widget.GetGeometry().Vertices, widget.Transform.LocalToWorldMatrix * toScreen);
            if (widget.Panel is { } panel) bounds = bounds.Intersect(ScreenRect(panel.EffectiveClipRect, toScreen));
            if (bounds.IsEmpty) continue;
            if (widget.IsPassing)
            {
                _passing.Add(new Drawn(widget, bounds, widget.Color.A, toScreen));
                continue;
            }
            _drawIndex[widget] = _drawn.Count;
            _drawn.Add(new Drawn(widget, bounds, alpha, toScreen));
        }
    }

    private Matrix4x4? ToScreen(Transform node)
    {
        if (node.GameObject.GetComponentInParent<UiRoot>() is not { } root || root.Camera is not { } camera) return null;
        if (!_toScreen.TryGetValue(root, out var m)) _toScreen[root] = m = _ui.WorldToScreen(camera);
        return m;
    }

    private void CheckSprite(UiSprite sprite)
    {
        // Without an atlas a sprite draws its plain colour, which a declared fill means to.
        if (sprite.HasSprite || sprite is { IsFill: true, Atlas: null, SpriteName: null or "" }) return;
        string detail = string.IsNullOrEmpty(sprite.SpriteName) ? "names no sprite; nothing is drawn"
            : sprite.Atlas is null ? $"sprite \"{sprite.SpriteName}\" has no atlas (not found or not set)"
            : $"sprite \"{sprite.SpriteName}\" is not in atlas {sprite.Atlas.Name}; nothing is drawn";
        Report(UiLayoutFaultKind.MissingSprite, sprite, detail);
    }

    private void CheckOnScreen(in Drawn d, UiRect screen)
    {
        var r = d.Visible;
        float left = screen.XMin - r.XMin, right = r.XMax - screen.XMax, top = screen.YMin - r.YMin, bottom = r.YMax - screen.YMax;
        if (left <= Slack && right <= Slack && top <= Slack && bottom <= Slack) return;
        var edges = new List<string>(4);
        if (left > Slack) edges.Add($"{Px(left)} px past the left edge");
        if (right > Slack) edges.Add($"{Px(right)} px past the right edge");
        if (top > Slack) edges.Add($"{Px(top)} px past the top edge");
        if (bottom > Slack) edges.Add($"{Px(bottom)} px past the bottom edge");
        bool wholly = !r.Overlaps(screen);
        // A part parked outside (a closed drawer) is one fault, not one per widget it holds.
        if (wholly && d.Widget.Transform.Parent is { } parent)
        {
            for (var t = parent; t is not null; t = t.Parent)
                if (_outside.Contains(t)) return;
            _outside.Add(parent);
        }
        Report(UiLayoutFaultKind.OffScreen, d.Widget, $"{(wholly ? "wholly outside the window (with whatever else lies wholly outside under its parent)" : "partly outside the window")}, {string.Join(", ", edges)} ({Describe(r)})");
    }

    private void CheckFits(UiLabel label)
    {
        var layout = label.Layout;
        if (layout.Truncated)
        {
            Report(UiLayoutFaultKind.Overflow, label, $"text \"{Short(label.PlainText)}\" is cut to fit its {label.Width}x{label.Height} box");
            return;
        }
        var text = Bounds(label.GetGeometry().Vertices, Matrix4x4.Identity);
        if (text.IsEmpty) return;
        var box = label.LocalRect;
        float slack = Slack + (label.Effect == UiLabelEffect.None ? 0f : MathF.Max(MathF.Abs(label.EffectDistance.X), MathF.Abs(label.EffectDistance.Y)));
        float over = MathF.Max(MathF.Max(box.XMin - text.XMin, text.XMax - box.XMax), MathF.Max(box.YMin - text.YMin, text.YMax - box.YMax));
        if (over > slack)
            Report(UiLayoutFaultKind.Overflow, label, $"text \"{Short(label.PlainText)}\" runs {Px(over)} px past its {label.Width}x{label.Height} box");
    }

    private float Opacity(UiSprite sprite, float alpha) =>
        !sprite.HasSprite ? alpha : (_means.Of(sprite.Atlas!, sprite.SpriteData!, sprite.Type == UiSpriteType.Sliced)?.W ?? 1f) * alpha;

    /// <summary>A sliced frame that leaves its centre open covers nothing inside it.</summary>
    private static bool Covers(in Drawn d, Vector2 point) =>
        d.Visible.Contains(point) && d.Widget is not UiSprite { Type: UiSpriteType.Sliced, FillCenter: false };

    /// <summary>
    /// Whether a sprite's own pixels show at the point: a frame drawn with a clear middle, or a glow thin at its heart,
    /// leaves what lies under it in sight, as does a translucent tint (a selection's highlight). A sprite whose pixels
    /// cannot be read is taken as seen unless its tint is translucent.
    /// </summary>
    private bool ShowsAt(in Drawn d, Vector2 point)
    {
        if (d.Widget is not UiSprite { HasSprite: true } sprite) return true;
        var toScreen = sprite.Transform.LocalToWorldMatrix * d.ToScreen;
        var vertices = sprite.GetGeometry().Vertices;
        for (int i = 0; i + 2 < vertices.Count; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            if (Barycentric(point, Vector2.Transform(a.Position, toScreen), Vector2.Transform(b.Position, toScreen), Vector2.Transform(c.Position, toScreen)) is not { } w)
                continue;
            var uv = a.Uv * w.X + b.Uv * w.Y + c.Uv * w.Z;
            return (_means.AlphaAt(sprite.Atlas!.Image, uv) ?? 1f) * d.Alpha >= SeenPixelAlpha;
        }
        return false;
    }

    /// <summary>The weights of a point in a triangle, none when it lies outside.</summary>
    private static Vector3? Barycentric(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float det = (b.Y - c.Y) * (a.X - c.X) + (c.X - b.X) * (a.Y - c.Y);
        if (MathF.Abs(det) < 1e-6f) return null;
        float wa = ((b.Y - c.Y) * (p.X - c.X) + (c.X - b.X) * (p.Y - c.Y)) / det;
        float wb = ((c.Y - a.Y) * (p.X - c.X) + (a.X - c.X) * (p.Y - c.Y)) / det;
        float wc = 1f - wa - wb;
        const float e = -1e-4f;
        return wa < e || wb < e || wc < e ? null : new Vector3(wa, wb, wc);
    }

    /// <summary>
    /// The shades drawn over a point above the widget at <paramref name="index"/> that only dim its page for focus, or
    /// none when a shade puts the page out of sight: one of another panel (a window's over the page under it), or one
    /// with a window or a control to use in the page's place over it. What a panel only dims of its own (a guide's mask
    /// pointing at one of its controls) it still shows, and the player reads it through the shade.
    /// </summary>
    private List<int>? OwnShadesOver(int index, Vector2 point)
    {
        var own = OutermostPanel(_drawn[index].Widget.Transform);
        List<int>? shades = null;
        for (int k = index + 1; k < _drawn.Count; k++)
        {
            if (!_drawn[k].Widget.IsShade || !Covers(_drawn[k], point)) continue;
            if (own is null || OutermostPanel(_drawn[k].Widget.Transform) != own || !DimsForFocus(k, own)) return null;
            (shades ??= []).Add(k);
        }
        return shades ?? [];
    }

    /// <summary>
    /// Whether nothing to use instead of the page stands over a shade of <paramref name="panel"/>: no window (a sprite of
    /// a frame's size) and no control, save one lifted through the shade in a panel of its own.
    /// </summary>
    private bool DimsForFocus(int shade, UiPanel panel)
    {
        if (_focusShades.TryGetValue(shade, out var known)) return known;
        var window = _ui.ScreenSize.X * _ui.ScreenSize.Y * UiLayoutLimits.FrameMinShare;
        var focus = true;
        for (int j = shade + 1; j < _drawn.Count && focus; j++)
        {
            var d = _drawn[j];
            if (d.Widget.IsShade || OutermostPanel(d.Widget.Transform) != panel) continue;
            if (d.Widget is UiSprite && d.Visible.Width * d.Visible.Height >= window) focus = false;
            else if (ControlOf(d.Widget.Transform, panel.Transform) is { } control && control.GetComponent<UiPanel>() is null) focus = false;
        }
        return _focusShades[shade] = focus;
    }

    private static GameObject? ControlOf(Transform node, Transform panel)
    {
        for (var t = node; t is not null && t != panel; t = t.Parent)
            if (IsEnabledControl(t.GameObject)) return t.GameObject;
        return null;
    }

    /// <summary>A colour as it shows through the shades over it, laid one over the other in their draw order.</summary>
    private Vector3 ThroughShades(Vector3 color, List<int> shades)
    {
        foreach (var k in shades)
        {
            if (_drawn[k].Widget is not UiSprite { HasSprite: true } shade || _means.Of(shade.Atlas!, shade.SpriteData!, shade.Type == UiSpriteType.Sliced) is not { } mean) continue;
            var tint = shade.Color;
            color = Vector3.Lerp(color, new Vector3(mean.X * tint.R, mean.Y * tint.G, mean.Z * tint.B), Math.Clamp(mean.W * _drawn[k].Alpha, 0f, 1f));
        }
        return color;
    }

    private void CheckContrast(UiLabel label, List<Drawn> layer, int index, List<int> shades)
    {
        var d = layer[index];
        if (label.Layout.Glyphs.Count == 0 || Background(layer, d.Visible.Center, index) is not { } under) return;
        var (ground, below) = under;
        var background = ThroughShades(ground, shades);
        var effect = label.EffectColor;
        var outline = ThroughShades(new Vector3(effect.R, effect.G, effect.B), shades);
        bool outlined = label.Effect != UiLabelEffect.None && effect.A * d.Alpha >= 0.5f;
        float worst = float.MaxValue;
        var worstColor = Vector3.Zero;
        var seen = new HashSet<Color>();
        foreach (var glyph in label.Layout.Glyphs)
        {
            var color = glyph.Char.Color;
            if (!seen.Add(color)) continue;
            float a = Math.Clamp(color.A * d.Alpha, 0f, 1f);
            var text = ThroughShades(Vector3.Lerp(ground, new Vector3(color.R, color.G, color.B), a), shades);
            float ratio = Contrast(text, background);
            if (outlined) ratio = MathF.Max(ratio, Contrast(text, outline));
            if (ratio < worst)
            {
                worst = ratio;
                worstColor = text;
            }
        }
        if (worst < MinContrast)
            Report(UiLayoutFaultKind.LowContrast, label,
                $"text \"{Short(label.PlainText)}\" in {Hex(worstColor)} on {Hex(background)} (the mean of {Path(below)}) has a contrast of {worst.ToString("0.0", CultureInfo.InvariantCulture)}:1, under {MinContrast:0}:1");
    }

    /// <summary>
    /// The colour drawn under a point before the widget at <paramref name="index"/> of its layer: the sprites' mean
    /// colours laid one over the other, with the lowest sprite that counted; none when a picture or the scene shows through.
    /// </summary>
    private (Vector3 Color, UiWidget Below)? Background(List<Drawn> layer, Vector2 point, int index)
    {
        var sum = Vector3.Zero;
        float covered = 0f;
        UiWidget? below = null;
        for (int j = index - 1; j >= 0 && covered < 0.98f; j--)
        {
            var d = layer[j];
            if (!Covers(d, point)) continue;
            if (d.Widget is UiTexture) break;
            if (d.Widget is not UiSprite { HasSprite: true } sprite || _means.Of(sprite.Atlas!, sprite.SpriteData!, sprite.Type == UiSpriteType.Sliced) is not { } mean) continue;
            var tint = sprite.IsGrey ? Color.White : sprite.Color;
            var rgb = new Vector3(mean.X * tint.R, mean.Y * tint.G, mean.Z * tint.B);
            float saturation = sprite.IsGrey ? 0f : sprite.Saturation;
            if (saturation < 1f)
            {
                float grey = Vector3.Dot(rgb, new Vector3(0.299f, 0.587f, 0.114f));
                rgb = Vector3.Lerp(new Vector3(grey), rgb, saturation);
            }
            float a = Math.Clamp(mean.W * d.Alpha, 0f, 1f);
            rgb *= d.Alpha;
            sum += (1f - covered) * rgb;
            covered += (1f - covered) * a;
            below = sprite;
        }
        return covered < KnownBackground || below is null ? null : (sum / covered, below);
    }

    /// <summary>The contrast ratio of two sRGB colours, 1 to 21.</summary>
    public static float Contrast(Vector3 a, Vector3 b)
    {
        float la = Luminance(a), lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Vector3 c) => 0.2126f * Linear(c.X) + 0.7152f * Linear(c.Y) + 0.0722f * Linear(c.Z);

    private static float Linear(float v)
    {
        v = Math.Clamp(v, 0f, 1f);
        return v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
    }

    private static UiRect Bounds(List<UiVertex> vertices, in Matrix4x4 m)
    {
        var rect = UiRect.Empty;
        foreach (var v in vertices)
        {
            var p = Vector2.Transform(v.Position, m);
            rect = rect.Encapsulate(p);
        }
        return rect;
    }

    private static UiRect ScreenRect(UiRect world, in Matrix4x4 toScreen)
    {
        if (world.XMin == float.MinValue) return new UiRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
        var a = Vector2.Transform(new Vector2(world.XMin, world.YMin), toScreen);
        var b = Vector2.Transform(new Vector2(world.XMax, world.YMax), toScreen);
        return new UiRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private void Report(UiLayoutFaultKind kind, Component at, string detail) => _faults.Add(new UiLayoutFault(kind, Path(at), detail));

    private static string Path(Component c) => c.Transform.GetPath();

    private static string Caption(UiWidget w) => w is UiLabel l ? $" \"{Short(l.PlainText)}\"" : w is UiSprite s ? $" (sprite {s.SpriteName})" : "";

    private static string Short(string text)
    {
        text = text.ReplaceLineEndings(" ");
        return text.Length <= 40 ? text : text[..39] + "…";
    }

    private static string Px(float v) => MathF.Round(v).ToString(CultureInfo.InvariantCulture);

    private static string Describe(UiRect r) => $"{Px(r.XMin)},{Px(r.YMin)} to {Px(r.XMax)},{Px(r.YMax)}";

    private static string Hex(Vector3 c) =>
        $"#{(int)MathF.Round(Math.Clamp(c.X, 0f, 1f) * 255):x2}{(int)MathF.Round(Math.Clamp(c.Y, 0f, 1f) * 255):x2}{(int)MathF.Round(Math.Clamp(c.Z, 0f, 1f) * 255):x2}";
}
