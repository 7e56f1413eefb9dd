/*
 * Opens the packaged PvP panel in a PvpWorld, presses its items or feeds it server replies, and
 * reads back the panel's state, the toasts and the requests sent. xUnit builds a new instance of
 * the class for each test case, so tests share no world. The world starts at 21:00 on a Wednesday,
 * inside the opening hours of both timed modes; a test about another hour calls PvpWorld.At before
 * it opens the panel. Matching runs on time passed by hand to Update, so its phases depend on the
 * numbers given there and not on the host's frames.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Pvp;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;
using static Game.Tests.Features.Pvp.PvpWorld;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Pvp;

/// <summary>The PvP panel's modes, matching view and answers on its packaged asset.</summary>
public sealed class PvpPanelTests : IDisposable
{
    private readonly PvpWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Single throws when a mode is missing or listed twice, so the lookup is a check in itself.
    /// </summary>
    private static RuUIPanelPvp.PVPItem Item(RuUIPanelPvp panel, int type) => panel.Items.Single(i => (int)i.PVPType == type);

    /// <summary>
    /// The table lists type 24 first, under the lowest id, and holds a type 21 row with maintype 1.
    /// The expected order therefore proves both the sorting and the filter: 21 is left out and 24,
    /// whose open column is 0, goes last.
    /// </summary>
    [Fact]
    public void Modes_list_every_row_but_main_type_one_open_first_and_a_shut_row_last_ignoring_clicks()
    {
        var panel = _w.Open();
        Assert.Equal([SingleMode, FrozenMode, ShutMode], panel.Items.Select(i => (int)i.PVPType));
        Assert.Equal(["pvpItem1", "pvpItem2", "pvpItem3"], panel.Items.Select(i => i.Go!.Name));
        var shut = Item(panel, ShutMode);
        Assert.False(shut.ItemButton!.IsEnabled);
        // Calls the handler directly, past the disabled button, so the item itself has to refuse
        // to unfold.
        shut.OnItemBtnClick();
        Assert.False(shut.IsUIOpened);
        Assert.True(Item(panel, SingleMode).IsUIOpened);
    }

    [Fact]
    public void An_open_items_info_folds_and_unfolds_through_its_masks_two_states()
    {
        var panel = _w.Open();
        var item = Item(panel, SingleMode);
        var animator = KaUIFind.Node("Mask", item.Go!.Transform)!.GetComponent<Engine.Animation.Animator>()!;
        Assert.True(animator.HasState("UIPvpClickShowInfo") && animator.HasState("UIPvpClickHideInfo"));
        var entered = new List<string>();
        // Listens before the opening has settled, so a state entered late by the opening would
        // show up in the list and fail the test. The first item starts unfolded, hence hide comes
        // before show.
        animator.StateEntered += (state, _) => entered.Add(state);
        _w.F.StepUntil(() => !item.IsInAnim);
        item.OnItemBtnClick();
        _w.F.StepUntil(() => !item.IsInAnim);
        item.OnItemBtnClick();
        // Nothing is stepped after the second click: the open flag and the state entry must be
        // there when the click returns.
        Assert.True(item.IsUIOpened);
        Assert.Equal(["UIPvpClickHideInfo", "UIPvpClickShowInfo"], entered);
    }

    /// <summary>
    /// At 19:00 both timed modes are an hour from their 20:00 start, 3600 seconds each, so the tie
    /// falls to the id and 22 comes before 23. The shut row has the lowest id, 700, and still comes
    /// last.
    /// </summary>
    [Fact]
    public void The_sort_puts_level_opened_modes_then_the_soonest_to_open_then_the_id()
    {
       PvpWorld.At(19, 0);
        var panel = _w.Open();
        Assert.Equal([SingleMode, FrozenMode, ShutMode], panel.Items.Select(i => (int)i.PVPType));
        Assert.All(panel.Items.Take(2), i => Assert.Equal(3600, i.LeftTime));
    }

    /// <summary>
    /// Thirty seconds before the start the text says 1 min, so a begun minute counts as a whole
    /// one. The clock then moves to 20:00 with the panel still open, and one host step must be
    /// enough to change the text and enable the button.
    /// </summary>
    [Fact]
    public void A_countdown_that_runs_out_opens_the_mode_while_the_panel_shows()
    {
       PvpWorld.At(19, 59, 30);
        var panel = _w.Open();
        var frozen = Item(panel, FrozenMode);
        Assert.Equal("Opens in 1 min", frozen.OpenInfoText);
        Assert.False(frozen.MatchButton!.IsEnabled);
       PvpWorld.At(20, 0);
        _w.F.Host.Step(1);
        Assert.Equal("Open now", frozen.OpenInfoText);
        Assert.True(frozen.MatchButton.IsEnabled);
    }

    /// <summary>
    /// Three in the morning is outside the hours of both modes. The activity reply lifts the check
    /// for the single mode; the frozen mode is the counterpart that shows the hours still count
    /// elsewhere.
    /// </summary>
    [Fact]
    public void A_mode_exempt_from_the_time_check_is_open_at_any_hour()
    {
       PvpWorld.At(3, 0);
        var activities = _w.F.Add(new Game.Features.Activities.RuDataActivities());
        activities.OnDataReceive(ReplyOf<Game.Features.Activities.PK_SC_SetActivityTime>(10001, m =>
        {
            m.DungeonType = (short)RuDungeonType.ArenaOnline;
            m.TimeState = 1;
        }));
        var panel = _w.Open();
        Assert.Equal("Open now", Item(panel, SingleMode).OpenInfoText);
        Assert.NotEqual("Open now", Item(panel, FrozenMode).OpenInfoText);
    }

    /// <summary>
    /// Seven tries used against a challengeNum of 5 would leave -2; the item reports 0 and the
    /// click ends in a toast.
    /// </summary>
    [Fact]
    public void Used_up_tries_refuse_matching_with_the_hint()
    {
        var panel = _w.Open(singleUsed: 7);
        var single = Item(panel, SingleMode);
        Assert.Equal(0, single.RemainFightTimes);
        single.OnMatchBtnClicked();
        Assert.Contains(RuUITools.GetLanguage("UIPanelPVP_Tips0"), _w.Toasts);
        Assert.False(panel.Matching!.IsMatching);
    }

    [Fact]
    public void In_a_team_matching_only_asks_to_leave_it()
    {
        // Here 0 counts as a team like any other id: with this line as the one difference from the
        // tests below, the same click no longer starts matching.
        _w.Team.TeamID = 0;
        var panel = _w.Open();
        Item(panel, SingleMode).OnMatchBtnClicked();
        Assert.False(panel.Matching!.IsMatching);
        Assert.Empty(_w.Matched);
    }

    /// <summary>
    /// The mode's readyTime is 3. One update of 1 stays inside it, so cancelling leaves nothing
    /// sent; four updates pass it, the request goes out once, the cancel button disappears and
    /// CancelReadyPhase returns false.
    /// </summary>
    [Fact]
    public void The_ready_phase_can_be_cancelled_unsent_and_after_it_the_request_goes_without_a_cancel()
    {
        var panel = _w.Open();
        var match = panel.Matching!;
        Item(panel, SingleMode).OnMatchBtnClicked();
        match.Update(1);
        Click(match.CancelButton!.GetBtnTrans());
        Assert.False(match.IsMatching);
        Assert.Empty(_w.Matched);

        Item(panel, SingleMode).OnMatchBtnClicked();
        for (var i = 0; i < 4; i++) match.Update(1);
        Assert.True(match.IsReady);
        Assert.Equal([SingleMode], _w.Matched);
        Assert.False(match.CancelButton.Visible);
        Assert.False(panel.CancelReadyPhase());
    }

    /// <summary>
    /// Both modes have a fighterNum of 4 but differ in the last number of their random column: 100
    /// for single, 0 for frozen. After twenty updates the first has climbed to 3, one short of
    /// full, and the second still stands at 1. MatchSucc then fills either to 4.
    /// </summary>
    [Theory]
    [InlineData(SingleMode, 3)]
    [InlineData(FrozenMode, 1)]
    public void The_found_count_grows_with_the_chance_up_to_one_short_of_the_fighters(int type, int found)
    {
        var panel = _w.Open();
        var match = panel.Matching!;
        Item(panel, type).OnMatchBtnClicked();
        for (var i = 0; i < 20; i++) match.Update(1);
        Assert.Equal(found, match.MatchedFighters);
        match.MatchSucc();
        Assert.Equal(4, match.MatchedFighters);
    }

    /// <summary>
    /// Updates of 300 are long enough to bring a new tip each time, as the seven distinct texts
    /// show. The eighth and ninth find none left, so the text shown at index 6 is still there at
    /// index 8.
    /// </summary>
    [Fact]
    public void At_most_seven_tips_show_and_the_last_one_stays()
    {
        var panel = _w.Open();
        var match = panel.Matching!;
        Item(panel, SingleMode).OnMatchBtnClicked();
        var shown = new List<string>();
        for (var i = 0; i < 9; i++)
        {
            match.Update(300);
            shown.Add(match.TipText);
        }
        Assert.Equal(7, shown.Take(7).Distinct().Count());
        Assert.Equal(shown[6], shown[8]);
        Assert.Equal(0, match.TipsLeft);
    }

    /// <summary>
    /// Code 10001 keeps the matching view for both packets, while the other codes here hide it. A
    /// null hint means that the toasts are not looked at for that case.
    /// </summary>
    [Theory]
    [InlineData(true, 10001, true, null)]
    [InlineData(true, 3, false, "UIPvpInBattle")]
    [InlineData(true, 10000, false, null)]
    [InlineData(false, 10000, false, null)]
    [InlineData(false, 10084, false, null)]
    [InlineData(false, 10001, true, null)]
    public void Server_answers_hide_or_keep_the_matching(bool request, short code, bool matching, string? hint)
    {
        var panel = _w.Open();
        Item(panel, SingleMode).OnMatchBtnClicked();
        KaNetPacket reply = request ? ReplyOf<PK_SC_PvpMatch>(code) : ReplyOf<PK_SC_PvpMatching>(code);
        _w.Center.OnDataReceive(reply);
        Assert.Equal(matching, panel.Matching!.IsMatching);
        if (hint is not null) Assert.Contains(RuUITools.GetLanguage(hint), _w.Toasts);
    }

    /// <summary>
    /// Unlike 10084, which hides the view at once, 10083 leaves matching on until the player
    /// presses the message's centre button.
    /// </summary>
    [Fact]
    public void A_match_timed_out_on_the_server_asks_first_and_its_button_hides_the_view()
    {
        var panel = _w.Open();
        Item(panel, SingleMode).OnMatchBtnClicked();
        _w.Center.OnDataReceive(ReplyOf<PK_SC_PvpMatching>(10083));
        Assert.True(panel.Matching!.IsMatching);
        _w.F.Click("ButtonCenter");
        Assert.False(panel.Matching.IsMatching);
    }

    /// <summary>
    /// Two wins in three fights are 66.67 percent and read 66%, cut and not rounded. The fights
    /// count when the last season fought is the current one, 1, and has not ended; otherwise the
    /// rate is 0% while the rank of 5 stays.
    /// </summary>
    [Theory]
    [InlineData(1, false, "5", "66%")]
    [InlineData(0, false, "5", "0%")]
    [InlineData(1, true, "5", "0%")]
    public void The_standing_shows_the_season_fought_or_after_its_end_the_new_one_without_fights(int lastSeason, bool ended, string rank, string winRate)
    {
        var info = new RuDataBattleCenter.PvpInfo { Rank = 5, AllPkNum = 3, WinPkNum = 2, LastFightingSeason = lastSeason, IsInSeasonEnd = ended, CurrentSeason = 1 };
        var standing = _w.Open(info: info).Standing!;
        Assert.Equal((rank, winRate), (standing.ShownRank, standing.WinRateText));
    }

    /// <summary>
    /// Rank 0 reads like a rank past the limit, and 3000 itself still shows its own number.
    /// </summary>
    [Theory]
    [InlineData(0, "3000+")]
    [InlineData(3001, "3000+")]
    [InlineData(3000, "3000")]
    [InlineData(1, "1")]
    public void The_standing_reads_ranks_beyond_three_thousand_as_such(int rank, string shown) =>
        Assert.Equal(shown, RuUIPanelPvp.PVPRankInfoUI.RankOf(rank));
}
