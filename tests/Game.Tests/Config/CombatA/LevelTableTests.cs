/*
 * Checks the level-up, peak level-up and stamina window tables against small in-memory tables,
 * plus the packaged LevelUp.txt. Levels and peak levels form one progression: GetNextStepTab looks
 * for the next level row of the profession first and turns to the peak table only when there is
 * none. The static lookups take just numbers, so a TableWorld has to be loaded before they are
 * called and kept until the assertions are done. The other tests parse a table directly and read
 * its rows or the captured log.
 */
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatA;

public sealed class LevelTableTests
{
    /// <summary>
    /// Profession 3 ends at level 62, the last row before the peak table takes over. Both large exp
    /// values exceed the int range, so a column read as int could not hold them.
    /// </summary>
    private static TableWorld World() => TableWorld.Load(
        (RuCfgLevelUp.Id, [["id", "exp"], ["3060", "100"], ["3061", "9000000000"], ["3062", "1"]]),
        (RuCfgPeakLevelUp.Id, [["id", "exp", "NormalEquipPower"], ["1", "5000000000", "7"]]));

    [Fact]
    public void TheKeyIsProfessionThousandsPlusLevel() =>
        Assert.Equal((3060, 3060), (RuCfgLevelUp.ConvertTabID(3, 60), RuCfgPeakLevelUp.ConvertTabID(3, 60)));

    public static TheoryData<int[], int> Ranges => new()
    {
        { [1001, 1002, 1003, 2001, 2002, 2003], 3 },
        // Every profession must hold the level: the shortest one bounds the range.
        { [1001, 1002, 1003, 2001, 2002], 2 },
        // A gap ends the range below it, and rows past the gap do not count.
        { [1001, 1002, 1004, 1005], 2 },
        { [1002, 1003], 0 },
        // An id below the first profession's names no level.
        { [7, 1001, 1002], 2 },
        { [], 0 },
    };

    [Theory, MemberData(nameof(Ranges))]
    public void A_hero_can_be_made_up_to_the_highest_level_every_profession_holds_without_a_gap(int[] ids, int highest) =>
        Assert.Equal(highest, RuCfgLevelUp.HighestLevel(ids));

    [Fact]
    public void The_packaged_table_holds_levels_1_to_60()
    {
        // The first line holds the titles, and Skip(1) keeps int.Parse from failing on it.
        var ids = File.ReadLines(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "LevelUp.txt")).Skip(1)
            .Select(line => int.Parse(line.Split('\t')[0], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(60, RuCfgLevelUp.HighestLevel(ids));
    }

    [Fact]
    public void TheNextStepIsTheNextLevelThenTheNextPeakLevelThenFull()
    {
        using var world = World();
        var next = RuCfgLevelUp.GetNextStepTab(3, 60, 0)!;
        Assert.Equal((3061, 9_000_000_000L), (next.Id, next.Exp));
        // Level 62 would need row 3063, which is absent, so peak level 0 leads to peak row 1. From
        // peak level 1 the lookup needs peak row 2, finds none and returns null without logging.
        var peak = RuCfgLevelUp.GetNextStepTab(3, 62, 0)!;
        Assert.IsType<RuCfgPeakLevelUpTab>(peak);
        Assert.Equal((1, 5_000_000_000L, 7), (peak.Id, peak.Exp, peak.NormalEquipPower));
        Assert.Null(RuCfgLevelUp.GetNextStepTab(3, 62, 1));
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void ThePeakTableKnowsOnlyItsOwnTitles()
    {
        using var log = new LogCapture();
        var peaks = new RuCfgPeakLevelUp();
        peaks.ParseDataFromCustomData(TableWorld.Text([["id", "exp", "strength"], ["1", "10", "99"]]));
        // An unknown title leaves its field at the default and is logged once, and the row itself
        // is still kept.
        Assert.Equal(0, peaks.GetTab(1)!.STR);
        Assert.Equal("Unused title strength", Assert.Single(log.Lines).Text);
    }

    /// <summary>
    /// Times are compared as seconds of the day: 12:00:00 is 12 * 3600 = 43200 and 14:00:00 is
    /// 50400. A window whose start equals its end is therefore open for that single second.
    /// </summary>
    [Theory]
    [InlineData("12:00:00", "12:00:00", 43200, true)]
    [InlineData("12:00:00", "12:00:00", 43201, false)]
    [InlineData("12:00:00", "14:00:00", 50400, true)]
    [InlineData("12:00:00", "14:00:00", 43199, false)]
    public void AStaminaWindowHoldsBothEnds(string start, string end, int second, bool open)
    {
        var windows = new RuCfgPhysicalStrength();
        windows.ParseDataFromCustomData(TableWorld.Text([["id", "startTime", "endTime"], ["1", start, end]]));
        Assert.Equal(open, windows.GetTab(1)!.IsOpenAt(second));
    }

    [Fact]
    public void AnUnreadableStaminaTimeIsReportedAtLoad()
    {
        using var log = new LogCapture();
        var windows = new RuCfgPhysicalStrength();
        // The start time lacks its seconds part, which rejects the whole row, although the end
        // time is readable.
        windows.ParseDataFromCustomData(TableWorld.Text([["id", "startTime", "endTime"], ["1", "12:00", "14:00:00"]]));
        Assert.False(windows.ContainsKey(1));
        Assert.Contains("column \"startTime\", cell \"12:00\"", SkippedRecords.Single(log));
    }
}
