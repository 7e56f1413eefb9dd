/*
 * Checks how cells of the activity, event and reward tables become typed row values. Nearly all
 * tests build a small table in memory with CfgText and read the row back by its id, so they need
 * no loaded content. The family fight test is the exception: it loads the packaged activity times
 * through the inherited Load, so its expected numbers depend on that data. Where a refusal or a
 * warning is part of the result, a LogCapture is opened before the parse, because parsing is what
 * writes the lines.
 */
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatB;

/// <summary>Daily activities, activity times, limited events and welfare rows.</summary>
public sealed class ActivityTablesTests : ContentFixture
{
    /// <summary>
    /// Each clock time becomes hours * 3600 + minutes * 60, so 19:30 gives 70200. Seconds are
    /// dropped: 12:30:45 gives 45000, the same as 12:30. A piece without an end, like the lone
    /// 10:00, adds nothing, which keeps the list even in length.
    /// </summary>
    [Theory]
    [InlineData("10:00-12:00|19:30-20:00", new[] { 36000, 43200, 70200, 72000 })]
    [InlineData("8:00-9:00|10:00", new[] { 28800, 32400 })]
    [InlineData("12:30:45-13:00", new[] { 45000, 46800 })]
    [InlineData("0", new int[0])]
    [InlineData("", new int[0])]
    public void OpenTimesAreSecondsSinceMidnightInPairs(string cell, int[] times)
    {
        var row = CfgText.One<RuCfgActivities>(("id", "6"), ("openTime", cell)).GetTab(6)!;
        Assert.Equal(times, row.OpenTimes);
        // Two reads must hand out the same list object, not a fresh one per read.
        Assert.Same(row.OpenTimes, row.OpenTimes);
    }

    /// <summary>
    /// A bad time costs the whole record at load instead of surfacing when the times are first
    /// read.
    /// </summary>
    [Theory]
    [InlineData("10-12:00")]
    [InlineData("1a:00-12:00")]
    public void AMalformedOpenTimeIsReportedWhenTheTableLoads(string cell)
    {
        using var log = new LogCapture();
        // Row 7 follows the bad row to show that only the broken record is lost; its "0" is a
        // valid cell meaning no times.
        var table = CfgText.Parse<RuCfgActivities>("id\topenTime", $"6\t{cell}", "7\t0");
        Assert.Equal([7], table.GetTabKeys());
        Assert.Contains("openTime", SkippedRecords.Single(log));
    }

    /// <summary>
    /// A lone number is the lower limit and leaves the upper at 0; an empty cell leaves both at 0
    /// and does not refuse the row.
    /// </summary>
    [Theory]
    [InlineData("30", 30, 0)]
    [InlineData("", 0, 0)]
    [InlineData("25_60", 25, 60)]
    public void TeamLevelsTakeWhatTheCellHolds(string cell, int lower, int upper)
    {
        var row = CfgText.One<RuCfgActivities>(("id", "1"), ("limiteLevel", cell)).GetTab(1)!;
        Assert.Equal((lower, upper), (row.TeamLowerLimit, row.TeamUperLimit));
    }

    /// <summary>
    /// Columns that are absent must give empty lists, not null, so callers can loop over them
    /// unchecked.
    /// </summary>
    [Fact]
    public void ARowWithoutSubActivitiesHasEmptyLists()
    {
        var row = CfgText.One<RuCfgActivities>(("id", "1"), ("activityCycle", "1_3_5")).GetTab(1)!;
        Assert.Empty(row.SubTeamActiId);
        Assert.Empty(row.SubTeamName);
        Assert.Equal([1, 3, 5], row.ActivityCycle);
    }

    [Fact]
    public void TheFamilyFightFindsItsTwoWindowsAndPvpWindowsMerge()
    {
        // The table has to be loaded first, since GetConfig only has it after the answer arrived.
        Load(RuCfgActivityTime.Id);
        var times = Cfg.GetConfig<RuCfgActivityTime>(RuCfgActivityTime.Id)!;
        var apply = times.FindRow((int)RuDungeonType.GuildBattle, RuCfgActivityTimeTab.PrepareType.Apply)!;
        var battle = times.FindRow((int)RuDungeonType.GuildBattle, RuCfgActivityTimeTab.PrepareType.Battle)!;
        Assert.Equal((36000, 72000), (apply.TimeSlot!.StartTime, apply.TimeSlot.EndTime));
        Assert.Equal([6], battle.TimeSlot!.OpenDayList);

        // Windows of the same type with equal hours, here 12:00 to 14:00, collapse into one slot
        // whose day list is the union of theirs. The days are sorted before the comparison because
        // their order is not part of the promise.
        var merged = Assert.Single(times.GetCombinedTimeSlots((int)RuDungeonType.PVP1V1));
        Assert.Equal((43200, 50400), (merged.StartTime, merged.EndTime));
        Assert.Equal([1, 3, 6, 7], merged.OpenDayList.Order());
        Assert.Empty(times.GetCombinedTimeSlots((int)RuDungeonType.ArenaOnline));
    }

