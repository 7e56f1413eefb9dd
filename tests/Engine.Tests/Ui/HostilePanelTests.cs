/*
 * Gives the UI oversized font sizes, texts, names, tile counts and node counts, and image paths
 * that leave the content folder, then checks the bound each one meets and the log line it leaves.
 * Some tests set the values on widgets in a UiScene; others write JSON into a TempFolder and load
 * it through a HeadlessHost that has this folder as its content. LogCapture also sees the lines of
 * tests running in parallel, so checks that count lines match text from their own case.
 */
using Engine.Application;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Text;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>Panels built from hostile values stay bounded in time and memory: they are capped, logged, and go on.</summary>
public sealed class HostilePanelTests : IDisposable
{
    private readonly UiScene _ui = new();
    /// <summary>
    /// Null until Open sets it. Open does not dispose an earlier host, so a test calls it once.
    /// </summary>
    private HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        _ui.Dispose();
    }

    /// <summary>Fixed metrics that count the layouts (each asks for the metrics of its size once).</summary>
    private sealed class CountingRasterizer : IGlyphRasterizer
    {
        private readonly FixedMetricsRasterizer _inner = new();
        public int Layouts { get; set; }
        public FontMetrics GetMetrics(int pixelSize)
        {
            Layouts++;
            return _inner.GetMetrics(pixelSize);
        }
        public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap bitmap) => _inner.TryRasterize(codepoint, pixelSize, out bitmap);
        public bool TryMeasure(int codepoint, int pixelSize, out float advance) => _inner.TryMeasure(codepoint, pixelSize, out advance);
        /// <summary>
        /// No kerning, so the width of a line depends on the advances alone.
        /// </summary>
        public float GetKerning(int left, int right, int pixelSize) => 0f;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(Font.MaxPixelSize)]
    [InlineData(int.MaxValue)]
    public void A_shrinking_label_finds_the_largest_size_that_fits_in_a_few_layouts(int fontSize)
    {
        var rasterizer = new CountingRasterizer();
        var label = _ui.Widget<UiLabel>("L", _ui.Camera.Transform, 0, 100, 30);
        label.Font = new Font("counting", rasterizer);
        label.Overflow = UiLabelOverflow.ShrinkContent;
        label.Text = "aaaa";
        label.FontSize = fontSize;

        // Four half-em characters on one line fit 100 wide up to 25 px; 1.25 em lines fit 30 high up to 24 px.
        Assert.Equal(24, label.PrintedFontSize);
        // The size asked for is itself brought into range, even from int.MaxValue.
        Assert.InRange(label.FontSize, 1, Font.MaxPixelSize);
        // The same limit of 12 holds for all three starting sizes, so the number of layouts must
        // not grow in step with the size asked for.
        Assert.InRange(rasterizer.Layouts, 1, 12);
    }

    [Fact]
    public void A_megabyte_of_label_text_is_cut_and_logged_once()
    {
        using var log = new LogCapture();
        var label = _ui.Widget<UiLabel>("Long", _ui.Camera.Transform, 0, 100, 30);
        label.Text = new string('a', 1024 * 1024);
        // A second text over the bound is cut like the first but adds no further log line.
        label.Text = new string('b', 1024 * 1024);
        Assert.Equal(UiLabel.MaxTextLength, label.Text.Length);
        Assert.Equal(UiLabel.MaxTextLength, label.VisibleLength);
        Assert.Single(log.All, l => l.Contains("\"Long\"") && l.Contains($"cut to {UiLabel.MaxTextLength}"));
    }

    /// <summary>
    /// At width 20 the sprite is tiled with 3 quads. The other widths pass the bound and fall back
    /// to one stretched quad.
    /// </summary>
    [Theory]
    [InlineData(20, 3)]
    [InlineData(100_000, 1)]
    [InlineData(int.MaxValue, 1)]
    public void A_tiled_sprite_past_its_tile_bound_stretches_and_logs_once(int width, int quads)
    {
        using var log = new LogCapture();
        var sprite = _ui.Widget<UiSprite>("Tiles", _ui.Camera.Transform, 0, width, 8);
        sprite.Atlas = UiScene.TestAtlas();
        sprite.SpriteName = "white";
        sprite.Type = UiSpriteType.Tiled;
        _ui.Ui.Rebuild();
        // A new colour followed by a rebuild makes the sprite draw again, so a warning given on
        // each pass would show up twice.
        sprite.Color = new Engine.Rendering.Color(1f, 0f, 0f);
        _ui.Ui.Rebuild();

        // Each quad is two triangles, so 6 vertices: 18 when tiled, 6 when stretched.
        Assert.Equal(quads * 6, _ui.Ui.DrawList.Vertices.Count);
        // One quad marks the stretched case, which leaves one line; the tiled case must leave
        // none.
        Assert.Equal(quads == 1 ? 1 : 0, log.All.Count(l => l.Contains("\"Tiles\"") && l.Contains("stretched")));
    }

    [Fact]
    public void A_panel_of_twenty_thousand_children_is_refused_and_logged()
    {
        using var content = new TempFolder();
        using var log = new LogCapture();
        var children = string.Join(",", Enumerable.Range(0, 20_000).Select(i => $"{{ \"name\": \"W{i}\" }}"));
        content.Write("Ui/Crowd.json", $"{{ \"name\": \"Crowd\", \"components\": [ {{ \"type\": \"UiPanel\" }} ], \"children\": [ {children} ] }}");
        using var host = new HeadlessHost(new HostOptions { ContentPath = content.Path });

        // The whole panel is refused with null; it is not cut down to the first 4096 nodes.
        Assert.Null(UiPanelLoader.Open(host.World, "Ui/Crowd.json"));
        Assert.Contains(log.Errors, e => e.Contains("Ui/Crowd.json") && e.Contains("more than 4096 nodes; it is refused"));
    }

    /// <summary>
    /// Writes the document, starts a host on that folder and loads the panel; null means that it
    /// was refused. The host lives until Dispose, so the panel can be read after the call.
    /// </summary>
    private GameObject? Open(TempFolder content, string document)
    {
        content.Write("Ui/Hostile.json", document);
        _host = new HeadlessHost(new HostOptions { ContentPath = content.Path });
        return UiPanelLoader.Open(_host.World, "Ui/Hostile.json");
    }

    [Fact]
    public void A_megabyte_name_over_wide_children_is_cut_and_logged_once()
    {
        using var content = new TempFolder();
        using var log = new LogCapture();
        // 4000 children and the root make 4001 nodes, just under the bound of 4096, so the panel
        // loads and only its name is cut.
        var children = string.Join(",", Enumerable.Range(0, 4000).Select(i => $"{{ \"name\": \"W{i}\" }}"));
        var panel = Open(content, $"{{ \"name\": \"{new string('n', 1024 * 1024)}\", \"components\": [ {{ \"type\": \"UiPanel\" }} ], \"children\": [ {children} ] }}")!;

        Assert.Equal(new string('n', NodeTreeBuilder.MaxNameLength), panel.Name);
        Assert.Equal(4000, panel.Transform.Children.Count);
        Assert.Single(log.Errors, e => e.Contains($"{1024 * 1024} characters are cut to the first {NodeTreeBuilder.MaxNameLength}"));
        // The long name must not be carried into the log: a single line that held it would be
        // about a million characters long.
        Assert.All(log.All, l => Assert.InRange(l.Length, 0, 4096));
    }

    [Fact]
    public void A_panel_of_more_nodes_than_the_bound_in_branches_is_refused_and_logged_once()
    {
        using var content = new TempFolder();
        using var log = new LogCapture();
        var leaves = string.Join(",", Enumerable.Range(0, 1000).Select(i => $"{{ \"name\": \"L{i}\" }}"));
        // Five branches of 1000 leaves, with the branches and the root, make 5 x 1000 + 5 + 1 =
        // 5006 nodes. No parent has more than 1000 children, so only a count over the whole tree
        // finds this.
        var branches = string.Join(",", Enumerable.Range(0, 5).Select(i => $"{{ \"name\": \"B{i}\", \"children\": [ {leaves} ] }}"));
        Assert.Null(Open(content, $"{{ \"name\": \"Tree\", \"components\": [ {{ \"type\": \"UiPanel\" }} ], \"children\": [ {branches} ] }}"));
        // The log is shared with tests running beside this one: only this document's line counts.
        Assert.Single(log.Errors, e => e.Contains("Ui/Hostile.json") && e.Contains("more than 4096 nodes; it is refused"));
    }

    /// <summary>
    /// The third value is the log text to expect, and its ending also tells which size the
    /// component must end up with.
    /// </summary>
    [Theory]
    [InlineData("UiLabel", "\"fontSize\": 2147483647", "2147483647 is outside 1-128; 128 is used")]
    [InlineData("CanvasText", "\"fontSize\": 2147483647", "2147483647 is outside 1-128; 128 is used")]
    [InlineData("UiLabel", "\"fontSize\": -5", "-5 is outside 1-128; 1 is used")]
    public void A_font_size_a_document_asks_beyond_the_bound_is_logged_and_cut(string type, string field, string problem)
    {
        using var content = new TempFolder();
        using var log = new LogCapture();
        var panel = Open(content, $"{{ \"name\": \"P\", \"components\": [ {{ \"type\": \"UiPanel\" }} ], \"children\": [ {{ \"name\": \"T\", \"components\": [ {{ \"type\": \"{type}\", {field} }} ] }} ] }}")!;

        var text = panel.Transform.Children[0].GameObject;
        // The upper cases expect the document bound of 128 and the negative one expects 1. Label
        // and canvas text are separate components, so each is read through its own type.
        Assert.Equal(problem.EndsWith("128 is used") ? Font.MaxDocumentPixelSize : 1,
            type == "UiLabel" ? text.GetComponent<UiLabel>()!.FontSize : text.GetComponent<Engine.Canvas.CanvasText>()!.FontSize);
        Assert.Single(log.Errors, e => e.Contains("\"fontSize\"") && e.Contains(problem));
    }

    [Fact]
    public void A_text_field_longer_than_the_bound_is_cut_and_logged()
    {
        using var content = new TempFolder();
        using var log = new LogCapture();
        var panel = Open(content, $"{{ \"name\": \"P\", \"components\": [ {{ \"type\": \"UiPanel\" }} ], \"children\": [ {{ \"name\": \"S\", \"components\": [ {{ \"type\": \"UiLabel\", \"text\": \"{new string('s', 1024 * 1024)}\" }} ] }} ] }}")!;

        // This is the bound for a text field read from a document, a separate constant from the
        // label's own MaxTextLength.
        Assert.Equal(ComponentFields.MaxTextLength, panel.Transform.Children[0].GameObject.GetComponent<UiLabel>()!.Text.Length);
        Assert.Contains(log.Errors, e => e.Contains("\"text\"") && e.Contains($"cut to the first {ComponentFields.MaxTextLength}"));
    }

    /// <summary>
    /// An absolute path, one that climbs out at once, and one that first enters a subfolder and
    /// then climbs out.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("../../../etc/passwd")]
    [InlineData("Sub/../../../etc/passwd")]
    public void An_atlas_image_outside_the_content_folder_is_refused(string image)
    {
        using var content = new TempFolder();
        using var log = new LogCapture();
        // In this raw string only doubled braces insert a value; the single ones are plain JSON.
        content.Write("Ui/Atlases/Evil.json", $$"""{ "image": "{{image}}", "width": 8, "height": 8, "sprites": [] }""");
        content.Write("Ui/Atlases/Good.json", """{ "image": "Good.png", "width": 8, "height": 8, "sprites": [] }""");
        using var host = new HeadlessHost(new HostOptions { ContentPath = content.Path });
        var assets = UiSystem.Of(host.World).Assets;

        Assert.Null(assets.LoadAtlas("Ui/Atlases/Evil.json"));
        Assert.Contains(log.Errors, e => e.Contains("Evil") && e.Contains(image));
        // The image name is resolved against the atlas file's own folder. Good.png is never
        // written, so loading an atlas does not need the image to exist.
        Assert.Equal(content.File("Ui/Atlases/Good.png"), assets.LoadAtlas("Ui/Atlases/Good.json")!.Image.SourcePath);
        // Noted once for whoever tells the player, however often it is asked for.
        Assert.Null(assets.LoadAtlas("Ui/Atlases/Evil.json"));
        Assert.Equal(["Ui/Atlases/Evil.json"], assets.UnreadAtlases);
    }
}
