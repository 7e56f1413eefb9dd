/*
 * Follows the trials HUD from its opening state through the sequence that a newly passed round
 * starts: effect, got mark, slide out, new labels, slide back. A current round above the best puts
 * the reward box in its shown position, while one at or below it leaves the box hidden. Shown sets
 * the rounds before opening the panel, and RoundUpdate changes them later and sends the event.
 * StepUntil adds up frame time until a condition holds, which lets the tests check the order and
 * length of the phases.
 */
using Engine;
using Game.Config;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class TrialsHudTests
{
    private const int MapRow = 320001;

    private static (TimedMapFixture F, RuUIPanelFightTrials Hud) Shown(int cur, int max)
    {
        var f = new TimedMapFixture(RuDungeonType.DevilTest, MapRow);
        f.Battle.SetRounds(cur, max);
        return (f, f.Show<RuUIPanelFightTrials>(RuUIPanelType.UIPanelFightTrials));
    }

    /// <summary>
    /// The event carries no numbers, so the rounds have to be in the battle before it is sent.
    /// </summary>
    private static void RoundUpdate(TimedMapFixture f, int cur, int max)
    {
        f.Battle.SetRounds(cur, max);
        f.F.Game.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventTrialsRoundUpdate());
    }

    [Fact]
    public void Passing_a_round_beyond_the_best_plays_the_got_mark_slides_out_and_back_with_the_next_reward_on_real_time()
    {
        var (f, hud) = Shown(cur: 4, max: 3);
        using var _ = f;
        Assert.Equal((hud.ShownPosition, true, "4"), (hud.RewardBoxPosition, hud.IsCanGetShown, hud.RewardRoundText));
        // A paused game does not hold the sequence back.
        Time.TimeScale = 0f;
        try
        {
            RoundUpdate(f, cur: 5, max: 4);
            Assert.True(hud.IsEffectShown);
            // Each wait starts where the previous one ended, so gotAt and outAt are times since
            // the update, and labelsAt minus outAt is the length of the slide out alone.
            var gotAt = StepUntil(f, () => hud.IsGotShown);
            Assert.InRange(gotAt, 0.04f, 0.1f);
            var outAt = gotAt + StepUntil(f, () => hud.Animation.Step == RuUIPanelFightTrials.AnimStep.PlayAnim);
            Assert.InRange(outAt, 1.28f, 1.36f);
            // The slide has only begun, so the labels must still show the old rounds. They change
            // once the box is out.
            Assert.Equal(("4", "3"), (hud.RoundText, hud.MaxRoundText));
            var labelsAt = outAt + StepUntil(f, () => hud.RoundText == "5");
            Assert.InRange(labelsAt - outAt, 0.58f, 0.66f);
            Assert.Equal(("4", "5", true, false), (hud.MaxRoundText, hud.RewardRoundText, hud.IsCanGetShown, hud.IsEffectShown));
            f.F.StepSeconds(1f);
            Assert.Equal(hud.ShownPosition, hud.RewardBoxPosition);
        }
        finally
        {
            // The time scale is static, so it has to be put back even when an assertion fails, or
            // later tests would run with time stopped.
            Time.TimeScale = 1f;
        }
    }

    [Fact]
    public void The_box_ground_ends_as_far_under_the_last_of_two_rewards_as_under_the_last_of_three()
    {
        // Round 2 has two rewards and round 6 has three, which gives the two sizes of ground to
        // compare.
        var (two, twoHud) = Shown(cur: 2, max: 5);
        using var _ = two;
        var (three, threeHud) = Shown(cur: 6, max: 5);
        using var __ = three;
        Assert.True(twoHud.RewardGround.Height < threeHud.RewardGround.Height);
        Assert.Equal(MarginUnderLastCell(threeHud), MarginUnderLastCell(twoHud));
        // A later round with more rewards grows the ground back.
        twoHud.SetRoundReward(6);
        Assert.Equal(threeHud.RewardGround, twoHud.RewardGround);
    }

    /// <summary>
    /// Distance from the last active cell down to the lower edge of the ground, whose Y is its
    /// centre. With a cell at -40 and a ground of height 120 at 0 the edge is at -60 and the margin
    /// 20. Inactive cells are skipped because they keep a position too, and a panel without an
    /// active cell makes Last throw.
    /// </summary>
    private static float MarginUnderLastCell(RuUIPanelFightTrials hud)
    {
        var last = hud.RewardCellsShown.Last(c => c!.Go!.ActiveSelf)!.Go!.Transform.LocalPosition.Y;
        return last - (hud.RewardGround.Y - hud.RewardGround.Height / 2f);
    }

    [Fact]
    public void A_round_at_or_below_the_best_leaves_the_box_out_though_its_cells_fill()
    {
        var (f, hud) = Shown(cur: 2, max: 5);
        using var _ = f;
        Assert.Equal(hud.HiddenPosition, hud.RewardBoxPosition);
        Assert.Equal([2001, 2006, -1], hud.RewardCellsShown.Select(c => c!.ItemId));
        Assert.Equal([true, true, false], hud.RewardCellsShown.Select(c => c!.Go!.ActiveSelf));
        Assert.Equal(("2", "5"), (hud.RoundText, hud.MaxRoundText));
        // The first update only settles the box; a round without a reward row then leaves it as it was.
        RoundUpdate(f, cur: 99, max: 99);
        Assert.Equal((0, "2"), (hud.ShowRound, hud.RewardRoundText));
        // Two seconds go past the point, about 1.3 seconds after an update, at which a started
        // sequence would begin to move the box.
        f.F.StepSeconds(2f);
        Assert.Equal(hud.HiddenPosition, hud.RewardBoxPosition);
    }

    [Fact]
    public void Without_a_battle_the_rounds_read_zero_and_an_update_repeating_the_shown_round_changes_nothing()
    {
        var f = new TimedMapFixture(RuDungeonType.DevilTest, MapRow);
        using var _ = f;
        // Only the battle is taken away. The data object that held it stays registered, so the
        // panel has to cope with the null itself.
        f.F.Game.DataManager.Get<RuDataBattle>()!.Battle = null;
        var hud = f.Show<RuUIPanelFightTrials>(RuUIPanelType.UIPanelFightTrials);
        Assert.Equal(("0", "0", hud.HiddenPosition), (hud.RoundText, hud.MaxRoundText, hud.RewardBoxPosition));

        var (g, shown) = Shown(cur: 4, max: 3);
        using var __ = g;
        // Round 4 is already shown, so the event must not start the sequence a second time.
        RoundUpdate(g, cur: 4, max: 3);
        Assert.Equal((RuUIPanelFightTrials.AnimStep.None, 4), (shown.Animation.Step, shown.ShowRound));
    }

    [Fact]
    public void The_first_press_closes_the_best_round_box_and_flips_its_arrow()
    {
        var (f, hud) = Shown(cur: 1, max: 0);
        using var _ = f;
        // The best round box starts open, which is why the first press closes it. Its state
        // changes at once, while its position is checked only after the frames of the slide.
        hud.OnClickBtnOpenCloseMaxRound();
        Assert.False(hud.IsMaxRoundOpened);
        f.F.StepSeconds(0.5f);
        var box = Game.Framework.KaTools.FindChild("MaxRound", hud.GetPanelRoot(), false)!;
        Assert.Equal(new System.Numerics.Vector3(190, 0, 0), box.LocalPosition);
    }

    /// <summary>
    /// Returns the frame time waited, exact to one Delta, and 0 if the condition holds at once. The
    /// limit of 1000 frames turns a condition that is not met into a failed assertion instead of an
    /// endless loop.
    /// </summary>
    private static float StepUntil(TimedMapFixture f, Func<bool> done)
    {
        var waited = 0f;
        for (var i = 0; i < 1000 && !done(); i++)
        {
            f.F.Host.Step();
            waited += f.F.Delta;
        }
        Assert.True(done());
        return waited;
    }
}
