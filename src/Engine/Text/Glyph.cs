namespace Engine.Text;

/// <summary>A glyph ready for layout: its measures and its place in the font's atlas.</summary>
public readonly record struct Glyph(float Advance, int OffsetX, int OffsetY, PixelRect AtlasRect, bool IsPlaceholder);
