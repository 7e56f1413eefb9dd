/*
 * Checks how single units, units given back and the automatic choice move the target of a
 * RuRefineChoice, along with the unit experience, the reachable level and the timing of a held
 * button. The Choice helper resets a new choice to a stored state; the tests then call Add, Reduce
 * or AutoChoose and compare level, experience, money and the Pending list. Crystals are shared
 * objects whose SelectNum the choice changes. Hints come back through the callback into _hints.
 */
using Game.Config;
using Game.Features.Refine;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Features.Refine;

/// <summary>The target state that crystal units give a part of four levels (0 to 3), the last open from hero level 20.</summary>
public sealed class RefineChoiceTests
{
    private static readonly IReadOnlyList<RuCfgRefinePartTab> Rows = ParseRows();
    private readonly List<(string Key, object[] Args)> _hints = new();

    /// <summary>
    /// Sorting the ids makes the list index equal the level, which the choice relies on. The last
    /// row asks for 0 experience, as no level follows it.
    /// </summary>
    private static List<RuCfgRefinePartTab> ParseRows()
    {
        var table = CfgText.Parse<RuCfgRefinePart>("id\trefinePart\tlevel\texperience\tattr1Name\tattr1Value\tattr2Name\tattr2Value\tfightPower\tlevelLimite",
            "1000\t0\t0\t100\tAAT_MaxHp\t0\tAAT_Armor\t0\t0\t0",
            "1001\t0\t1\t100\tAAT_MaxHp\t20\tAAT_Armor\t10\t30\t0",
            "1002\t0\t2\t100\tAAT_MaxHp\t40\tAAT_Armor\t20\t60\t20",
            "1003\t0\t3\t0\tAAT_MaxHp\t60\tAAT_Armor\t30\t90\t20");
        return [.. table.GetTabKeys().Order().Select(id => table.TryGetTab(id)!)];
    }

    private RuRefineChoice Choice(int heroLevel, int storedLevel, int storedExp, params RuRefineCrystal[] crystals)
    {
        var choice = new RuRefineChoice(Rows, () => heroLevel, (key, args) => _hints.Add((key, args)));
        choice.Reset(storedLevel, storedExp, 3, crystals);
        return choice;
    }

    /// <summary>
    /// A unit is taken or refused as a whole. 50 + 200 = 250 pays for levels 0 and 1 and carries 50
    /// into level 2. Completing the last level gives a hint along with the unit, while being lifted
    /// above the hero's limit ends the hold silently; only the next attempt is refused with a
    /// reason.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, 30, true, 0, 50, false, null)]
    [InlineData(0, 50, 200, 30, true, 2, 50, false, null)] // two levels, the rest carried
    [InlineData(2, 50, 60, 30, true, 3, 110, true, "UILianTi_MaxLevel")] // the last level completed keeps the whole experience
    [InlineData(1, 50, 60, 15, true, 2, 10, true, null)] // lifted above the hero's limit: taken, the hold ends
    [InlineData(2, 0, 60, 15, false, 2, 0, true, "UILianTi_NeedLevelDes")] // already at the hero's limit
    [InlineData(3, 0, 60, 30, false, 3, 0, true, "UILianTi_MaxLevel")]
    public void A_unit_moves_the_target(int storedLevel, int storedExp, int unitExp, int heroLevel, bool taken, int level, int exp, bool holdEnds, string? hint)
    {
        var crystal = new RuRefineCrystal(8001, unitExp, 10, 5);
        var choice = Choice(heroLevel, storedLevel, storedExp, crystal);

        Assert.Equal(taken, choice.Add(crystal));
        Assert.Equal((level, exp, taken ? 10 : 0, holdEnds), (choice.TargetLevel, choice.TargetExp, choice.Money, choice.HoldEnded));
        Assert.Equal(hint, _hints.Select(h => h.Key).LastOrDefault());
        // A refused unit must leave no entry behind; a taken one is listed as its crystal id with
        // a count of 1.
        Assert.Equal(taken ? [(8001, 1)] : Array.Empty<(int, int)>(), choice.Pending.Select(p => (p.CrystalId, p.CrystalCount)));
    }

