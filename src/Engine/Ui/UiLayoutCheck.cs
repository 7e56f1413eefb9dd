using System.Globalization;
using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// Walks the widgets the UI drew in its last frame, in the order the renderer drew them, and reports what a player
/// would find broken: controls drawn over, texts past their boxes or over each other, widgets outside the window,
/// sprites not found and texts too faint against the sprites under them. Everything is measured in screen pixels,
/// on what was drawn: glyph and sprite geometry, cut by the clipping panels above it. Widgets their documents declare
/// as shades (<see cref="UiWidget.IsShade"/>) may cover and overhang; a control under a shade is masked, not covered.
/// </summary>
public sealed class UiLayoutCheck
{
    /// <summary>Text against the colour under it must reach this contrast ratio.</summary>
    public const float MinContrast = 3f;

    /// <summary>Pixels a widget may overhang before it counts: rounding and a glyph's padding.</summary>
    private const float Slack = 2f;

    /// <summary>Below this final alpha a widget is not seen.</summary>
    private const float VisibleAlpha = 0.05f;

    /// <summary>Under this much sprite coverage the label stands on the scene, whose colour the UI cannot know.</summary>
    private const float KnownBackground = 0.5f;

    /// <summary>Under this texture alpha a sprite's pixel lets what lies under it show.</summary>
    private const float SeenPixelAlpha = 0.5f;

    private readonly UiSystem _ui;
    private readonly UiSpriteMeans _means;
    private readonly List<Drawn> _drawn = [];
    private readonly Dictionary<UiWidget, int> _drawIndex = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<UiRoot, Matrix4x4> _toScreen = new(ReferenceEqualityComparer.Instance);
    private readonly List<UiLayoutFault> _faults = [];
    private readonly HashSet<Transform> _outside = new(ReferenceEqualityComparer.Instance);

    /// <param name="ui">The UI whose last drawn frame is checked.</param>
    /// <param name="readPixels">RGBA pixels of an image, top row first (the backend decodes atlas files); by default only images holding their pixels are read.</param>
    public UiLayoutCheck(UiSystem ui, Func<UiImage, byte[]?>? readPixels = null)
    {
        _ui = ui;
        _means = new UiSpriteMeans(readPixels ?? (static image => image.Pixels));
    }

    private readonly record struct Drawn(UiWidget Widget, UiRect Visible, float Alpha, Matrix4x4 ToScreen);

    /// <summary>The faults of the frame last drawn, upper widgets' faults after lower ones'.</summary>
    public IReadOnlyList<UiLayoutFault> Run()
    {
        _faults.Clear();
        _outside.Clear();
        Gather();
        var screen = new UiRect(0f, 0f, _ui.ScreenSize.X, _ui.ScreenSize.Y);
        for (int i = 0; i < _drawn.Count; i++)
        {
            var d = _drawn[i];
            if (d.Widget is UiSprite sprite) CheckSprite(sprite);
            if (!d.Widget.IsShade) CheckOnScreen(d, screen);
            if (d.Widget is UiLabel label)
            {
                CheckFits(label);
                if (!IsUnderShade(i, d.Visible.Center)) CheckContrast(label, i);
            }
        }
        // A missing sprite draws nothing, so the renderer lists it apart.
        foreach (var sprite in _ui.DrawList.MissingSprites)
            if (!sprite.IsDestroyed && sprite.GameObject.ActiveInHierarchy && sprite.FinalAlpha >= VisibleAlpha) CheckSprite(sprite);
        CheckLabelOverlaps();
        CheckControls();
        return _faults;
    }

