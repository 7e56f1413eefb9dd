/*
 * Checks the guide table's static lookups, which find a row by level and quality and read the
 * grade of an equipment group from RuCfgEquipAttr to choose among three powers. These lookups read
 * the loaded tables, so each such test opens a world and disposes it at the end. The tests on
 * refused rows, try-on lists and promotion titles parse a table directly and need no world.
 */
using Game.Config;
using Game.Tests.Config.CombatA;
using Game.Tests.Config.CombatB;
using Game.Tests.Framework;

namespace Game.Tests.Config.Growth;

public sealed class EquippedMapTablesTests
{
    private const RuItemQuality Purple = RuItemQuality.Purple;

    // Groups 1 to 3 are graded S, A and B; group 4 has no grade and group 9 no row.
    private static TableWorld World(params string[] guideRows) => GrowthWorld.Load(
        (RuCfgEquipAttr.Id, ["id\tquality", "1\t1", "2\t2", "3\t3", "4\t0"]),
        (RuCfgEquippedMapGuaid.Id, ["id\tlevel\tquality\tequipattID\tequipattID2\tequipattID3\tpromotePower\tpromotePower2\tpromotePower3", .. guideRows]));

    /// <summary>
    /// The band 10_19 includes both its ends, so 10 and 19 find group 1, while 9 and 20 find no row
    /// and get 0.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 0)]
    [InlineData(9, 0)]
    public void BothBoundsOfTheBandMatch(int level, int group)
    {
        using var world = World("1\t10_19\t3\t1\t2\t3\t300\t200\t100");
        Assert.Equal(group, RuCfgEquippedMapGuaid.GetNotBuildEquipAttID(level, Purple));
    }