    /// <summary>
    /// On level 3 the target holds the whole 110, so giving back 60 leaves 50, too little for level
    /// 2's need of 100, and the target falls back to it. The second Reduce answers false because no
    /// unit is left to give back.
    /// </summary>
    [Fact]
    public void Giving_back_the_unit_that_completed_the_last_level_returns_to_the_level_before()
    {
        var crystal = new RuRefineCrystal(8001, 60, 10, 5);
        var choice = Choice(30, 2, 50, crystal);
        choice.Add(crystal);

        Assert.True(choice.Reduce(crystal));
        Assert.Equal((2, 50, 0, 0), (choice.TargetLevel, choice.TargetExp, choice.Money, crystal.SelectNum));
        Assert.Empty(choice.Pending);
        Assert.Equal(0.5f, choice.TargetValue, 3);
        Assert.False(choice.Reduce(crystal));
    }

    /// <summary>
    /// 30 - 80 is -50, below zero, so the target steps down to level 0 and gains that level's 100,
    /// which restores the 50 stored at first.
    /// </summary>
    [Fact]
    public void Giving_back_across_a_level_steps_down_and_adds_that_level_back()
    {
        var crystal = new RuRefineCrystal(8001, 80, 10, 5);
        var choice = Choice(30, 0, 50, crystal);
        choice.Add(crystal);
        Assert.Equal((1, 30), (choice.TargetLevel, choice.TargetExp));

        choice.Reduce(crystal);
        Assert.Equal((0, 50), (choice.TargetLevel, choice.TargetExp));
    }

    /// <summary>
    /// Of the 300 needed, one large unit covers 200 and one middle unit 80. The 20 left are less
    /// than a small unit, so one small unit of 30 tops up and the total is 310. Pending keeps the
    /// order in which the kinds were taken.
    /// </summary>
    [Fact]
    public void The_automatic_choice_takes_the_last_rows_first_and_tops_up_with_the_first_that_fits()
    {
        RuRefineCrystal small = new(8001, 30, 1, 5), middle = new(8002, 80, 1, 5), large = new(8003, 200, 1, 1);
        var choice = Choice(30, 0, 0, small, middle, large);

        choice.AutoChoose([small, middle, large], 1000);

        Assert.Equal((1, 1, 1), (small.SelectNum, middle.SelectNum, large.SelectNum));
        Assert.Equal(3, choice.TargetLevel);
        Assert.Equal([8003, 8002, 8001], choice.Pending.Select(p => p.CrystalId));
    }

    /// <summary>
    /// With one unit chosen before, the 100 gold is already spent on it, so the count stays at 1
    /// and no hint is given.
    /// </summary>
    [Theory]
    [InlineData(0, "UILianTi_MoneyNotEnough")]
    [InlineData(1, null)]
    public void An_automatic_choice_that_can_pay_nothing_says_so_only_when_nothing_was_chosen(int chosenBefore, string? hint)
    {
        var crystal = new RuRefineCrystal(8001, 10, 100, 5);
        var choice = Choice(30, 0, 0, crystal);
        for (int i = 0; i < chosenBefore; i++) choice.Add(crystal);

        choice.AutoChoose([crystal], 100 * chosenBefore);

        Assert.Equal(chosenBefore, crystal.SelectNum);
        Assert.Equal(hint, _hints.Select(h => h.Key).LastOrDefault());
    }

    [Theory]
    [InlineData(100, false, 100)]
    [InlineData(100, true, 110)]
    [InlineData(25, true, 28)] // 27.5 rounds to the even neighbour
    public void A_welfare_card_raises_a_unit_by_a_tenth(int tableExp, bool card, int unit) =>
        Assert.Equal(unit, RuRefineCrystal.UnitExp(tableExp, card));

    /// <summary>
    /// Level 2 asks for hero level 20: a hero of 15 can reach it but not work through it, while a
    /// hero of 30 goes on to 3.
    /// </summary>
    [Fact]
    public void The_reachable_level_stops_below_the_heros_limit()
    {
        Assert.Equal(2, Choice(15, 0, 0).ReachableLevel());
        Assert.Equal(3, Choice(30, 0, 0).ReachableLevel());
    }

    [Fact]
    public void A_hold_repeats_in_the_next_frame_then_halves_down_to_every_frame()
    {
        var hold = new RuRefineHold();
        hold.Press();
        // ToList runs the 40 ticks once and in order, before the release below; a lazy query would
        // tick the hold while it was being compared.
        var frames = Enumerable.Range(1, 40).Where(_ => hold.Tick(1f / 30f)).ToList();

        // The gaps between repeats are 16, 8, 4 and 2 frames, then 1 for good. After a release
        // even a tick of ten seconds gives no repeat.
        Assert.Equal([1, 17, 25, 29, 31, 32, 33, 34], frames.Take(8));
        hold.Release();
        Assert.False(hold.Tick(10f));
    }
}
