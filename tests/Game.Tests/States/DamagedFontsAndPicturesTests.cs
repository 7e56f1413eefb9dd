using Engine.Application;
using Engine.Raylib.Ui;
using Engine.Text;
using Engine.Ui;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.States.Offline;
using Game.Tests.Resources;
using Game.Headless;
using Game.States;
using Game.Ui;

namespace Game.Tests.States;

/// <summary>
/// What the player would see drawn wrong ends on the damaged-files screen: a font with a face it could not read or
/// that draws the language table's letters as boxes, a picture a shown panel draws from that the window refused or
/// the package could not give. The screen itself is drawn in the engine's own font, which no file can take away.
/// </summary>
public sealed class DamagedFontsAndPicturesTests
{
    private const string LatinFace = "Fonts/DejaVuSans.ttf";
    private const string CjkFace = "Fonts/DroidSansFallbackFull.ttf";

    public enum FontSpoil
    {
        Removed,
        Cut,
        // The other shipped face in its place: read whole, with no Latin letters (or, for the fallback, no Chinese ones).
        Swapped,
    }

    // The fallback face draws no letter of the English table, yet its loss is told as the main face's is: the
    // system's own texts it was shipped for would come out as boxes.
    [Theory]
    [InlineData(LatinFace, FontSpoil.Removed)]
    [InlineData(LatinFace, FontSpoil.Cut)]
    [InlineData(LatinFace, FontSpoil.Swapped)]
    [InlineData(CjkFace, FontSpoil.Removed)]
    [InlineData(CjkFace, FontSpoil.Cut)]
    [InlineData(CjkFace, FontSpoil.Swapped)]
    public void A_start_whose_font_cannot_draw_the_language_table_or_lost_a_face_ends_on_the_screen_naming_the_font(string face, FontSpoil spoil)
    {
        using var content = spoil switch
        {
            FontSpoil.Removed => new SpoiledContent(face, false),
            FontSpoil.Cut => new SpoiledContent(face, bytes => bytes[..(bytes.Length / 2)]),
            _ => new SpoiledContent(face, _ => File.ReadAllBytes(Path.Combine(ContentLocator.FindContentFolder(), face == CjkFace ? LatinFace : CjkFace))),
        };
        using var road = new Road(content);
        road.UseDesktopFonts();

        road.StepUntil(() => road.Screen is not null);

        Assert.Equal([face], road.Screen!.Files);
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

    /// <summary>Letters no face draws: of the table's texts, the main face is named; of the other script, the fallback faces there for it.</summary>
    [Theory]
    [InlineData('R', new[] { LatinFace })]
    [InlineData('青', new[] { CjkFace })]
    public void A_letter_no_face_draws_names_the_face_that_is_there_for_it(char missing, string[] named)
    {
        var lacking = new FixedMetricsRasterizer();
        lacking.Missing.Add(missing);
        var font = new Font("DejaVuSans", lacking) { Files = [LatinFace, CjkFace] };

        Assert.Equal(named, RuFontCoverage.DamagedFiles(font, ["Roads"], RuFallbackLetters.Of(["系统青龙会"])));
        Assert.Empty(RuFontCoverage.DamagedFiles(font, ["Hold"], ["会"]));
    }

    [Fact]
    public void The_common_letters_of_the_other_script_are_the_first_level_of_GB_2312()
    {
        var common = RuFallbackLetters.Of([]).Single();

        Assert.Equal(3755, common.Length);
        Assert.Equal('啊', common[0]);
        Assert.Equal('座', common[^1]);
        Assert.All(common.EnumerateRunes(), r => Assert.True(RuFallbackLetters.IsOtherScript(r)));
        Assert.Equal(["会"], RuFallbackLetters.Of(["Family 会!"]).SkipLast(1));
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
    [InlineData(new[] { CjkFace }, new[] { CjkFace })]
    [InlineData(new[] { LatinFace }, new[] { LatinFace })]
    [InlineData(new[] { LatinFace, CjkFace }, new[] { LatinFace, CjkFace })]
    [InlineData(new string[0], new string[0])]
    public void An_unread_face_is_named_whatever_stands_in_for_it(string[] unread, string[] named)
    {
        var font = new Font("DejaVuSans", new FixedMetricsRasterizer()) { Files = [LatinFace, CjkFace], UnreadFiles = unread };

        Assert.Equal(named, RuFontCoverage.DamagedFiles(font, ["Hold Space to attack"], ["青龙会"]));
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

    // Checked whole as they are read, headless as in the window: the notice board's picture at every start, a
    // portrait when the newbie battle's first line is spoken.
    [Theory]
    [InlineData("Textures/NoticePicture.png", null)]
    [InlineData("Textures/NoticePicture.png", RuDungeonType.MainCity)]
    [InlineData("Textures/PortraitHero.png", RuDungeonType.Newbie)]
    public void A_picture_a_screen_asks_for_that_the_package_cannot_give_ends_on_the_screen_naming_it(string file, RuDungeonType? type)
    {
        using var content = new SpoiledContent(file, bytes => bytes[..(bytes.Length / 2)]);
        using var road = new Road(content);
        if (type is { } battle) new Engine.GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = battle;

        road.StepUntil(() => road.Screen is not null);

        Assert.Equal([file], road.Screen!.Files);
        Assert.Equal(KaFsmStateType.Damaged, road.Game.FsmManager.CurState);
        Assert.Contains(road.Log.Errors, e => e.StartsWith($"Texture {file} is refused: ", StringComparison.Ordinal));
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

        public void UseDesktopFonts() => RaylibUi.UseFonts(UiSystem.Of(Host.World), DesktopFonts.Of);
    }
}
