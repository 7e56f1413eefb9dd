using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Text;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>
/// Canvas text: wrapped in its rectangle and placed by one of nine anchors. Its triangle stream holds six
/// vertices per source character, in order: a glyph quad for each visible character, and an empty quad for
/// each line break and, with rich text, each tag character; a text cut short by its box ends the stream early.
/// A text given as characters (<see cref="SetText"/>) is kept in a buffer of the label's own and made a string only
/// when <see cref="Text"/> is read, so a number shown many times a second costs no string.
/// </summary>
[SceneComponent("CanvasText")]
public sealed class CanvasText : CanvasGraphic, ISceneComponent
{
    private LabelText _text = new();
    private Font? _font;
    private int _fontSize = 14;
    private CanvasTextAnchor _anchor = CanvasTextAnchor.UpperLeft;
    private bool _rich = true;
    private bool _wrap = true;
    private readonly StyledText _styled = new();
    // Which characters are tags, read right after each layout: one list per thread rather than one per copy, which
    // would grow at a pooled copy's first longer text.
    [ThreadStatic] private static List<bool>? t_isTag;
    private readonly TextLayout _layout = new();
    private int _imageWidth;
    private int _imageHeight;
    private int _sizingsSeen;

    public string Text
    {
        get => _text.Text;
        set { if (_text.Set(value ?? "")) SetVerticesDirty(); }
    }

