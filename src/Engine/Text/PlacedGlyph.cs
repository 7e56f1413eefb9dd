namespace Engine.Text;

/// <summary>A laid-out character: its glyph, its style and its pen position (left, line top), in pixels.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, StyledChar Char, float X, float Y, int Line);
