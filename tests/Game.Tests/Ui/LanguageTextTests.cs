/*
 * Checks how text rows of Config/Language.txt end up on screen, by feeding rows through RuUITools
 * and the panels and comparing the strings and log lines that come out. The tests build a
 * TipsFixture, RankWorld or ShopWorld of their own, so warnings counted in one never come from
 * another. Where a badly formed row is needed, PackagedLanguageWith rewrites one row of the
 * packaged table and the fixture loads that text in place of the file. The last two tests guard
 * the rule itself, one over the packaged rows and one over the game's source text.
 */
using System.Text.RegularExpressions;
using Engine;
using Engine.Application;
using Game.Config;
using Game.Framework;
using Game.Features.Pvp;
using Game.Features.Shop;
using Game.Framework.Ui;
using Game.Tests.Features.Pvp;
using Game.Tests.Features.Shop;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>
/// A language row reaches the player only through the lookup: its "\n" pairs become line breaks, and placeholders
/// that do not fit their arguments leave the text unfilled with one warning a row, on every screen.
/// </summary>
public sealed class LanguageTextTests
{
    /// <summary>
    /// Keeps only warning lines, so information and error lines do not disturb the counts below.
    /// </summary>
    private static string[] Warnings(TipsFixture f) => [.. f.Log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text)];

    /// <summary>
    /// Swaps one row of the packaged table for the given text. The tab belongs to the match, so a
    /// longer key with the same beginning is left alone; a key that is not in the table leaves the
    /// text as packaged.
    /// </summary>
    private static string PackagedLanguageWith(string key, string text)
    {
        var lines = File.ReadAllLines(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Language.txt"));
        return string.Join("\r\n", lines.Select(l => l.StartsWith(key + "\t", StringComparison.Ordinal) ? key + "\t" + text : l)) + "\r\n";
    }

    /// <summary>
    /// The rows cover an index past the arguments ({2} with two given), too few arguments, none at
    /// all, an unclosed brace and a lone closing brace.
    /// </summary>
    [Theory]
    [InlineData("{0} of {2}", new object[] { 1, 2 })]
    [InlineData("{0} (max {1})", new object[] { 5 })]
    [InlineData("{0} left", new object[0])]
    [InlineData("50% off {0", new object[] { 1 })]
    [InlineData("a } alone {0}", new object[] { 1 })]
    public void A_text_whose_placeholders_do_not_fit_its_arguments_shows_unfilled_with_one_warning(string text, object[] args)
    {
        using var f = new TipsFixture(withTipsPanel: false);

        Assert.Equal(text, RuUITools.Fill(text, args));
        // The second call is what proves the warning is not repeated for the same text.
        Assert.Equal(text, RuUITools.Fill(text, args));

        var warning = Assert.Single(Warnings(f));
        Assert.Contains(text, warning);
        Assert.Empty(f.Log.Errors);
    }

    [Fact]
    public void A_row_that_does_not_fit_shows_unfilled_through_every_lookup_and_warns_once()
    {
        // The row asks for three values while the calls below pass two, so {2} has nothing to fill
        // it.
        using var f = new TipsFixture(files: [("Config/Language.txt", PackagedLanguageWith("AAT_FormatMax", "{0} (max {1}) of {2}"))]);

        Assert.Equal("{0} (max {1}) of {2}", RuUITools.GetLanguage("AAT_FormatMax", 5, 9));
        RuUITools.ShowHintTipsByKey("AAT_FormatMax", 5, 9);
        Assert.Equal("{0} (max {1}) of {2}", f.Tips.Toasts.Single().Tips);

        Assert.Single(Warnings(f));
        // A text that fits its arguments is still filled after the warning for the other one.
        Assert.Equal("5 (max 9)", RuUITools.Fill("{0} (max {1})", 5, 9));
    }

    [Fact]
    public void The_damaged_files_screen_shows_its_count_row_unfilled_when_the_row_holds_another_placeholder()
    {
        using var f = new TipsFixture(withTipsPanel: false, files: [("Config/Language.txt", PackagedLanguageWith(RuDamagedFilesScreen.MoreFiles, "and {0} more of {1}"))]);

        // Of seven names the first three are listed and the rest are left to the count row, whose
        // {1} has no argument here.
        var lines = RuDamagedFilesScreen.FileLines([.. Enumerable.Range(0, 7).Select(i => $"F{i}")]);

        Assert.Equal(["F0", "F1", "F2", "and {0} more of {1}"], lines);
        Assert.Single(Warnings(f));
    }

    [Fact]
    public void A_reply_code_without_a_row_shows_the_code_and_is_no_damaged_file()
    {
        using var f = new TipsFixture(withTipsPanel: false);

        Assert.Equal("12345", RuUITools.ResultText(12345));
        // A few frames pass first, so anything logged later than the call would show up too.
        f.Host.Step(3);

        Assert.Empty(f.Log.Lines);
        Assert.Null(RuDamagedFilesScreen.Of(World.Current));
    }

    [Fact]
    public void The_rank_boards_refusal_shows_its_line_break()
    {
        using var w = new RankWorld();
        var panel = w.OpenRank(RuRankType.Fight);
        w.Receive(RankWorld.Board(RuRankType.Fight, 10002));

        var note = ArenaPanelNodes.Text(panel, "EmptyTips");
        Assert.Equal("The server could not send this board:\nThat name is not allowed.\nOpen the rankings again later to ask once more.", note);
    }

    [Fact]
    public void The_shops_shelf_notes_show_their_line_breaks()
    {
        using var w = new ShopWorld();
        w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelShop, null);
        // The panel is fetched only once it counts as shown.
        w.F.StepUntil(() => w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelShop));
        var panel = (RuUIPanelShop)w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelShop)!;
        var shelf = KaUIFind.Widget<KaUILabel>("LblEmptyShelf", panel.GetPanelRoot()!)!;

        w.Shop.OnDataReceive(RankWorld.ModuleError(Game.Framework.Net.RuNetMsgType.CS_StoreInfo));
        Assert.Equal("The shop could not send this shelf's goods: That name is not allowed.\nChoose the tab again to ask once more.", shelf.Text);
        Assert.Equal("Nothing on this shelf today.\nNew goods arrive with the daily refresh.", RuUITools.GetLanguage(RuUIPanelShop.EmptyKey));
    }

    [Fact]
    public void No_lookup_of_a_packaged_row_leaves_an_escaped_break()
    {
        using var f = new TipsFixture(withTipsPanel: false);
        var language = KaGameServices.Table<RuCfgLanguage>()!;
        // Reads the raw text on purpose: "\\n" is a backslash followed by the letter n, not a line
        // break.
        var keys = language.GetTabKeys().Select(id => language.TryGetTab(id)!).Where(t => t.Dic!.Contains("\\n")).Select(t => t.Key).ToList();

        // Without a known key in the list, an empty list would let both checks below pass with
        // nothing tested.
        Assert.Contains(RuUIPanelRank.RefusedKey, keys);
        Assert.All(keys, key => Assert.DoesNotContain("\\n", RuUITools.GetLanguage(key)));
        Assert.All(keys, key => Assert.DoesNotContain("\\n", RuUITools.Shown(key)));
    }

    /// <summary>The files that may read a row's text as written: the table and its row, and the rules that tell a key from its text.</summary>
    private static readonly string[] RowReaders = ["Config/Game/RuCfgLanguage.cs", "Config/Game/RuCfgLanguageTab.cs", "Ui/RuUITextRules.cs"];

    [Fact]
    public void Only_the_lookup_reads_a_rows_text_as_written()
    {
        var game = Path.GetFullPath(Path.Combine(ContentLocator.FindContentFolder(), "..", "src", "Game"));
        // Paths are brought to forward slashes so they compare with RowReaders on any system. The
        // pattern finds Dic as a whole word, except straight after "Invalid ".
        var readers = from file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(game, file).Replace('\\', '/')
            where !relative.StartsWith("obj/") && !relative.StartsWith("bin/") && !RowReaders.Contains(relative)
            where Regex.IsMatch(File.ReadAllText(file), @"(?<!Invalid )\bDic\b")
            select relative;

        Assert.Empty(readers);
    }
}
