/*
 * Checks that Escape makes rich-text marks in a name show as typed, by parsing the result and
 * comparing its visible characters and first colour.
 */
using Engine.Canvas;
using Engine.Rendering;
using Engine.Text;

namespace Engine.Tests.Canvas;

public sealed class CanvasRichTextEscapeTests
{
    private static (string Text, Color First) Parsed(string text)
    {
        var styled = new StyledText();
        CanvasRichText.Parse(text, Color.White, true, styled, new List<bool>());
        // Reading the first colour needs at least one visible character, so the text must not come
        // out empty.
        return (string.Concat(styled.Chars.Select(c => char.ConvertFromUtf32(c.Codepoint))), styled.Chars[0].Color);
    }

    [Theory]
    [InlineData("<color=#ff0000>Boss</color>")]
    [InlineData("<b>x<</b>")]
    [InlineData("a<<b")]
    public void Escaped_text_shows_its_marks_as_written(string name)
    {
        var (text, first) = Parsed(CanvasRichText.Escape(name));
        Assert.Equal(name, text);
        Assert.Equal(Color.White, first);
    }

    [Fact]
    public void The_system_marks_around_escaped_text_still_colour_it()
    {
        // Only the inner part is escaped: its italic mark shows as text while the outer colour
        // mark still works.
        var (text, first) = Parsed("<color=#ff0000>" + CanvasRichText.Escape("<i>Eve") + "</color>");
        Assert.Equal("<i>Eve", text);
        Assert.Equal(new Color(1f, 0f, 0f), first);
    }
}
