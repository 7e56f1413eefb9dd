/*
 * Checks RuRefineChoice, which turns crystal units into a target level, a bar fill and a bar
 * speed, over a four-row table and with a hero level handed in as a function. A test builds a
 * choice through the Choice helper, which resets it to the stored level and experience, then
 * drives it by Add, Reduce, AddAuto or AutoChoose and reads the target back. The choice and the
 * crystal share state: a unit taken raises SelectNum on the very crystal object the test holds, so
 * both are asserted. Messages to the player arrive as keys in _hints.
 */
using Game.Config;
using Game.Features.Refine;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Features.Refine;

/// <summary>How fast the refine bar runs toward a choice: by the levels a unit crosses, and at top speed for the automatic choice.</summary>
public sealed class RefineChoicePaceTests
{
    // Four levels (0 to 3), 100 experience each below the last, the last two open from hero level 20.
    private static readonly IReadOnlyList<RuCfgRefinePartTab> Rows = ParseRows();

    /// <summary>
    /// The row order matters: the choice finds a level by its index in this list, so the ids are
    /// sorted to put level 0 at index 0 and level 3 at index 3. The last row asks 50 experience,
    /// yet the need from level 0 comes to 300, which shows that the last row's own figure is not
    /// counted.
    /// </summary>
    private static List<RuCfgRefinePartTab> ParseRows()
    {
        var table = CfgText.Parse<RuCfgRefinePart>("id\trefinePart\tlevel\texperience\tattr1Name\tattr1Value\tattr2Name\tattr2Value\tfightPower\tlevelLimite",
            "1000\t0\t0\t100\tAAT_MaxHp\t0\tAAT_Armor\t0\t0\t0",
            "1001\t0\t1\t100\tAAT_MaxHp\t20\tAAT_Armor\t10\t30\t0",
            "1002\t0\t2\t100\tAAT_MaxHp\t40\tAAT_Armor\t20\t60\t20",
            "1003\t0\t3\t50\tAAT_MaxHp\t60\tAAT_Armor\t30\t90\t20");
        return [.. table.GetTabKeys().Order().Select(id => table.TryGetTab(id)!)];
    }

    /// <summary>
    /// Only the key of a hint is kept, in the order given. xUnit makes a new instance for every
    /// test case, so the list starts empty each time.
    /// </summary>
    private readonly List<string> _hints = new();

    private RuRefineChoice Choice(int storedLevel, int storedExp, RuRefineCrystal crystal, int heroLevel = 30) =>
        Choice(storedLevel, storedExp, heroLevel, crystal);

    /// <summary>
    /// Reset has to follow the constructor, as it gives the choice its stored level, stored
    /// experience and crystals. The hero level is passed as a function, here one that returns a
    /// fixed number.
    /// </summary>
    private RuRefineChoice Choice(int storedLevel, int storedExp, int heroLevel, params RuRefineCrystal[] crystals)
    {
        var choice = new RuRefineChoice(Rows, () => heroLevel, (key, _) => _hints.Add(key));
        choice.Reset(storedLevel, storedExp, 3, crystals);
        return choice;
    }

    /// <summary>
    /// The weight is 0.8 times one more than the levels crossed: 0.8 for none, 1.6 for one, 2.4 for
    /// two. The fill is what remains over the new level's need: 50 stored and 100 added make 150,
    /// which is level 1 with 50 of 100, so 0.5.
    /// </summary>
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

    /// <summary>
    /// 250 experience crosses levels 0 and 1 and leaves 50 on level 2. Giving it back crosses the
    /// same two levels downwards, so the weight is 0.8 * 3 again, while the forward count falls to
    /// 0 and the backward count becomes 2.
    /// </summary>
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

    /// <summary>
    /// The gold passed to AddAuto is the whole purse and not what is left: the price of the units
    /// already chosen is added to the next one before comparing. A refused unit must leave count,
    /// money and experience as they were.
    /// </summary>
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

    /// <summary>
    /// The result of AddAuto says whether the run may go on, not whether the unit was taken, hence
    /// the separate look at SelectNum. From level 1 with 50, a unit of 60 reaches level 2 with 10;
    /// that level asks for hero level 20, so a hero of 15 gets false with the unit kept.
    /// </summary>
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

