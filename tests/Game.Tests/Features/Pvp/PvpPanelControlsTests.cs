/*
 * Drives the PvP panel by clicks, direct handler calls, server replies and stepped frames, then
 * reads the result from its nodes, its mode items and its matching view. The constructor builds a
 * new world for each test with 21:30 as the starting hour, when both timed modes are open; tests
 * about other hours choose theirs before opening the panel. The matching view is run in two ways:
 * through the host's frames, or by calling its Update with chosen seconds when exact steps matter.
 */
using Engine.Ui;
using Game.Config;
using Game.Core.Town;
using Game.Features.Dungeon;
using Game.Features.Pvp;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;
using static Game.Tests.Features.Pvp.PvpWorld;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Pvp;

/// <summary>
/// The PvP panel's buttons, its views' depths, the matching view as the panel's frames run it, the modes' opening
/// edges and Escape. The hours are rewritten: the single mode opens from 21:00 to 22:00 and the frozen one from
/// 20:00 to 22:00, so at 19:00 the frozen one opens first.
/// </summary>
public sealed class PvpPanelControlsTests : IDisposable
{
    private const string Hours =
        "id\tname\ttype\tprepareType\ttime\topenDay\r\n" +
        "1\tSingle\t22\t0\t21:00:00_22:00:00\t1_3\r\n" +
        "2\tFrozen evening\t23\t0\t20:00:00_22:00:00\t1_3\r\n";

    /// <summary>The panels the PvP panel opens elsewhere are written down and not loaded; the rest show as usual.</summary>
    private sealed class ShowRecorder : KaUIManager
    {
        /// <summary>
        /// A panel type listed here is recorded with its command and never reaches the base
        /// manager, so IsShow cannot be used to check for it.
        /// </summary>
        private static readonly int[] Elsewhere = [(int)RuUIPanelType.UIPanelShop, (int)RuUIPanelType.UIPanelRank, (int)RuUIPanelType.UIPanelDescription];

        public List<(int Panel, object? Cmd)> Elsewheres { get; } = new();

        public override void Show(int panelType, object? cmd)
        {
            if (Array.IndexOf(Elsewhere, panelType) >= 0) Elsewheres.Add((panelType, cmd));
            else base.Show(panelType, cmd);
        }
    }

    /// <summary>
    /// Created before the constructor body runs, so the factory handed to the world returns this
    /// same recorder and the tests can read it.
    /// </summary>
    private readonly ShowRecorder _ui = new();
    private readonly PvpWorld _w;