    /// <summary>
    /// With time type 2 the cell counts days: "1_7" opens after 1 day and closes at 7 days plus
    /// 23:59. The two tables differ only in the closing second, 59 against 0.
    /// </summary>
    [Theory]
    [InlineData(typeof(RuCfgLimitedActivities), 59)]
    [InlineData(typeof(RuCfgOpenServiceActivities), 0)]
    public void RelativeWindowsCloseAtTheEndOfTheLastDay(Type table, int closeSecond)
    {
        // "activityTime" stands left of "timeType": the form still follows the row's "timeType".
        var lines = new[] { "id\tactivityTime\ttimeType", "1\t1_7\t2" };
        // Both row types are cast to their shared base, so one set of checks serves both tables.
        var row = (RuCfgTimedActivityTab)(table == typeof(RuCfgLimitedActivities)
            ? CfgText.Parse<RuCfgLimitedActivities>(lines).GetTab(1)!
            : CfgText.Parse<RuCfgOpenServiceActivities>(lines).GetTab(1)!);
        Assert.True(row.IsRelative);
        Assert.Equal(TimeSpan.FromDays(1), row.OpenTimeDelta);
        Assert.Equal(new TimeSpan(7, 23, 59, closeSecond), row.CloseTimeDelta);
        // The absolute date stays at its default, because offsets alone name no calendar day.
        Assert.Equal(default, row.OpenTime);
    }

    /// <summary>
    /// Absolute dates are six numbers joined by hyphens, with an underscore between opening and
    /// closing; the relative offsets then stay zero.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("3")]
    public void OtherTimeTypesReadAbsoluteDates(string timeType)
    {
        var row = CfgText.One<RuCfgLimitedActivities>(("id", "1"), ("timeType", timeType),
            ("activityTime", "2018-1-1-0-0-0_2018-1-7-23-59-59")).GetTab(1)!;
        Assert.False(row.IsRelative);
        Assert.Equal((new DateTime(2018, 1, 1), new DateTime(2018, 1, 7, 23, 59, 59)), (row.OpenTime, row.CloseTime));
        Assert.Equal(TimeSpan.Zero, row.CloseTimeDelta);
    }

    /// <summary>
    /// The three ways to break the form are a date with five numbers, a month 13 and a missing
    /// closing date.
    /// </summary>
    [Theory]
    [InlineData("2018-1-1-0-0_2018-1-7-23-59-59")]
    [InlineData("2018-13-1-0-0-0_2018-1-7-23-59-59")]
    [InlineData("2018-1-1-0-0-0")]
    public void ABrokenDateSkipsTheRow(string cell)
    {
        using var log = new LogCapture();
        Assert.Equal(0, CfgText.One<RuCfgLimitedActivities>(("id", "1"), ("activityTime", cell)).GetTabCount());
        SkippedRecords.Single(log);
    }

    /// <summary>
    /// "3_0_10" gives 10. A cell with only two numbers has no target and answers 0, and the row is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("3_0_10", 10)]
    [InlineData("1_5", 0)]
    public void TheProgressTargetIsTheThirdNumber(string cell, int target) =>
        Assert.Equal(target, CfgText.One<RuCfgOpenServiceActivities>(("id", "1"), ("achieveConditions", cell)).GetTab(1)!.ProgressTarget);

    /// <summary>
    /// Activity 101 stands in both events and goes to 5, not 2, so the order of the rows decides
    /// and not the size of the id.
    /// </summary>
    [Fact]
    public void AnActivityBelongsToTheFirstEventThatListsIt()
    {
        using var log = new LogCapture();
        var events = CfgText.Parse<RuCfgLimitedActivities>("id\tincludeActivities", "5\t103;101", "2\t101;102");
        Assert.Equal(5, events.GetLimitedActivityId(101));
        Assert.Equal(2, events.GetLimitedActivityId(102));
        Assert.Equal(0, events.GetLimitedActivityId(999));
        // Only the lookup of the unlisted 999 logs; the two successful lookups must stay silent.
        Assert.Equal(["Never Get Here!!"], log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void TrialRewardsAreIdAndCountAtLevelOne()
    {
        var items = CfgText.One<RuCfgTrialsReward>(("id", "1"), ("items", "1001_5;1002_1")).GetTab(1)!.RewardItems;
        Assert.Equal([(1001, 5, 1, 1), (1002, 1, 1, 1)], items.Select(i => (i.ItemId, i.Num, i.ItemLevel, i.ItemAttrLevel)));
        Assert.Empty(CfgText.One<RuCfgTrialsReward>(("id", "2")).GetTab(2)!.RewardItems);
    }

    /// <summary>
    /// An empty cell is a valid "no band" of 0 to 0, while a single number refuses the record.
    /// </summary>
    [Fact]
    public void TheRouletteBandNeedsBothLevels()
    {
        Assert.Equal((0, 0), Band(CfgText.One<RuCfgTreasureActivities>(("id", "1"), ("level", "")).GetTab(1)!));
        Assert.Equal((1, 40), Band(CfgText.One<RuCfgTreasureActivities>(("id", "1"), ("level", "1_40")).GetTab(1)!));
        using var log = new LogCapture();
        Assert.False(CfgText.One<RuCfgTreasureActivities>(("id", "1"), ("level", "40")).ContainsKey(1));
    }

    private static (int, int) Band(RuCfgTreasureActivitiesTab band) => (band.LowLevel, band.HighLevel);

    [Fact]
    public void ExperienceRecoveryIsSilentAboutUnknownTitlesWhereOfflineRevenueWarns()
    {
        using var log = new LogCapture();
        // Titles are matched by case: "Silver" is not "silver", so the 30 is ignored without a
        // word and Siler stays 0. The level cell keeps its backslash and n as two characters.
        var back = CfgText.Parse<RuCfgExpBack>("id\tSilver\tlevel", "1\t30\t1\\n", "2\t30\t2");
        Assert.Empty(log.Lines);
        Assert.Equal((0, @"1\n"), (back.GetTab(1)!.Siler, back.GetTab(1)!.Level));
        CfgText.Parse<RuCfgOffLineRevenue>("id\texperience\textra", "1\t15\tx", "2\t20\tx");
        // The warning comes once per title, although two rows hold a cell under it.
        Assert.Single(log.Lines, l => l.Text == "Unused title extra");
    }
}