    /// <summary>
    /// The need is the sum of the levels from the stored one up to the reachable one, less the
    /// experience held, and stops at 0. From level 1 with 100 stored it is 100 + 100 - 100 = 100;
    /// from level 2 with 300 stored, 100 - 300 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 300)] // every level the hero may work on
    [InlineData(0, 0, 20, 300)] // the hero at exactly the last levels' limit
    [InlineData(0, 40, 30, 260)]
    [InlineData(0, 0, 15, 200)] // up to the level the hero's limit stops
    [InlineData(1, 100, 30, 100)] // the stored experience already covers a level
    [InlineData(2, 300, 30, 0)] // never below nothing
    public void The_experience_still_needed_runs_to_the_reachable_level_less_what_is_held(int storedLevel, int storedExp, int heroLevel, int need)
    {
        var crystal = new RuRefineCrystal(8001, 10, 1, 5);
        var choice = Choice(storedLevel, storedExp, crystal, heroLevel);

        Assert.Equal(need, choice.AllNeedExp([crystal]));
        // With nothing needed, one more unit cannot lower the figure to -10, so the second half is
        // left to the cases that need at least one unit.
        if (need < 10) return;
        choice.Add(crystal);
        Assert.Equal(need - 10, choice.AllNeedExp([crystal]));
    }

    /// <summary>
    /// Both indexes lie just outside the list of four. Row answers null and logs one error instead
    /// of throwing, and the two valid ends, 0 and 3, return the very row objects handed in.
    /// </summary>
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

    /// <summary>
    /// 300 experience lies between level 0 and the last level; one unit of 10 and one of 40 leave
    /// 250.
    /// </summary>
    [Fact]
    public void Two_kinds_chosen_both_count_against_the_experience_still_needed()
    {
        RuRefineCrystal small = new(8001, 10, 1, 5), large = new(8002, 40, 1, 5);
        var choice = Choice(0, 0, 30, small, large);
        choice.Add(small);
        choice.Add(large);

        Assert.Equal(250, choice.AllNeedExp([small, large]));
    }

    /// <summary>
    /// Reset also clears the count on the crystal object itself, so a unit chosen before does not
    /// linger there. At level 3 the fill is 1 although the stored experience is 0, since no further
    /// level is left to measure against.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 0.5f)]
    [InlineData(3, 0, 1f)] // the last level shows a full bar
    public void A_reset_drops_the_choice_and_fills_the_bar_with_the_stored_experience(int storedLevel, int storedExp, float barFill)
    {
        var crystal = new RuRefineCrystal(8001, 10, 1, 5);
        var choice = Choice(0, 0, crystal);
        choice.Add(crystal);

        choice.Reset(storedLevel, storedExp, 3, [crystal]);

        Assert.Empty(choice.Pending);
        Assert.Equal((storedLevel, storedExp, 0, 0), (choice.TargetLevel, choice.TargetExp, choice.Money, crystal.SelectNum));
        Assert.Equal(barFill, choice.TargetValue, 3);
    }

    /// <summary>
    /// Reaching a need exactly counts as completing it: 50 + 50 = 100 gives level 1 with 0 left.
    /// The hero's limit is inclusive, so hero level 20 may still work on a level that asks for 20,
    /// and HoldEnded stays false.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 40, 20, true, 2, 40, false)] // the hero exactly at the level's limit may still add
    [InlineData(0, 50, 50, 30, true, 1, 0, false)] // a unit that exactly completes a level starts the next empty
    [InlineData(1, 50, 60, 20, true, 2, 10, false)] // lifted onto a level the hero exactly reaches: the run goes on
    public void The_edges_of_a_level_and_of_the_heros_limit(int storedLevel, int storedExp, int unitExp, int heroLevel, bool taken, int level, int exp,
        bool holdEnds)
    {
        var crystal = new RuRefineCrystal(8001, unitExp, 10, 5);
        var choice = Choice(storedLevel, storedExp, crystal, heroLevel);

        Assert.Equal(taken, choice.Add(crystal));
        Assert.Equal((level, exp, holdEnds), (choice.TargetLevel, choice.TargetExp, choice.HoldEnded));
    }

    [Fact]
    public void A_hero_exactly_at_a_levels_limit_reaches_it() =>
        Assert.Equal(3, Choice(2, 0, new RuRefineCrystal(8001, 10, 1, 5), heroLevel: 20).ReachableLevel());

    /// <summary>
    /// 50 + 60 = 110 lifts the part to level 2 with 10 over. The bar then shows 10 of that level's
    /// 100, even though the hero may not add to it any more.
    /// </summary>
    [Fact]
    public void A_unit_lifting_the_part_above_the_heros_limit_fills_the_bar_by_the_new_levels_need()
    {
        var crystal = new RuRefineCrystal(8001, 60, 10, 5);
        var choice = Choice(1, 50, crystal, heroLevel: 15);

        choice.Add(crystal);

        Assert.Equal((2, 10, true), (choice.TargetLevel, choice.TargetExp, choice.HoldEnded));
        Assert.Equal(0.1f, choice.TargetValue, 3);
    }