    public PvpPanelControlsTests()
    {
        _w = new PvpWorld([("Config/ActivityTime.txt", Hours)], () => _ui);
        At(21, 30);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Single throws when a type has no row or more than one, so this lookup relies on each mode
    /// type appearing once in the list.
    /// </summary>
    private static RuUIPanelPvp.PVPItem Item(RuUIPanelPvp panel, int type) => panel.Items.Single(i => (int)i.PVPType == type);

    private static string Label(RuUIPanelPvp panel, string name) => Text(panel, name, "Match");

    /// <summary>
    /// The key is held for one stepped frame, so the panel can see the press, then released; two
    /// more frames let the closing take effect before a test looks.
    /// </summary>
    private void Escape()
    {
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(Engine.World.Current).Source;
        input.Press(Engine.Input.KeyCode.Escape);
        _w.F.Host.Step();
        input.Release(Engine.Input.KeyCode.Escape);
        _w.F.Host.Step(2);
    }

    [Fact]
    public void The_side_buttons_open_the_pvp_board_the_shop_and_the_description()
    {
        var pages = _w.F.Add(new RuDataPanel());
        // Modules 22 and 31 are opened before the panel is, so that the buttons under test are not
        // held back by a closed module.
        foreach (int module in new[] { 22, 31 }) _w.Player.SetGameModuleState((RuGameModule)module, Game.Core.Player.RuDataPlayer.GameModuleOpenState.Open);
        var panel = _w.Open();
        Click(panel, "RankBtn");
        Click(panel, "StoreBtn");
        Click(panel, "BtnDesc");
        // Only the first two records are compared; the description button is checked by the page
        // data it leaves in RuDataPanel.
        Assert.Equal([((int)RuUIPanelType.UIPanelRank, (object?)RuRankType.Pvp), ((int)RuUIPanelType.UIPanelShop, RuShopShowType.Arena)], _ui.Elsewheres.Take(2));
        Assert.Equal(("UISingleMJ_DescriptionTitle", "UIMain_PVPInfo"), (pages.DescriptionData!.TitleKey, pages.DescriptionData.ContentsKey));
    }

    [Fact]
    public void The_panel_wears_the_top_bar_and_the_three_a_side_preset_switcher() =>
        PanelFrames.Assert(_w.Open(), Game.Core.Bag.RuPresetFunction.Pvp3v3, new(276, 265, 0), 6, listUp: false);

    /// <summary>
    /// Depths are measured from the panel's own, so the test holds wherever the manager stacks the
    /// panel. The matching view is the highest of these at 8, over the reward list at 7.
    /// </summary>
    [Theory]
    [InlineData("Match", 8)]
    [InlineData("RewardSumm", 6)]
    [InlineData("DetailReward", 6)]
    [InlineData("RewardList", 7)]
    [InlineData("TypeList", 2)]
    public void Each_view_draws_at_its_own_depth_over_the_panel(string view, int above)
    {
        var panel = _w.Open();
        Assert.Equal(panel.PanelDepth + above, Node(panel, view).GameObject.GetComponent<UiPanel>()!.Depth);
    }

    [Fact]
    public void A_standing_that_needs_syncing_is_asked_for_and_shown_on_its_answer_and_the_targets_are_asked_each_time()
    {
        var info = new RuDataBattleCenter.PvpInfo { Rank = 5, AllPkNum = 4, WinPkNum = 1 };
        _w.Center.OnOperate(new RuDataBattleCenter.OpChangePvpInfo { PvpItemInfo = info });
        // The flag goes up after the standing was handed over and before the panel is shown, so
        // the panel opens on data marked as stale.
        info.IsNeedSync = true;
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelPvp, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPvp));
        var panel = (RuUIPanelPvp)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelPvp)!;
        Assert.Contains(_w.Sent, m => m is PK_CS_PvpInfo);
        Assert.Contains(_w.Sent, m => m is PK_CS_PvpJionInfo);
        Assert.Contains(_w.Sent, m => m is PK_CS_PvpJionGetRewardInfo);
        // One win in four fights makes 25%, which must not show while the standing waits for its
        // answer.
        Assert.NotEqual("25%", panel.Standing!.WinRateText);
        info.IsNeedSync = false;
        // The flag is lowered before the event goes out, because the panel reads the standing when
        // the event arrives and would otherwise still find it stale.
        _w.Center.SendDataEvent(new RuDataBattleCenter.EventSyncPvpInfo());
        Assert.Equal("25%", panel.Standing.WinRateText);
    }

    [Fact]
    public void Without_a_season_end_no_summary_is_offered()
    {
        // The last season fought is still the current one, so no season has ended for this player.
        var panel = _w.Open(info: new RuDataBattleCenter.PvpInfo { Rank = 5, CurrentSeason = 2, LastFightingSeason = 2 });
        Assert.False(Active(panel, "RewardSumm"));
    }

    [Fact]
    public void The_modes_stand_in_their_sorted_order_the_soonest_to_open_first()
    {
        At(19, 0);
        var panel = _w.Open();
        // From 19:00 the frozen mode is one hour away and the single mode two; the shut mode comes
        // last.
        Assert.Equal([FrozenMode, SingleMode, ShutMode], panel.Items.Select(i => (int)i.PVPType));
        // The list order, the sibling order and the heights are checked separately, since a sorted
        // list alone would not prove that the rows were moved on screen.
        Assert.Equal([0, 1, 2], panel.Items.Select(i => i.Go!.Transform.GetSiblingIndex()));
        var ys = panel.Items.Select(i => i.Go!.Transform.LocalPosition.Y).ToList();
        Assert.True(ys[0] > ys[1] && ys[1] > ys[2]);
    }

    [Fact]
    public void A_mode_shows_its_sides_icon_tries_and_colours_and_a_shut_one_its_lock()
    {
        // Two tries used leave the three expected below, from a limit of five.
        var panel = _w.Open(singleUsed: 2);
        var (single, shut) = (Item(panel, SingleMode), Item(panel, ShutMode));
        string row = single.Go!.Name, shutRow = shut.Go!.Name;
        Assert.Equal(RuUITools.Shown("{0}&{0}", 2), Text(panel, "LVRLabel", row));
        Assert.Equal("pvp_frozen", Node(panel, "NameSp", Item(panel, FrozenMode).Go!.Name).GameObject.GetComponent<UiSprite>()!.SpriteName);
        Assert.Equal(new System.Numerics.Vector3(-144, 8, 0), Node(panel, "NameSp", row).LocalPosition);
        Assert.Equal(RuUITools.GetLanguage("UIPvpLeftTryNum", 3), Text(panel, "LeftTime", row));
        Assert.Equal(Engine.Rendering.Color.White, Node(panel, "ItemBg", row).GameObject.GetComponent<UiSprite>()!.Color);
        Assert.False(Active(panel, "Locked", row));

        // A shut row's name sits at -1 and not 8, and turns grey together with its background.
        Assert.Equal(new System.Numerics.Vector3(-144, -1, 0), Node(panel, "NameSp", shutRow).LocalPosition);
        Assert.Equal(UiWidget.GreySignal, Node(panel, "ItemBg", shutRow).GameObject.GetComponent<UiSprite>()!.Color);
        Assert.Equal((true, RuUITools.GetLanguage("UIPanelPVP_Label5")), (Active(panel, "Locked", shutRow), Text(panel, "Locked", shutRow)));
        Assert.False(Active(panel, "LVRLabel", shutRow));
    }

    [Fact]
    public void A_mode_opening_in_a_second_is_still_shut_and_refuses_a_match()
    {
        At(20, 59, 59);
        var panel = _w.Open();
        var single = Item(panel, SingleMode);
        Assert.Equal(1, single.LeftTime);
        Assert.False(single.MatchButton!.IsEnabled);
        Assert.Equal(UiWidget.GreySignal, Node(panel, "ItemBg", single.Go!.Name).GameObject.GetComponent<UiSprite>()!.Color);
        // The handler is called directly, past the disabled button, to show that it refuses a
        // match by itself.
        single.OnMatchBtnClicked();
        Assert.False(panel.Matching!.IsMatching);
    }

    [Fact]
    public void A_countdown_rewrites_its_minutes_and_an_open_mode_shuts_at_its_end()
    {
        At(20, 57, 30);
        var panel = _w.Open();
        var single = Item(panel, SingleMode);
        // 20:57:30 is 150 seconds before 21:00, which reads as 3 minutes when rounded up; a minute
        // later 90 seconds read as 2, so the text has to change.
        Assert.Equal(RuPvpOpenTime.ToLeftTimeString(150), single.OpenInfoText);
        At(20, 58, 30);
        // A frame is stepped after every new hour, because the item rewrites its text as the panel
        // updates.
        _w.F.Host.Step(1);
        Assert.Equal(RuPvpOpenTime.ToLeftTimeString(90), single.OpenInfoText);
        At(21, 59, 59);
        _w.F.Host.Step(1);
        Assert.Equal(RuUITools.GetLanguage("UIPvpAlreadyOpen"), single.OpenInfoText);
        // The window ends at 22:00, so one second past it the open text must be gone and the
        // button disabled.
        At(22, 0, 1);
        _w.F.Host.Step(1);
        Assert.NotEqual(RuUITools.GetLanguage("UIPvpAlreadyOpen"), single.OpenInfoText);
        Assert.False(single.MatchButton!.IsEnabled);
    }

    [Fact]
    public void The_last_try_still_matches()
    {
        // Four of five tries are used, the edge at which a match is still allowed.
        var panel = _w.Open(singleUsed: 4);
        Click(Item(panel, SingleMode).MatchButton!.GetBtnTrans());
        Assert.True(panel.Matching!.IsMatching);
    }

    [Fact]
    public void A_second_press_while_the_info_folds_is_ignored()
    {
        var panel = _w.Open();
        var single = Item(panel, SingleMode);
        // The opening animation has to finish first, or the first click would itself be ignored.
        _w.F.StepUntil(() => !single.IsInAnim);
        Click(single.ItemButton!.GetBtnTrans());
        // No frame passes between the clicks, so the fold is still running; had this one counted,
        // the info would be open again.
        Click(single.ItemButton.GetBtnTrans());
        Assert.False(single.IsUIOpened);
    }

    [Fact]
    public void The_matching_view_runs_on_the_panels_frames_from_its_ready_phase_to_the_full_bar()
    {
        var panel = _w.Open();
        var match = panel.Matching!;
        Assert.False(Active(panel, "Match"));
        Click(Item(panel, SingleMode).MatchButton!.GetBtnTrans());
        Assert.True(Active(panel, "Match"));
        Assert.Equal(RuUITools.GetLanguage("UIPanelPVP_Tips1"), Label(panel, "MatchStateLabel"));
        // The time label already holds 0 while hidden, and cancelling is offered only in the ready
        // phase.
        Assert.Equal(("0", false, false, true), (Label(panel, "MatchTimeLabel"), Active(panel, "MatchTimeLabel", "Match"),
            Active(panel, "MatchNumLabel", "Match"), Active(panel, "CancelMatchBtn", "Match")));

        // The ready phase lasts 3 seconds, and the match request goes out only after it; 3.5
        // seconds leave room for frame rounding.
        _w.F.StepSeconds(3.5f);
        Assert.Equal([SingleMode], _w.Matched);
        Assert.Equal(RuUITools.GetLanguage("UIPanelPVP_Tips2"), Label(panel, "MatchStateLabel"));
        Assert.True(Active(panel, "MatchTimeLabel", "Match"));
        Assert.True(Active(panel, "MatchNumLabel", "Match"));
        Assert.False(Active(panel, "CancelMatchBtn", "Match"));
        // The bar covers 63 seconds, the 3 of the ready phase and 60 of matching, so 3.5 seconds
        // fill about 0.056 of it. The range allows for whole frames.
        Assert.InRange(match.Progress, 3.4f / 63, 3.7f / 63);

        _w.F.StepSeconds(2f);
        // About 5.5 seconds have passed, 2.5 of them in matching, and the label shows whole
        // seconds only.
        Assert.Equal("2", Label(panel, "MatchTimeLabel"));
        // Any of the numbered tips may be showing, so the test accepts each one.
        Assert.Contains(match.TipText, Enumerable.Range(1, RuUIPanelPvp.MatchUI.TipCount).Select(n => RuUITools.GetLanguage("UIPvp_TipsLabel" + n)));

        // This brings the total to about 65.5 seconds, past the bar's 63, so progress must stop at
        // 1.
        _w.F.StepSeconds(60f);
        Assert.Equal(1f, match.Progress);
        Click(match.CancelButton!.GetBtnTrans());
        Assert.False(Active(panel, "Match"));
    }

    [Fact]
    public void A_new_match_starts_from_a_fresh_view()
    {
        var panel = _w.Open();
        var match = panel.Matching!;
        var single = Item(panel, SingleMode);
        single.OnMatchBtnClicked();
        // Six seconds carry the view past its ready phase, so there is progress, a count and a
        // hidden button for the restart to reset.
        for (var i = 0; i < 6; i++) match.Update(1);
        match.Hide();
        single.OnMatchBtnClicked();
        Assert.False(match.IsReady);
        Assert.Equal((0f, 1), (match.Progress, match.MatchedFighters));
        Assert.Equal(("0", true), (Label(panel, "MatchTimeLabel"), match.CancelButton!.Visible));
    }

    [Fact]
    public void The_found_count_steps_once_per_time_space()
    {
        var panel = _w.Open();
        var match = panel.Matching!;
        Item(panel, SingleMode).OnMatchBtnClicked();
        // Seven half seconds make 3.5, just past the ready phase and before the first step of the
        // count.
        for (var i = 0; i < 7; i++) match.Update(0.5f);
        Assert.True(match.IsReady);
        Assert.Equal(RuUITools.GetLanguage("UIPanelPVP_Tips3", 1, 4), Label(panel, "MatchNumLabel"));
        var counts = new List<int> { match.MatchedFighters };
        for (var i = 0; i < 5; i++)
        {
            match.Update(0.5f);
            counts.Add(match.MatchedFighters);
        }
        // The first value is the one before the loop. The count rises at 4.0 and 5.0 seconds but
        // holds at 3 of 4 at 6.0; the reply that a match was found is what fills it, as the next
        // test shows.
        Assert.Equal([1, 2, 2, 3, 3, 3], counts);
        Assert.Equal(RuUITools.GetLanguage("UIPanelPVP_Tips3", 3, 4), Label(panel, "MatchNumLabel"));
    }

    [Fact]
    public void A_match_found_fills_the_count_and_a_timed_out_one_asks_with_its_own_words()
    {
        var panel = _w.Open();
        Item(panel, SingleMode).OnMatchBtnClicked();
        // No frames have run, so the count jumps from 1 straight to 4 on the reply, even within
        // the ready phase.
        _w.Center.OnDataReceive(ReplyOf<PK_SC_PvpMatching>(10001));
        Assert.Equal(4, panel.Matching!.MatchedFighters);
        Assert.Equal(RuUITools.GetLanguage("UIPanelPVP_Tips3", 4, 4), Label(panel, "MatchNumLabel"));

        // Code 10083 is the timed-out answer; the question it raises has its label on the centre
        // button.
        _w.Center.OnDataReceive(ReplyOf<PK_SC_PvpMatching>(10083));
        Assert.Contains(RuUITools.GetLanguage("UIPvpMatchOutTime"), Text(_w.F.Tips, "AskInfo"));
        Assert.Equal(RuUITools.GetLanguage("UIArenaOK"), Text(_w.F.Tips, "ButtonCenterLabel"));
    }

    [Fact]
    public void Escape_ends_the_ready_phase_then_closes_an_open_view_then_the_panel()
    {
        var panel = _w.Open();
        Item(panel, SingleMode).OnMatchBtnClicked();
        Escape();
        Assert.False(panel.Matching!.IsMatching);
        // Nothing was asked of the server, since Escape came before the ready phase ran out.
        Assert.Empty(_w.Matched);
        Assert.True(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPvp));

        Click(panel, "AwardBtn");
        Assert.True(Active(panel, "RewardList"));
        Escape();
        Assert.False(Active(panel, "RewardList"));
        Assert.True(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPvp));

        // With no view left open, the same key now reaches the panel itself.
        Escape();
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPvp));
    }

    [Theory]
    [InlineData("ItemView")]
    [InlineData("GroupPurchase")]
    [InlineData("DetailReward")]
    [InlineData("RewardSumm")]
    public void Escape_closes_the_topmost_open_view_and_keeps_the_panel(string view)
    {
        var panel = _w.Open();
        // The view is switched on by hand, without the data its usual path would bring, so only
        // the Escape handling is tested.
        Node(panel, view).GameObject.SetActive(true);
        Escape();
        Assert.False(Active(panel, view));
        Assert.True(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPvp));
    }
}
