namespace Engine.Text;

/// <summary>How text is laid out: a width of 0 or less never wraps; a height of 0 or less never clips; 0 lines is no limit.</summary>
public record struct TextLayoutSettings(
    Font Font,
    int FontSize,
    float MaxWidth = 0f,
    float MaxHeight = 0f,
    float SpacingX = 0f,
    float SpacingY = 0f,
    TextAlignment Alignment = TextAlignment.Left,
    int MaxLines = 0);
