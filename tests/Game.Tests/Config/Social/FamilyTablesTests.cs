/*
 * Parses one-row family tables from text and checks the values worked out from their cells. The
 * boss tests pair a list of level bands with a list of reward groups by position. The shop tests
 * cover fixed and relative windows and the meaning of negative limits. The last test covers the
 * benefit text and the founding cost of a family level.
 */
using Game.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Social;

public sealed class FamilyTablesTests
{
    /// <summary>
    /// Puts the same rewards in both reward columns, so that one expected item serves the clearance
    /// and the first reward.
    /// </summary>
    private static RuCfgFamilyBossTab Boss(string level, string rewards) =>
        CfgText.One<RuCfgFamilyBoss>(("id", "1"), ("level", level), ("clearanceReward", rewards), ("firstReward", rewards)).GetTab(1)!;

    /// <summary>
    /// The first band holding the level gives an index, and the group at that index is the reward.
    /// Level 45 lies in 40_59, index 1, so item 1002; with only one group, index 1 has nothing and
    /// the result is null. An empty piece among the bands is passed over and takes no index. Where
    /// 1_50 and 40_59 overlap, the earlier band wins.
    /// </summary>
    [Theory]
    [InlineData("1_39|40_59", "1001_1_0_0|1002_1_0_0|1003_1_0_0", 45, 1002)]
    [InlineData("1_39|40_59", "1001_1_0_0|1002_1_0_0|1003_1_0_0", 40, 1002)]
    [InlineData("1_39|40_59", "1001_1_0_0|1002_1_0_0|1003_1_0_0", 39, 1001)]
    [InlineData("1_39|40_59", "1001_1_0_0|1002_1_0_0|1003_1_0_0", 60, null)]
    [InlineData("1_39|40_59", "1001_1_0_0", 45, null)]
    [InlineData("1_39||40_59", "1001_1_0_0|1002_1_0_0|1003_1_0_0", 45, 1002)]
    [InlineData("1_50|40_59", "1001_1_0_0|1002_1_0_0", 45, 1001)]
    public void TheRewardIsTheGroupOfTheFirstBandHoldingTheLevel(string level, string rewards, int heroLevel, int? item)
    {
        var boss = Boss(level, rewards);
        Assert.Equal(item, boss.GetClearanceReward(RuCharJob.None, heroLevel)?.Single().ItemId);
        Assert.Equal(item, boss.GetFirstReward(RuCharJob.Mage, heroLevel)?.Single().ItemId);
    }

    /// <summary>
    /// Unlike an empty band, an empty group does take an index: level 45 gets the empty list at
    /// index 1 and not item 1003. A row without level or reward columns gives null.
    /// </summary>
    [Fact]
    public void AnEmptyRewardGroupKeepsItsPlace()
    {
        var boss = Boss("1_39|40_59", "1001_1_0_0||1003_1_0_0");
        Assert.Empty(boss.GetClearanceReward(RuCharJob.Monk, 45)!);
        Assert.Null(CfgText.One<RuCfgFamilyBoss>(("id", "1")).GetTab(1)!.GetFirstReward(RuCharJob.Monk, 1));
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", false)]
    [InlineData("2", true)]
    public void OnlyTimeType2IsRelative(string timeType, bool relative)
    {
        // The cell must suit the type: day offsets for 2, otherwise two dates with five parts,
        // without seconds.
        var cell = relative ? "3_9" : "2017-5-1-10-0_2017-5-7-22-0";
        var goods = CfgText.One<RuCfgFamilyShop>(("id", "1"), ("timeType", timeType), ("quotaTime", cell)).GetTab(1)!;
        Assert.Equal(relative, goods.IsRelative);
        Assert.True(goods.QuataLimit);
        // A fixed window doesn't depend on the opening time passed in, so default will do.
        if (!relative)
            Assert.Equal((new DateTime(2017, 5, 1, 10, 0, 0), new DateTime(2017, 5, 7, 22, 0, 0)), (goods.TimeStart(default), goods.TimeOver(default)));
    }

    /// <summary>
    /// The limits are lifted when both are -1. A stock of 0 is a real limit, as the last check
    /// shows.
    /// </summary>
    [Fact]
    public void AnEmptyWindowAndNegativeLimitsMeanNoLimit()
    {
        var goods = CfgText.One<RuCfgFamilyShop>(("id", "1"), ("dailyQuotaNum", "-1"), ("familyStockQuantity", "-1"), ("quotaTime", "")).GetTab(1)!;
        Assert.False(goods.QuataLimit);
        Assert.True(goods.HasNoQuantityLimit);
        Assert.Equal((DateTime.MinValue, TimeSpan.Zero), (goods.TimeStart(default), goods.QuataCloseTimeDelta));
        Assert.False(CfgText.One<RuCfgFamilyShop>(("id", "1"), ("dailyQuotaNum", "-1"), ("familyStockQuantity", "0")).GetTab(1)!.HasNoQuantityLimit);
    }

    /// <summary>
    /// Both the full-width and the plain semicolon separate pieces, and the space before "Members
    /// 15" is trimmed. The piece "broken" has no underscore and ends the list, so the gold pair
    /// after it is left out.
    /// </summary>
    [Fact]
    public void ALevelsBenefitsArePairsUpToTheFirstPieceThatIsNone()
    {
        var level = CfgText.One<RuCfgFamily>(("id", "1"), ("description", " Members 15_Members 20；Elders 1_Elders 2;broken;Gold 1_Gold 2"), ("consumeMoney", "0_200000；1_100")).GetTab(1)!;
        Assert.Equal([("Members 15", "Members 20"), ("Elders 1", "Elders 2")], level.BenefitPairs());
        Assert.Equal(new Dictionary<int, int> { [0] = 200000, [1] = 100 }, level.FoundingCost);
    }
}
