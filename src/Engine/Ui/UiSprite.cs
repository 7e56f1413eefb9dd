using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// A widget drawing one sprite of an atlas: simple, sliced, tiled or filled. A sprite name the atlas lacks
/// draws nothing and is logged once; a sprite with no atlas at all draws a plain quad in its colour.
/// </summary>
[SceneComponent("UiSprite")]
public class UiSprite : UiWidget, ISceneComponent
{
    private UiAtlas? _atlas;
    private string? _spriteName;
    private UiSpriteType _type;
    private UiFillDirection _fillDirection = UiFillDirection.Radial360;
    private float _fillAmount = 1f;
    private bool _invert;
    private UiFlip _flip;
    private bool _fillCenter = true;
    private bool _reportedTooManyTiles;

    /// <summary>A tiled sprite that would need more tiles than this stretches one copy instead (logged once).</summary>
    public const int MaxTiles = 4096;

    public UiAtlas? Atlas
    {
        get => _atlas;
        set { if (_atlas != value) { _atlas = value; MarkChanged(); } }
    }

    public string? SpriteName
    {
        get => _spriteName;
        set { if (_spriteName != value) { _spriteName = value; MarkChanged(); } }
    }

    public UiSpriteType Type
    {
        get => _type;
        set { if (_type != value) { _type = value; MarkChanged(); } }
    }

