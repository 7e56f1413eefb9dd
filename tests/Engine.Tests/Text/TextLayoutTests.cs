/*
 * Checks text layout and the glyph atlas without a real font, using a rasterizer with fixed
 * metrics so that expected sizes can be worked out by hand. The layout tests go through a helper
 * that parses the markup and lays the result out with a shared font. The atlas tests build a font
 * of their own, because they look at state that lookups change: the atlas height and the log.
 */
using Engine.Tests.Support;
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private static readonly Font Fixed = new("Fixed", new FixedMetricsRasterizer());

    private static TextLayout Layout(string text, float width = 0f, int size = 20, int maxLines = 0, float height = 0f)
    {
        var styled = new StyledText();
        Markup.Parse(text, Engine.Rendering.Color.White, true, styled);
        var layout = new TextLayout();
        layout.Layout(styled, new TextLayoutSettings(Fixed, size, width, height, MaxLines: maxLines));
        return layout;
    }

    [Theory]
    // Latin is half an em wide, CJK a full em; lines are 1.25 em.
    [InlineData("Hello", 0f, 50f, 25f)]
    [InlineData("[ff0000]Hello[-]", 0f, 50f, 25f)]
    [InlineData("中文", 0f, 40f, 25f)]
    [InlineData("two\nlines", 0f, 50f, 50f)]
    [InlineData("aaaa bbbb cccc", 100f, 90f, 50f)]
    [InlineData("中文中文中文", 50f, 40f, 75f)]
    [InlineData("abcdefghij", 40f, 40f, 75f)]
    public void Printed_size_follows_fixed_metrics_and_wrapping(string text, float width, float printedWidth, float printedHeight)
    {
        var layout = Layout(text, width);
        Assert.Equal(printedWidth, layout.PrintedWidth, 2);
        Assert.Equal(printedHeight, layout.PrintedHeight, 2);
    }

    [Fact]
    public void Line_and_height_limits_truncate()
    {
        // Two words a line fit in 100, so six words need three lines and the limit of two cuts the
        // last.
        var limited = Layout("aaaa bbbb cccc dddd eeee ffff", 100f, maxLines: 2);
        Assert.True(limited.Truncated);
        Assert.Equal(2, limited.LineWidths.Count);
        // A height of 30 holds one line of 25 but not two.
        var clamped = Layout("aaaa bbbb cccc dddd", 100f, height: 30f);
        Assert.Single(clamped.LineWidths);
    }

    [Fact]
    public void The_glyph_atlas_grows_as_new_characters_arrive()
    {
        var font = new Font("Growing", new FixedMetricsRasterizer());
        int before = font.Image.Height;
        var styled = new StyledText();
        // 400 different characters at size 32, enough to outgrow the atlas's first height.
        var text = string.Concat(Enumerable.Range(0x4E00, 400).Select(c => (char)c));
        Markup.Parse(text, Engine.Rendering.Color.White, false, styled);
        new TextLayout().Layout(styled, new TextLayoutSettings(font, 32));
        Assert.True(font.Image.Height > before);
        var a = font.GetGlyph(0x4E00, 32).AtlasRect;
        var b = font.GetGlyph(0x4E01, 32).AtlasRect;
        Assert.False(a.X == b.X && a.Y == b.Y);
    }

    [Fact]
    public void A_missing_glyph_draws_a_box_and_is_logged_once()
    {
        using var log = new LogCapture();
        var raster = new FixedMetricsRasterizer();
        raster.Missing.Add(0x2603);
        var font = new Font("Gaps", raster);
        var glyph = font.GetGlyph(0x2603, 20);
        // A second size and a repeat of the first must add no further log line: the report is per
        // character, not per size.
        font.GetGlyph(0x2603, 24);
        font.GetGlyph(0x2603, 20);
        Assert.True(glyph.IsPlaceholder);
        Assert.True(glyph.AtlasRect.Width > 0);
        Assert.Single(log.All, l => l.Contains("U+2603"));
    }
}
