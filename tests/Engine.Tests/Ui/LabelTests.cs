/*
 * Exercises a single text label: its text and marks, measured size, overflow modes, drawn quads,
 * links and fitted collider. Each test builds its label at font size 20 in a fresh scene, then
 * reads the layout from the label or rebuilds the draw list and counts quads. The expected numbers
 * rest on the scene's font being 10 units a character and 25 a line at that size. RasterRecorder
 * stands in for the font where a test asks which glyphs were rasterised.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Text;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class LabelTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    private UiLabel Label(string text, int width = 200, int height = 100, UiLabelOverflow overflow = UiLabelOverflow.ClampContent)
    {
        var label = _ui.Widget<UiLabel>("L", _ui.Camera.Transform, 0, width, height);
        label.Overflow = overflow;
        label.FontSize = 20;
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Six vertices make a quad. The count covers the scene's whole draw list, so a second visible
    /// widget would add to it.
    /// </summary>
    private int Quads(UiLabel label)
    {
        _ui.Ui.Rebuild();
        return _ui.Ui.DrawList.Vertices.Count / 6;
    }

    /// <summary>Remembers what it rasterised, at which size.</summary>
    private sealed class RasterRecorder : IGlyphRasterizer
    {
        private readonly FixedMetricsRasterizer _inner = new();
        public List<(int Codepoint, int Size)> Drawn { get; } = [];
        public FontMetrics GetMetrics(int pixelSize) => _inner.GetMetrics(pixelSize);
        public bool TryMeasure(int codepoint, int pixelSize, out float advance) => _inner.TryMeasure(codepoint, pixelSize, out advance);
        public float GetKerning(int left, int right, int pixelSize) => 0f;

        public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap bitmap)
        {
            Drawn.Add((codepoint, pixelSize));
            return _inner.TryRasterize(codepoint, pixelSize, out bitmap);
        }
    }

    [Fact]
    public void Characters_given_without_a_string_show_and_read_back_as_that_text_and_a_copy_keeps_its_own()
    {
        var label = Label("old");
        label.SetText("[ff0000]12[-]345");
        Assert.Equal("[ff0000]12[-]345", label.Text);
        // The marks draw nothing, which leaves the five digits 12345.
        Assert.Equal(5, Quads(label));
        // The copy is made before the label's text changes, so a text buffer shared by the two
        // would show up as "7" in the copy.
        var copy = EngineObject.Instantiate(label.GameObject, label.Transform.Parent).GetComponent<UiLabel>()!;
        label.SetText("7");
        Assert.Equal("[ff0000]12[-]345", copy.Text);
        Assert.Equal("7", label.Text);

        // A climbing count, once the digits are drawn, costs nothing.
        label.SetText("0123456789");
        // Draws all ten digits before the measuring starts, so that the loop meets no glyph for
        // the first time.
        Quads(label);
        // The counter is per thread, so allocations by tests running on other threads do not
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Span<char> digits = stackalloc char[8];
        for (int count = 100; count < 140; count++)
        {
            count.TryFormat(digits, out int written, default, System.Globalization.CultureInfo.InvariantCulture);
            label.SetText(digits[..written]);
            // Reading the size makes the new text be laid out, so the layout is measured along
            // with SetText.
            _ = label.PrintedSize;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Read after the measurement, since a string built here would count as an allocation.
        Assert.Equal("139", label.Text);
    }

    [Fact]
    public void Readying_a_marked_text_draws_its_glyphs_alone_so_showing_it_later_draws_nothing_new()
    {
        var recorder = new RasterRecorder();
        var label = Label("");
        label.SupportMarks = true;
        label.Font = new Font("recorded", recorder);
        // Nothing has been drawn yet, so both entries come from this call, at the label's font
        // size of 20.
        label.ReadyGlyphs("[ff0000]7%[-]");
        Assert.Equal([('7', 20), ('%', 20)], recorder.Drawn);

        label.Text = "[00ff00]7%[-]";
        Assert.Equal(2, Quads(label));
        // Another colour mark around the same characters leaves the record at two: colour is no
        // part of a rasterised glyph.
        Assert.Equal(2, recorder.Drawn.Count);
    }

    [Fact]
    public void Printed_size_is_ready_right_after_setting_text_and_excludes_marks()
    {
        var label = Label("[00ff00]OK[-]", overflow: UiLabelOverflow.ResizeFreely);
        // Two characters of 10 by one line of 25; the eleven characters of "longer text" below
        // make 110.
        Assert.Equal(new Vector2(20f, 25f), label.PrintedSize);
        Assert.Equal((20, 25), (label.Width, label.Height));
        Assert.Equal(2, label.VisibleLength);
        Assert.Equal(new Color(0f, 1f, 0f), label.ColorOf(0));
        label.Text = "longer text";
        Assert.Equal(110f, label.PrintedSize.X);
    }

    [Fact]
    public void Shrink_lowers_the_font_size_until_the_text_fits()
    {
        // Twenty characters need 200 units at size 20, twice the width, and two lines of 25 would
        // not fit the height of 30 either.
        var label = Label("aaaaaaaaaaaaaaaaaaaa", 100, 30, UiLabelOverflow.ShrinkContent);
        Assert.True(label.PrintedFontSize < 20);
        Assert.InRange(label.PrintedSize.X, 0f, 100f);
        Assert.InRange(label.PrintedSize.Y, 0f, 30f);
    }

    [Fact]
    public void Resize_height_wraps_at_the_width_and_grows_the_widget()
    {
        var label = Label("aaaa bbbb cccc", 100, 10, UiLabelOverflow.ResizeHeight);
        _ = label.PrintedSize;
        // "aaaa bbbb" takes 90 of the 100 units and a third word would make 140, so there are two
        // lines of 25.
        Assert.Equal((100, 50), (label.Width, label.Height));
    }

    [Theory]
    [InlineData(20, 200)]
    [InlineData(21, 200)]
    [InlineData(22, 200)]
    [InlineData(23, 201)]
    public void Centred_glyphs_of_every_line_stand_on_whole_pixels_so_none_loses_an_edge_column_or_its_foot(int fontSize, int width)
    {
        // A glyph's bitmap is cut to its ink: placed between pixels, "I" drawn one column thin reads as "D: 1", and a
        // second line 27.5 pixels below the first (size 22) is drawn with the feet of its letters cut off.
        var label = Label("ID: 1\nID: 2\nID: 3", width, 200);
        label.FontSize = fontSize;
        label.Alignment = TextAlignment.Center;
        var corners = label.GetGeometry().Vertices.Select(v => v.Position).ToArray();
        // Assert.All passes on an empty list, so a label that drew nothing has to be caught here.
        Assert.NotEmpty(corners);
        Assert.All(corners, c => Assert.Equal(new Vector2(MathF.Round(c.X), MathF.Round(c.Y)), c));
    }

    [Fact]
    public void Effects_and_line_marks_add_their_quads()
    {
        var label = Label("abc");
        Assert.Equal(3, Quads(label));
        label.Effect = UiLabelEffect.Outline8;
        // Eight outline copies and the glyph itself make nine quads for each of the three
        // characters.
        Assert.Equal(27, Quads(label));
        label.Effect = UiLabelEffect.None;
        label.Text = "[s]ab[/s][u]c[/u]";
        // Three glyphs, two strike pieces for "ab" and one underline piece for "c".
        Assert.Equal(6, Quads(label));
    }

    [Fact]
    public void The_link_under_a_point_and_a_collider_fitted_to_the_text()
    {
        var label = Label("go [url=map:3]here[/url]", 300, 40);
        label.Pivot = UiPivot.TopLeft;
        label.GameObject.AddComponent<UiBoxCollider>();
        // "go " is 30 units, so "here" spans x 30 to 70 from the left edge, on the first line (y 0 to -25).
        Assert.Equal("map:3", label.GetUrlAtPosition(new Vector3(45f, -10f, 0f)));
        Assert.Null(label.GetUrlAtPosition(new Vector3(10f, -10f, 0f)));
        label.FitColliderToText();
        var box = label.GameObject.GetComponent<UiBoxCollider>()!;
        // Seven visible characters make 70 by 25. With the pivot at the top left the centre lies
        // half of that to the right and down, hence the negative y.
        Assert.Equal(new Vector2(70f, 25f), box.Size);
        Assert.Equal(new Vector2(35f, -12.5f), box.Center);
    }
}