    public UiFillDirection FillDirection
    {
        get => _fillDirection;
        set { if (_fillDirection != value) { _fillDirection = value; MarkChanged(); } }
    }

    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            value = Math.Clamp(value, 0f, 1f);
            if (_fillAmount != value) { _fillAmount = value; MarkChanged(); }
        }
    }

    /// <summary>Fills from the other end (right to left, top to bottom, anticlockwise).</summary>
    public bool InvertFill
    {
        get => _invert;
        set { if (_invert != value) { _invert = value; MarkChanged(); } }
    }

    public UiFlip Flip
    {
        get => _flip;
        set { if (_flip != value) { _flip = value; MarkChanged(); } }
    }

    /// <summary>Whether a sliced sprite draws its centre.</summary>
    public bool FillCenter
    {
        get => _fillCenter;
        set { if (_fillCenter != value) { _fillCenter = value; MarkChanged(); } }
    }

    public UiSpriteData? SpriteData => _atlas?.GetSprite(_spriteName);

    /// <summary>The material the sprite draws with, its atlas's; none without an atlas.</summary>
    public Material? Material => _atlas?.Material;

    /// <summary>Whether the sprite is drawn from its atlas (false while its name is missing there).</summary>
    public bool HasSprite => SpriteData is not null;

    public override UiImage? Image => SpriteData is not null ? _atlas!.Image : null;

    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (SpriteData is not { } s) return;
        if (_type is UiSpriteType.Simple or UiSpriteType.Filled)
            SetSize(s.Width + s.PaddingLeft + s.PaddingRight, s.Height + s.PaddingBottom + s.PaddingTop);
    }

    protected override void OnFill(UiGeometry geometry)
    {
        var rect = LocalRect;
        var sprite = SpriteData;
        if (sprite is null || _atlas is null || _atlas.Image.Width <= 0 || _atlas.Image.Height <= 0)
        {
            if (!string.IsNullOrEmpty(_spriteName)) _atlas?.ReportMissing(_spriteName);
            if (_atlas is null) geometry.AddQuad(rect.XMin, rect.YMin, rect.XMax, rect.YMax, 0, 0, 1, 1, Color);
            return;
        }
        var uv = UvRectOf(_atlas, sprite, _flip);
        switch (_type)
        {
            case UiSpriteType.Sliced when sprite.HasBorder:
                AddSliced(geometry, rect, sprite, uv, Color, _fillCenter);
                break;
            case UiSpriteType.Tiled:
                FillTiled(geometry, rect, sprite, uv);
                break;
            case UiSpriteType.Filled:
                FillFilled(geometry, Inset(rect, sprite), uv);
                break;
            default:
                var r = Inset(rect, sprite);
                geometry.AddQuad(r.XMin, r.YMin, r.XMax, r.YMax, uv.XMin, uv.YMin, uv.XMax, uv.YMax, Color);
                break;
        }
    }

    /// <summary>Texture coordinates of a sprite (u left, v top, u right, v bottom), flips applied.</summary>
    internal static UiRect UvRectOf(UiAtlas atlas, UiSpriteData s, UiFlip flip)
    {
        float w = Math.Max(1, atlas.Image.Width), h = Math.Max(1, atlas.Image.Height);
        float u0 = s.X / w, u1 = (s.X + s.Width) / w, v0 = s.Y / h, v1 = (s.Y + s.Height) / h;
        if (flip is UiFlip.Horizontally or UiFlip.Both) (u0, u1) = (u1, u0);
        if (flip is UiFlip.Vertically or UiFlip.Both) (v0, v1) = (v1, v0);
        return new UiRect(u0, v0, u1, v1);
    }

    /// <summary>The rectangle without the sprite's transparent padding, scaled to the widget.</summary>
    private static UiRect Inset(UiRect rect, UiSpriteData s)
    {
        if (!s.HasPadding) return rect;
        float sx = rect.Width / Math.Max(1, s.Width + s.PaddingLeft + s.PaddingRight);
        float sy = rect.Height / Math.Max(1, s.Height + s.PaddingBottom + s.PaddingTop);
        return new UiRect(rect.XMin + s.PaddingLeft * sx, rect.YMin + s.PaddingBottom * sy,
            rect.XMax - s.PaddingRight * sx, rect.YMax - s.PaddingTop * sy);
    }

    /// <summary>Nine quads: the borders keep their pixel size (shrunk evenly when the rectangle is smaller), the centre stretches.</summary>
    internal static void AddSliced(UiGeometry g, UiRect r, UiSpriteData s, UiRect uv, Color color, bool fillCenter)
    {
        float left = s.BorderLeft, right = s.BorderRight, bottom = s.BorderBottom, top = s.BorderTop;
        if (left + right > r.Width && left + right > 0) { float k = r.Width / (left + right); left *= k; right *= k; }
        if (bottom + top > r.Height && bottom + top > 0) { float k = r.Height / (bottom + top); bottom *= k; top *= k; }
        Span<float> xs = [r.XMin, r.XMin + left, r.XMax - right, r.XMax];
        Span<float> ys = [r.YMin, r.YMin + bottom, r.YMax - top, r.YMax];
        float du = (uv.XMax - uv.XMin) / s.Width, dv = (uv.YMax - uv.YMin) / s.Height;
        Span<float> us = [uv.XMin, uv.XMin + s.BorderLeft * du, uv.XMax - s.BorderRight * du, uv.XMax];
        // v runs top to bottom in the image while y runs bottom to top.
        Span<float> vs = [uv.YMax, uv.YMax - s.BorderBottom * dv, uv.YMin + s.BorderTop * dv, uv.YMin];
        for (int x = 0; x < 3; x++)
            for (int y = 0; y < 3; y++)
            {
                if (x == 1 && y == 1 && !fillCenter) continue;
                if (xs[x + 1] <= xs[x] || ys[y + 1] <= ys[y]) continue;
                g.AddQuad(xs[x], ys[y], xs[x + 1], ys[y + 1], us[x], vs[y + 1], us[x + 1], vs[y], color);
            }
    }

    private void FillTiled(UiGeometry g, UiRect r, UiSpriteData s, UiRect uv)
    {
        float tw = Math.Max(1, s.Width), th = Math.Max(1, s.Height);
        // Integer counts: at large widths adding a tile's width to a float position no longer moves it.
        double columns = Math.Ceiling(r.Width / (double)tw), rows = Math.Ceiling(r.Height / (double)th);
        if (!(columns * rows <= MaxTiles))
        {
            if (!_reportedTooManyTiles)
            {
                _reportedTooManyTiles = true;
                EngineLog.Warning($"Tiled sprite \"{GameObject.Name}\" would need {columns * rows} tiles, more than {MaxTiles}; it is stretched instead.");
            }
            g.AddQuad(r.XMin, r.YMin, r.XMax, r.YMax, uv.XMin, uv.YMin, uv.XMax, uv.YMax, Color);
            return;
        }
        for (int row = 0; row < rows; row++)
        {
            float y = r.YMin + row * th, y1 = Math.Min(y + th, r.YMax);
            float vBottom = uv.YMax, vTop = uv.YMax + (uv.YMin - uv.YMax) * ((y1 - y) / th);
            for (int column = 0; column < columns; column++)
            {
                float x = r.XMin + column * tw, x1 = Math.Min(x + tw, r.XMax);
                float uRight = uv.XMin + (uv.XMax - uv.XMin) * ((x1 - x) / tw);
                g.AddQuad(x, y, x1, y1, uv.XMin, vTop, uRight, vBottom, Color);
            }
        }
    }

    private void FillFilled(UiGeometry g, UiRect r, UiRect uv)
    {
        float f = _fillAmount;
        if (f <= 0f) return;
        switch (_fillDirection)
        {
            case UiFillDirection.Horizontal:
            {
                float cut = r.Width * f, ucut = (uv.XMax - uv.XMin) * f;
                if (_invert) g.AddQuad(r.XMax - cut, r.YMin, r.XMax, r.YMax, uv.XMax - ucut, uv.YMin, uv.XMax, uv.YMax, Color);
                else g.AddQuad(r.XMin, r.YMin, r.XMin + cut, r.YMax, uv.XMin, uv.YMin, uv.XMin + ucut, uv.YMax, Color);
                break;
            }
            case UiFillDirection.Vertical:
            {
                float cut = r.Height * f, vcut = (uv.YMax - uv.YMin) * f;
                if (_invert) g.AddQuad(r.XMin, r.YMax - cut, r.XMax, r.YMax, uv.XMin, uv.YMin, uv.XMax, uv.YMin + vcut, Color);
                else g.AddQuad(r.XMin, r.YMin, r.XMax, r.YMin + cut, uv.XMin, uv.YMax - vcut, uv.XMax, uv.YMax, Color);
                break;
            }
            case UiFillDirection.Radial90:
                FillRadial(g, r, uv, new Vector2(r.XMin, r.YMin), 0f, 90f, 90f * f);
                break;
            case UiFillDirection.Radial180:
                FillRadial(g, r, uv, new Vector2(r.Center.X, r.YMin), -90f, 180f, 180f * f);
                break;
            default:
                if (f >= 1f) g.AddQuad(r.XMin, r.YMin, r.XMax, r.YMax, uv.XMin, uv.YMin, uv.XMax, uv.YMax, Color);
                else FillRadial(g, r, uv, r.Center, 0f, 360f, 360f * f);
                break;
        }
    }

    /// <summary>
    /// A fan around <paramref name="origin"/> covering <paramref name="sweep"/> of the <paramref name="range"/> degrees that
    /// start at compass angle <paramref name="from"/> (0 up, clockwise); inverted fills run back from the far end.
    /// </summary>
    private void FillRadial(UiGeometry g, UiRect r, UiRect uv, Vector2 origin, float from, float range, float sweep)
    {
        float dir = 1f;
        if (_invert)
        {
            from += range;
            dir = -1f;
        }
        const float step = 15f;
        var centre = Vertex(origin, r, uv);
        var prev = Vertex(BoundaryPoint(r, origin, from), r, uv);
        for (float done = 0f; done < sweep - 1e-4f;)
        {
            done = Math.Min(sweep, done + step);
            var next = Vertex(BoundaryPoint(r, origin, from + dir * done), r, uv);
            if (_invert) g.AddTriangle(centre, next, prev);
            else g.AddTriangle(centre, prev, next);
            prev = next;
        }
    }

    private UiVertex Vertex(Vector2 p, UiRect r, UiRect uv)
    {
        float tx = r.Width > 0 ? (p.X - r.XMin) / r.Width : 0f;
        float ty = r.Height > 0 ? (p.Y - r.YMin) / r.Height : 0f;
        return new UiVertex(p, new Vector2(uv.XMin + (uv.XMax - uv.XMin) * tx, uv.YMax + (uv.YMin - uv.YMax) * ty), Color);
    }

    /// <summary>Where a ray from the origin at a compass angle (0 up, clockwise) leaves the rectangle.</summary>
    private static Vector2 BoundaryPoint(UiRect r, Vector2 origin, float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Sin(rad), MathF.Cos(rad));
        float t = float.MaxValue;
        if (d.X > 1e-6f) t = Math.Min(t, (r.XMax - origin.X) / d.X);
        if (d.X < -1e-6f) t = Math.Min(t, (r.XMin - origin.X) / d.X);
        if (d.Y > 1e-6f) t = Math.Min(t, (r.YMax - origin.Y) / d.Y);
        if (d.Y < -1e-6f) t = Math.Min(t, (r.YMin - origin.Y) / d.Y);
        if (t == float.MaxValue || t < 0f) t = 0f;
        return origin + d * t;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadWidget(this, f);
        Atlas = UiFields.Atlas(this, f) ?? Atlas;
        SpriteName = f.String("sprite", SpriteName ?? "");
        Type = f.Enum("spriteType", Type);
        FillDirection = f.Enum("fillDirection", FillDirection);
        FillAmount = f.Float("fillAmount", FillAmount);
        InvertFill = f.Bool("invertFill", InvertFill);
        Flip = f.Enum("flip", Flip);
        FillCenter = f.Bool("fillCenter", FillCenter);
    }
}
