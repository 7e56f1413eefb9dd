/*
 * Checks lookups that choose a row or a group by range in the friendship and PvP reward tables,
 * and how single cells of the alliance, rank, helper and title tables are read. The tables are
 * parsed from text, so no shipped content is involved. Tests that care about messages open a
 * LogCapture before parsing, since a message logged earlier would be missed.
 */
using Game.Config;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Social;

public sealed class FriendTitleAndRewardTablesTests
{
    /// <summary>
    /// The rows are out of id order on purpose, bands 100_199 and 0_150 overlap, and 300_200 runs
    /// backwards.
    /// </summary>
    private static readonly string[] Bands =
        ["id\tfriendlyLevel\tatk\thelperbg\tnote", "5\t100_199\t50\tbg_b\tx", "1\t0_150\t45\tbg_a\tx", "2\t300_200\t90\tbg_c\tx"];

    /// <summary>
    /// Closeness 100 fits the rows with ids 5 and 1, and id 5 answers because it comes first in the
    /// file. 250 lies between the ends of 300_200, but a reversed band holds nothing, so the
    /// fallbacks "" and 40 apply.
    /// </summary>
    [Theory]
    [InlineData(100, "bg_b", 50)]
    [InlineData(199, "bg_b", 50)]
    [InlineData(0, "bg_a", 45)]
    [InlineData(250, "", 40)]
    [InlineData(-1, "", 40)]
    public void TheFirstBandInTheFileHoldingTheClosenessAnswers(int close, string background, int percent)
    {
        using var log = new LogCapture();
        var table = CfgText.Parse<RuCfgFriendlyLevel>(Bands);
        Assert.Empty(log.Lines);
        Assert.Equal((background, percent), (table.GetHelperItemBgByClose(close), table.GetDamagePercentByClose(close)));
        // The message must appear exactly when no band was found.
        Assert.Equal(background == "", log.Has("failed find helper background"));
    }

    [Fact]
    public void AnEmptyTableGivesTheFallbacks()
    {
        using var log = new LogCapture();
        // Only the title line is passed, which makes a table without rows.
        var table = CfgText.Parse<RuCfgFriendlyLevel>(Bands[0]);
        Assert.Equal(("", 40), (table.GetHelperItemBgByClose(5), table.GetDamagePercentByClose(5)));
        Assert.Contains("failed find helper background", log.Errors);
    }

    /// <summary>
    /// The unused column is reported once for the table, not once for each of its two rows. An
    /// empty call cell gives an empty list, not null.
    /// </summary>
    [Fact]
    public void AnUnknownColumnOfTheOtherFriendTablesIsReported()
    {
        using var log = new LogCapture();
        var sort = CfgText.Parse<RuCfgAllianceSort>("id\tcall\tnote", "1\t\tx", "2\tEldest\tx");
        Assert.Empty(sort.GetTab(1)!.Call!);
        Assert.Equal(["Eldest"], sort.GetTab(2)!.Call!);
        Assert.Equal(1, log.Lines.Count(line => line.Text == "Unused title note"));
    }

    private static RuCfgPvpReward Seasons(params string[] rows) =>
        CfgText.Parse<RuCfgPvpReward>(["id\tseason\trewardGrade", .. rows]);

    /// <summary>
    /// Season 5 has no rows, so it takes those of season 3, the highest. Row 5 also belongs to
    /// season 3, but its grade range 2000_2000 has equal ends and it is not in the result. Seasons
    /// of 0 and below leave the repeated season at 0.
    /// </summary>
    [Fact]
    public void TheHighestSeasonIsRepeatedForLaterOnes()
    {
        var table = Seasons("1\t1\t0_999", "2\t2\t0_999", "3\t3\t0_999", "4\t3\t1000_1999", "5\t3\t2000_2000");
        Assert.Equal(3, table.RepeatSeason);
        Assert.Equal([3, 4], table.SeasonRewards(5).Select(row => row.Id));
        Assert.Equal([1], table.SeasonRewards(1).Select(row => row.Id));
        Assert.Equal(0, Seasons("1\t0\t0_1", "2\t-2\t0_1").RepeatSeason);
    }

    /// <summary>
    /// The second row repeats id 1 and is skipped, yet its season 4 has already been counted. The
    /// highest season can therefore be one that no kept row has.
    /// </summary>
    [Fact]
    public void ADroppedDuplicateStillRaisesTheHighestSeason()
    {
        using var log = new LogCapture();
        var table = Seasons("1\t1\t0_999", "1\t4\t0_999");
        Assert.Equal(4, table.RepeatSeason);
        Assert.Single(table.GetTabKeys());
        // Used for its checks alone: one skipped record, then the closing count.
        SkippedRecords.Single(log);
    }

    /// <summary>
    /// The level's band gives the index of the group. Level 60 is in the third band, but only two
    /// groups are given, so the result is null; level 100 is in no band. A shooter gets null here
    /// and doesn't share the monk's list as in the gift bags.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Mage, 45, 1003)]
    [InlineData(RuCharJob.Mage, 59, 1003)]
    [InlineData(RuCharJob.Monk, 1, 1001)]
    [InlineData(RuCharJob.Mage, 60, null)]
    [InlineData(RuCharJob.Mage, 100, null)]
    [InlineData(RuCharJob.None, 45, null)]
    [InlineData(RuCharJob.Max, 45, null)]
    [InlineData(RuCharJob.Shooter, 45, null)]
    public void APvpRewardIsTheProfessionsGroupOfTheLevelsBand(RuCharJob job, int level, int? item)
    {
        var row = CfgText.One<RuCfgPvpReward>(("id", "1"), ("level", "1_39|40_59|60_99"),
            ("showItem1", "1001_1_0_0|1001_2_0_0"), ("showItem3", "1003_1_0_0|1003_2_0_0")).GetTab(1)!;
        Assert.Equal(item, row.GetReward(job, level)?.Single().ItemId);
    }

    /// <summary>
    /// A C# enum can hold a number that has no named member, so 12 is kept as it is and no message
    /// is logged.
    /// </summary>
    [Fact]
    public void AnUndeclaredRankTypeLoadsSilently()
    {
        using var log = new LogCapture();
        var row = CfgText.One<RuCfgRankReward>(("id", "1"), ("rankType", "12"), ("rankRange", "1_1")).GetTab(1)!;
        Assert.Equal(12, (int)row.RaType);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("-1", null)]
    [InlineData("3", 3)]
    public void APanelArgumentOfMinus1IsNone(string cell, int? argument) =>
        Assert.Equal(argument, CfgText.One<RuCfgAssister>(("id", "1"), ("panelParam", cell)).GetTab(1)!.PanelArgument);

    /// <summary>
    /// The second part of activateItem is the number, 20 here. The attribute's cell holds the name
    /// of the enum member, not its number.
    /// </summary>
    [Fact]
    public void ATitleReadsItsAttributesByName()
    {
        var title = CfgText.One<RuCfgTitle>(("id", "1"), ("type", "1"), ("activateItem", "0_20"), ("attr1Name", "AAT_MaxHp"), ("attr1Value", "200")).GetTab(1)!;
        Assert.Equal((RuCfgTitleTab.Titletype.TimeLimit, 20), (title.TitleTypes, title.ItemShow!.Num));
        Assert.Equal((RuAddAttrType.AAT_MaxHp, 200), (title.TitleAttrOne, title.AttrOneValue));
    }
}