    /// <summary>
    /// Shows these characters without making a string of them: they are copied into the label's buffer, which grows
    /// only for a text longer than any it was given this way before.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (_text.Set(text)) SetVerticesDirty();
    }

    private ReadOnlySpan<char> Chars => _text.Chars;

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        _text = _text.Copy();
    }

    public Font? Font { get => _font; set { _font = value; SetVerticesDirty(); } }
    public int FontSize { get => _fontSize; set { _fontSize = Math.Max(1, value); SetVerticesDirty(); } }
    public CanvasTextAnchor Alignment { get => _anchor; set { _anchor = value; SetVerticesDirty(); } }
    public bool RichText { get => _rich; set { _rich = value; SetVerticesDirty(); } }
    /// <summary>Wraps at the rectangle's width; off lets lines run on.</summary>
    public bool HorizontalWrap { get => _wrap; set { _wrap = value; SetVerticesDirty(); } }
    /// <summary>Cuts lines that do not fit the rectangle's height.</summary>
    public bool VerticalTruncate { get; set; }

    /// <summary>The glyphs of its last layout, placeholders for missing characters included (the layout check reads them).</summary>
    internal IReadOnlyList<PlacedGlyph> LaidGlyphs => _layout.Glyphs;

    public Font ActiveFont => _font ?? UiSystem.Of(GameObject.World).DefaultFont;
    public override UiImage? Image => ActiveFont.Image;

    /// <summary>Width of the text on one line per line break, without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            Layout(0f, 0f);
            return _layout.PrintedWidth;
        }
    }

    /// <summary>Height of the text wrapped at the rectangle's width.</summary>
    public float PreferredHeight
    {
        get
        {
            Layout(_wrap ? Rect?.Size.X ?? 0f : 0f, 0f);
            return _layout.PrintedHeight;
        }
    }

    /// <summary>
    /// Puts in the font's atlas the glyphs of <paramref name="characters"/> at the text's size: a text known ahead, or
    /// set on something hidden (a plate out of sight), then draws no new glyph the frame it first shows.
    /// </summary>
    public void ReadyGlyphs(ReadOnlySpan<char> characters)
    {
        var font = ActiveFont;
        foreach (var c in characters)
            if (c != '\n') font.GetGlyph(c, _fontSize);
    }

    private int Column => (int)_anchor % 3;
    private int Row => (int)_anchor / 3;

    private void Layout(float width, float height)
    {
        CanvasRichText.Parse(Chars, Color, _rich, _styled, t_isTag ??= []);
        var alignment = Column switch { 0 => TextAlignment.Left, 1 => TextAlignment.Center, _ => TextAlignment.Right };
        _layout.Layout(_styled, new TextLayoutSettings(ActiveFont, _fontSize, width, height, 0f, 0f, alignment));
    }

    // Asked of every text each frame: while no image anywhere was made or resized, the font's is as it was built for.
    protected override bool IsStale
    {
        get
        {
            int sizings = UiImage.Sizings;
            if (sizings == _sizingsSeen) return false;
            var image = ActiveFont.Image;
            if (_imageWidth != image.Width || _imageHeight != image.Height) return true;
            _sizingsSeen = sizings;
            return false;
        }
    }

    protected override void PopulateMesh(UiGeometry geometry, UiRect r)
    {
        Layout(_wrap ? r.Width : 0f, VerticalTruncate ? r.Height : 0f);
        _sizingsSeen = UiImage.Sizings;
        var image = ActiveFont.Image;
        _imageWidth = image.Width;
        _imageHeight = image.Height;
        float top = Row switch
        {
            0 => r.YMax,
            1 => r.Center.Y + _layout.PrintedHeight * 0.5f,
            _ => r.YMin + _layout.PrintedHeight,
        };
        // Without wrapping the layout aligns within the text's own width; place that block in the rectangle.
        float left = r.XMin + (_wrap ? 0f : Column switch { 0 => 0f, 1 => (r.Width - _layout.PrintedWidth) * 0.5f, _ => r.Width - _layout.PrintedWidth });
        var origin = new Vector2(left, top);
        var placed = _layout.Glyphs;
        var text = Chars;
        var isTag = t_isTag!;
        // Six vertices a source character at most: reserved at once rather than doubled up to.
        geometry.Vertices.EnsureCapacity(text.Length * 6);
        int next = 0;
        var pen = origin;
        for (int i = 0; i < text.Length; i++)
        {
            bool tag = i < isTag.Count && isTag[i];
            if (tag || text[i] == '\n')
            {
                AddEmpty(geometry, pen);
                continue;
            }
            if (next < placed.Count && placed[next].Char.Source == i)
            {
                var g = placed[next++];
                AddGlyph(geometry, g, origin, image);
                pen = origin + new Vector2(g.X + g.Glyph.Advance, -g.Y);
            }
            else if (_layout.Truncated && next >= placed.Count) return;
            else AddEmpty(geometry, pen);
        }
    }

    private static void AddEmpty(UiGeometry geometry, Vector2 at)
    {
        var v = new UiVertex(at, Vector2.Zero, Color.Clear);
        geometry.AddQuad(v, v, v, v);
    }

    private static void AddGlyph(UiGeometry geometry, in PlacedGlyph g, Vector2 origin, UiImage image)
    {
        var rect = g.Glyph.AtlasRect;
        float x0 = origin.X + g.X + g.Glyph.OffsetX, y1 = origin.Y - g.Y - g.Glyph.OffsetY;
        float x1 = x0 + rect.Width, y0 = y1 - rect.Height;
        float iw = Math.Max(1, image.Width), ih = Math.Max(1, image.Height);
        geometry.AddQuad(x0, y0, x1, y1, rect.X / iw, rect.Y / ih, (rect.X + rect.Width) / iw, (rect.Y + rect.Height) / ih, g.Char.Color);
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        Enabled = f.Bool("enabled", Enabled);
        Color = UiFields.Color(f, "color", Color);
        if (f.Has("font")) Font = UiSystem.Of(GameObject.World).Assets.LoadFont(f.String("font"));
        FontSize = f.Int("fontSize", FontSize, 1, Font.MaxDocumentPixelSize);
        Alignment = f.Enum("alignment", Alignment);
        RichText = f.Bool("richText", RichText);
        HorizontalWrap = f.Bool("wrap", HorizontalWrap);
        Text = f.String("text", Text);
    }
}
