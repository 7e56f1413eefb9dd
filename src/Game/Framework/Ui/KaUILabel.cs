/*
 * Wraps a toolkit label so that panels set its text, size, colour and outline through one object.
 * The constructor looks the label up once through Require and keeps the result, and the members
 * forward to it. Without a label, setters and methods do nothing and getters return a fixed
 * fallback, so callers need no null check.
 */
using Engine.Rendering;
using Engine.Text;
using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>A text label; the text may hold the toolkit's colour marks.</summary>
public sealed class KaUILabel : KaUIWidget
{
    private readonly UiLabel? _label;

    public KaUILabel(string name, Transform transform) : base(name, transform)
    {
        _label = Require<UiLabel>("UILabel");
    }

    public string Text
    {
        get => _label?.Text ?? "";
        set { if (_label is not null) _label.Text = value; }
    }

    /// <summary>Shows these characters without making a string of them (see <see cref="UiLabel.SetText"/>).</summary>
    public void SetText(ReadOnlySpan<char> text) => _label?.SetText(text);

    /// <summary>Readies the glyphs of a text the label will show later.</summary>
    public void ReadyGlyphs(string text) => _label?.ReadyGlyphs(text);

    /// <summary>
    /// Read from PrintedSize, not from the Width that WidgetWidth reads and sets.
    /// </summary>
    public float TextWidth => _label?.PrintedSize.X ?? 0f;
    public float TextHeight => _label?.PrintedSize.Y ?? 0f;

    public int WidgetWidth
    {
        get => _label?.Width ?? 0;
        set { if (_label is not null) _label.Width = value; }
    }

    public int WidgetHeight
    {
        get => _label?.Height ?? 0;
        set { if (_label is not null) _label.Height = value; }
    }

    public Color TextColor
    {
        get => _label?.Color ?? Color.White;
        set { if (_label is not null) _label.Color = value; }
    }

    public TextAlignment TextAlignment
    {
        get => _label?.Alignment ?? TextAlignment.Left;
        set { if (_label is not null) _label.Alignment = value; }
    }

    public UiLabelOverflow OverflowMethod
    {
        // Without a label this gives the enum's zero value, which a caller cannot tell from a real
        // setting.
        get => _label?.Overflow ?? default;
        set { if (_label is not null) _label.Overflow = value; }
    }

    public UiPivot FontPivot
    {
        get => _label?.Pivot ?? default;
        set { if (_label is not null) _label.Pivot = value; }
    }

    public int FontSize
    {
        get => _label?.FontSize ?? 0;
        set { if (_label is not null) _label.FontSize = value; }
    }

    /// <summary>The eight-direction outline in that colour at that distance.</summary>
    public void Outline(Color color, int distance)
    {
        if (_label is null) return;
        _label.Effect = UiLabelEffect.Outline8;
        // One distance serves both axes: 2 gives (2, 2).
        _label.EffectDistance = new Vector2(distance, distance);
        _label.EffectColor = color;
    }

    public void DisOutline()
    {
        // Only the effect is switched off; distance and colour keep their values until the next
        // Outline call overwrites them.
        if (_label is not null) _label.Effect = UiLabelEffect.None;
    }
}
