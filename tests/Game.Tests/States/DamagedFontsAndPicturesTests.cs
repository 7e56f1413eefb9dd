using Engine.Application;
using Engine.Raylib.Ui;
using Engine.Text;
using Engine.Ui;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Resources;
using Game.Tests.Ui.Demos;
using Game.Ui;

namespace Game.Tests.States;

/// <summary>
/// What the player would see drawn wrong ends on the damaged-files screen: a font that draws the language table's
/// letters as boxes, a picture a shown panel draws from that the window refused. The screen itself is drawn in the
/// engine's own font, which no file can take away.
/// </summary>
public sealed class DamagedFontsAndPicturesTests
{
    private const string LatinFace = "Fonts/DejaVuSans.ttf";
    private const string CjkFace = "Fonts/DroidSansFallbackFull.ttf";

    public enum FontSpoil
    {
        Removed,
        Cut,
        // The other shipped face in its place: read whole, with no Latin letters.
        Swapped,
    }

    [Theory]
    [InlineData(FontSpoil.Removed)]
    [InlineData(FontSpoil.Cut)]
    [InlineData(FontSpoil.Swapped)]
    public void A_start_whose_font_cannot_draw_the_language_table_ends_on_the_screen_naming_the_font(FontSpoil spoil)
    {
        using var content = spoil switch
        {
            FontSpoil.Removed => new SpoiledContent(LatinFace, false),
            FontSpoil.Cut => new SpoiledContent(LatinFace, bytes => bytes[..(bytes.Length / 2)]),
            _ => new SpoiledContent(LatinFace, _ => File.ReadAllBytes(Path.Combine(ContentLocator.FindContentFolder(), CjkFace))),
        };
        using var road = new Road(content);
        road.UseDesktopFonts();

        road.StepUntil(() => road.Screen is not null);

        Assert.Equal([LatinFace], road.Screen!.Files);
        Assert.Equal(KaFsmStateType.Damaged, road.Game.FsmManager.CurState);
        road.Host.Step(2);
        AssertDrawnInItsOwnFont(road.Screen);
    }

    [Fact]
    public void A_font_that_lacks_one_letter_the_language_table_uses_is_named()
    {
        using var road = new Road(null);
        var lacking = new FixedMetricsRasterizer();
        lacking.Missing.Add('R');
        UiSystem.Of(road.Host.World).DefaultFont = new Font("DejaVuSans", lacking) { Files = [LatinFace, CjkFace] };

        road.StepUntil(() => road.Screen is not null);

        Assert.Equal([LatinFace], road.Screen!.Files);
        Assert.Single(road.Log.Errors, e => e == "Font DejaVuSans cannot draw letters the language table uses: U+0052.");
    }

    [Fact]
    public void The_shipped_fonts_draw_every_letter_of_the_shipped_language_table()
    {
        using var road = new Road(null);
        road.UseDesktopFonts();

        road.StepUntil(() => road.Game.FsmManager.CurState == KaFsmStateType.Notice);

        Assert.Null(road.Screen);
        Assert.DoesNotContain(road.Log.Lines, l => l.Text.StartsWith("Font ", StringComparison.Ordinal));
        var font = UiSystem.Of(road.Host.World).DefaultFont;
        Assert.Equal([LatinFace, CjkFace], font.Files);
        Assert.Empty(RuFontCoverage.DamagedFiles(font, road.Game.CfgManager.GetConfig<RuCfgLanguage>(RuCfgLanguage.Id)));
    }

    [Theory]
    [InlineData(new[] { CjkFace }, new string[0])]
    [InlineData(new[] { LatinFace }, new[] { LatinFace })]
    [InlineData(new[] { LatinFace, CjkFace }, new[] { LatinFace, CjkFace })]
    public void An_unread_main_face_is_named_whatever_stands_in_and_an_unread_fallback_only_when_a_letter_is_lacked(string[] unread, string[] named)
    {
        var font = new Font("DejaVuSans", new FixedMetricsRasterizer()) { Files = [LatinFace, CjkFace], UnreadFiles = unread };

        Assert.Equal(named, RuFontCoverage.DamagedFiles(font, ["Hold Space to attack"]));
    }

    [Fact]
    public void A_picture_a_shown_panel_draws_from_that_the_window_refused_ends_on_the_screen_naming_it()
    {
        using var road = new Road(null);
        road.StepUntil(() => road.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelNotice));
        road.Host.Step(2);
        var ui = UiSystem.Of(road.Host.World);
        var common = ui.DrawList.Batches.Select(b => b.Image).First(i => i?.SourcePath?.EndsWith("Common.png", StringComparison.Ordinal) == true)!;

        // As the window tells of it, in the frame that drew it, twice in one frame as two widgets may.
        ui.TellImageRefused(common);
        ui.TellImageRefused(common);
        road.Host.Step(2);

        Assert.Equal(["Ui/Atlas/Common.png"], road.Screen!.Files);
        Assert.Equal(KaFsmStateType.Damaged, road.Game.FsmManager.CurState);
        Assert.False(road.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelNotice));
    }

    private static void AssertDrawnInItsOwnFont(RuDamagedFilesScreen screen)
    {
        var labels = screen.GameObject.GetComponentsInChildren<UiLabel>();
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            Assert.Same(screen.Font, label.ActiveFont);
            Assert.All(label.Text.EnumerateRunes(), r => Assert.True(screen.Font.Has(r.Value) || r.Value == '\n', $"{label.Text}: U+{r.Value:X4}"));
        }
    }

    private sealed class Road(SpoiledContent? content) : LaunchRoadFixture(content?.Options)
    {
        public RuDamagedFilesScreen? Screen => RuDamagedFilesScreen.Of(Host.World);

        public void UseDesktopFonts() => RaylibUi.UseFonts(UiSystem.Of(Host.World), DesktopFaces.Of);
    }
}
