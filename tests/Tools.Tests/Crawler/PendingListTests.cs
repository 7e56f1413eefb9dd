using Game.Config;
using Game.Headless;
using Tools.Crawler;

namespace Tools.Tests.Crawler;

/// <summary>
/// The pending list holds what it names, and a line that no longer fails, or that the previous commit's list lacks,
/// fails the crawl, so the list only shrinks; a road's own screen fails on its own layout faults.
/// </summary>
public sealed class PendingListTests
{
    private const string List =
        "# screen\tcontrol\tkind\twhy\n" +
        "town-30 > BtnReward\tUIPanelGiftBag/Toggles/Grid/ToggleFund\tLayout\tthe funds' rows are covered\n" +
        "story-fallen\tUIPanelFightRelive/Logic/Btns/BtnWaitRelive\tNothing\tfree relive offline\n";

    private static readonly Failure Funds = new("town-30 > BtnReward", "UIPanelGiftBag/Toggles/Grid/ToggleFund", FailureKind.Layout, "3 layout faults");
    private static readonly Failure Relive = new("story-fallen", "UIPanelFightRelive/Logic/Btns/BtnWaitRelive", FailureKind.Nothing, "changes nothing");

    private static CrawlReport Report(params Failure[] failures)
    {
        var report = new CrawlReport();
        report.Add("screen\ttown-30\t0\t");
        report.Add("press\ttown-30\tUIPanelMain/TopMenu/BtnReward\tpassed");
        foreach (var f in failures) report.Add($"press\t{f.Screen}\t{f.Control}\tfailed\t{f.Kind}\t{f.Why}");
        return report;
    }

    private static (bool Passed, string Output) Print(CrawlReport report, string list, params string[] roads) => PrintSince(report, list, null, roads);

    private static (bool Passed, string Output) PrintSince(CrawlReport report, string list, string? before, params string[] roads)
    {
        var output = new StringWriter();
        var refusals = new List<string>();
        PendingList Read(string text) => new(text, (line, why) => refusals.Add($"{line}: {why}"));
        var crawled = roads.Select(static name => new Road(name, RuDungeonType.MainCity, 30, BattleStage.Town, ServerAnswer.Answers, name)).ToList();
        bool passed = report.Print(output, Read(list), before is null ? null : Read(before), crawled, key => roads.Contains(key.Split('\t')[0].Split(" > ")[0]));
        Assert.Empty(refusals);
        return (passed, output.ToString());
    }

    [Fact]
    public void Listed_failures_are_printed_and_pass()
    {
        var (passed, output) = Print(Report(Funds, Relive), List, "town-30", "story-fallen");
        Assert.True(passed, output);
        Assert.Contains("1 screens, 3 presses (3 clicks, 0 keys, 0 typings, 0 wheel turns), 1 passed, 2 failures (1 layout, 0 blank, 1 nothing", output);
        Assert.Contains("pending: town-30 > BtnReward | UIPanelGiftBag/Toggles/Grid/ToggleFund | Layout: 3 layout faults", output);
    }

    [Fact]
    public void A_failure_not_listed_fails_the_crawl()
    {
        var (passed, output) = Print(Report(Funds, Relive, Relive with { Control = "UIPanelFightRelive/Logic/Btns/BtnRelive" }), List, "town-30", "story-fallen");
        Assert.False(passed);
        Assert.Contains("FAILED: story-fallen | UIPanelFightRelive/Logic/Btns/BtnRelive | Nothing", output);
    }

    [Fact]
    public void A_failure_of_another_kind_on_a_listed_control_is_not_held() =>
        Assert.False(Print(Report(Funds, Relive with { Kind = FailureKind.Silent }), List, "town-30", "story-fallen").Passed);

    [Fact]
    public void A_listed_line_that_no_longer_fails_fails_the_crawl_of_its_road_only()
    {
        var (passed, output) = Print(Report(Funds), List, "town-30", "story-fallen");
        Assert.False(passed);
        Assert.Contains("pending line 3 no longer fails", output);
        Assert.True(Print(Report(Funds), List, "town-30").Passed);
    }

    [Fact]
    public void A_line_without_a_known_kind_is_refused_by_its_number()
    {
        var refusals = new List<int>();
        _ = new PendingList("# a comment\n\nstory-fight\tBtnAuto\tBroken\n", (line, _) => refusals.Add(line));
        Assert.Equal([3], refusals);
    }

    [Theory]
    [InlineData("the same list", "", false)]
    [InlineData("a list that lacked the relive line", "story-fallen\tUIPanelFightRelive/Logic/Btns/BtnWaitRelive\tNothing\tfree relive offline\n", true)]
    public void A_line_the_previous_list_lacks_fails_the_crawl(string previous, string lacked, bool fails)
    {
        var (passed, output) = PrintSince(Report(Funds, Relive), List, lacked.Length == 0 ? List : List.Replace(lacked, "", StringComparison.Ordinal), "town-30", "story-fallen");
        Assert.True(fails != passed, previous);
        Assert.Equal(fails, output.Contains("pending line 3 is not in the previous commit's list", StringComparison.Ordinal));
    }

    [Fact]
    public void A_list_that_shrank_since_the_previous_commit_passes() =>
        Assert.True(PrintSince(Report(Funds), List.Replace("story-fallen\tUIPanelFightRelive/Logic/Btns/BtnWaitRelive\tNothing\tfree relive offline\n", ""), List, "town-30").Passed);

    [Theory]
    [InlineData("town-30", "1", true)]
    [InlineData("town-30", "0", false)]
    [InlineData("town > BtnBag", "1", false)]
    public void A_roads_own_screen_fails_on_its_own_layout_faults(string screen, string faults, bool fails)
    {
        var report = new CrawlReport();
        report.Add($"screen\t{screen}\t{faults}\tCovered UI Root/UIPanelMain/BtnBag: covered\tUIPanelMain");
        Assert.Equal(fails, report.Failures.Any(f => f is { Kind: FailureKind.Layout, Control: "" }));
    }
}
