/*
 * Runs the layout check on scenes whose trouble is in the drawn result: glyphs missing from the
 * font, and pictures that are unreadable or clear. The constructor gives the scene a default font
 * that lacks one character, and Check steps the scene and then runs the checker, with an optional
 * reader for the pixels of picture files. The tests filter the faults by kind, so other faults in
 * these sparse scenes do not matter.
 */
using System.Numerics;
using Engine.Canvas;
using Engine.Rendering;
using Engine.Text;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>
/// What the drawn frame shows in place of what was meant: characters drawn as boxes for want of a glyph, and pictures
/// that draw blank because their file could not be read or what they show is wholly clear.
/// </summary>
public sealed class LayoutCheckDrawnTests : IDisposable
{
    private const int Missing = 0x0416;

    private readonly UiScene _ui = new();
    private readonly UiPanel _panel;

    public LayoutCheckDrawnTests()
    {
        _panel = _ui.Panel("Window", 0);
        // The labels and the canvas text here set no font of their own, so the missing glyph
        // reaches them through this default.
        _ui.Ui.DefaultFont = new Font("Fixed", new FixedMetricsRasterizer { Missing = { Missing } });
    }

    public void Dispose() => _ui.Dispose();

    private List<UiLayoutFault> Check(Func<UiImage, byte[]?>? readPixels = null)
    {
        // The scene is stepped first so that the check sees widgets added or changed since the
        // last frame.
        _ui.Step();
        return [.. new UiLayoutCheck(_ui.Ui, readPixels).Run()];
    }

    private UiLabel Label(string text)
    {
        var label = _ui.Widget<UiLabel>("Title", _panel.Transform, 1, 300, 40);
        label.FontSize = 16;
        label.Text = text;
        return label;
    }

    [Theory]
    [InlineData("Sword of Dawn", 0)]
    [InlineData("Sword \u0416f Dawn", 1)]
    [InlineData("\u0416\u0416\u0416 \u0416\u0416", 5)]
    public void A_text_drawing_boxes_for_missing_characters_is_found_with_how_many(string text, int boxes)
    {
        Label(text);

        var faults = Check().Where(f => f.Kind == UiLayoutFaultKind.MissingGlyph).ToList();

        // One fault is expected for the whole label and the count stands in its words: three and
        // two missing characters give "draws 5 of its", the space not counting.
        if (boxes == 0) Assert.Empty(faults);
        else Assert.Contains($"draws {boxes} of its", Assert.Single(faults).Detail);
        if (boxes > 0) Assert.Contains("U+0416", faults[0].Detail);
    }

    [Fact]
    public void A_canvas_text_drawing_boxes_is_found_too()
    {
        // This text hangs under a canvas, outside the panel, and has to be found by the same run
        // of the check.
        var canvas = new GameObject("Hud").AddComponent<ScreenCanvas>().Transform;
        var rect = new GameObject("Name", canvas).AddComponent<CanvasRect>();
        rect.SizeDelta = new Vector2(200f, 30f);
        var text = rect.GameObject.AddComponent<CanvasText>();
        text.Text = "Wolf \u0416";
        text.FontSize = 20;

        var fault = Assert.Single(Check(), f => f.Kind == UiLayoutFaultKind.MissingGlyph);
        Assert.EndsWith("Hud/Name", fault.Path);
    }

    /// <summary>"Icons" is a picture file; "Shared" holds its pixels, of which the sprite "clear" shows none.</summary>
    public static TheoryData<string, bool, string?> Pictures => new()
    {
        // atlas, whether the backend's reader reads the file, the fault's words (null: none)
        { "Icons", true, null },
        { "Icons", false, "cannot be read" },
        { "Shared", true, null },
        { "Clear", true, "wholly clear" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_that_draws_blank_is_found_once_for_all_the_widgets_that_draw_it(string picture, bool readable, string? fault)
    {
        // This image has a file path and no pixels set, so what it shows can be known just through
        // the reader.
        var file = new UiAtlas("Icons", new UiImage("Icons", 16, 16, "/content/Ui/Atlas/Icons.png"));
        file.Add(new UiSpriteData("sword", 0, 0, 16, 16));
        var held = UiScene.TestAtlas("Shared");
        // Covers pixels 40 to 55 both ways, well away from the corner painted below, so it stays
        // clear.
        held.Add(new UiSpriteData("clear", 40, 40, 16, 16));
        var (atlas, sprite) = picture switch { "Icons" => (file, "sword"), "Shared" => (held, "white"), _ => (held, "clear") };
        // Three widgets share one sprite and stand 40 apart at 16 wide, so they do not overlap;
        // the test expects a single fault for all three.
        for (int i = 0; i < 3; i++)
        {
            var widget = _ui.Widget<UiSprite>("Icon" + i, _panel.Transform, 1, 16, 16, new Vector2(i * 40f, 0f));
            widget.Atlas = atlas;
            widget.SpriteName = sprite;
        }
        var solid = new byte[16 * 16 * 4];
        Array.Fill(solid, (byte)255);
        // Paints the top left 8 by 8 pixels opaque white, at 64 pixels a row and 4 bytes a pixel,
        // to give "white" something to show.
        for (int y = 0; y < 8; y++) held.Image.Pixels!.AsSpan(y * 64 * 4, 8 * 4).Fill(255);

        // Pixels held in memory come first. The reader's answer, solid or null, matters for the
        // file picture alone.
        var faults = Check(image => image.Pixels ?? (readable ? solid : null)).Where(f => f.Kind == UiLayoutFaultKind.BlankPicture).ToList();

        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(fault, Assert.Single(faults).Detail);
    }

    /// <summary>A loaded texture states no size before the backend draws it: only a file the reader cannot read is blank.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_texture_whose_file_cannot_be_read_draws_blank(bool readable, bool faulty)
    {
        var widget = _ui.Widget<UiTexture>("Stone", _panel.Transform, 1, 64, 64);
        widget.MainTexture = new Texture2D("/content/Textures/TowerStone.png");

        // Sixteen zero bytes would be clear pixels, yet the readable case expects no fault: for a
        // texture, being readable is what counts.
        var faults = Check(image => readable ? new byte[16] : null).Where(f => f.Kind == UiLayoutFaultKind.BlankPicture).ToList();

        if (faulty) Assert.Contains("cannot be read", Assert.Single(faults).Detail);
        else Assert.Empty(faults);
    }

    [Fact]
    public void Without_the_backend_s_reader_a_picture_file_is_not_judged()
    {
        var file = new UiAtlas("Icons", new UiImage("Icons", 16, 16, "/content/Ui/Atlas/Icons.png"));
        file.Add(new UiSpriteData("sword", 0, 0, 16, 16));
        var widget = _ui.Widget<UiSprite>("Icon", _panel.Transform, 1, 16, 16);
        widget.Atlas = file;
        widget.SpriteName = "sword";

        // Check is called with no reader, so neither pixels nor a failed read are there to judge
        // the file by.
        Assert.DoesNotContain(Check(), f => f.Kind == UiLayoutFaultKind.BlankPicture);
    }
}
