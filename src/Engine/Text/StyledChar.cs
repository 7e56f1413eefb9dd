using Engine.Rendering;
namespace Engine.Text;

/// <summary>One visible code point after marks are read: its colour, style, link and index in the source text.</summary>
public readonly record struct StyledChar(int Codepoint, Color Color, TextStyle Style, short Url, int Source);
