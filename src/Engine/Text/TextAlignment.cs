/*
 * Where TextLayout puts a line's spare width: after, around, before or between glyphs.
 */
namespace Engine.Text;

public enum TextAlignment
{
    Left,
    Center,
    Right,
    Justified,
}
