/*
 * Checks the built-in font at two levels: the glyph grids as rows of text, and the coverage
 * bitmaps drawn from them. A single rasterizer is shared by the tests, which pass it a code point
 * and a size. Measuring and drawing are compared with each other, because layout relies on the
 * measured advance matching the drawn glyph.
 */
using Engine.Text;

namespace Engine.Tests.Text;

/// <summary>The engine's own font: every printable ASCII letter, drawn crisp at whole scales and smoothly between them.</summary>
public sealed class BuiltInRasterizerTests
{
    private static readonly BuiltInRasterizer Face = new();

    [Fact]
    public void Each_glyph_is_a_grid_of_even_rows_standing_on_the_baseline()
    {
        for (int c = BuiltInGlyphs.First; c <= BuiltInGlyphs.Last; c++)
        {
            var rows = BuiltInGlyphs.RowsOf(c);
            // A glyph has at least the rows of a capital; extra rows, up to DescentRows, are for
            // parts below the baseline.
            Assert.InRange(rows.Length, BuiltInGlyphs.CapRows, BuiltInGlyphs.CapRows + BuiltInGlyphs.DescentRows);
            Assert.All(rows, row => Assert.Equal(rows[0].Length, row.Length));
            Assert.All(rows, row => Assert.Matches("^[.#]+$", row));
        }
    }

    [Theory]
    [InlineData(18)]
    [InlineData(20)]
    [InlineData(22)]
    [InlineData(25)]
    [InlineData(30)]
    public void Every_printable_ascii_letter_rasterises_with_ink_and_measures_as_it_draws(int size)
    {
        for (int c = ' '; c <= '~'; c++)
        {
            Assert.True(Face.TryRasterize(c, size, out var glyph), $"U+{c:X4}");
            Assert.True(Face.TryMeasure(c, size, out float advance));
            Assert.Equal(glyph.Advance, advance);
            // The ink must be narrower than the advance, which leaves a gap before the next
            // letter; a space is exempt.
            Assert.True(glyph.Width < advance || c == ' ', $"'{(char)c}' runs into the next letter");
            Assert.Equal(c != ' ', glyph.Coverage.Any(v => v > 128));
            Assert.Equal(glyph.Width * glyph.Height, glyph.Coverage.Length);
        }
    }

    [Theory]
    [InlineData(20, 2)]
    [InlineData(30, 3)]
    public void A_size_of_whole_cells_draws_every_cell_as_a_solid_square(int size, int cell)
    {
        Assert.True(Face.TryRasterize('H', size, out var h));
        Assert.All(h.Coverage, v => Assert.True(v is 0 or 255));
        // H is 5 by 7 cells. At size 20 a cell is 2 pixels, giving 10 by 14 with an offset of 2;
        // offset plus height is 16, the ascent of 0.8 × 20, so the letter stands on the baseline.
        Assert.Equal((5 * cell, 7 * cell, cell), (h.Width, h.Height, h.OffsetY));
        Assert.Equal(0.8f * size, Face.GetMetrics(size).Ascent);
    }

    [Theory]
    [InlineData(0xE9)]
    [InlineData(0x4E2D)]
    [InlineData('\n')]
    public void Beyond_printable_ascii_it_has_no_glyph(int codepoint)
    {
        // Drawing, measuring and the font's own lookup must agree, so that a fallback can take
        // over for such characters.
        Assert.False(Face.TryRasterize(codepoint, 20, out _));
        Assert.False(Face.TryMeasure(codepoint, 20, out _));
        Assert.False(new Font("Built-in", Face).Has(codepoint));
    }
}
