/*
 * Tests how participation counts become bars, box states and claims, and how points become a
 * season summary and a reward tier. ProgressOf and ParseEachDayTip are static and are called with
 * plain values; the other tests open the panel in a PvpWorld. Joined delivers counts and box
 * states to the battle centre the way replies would, and EndedSeason and Rewards open the panel on
 * a finished or a running season. Requests are not answered here, so a claim is judged by the
 * packet sent and by the view closing.
 */
using Game.Features.Dungeon;
using Game.Features.Pvp;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;
using BoxState = Game.Features.Dungeon.RuDataBattleCenter.PvpJoinRewardInfo.BoxState;

namespace Game.Tests.Features.Pvp;

/// <summary>The participation targets and the season summary of the PvP panel.</summary>
public sealed class PvpTargetsTests : IDisposable
{
    private const string Targets =
        "id\tType\ttarget\titemShow1\titemShow2\titemShow3\titemShow4\r\n" +
        "1\t0\t10_30_50_80_100\t4003_100_0_0\t4003_100_0_0\t4003_100_0_0\t4003_100_0_0\r\n" +
        "2\t1\t10_30_50_80_100\t4003_100_0_0|4003_200_0_0\t4003_200_0_0\t4003_200_0_0\t4003_200_0_0\r\n" +
        "3\t2\t5_25_60\t4003_300_0_0\t4003_300_0_0\t4003_300_0_0\t4003_300_0_0\r\n";

    private readonly PvpWorld _w = new([("Config/TargetGiftBag.txt", Targets)]);

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The first mark is at 0.18, so 5 of the first 10 gives half of it, 0.09. Forty is midway
    /// between the targets 30 and 50, and 0.48 lies between their marks. Reaching the last target
    /// fills the bar, and a count beyond it, such as 120, does not overfill it.
    /// </summary>
    [Theory]
    [InlineData(40, 0.48f)]
    [InlineData(120, 1f)]
    [InlineData(5, 0.09f)]
    [InlineData(100, 1f)]
    [InlineData(0, 0f)]
    public void The_bar_runs_between_fixed_box_marks(int count, float fill) =>
        Assert.Equal(fill, RuUIPanelPvp.ProgressOf([10, 30, 50, 80, 100], count), 3);

    /// <summary>
    /// Eight is past the fifth target, 5, but short of the sixth, 10. In that stretch the result is
    /// 0, neither a full bar nor a value in between.
    /// </summary>
    [Fact]
    public void A_count_between_a_sixth_and_later_target_shows_nothing() =>
        Assert.Equal(0f, RuUIPanelPvp.ProgressOf([1, 2, 3, 4, 5, 10, 20], 8));

    /// <summary>Counts arrive in another order than the rows: wins at 3, kills at 40 with their first box taken.</summary>
    private RuUIPanelPvp Joined(int kills = 40, sbyte firstKillBoxTaken = 1)
    {
        var panel = _w.Open();
        var join = _w.Center.JoinRewardInfo;
        // The packet holds the count as an sbyte, so kills above 127 would not arrive as given.
        join.SetJoinInfo([new PK_SC_PvpJionInfo.pvpJionInfo(2, 3), new PK_SC_PvpJionInfo.pvpJionInfo(1, (sbyte)kills), new PK_SC_PvpJionInfo.pvpJionInfo(0, 0)]);
        join.SetBoxState([new PK_SC_PvpJionGetRewardInfo.pvpGetRewardInfo(1, [new PK_SC_PvpJionGetRewardInfo.indexInfo(0, firstKillBoxTaken)])]);
        join.IsAllMsgOk();
        return panel;
    }

    /// <summary>
    /// Counts are matched to rows by their type and not by position. Three wins of the 5 needed
    /// give 0.18 * 3 / 5 = 0.108. Values are rounded first because the sequence is compared
    /// exactly.
    /// </summary>
    [Fact]
    public void Each_bar_takes_the_count_of_its_own_kind_whatever_the_order()
    {
        var panel = Joined();
        Assert.Equal([0f, 0.48f, 0.108f], panel.Groups.Select(g => MathF.Round(g.Slider!.Value, 3)));
        Assert.Equal("Kills: 40", panel.Groups[1].LblProgress!.Text);
    }

