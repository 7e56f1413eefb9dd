using Engine.Rendering;
using Engine.Text;

namespace Engine.Canvas;

/// <summary>
/// Reads the rich-text tags of canvas text: "&lt;color=#rrggbb&gt;" or "#rrggbbaa" … "&lt;/color&gt;", "&lt;b&gt;", "&lt;i&gt;",
/// "&lt;size=n&gt;", "&lt;material=…&gt;" and their closing forms; "&lt;&lt;" is one literal "&lt;". Tag characters take no place but are marked, so the
/// glyph stream can keep one quad per source character.
/// </summary>
public static class CanvasRichText
{
    // Texts are laid out every time they change, so the colour stack is kept, one per thread.
    [ThreadStatic] private static Stack<Color>? t_colors;

    /// <summary>Text that shows as it stands inside rich text: every "&lt;" doubled, which the parser reads as one literal "&lt;".</summary>
    public static string Escape(string? text) => string.IsNullOrEmpty(text) ? "" : text.Replace("<", "<<");

    public static void Parse(ReadOnlySpan<char> text, Color baseColor, bool rich, StyledText into, List<bool> isTag)
    {
        into.Clear();
        isTag.Clear();
        var colors = t_colors ??= new Stack<Color>();
        colors.Clear();
        var color = baseColor;
        var style = TextStyle.None;
        for (int i = 0; i < text.Length; i++)
        {
            if (rich && text[i] == '<' && i + 1 < text.Length && text[i + 1] == '<')
            {
                isTag.Add(true);
                isTag.Add(false);
                into.Chars.Add(new StyledChar('<', color, style, -1, i + 1));
                i++;
                continue;
            }
            if (rich && text[i] == '<' && TryTag(text, i, ref color, colors, ref style, baseColor, out int end))
            {
                for (int k = i; k <= end; k++) isTag.Add(true);
                i = end;
                continue;
            }
            isTag.Add(false);
            into.Chars.Add(new StyledChar(text[i], color, style, -1, i));
        }
    }

    private static bool TryTag(ReadOnlySpan<char> text, int start, ref Color color, Stack<Color> colors, ref TextStyle style, Color baseColor, out int end)
    {
        end = text[(start + 1)..].IndexOf('>');
        if (end < 0) return false;
        end += start + 1;
        var tag = text.Slice(start + 1, end - start - 1);
        switch (tag)
        {
            case "b": style |= TextStyle.Bold; return true;
            case "/b": style &= ~TextStyle.Bold; return true;
            case "i": style |= TextStyle.Italic; return true;
            case "/i": style &= ~TextStyle.Italic; return true;
            case "/size" or "/material": return true;
            case "/color":
                color = colors.Count > 0 ? colors.Pop() : baseColor;
                return true;
        }
        if (tag.StartsWith("size=") || tag.StartsWith("material=")) return true;
        if (tag.StartsWith("color=#") && HexColor.TryParse(tag[7..], out var parsed))
        {
            colors.Push(color);
            color = tag.Length == 13 ? parsed with { A = baseColor.A } : parsed;
            return true;
        }
        return false;
    }
}
