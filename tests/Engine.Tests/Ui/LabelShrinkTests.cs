/*
 * Checks that a label which shrinks its content ends up with the font size, glyph places and
 * printed size that a plain search finds by laying the text out whole at each size it tries.
 * FittedByWholeLayouts works out the expected result with a font of its own, while the label under
 * test draws through a SizeRecorder. The recorder then shows whether the label rasterised glyphs
 * at any size but the chosen one.
 */
using Engine.Tests.Text;
using Engine.Text;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>A label shrunk to fit, drawn with the bundled faces: the size it picks and where its glyphs go.</summary>
public sealed class LabelShrinkTests : IDisposable
{
    private const int Width = 160, Height = 40, FontSize = 32;
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>Remembers the sizes it rasterised at.</summary>
    private sealed class SizeRecorder(IGlyphRasterizer inner) : IGlyphRasterizer
    {
        public SortedSet<int> Rasterised { get; } = [];
        public FontMetrics GetMetrics(int pixelSize) => inner.GetMetrics(pixelSize);
        public bool TryMeasure(int codepoint, int pixelSize, out float advance) => inner.TryMeasure(codepoint, pixelSize, out advance);
        public float GetKerning(int left, int right, int pixelSize) => inner.GetKerning(left, right, pixelSize);

        public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap bitmap)
        {
            Rasterised.Add(pixelSize);
            return inner.TryRasterize(codepoint, pixelSize, out bitmap);
        }
    }

    // A label fitted by laying every tried size out whole: the largest size that fits, found by the same bisection.
    private static (int Size, TextLayout Layout) FittedByWholeLayouts(StyledText text, TextAlignment alignment)
    {
        var font = new Font("whole", BundledFaces.Chain());
        var layout = new TextLayout();
        bool Fits(int size)
        {
            layout.Layout(text, new TextLayoutSettings(font, size, Width, 0f, 0f, 0f, alignment));
            // The 0.01 lets small float errors in the summed sizes through. A truncated layout is
            // refused, as its printed size would not speak for the whole text.
            return layout.PrintedHeight <= Height + 0.01f && layout.PrintedWidth <= Width + 0.01f && !layout.Truncated;
        }
        if (Fits(FontSize)) return (FontSize, layout);
        // Size 1 is the answer when nothing from 2 to 31 fits. The first size tried is 2 + 29 / 2
        // = 16; if it fits the search goes on in 17 to 31, else in 2 to 15.
        int fits = 1, low = 2, high = FontSize - 1;
        while (low <= high)
        {
            int middle = low + (high - low) / 2;
            if (Fits(middle)) { fits = middle; low = middle + 1; }
            else high = middle - 1;
        }
        // The last size tried may be one that failed, and layout still holds that attempt, so the
        // chosen size is laid out again.
        Fits(fits);
        return (fits, layout);
    }

    /// <summary>
    /// A tuple compares by value, so two glyph sequences can be compared directly. The glyph's
    /// place in the atlas is left out, as the two layouts use separate fonts that have met
    /// different sizes.
    /// </summary>
    private static object Drawn(PlacedGlyph g) =>
        (g.X, g.Y, g.Line, g.Char.Codepoint, g.Glyph.Advance, g.Glyph.OffsetX, g.Glyph.OffsetY, g.Glyph.AtlasRect.Width, g.Glyph.AtlasRect.Height, g.Glyph.IsPlaceholder);

    [Theory]
    [InlineData("OK")]
    [InlineData("AVAWAY To")]
    [InlineData("Defeat the bandit chief and bring his banner back to the elder of the village")]
    [InlineData("First line\nSecond line\nThird")]
    [InlineData("HP 生命值 AV 击败了强盗")]
    [InlineData("[ff0000]Wave[-] 3 of 10: 弓箭手")]
    public void A_shrunk_label_draws_as_whole_layouts_at_each_tried_size_would_and_rasterises_only_that_size(string text)
    {
        var recorder = new SizeRecorder(BundledFaces.Chain());
        var label = _ui.Widget<UiLabel>("L", _ui.Camera.Transform, 0, Width, Height);
        label.Font = new Font("recorded", recorder);
        label.Overflow = UiLabelOverflow.ShrinkContent;
        label.FontSize = FontSize;
        label.Text = text;
        var styled = new StyledText();
        Markup.Parse(text, label.Color, true, styled);

        var (size, expected) = FittedByWholeLayouts(styled, label.Alignment);

        Assert.Equal(size, label.PrintedFontSize);
        Assert.Equal(expected.Glyphs.Select(Drawn), label.Layout.Glyphs.Select(Drawn));
        Assert.Equal((expected.PrintedWidth, expected.PrintedHeight), (label.PrintedSize.X, label.PrintedSize.Y));
        Assert.Equal([size], recorder.Rasterised);
    }
}
