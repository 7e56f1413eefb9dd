/*
 * Parses a text colour without throwing: input of another length or with a non-hex character
 * returns false and leaves white in the result.
 */
using System.Globalization;
using Engine.Rendering;

namespace Engine.Text;

/// <summary>Colours written in text as "rrggbb" or "rrggbbaa" (no '#').</summary>
public static class HexColor
{
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = Color.White;
        if (hex.Length != 6 && hex.Length != 8) return false;
        foreach (var c in hex)
            if (!char.IsAsciiHexDigit(c)) return false;
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return false;
        // Appends an opaque alpha so both lengths unpack alike: "ff8000" becomes 0xFF8000FF.
        if (hex.Length == 6) value = (value << 8) | 0xFF;
        color = Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }
}
