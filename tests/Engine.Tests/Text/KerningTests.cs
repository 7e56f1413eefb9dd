/*
 * Checks the pair kerning read from the bundled Latin font file, first directly and then through
 * the fallback chain. The direct reader serves as the reference value for the chain. Damaged files
 * must give no kerning instead of an exception.
 */
using Engine.Application;
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class KerningTests
{
    private static readonly TrueTypeKerning Latin =
        new(File.ReadAllBytes(Path.Combine(ContentLocator.FindContentFolder(), "Fonts", "DejaVuSans.ttf")));

    [Fact]
    public void The_bundled_latin_face_kerns_classic_pairs_and_scales_with_size()
    {
        Assert.True(Latin.PairCount > 100);
        float av = Latin.Kerning('A', 'V', 20);
        Assert.True(av < 0f, $"AV kerns by {av}");
        // Kerning is proportional to size, so 40 gives twice the value of 20, compared to three
        // decimals.
        Assert.Equal(av * 2f, Latin.Kerning('A', 'V', 40), 3);
        Assert.Equal(0f, Latin.Kerning('中', '文', 20));
    }

    [Fact]
    public void A_file_without_or_with_cut_tables_kerns_nothing()
    {
        Assert.Equal(0, new TrueTypeKerning(new byte[64]).PairCount);
        var cut = File.ReadAllBytes(Path.Combine(ContentLocator.FindContentFolder(), "Fonts", "DejaVuSans.ttf")).AsSpan(0, 2000).ToArray();
        Assert.Equal(0f, new TrueTypeKerning(cut).Kerning('A', 'V', 20));
    }

    [Fact]
    public void A_fallback_font_kerns_a_pair_before_its_characters_are_drawn_as_after()
    {
        // A fresh chain has drawn nothing yet, so the first query shows whether kerning depends on
        // earlier rasterising; if it did, text would shift after its first drawing.
        var chain = BundledFaces.Chain();
        float before = chain.GetKerning('A', 'V', 20);
        chain.TryRasterize('A', 20, out _);
        chain.TryRasterize('V', 20, out _);

        Assert.Equal(Latin.Kerning('A', 'V', 20), before);
        Assert.Equal(before, chain.GetKerning('A', 'V', 20));
        // A pair that mixes Latin and CJK characters gets no kerning.
        Assert.Equal(0f, chain.GetKerning('A', '中', 20));
    }
}
