/*
 * Prints a made-up crawl report against a pending list and checks both the verdict and the text.
 * Report and List agree by default: the report's two distinct failures are the two listed ones, so
 * that pair passes. Tests that print then vary one side, by an added report line, a failure left
 * out, a partial crawl or an earlier list, and all go through the Print helper. The last test
 * reads a malformed list directly.
 */
using Game.Config;
using Game.Headless;
using Tools.Crawler;

namespace Tools.Tests.Crawler;

/// <summary>
/// The pending list holds failures by their kind and what they are about, however many presses met them; a line that
/// no longer fails is told by a crawl of every road, to be taken out; one that the previous commit's list lacks fails
/// the crawl, so the list only shrinks.
/// </summary>
public sealed class PendingListTests
{
    /// <summary>
    /// The subject is what joins failures: two report lines end in this text though their messages
    /// differ, 1.2:1 and 1.3:1.
    /// </summary>
    private const string Tip = "LowContrast UIPanelTips/UIHintTip/Label";
    private const string Relive = "UIPanelFightRelive/Logic/Btns/BtnWaitRelive";

    private const string List =
        "# kind\tsubject\twhy\n" +
        $"Layout\t{Tip}\tthe hint's colour mark on its light ground\n" +
        $"Nothing\t{Relive}\tfree relive offline\n";

    private static readonly string[] Crawled = ["town-30", "story-fallen"];

    /// <summary>The tip's fault met after two presses on two screens, and the relive button that answers nothing.</summary>
    private static CrawlReport Report(bool relive = true, string extra = "")
    {
        // By default this holds one screen and four presses, one passed and three failed. The two
        // Layout lines share kind and subject, so the three failures count as two.
        var report = new CrawlReport();
        report.Add("screen\ttown-30\t0\t\tUIPanelMain\t");
        report.Add("press\ttown-30\tUIPanelMain/TopMenu/BtnReward\tpassed");
        report.Add($"press\ttown > BtnBag\tUIPanelBag/BtnSell\tfailed\tLayout\tLowContrast UI Root/UICamera/UIPanelTips/UIHintTip/Label: 1.2:1\t{Tip}");
        report.Add($"press\ttown > BtnShop\tUIPanelShop/BtnBuy\tfailed\tLayout\tLowContrast UI Root/UICamera/UIPanelTips/UIHintTip/Label: 1.3:1\t{Tip}");
        if (relive) report.Add($"press\tstory-fallen\t{Relive}\tfailed\tNothing\tchanges nothing\t{Relive}");
        if (extra.Length > 0) report.Add(extra);
        return report;
    }

    /// <summary>
    /// A null before means there is no previous list to compare with; whole tells whether every
    /// road was crawled.
    /// </summary>
    private static (bool Passed, string Output) Print(CrawlReport report, string list, string? before = null, bool whole = true)
    {
        var output = new StringWriter();
        var refusals = new List<string>();
        // Refused lines are gathered here and asserted empty after printing, so a mistyped list in
        // a test fails loudly instead of quietly holding fewer entries.
        PendingList Read(string text) => new(text, (line, why) => refusals.Add($"{line}: {why}"));
        var roads = Crawled.Select(static name => new Road(name, RuDungeonType.MainCity, 30, BattleStage.Town, ServerAnswer.Answers, name)).ToList();
        bool passed = report.Print(output, Read(list), before is null ? null : Read(before), roads, whole);
        Assert.Empty(refusals);
        return (passed, output.ToString());
    }

    [Fact]
    public void A_failure_met_on_many_screens_is_one_and_listed_failures_pass()
    {
        var (passed, output) = Print(Report(), List);
        Assert.True(passed, output);
        Assert.Contains("1 screens, 4 presses (4 clicks, 0 keys, 0 typings, 0 wheel turns), 1 passed, 2 failures met 3 times (1 layout, 0 blank, 1 nothing", output);
        Assert.Contains($"pending: Layout | {Tip} | first at town > BtnBag | UIPanelBag/BtnSell, met 2 times:", output);
    }

    [Fact]
    public void A_failure_not_listed_fails_the_crawl()
    {
        // BtnRelive differs from the listed BtnWaitRelive, so sharing the kind Nothing is not
        // enough to be held.
        var (passed, output) = Print(Report(extra: "press\tstory-fallen\tUIPanelFightRelive/Logic/Btns/BtnRelive\tfailed\tNothing\tchanges nothing\tUIPanelFightRelive/Logic/Btns/BtnRelive"), List);
        Assert.False(passed);
        Assert.Contains("FAILED: Nothing | UIPanelFightRelive/Logic/Btns/BtnRelive | first at story-fallen", output);
    }

    /// <summary>
    /// The subject is listed, but under Nothing; a Silent failure about it needs its own entry,
    /// since kind and subject must both match.
    /// </summary>
    [Fact]
    public void A_failure_of_another_kind_about_a_listed_subject_is_not_held() =>
        Assert.False(Print(Report(extra: $"press\tstory-fallen\t{Relive}\tfailed\tSilent\tsays nothing\t{Relive}"), List).Passed);

    [Fact]
    public void A_listed_line_that_no_longer_fails_is_told_by_a_crawl_of_every_road_only_and_passes()
    {
        var (passed, output) = Print(Report(relive: false), List);
        Assert.True(passed, output);
        Assert.Contains("Mended: pending line 3 no longer fails, take it out", output);
        Assert.DoesNotContain("no longer fails", Print(Report(relive: false), List, whole: false).Output);
    }

    [Theory]
    [InlineData("the same list", "", false)]
    [InlineData("a list that lacked the relive line", $"Nothing\t{Relive}\tfree relive offline\n", true)]
    public void A_line_the_previous_list_lacks_fails_the_crawl(string previous, string lacked, bool fails)
    {
        // The empty case passes List itself, since string.Replace throws when the text to be
        // replaced is empty.
        var (passed, output) = Print(Report(), List, lacked.Length == 0 ? List : List.Replace(lacked, "", StringComparison.Ordinal));
        Assert.True(fails != passed, previous);
        Assert.Equal(fails, output.Contains("pending line 3 is not in the previous commit's list", StringComparison.Ordinal));
    }

    /// <summary>
    /// Here the earlier list is the longer one. The relive failure must be left out of the report
    /// too, or it would fail as unlisted.
    /// </summary>
    [Fact]
    public void A_list_that_shrank_since_the_previous_commit_passes() =>
        Assert.True(Print(Report(relive: false), List.Replace($"Nothing\t{Relive}\tfree relive offline\n", ""), List).Passed);

    [Fact]
    public void A_fault_of_a_roads_own_screen_fails_as_a_press_would()
    {
        // A fault line has no control field, so the place it was first met is the road's name
        // alone.
        var (passed, output) = Print(Report(extra: "fault\ttown-30\tLayout\tCovered UI Root/UICamera/UIPanelMain/BtnBag: covered\tCovered UIPanelMain/BtnBag"), List);
        Assert.False(passed);
        Assert.Contains("FAILED: Layout | Covered UIPanelMain/BtnBag | first at town-30:", output);
    }

    [Fact]
    public void A_line_without_a_known_kind_or_a_subject_is_refused_by_its_number()
    {
        var refusals = new List<int>();
        _ = new PendingList("# a comment\n\nBroken\tBtnAuto\twhy\nNothing\t\twhy\n", (line, _) => refusals.Add(line));
        Assert.Equal([3, 4], refusals);
    }
}