    /// <summary>
    /// With 40 kills the box at 10 is taken, the box at 30 can be claimed and those at 50, 80 and
    /// 100 are out of reach. The one claimable box is what makes the page open without a click.
    /// </summary>
    [Fact]
    public void Boxes_show_their_state_with_particles_only_when_claimable_and_the_page_opens_itself()
    {
        var panel = Joined();
        var boxes = panel.Groups[1].BoxArray;
        Assert.Equal([BoxState.HaveGet, BoxState.CanGet, BoxState.NotReach, BoxState.NotReach, BoxState.NotReach], boxes.Select(b => b.State));
        Assert.Equal([false, true, false, false, false], boxes.Select(b => b.ParticlePoint!.ActiveSelf));
        Assert.Equal([true, false, false, false, false], boxes.Select(b => b.BoxOpen!.ActiveSelf));
        Assert.Equal([false, false, true, true, true], boxes.Select(b => b.LblNeedNum!.Visible));
        Assert.Equal(["Claimed", "Claim"], boxes.Take(2).Select(b => b.LblState!.Text));
        Assert.True(panel.IsTargetPageShown);
    }

    /// <summary>
    /// Ten kills reach the first box alone, and that one is already taken; three wins are below
    /// their first target of 5. Nothing is left to claim, so the page stays closed.
    /// </summary>
    [Fact]
    public void Nothing_to_claim_keeps_the_page_shut()
    {
        var panel = Joined(kills: 10);
        Assert.False(panel.IsTargetPageShown);
    }

    /// <summary>
    /// The three cases cover the three box states: claimable shows a working button, not reached
    /// shows a disabled one, and taken shows none. The view itself opens in all of them.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(0, false, false)]
    public void The_box_view_lets_a_claim_go_only_from_a_claimable_box(int box, bool enabled, bool visible)
    {
        var panel = Joined();
        Click(panel.Groups[1].BoxArray[box].BtnView!.GetBtnTrans());
        var view = panel.BoxRewards!;
        Assert.True(view.IsShown);
        Assert.Equal(visible, view.ClaimButton!.Visible);
        Assert.Equal(enabled, view.ClaimButton.IsEnabled);
    }

    /// <summary>
    /// The packet carries the row's type and the zero-based index of the box, so the second kill
    /// box is sent as 1 and 1. The view closes on the press, without waiting for a reply.
    /// </summary>
    [Fact]
    public void A_claim_sends_the_rows_type_and_the_box_index()
    {
        var panel = Joined();
        Click(panel.Groups[1].BoxArray[1].BtnView!.GetBtnTrans());
        Assert.Equal([(4003, 200)], panel.BoxRewards!.Cells.Select(c => (c.ItemId, c.ItemNum)));
        Click(panel.BoxRewards.ClaimButton!.GetBtnTrans());
        var claim = Assert.Single(_w.Sent.OfType<PK_CS_PvpJionGetReward>());
        Assert.Equal((1, 1), ((int)claim.GetRewardType, (int)claim.GetRewardIndex));
        Assert.False(panel.BoxRewards.IsShown);
    }

    /// <summary>
    /// A season 1 that the player did not fight in, seen from season 2. The fight numbers, 4 wins
    /// of 8 and 9 kills, are there to show whether the summary wrongly uses them.
    /// </summary>
    private static RuDataBattleCenter.PvpInfo EndedSeason(int points) => new()
    {
        Integration = points, LastFightingSeason = 0, CurrentSeason = 2, WinPkNum = 4, AllPkNum = 8, KillNum = 9,
    };

    /// <summary>
    /// Opening the rewards acknowledges the season's end by clearing IsSeasonEnd on the very info
    /// object that was passed in. Opening the panel again with that same object must therefore not
    /// bring the summary back. The wins read 0 because season 0 is not the one summed up.
    /// </summary>
    [Fact]
    public void After_a_season_end_the_summary_shows_five_times_the_points_and_its_rewards_acknowledge_it_once()
    {
        var info = EndedSeason(300);
        var panel = _w.Open(info: info);
        var summary = panel.Summary!;
        Assert.True(summary.IsShown);
        Assert.Equal("1500", summary.PointsText);
        Assert.Equal("0", Text(panel, "SeasonWinNum"));

        summary.OpenRewards();
        Assert.False(info.IsSeasonEnd);
        // 1500 falls in the 1000-1999 row, whose level-30 reward is 2000 silver.
        Assert.Equal((4003, 2000), (summary.Rewards!.Cells[0].ItemId, summary.Rewards!.Cells[0].ItemNum));
        _w.F.Game.UIManager.Hide((int)Game.Framework.Ui.RuUIPanelType.UIPanelPvp);
        _w.Open(info: info);
        Assert.False(summary.IsShown);
    }

