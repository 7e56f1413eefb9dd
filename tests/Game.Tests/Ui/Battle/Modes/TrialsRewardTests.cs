/*
 * Feeds the trials reward panel with settlement messages and checks the rounds and item totals it
 * lists. Settlement encodes a message and has it decoded, and Shown passes it to the panel as its
 * command and steps until the panel is initialised. The rounds listed are those above the old
 * best, up to the new one. GetRewards is also called directly, to tell its null result for no new
 * best from its empty list for missing rows.
 */
using Game.Config;
using Game.Framework.Ui;
using Game.Scene.Battle.Messages;
using Game.Features.Dungeon.Battle.Modes;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class TrialsRewardTests
{
    /// <summary>
    /// The decoder reads by position, so these writes have to keep the order and width of the
    /// message's fields.
    /// </summary>
    private static PK_SC_TrialsMapSettlement Settlement(int oldMax, int round, int max) => ResultSuccTests.Decoded<PK_SC_TrialsMapSettlement>(w =>
    {
        w.Sbyte(1);
        w.Int(oldMax);
        w.Int(round);
        w.Int(max);
    });

    private static RuUIPanelTrialsReward Shown(TimedMapFixture f, object cmd)
    {
        f.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelTrialsReward, cmd);
        // GetPanel may still return null at first, and comparing with true makes that count as not
        // ready.
        f.F.StepUntil(() => f.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTrialsReward)?.IsInitialized == true);
        return (RuUIPanelTrialsReward)f.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTrialsReward)!;
    }

    [Fact]
    public void A_new_best_lists_each_new_round_in_order_and_sums_what_they_share_by_item()
    {
        using var f = new TimedMapFixture(RuDungeonType.DevilTest, 320001);
        // The best goes from 3 to 5, so rounds 4 and 5 are new. Item 2001 appears once in the
        // totals, with the amounts of its rounds added up to 4500.
        var panel = Shown(f, Settlement(oldMax: 3, round: 5, max: 5));
        Assert.Equal(["004", "005"], panel.Rounds.Select(r => r.Root.GameObject.Name));
        Assert.Equal(["Round 04", "Round 05"], panel.Rounds.Select(r => r.RoundText));
        Assert.Equal([(2001, 4500, 1, 1), (2006, 2, 1, 1)], panel.Totals.Select(c => (c.ItemId, c.ItemNum, c.ItemLevel, c.ItemAttrLevel)));
        Assert.Equal(["000", "001"], panel.Totals.Select(c => c.Go!.Name));
        Assert.Equal(("Round 5", "Round 5", true), (panel.CurText, panel.MaxText, panel.IsHaveRewardShown));
    }

    [Theory]
    [InlineData(9, "Round 09")]
    [InlineData(10, "Round 10")]
    public void Rounds_below_ten_take_the_label_with_a_leading_zero(int round, string shown)
    {
        using var f = new TimedMapFixture(RuDungeonType.DevilTest, 320001);
        // An old best one below the new one leaves exactly one new round to list.
        var panel = Shown(f, Settlement(oldMax: round - 1, round: round, max: round));
        Assert.Equal(shown, Assert.Single(panel.Rounds).RoundText);
        // A row of three items fills every cell of its round.
        Assert.All(panel.Rounds[0].Items, c => Assert.True(c.ItemId > 0));
    }

    [Fact]
    public void No_new_best_hides_the_rewards_but_still_names_the_rounds_and_another_command_closes_the_panel()
    {
        using var f = new TimedMapFixture(RuDungeonType.DevilTest, 320001);
        // The round reached is 3 and the best stays at 5, so nothing is new: the rewards are
        // hidden but both labels are filled.
        var panel = Shown(f, Settlement(oldMax: 5, round: 3, max: 5));
        Assert.Equal(("Round 3", "Round 5", false), (panel.CurText, panel.MaxText, panel.IsHaveRewardShown));
        Assert.Null(RuUIPanelTrialsReward.GetRewards(5, 5));
        f.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelTrialsReward);
        // The hide gets two frames to take effect before the same panel is shown again.
        f.F.Host.Step(2);

        // A string is not a settlement, so the panel must close by itself. The Shown helper is not
        // used, as it waits for a panel that is ready.
        f.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelTrialsReward, "not a settlement");
        f.F.Host.Step(10);
        Assert.False(f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTrialsReward));
    }

    [Fact]
    public void New_rounds_without_rows_log_once_and_give_an_empty_list()
    {
        using var f = new TimedMapFixture(RuDungeonType.DevilTest, 320001);
        // Rounds 41 and 42 both lack a row, yet there must be one log entry for the whole range.
        // The fixture is needed although the call is static, since its log is where the error is
        // looked for.
        Assert.Empty(RuUIPanelTrialsReward.GetRewards(40, 42)!);
        Assert.Single(f.F.Log.Errors, "should not get here omr40 mr42");
    }
}
