/*
 * Pins the rules by which opening levels, game modules, guides and guide steps are read from
 * tab-separated rows and looked up. Tests of the static lookups first call Load for the table id
 * and then Replace its rows with a few of their own, so the expected numbers don't depend on
 * packaged data. The others build a small table straight from text through CfgText and question
 * that object. Tests of refused rows open a LogCapture before parsing, because the skip is checked
 * through the log as well as through the absent key.
 */
using Game.Config;
using Game.Tests.Framework;

namespace Game.Tests.Config.CombatB;

/// <summary>Module unlocking, opening levels and the guide tables.</summary>
public sealed class ModuleAndGuideTablesTests : ContentFixture
{
    private const string OpenLevelTitles = "id\tpartnerOpen\trewardsOpen\tpreinstallOpen\tpassiveTypeOpen\tcommonOpen";

    [Fact]
    public void ASlotWithoutARowNeverOpens()
    {
        Load(RuCfgOpenLevel.Id);
        // Slots 0 and 1 have rows and yield 10 and 20 from preinstallOpen. Slot 2 has none and
        // yields 999, a level that stands for never opening.
        Replace<RuCfgOpenLevel>(RuCfgOpenLevel.Id, OpenLevelTitles, "0\t12\t16\t10\t15\t10", "1\t20\t0\t20\t0\t0");
        Assert.Equal((10, 20, 999), (RuCfgOpenLevel.GetPresetIndexOpenlLevel(0), RuCfgOpenLevel.GetPresetIndexOpenlLevel(1),
            RuCfgOpenLevel.GetPresetIndexOpenlLevel(2)));
        Assert.Equal((10, 16, 15), (RuCfgOpenLevel.GetDailyTaskOpenLevel(), RuCfgOpenLevel.GetRewardTaskOpenLevel(),
            RuCfgOpenLevel.GetPassiveSkillPageOpenLevel()));
        // A missing slot is an ordinary answer, so the lookup of slot 2 must not leave a warning
        // behind.
        Assert.DoesNotContain(Log.Lines, l => l.Level == Engine.LogLevel.Warning);
    }

    [Fact]
    public void WithoutRowZeroTheFeatureWideLevelsNeverOpen()
    {
        Load(RuCfgOpenLevel.Id);
        // Row 1 holds 5 in the reward, passive and common columns, yet the three feature-wide
        // getters answer 999: they depend on row 0 and don't fall back to another row. The
        // per-slot partner getter still finds its 20 in row 1.
        Replace<RuCfgOpenLevel>(RuCfgOpenLevel.Id, OpenLevelTitles, "1\t20\t5\t20\t5\t5");
        Assert.Equal((999, 999, 999), (RuCfgOpenLevel.GetDailyTaskOpenLevel(), RuCfgOpenLevel.GetRewardTaskOpenLevel(),
            RuCfgOpenLevel.GetPassiveSkillPageOpenLevel()));
        Assert.Equal(20, RuCfgOpenLevel.GetPartnerOpenLevel(1));
    }

    [Fact]
    public void ModuleLookupsWalkTheFileOrder()
    {
        // The ids run 33, 3, 2 on purpose, so that file order and numeric order give different
        // answers.
        var modules = CfgText.Parse<RuCfgGameModule>("id\trelationPanel\trelationNPC\topenLevel\ttipsLevel\topenArea",
            "33\t700092\t0\t25\t24\t0", "3\t700104\t1002\t15\t10_20\t2", "2\t700104\t1002\t25\t\t1");
        // Rows 3 and 2 share panel 700104 and NPC 1002. The earlier row wins, giving 3 where a
        // search by lowest id would give 2; a panel in no row gives 0.
        Assert.Equal(3, modules.GetRelationModule(700104));
        Assert.Equal(3, modules.GetRelationModuleByNpc(1002));
        Assert.Equal(0, modules.GetRelationModule(700001));
        // Modules 33 and 2 both open at 25 and come back in file order, not sorted.
        Assert.Equal([33, 2], modules.GetOpenModules(25));
        Assert.Empty(modules.GetOpenModules(26));
        Assert.False(modules.GetTab(3)!.OpenJustInTown);
        Assert.True(modules.GetTab(2)!.OpenJustInTown);
    }

    [Theory]
    [InlineData(10, (int)RuGameModule.Refine)]
    [InlineData(20, (int)RuGameModule.Refine)]
    // Stronger names 15 but opens at 12: a preview never names a module already open.
    [InlineData(15, 0)]
    [InlineData(24, (int)RuGameModule.Family)]
    // Objective names the level it opens at: open by then, so no preview.
    [InlineData(30, 0)]
    public void TheMainPanelPreviewMatchesTipsLevelsExactly(int level, int module)
    {
        Load(RuCfgGameModule.Id);
        // The cell 10_20 is a list of two levels, not a range: level 15 lies between them and
        // still doesn't announce module 3.
        Replace<RuCfgGameModule>(RuCfgGameModule.Id, "id\topenLevel\ttipsLevel", "3\t25\t10_20", "51\t12\t15", "33\t25\t24", "80\t30\t30");
        Assert.Equal(module, RuCfgGameModule.GetTipsGameModules(level));
    }

