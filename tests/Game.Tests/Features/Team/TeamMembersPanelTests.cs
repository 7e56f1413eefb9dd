/*
 * Drives the in-team panel by clicking its nodes and reading what it shows, then checks the
 * packets and operations that come out. Lead is the usual way in: it feeds the members and the
 * team info to the team module and opens the panel on the goal. Later replies, such as those of
 * Applicants, reach the open panel through the module. A confirmation appears as _w.Question and
 * is answered by calling its SureBtn, while requests end in the recorded lists. The goal tests at
 * the end depend on the order in which the start checks run.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Chat;
using Game.Features.Friend;
using Game.Features.Team;
using Game.Framework.Net;
using static Game.Tests.Features.Team.TeamPanelWorld;
using Game.Ui.Tips;

namespace Game.Tests.Features.Team;

/// <summary>The in-team view: the member places, the member actions, applications and the leader's goal actions.</summary>
public sealed class TeamMembersPanelTests : IDisposable
{
    private readonly TeamPanelWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// 777 is the power in the member packet; the hero's own place is expected to show
    /// Player.FightPower instead.
    /// </summary>
    private static readonly Mate Me = new(Hero, "Aren", Power: 777, Vip: 2);
    /// <summary>
    /// The name opens with a colour tag to show that the panel escapes the bracket and prints the
    /// tag as text. Peak 3 makes the peak label replace the level label.
    /// </summary>
    private static readonly Mate Mira = new(2, "[FF0000]Mira", Peak: 3, Vip: 5, Prof: RuCharJob.Soldier);
    /// <summary>
    /// Offline, so his portrait is grey. He shares his profession with Sol, which leaves three
    /// professions among the four mates.
    /// </summary>
    private static readonly Mate Odo = new(3, "Odo", Online: false, Prof: RuCharJob.Mage);
    private static readonly Mate Sol = new(4, "Sol", Prof: RuCharJob.Mage);

    /// <summary>
    /// The team data goes in before the panel opens, so members and goal are known when it is first
    /// drawn. The sub goal also serves as the command the panel is opened with.
    /// </summary>
    private RuUIPanelActiveTeam Lead(int activity, int sub, params Mate[] mates)
    {
        _w.Team_(Hero, activity, sub, mates);
        return _w.OpenActiveTeam(sub);
    }

    [Fact]
    public void Four_places_show_the_members_the_heros_own_power_and_grey_the_offline()
    {
        var panel = Lead(7, 71, Me, Mira, Odo);
        var places = panel.Members;
        // Three members fill the first three of four places, so the add button shows in the last
        // one.
        Assert.Equal([false, false, false, true], places.Select(p => p.AddMemberBtn!.Visible));
        var me = places.Single(p => p.IsMe);
        Assert.Equal("Power " + _w.Player.FightPower, me.FightPowerLbl!.Text);
        Assert.True(me.VipLbl!.Visible);
        Assert.True(me.IsLeaderSprite!.Visible);
        var mira = places.Single(p => p.NameLbl!.Text == "[[FF0000]Mira");
        // Mira's packet carries Vip 5, yet her label stays hidden, while the hero's is shown for
        // Vip 2.
        Assert.Equal((false, true, "Peak 3", false), (mira.LevelLbl!.Visible, mira.PeakLevelLbl!.Visible, mira.PeakLevelLbl.Text, mira.VipLbl!.Visible));
        var odo = places.Single(p => p.NameLbl!.Text == "Odo");
        Assert.Equal(UiWidget.GreySignal, odo.HeadSprite!.GetColor());
        Assert.NotEqual(UiWidget.GreySignal, mira.HeadSprite!.GetColor());
    }

    [Fact]
    public void The_heros_place_follows_the_player_modules_fight_power_change()
    {
        var panel = Lead(7, 71, Me, Mira);
        var me = panel.Members.Single(p => p.IsMe);
        // A false text is planted, so finding the right one afterwards shows that the recount
        // redrew the label.
        me.FightPowerLbl!.Text = "stale";
        _w.Player.RecountFightPower();
        Assert.Equal("Power " + _w.Player.FightPower, me.FightPowerLbl.Text);
        // Other members keep the power from their packet, here the default 100 of Mate.
        Assert.Equal("Power 100", panel.Members.Single(p => p.NameLbl!.Text == "[[FF0000]Mira").FightPowerLbl!.Text);
    }

    /// <summary>
    /// None shows no flag, hence the null sprite and the skipped sprite check. In the other cases
    /// the flag is expected grey, like the portrait of Odo, who is offline.
    /// </summary>
    [Theory]
    [InlineData(RuTeamOperType.None, false, null)]
    [InlineData(RuTeamOperType.Refuse, true, "ui_zd_bg18")]
    [InlineData(RuTeamOperType.Agree, true, "ui_zd_bg17")]
    [InlineData(RuTeamOperType.Ignore, true, "ui_zd_bg19")]
    public void The_answer_flag_follows_the_members_reply(RuTeamOperType answer, bool shown, string? sprite)
    {
        var panel = Lead(7, 71, Me, Odo);
        // The answer is written into the member's data and the change event is sent by hand,
        // standing in for a server reply.
        _w.Team.FindMember(3)!.OperType = answer;
        _w.Team.SendDataEvent(new RuDataTeam.EventTeammateDataChange());
        var flag = panel.Members[1].ItemFlag!;
        Assert.Equal(shown, flag.Visible);
        if (sprite is not null) Assert.Equal((sprite, UiWidget.GreySignal), (flag.GetSpriteName(), flag.GetColor()));
    }

    [Fact]
    public void The_own_portrait_offers_only_quit_a_friend_no_befriend_and_a_member_no_leader_actions()
    {
        // Guid 2 is Mira, so her pop-up lacks the befriend button while Odo's offers it.
        _w.Friend.FriendInfos.Add(new PK_SC_FriendInfo.FriendInfoVo { Guid = 2 });
        var panel = Lead(7, 71, Me, Mira, Odo);
        string[] Shown() => [.. new[] { "ButtonView", "ButtonFriend", "ButtonBlack", "ButtonTransforPost", "ButtonFollowPartner", "ButtonKickOut", "ButtonQuitTeam" }
            .Where(b => Active(panel, b))];
        Click(panel.Members.Single(p => p.IsMe).OperMemeberBtn);
        Assert.Equal(["ButtonQuitTeam"], Shown());
        Click(panel.Members[1].OperMemeberBtn);
        Assert.Equal(["ButtonView", "ButtonBlack", "ButtonTransforPost", "ButtonFollowPartner", "ButtonKickOut"], Shown());
        Click(panel.Members[2].OperMemeberBtn);
        Assert.Contains("ButtonFriend", Shown());
        // Leadership passes to Mira in the same team, which takes the hand-over and kick buttons
        // from the hero. Odo is then looked up by name, so the check does not rest on the order of
        // the places.
        _w.JoinTeam(2);
        Click(panel.Members.Single(p => !p.IsMe && p.NameLbl!.Text == "Odo").OperMemeberBtn);
        Assert.Equal(["ButtonView", "ButtonFriend", "ButtonBlack", "ButtonFollowPartner"], Shown());
    }

    [Fact]
    public void Member_actions_go_to_the_friend_and_team_modules_for_the_member_of_the_pop_up()
    {
        var panel = Lead(7, 71, Me, Mira);
        // The pop-up closes after an action, so the loop opens it on Mira again before pressing
        // the next button.
        foreach (var button in new[] { "ButtonView", "ButtonFriend", "ButtonBlack", "ButtonTransforPost" })
        {
            Click(panel.Members[1].OperMemeberBtn);
            Click(panel, button);
            Assert.False(Active(panel, "UIViewPlayer"));
        }
        // Ops keep the order of the clicks: view, befriend and blacklist reach the friend module
        // as entries 0 to 2, while the hand-over leaves as a team packet.
        Assert.Equal(2, ((RuDataFriend.OpReqPlayerDetail)_w.Friend.Ops[0]).PlayerGUID);
        Assert.Equal([2L], ((RuDataFriend.OpApplyFriend)_w.Friend.Ops[1]).ApplyGUIDs);
        Assert.Equal(2, ((RuDataFriend.OpAddToBlackList)_w.Friend.Ops[2]).PlayerGUID);
        Assert.Equal(2, Assert.Single(_w.SentOf<PK_CS_ChangeLeader>()).Guid);
    }

    [Fact]
    public void The_kick_confirm_removes_the_member_it_asked_about_though_another_pop_up_opened_since()
    {
        var panel = Lead(7, 71, Me, Mira, Odo);
        Click(panel.Members[1].OperMemeberBtn);
        Click(panel, "ButtonKickOut");
        // The question is kept before the pop-up moves on to Odo. Confirming it must kick 2 and
        // not 3, so the guid has to be fixed when the question is asked; reading it from the
        // pop-up on confirming would remove the wrong member.
        var question = _w.Question!;
        Assert.Equal(TeamTipsType.KickOutTeam, question.TipsType);
        Click(panel.Members[2].OperMemeberBtn);
        question.SureBtn!();
        Assert.Equal(2, Assert.Single(_w.SentOf<PK_CS_kickOutPlayer>()).Guid);
        Assert.False(Active(panel, "UIViewPlayer"));
    }

    /// <summary>
    /// Feeds an application list to the module. Receive writes the result code itself, so this body
    /// starts at the count. The names open with a tag to check escaping, and the delete time lies
    /// two hours after the real clock.
    /// </summary>
    private void Applicants(params long[] guids) => _w.Receive<PK_SC_ApplyTeamListInfo>(RuNetMsgType.SC_ApplyTeamListInfo, b =>
    {
        b.WriteInt(guids.Length);
        foreach (var guid in guids)
        {
            b.WriteLong(guid); b.WriteBytes(Name("[b]A" + guid)); b.WriteSbyte(1); b.WriteInt(30); b.WriteInt(0); b.WriteSbyte(4); b.WriteInt(500);
            b.WriteLong(DateTimeOffset.UtcNow.AddHours(2).ToUnixTimeSeconds());
        }
    });

    /// <summary>
    /// Four members fill the four places, so accepting applicant 20 stops on the client, with a
    /// toast and no packet.
    /// </summary>
    [Fact]
    public void Accepting_into_a_full_team_tells_so_and_sends_nothing()
    {
        var panel = Lead(7, 71, Me, Mira, Odo, Sol);
        Applicants(20);
        Click(panel, "ApplyListBtn");
        Click(panel.Applicants[0].Button);
        Assert.Contains("The team is full.", _w.Toasts);
        Assert.Empty(_w.SentOf<PK_CS_AgreePlayerIn>());
    }

    [Fact]
    public void Applications_fill_rows_that_follow_the_list_and_the_list_clears_its_mark()
    {
        var panel = Lead(7, 71, Me, Mira);
        // With no applications there is nothing to refuse, so the button sends no request.
        Click(panel, "BtnRefuseAll", "UIApplyPanel");
        Assert.Empty(_w.SentOf<PK_CS_ClearApplyList>());
        Applicants(20, 21, 22, 23, 24);
        Assert.True(Active(panel, "ApplyListMark"));
        Click(panel, "ApplyListBtn");
        // Opening the list counts as having seen it: the mark on the button and the flag in the
        // module both go out.
        Assert.False(Active(panel, "ApplyListMark"));
        Assert.False(_w.Team.RedState.HasFlag(RuTeamTipsReason.AppyChange));
        Assert.Equal(5, panel.Applicants.Count(a => a.Row.ActiveSelf));
        Assert.Equal("[[b]A20", panel.Applicants.Single(a => a.PlayerGuid == 20).LabelName!.Text);
        Assert.False(panel.Applicants[0].LabelVip!.Visible);
        // Entries are taken straight from the module's list, the last first so that neither index
        // shifts. The rows follow without a server reply: 5 less 2 leaves 3 active.
        _w.Team.ReqTeamPlayerList.RemoveAt(4);
        _w.Team.ReqTeamPlayerList.RemoveAt(3);
        Assert.Equal(3, panel.Applicants.Count(a => a.Row.ActiveSelf));
        Click(panel.Applicants[0].Button);
        Assert.Single(_w.SentOf<PK_CS_AgreePlayerIn>());
        Click(panel, "BtnRefuseAll", "UIApplyPanel");
        Assert.Single(_w.SentOf<PK_CS_ClearApplyList>());
    }

    [Fact]
    public void Applications_arriving_while_the_window_is_open_show_at_once_and_a_clear_empties_it()
    {
        var panel = Lead(7, 71, Me, Mira);
        Click(panel, "ApplyListBtn");
        Assert.True(Active(panel, "EmptyLblTips", "UIApplyPanel"));

        Applicants(20, 21);
        Assert.Equal([20L, 21], panel.Applicants.Where(a => a.Row.ActiveSelf).Select(a => a.PlayerGuid));
        Assert.False(Active(panel, "EmptyLblTips", "UIApplyPanel"));

        // The clear reply consists of the result code alone, which Receive writes, so the body
        // adds nothing.
        _w.Receive<PK_SC_ClearApplyList>(RuNetMsgType.SC_ClearApplyList, _ => { });
        Assert.DoesNotContain(panel.Applicants, a => a.Row.ActiveSelf);
        Assert.True(Active(panel, "EmptyLblTips", "UIApplyPanel"));
    }

    [Fact]
    public void An_empty_place_offers_adding_a_member_to_the_leader_only()
    {
        var panel = Lead(7, 71, Me, Mira);
        Click(panel.Members[2].AddMemberBtn);
        // Loading takes host steps, so the test waits for its end before asking whether the pop-up
        // is shown. It is hidden again before the leadership changes, or the final check would
        // still see this first opening.
        _w.F.StepUntil(() => !_w.Ui.CheckPanelLoading((int)Game.Framework.Ui.RuUIPanelType.UIPanelSubTeam));
        Assert.True(_w.Shown(Game.Framework.Ui.RuUIPanelType.UIPanelSubTeam));
        _w.Ui.Hide((int)Game.Framework.Ui.RuUIPanelType.UIPanelSubTeam);
        _w.JoinTeam(2);
        Click(panel.Members[2].AddMemberBtn);
        Assert.Contains("Only the leader can do this.", _w.Toasts);
        Assert.False(_w.Shown(Game.Framework.Ui.RuUIPanelType.UIPanelSubTeam));
    }

    // Goal actions.

    private void Press(RuUIPanelActiveTeam panel) => Click(panel, "BegionActiveBtn", "HasTeamTran");

    /// <summary>Each failing check of the start chain, in order, with what the leader is told; nothing is started.</summary>
    public static TheoryData<string, string?> Refusals() => new()
    {
        { "member", "Only the leader can do this." },
        { "cool-down", "Wait a moment before starting again." },
        { "no goal", "Pick a team goal first." },
        { "not a team start", "This goal is not started as a team." },
        { "closed hours", "This activity is not open now." },
        { "single realm not cleared", "Clear the matching single secret realm first." },
        { "team too small", "Not enough members for this goal." },
        { "game module missing", null },
    };

    /// <summary>
    /// The case name picks a team and goal that trip one check. A null hint means that the press
    /// stays silent. In all cases no question may be asked and no start packet sent.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_start_chain_stops_at_the_first_failing_check(string failing, string? hint)
    {
        // Goals are picked by their table rows: 91 has troops 2, 101 is open from 00:00 to 00:01
        // while the clock stands at noon, 52 needs two members and gets one, 141 names game module
        // 99999. The first arm spells out new[] to give the switch its type, since the bracketed
        // lists in the other arms have none of their own.
        var (activity, sub, leader, mates) = failing switch
        {
            "no goal" => (0, 0, Hero, new[] { Me, Mira }),
            "not a team start" => (9, 91, Hero, [Me, Mira]),
            "closed hours" => (10, 101, Hero, [Me, Mira]),
            "single realm not cleared" => (12, 200001, Hero, [Me, Mira]),
            "team too small" => (5, 52, Hero, [Me]),
            "game module missing" => (14, 141, Hero, [Me, Mira, Odo, Sol]),
            "member" => (7, 71, 2L, [Me, Mira]),
            _ => (7, 71, Hero, [Me, Mira]),
        };
        _w.Team_(leader, activity, sub, mates);
        var panel = _w.OpenActiveTeam(sub);
        // Two checks depend on state rather than on the goal, so that state is set once the panel
        // is open and just before the press.
        if (failing == "cool-down") _w.Team.StartRefreshActive = true;
        if (failing == "single realm not cleared") _w.Player.SingleSecretFloor = 0;
        // Toasts raised during setup are counted here and skipped below, so the comparison covers
        // the press alone.
        var before = _w.Toasts.Count();
        Press(panel);
        Assert.Equal(hint is null ? [] : [hint], _w.Toasts.Skip(before));
        Assert.Null(_w.Question);
        Assert.Empty(_w.SentOf<PK_CS_BegionTeamActive>());
    }

    /// <summary>
    /// The team breaks two rules at once: the bag has no room, and goal 52 needs two members but
    /// has the hero alone. The bag question with no toast shows that the bag check comes first.
    /// </summary>
    [Fact]
    public void A_full_bag_asks_to_clear_it_before_the_team_size_is_checked()
    {
        _w.Bag.Free = 0;
        var panel = Lead(5, 52, Me);
        Press(panel);
        Assert.Contains("The bag is full.", Text(_w.F.Tips, "AskInfo"));
        Assert.Empty(_w.Toasts);
        Assert.Empty(_w.SentOf<PK_CS_BegionTeamActive>());
    }

    /// <summary>
    /// Levels 20 and 29 are refused while the two members at 40 get no hint, so the limit lies
    /// above 29 and no higher than 40. Mira loses her colour tag here to keep the expected toast
    /// plain.
    /// </summary>
    [Fact]
    public void Members_below_the_modules_level_each_get_a_hint()
    {
        var panel = Lead(13, 131, Me, Mira with { Name = "Mira", Level = 20 }, Odo with { Level = 29 }, Sol);
        Press(panel);
        Assert.Equal(["Mira's level is too low.", "Odo's level is too low."], _w.Toasts);
        Assert.Empty(_w.SentOf<PK_CS_BegionTeamActive>());
    }

    /// <summary>
    /// The hero is a Monk, and Mira and Lin are both Soldiers: three members, two professions. The
    /// second question appears when the first is confirmed, and the packet leaves after the second;
    /// sending it any earlier fails the empty check between them.
    /// </summary>
    [Fact]
    public void A_team_of_three_on_the_profession_test_with_two_professions_is_asked_twice_then_starts()
    {
        var panel = Lead(16, 160001, Me, Mira, Mira with { Guid = 5, Name = "Lin" });
        Press(panel);
        Assert.Equal(TeamTipsType.StartActivity, _w.Question!.TipsType);
        _w.Question.SureBtn!();
        Assert.Equal(TeamTipsType.StartProfTestActivity, _w.Question!.TipsType);
        Assert.Empty(_w.SentOf<PK_CS_BegionTeamActive>());
        _w.Question.SureBtn!();
        Assert.Single(_w.SentOf<PK_CS_BegionTeamActive>());
    }

    /// <summary>
    /// Monk, Soldier and two Mages make four members with three professions, so neither question
    /// applies and the press sends the packet directly.
    /// </summary>
    [Fact]
    public void A_full_team_on_the_profession_test_with_three_professions_starts_at_once()
    {
        var panel = Lead(16, 160001, Me, Mira, Odo, Sol);
        Press(panel);
        Assert.Null(_w.Question);
        Assert.Single(_w.SentOf<PK_CS_BegionTeamActive>());
    }

    [Fact]
    public void Changing_and_cancelling_the_goal_ask_first_and_cancel_sends_goal_zero()
    {
        var panel = Lead(5, 52, Me, Mira);
        // Tower has a single sub goal, so its group button carries the goal pair itself, {7, 71};
        // index 1 is the sub goal.
        var tower = panel.Groups.Single(g => g.ParentBtn?.UserData is int[] goal && goal[1] == 71);
        Click(tower.ParentBtn);
        Click(panel, "ChangeGoalBtn", "HasTeamTran");
        Assert.Equal(TeamTipsType.ChangeTeamGoal, _w.Question!.TipsType);
        Assert.Empty(_w.SentOf<PK_CS_ChangeTeamActiGoal>());
        _w.Question.SureBtn!();
        Click(panel, "CancelGoalBtn", "HasTeamTran");
        Assert.Equal(TeamTipsType.CacelTeamGoal, _w.Question!.TipsType);
        _w.Question.SureBtn!();
        // The change sends the picked pair and the cancel sends zeros. Comparing the whole list
        // also proves that each confirm sent one packet, in this order.
        Assert.Equal([(7, 71), (0, 0)], _w.SentOf<PK_CS_ChangeTeamActiGoal>().Select(m => (m.TargetID, m.SubTargetID)));
    }

    [Fact]
    public void The_recruitment_counts_characters_stops_at_the_limit_and_sends_on_enter_or_the_button()
    {
        var panel = Lead(5, 52, Me, Mira);
        Click(panel, "WorldTalkBtn", "HasTeamTran");
        // Sub goal 52 is the second in Hall's list, so the second of its names is shown.
        Assert.Equal("Hall B", Text(panel, "LabelActivityName"));
        var input = Node(panel, "InputContent").GameObject.GetComponent<UiInput>()!;
        input.Value = "abcde";
        Assert.Equal("5/17", Text(panel, "LabelCharNum"));
        // 30 characters are cut to the limit of 17 in the input itself, before anything is sent.
        input.Value = new string('x', 30);
        Assert.Equal(17, input.Value.Length);
        input.OnSubmit.Invoke();
        Assert.False(Active(panel, "UIPropaganda"));
        Click(panel, "WorldTalkBtn", "HasTeamTran");
        Click(panel, "BtnSend");
        // Nothing is typed after the window reopens, yet the second message equals the first, so
        // the text outlives the closing that Enter causes.
        Assert.Equal([new string('x', 17), new string('x', 17)], _w.Chat.Ops.OfType<RuDataChat.OpTeamInvite>().Select(o => o.TalkContent));
    }
}
