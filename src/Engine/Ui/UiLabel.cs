using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Text;

namespace Engine.Ui;

/// <summary>
/// A widget drawing text with inline colour marks ("[ff0000]red[-]"), wrapped and aligned in its rectangle.
/// <see cref="PrintedSize"/> is the size of the text as drawn (marks excluded), available right after a change.
/// </summary>
[SceneComponent("UiLabel")]
public sealed class UiLabel : UiWidget, ISceneComponent
{
    private static readonly (float X, float Y)[] OutlineOffsets4 = [(1, 1), (-1, 1), (1, -1), (-1, -1)];
    private static readonly (float X, float Y)[] OutlineOffsets8 = [(1, 1), (-1, 1), (1, -1), (-1, -1), (1, 0), (-1, 0), (0, 1), (0, -1)];
    private static readonly (float X, float Y)[] ShadowOffsets = [(1, -1)];

    /// <summary>Text beyond this many characters is cut (logged once per label): every character is laid out and drawn each change.</summary>
    public const int MaxTextLength = 16 * 1024;

    private Font? _font;
    private LabelText _text = new();
    private int _fontSize = 20;
    private UiLabelOverflow _overflow = UiLabelOverflow.ShrinkContent;
    private TextAlignment? _alignment;
    private int _maxLines;
    private int _spacingX;
    private int _spacingY;
    private bool _supportMarks = true;
    private UiLabelEffect _effect;
    private Color _effectColor = Color.Black;
    private Vector2 _effectDistance = Vector2.One;
    private StyledText _styled = new();
    private TextLayout _layout = new();
    private bool _layoutDirty = true;
    private int _printedFontSize;
    private Vector2 _textOrigin;
    private int _filledImageWidth;
    private int _filledImageHeight;
    private bool _reportedLongText;

    public Font? Font
    {
        get => _font;
        set { if (_font != value) { _font = value; Invalidate(); } }
    }

    public string Text
    {
        get => _text.Text;
        set
        {
            value ??= "";
            int length = BoundedLength(value);
            if (_text.Set(length < value.Length ? value[..length] : value)) Invalidate();
        }
    }

