using Game.Config;
using Game.Features.Refine;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Features.Refine;

/// <summary>How fast the refine bar runs toward a choice: by the levels a unit crosses, and at top speed for the automatic choice.</summary>
public sealed class RefineChoicePaceTests
{
    // Four levels (0 to 3), 100 experience each, the last open from hero level 20.
    private static readonly IReadOnlyList<RuCfgRefinePartTab> Rows = ParseRows();

    private static List<RuCfgRefinePartTab> ParseRows()
    {
        var table = CfgText.Parse<RuCfgRefinePart>("id\trefinePart\tlevel\texperience\tattr1Name\tattr1Value\tattr2Name\tattr2Value\tfightPower\tlevelLimite",
            "1000\t0\t0\t100\tAAT_MaxHp\t0\tAAT_Armor\t0\t0\t0",
            "1001\t0\t1\t100\tAAT_MaxHp\t20\tAAT_Armor\t10\t30\t0",
            "1002\t0\t2\t100\tAAT_MaxHp\t40\tAAT_Armor\t20\t60\t20",
            "1003\t0\t3\t0\tAAT_MaxHp\t60\tAAT_Armor\t30\t90\t20");
        return [.. table.GetTabKeys().Order().Select(id => table.TryGetTab(id)!)];
    }

    private static RuRefineChoice Choice(int storedLevel, int storedExp, RuRefineCrystal crystal, int heroLevel = 30)
    {
        var choice = new RuRefineChoice(Rows, () => heroLevel, (_, _) => { });
        choice.Reset(storedLevel, storedExp, 3, [crystal]);
        return choice;
    }

    [Theory]
    [InlineData(0, 50, 0.8f, 0.5f)] // inside one level
    [InlineData(50, 100, 1.6f, 0.5f)] // across one level
    [InlineData(0, 200, 2.4f, 0f)] // across two levels
    public void A_unit_runs_the_bar_faster_by_each_level_it_crosses(int storedExp, int unitExp, float weight, float barFill)
    {
        var crystal = new RuRefineCrystal(8001, unitExp, 10, 5);
        var choice = Choice(0, storedExp, crystal);

        Assert.True(choice.Add(crystal));

        Assert.Equal(weight, choice.Weight, 3);
        Assert.Equal(barFill, choice.TargetValue, 3);
    }

    [Fact]
    public void Giving_back_across_levels_runs_the_bar_back_faster_and_restarts_the_count_of_levels_crossed_forward()
    {
        var crystal = new RuRefineCrystal(8001, 250, 10, 5);
        var choice = Choice(0, 0, crystal);
        choice.Add(crystal);
        Assert.Equal((2, 50, 2), (choice.TargetLevel, choice.TargetExp, choice.TotalAddTime));

        Assert.True(choice.Reduce(crystal));

        Assert.Equal((0, 0, 0, 2), (choice.TargetLevel, choice.TargetExp, choice.TotalAddTime, choice.TotalReduceTime));
        Assert.Equal(0.8f * 3, choice.Weight, 3);
        Assert.Equal(0f, choice.TargetValue, 3);
        Assert.Equal(0, choice.Money);
    }

    [Fact]
    public void The_automatic_choice_runs_the_bar_at_top_speed_and_takes_no_unit_the_gold_cannot_pay()
    {
        var crystal = new RuRefineCrystal(8001, 30, 10, 5);
        var choice = Choice(0, 0, crystal);

        Assert.True(choice.AddAuto(crystal, 10));
        Assert.Equal(1000f, choice.Weight);
        Assert.False(choice.AddAuto(crystal, 19)); // 10 chosen + 10 more is above 19
        Assert.Equal((1, 10, 30), (crystal.SelectNum, choice.Money, choice.TargetExp));
        Assert.True(choice.AddAuto(crystal, 20)); // exactly the gold
    }

    [Theory]
    [InlineData(2, 50, 30, false)] // completing the last level is taken but ends the run
    [InlineData(1, 50, 15, false)] // lifted above the hero's limit: taken, the run ends
    [InlineData(0, 50, 15, true)]
    public void An_automatic_unit_that_ends_a_level_run_stays_taken_and_says_no_more(int storedLevel, int storedExp, int heroLevel, bool more)
    {
        var crystal = new RuRefineCrystal(8001, 60, 10, 5);
        var choice = Choice(storedLevel, storedExp, crystal, heroLevel);

        Assert.Equal(more, choice.AddAuto(crystal, 1000));
        Assert.Equal(1, crystal.SelectNum);
    }

    [Theory]
    [InlineData(0, 0, 30, 300)] // every level the hero may work on
    [InlineData(0, 40, 30, 260)]
    [InlineData(0, 0, 15, 200)] // up to the level the hero's limit stops
    [InlineData(1, 100, 30, 100)] // the stored experience already covers a level
    [InlineData(2, 300, 30, 0)] // never below nothing
    public void The_experience_still_needed_runs_to_the_reachable_level_less_what_is_held(int storedLevel, int storedExp, int heroLevel, int need)
    {
        var crystal = new RuRefineCrystal(8001, 10, 1, 5);
        var choice = Choice(storedLevel, storedExp, crystal, heroLevel);

        Assert.Equal(need, choice.AllNeedExp([crystal]));
        if (need < 10) return;
        choice.Add(crystal);
        Assert.Equal(need - 10, choice.AllNeedExp([crystal]));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void A_level_outside_the_rows_has_no_row_and_says_so(int level)
    {
        var choice = Choice(0, 0, new RuRefineCrystal(8001, 10, 1, 5));
        using var log = new Game.Tests.Framework.LogCapture();

        Assert.Null(choice.Row(level));
        Assert.Equal(["erro"], log.Errors);
        Assert.Same(Rows[3], choice.Row(3));
        Assert.Same(Rows[0], choice.Row(0));
    }
}