    [Fact]
    public void AQualityWithoutRowsGivesTheNeutralAnswers()
    {
        using var world = World("1\t1_99\t3\t1\t2\t3\t300\t200\t100");
        Assert.Equal(0, RuCfgEquippedMapGuaid.GetNotBuildEquipAttID(50, RuItemQuality.Orange));
        // The neutral answers differ: the lookup of the minimum level alone gives 1, while the
        // info lookups set it to 0. Neither logs anything.
        Assert.Equal(1, RuCfgEquippedMapGuaid.GetNotBuildEquipMinLevel(50, RuItemQuality.Orange));
        Assert.Equal(0, RuCfgEquippedMapGuaid.GetNotBuildEquipFightPower(50, RuItemQuality.Orange, 1));
        RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo(50, RuItemQuality.Orange, out int minLevel, out int group, out int power);
        Assert.Equal((0, 0, 0), (minLevel, group, power));
        RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo_B(50, RuItemQuality.Orange, out minLevel, out group, out power);
        Assert.Equal((0, 0, 0), (minLevel, group, power));
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void TheFirstLookupsAnswerFromTheEarlierRowAndTheInfoLookupsFromTheLater()
    {
        // Level 45 lies in both bands. The earlier row gives group 1, minimum 1 and, for group 2
        // of grade A, its second power 200.
        using var world = World("1\t1_50\t3\t1\t2\t3\t300\t200\t100", "2\t40_60\t3\t2\t4\t3\t600\t500\t400");
        Assert.Equal(1, RuCfgEquippedMapGuaid.GetNotBuildEquipAttID(45, Purple));
        Assert.Equal(1, RuCfgEquippedMapGuaid.GetNotBuildEquipMinLevel(45, Purple));
        Assert.Equal(200, RuCfgEquippedMapGuaid.GetNotBuildEquipFightPower(45, Purple, 2));
        // From the later row this takes the minimum 40 and the first group, 2, whose grade A picks
        // 500. The _B lookup takes the third group, 3, whose grade B picks 400.
        RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo(45, Purple, out int minLevel, out int group, out int power);
        Assert.Equal((40, 2, 500), (minLevel, group, power));
        RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo_B(45, Purple, out minLevel, out group, out power);
        Assert.Equal((40, 3, 400), (minLevel, group, power));
    }

    // A later matching row whose group has no grade leaves the power of the earlier graded one.
    [Fact]
    public void TheInfoPowerComesFromTheLastMatchingRowWithAGrade()
    {
        // Row 1 offers group 3 of grade B, so the power becomes 100. Row 2 then replaces the
        // minimum with 40 and the group with 4, but finds no grade and leaves 100 standing.
        using var world = World("1\t1_50\t3\t3\t2\t1\t300\t200\t100", "2\t40_60\t3\t4\t2\t9\t600\t500\t400");
        RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo(45, Purple, out int minLevel, out int group, out int power);
        Assert.Equal((40, 4, 100), (minLevel, group, power));
    }

    /// <summary>
    /// Grades B and A pick the third and second power. Grade S picks the first, and so do group 4
    /// without a grade and group 9 without a row.
    /// </summary>
    [Theory]
    [InlineData(3, 100)]
    [InlineData(2, 200)]
    [InlineData(1, 300)]
    [InlineData(4, 300)]
    [InlineData(9, 300)]
    public void TheGroupsGradeChoosesThePower(int group, int power)
    {
        using var world = World("1\t1_50\t3\t1\t2\t3\t300\t200\t100");
        Assert.Equal(power, RuCfgEquippedMapGuaid.GetNotBuildEquipFightPower(10, Purple, group));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("30")]
    [InlineData("")]
    public void AGuideRowWithoutAUsableRangeIsRefusedWithItsId(string level)
    {
        using var log = new LogCapture();
        var table = CfgText.Parse<RuCfgEquippedMapGuaid>("id\tlevel\tquality", "1\t1_50\t3", $"7\t{level}\t3", "8\t51_60\t3");
        Assert.Equal([1, 8], table.GetTabKeys());
        Assert.StartsWith($"Bad record in config 0 (RuCfgEquippedMapGuaid) at line 3, column \"level\", cell \"{level}\", row id \"7\"", SkippedRecords.Single(log));
    }

    [Fact]
    public void GuideRowsWithoutTheLevelColumnMatchNoLevel()
    {
        // A missing column differs from an empty cell: no record is reported as bad here, and the
        // lookups give the same 0 and 1 as for a quality without rows.
        using var world = GrowthWorld.Load((RuCfgEquippedMapGuaid.Id, ["id\tquality\tequipattID", "1\t3\t1"]));
        Assert.Equal((0, 1), (RuCfgEquippedMapGuaid.GetNotBuildEquipAttID(10, Purple), RuCfgEquippedMapGuaid.GetNotBuildEquipMinLevel(10, Purple)));
    }

    [Fact]
    public void TryOnIdListsReadZeroAndEmptyAsNone()
    {
        // Both "0" and an empty cell become an empty list, so an index such as SkillId[0] needs a
        // count check first. A column absent from the heading, such as GetWay, stays null.
        var map = CfgText.Parse<RuCfgEquippedMap>("id\tprof\ttype\tequipmentID\tcollocationId\tskillId\tpromotePower8",
            "1\t0\t3\t1001;1002\t0\t\t800", "2\t3\t1\t0\t1021\t30201\t0");
        Assert.Equal([1001, 1002], map.GetTab(1)!.EquipmentID);
        Assert.Empty(map.GetTab(1)!.CollocationId!);
        Assert.Empty(map.GetTab(1)!.SkillId!);
        Assert.Equal((RuCfgEquippedMapTab.RuEquipTryType.Recommend, 800, 0), (map.GetTab(1)!.Type, map.GetTab(1)!.PromotePower8, map.GetTab(1)!.PromotePower1));
        Assert.Empty(map.GetTab(2)!.EquipmentID!);
        Assert.Equal((RuCharJob.Mage, 30201), (map.GetTab(2)!.Prof, map.GetTab(2)!.SkillId![0]));
        Assert.Null(map.GetTab(2)!.GetWay);
    }

    // Only "promotePower1" to "promotePower8", written exactly, are bands; another title is reported and the row reads on.
    [Theory]
    [InlineData("promotePower0")]
    [InlineData("promotePower9")]
    [InlineData("PromotePower1")]
    public void OnlyTheEightBandTitlesArePromotionPowers(string title)
    {
        using var log = new LogCapture();
        var row = CfgText.Parse<RuCfgEquippedMap>($"id\t{title}", "1\t700").GetTab(1)!;
        Assert.Equal(new int[8], new[] { row.PromotePower1, row.PromotePower2, row.PromotePower3, row.PromotePower4,
            row.PromotePower5, row.PromotePower6, row.PromotePower7, row.PromotePower8 });
        Assert.Contains(log.Lines, l => l.Text == "Unused title " + title);
    }
}
