/*
 * Pins how task, loop reward, objective, achievement, dialog and emoticon cells are split, and
 * what happens to empty or short pieces. Each test builds its rows from text through CfgText and
 * reads the typed fields back, with no state shared between tests. The columns differ in
 * strictness: some keep empty pieces, some drop them, and some refuse the whole row.
 */
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatB;

/// <summary>Tasks, loop rewards, objectives, achievements, story dialogs and emoticons.</summary>
public sealed class TaskAndAchievementTablesTests
{
    /// <summary>
    /// Empty pieces are kept because position carries meaning: 700032__5 must leave 5 at index 2.
    /// Semicolons are not split here.
    /// </summary>
    [Theory]
    [InlineData("700032__5", new[] { "700032", "", "5" })]
    [InlineData("700032_1001;0", new[] { "700032", "1001;0" })]
    public void TheTaskPanelCellKeepsEveryPiece(string cell, string[] pieces) =>
        Assert.Equal(pieces, CfgText.One<RuCfgMainTask>(("id", "1"), ("enumeration", cell)).GetTab(1)!.Enumeration);

    [Fact]
    public void TaskCellsKeepTheirForms()
    {
        using var log = new LogCapture();
        // afterTask stays text, and levelLimit is no column of this table, so its 12 is reported
        // and the field stays 0. showItem3 serves the Mage alone, leaving null for the Monk. In
        // story the empty piece is dropped, so 1__2 gives two ids.
        var task = CfgText.One<RuCfgMainTask>(("id", "1"), ("afterTask", "-1"), ("levelLimit", "12"), ("showItem3", "1003_1_1_0"),
            ("story", "1__2")).GetTab(1)!;
        Assert.Equal("-1", task.AfterTaskID);
        Assert.Equal(0, task.LevelLimit);
        Assert.True(log.Has("Unused title levelLimit"));
        Assert.Single(task.GetItemShow(RuCharJob.Mage)!);
        Assert.Null(task.GetItemShow(RuCharJob.Monk));
        Assert.Equal([1, 2], task.StoryID);
    }

    /// <summary>
    /// Both spellings give the band 30 to 39; the doubled underscore must not turn the upper end
    /// into an empty value.
    /// </summary>
    [Theory]
    [InlineData("30_39")]
    [InlineData("30__39")]
    public void ALoopRewardServesItsBandBothEndsIncluded(string band)
    {
        var reward = CfgText.One<RuCfgLoopReward>(("id", "1"), ("type", "2"), ("showType", "6"), ("level", band)).GetTab(1)!;
        Assert.Equal((false, true, true, false), (reward.Serves(29), reward.Serves(30), reward.Serves(39), reward.Serves(40)));
        Assert.Equal((2, 6), (reward.LoopNum, reward.TaskType));
    }

    [Fact]
    public void ObjectiveConditionsKeepTheFileOrder()
    {
        var table = CfgText.Parse<RuCfgObjectiveCondition>("id\tbelong\tdes", "9\t3\ta {0}", "2\t3\tb {0}", "5\t1\tc {0}");
        // Ids 9 and 2 keep the order of their rows; sorted keys would swap the conditions.
        Assert.Equal([9, 2], table.GetTabKeys().Where(id => table.GetTab(id)!.Belong == 3));
    }

    /// <summary>
    /// An entry of two numbers or an empty tail is dropped while its neighbours stay. An empty cell
    /// gives an empty list, not null.
    /// </summary>
    [Theory]
    [InlineData("1_2_30; 4_5_6", 2)]
    [InlineData("1_2_30;1_2;", 1)]
    [InlineData("", 0)]
    public void AchievementConditionsNeedThreeNumbers(string cell, int count) =>
        Assert.Equal(count, CfgText.One<RuCfgAchievement>(("id", "1"), ("achieveConditions", cell)).GetTab(1)!.ParamList!.Count);

    [Fact]
    public void AnAchievementConditionKeepsItsThreeNumbersAndARowWithoutAModuleNeedsNone()
    {
        var row = CfgText.One<RuCfgAchievement>(("id", "1"), ("achieveConditions", "1_2_30; 4_5_6")).GetTab(1)!;
        Assert.Equal([(1, 2, 30), (4, 5, 6)], row.ParamList!.Select(p => (p.param1, p.param2, p.param3)));
        Assert.Equal(-1, row.GameModule);
    }

    [Theory]
    [InlineData("700103_-1", new[] { 700103, -1 })]
    [InlineData("", new int[0])]
    public void TheGoButtonTargetReadsEveryPiece(string cell, int[] target) =>
        Assert.Equal(target, CfgText.One<RuCfgAchievement>(("id", "1"), ("openUI", cell)).GetTab(1)!.OpenParams);

    /// <summary>
    /// Unlike a short condition, an empty piece here costs the whole row, and the skip is logged.
    /// </summary>
    [Fact]
    public void AGoButtonTargetWithAnEmptyPieceIsADataError()
    {
        using var log = new LogCapture();
        Assert.False(CfgText.One<RuCfgAchievement>(("id", "1"), ("openUI", "700103_")).ContainsKey(1));
        SkippedRecords.Single(log);
    }

    [Theory]
    [InlineData("", -1)]
    [InlineData("12", 12)]
    public void AnEmptyModuleNeedsNone(string cell, int module) =>
        Assert.Equal(module, CfgText.One<RuCfgAchievement>(("id", "1"), ("gamemoduleId", cell)).GetTab(1)!.GameModule);

    /// <summary>
    /// Text before the first underscore is ignored, even when empty; without an underscore the
    /// whole text is the number.
    /// </summary>
    [Theory]
    [InlineData("a_12", 12)]
    [InlineData("_12", 12)]
    [InlineData("12", 12)]
    public void IntParseTakesTheNumberAfterTheFirstSeparator(string text, int value) =>
        Assert.Equal(value, RuCfgAchievementTab.IntParse(text));

    [Fact]
    public void EmoticonFramesAreHeldInSeconds()
    {
        // The cell is in milliseconds: 120 becomes 0.12 seconds, and 10 frames last 1.2 seconds.
        // The comparison allows for float rounding.
        var emoticon = CfgText.One<RuCfgEmoticon>(("id", "1"), ("frameCount", "10"), ("timePreFrame", "120")).GetTab(1)!;
        Assert.Equal(0.12f, emoticon.TimePreFrame, 5);
        Assert.Equal(1.2f, emoticon.FrameCount * emoticon.TimePreFrame, 5);
    }

    [Fact]
    public void ADialogLineKeepsItsBackslashes()
    {
        // The verbatim string holds a backslash and an n, and both must survive: dialog text is
        // not unescaped on reading.
        var line = CfgText.One<RuCfgStoryDialog>(("id", "4"), ("dialog", @"safe\nkeep"), ("time", "-1"), ("pos", "2")).GetTab(4)!;
        Assert.Equal(@"safe\nkeep", line.Dialog);
        Assert.Equal((-1f, 2), (line.Time, line.Pos));
    }
}