    /// <summary>
    /// On the last level the experience is not reduced by the need of the level before, so 10 + 100
    /// stays 110. Taking back 10 leaves 100, which still completes level 2, so the target must not
    /// step down.
    /// </summary>
    [Fact]
    public void Giving_back_an_earlier_unit_while_the_rest_still_completes_the_last_level_stays_there()
    {
        RuRefineCrystal first = new(8001, 10, 1, 5), last = new(8002, 100, 1, 5);
        var choice = Choice(2, 0, 30, first, last);
        choice.Add(first);
        choice.Add(last);
        Assert.Equal((3, 110), (choice.TargetLevel, choice.TargetExp));

        choice.Reduce(first);

        Assert.Equal((3, 100), (choice.TargetLevel, choice.TargetExp));
    }

    [Fact]
    public void An_automatic_unit_at_the_last_level_is_refused()
    {
        var crystal = new RuRefineCrystal(8001, 10, 1, 5);
        var choice = Choice(3, 0, crystal);

        Assert.False(choice.AddAuto(crystal, 1000));
        Assert.Equal(0, crystal.SelectNum);
    }

    /// <summary>
    /// The need of 300 is met by three units of 100 from the last kind in the list, so nothing
    /// remains for the smaller kind.
    /// </summary>
    [Fact]
    public void The_automatic_choice_fills_an_exact_need_with_the_last_kind_alone()
    {
        RuRefineCrystal small = new(8001, 30, 1, 5), large = new(8002, 100, 1, 5);
        var choice = Choice(0, 0, 30, small, large);

        choice.AutoChoose([small, large], 1000);

        Assert.Equal((0, 3), (small.SelectNum, large.SelectNum));
        Assert.Equal(3, choice.TargetLevel);
    }

    /// <summary>
    /// 300 needed at 50 a unit gives exactly 6 units, with no extra one to top up.
    /// </summary>
    [Fact]
    public void The_automatic_choice_with_one_kind_takes_as_many_units_as_the_need_holds()
    {
        var crystal = new RuRefineCrystal(8001, 50, 1, 9);
        var choice = Choice(0, 0, 30, crystal);

        choice.AutoChoose([crystal], 1000);

        Assert.Equal(6, crystal.SelectNum);
        Assert.Equal(3, choice.TargetLevel);
    }

    /// <summary>
    /// The first hint is the one compared. In the last case the level needs 100, so two units of 50
    /// complete it and the maximum level is then reported although units were taken.
    /// </summary>
    [Theory]
    [InlineData(2, 15, "UILianTi_NeedLevelDes", 0)] // the hero below the level's limit
    [InlineData(3, 30, "UILianTi_MaxLevel", 0)]
    [InlineData(2, 20, "UILianTi_MaxLevel", 2)] // the hero exactly at the limit: units are chosen up to the last level
    public void The_automatic_choice_stops_at_the_heros_limit_and_the_last_level(int storedLevel, int heroLevel, string? hint, int chosen)
    {
        var crystal = new RuRefineCrystal(8001, 50, 1, 9);
        var choice = Choice(storedLevel, 0, heroLevel, crystal);

        choice.AutoChoose([crystal], 1000);

        Assert.Equal(hint, _hints.FirstOrDefault());
        Assert.Equal(chosen, crystal.SelectNum);
    }

    [Theory]
    [InlineData(2, 20, 0, true)] // the hero exactly at the limit with no gold: the gold is short
    [InlineData(3, 30, 0, false)] // at the last level nothing was to be had
    public void The_automatic_choice_says_the_gold_is_short_only_while_a_level_is_open(int storedLevel, int heroLevel, long gold, bool short_)
    {
        var crystal = new RuRefineCrystal(8001, 50, 1, 9);
        var choice = Choice(storedLevel, 0, heroLevel, crystal);

        choice.AutoChoose([crystal], gold);

        Assert.Equal(short_, _hints.Contains("UILianTi_MoneyNotEnough"));
    }

    /// <summary>
    /// The unit chosen before already uses up the whole 100 gold, so nothing more can be paid. One
    /// chosen unit among the kinds is enough to keep the gold hint away, even though the other kind
    /// has none.
    /// </summary>
    [Fact]
    public void The_automatic_choice_says_nothing_of_gold_when_one_of_two_kinds_was_chosen_before()
    {
        RuRefineCrystal chosen = new(8001, 10, 100, 5), other = new(8002, 10, 100, 5);
        var choice = Choice(0, 0, 30, chosen, other);
        choice.Add(chosen);

        choice.AutoChoose([chosen, other], 100);

        Assert.DoesNotContain("UILianTi_MoneyNotEnough", _hints);
    }
}
