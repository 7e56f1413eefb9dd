/*
 * Runs the snatch panel inside a fixture whose frames and seconds are stepped by hand, over small
 * tables written for these tests. The constructor adds the player and the bag before a panel
 * opens, and collects outgoing packets without answering them. A test opens the panel, presses
 * start and then plays the server itself by raising the bag's success event through Won, so it
 * decides when a result arrives and which cell it names. Two tests need no panel: one steps
 * RuSnatchSpin directly and the other reads rewards through RewardsOf.
 */
using Game.Framework.Ui;
using Game.Framework;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Tests.Features.Dungeon;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Activities;

/// <summary>The snatch roulette over a four-cell ring: the run's turns, the skip, one spin at a time, the deferred close and the price.</summary>
public sealed class SnatchPanelTests : IDisposable
{
    /// <summary>
    /// Serves both as the row id in LimitedActivities and as the bag's CurSnatchID, so the two must
    /// stay equal for the panel to find its row.
    /// </summary>
    private const int Wheel = 2;

    /// <summary>
    /// The wheel includes treasure rows 1 and 2, split by level at 40/41. The hero of level 30 gets
    /// row 1, whose monk rewards fill cells 0 to 3 with items 2001, 2003, 2004 and 2005. The tests
    /// rely on that order: 2004 means cell 2 and 2005 means cell 3.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgLimitedActivities.Id, RuCfgTreasureActivities.Id, RuCfgItem.Id],
        files:
        [
            ("Config/LimitedActivities.txt", Resources.TempContent.Table("id activitiesType includeActivities", $"{Wheel} 2 1;2")),
            ("Config/TreasureActivities.txt", Resources.TempContent.Table("id level monkReward soldierReward mageReward consume needTicketNum",
                "1 1_40 2001_100_0_0;2003_1_0_0;2004_1_0_0;2005_2_0_0 2001_1_0_0 2001_1_0_0 50 1",
                "2 41_80 2001_1_0_0 2001_1_0_0 2001_1_0_0 50 1")),
        ]);
    private readonly RuDataPlayer _player;
    private readonly RuDataBag _bag;
    private readonly List<KaNetPacket> _sent = new();

    public SnatchPanelTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk, Diamond = 100 });
        _bag = _f.Add(new RuDataBag { CurSnatchID = Wheel, CurSnatchState = true });
        // Returning null leaves each request unanswered, so a spin stays pending until the test
        // calls Won or the wait runs out.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelSnatch Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelSnatch, null);
        // Showing takes some frames, so the panel is fetched only once the manager reports it
        // shown, with two more frames for it to settle.
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelSnatch));
        _f.Host.Step(2);
        return (RuUIPanelSnatch)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelSnatch)!;
    }

    /// <summary>
    /// Stands in for the server's result: the item id travels in BagIndex, together with a BagType
    /// of -1.
    /// </summary>
    private void Won(int itemId, int num) =>
        _bag.SendDataEvent(new RuDataBag.EventBuyWheelSuccess { GetItem = { BagType = -1, BagIndex = itemId, ItemNum = num } });

    private void Press(RuUIPanelSnatch panel)
    {
        PanelClicks.Click(panel, "BtnStart");
        _f.Host.Step();
    }

    private bool IsShown => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelSnatch);

    /// <summary>
    /// Starts a run towards cell 2 and notes where it leaves its fast phase and where it ends. Both
    /// happen on the target cell, at loop counts 3 and 4. The limit of 2000 frames makes a run that
    /// never stops fail on the asserts instead of hanging.
    /// </summary>
    [Fact]
    public void The_run_slows_after_three_turns_on_the_won_cell_and_stops_after_more_than_three()
    {
        var spin = new RuSnatchSpin();
        spin.Start(2);
        (int Loop, int Cell)? slowed = null, stopped = null;
        for (int frame = 0; frame < 2000 && spin.StartSnatch; frame++)
        {
            bool wasFast = spin.SpeedAdd;
            // A null step means no cell was lit this frame, and the pattern then skips the checks.
            // SpeedAdd is read before the step because the step itself may clear it.
            if (spin.Step(4) is not var (_, lit)) continue;
            Assert.True(spin.DelayFrame >= 0);
            if (wasFast && !spin.SpeedAdd) slowed = (spin.LoopNum, lit);
            if (!spin.StartSnatch) stopped = (spin.LoopNum, lit);
        }
        Assert.Equal((3, 2), slowed);
        Assert.Equal((4, 2), stopped);
        Assert.NotNull(spin.DelayTimer);
    }

    [Fact]
    public void The_prize_shows_half_a_second_after_the_stop_on_its_cell()
    {
        var panel = Open();
        Press(panel);
        Won(2004, 1);
        _f.StepUntil(() => !panel.Spin.StartSnatch, 30);
        Assert.True(panel.Ring[2].IsLit);
        Assert.False(panel.IsRewardShown);
        // The two waits bracket the half second: at 0.4 s after the stop the prize is still
        // hidden, at 0.6 s it is shown.
        _f.StepSeconds(0.4f);
        Assert.False(panel.IsRewardShown);
        _f.StepSeconds(0.2f);
        Assert.True(panel.IsRewardShown);
        Assert.True(panel.Spin.FinishSnatch);
    }

    /// <summary>
    /// The result is already known when the second press comes, so that press jumps to cell 3, the
    /// place of item 2005, and sends no further request.
    /// </summary>
    [Fact]
    public void A_second_press_during_the_run_skips_to_the_prize()
    {
        var panel = Open();
        Press(panel);
        Won(2005, 2);
        _f.Host.Step(10);
        Press(panel);
        Assert.True(panel.IsRewardShown);
        Assert.True(panel.Ring[3].IsLit);
        Assert.Equal(3, panel.Spin.CurListIndex);
        Assert.Single(_sent.OfType<PK_CS_BuyWheel>());
    }

    /// <summary>
    /// With no result, a second press is swallowed until ResultWaitSeconds has passed; the extra
    /// 0.2 s puts the third press clearly beyond it. The request carries wheel 2 and treasure row
    /// 1, the row for level 30.
    /// </summary>
    [Fact]
    public void One_spin_goes_out_until_its_result_or_ten_seconds_without_one()
    {
        var panel = Open();
        Press(panel);
        Press(panel);
        Assert.Single(_sent.OfType<PK_CS_BuyWheel>());
        _f.StepSeconds(RuUIPanelSnatch.ResultWaitSeconds + 0.2f);
        Press(panel);
        Assert.Equal(2, _sent.OfType<PK_CS_BuyWheel>().Count());
        var spin = _sent.OfType<PK_CS_BuyWheel>().First();
        Assert.Equal((0, Wheel, 1), (spin.WheelType, spin.OpenId, spin.TreasureActivityID));
    }

    /// <summary>
    /// Item 2006 is in none of the four monk cells, so there is nowhere to stop: the spin counts as
    /// finished and the player gets a toast.
    /// </summary>
    [Fact]
    public void A_prize_on_no_cell_is_refused_and_the_wheel_stays_idle()
    {
        var panel = Open();
        Press(panel);
        Won(2006, 1);
        _f.Host.Step();
        Assert.True(panel.Spin.FinishSnatch);
        Assert.Contains(RuUITools.GetLanguage("GoodsError"), _f.Tips.Toasts.Select(t => t.Tips));
    }

    /// <summary>
    /// Neither the bag's close notice nor the close button may hide the panel while the wheel
    /// turns. The press then skips to the prize, which still holds the panel open until either
    /// button acknowledges it.
    /// </summary>
    [Theory]
    [InlineData("BtnSure")]
    [InlineData("BtnMask")]
    public void A_close_notice_during_a_spin_waits_for_the_prize_to_be_acknowledged(string button)
    {
        var panel = Open();
        Press(panel);
        Won(2004, 1);
        _f.Host.Step(3);
        _bag.SendDataEvent(new RuDataBag.EventCloseSnatchPanel());
        PanelClicks.Click(panel, "BtnClose");
        _f.Host.Step(2);
        Assert.True(IsShown);
        Press(panel);
        Assert.True(IsShown);
        PanelClicks.Click(panel, button);
        _f.Host.Step(2);
        Assert.False(IsShown);
    }

    [Fact]
    public void A_close_notice_while_idle_closes_at_once()
    {
        Open();
        _bag.SendDataEvent(new RuDataBag.EventCloseSnatchPanel());
        _f.Host.Step(2);
        Assert.False(IsShown);
    }

    [Fact]
    public void A_hero_in_no_band_gets_an_empty_ring_and_no_start()
    {
        // The bands end at 80, so level 90 matches neither row; it is set before Open so that the
        // panel starts without one.
        _player.Level = 90;
        var panel = Open();
        Assert.Empty(panel.Ring);
        Assert.False(panel.IsStartEnabled);
        Assert.Equal("", panel.PriceText);
    }

    /// <summary>
    /// The table has columns for monk, soldier and mage, and the counts follow row 1: four entries
    /// for the monk, one for the soldier and an empty list for the shooter.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Monk, 4)]
    [InlineData(RuCharJob.Soldier, 1)]
    [InlineData(RuCharJob.Shooter, 0)]
    public void Each_profession_reads_its_own_rewards_and_a_shooter_none(RuCharJob prof, int count)
    {
        var tab = KaGameServices.Table<RuCfgTreasureActivities>()!.TryGetTab(1)!;
        Assert.Equal(count, RuUIPanelSnatch.RewardsOf(tab, prof).Count);
    }

    [Fact]
    public void Short_of_tickets_and_diamonds_the_start_asks_to_charge_and_sends_nothing()
    {
        // A spin costs 50 diamonds when no ticket is held, so 49 is one short.
        _player.Diamond = 49;
        var panel = Open();
        Assert.Equal("50", panel.PriceText);
        Press(panel);
        Assert.True(_f.Tips.IsAskShown);
        Assert.Empty(_sent.OfType<PK_CS_BuyWheel>());
    }

    [Fact]
    public void Space_presses_start_and_Escape_closes_only_when_idle()
    {
        var panel = Open();
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(Engine.World.Current).Source;
        // The key is held for one frame and then released, which must count as a single press.
        input.Press(Engine.Input.KeyCode.Space);
        _f.Host.Step();
        input.Release(Engine.Input.KeyCode.Space);
        _f.Host.Step(2);
        Assert.Single(_sent.OfType<PK_CS_BuyWheel>());
        Won(2004, 1);
        _f.Host.Step();
        PanelClicks.PressEscape(_f.Host);
        Assert.True(IsShown);
        // This press skips to the prize and so ends the run; the same Escape that was ignored
        // above now closes the panel.
        Press(panel);
        PanelClicks.PressEscape(_f.Host);
        Assert.False(IsShown);
    }
}