    [Fact]
    public void TriggersPairByTheirPlaceInTheFile()
    {
        // The columns are shuffled to show that their position counts, not the digit in the title.
        // triggerCond2 stands before triggerCond1, so its 3 comes first and pairs with
        // triggerParam1's "2"; the 1 then pairs with triggerParam2, whose written backslash-n has
        // become a real line break.
        var guide = CfgText.One<RuCfgGuide>(("id", "4"), ("triggerNum", "2"), ("triggerCond2", "3"), ("triggerParam1", "2"),
            ("triggerCond1", "1"), ("triggerParam2", @"1\n")).GetTab(4)!;
        Assert.Equal([RuGuideTriggerType.GuideComplete, RuGuideTriggerType.LevelUp], guide.TriggerCondList);
        Assert.Equal(["2", "1\n"], guide.TriggerParamList);
        var bare = CfgText.One<RuCfgGuide>(("id", "5"), ("guideSteps", "501_502")).GetTab(5)!;
        Assert.Empty(bare.TriggerCondList);
        Assert.Empty(bare.TriggerParamList);
    }

    /// <summary>
    /// With triggerNum 2, the cases supply one condition and one parameter, two conditions alone,
    /// and two parameters alone. Each is skipped, so both lists must reach the asked number.
    /// </summary>
    [Theory]
    [InlineData("triggerCond1", "triggerParam1")]
    [InlineData("triggerCond1", "triggerCond2")]
    [InlineData("triggerParam1", "triggerParam2")]
    public void AGuideAskingForMoreTriggersThanItHasIsSkipped(string first, string second)
    {
        using var log = new LogCapture();
        Assert.False(CfgText.One<RuCfgGuide>(("id", "4"), ("triggerNum", "2"), (first, "1"), (second, "2")).ContainsKey(4));
        SkippedRecords.Single(log);
    }

    [Fact]
    public void AGuideReadsThreeTriggersAndItsSkipWithEscapes()
    {
        var guide = CfgText.One<RuCfgGuide>(("id", "4"), ("triggerNum", "3"), ("triggerCond1", "1"), ("triggerCond2", "2"), ("triggerCond3", "4"),
            ("triggerParam1", @"10\t"), ("triggerParam2", "100_3"), ("triggerParam3", @"2\n"), ("skipType", "1"), ("skipParam", @"100\r")).GetTab(4)!;
        Assert.Equal([RuGuideTriggerType.LevelUp, RuGuideTriggerType.StoryMap, RuGuideTriggerType.CurrentTask], guide.TriggerCondList);
        Assert.Equal(["10\t", "100_3", "2\n"], guide.TriggerParamList);
        Assert.Equal((1, "100\r"), (guide.SkipType, guide.SkipParam));
    }

    [Fact]
    public void AStepWithoutStoryColumnsHasThreeEmptyLines()
    {
        // Three numbers are too few for a frame, so HighlightFrame is null while HighlightSize
        // keeps the raw text. With a fourth number, 0_20_100_60 becomes position (0, 20) and sizes
        // 100 and 60.
        var step = CfgText.One<RuCfgGuideStep>(("id", "102"), ("highlightSize", "0_20_100"), ("finishCond", "40")).GetTab(102)!;
        Assert.Equal(new string?[3], step.StoryInfos);
        Assert.Equal(new int[3], step.Storytimes);
        Assert.Equal(new RuDirction[3], step.StoryPoses);
        Assert.Equal(new bool[3], step.CanTouchs);
        Assert.Equal("0_20_100", step.HighlightSize);
        Assert.Null(step.HighlightFrame);
        var framed = CfgText.One<RuCfgGuideStep>(("id", "103"), ("highlightSize", "0_20_100_60")).GetTab(103)!;
        Assert.Equal((new System.Numerics.Vector2(0, 20), 100, 60), framed.HighlightFrame);
        Assert.Equal(40, (int)step.FinishCond);
    }

    [Fact]
    public void StepDialogLinesFillTheirSlots()
    {
        // The digit in a title picks the slot, counted from 1: storyInfo2 lands at index 1 and
        // storyTime1 at index 0. The arrays keep length three although storyCount is 2, and
        // untouched slots hold null or 0.
        var step = CfgText.One<RuCfgGuideStep>(("id", "403"), ("storyCount", "2"), ("storyInfo2", "b"), ("storyTime1", "-1"),
            ("storyPos2", "1"), ("canTouch1", "1")).GetTab(403)!;
        Assert.Equal(new[] { null, "b", null }, step.StoryInfos);
        Assert.Equal([-1, 0, 0], step.Storytimes);
        Assert.Equal(RuDirction.Right, step.StoryPoses[1]);
        Assert.True(step.CanTouchs[0]);
    }

    /// <summary>
    /// A step has three line slots, so 4 is too many and -1 is no count; either drops the row.
    /// </summary>
    [Theory]
    [InlineData("4")]
    [InlineData("-1")]
    public void AStepWithMoreLinesThanItHoldsIsSkipped(string count)
    {
        using var log = new LogCapture();
        Assert.False(CfgText.One<RuCfgGuideStep>(("id", "1"), ("storyCount", count)).ContainsKey(1));
        SkippedRecords.Single(log);
    }
}
