/*
 * Exercises the tables for constants, costs, texts and servers, mostly on rows parsed in place
 * through CfgText. A few tests use Load and Cfg from ContentFixture instead, because they check
 * behaviour around the loaded table: asking before the load, or replacing its rows later. Much of
 * it concerns bad input, where a broken cell costs its own row, and a missing key gives a default
 * and a log line.
 */
using Game.Config;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Items;

/// <summary>Constants, language texts, chat, notices and the server list.</summary>
public sealed class ConstLanguageAndServerTablesTests : ContentFixture
{
    [Fact]
    public void AMissingConstantIsZeroWithOneWarning()
    {
        using var log = new LogCapture();
        var consts = CfgText.Parse<RuCfgConst>("id\tparam", "1\t60", "186\t-5");
        // Constants can be asked by enum or by raw id. MailExpire has no row here, so it answers 0
        // and leaves the only log line, which shows that the two hits log nothing.
        Assert.Equal((60, -5, 0), (consts.GetValue(RuConstsType.BagOpenGrids), consts.GetValue(186), consts.GetValue(RuConstsType.MailExpire)));
        Assert.Equal(["Faild to get tab. Key is 2"], log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void AConstantBeforeTheTableLoadsIsZeroWithOneError()
    {
        // This read must come before Load: it shows that the static getter answers 0 with an error
        // instead of throwing. The same getter works once the table is loaded.
        Assert.Equal(0, RuCfgConst.GetConstValue(RuConstsType.EnableTrackiongIO));
        Assert.Equal(["Not found config 100055, the config is not loaded."], Log.Errors);
        Load(RuCfgConst.Id);
        Assert.Equal(60, RuCfgConst.GetConstValue(RuConstsType.BagOpenGrids));
    }

    [Theory]
    [InlineData(9, 30, 5000)]
    [InlineData(2, 30, 2000)]
    [InlineData(2, 35, 0)]
    [InlineData(0, 30, 0)]
    [InlineData(-1, 30, 0)]
    public void ReRollCostsCountBeyondTheLastRow(int times, int level, int cost)
    {
        // Row n sets level 30 to a re-roll cost of 1000 * n and a refine cost of n, which is why
        // the test expects cost / 1000 for the second. The ninth time is past the last row and
        // takes row 5, so 5000 and 5. A level without an entry, or a times value of 0 or less,
        // costs 0.
        var lines = new[] { "id\tsucciuctCost\trefineCost" }.Concat(Enumerable.Range(1, 5).Select(n => $"{n}\t30_{1000 * n}\t30_{n}")).ToArray();
        var costs = CfgText.Parse<RuCfgConstNum>(lines);
        Assert.Equal((cost, cost / 1000), (costs.GetSucciuctCost(times, level), costs.GetRefineCost(times, level)));
    }

    [Fact]
    public void CostMapsSkipEmptyParts()
    {
        var row = CfgText.One<RuCfgConstNum>(("id", "1"), ("succiuctCost", "10_100;;20_200"), ("refineCost", "")).GetTab(1)!;
        // The empty piece between the semicolons adds no entry, and an empty cell gives an empty
        // map, not null.
        Assert.Equal(new Dictionary<int, int> { [10] = 100, [20] = 200 }, row.SucciuctCost);
        Assert.Empty(row.RefineCost!);
    }

    // A broken cost cell skips its row only; the rows after it still count.
    [Theory]
    [InlineData("10")]
    [InlineData("10_100;10_200")]
    public void ABrokenCostMapSkipsItsRow(string cell)
    {
        using var log = new LogCapture();
        // "10" lacks its value and "10_100;10_200" repeats a level; either one makes the whole row
        // fail. Row 2 is still found by its id for the second time, although the table then holds
        // one row.
        var costs = CfgText.Parse<RuCfgConstNum>("id\tsucciuctCost", $"1\t{cell}", "2\t10_300");
        Assert.Null(costs.TryGetTab(1));
        Assert.Equal(300, costs.GetSucciuctCost(2, 10));
        Assert.NotEmpty(log.Errors);
    }

    [Fact]
    public void LanguageKeysAreHashed()
    {
        using var log = new LogCapture();
        var language = CfgText.Parse<RuCfgLanguage>("ID\tDic", "abc\tText of abc\\n");
        // The hash multiplies by 31 and adds each character: 97 * 961 + 98 * 31 + 99 = 96354. The
        // empty key hashes to 0.
        Assert.Equal(96354, RuCfgLanguage.HashKey("abc"));
        Assert.Equal(0, RuCfgLanguage.HashKey(""));
        // The backslash and the n stay two characters; the table does not turn them into a line
        // break.
        Assert.Equal(@"Text of abc\n", language.GetTab(96354)!.Dic);
        Assert.Equal("Invalid Dic abd", language.GetLanguage("abd"));
        Assert.Contains("Not found language key abd", log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void AHashCollisionNamesBothKeys()
    {
        using var log = new LogCapture();
        // Both keys hash to 2112: 65 * 31 + 97 and 66 * 31 + 66. The first row is kept and the
        // second dropped, so asking for "BB" returns the text of "Aa", and the logged error is the
        // only sign of it.
        var language = CfgText.Parse<RuCfgLanguage>("ID\tDic", "Aa\tfirst", "BB\tsecond");
        Assert.Equal(1, language.GetTabCount());
        Assert.Equal("first", language.GetLanguage("BB"));
        Assert.Contains(log.Errors, e => e.Contains("Aa") && e.Contains("BB"));
    }

    /// <summary>
    /// Five rows mean that ids 1 to 5 are tried. Id 3 has an empty word and id 4 has no row, so
    /// both are passed over, and id 9 lies past the count and is never reached.
    /// </summary>
    [Fact]
    public void BadWordsComeInIdOrderUpToTheRowCount() =>
        Assert.Equal(["ab", "cd", "ef"], CfgText.Parse<RuCfgBadWorlds>("id\tworld", "2\tcd", "1\tab", "9\tzz", "3\t", "5\tef").Words());

    /// <summary>
    /// The cell is in milliseconds, so 1500 becomes 1.5; the last argument is the number of
    /// decimals compared.
    /// </summary>
    [Fact]
    public void ChatPausesAreSeconds() =>
        Assert.Equal(1.5f, CfgText.One<RuCfgChat>(("id", "1"), ("intval", "1500")).GetTab(1)!.Interval, 5);

    [Fact]
    public void MainNoticeParagraphsAndWays()
    {
        // A paragraph needs both title and text, so "c" is dropped. A way needs three pieces, and
        // "60_3" therefore gives null.
        var page = CfgText.One<RuCfgMainNotice>(("id", "1"), ("content", "a_b;c"), ("getWay", "60_3_Limited Events")).GetTab(1)!;
        Assert.Equal([("a", "b")], page.Content!.Select(p => (p.Title, p.Desc)));
        Assert.Equal((60, 3, "Limited Events"), (page.GetWay!.ModuleId, page.GetWay.ModuleParam01, page.GetWay.ModuleName));
        Assert.Null(CfgText.One<RuCfgMainNotice>(("id", "2"), ("getWay", "60_3")).GetTab(2)!.GetWay);
    }

    [Fact]
    public void AnnouncementLinksKeepEmptyPiecesAndChannelsStayAsWritten()
    {
        // Unlike the cost maps, this split keeps the empty piece, so later pieces hold their
        // position.
        var row = CfgText.One<RuCfgAnnouncement>(("id", "1"), ("jump", "x__y"), ("showType", "12")).GetTab(1)!;
        Assert.Equal(["x", "", "y"], row.Enumeration!);
        Assert.Equal(12, (int)row.ShowChannelType);
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9. A missing part ranks below a written 0,
    /// which puts 1.2 before 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", -1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("2.0.0.1", "2.0.0.1", 0)]
    public void VersionsCompareFromTheLeft(string left, string right, int order) =>
        Assert.Equal(order, Math.Sign(RuVersion.Parse(left).CompareTo(RuVersion.Parse(right))));

    [Theory]
    [InlineData("1.2.3", true)]
    [InlineData("1.6", false)]
    [InlineData("1.0", true)]
    [InlineData("1.5", true)]
    public void AServerAdmitsItsVersionRange(string client, bool admitted)
    {
        // Both bounds are included: clients 1.0 and 1.5 are admitted, while 1.6 is not.
        var server = CfgText.One<RuCfgServer>(("ID", "1"), ("MinVersion", "1.0"), ("MaxVersion", "1.5")).GetTab(1)!;
        Assert.Equal(admitted, server.Admits(RuVersion.Parse(client)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("1.2.3.4.5")]
    [InlineData("1.-2")]
    public void ABrokenVersionSkipsTheServer(string version)
    {
        // A version needs two to four parts, none negative. Anything else fails the row, and the
        // server is then absent from the list.
        using var log = new LogCapture();
        Assert.Equal(0, CfgText.One<RuCfgServer>(("ID", "1"), ("MinVersion", version)).GetTabCount());
    }

    [Fact]
    public void ADownloadedListThatDoesNotParseKeepsThePreviousServers()
    {
        Load(RuCfgServer.Id);
        var servers = Cfg.GetConfig<RuCfgServer>(RuCfgServer.Id)!;
        // The count is taken before the failed replacement to show that bad text leaves the list
        // untouched. A good text replaces the whole list rather than merging into it, so only
        // server 7 remains.
        int before = servers.GetTabCount();
        Assert.False(servers.TryReplace("<html>502 Bad Gateway</html>"));
        Assert.Equal(before, servers.GetTabCount());
        Assert.True(servers.TryReplace("ID\tName\tMinVersion\tMaxVersion\r\n7\tSeven\t1.0\t2.0"));
        Assert.Equal([7], servers.GetTabKeys());
    }
}
