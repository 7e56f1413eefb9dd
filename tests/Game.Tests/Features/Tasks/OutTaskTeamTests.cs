/*
 * Tests the team part of the task strip: member rows, the menu on another member, the list of near
 * teams, the gather countdown and refused replies. The constructor adds a real team module and a
 * friend module that records its calls, then shows the strip. Most tests fill the team with
 * TeamOfTwo and reach the view through View. Requests are read from the gate and hints from
 * Toasts, while server replies go straight to the team module or through Deliver. Changes written
 * to the module's fields are followed by one of its events, or by selecting the team tab, so that
 * the view draws them.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Friend;
using Game.Features.Tasks;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Scene.Battle;
using static Game.Tests.Net.NetBytes;
using TeamRoot = Game.Features.Tasks.RuUIPanelOutTask.TeamRoot;

namespace Game.Tests.Features.Tasks;

public sealed class OutTaskTeamTests : IDisposable
{
    /// <summary>
    /// Different enough that a message or a friend call with the wrong member's id shows at once.
    /// </summary>
    private const long Hero = 100, Mate = 200;
    private readonly TaskWorld _w = new();
    private readonly RuDataTeam _team;
    /// <summary>
    /// Shared with the recording friend module, which writes to it in the order of the calls.
    /// </summary>
    private readonly List<string> _friendOps = new();
    private readonly RuUIPanelOutTask _panel;

    public OutTaskTeamTests()
    {
        // The hero's id and both modules are in place before the strip is shown, so it finds them
        // when it opens.
        _w.Player.PlayerGUID = Hero;
        _team = _w.F.Add(new RuDataTeam());
        _w.F.Add(new RecordingFriend(_friendOps));
        var ui = _w.F.Game.UIManager;
        ui.Show((int)RuUIPanelType.UIPanelOutTask, null);
        _w.F.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelOutTask));
        _panel = (RuUIPanelOutTask)ui.GetPanel((int)RuUIPanelType.UIPanelOutTask)!;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Read through the panel each time, and usable once the constructor has shown it.
    /// </summary>
    private TeamRoot View => _panel.TeamView!;

    /// <summary>A team of the hero and a mate named with colour marks, led by <paramref name="leader"/>; the team tab selected.</summary>
    private void TeamOfTwo(long leader)
    {
        // A team id makes the hero a member of a team; the last value used for having none is -1.
        _team.TeamID = 5;
        _team.TeamLeaderGuid = leader;
        _team.TeamMateDataArray.Add(new RuDataTeam.TeammateData { TeammateGUID = Hero, Name = "Hero", Prof = RuCharJob.Monk, IsOnline = true, IsMe = true });
        _team.TeamMateDataArray.Add(new RuDataTeam.TeammateData { TeammateGUID = Mate, Name = "[FF0000]Red", Prof = RuCharJob.Mage, Level = 31, IsOnline = true });
        // The tab is selected after the members are in, because writing them raises no event and
        // the view draws them as the tab opens.
        KaUIFind.Widget<KaUIToggle>("Team", _panel.GetPanelRoot())!.IsCheck = true;
    }

    /// <summary>
    /// Calls the click handler without the event system or a frame, so results can be checked
    /// straight after.
    /// </summary>
    private static void Click(KaUIWidget? widget) => ((IUiEventHandler)widget!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

    // One press a frame, as a player's.
    private void ClickTab(string tab)
    {
        // Goes through the event system and steps a frame, because a tab answers a second click
        // only in a later frame than the one that selected it.
        Engine.Ui.UiEventSystem.Click(KaUIFind.Node(tab, _panel.GetPanelRoot())!);
        _w.F.Host.Step(1);
    }

    /// <summary>
    /// Row 0 is the hero and row 1 the mate, in the order TeamOfTwo adds them.
    /// </summary>
    private void OpenMateMenu() => Click(View.PlayerInfoList[1]!.ClickPlayerBg);

    [Fact]
    public void A_team_of_two_shows_two_rows_with_escaped_names_and_the_members_bar()
    {
        TeamOfTwo(leader: Mate);

        // The view has four fixed rows, and the ones without a member are switched off.
        Assert.Equal([true, true, false, false], View.PlayerInfoList.Select(r => r!.Root.GameObject.ActiveSelf));
        // The colour mark in the name must appear as plain characters and not colour the text, so
        // the expected value is escaped.
        Assert.Equal(Engine.Text.Markup.Escape("[FF0000]Red"), View.PlayerInfoList[1]!.PlayerName?.Text);
        Assert.Equal(("ui_zd_biaoshi_baigu", true, false), (View.PlayerInfoList[1]!.PlayerHead?.GetSpriteName(), View.PlayerInfoList[1]!.IsLeader?.IsActive, View.PlayerInfoList[0]!.IsLeader?.IsActive));
        // The bar depends on the hero's own place: the mate leads here, so the hero gets the
        // members' bar.
        Assert.Equal((false, true), (View.LeaderRoot?.ActiveSelf, View.MemberRoot?.ActiveSelf));
        Assert.Equal(("Lv.31", false), (View.PlayerInfoList[1]!.PlayerLevel?.Text, View.PlayerInfoList[1]!.PlayerPeakLevel?.IsActive));
    }

    [Fact]
    public void A_leaders_member_change_mark_stays_until_the_team_tab_is_opened()
    {
        _team.TeamID = 5;
        _team.TeamLeaderGuid = Hero;
        // Setting the mark only stores it. The event after it is what makes the strip show it.
        _team.SetMark(RuTeamTipsReason.MemberChange, true);
        var mark = KaUIFind.Node("NewApplyTips", _panel.GetPanelRoot())!;

        _team.SendDataEvent(new RuDataTeam.EventRedTipsChanged());
        Assert.True(mark.ActiveSelf);

        // Selecting the tab counts as having seen the change, so the mark goes without another
        // event.
        KaUIFind.Widget<KaUIToggle>("Team", _panel.GetPanelRoot())!.IsCheck = true;
        Assert.False(mark.ActiveSelf);
    }

    // The first click on a tab selects it; a click on the selected tab opens its full panel.
    [Theory]
    [InlineData("MainTask", "show 700071 1")]
    [InlineData("Team", "show 700146 42")]
    public void A_second_click_on_the_selected_tab_opens_its_full_panel(string tab, string opened)
    {
        // The team panel is opened on this target, which is the last number in the expected text.
        _team.SubTargeActiveId = 42;
        // The main tab is selected from the start, so another one has to be selected first for the
        // next click to be a first click.
        if (tab == "MainTask") ClickTab("Team");
        _w.Did.Clear();

        ClickTab(tab);
        Assert.DoesNotContain(opened, _w.Did);
        ClickTab(tab);
        // Other records are left out, so the second click must have opened this one panel and
        // nothing else.
        Assert.Equal([opened], _w.Did.Where(d => d.StartsWith("show", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Led by the mate, the menu has four buttons. Led by the hero, it has six: the leader change
    /// comes first and the kick sits before the black list.
    /// </summary>
    [Theory]
    [InlineData(Mate, new[] { "ButtonView", "ButtonAddFriend", "ButtonTransfer", "ButtonBlack" })]
    [InlineData(Hero, new[] { "ButtonChangeLeader", "ButtonView", "ButtonAddFriend", "ButtonTransfer", "ButtonKickout", "ButtonBlack" })]
    public void The_other_member_menu_offers_leadership_and_kicking_to_the_leader_only(long leader, string[] buttons)
    {
        TeamOfTwo(leader);
        OpenMateMenu();

        Assert.True(View.ClickOther?.ActiveSelf);
        Assert.Equal(buttons, View.OtherMenuButtons);
    }

    [Fact]
    public void Change_leader_sends_1419_and_a_kick_goes_through_the_team_module_whose_success_removes_the_member()
    {
        TeamOfTwo(leader: Hero);
        OpenMateMenu();
        Click(View.ChangeLeader);
        // The menu is opened afresh for each operation, as a player would do it.
        OpenMateMenu();
        Click(View.KickOut);

        // Each request carries the mate's id, and they go out in the order of the clicks.
        Assert.Equal(["1419 " + Hex(Mate), "1420 " + Hex(Mate)], _w.Gate.Sent());
        Assert.False(View.ClickOther?.ActiveSelf);

        // The reply holds nothing but a result code, so the module has to know from its own
        // request whom to remove.
        _team.OnDataReceive(Read<PK_SC_kickOutPlayer>(Body(b => b.WriteShort(10001))));

        // The row goes with the reply and not with the click, so a refused kick leaves the team
        // whole.
        Assert.Equal([true, false, false, false], View.PlayerInfoList.Select(r => r!.Root.GameObject.ActiveSelf));
        Assert.Contains(Engine.Text.Markup.Escape("[FF0000]Red") + " was removed from the team.", _w.Toasts);
    }

    /// <summary>
    /// Eight bytes in the machine's order; on a little-endian one 200 gives C800000000000000.
    /// </summary>
    private static string Hex(long guid) => Convert.ToHexString(BitConverter.GetBytes(guid));

    [Fact]
    public void View_add_friend_and_black_list_go_to_the_friend_module_without_asking()
    {
        TeamOfTwo(leader: Mate);
        // The menu is opened again before each button, so no click depends on the menu outliving
        // the one before.
        foreach (var button in new[] { View.ViewPlayer, View.AddFriend, View.BtnBlack })
        {
            OpenMateMenu();
            Click(button);
        }

        // The three calls are there directly after the clicks, with no confirmation in between.
        Assert.Equal(["detail 200 MainInterface", "apply 200", "black 200"], _friendOps);
    }

    [Theory]
    [InlineData(RuDungeonType.PlaneSpace)]
    [InlineData(RuDungeonType.DevilTest)]
    public void Transfer_and_gather_out_of_closed_dungeons_only_hint(RuDungeonType type)
    {
        // The dungeon type is set before the buttons are clicked, as it decides whether they send
        // a request or only hint.
        _w.F.Game.DataManager.Get<RuDataBattle>()!.DungeonType = type;
        TeamOfTwo(leader: Hero);
        OpenMateMenu();
        Click(View.Transfer);
        Click(View.BtnGather);

        Assert.Equal(["You cannot travel to a teammate from here.", "The team cannot be called here."], _w.Toasts);
        Assert.Empty(_w.Gate.Sent());
    }

    [Fact]
    public void The_near_team_refresh_timer_lives_only_while_the_list_is_open()
    {
        KaUIFind.Widget<KaUIToggle>("Team", _panel.GetPanelRoot())!.IsCheck = true;
        Assert.True(View.HaveNoTeam?.ActiveSelf);

        Click(KaUIFind.Widget<KaUIButton>("BtnNearTeams", _panel.GetPanelRoot()));
        Assert.NotNull(_team.NearTeamListCdTimer);
        // Only the message number is compared, since the body is not the matter here.
        Assert.Equal(["1417"], _w.Gate.Sent().Select(s => s.Split(" ")[0]));

        Click(KaUIFind.Widget<KaUIButton>("BtnCloseOper", _panel.GetPanelRoot()));
        // Closing the list must stop the timer, or the strip would go on asking for teams that
        // nobody is looking at.
        Assert.Null(_team.NearTeamListCdTimer);
        Assert.False(View.IsNearTeamListOpen);
    }

    [Fact]
    public void The_near_team_list_waits_in_words_then_says_a_refusal_and_stops_asking_then_says_none_once_answered()
    {
        KaUIFind.Widget<KaUIToggle>("Team", _panel.GetPanelRoot())!.IsCheck = true;
        var nearTeams = KaUIFind.Widget<KaUIButton>("BtnNearTeams", _panel.GetPanelRoot());
        Click(nearTeams);
        // The same label is kept through the whole test, since it carries the waiting, the refused
        // and the empty text in turn.
        var words = View.EmptyLblTips!;
        Assert.True(words.IsActive);
        // Until a reply comes the list cannot claim that no team is near, so it says that it has
        // not been answered.
        Assert.Equal(Game.Ui.RuUITools.GetLanguage(Game.Ui.RuUITools.ListNotAnsweredKey), words.Text);

        _team.OnDataReceive(ReplyOf<PK_SC_ReqNearTeamList>(10002));
        Assert.Equal(Game.Ui.RuUITools.RefusedListText(_team.NearTeamsRefusal), words.Text);
        Assert.Contains(Game.Ui.RuUITools.ResultText(10002), words.Text);
        // A refusal ends the repeated asking. Opening the list again, as below, starts it once
        // more.
        Assert.Null(_team.NearTeamListCdTimer);

        Click(KaUIFind.Widget<KaUIButton>("BtnCloseOper", _panel.GetPanelRoot()));
        Click(nearTeams);
        _team.OnDataReceive(ReplyOf<PK_SC_ReqNearTeamList>(10001));
        Assert.Equal(("No team is near", true), (words.Text, words.IsActive));
        // An accepted but empty answer keeps the timer, so a team that comes near later can still
        // appear.
        Assert.NotNull(_team.NearTeamListCdTimer);
    }

    [Fact]
    public void Near_teams_show_their_leaders_level_or_peak_their_taken_slots_and_an_apply_that_greys_until_the_list_opens_again()
    {
        KaUIFind.Widget<KaUIToggle>("Team", _panel.GetPanelRoot())!.IsCheck = true;
        Click(KaUIFind.Widget<KaUIButton>("BtnNearTeams", _panel.GetPanelRoot()));
        // The first leader has no peak level, so his level is shown. The second has peak 3, which
        // takes the place of his level of 50.
        _team.NearTeamInfo.Add(new RuDataTeam.TeamInfo { TeamID = 7, TeamName = "Wolves", LeaderJob = RuCharJob.Mage, LeaderLevel = 40, MemberNum = 2 });
        _team.NearTeamInfo.Add(new RuDataTeam.TeamInfo { TeamID = 8, TeamName = "Owls", LeaderJob = RuCharJob.Soldier, LeaderLevel = 50, LeaderPeakLevel = 3, MemberNum = 1 });

        // The teams were written straight into the module's list, and this event makes the view
        // build its rows from them.
        _team.SendDataEvent(new RuDataTeam.EventReqNearTeamSuccess());
        var rows = View.NearItemList;
        Assert.Equal([7, 8], rows.Select(r => r.TeamId));
        Assert.Equal((true, false, false, true), (rows[0].LeaderLevel!.IsActive, rows[0].LeaderPeakLevel!.IsActive, rows[1].LeaderLevel!.IsActive, rows[1].LeaderPeakLevel!.IsActive));
        Assert.Equal(Game.Ui.RuUITools.GetLanguage("UITeam_GoalDes", Game.Ui.RuUITools.GetLanguage("UITeam_NoneGoal")), rows[0].TeamTarget!.Text);
        // Two members fill the first two slots, and the check after it shows that the third is
        // still free.
        Assert.Equal([TeamRoot.TakenSlot, TeamRoot.TakenSlot], rows[0].MemberNumber.Take(2).Select(s => s!.GetSpriteName()));
        Assert.NotEqual(TeamRoot.TakenSlot, rows[0].MemberNumber[2]!.GetSpriteName());
        Assert.Equal("ui_zd_biaoshi_niu", rows[1].LeaderHead!.GetSpriteName());
        // Reading the gate also empties it, so the request made by opening the list does not count
        // in the comparison below.
        _w.Gate.Sent();

        Click(rows[0].ApplyForEnter);
        // Row 0 greys through its own click, while row 1 greys through the success event for team
        // 8, for which no request was sent here.
        _team.SendDataEvent(new RuDataTeam.EventApplySuccess(8));

        Assert.Equal(["1411"], _w.Gate.Sent().Select(s => s.Split(" ")[0]));
        Assert.Equal((false, false), (rows[0].ApplyForEnter!.IsEnabled, rows[1].ApplyForEnter!.IsEnabled));
        Click(KaUIFind.Widget<KaUIButton>("BtnCloseOper", _panel.GetPanelRoot()));
        // Opening the list again is what lifts the grey, so a hero can apply to the same team once
        // more.
        Click(KaUIFind.Widget<KaUIButton>("BtnNearTeams", _panel.GetPanelRoot()));
        _team.SendDataEvent(new RuDataTeam.EventReqNearTeamSuccess());
        Assert.True(View.NearItemList[1].ApplyForEnter!.IsEnabled);
    }

    [Fact]
    public void A_member_row_shows_an_offline_head_a_peak_level_alone_the_heros_own_levels_and_vip_only_while_that_module_is_open()
    {
        (_w.Player.Level, _w.Player.VipLevel) = (30, 3);
        TeamOfTwo(leader: Mate);
        var mate = _team.TeamMateDataArray[1];
        (mate.IsOnline, mate.PeakLevel, mate.VipLevel) = (false, 5, 1);
        _w.Player.SetGameModuleState(RuGameModule.VIP, Game.Core.Player.RuDataPlayer.GameModuleOpenState.Close);
        // The mate was changed after the rows were drawn, so the view has to be told to draw them
        // again.
        _team.SendDataEvent(new RuDataTeam.EventTeammateDataChange());

        var (hero, row) = (View.PlayerInfoList[0]!, View.PlayerInfoList[1]!);
        // The hero's team entry was given no level, so the 30 must come from the player module.
        Assert.Equal(("Lv.30", true, false), (hero.PlayerLevel!.Text, hero.PlayerLevel.IsActive, hero.PlayerPeakLevel!.IsActive));
        // The mate's entry still has level 31, but with a peak level of 5 the peak is shown alone.
        Assert.Equal((TeamRoot.OfflineHead, false, true), (row.PlayerHead!.GetSpriteName(), row.PlayerLevel!.IsActive, row.PlayerPeakLevel!.IsActive));
        Assert.Equal(Engine.Ui.UiWidget.GreySignal, row.SliderForeGround!.GetColor());
        // The hero has VIP level 3, yet it stays hidden while the VIP module is closed.
        Assert.False(hero.PlayerVipLevel!.IsActive);

        _w.Player.SetGameModuleState(RuGameModule.VIP, Game.Core.Player.RuDataPlayer.GameModuleOpenState.Open);
        // The module's state is set first, since the event makes the rows read it again.
        _w.Player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventVipChange());
        Assert.Equal((true, true), (hero.PlayerVipLevel.IsActive, row.PlayerVipLevel!.IsActive));
        Assert.Contains("3", hero.PlayerVipLevel.Text);
    }

    [Fact]
    public void A_team_change_brings_the_team_view_forward_and_leaving_the_team_shows_its_no_team_part()
    {
        // Confirms that another tab is selected at first, so the switch below is the event's
        // doing.
        Assert.False(KaUIFind.Widget<KaUIToggle>("Team", _panel.GetPanelRoot())!.IsCheck);
        _team.TeamID = 5;
        _team.TeamMateDataArray.Add(new RuDataTeam.TeammateData { TeammateGUID = Hero, Name = "Hero", IsOnline = true, IsMe = true });

        _team.SendDataEvent(new RuDataTeam.EventTeamChange(false));
        Assert.True(KaUIFind.Widget<KaUIToggle>("Team", _panel.GetPanelRoot())!.IsCheck);
        Assert.True(View.HaveTeam?.ActiveSelf);

        // The member list is left as it is, so the view must go by the team id when it decides
        // that there is no team.
        _team.TeamID = -1;
        _team.SendDataEvent(new RuDataTeam.EventTeamChange(false));
        Assert.Equal((true, false), (View.HaveNoTeam?.ActiveSelf, View.HaveTeam?.ActiveSelf));
    }

    [Fact]
    public void After_a_gather_the_label_counts_down_from_the_constant_to_the_call_text()
    {
        TeamOfTwo(leader: Hero);
        // An accepted reply starts the countdown; no click is needed for it.
        _team.OnDataReceive(Read<PK_SC_GatherTeam>(Body(b => b.WriteShort(10001))));
        // Read from the configuration, so the test follows a changed constant.
        int cd = RuCfgConst.GetConstValue(RuConstsType.ResponseEnterTeamActiveCD);

        Assert.Equal($"Call ({cd}s)", View.BtnGatherLbl?.Text);
        // One and a half seconds over the constant, so the last tick has surely passed.
        _w.F.StepSeconds(cd + 1.5f);
        Assert.Equal("Call team", View.BtnGatherLbl?.Text);
    }

    /// <summary>
    /// The four replies belong to different features but are refused in the same way: one log line,
    /// one hint and no change.
    /// </summary>
    [Theory]
    [InlineData(RuNetMsgType.SC_ChangeLeader, "SC_ChangeLeader")]
    [InlineData(RuNetMsgType.SC_kickOutPlayer, "SC_kickOutPlayer")]
    [InlineData(RuNetMsgType.SC_CompleteNoviceLevel, "SC_CompleteNoviceLevel")]
    [InlineData(RuNetMsgType.SC_RefreshMission, "SC_RefreshMission")]
    public void A_refused_reply_logs_its_code_shows_its_language_row_and_changes_nothing(RuNetMsgType type, string name)
    {
        TeamOfTwo(leader: Hero);
        // Gives the refused refresh a bounty it could wrongly replace: the reply names 5001 and
        // 5002, and 5001 must remain.
        _w.Full(TaskWorld.Vo(Game.Core.Player.TaskType.Reward, 5001));
        OpenMateMenu();
        // Leaves a kick waiting for its answer, so a refused kick has a member it could wrongly
        // remove.
        Click(View.KickOut);
        // Takes the kick request out of the gate, so the final check sees only what the refused
        // reply causes.
        _w.Gate.Sent();
        _w.F.Log.Clear();

        Assert.True(_w.Deliver(type, Body(b =>
        {
            b.WriteShort(10002);
            // The refresh reply has more fields than its result code, and they must be there to be
            // read even when it is refused.
            if (type == RuNetMsgType.SC_RefreshMission) { b.WriteInt(5001); b.WriteInt(5002); b.WriteShort(1); }
        })));

        // The log line names the message, so a refusal can be traced to its request.
        Assert.Contains($"{name} ResultCode Is 10002", _w.F.Log.Lines.Select(l => l.Text));
        Assert.Equal(["That name is not allowed."], _w.Toasts);
        Assert.Equal(2, _team.TeamMateDataArray.Count);
        Assert.Equal([5001], _w.Task.RewardTaskList.Values.Select(v => v.MissionId));
        Assert.Empty(_w.Gate.Sent());
    }

    /// <summary>A friend module that writes down the operations it is handed.</summary>
    private sealed class RecordingFriend(List<string> ops) : RuDataFriend
    {
        /// <summary>
        /// The base method is not called, so an operation is noted and goes no further. An
        /// operation without a case of its own is noted by its type name, so an unexpected one
        /// shows up in the comparison instead of passing unseen.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => ops.Add(operate switch
        {
            OpReqPlayerDetail d => $"detail {d.PlayerGUID} {d.presetFunction}",
            OpApplyFriend a => $"apply {string.Join(",", a.ApplyGUIDs)}",
            OpAddToBlackList b => $"black {b.PlayerGUID}",
            _ => operate.GetType().Name,
        });
    }
}
