/*
 * Compares the two ways of getting an advance from the bundled faces: drawing the glyph and
 * measuring it without drawing. They must agree on whether a glyph exists and on its exact
 * advance, or text would be laid out differently from how it is drawn. A second test gives the
 * metrics reader damaged files.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class GlyphMeasureTests
{
    // Every code point below the CJK blocks (Latin, the spaces, symbols) and a sample above, up to the sizes labels use.
    private static IEnumerable<int> CodePoints()
    {
        for (int cp = 0; cp < 0x3000; cp++) yield return cp;
        // Takes every 97th code point, about 1,900 of them, because drawing the whole range at
        // five sizes would be slow.
        for (int cp = 0x3000; cp < 0x30000; cp += 97) yield return cp;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(20)]
    [InlineData(48)]
    public void A_bundled_face_measures_each_code_point_as_it_rasterises_it(int size)
    {
        foreach (var face in new[] { BundledFaces.Latin, BundledFaces.Cjk })
            foreach (int cp in CodePoints())
            {
                bool drawn = face.TryRasterize(cp, size, out var bitmap);
                bool measured = face.TryMeasure(cp, size, out float advance);
                Assert.True(drawn == measured, $"U+{cp:X4} at {size}: drawn {drawn}, measured {measured}");
                // The comparison is exact, without a tolerance, since small differences would add
                // up along a line.
                if (drawn) Assert.True(bitmap.Advance == advance, $"U+{cp:X4} at {size}: advance {bitmap.Advance} drawn, {advance} measured");
            }
    }

    [Fact]
    public void A_file_without_or_with_cut_tables_is_not_read()
    {
        // The first 2000 bytes keep the start of the file but lose table data further on, so the
        // reader must check bounds instead of throwing.
        var cut = File.ReadAllBytes(BundledFaces.PathOf("DejaVuSans.ttf")).AsSpan(0, 2000).ToArray();
        foreach (var file in new[] { new byte[64], cut })
        {
            var metrics = new TrueTypeMetrics(file);
            Assert.False(metrics.IsReadable);
            Assert.False(metrics.TryMeasure('A', 20, out _, out _));
        }
    }
}