    /// <summary>
    /// Shows these characters without making a string of them (a count climbing every frame): they are copied into the
    /// label's own buffer, and a string is made only when <see cref="Text"/> is read.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (_text.Set(text[..BoundedLength(text)])) Invalidate();
    }

    public int FontSize
    {
        get => _fontSize;
        set { value = Font.ClampSize(value); if (_fontSize != value) { _fontSize = value; Invalidate(); } }
    }

    public UiLabelOverflow Overflow
    {
        get => _overflow;
        set { if (_overflow != value) { _overflow = value; Invalidate(); } }
    }

    /// <summary>Horizontal alignment; by default it follows the pivot (left, centre, right).</summary>
    public TextAlignment Alignment
    {
        get => _alignment ?? PivotOffset.X switch { 0f => TextAlignment.Left, 1f => TextAlignment.Right, _ => TextAlignment.Center };
        set { _alignment = value; Invalidate(); }
    }

    /// <summary>0 for no limit.</summary>
    public int MaxLineCount
    {
        get => _maxLines;
        set { if (_maxLines != value) { _maxLines = Math.Max(0, value); Invalidate(); } }
    }

    public int SpacingX
    {
        get => _spacingX;
        set { if (_spacingX != value) { _spacingX = value; Invalidate(); } }
    }

    public int SpacingY
    {
        get => _spacingY;
        set { if (_spacingY != value) { _spacingY = value; Invalidate(); } }
    }

    /// <summary>Whether colour and style marks are read; off shows them as typed.</summary>
    public bool SupportMarks
    {
        get => _supportMarks;
        set { if (_supportMarks != value) { _supportMarks = value; Invalidate(); } }
    }

    public UiLabelEffect Effect
    {
        get => _effect;
        set { if (_effect != value) { _effect = value; MarkChanged(); } }
    }

    public Color EffectColor
    {
        get => _effectColor;
        set { if (_effectColor != value) { _effectColor = value; MarkChanged(); } }
    }

    public Vector2 EffectDistance
    {
        get => _effectDistance;
        set { if (_effectDistance != value) { _effectDistance = value; MarkChanged(); } }
    }

    public Font ActiveFont => _font ?? UiSystem.Of(GameObject.World).DefaultFont;

    public override UiImage? Image => ActiveFont.Image;

    /// <summary>Width and height of the text as drawn.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            EnsureLayout();
            return new Vector2(_layout.PrintedWidth, _layout.PrintedHeight);
        }
    }

    /// <summary>The font size actually drawn (smaller than <see cref="FontSize"/> when shrunk to fit).</summary>
    public int PrintedFontSize
    {
        get
        {
            EnsureLayout();
            return _printedFontSize;
        }
    }

    /// <summary>Number of visible characters (marks excluded).</summary>
    public int VisibleLength
    {
        get
        {
            EnsureLayout();
            return _styled.Length;
        }
    }

    /// <summary>The text without its marks.</summary>
    public string PlainText
    {
        get
        {
            EnsureLayout();
            return _styled.ToPlainString();
        }
    }

    /// <summary>Whether the label shows any visible character.</summary>
    public bool ShowsText
    {
        get
        {
            EnsureLayout();
            return !_styled.IsBlank;
        }
    }

    public TextLayout Layout
    {
        get
        {
            EnsureLayout();
            return _layout;
        }
    }

    /// <summary>
    /// Puts in the font's atlas the glyphs <paramref name="text"/> shows at <see cref="FontSize"/>, marks read as the
    /// label reads them: a label whose texts are known ahead draws no new glyph when it first shows one mid-fight.
    /// </summary>
    public void ReadyGlyphs(string text)
    {
        var styled = new StyledText();
        Markup.Parse(text, Color, _supportMarks, styled);
        var font = ActiveFont;
        foreach (var ch in styled.Chars)
            if (ch.Codepoint != '\n') font.GetGlyph(ch.Codepoint, _fontSize);
    }

    public Color ColorOf(int visibleIndex)
    {
        EnsureLayout();
        return _styled.Chars[visibleIndex].Color;
    }

    /// <summary>The "[url=…]" target of the character under a world point, or null.</summary>
    public string? GetUrlAtPosition(Vector3 world)
    {
        EnsureLayout();
        var local = Transform.InverseTransformPoint(world);
        float lineHeight = _layout.LineHeight;
        foreach (var g in _layout.Glyphs)
        {
            float x0 = _textOrigin.X + g.X, x1 = x0 + g.Glyph.Advance;
            float y1 = _textOrigin.Y - g.Y, y0 = y1 - lineHeight;
            if (local.X >= x0 && local.X <= x1 && local.Y >= y0 && local.Y <= y1)
                return g.Char.Url >= 0 ? _styled.Urls[g.Char.Url] : null;
        }
        return null;
    }

    /// <summary>Fits the box collider on this object to the printed text.</summary>
    public void FitColliderToText()
    {
        EnsureLayout();
        if (GameObject.GetComponent<UiBoxCollider>() is not { } box) return;
        box.FitToWidget = false;
        box.Size = new Vector2(_layout.PrintedWidth, _layout.PrintedHeight);
        float left = float.MaxValue;
        foreach (var g in _layout.Glyphs) left = Math.Min(left, g.X);
        if (left == float.MaxValue) left = 0f;
        box.Center = new Vector2(_textOrigin.X + left + _layout.PrintedWidth * 0.5f, _textOrigin.Y - _layout.PrintedHeight * 0.5f);
    }

    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        var size = PrintedSize;
        SetSize((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
    }

    protected override void OnSizeChanged()
    {
        if (_overflow is UiLabelOverflow.ShrinkContent or UiLabelOverflow.ClampContent or UiLabelOverflow.ResizeHeight)
            _layoutDirty = true;
    }

    protected override void OnColorChanged() => _layoutDirty = true;

    protected override bool IsStale => _filledImageWidth != ActiveFont.Image.Width || _filledImageHeight != ActiveFont.Image.Height;

    private void Invalidate()
    {
        _layoutDirty = true;
        MarkChanged();
    }

    private void EnsureLayout()
    {
        if (!_layoutDirty) return;
        _layoutDirty = false;
        var font = ActiveFont;
        Markup.Parse(_text.Chars, Color, _supportMarks, _styled);
        var alignment = Alignment;
        switch (_overflow)
        {
            case UiLabelOverflow.ResizeFreely:
                LayoutAt(font, _fontSize, 0f, 0f, alignment);
                ResizeTo((int)MathF.Ceiling(_layout.PrintedWidth), (int)MathF.Ceiling(_layout.PrintedHeight));
                break;
            case UiLabelOverflow.ResizeHeight:
                LayoutAt(font, _fontSize, Width, 0f, alignment);
                ResizeTo(Width, (int)MathF.Ceiling(_layout.PrintedHeight));
                break;
            case UiLabelOverflow.ClampContent:
                LayoutAt(font, _fontSize, Width, Height, alignment);
                break;
            default:
                ShrinkToFit(font, alignment);
                break;
        }
        var r = LocalRect;
        float textHeight = _layout.PrintedHeight;
        float top = PivotOffset.Y switch
        {
            1f => r.YMax,
            0f => r.YMin + textHeight,
            _ => r.Center.Y + textHeight * 0.5f,
        };
        _textOrigin = new Vector2(r.XMin, MathF.Round(top));
    }

    /// <summary>
    /// Lays out at the largest size up to <see cref="FontSize"/> that fits (1 when none does), found by bisection
    /// over measures: only the size drawn puts glyphs in the atlas.
    /// </summary>
    private void ShrinkToFit(Font font, TextAlignment alignment)
    {
        if (FitsAt(font, _fontSize, alignment)) { LayoutAt(font, _fontSize, Width, 0f, alignment); return; }
        int fits = 1, low = 2, high = _fontSize - 1;
        while (low <= high)
        {
            int middle = low + (high - low) / 2;
            if (FitsAt(font, middle, alignment))
            {
                fits = middle;
                low = middle + 1;
            }
            else high = middle - 1;
        }
        LayoutAt(font, fits, Width, 0f, alignment);
    }

    private bool FitsAt(Font font, int size, TextAlignment alignment)
    {
        _layout.Measure(_styled, Settings(font, size, Width, 0f, alignment));
        return _layout.PrintedHeight <= Height + 0.01f && _layout.PrintedWidth <= Width + 0.01f && !_layout.Truncated;
    }

    private int BoundedLength(ReadOnlySpan<char> text)
    {
        if (text.Length <= MaxTextLength) return text.Length;
        if (!_reportedLongText)
        {
            _reportedLongText = true;
            EngineLog.Warning($"Label \"{GameObject.Name}\": a text of {text.Length} characters is cut to {MaxTextLength}.");
        }
        return char.IsHighSurrogate(text[MaxTextLength - 1]) ? MaxTextLength - 1 : MaxTextLength;
    }

    private void LayoutAt(Font font, int size, float width, float height, TextAlignment alignment)
    {
        _printedFontSize = size;
        _layout.Layout(_styled, Settings(font, size, width, height, alignment));
    }

    private TextLayoutSettings Settings(Font font, int size, float width, float height, TextAlignment alignment) =>
        new(font, size, width, height, _spacingX, _spacingY, alignment, _maxLines);

    private void ResizeTo(int w, int h)
    {
        if (w == Width && h == Height) return;
        SetSize(w, h);
        _layoutDirty = false;
    }

    protected override void OnFill(UiGeometry geometry)
    {
        EnsureLayout();
        var image = ActiveFont.Image;
        _filledImageWidth = image.Width;
        _filledImageHeight = image.Height;
        if (_layout.Glyphs.Count == 0 || image.Width <= 0 || image.Height <= 0) return;
        var offsets = _effect switch
        {
            UiLabelEffect.Shadow => ShadowOffsets,
            UiLabelEffect.Outline => OutlineOffsets4,
            UiLabelEffect.Outline8 => OutlineOffsets8,
            _ => [],
        };
        foreach (var (ox, oy) in offsets)
        {
            var shift = new Vector2(ox * _effectDistance.X, oy * _effectDistance.Y);
            foreach (var g in _layout.Glyphs) AddGlyph(geometry, g, image, shift, _effectColor with { A = _effectColor.A * g.Char.Color.A });
        }
        foreach (var g in _layout.Glyphs) AddGlyph(geometry, g, image, Vector2.Zero, g.Char.Color);
        foreach (var g in _layout.Glyphs)
            if ((g.Char.Style & (TextStyle.Strike | TextStyle.Underline)) != 0) AddLines(geometry, g, image);
    }

    /// <summary>Strike-through at half the ascent, underline just below the baseline, across the character's advance.</summary>
    private void AddLines(UiGeometry geometry, in PlacedGlyph g, UiImage image)
    {
        var solid = ActiveFont.Atlas.SolidRect;
        float u = (solid.X + solid.Width * 0.5f) / image.Width, v = (solid.Y + solid.Height * 0.5f) / image.Height;
        var metrics = ActiveFont.GetMetrics(_printedFontSize);
        float thickness = Math.Max(1f, MathF.Round(_printedFontSize / 14f));
        float x0 = _textOrigin.X + g.X, x1 = x0 + g.Glyph.Advance;
        float baseline = _textOrigin.Y - g.Y - metrics.Ascent;
        if ((g.Char.Style & TextStyle.Strike) != 0)
        {
            float y = baseline + metrics.Ascent * 0.35f;
            geometry.AddQuad(x0, y, x1, y + thickness, u, v, u, v, g.Char.Color);
        }
        if ((g.Char.Style & TextStyle.Underline) != 0)
        {
            float y = baseline - thickness - 1f;
            geometry.AddQuad(x0, y, x1, y + thickness, u, v, u, v, g.Char.Color);
        }
    }

    private void AddGlyph(UiGeometry geometry, in PlacedGlyph g, UiImage image, Vector2 shift, Color color)
    {
        var rect = g.Glyph.AtlasRect;
        if (rect.Width <= 0 || rect.Height <= 0) return;
        // A glyph's bitmap is cut to its ink: drawn between pixels, it covers one column fewer and loses an edge stem,
        // or a row fewer and loses its foot (the lines of a size whose line height is no whole number of pixels).
        float x0 = MathF.Round(_textOrigin.X + g.X + g.Glyph.OffsetX) + shift.X;
        float y1 = MathF.Round(_textOrigin.Y - g.Y - g.Glyph.OffsetY) + shift.Y;
        float x1 = x0 + rect.Width, y0 = y1 - rect.Height;
        float iw = image.Width, ih = image.Height;
        geometry.AddQuad(x0, y0, x1, y1, rect.X / iw, rect.Y / ih, (rect.X + rect.Width) / iw, (rect.Y + rect.Height) / ih, color);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        _text = _text.Copy();
        _styled = new StyledText();
        _layout = new TextLayout();
        _layoutDirty = true;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadWidget(this, f);
        if (f.Has("font")) Font = UiSystem.Of(GameObject.World).Assets.LoadFont(f.String("font"));
        FontSize = f.Int("fontSize", FontSize, 1, Font.MaxDocumentPixelSize);
        Overflow = f.Enum("overflow", Overflow);
        if (f.Has("alignment")) Alignment = f.Enum("alignment", Alignment);
        MaxLineCount = f.Int("maxLines", MaxLineCount);
        SpacingX = f.Int("spacingX", SpacingX);
        SpacingY = f.Int("spacingY", SpacingY);
        SupportMarks = f.Bool("marks", SupportMarks);
        Effect = f.Enum("effect", Effect);
        EffectColor = UiFields.Color(f, "effectColor", EffectColor);
        EffectDistance = f.Vector2("effectDistance", EffectDistance);
        Text = f.String("text", Text);
    }
}