    /// <summary>
    /// The season summed up is 1. The numbers appear when that is the last season fought and the
    /// end flag is not set: 4 of 8 is 50%. Another season, or the flag, turns all three to zero;
    /// the kills keep their italic tags either way.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0", "0%", "[i]0[-]")]
    [InlineData(1, false, "4", "50%", "[i]9[-]")]
    [InlineData(1, true, "0", "0%", "[i]0[-]")]
    public void The_summary_counts_the_fights_only_of_a_season_the_player_fought(int lastFought, bool endFlag, string wins, string rate, string kills)
    {
        var info = EndedSeason(300);
        info.LastFightingSeason = lastFought;
        info.IsInSeasonEnd = endFlag;
        var panel = _w.Open(info: info);
        Assert.Equal((wins, rate, kills), (Text(panel, "SeasonWinNum"), Text(panel, "SeasonWinPer"), Text(panel, "SeasonKillNum")));
    }

    /// <summary>
    /// A range with equal ends becomes one rank with an empty separator and upper end, 0_0 reads as
    /// the unranked 3000+, and a text without an underscore is returned as the lower end.
    /// </summary>
    [Theory]
    [InlineData("1_1", "1", "", "")]
    [InlineData("2_10", "2", "-", "10")]
    [InlineData("0_0", "3000+", "", "")]
    [InlineData("5", "5", "", "")]
    public void Daily_rank_ranges_read_as_one_rank_or_a_span(string range, string low, string separator, string high) =>
        Assert.Equal((low, separator, high), RuUIPanelPvp.RewardListUI.ParseEachDayTip(range));

    /// <summary>
    /// Uses one number for the current and the last fought season, so the rewards are those of a
    /// running season. Points go in as they are here, without the summary's factor of five.
    /// </summary>
    private RuUIPanelPvp.RewardListUI Rewards(int points, int season)
    {
        var panel = _w.Open(info: new RuDataBattleCenter.PvpInfo { Integration = points, CurrentSeason = season, LastFightingSeason = season });
        Click(panel, "AwardBtn");
        return panel.Rewards!;
    }

    /// <summary>
    /// A tier that is found keeps its own row visible, so the grid below stays at its normal place,
    /// zero.
    /// </summary>
    [Fact]
    public void The_season_page_marks_the_tier_holding_the_points()
    {
        var rewards = Rewards(1500, 1);
        Assert.True(rewards.Current!.Go!.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.Zero, rewards.GridPosition);
        Assert.Equal(3, rewards.Season.Count);
        Assert.Equal((4003, 2000), (rewards.Current!.UIItems[0].ItemId, rewards.Current!.UIItems[0].ItemNum));
    }

    /// <summary>
    /// Minus five lies below the first range, which starts at 0. The row for the current tier is
    /// hidden and the grid moves up by 180.
    /// </summary>
    [Fact]
    public void Points_outside_every_range_hide_the_tier_and_lift_the_grid()
    {
        var rewards = Rewards(-5, 1);
        Assert.False(rewards.Current!.Go!.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector3(0, 180, 0), rewards.GridPosition);
    }

    /// <summary>
    /// The season number is taken from the table, four past RepeatSeason, so the test holds when
    /// seasons are added to the data. Such a season must find both its rows and the hero's tier.
    /// </summary>
    [Fact]
    public void A_season_past_the_last_in_the_table_uses_the_last_ones_rows()
    {
        var table = _w.F.Game.CfgManager.GetConfig<Game.Config.RuCfgPvpReward>(Game.Config.RuCfgPvpReward.Id)!;
        var rewards = Rewards(1500, table.RepeatSeason + 4);
        Assert.Equal(table.SeasonRewards(table.RepeatSeason).Count, rewards.Season.Count);
        Assert.True(rewards.Current!.Go!.ActiveSelf);
    }
}
