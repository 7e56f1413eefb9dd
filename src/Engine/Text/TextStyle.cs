/*
 * Bit flags, so Markup can switch each style on or off independently.
 */
namespace Engine.Text;

[Flags]
public enum TextStyle : byte
{
    None = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strike = 8,
}
