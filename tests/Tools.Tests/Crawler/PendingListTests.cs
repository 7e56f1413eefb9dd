using Tools.Crawler;

namespace Tools.Tests.Crawler;

/// <summary>The pending list holds what it names, and a line that no longer fails fails the crawl, so the list only shrinks.</summary>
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

    private static (bool Passed, string Output) Print(CrawlReport report, string list, params string[] roads)
    {
        var output = new StringWriter();
        var refusals = new List<string>();
        bool passed = report.Print(output, new PendingList(list, (line, why) => refusals.Add($"{line}: {why}")), roads);
        Assert.Empty(refusals);
        return (passed, output.ToString());
    }

    [Fact]
    public void Listed_failures_are_printed_and_pass()
    {
        var (passed, output) = Print(Report(Funds, Relive), List, "town-30", "story-fallen");
        Assert.True(passed, output);
        Assert.Contains("Crawled 2 roads: 1 screens, 3 presses, 1 passed, 2 failures (1 layout, 0 blank, 1 nothing", output);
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
}