    /// <summary>The widgets drawn and seen, with where they show on the screen once clipped.</summary>
    private void Gather()
    {
        _drawn.Clear();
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
        if (sprite.HasSprite) return;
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

    private void CheckLabelOverlaps()
    {
        for (int i = 0; i < _drawn.Count; i++)
        {
            if (_drawn[i].Widget is not UiLabel lower) continue;
            for (int j = i + 1; j < _drawn.Count; j++)
            {
                if (_drawn[j].Widget is not UiLabel upper) continue;
                var overlap = _drawn[i].Visible.Intersect(_drawn[j].Visible);
                if (overlap.Width <= Slack || overlap.Height <= Slack || IsHiddenBetween(i, j, overlap.Center) || IsSameCaption(i, j) || IsUnderShade(j, overlap.Center)) continue;
                Report(UiLayoutFaultKind.Overlap, upper, $"text \"{Short(upper.PlainText)}\" is drawn over label {Path(lower)} \"{Short(lower.PlainText)}\" ({Describe(overlap)})");
            }
        }
    }

    /// <summary>Whether a declared shade drawn after the widget lies over the point: what it dims is put out of play on purpose.</summary>
    private bool IsUnderShade(int index, Vector2 point)
    {
        for (int k = index + 1; k < _drawn.Count; k++)
            if (_drawn[k].Widget.IsShade && Covers(_drawn[k], point)) return true;
        return false;
    }

    /// <summary>
    /// Whether two labels draw the same text in the same place (one state's caption laid over the other's): the
    /// reader sees one text.
    /// </summary>
    private bool IsSameCaption(int lower, int upper)
    {
        if (((UiLabel)_drawn[lower].Widget).PlainText != ((UiLabel)_drawn[upper].Widget).PlainText) return false;
        var (a, b) = (_drawn[lower].Visible, _drawn[upper].Visible);
        return MathF.Abs(a.XMin - b.XMin) <= Slack && MathF.Abs(a.YMin - b.YMin) <= Slack && MathF.Abs(a.XMax - b.XMax) <= Slack && MathF.Abs(a.YMax - b.YMax) <= Slack;
    }

    /// <summary>
    /// Whether a sprite drawn between two widgets hides the lower one at the point: an opaque one, or a declared shade,
    /// which puts what lies under it behind the part drawn over it on purpose.
    /// </summary>
    private bool IsHiddenBetween(int lower, int upper, Vector2 point)
    {
        for (int k = lower + 1; k < upper; k++)
            if (_drawn[k].Widget is UiSprite sprite && Covers(_drawn[k], point) && (sprite.IsShade || Opacity(sprite, _drawn[k].Alpha) >= 0.9f)) return true;
        return false;
    }

    private float Opacity(UiSprite sprite, float alpha) =>
        !sprite.HasSprite ? alpha : (_means.Of(sprite.Atlas!, sprite.SpriteData!, sprite.Type == UiSpriteType.Sliced)?.W ?? 1f) * alpha;

    /// <summary>Every enabled control the last layout made clickable whose centre is seen but drawn over.</summary>
    private void CheckControls()
    {
        var reported = new HashSet<GameObject>(ReferenceEqualityComparer.Instance);
        foreach (var target in _ui.Events.Targets)
        {
            var collider = target.Collider;
            var go = collider.GameObject;
            if (collider.IsDestroyed || !collider.Enabled || !IsEnabledControl(go) || !reported.Add(go)) continue;
            var centreWorld = collider.Transform.TransformPoint(new Vector3(collider.Center, 0f));
            if (!target.Clip.Contains(new Vector2(centreWorld.X, centreWorld.Y))) continue;
            // A control drawn as a shade is a mask a tap on closes what lies over it.
            if (FaceIndex(go) is not { } face || _drawn[face].Widget.IsShade) continue;
            var centre = Vector3.Transform(centreWorld, _drawn[face].ToScreen);
            var point = new Vector2(centre.X, centre.Y);
            for (int j = face + 1; j < _drawn.Count; j++)
            {
                var over = _drawn[j].Widget;
                // A declared shade over the control puts it behind a modal part on purpose: what lies above is that part's.
                if (over.IsShade && Covers(_drawn[j], point)) break;
                if (over.IsShade || over.Transform.IsChildOf(go.Transform) || IsCaption(over, go) || !Covers(_drawn[j], point) || !ShowsAt(_drawn[j], point)) continue;
                Report(UiLayoutFaultKind.Covered, collider, $"its centre ({Px(point.X)}, {Px(point.Y)}) is drawn over by {Path(over)}{Caption(over)}");
                break;
            }
        }
    }

    /// <summary>A label beside the control under the same parent names it, as a child label would.</summary>
    private static bool IsCaption(UiWidget widget, GameObject control) =>
        widget is UiLabel && control.Transform.Parent is { } parent && widget.Transform.Parent == parent;

    private static bool IsEnabledControl(GameObject go) =>
        go.GetComponent<UiButton>() is { IsEnabled: true } || go.GetComponent<UiToggle>() is { Enabled: true } || go.GetComponent<UiInput>() is { IsEditable: true };

    private int? FaceIndex(GameObject control) => UiControlAreas.FaceIndex(control, _drawIndex);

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

    private void CheckContrast(UiLabel label, int index)
    {
        var d = _drawn[index];
        if (label.Layout.Glyphs.Count == 0 || Background(d.Visible.Center, index) is not { } under) return;
        var (background, below) = under;
        var effect = label.EffectColor;
        bool outlined = label.Effect != UiLabelEffect.None && effect.A * d.Alpha >= 0.5f;
        float worst = float.MaxValue;
        var worstColor = Vector3.Zero;
        var seen = new HashSet<Color>();
        foreach (var glyph in label.Layout.Glyphs)
        {
            var color = glyph.Char.Color;
            if (!seen.Add(color)) continue;
            float a = Math.Clamp(color.A * d.Alpha, 0f, 1f);
            var text = Vector3.Lerp(background, new Vector3(color.R, color.G, color.B), a);
            float ratio = Contrast(text, background);
            if (outlined) ratio = MathF.Max(ratio, Contrast(text, new Vector3(effect.R, effect.G, effect.B)));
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
    /// The colour drawn under a point before the widget at <paramref name="index"/>: the sprites' mean colours laid one over
    /// the other, with the lowest sprite that counted; none when a picture or the scene shows through.
    /// </summary>
    private (Vector3 Color, UiWidget Below)? Background(Vector2 point, int index)
    {
        var sum = Vector3.Zero;
        float covered = 0f;
        UiWidget? below = null;
        for (int j = index - 1; j >= 0 && covered < 0.98f; j--)
        {
            var d = _drawn[j];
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
