/*
 * Checks how the team data answers server packets, local operations and passing time. A test feeds
 * packets through Receive or calls an operation, lets time run with StepSeconds where timers
 * matter, and then reads the team's state, the raised events, the shown toasts or the recorded
 * outgoing packets. These all come from one TeamWorld per test, so earlier steps leave events and
 * packets behind, and many tests clear the list just before the step they measure. Packets with a
 * body are written field by field in wire order, so the helpers must follow the order in which the
 * packet classes read. Lapse times are compared with the server clock, which a test sets before it
 * sends applications.
 */
using Game.Config;
using Game.Features.Chat;
using Game.Framework.Ui;
using Game.Core.Player;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;
using Game.Ui.Tips;

namespace Game.Tests.Features.Team;

public sealed class TeamStateTests : IDisposable
{
    private const long Hero = TeamWorld.Hero, Mate = TeamWorld.Mate, Other = TeamWorld.Other;

    /// <summary>
    /// The test framework creates a new instance of this class for each test case, so every case
    /// starts with its own world and Dispose ends it. The properties below only forward to that
    /// world.
    /// </summary>
    private readonly TeamWorld _w = new();
    private TipsFixture _f => _w.F;
    private TeamWorld.SendingTeam _team => _w.Team;
    private List<KaDataEvent> _events => _w.Events;
    private IEnumerable<string> Toasts => _w.Toasts;

    public void Dispose() => _w.Dispose();

    private void Receive(KaNetPacket msg) => _w.Receive(msg);

    /// <summary>
    /// The same team reply comes twice. The first one changes the id and raises EventTeamChange
    /// with the check on, the second raises it with the check off and must not report a new id. The
    /// match begun beforehand has to end as well, so IsMatching is tested beside CanBegionMatch,
    /// which is already false for anyone in a team.
    /// </summary>
    [Fact]
    public void Being_pulled_into_a_team_tells_once_with_the_check_and_stops_a_match()
    {
        _team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [0] = new(7, 701) } });
        Receive(TeamWorld.TeamInfo(Mate, 5));
        Receive(TeamWorld.TeamInfo(Mate, 5));
        Assert.Contains(RuUITools.GetLanguage("UITeam_BeEnterTeam"), Toasts);
        Assert.Single(_events.OfType<RuDataTeam.TeamIdChanged>());
        Assert.Equal([true, false], _events.OfType<RuDataTeam.EventTeamChange>().Select(e => e.ToggleCheck));
        Assert.True(_team.CanBegionMatch is false && !_team.IsMatching);
    }

    /// <summary>
    /// The first reply only makes the goal known, so it stays silent. The second keeps team 5 and
    /// goal 4 and changes just the sub goal from 200001 to 200002, which is enough for one toast.
    /// </summary>
    [Fact]
    public void A_changed_goal_is_told_to_members_but_never_on_the_first_team_reply()
    {
        Receive(TeamWorld.TeamInfo(Mate, 5, 4, 200001));
        Assert.DoesNotContain(Toasts, t => t.StartsWith(GoalChangedHead));
        Receive(TeamWorld.TeamInfo(Mate, 5, 4, 200002));
        Assert.Single(Toasts, t => t.StartsWith(GoalChangedHead));
    }

    /// <summary>
    /// The shown toast has its placeholder filled in, so only the text before the first brace can
    /// be compared.
    /// </summary>
    private static string GoalChangedHead => RuUITools.GetLanguage("UITeam_GoalIsChanged").Split('{')[0];

    /// <summary>
    /// The invite reply carries no word on whether a team was made, so the second toast depends on
    /// the hero having had no team. Once the team reply has set id 5, the same request and reply
    /// give the invitation hint alone.
    /// </summary>
    [Fact]
    public void An_invitation_without_a_team_tells_of_the_new_team_and_a_later_one_does_not()
    {
        _team.InvitePlayer(Mate);
        Receive(TeamWorld.Code<PK_SC_InviteTeam>());
        Assert.Equal([RuUITools.GetLanguage("UITeam_SendInviteSucc"), RuUITools.GetLanguage("UITeam_CreateSucc")], Toasts);
        Receive(TeamWorld.TeamInfo(Hero, 5));
        // The toasts of the first invitation and of the team reply are still listed, so only those
        // past this count belong to the second invitation.
        int before = Toasts.Count();
        _team.InvitePlayer(Other);
        Receive(TeamWorld.Code<PK_SC_InviteTeam>());
        Assert.Equal([RuUITools.GetLanguage("UITeam_SendInviteSucc")], Toasts.Skip(before));
    }

    /// <summary>
    /// Both requests go out and both replies come in before any team reply, so the hero has no team
    /// id throughout. Looking only at the id when a reply arrives would announce the new team
    /// twice, while each invitation must still get its own hint.
    /// </summary>
    [Fact]
    public void Two_invitations_sent_without_a_team_tell_of_one_new_team()
    {
        _team.InvitePlayer(Mate);
        _team.InvitePlayer(Other);
        Receive(TeamWorld.Code<PK_SC_InviteTeam>());
        Receive(TeamWorld.Code<PK_SC_InviteTeam>());
        Assert.Single(Toasts, t => t == RuUITools.GetLanguage("UITeam_CreateSucc"));
        Assert.Equal(2, Toasts.Count(t => t == RuUITools.GetLanguage("UITeam_SendInviteSucc")));
    }

    /// <summary>
    /// Mate leads at first and stands in front. The reply with target -1 hands the lead to the hero
    /// but must leave the order alone and raise no match result. The next reply names a goal, and
    /// only then does the hero move to the front and the match display get its event.
    /// </summary>
    [Fact]
    public void Only_a_team_reply_with_a_goal_puts_the_leader_first_and_clears_the_shown_match()
    {
        Receive(TeamWorld.TeamInfo(Mate, 5));
        Receive(TeamWorld.Members(3, (Hero, "a", true), (Mate, "b", true)));
        _events.Clear();
        Receive(TeamWorld.TeamInfo(Hero, 5, target: -1));
        Assert.Equal([Mate, Hero], _team.TeamMateDataArray.Select(m => m.TeammateGUID));
        Assert.Empty(_events.OfType<RuDataTeam.EventMatchResult>());
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Assert.Equal([Hero, Mate], _team.TeamMateDataArray.Select(m => m.TeammateGUID));
        Assert.Single(_events.OfType<RuDataTeam.EventMatchResult>());
    }

    /// <summary>
    /// Each team is written as id, name, job, level, peak level, goal, sub goal and member count,
    /// after the result code and the number of teams. Only the id and the sub goal vary, so all
    /// these teams are equal in level.
    /// </summary>
    private static PK_SC_GetTargetActiveTeam GoalTeams(params (int Team, int Sub)[] teams) => Read<PK_SC_GetTargetActiveTeam>(Body(b =>
    {
        b.WriteShort(10001); b.WriteInt(teams.Length);
        foreach (var (team, sub) in teams)
        {
            b.WriteInt(team); b.WriteBytes(TeamWorld.Name("T")); b.WriteSbyte(1); b.WriteInt(30); b.WriteInt(0); b.WriteInt(5); b.WriteInt(sub); b.WriteInt(2);
        }
    }));

    /// <summary>
    /// Ids are put in ascending order here because the teams tie in level, and these checks are
    /// about which list a team lands in, not its place there.
    /// </summary>
    private Dictionary<int, int[]> GoalLists() =>
        _team.TargetActivityTeamInfo.ToDictionary(p => p.Key, p => p.Value.InfosList.Select(t => t.TeamID).Order().ToArray());

    /// <summary>
    /// SubActivityId 0 asks for all goals and any other value for one. The reply does not repeat
    /// the question, so what was last asked decides how it is filed.
    /// </summary>
    [Fact]
    public void A_goals_reply_replaces_only_that_goal_and_an_all_goals_reply_files_every_team_anew()
    {
        _team.OnOperate(new RuDataTeam.OperGetTargetActiviTeam { SubActivityId = 0 });
        Receive(GoalTeams((1, 52), (2, 53), (3, 52)));
        // Teams go under their own sub goal, so 1 and 3 land in 52 and 2 in 53, while the entry
        // for 0 exists but stays empty.
        Assert.Equal(new Dictionary<int, int[]> { [0] = [], [52] = [1, 3], [53] = [2] }, GoalLists());
        Assert.True(_team.TargetActivityTeamInfo[52].NextRefreshTime > KaTime.ServerTime);

        _team.OnOperate(new RuDataTeam.OperGetTargetActiviTeam { SubActivityId = 53 });
        // Only goal 53 was asked for. Team 4 replaces team 2 there, and team 5 of goal 52 is
        // dropped instead of being added to a list that was not requested.
        Receive(GoalTeams((4, 53), (5, 52)));
        Assert.Equal(new Dictionary<int, int[]> { [0] = [], [52] = [1, 3], [53] = [4] }, GoalLists());

        _team.OnOperate(new RuDataTeam.OperGetTargetActiviTeam { SubActivityId = 0 });
        // An all-goals reply starts from nothing: goal 52 has no team in it, so its whole entry
        // goes away and its old teams do not linger.
        Receive(GoalTeams((6, 53)));
        Assert.Equal(new Dictionary<int, int[]> { [0] = [], [53] = [6] }, GoalLists());
    }

    /// <summary>
    /// One request goes out at the start. The pause of 25 seconds spans more than two sending
    /// intervals, yet resuming must not catch up on them: after another 10.5 seconds exactly one
    /// more request has been sent, two in all, and the match still runs.
    /// </summary>
    [Fact]
    public void A_resumed_match_sends_again_where_it_stood()
    {
        _team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [0] = new(7, 701) } });
        Receive(TeamWorld.Code<PK_SC_MatchTeamActive>());
        _team.PauseSendMatch();
        _f.StepSeconds(25f);
        _team.KeepOnSendMatch();
        _f.StepSeconds(10.5f);
        Assert.Equal(2, _team.Sent.OfType<PK_CS_MatchTeamActive>().Count());
        Assert.False(_team.CanBegionMatch);
    }

    /// <summary>
    /// A null hint marks the row where the panel must open. In the two other rows no panel request
    /// may be raised, and the toast gives the reason belonging to that code.
    /// </summary>
    [Theory]
    [InlineData(10001, null)]
    [InlineData(10157, "UITeam_ActivityLessLevel")]
    [InlineData(10158, "UITeam_ActivityLessTime")]
    public void Entering_through_a_recruitment_opens_the_team_panel_or_says_why_not(short code, string? hint)
    {
        _events.Clear();
        Receive(TeamWorld.Code<PK_SC_WorldTalkEnter>(code));
        Assert.Equal(hint is null, _events.OfType<RuPanelRequests.EventPanelRequest>().Any());
        if (hint is not null) Assert.Contains(RuUITools.GetLanguage(hint), Toasts);
    }

    /// <summary>
    /// The same recruitment message is sent twice with only the speaker changed. Another player's
    /// message must leave the countdown off, since the sender's id is what ties the message to the
    /// hero's own request.
    /// </summary>
    [Fact]
    public void The_heros_own_recruitment_in_the_chat_starts_its_countdown()
    {
        PK_SC_ChatSystem Recruit(long player) => Game.Tests.Features.Chat.ChatWorld.Succeeded(new PK_SC_ChatSystem
            { ChatType = RuChatChannelType.World, PlayerID = player, ChatEvent = PK_SC_ChatSystem.TeamEvent, EventParams = "1_2_3_4" });
        Receive(Recruit(Other));
        Assert.False(_team.StartRefreshWorldTalk);
        Receive(Recruit(Hero));
        Assert.True(_team.StartRefreshWorldTalk);
        Assert.Contains(RuUITools.GetLanguage("UITeam_WorldTalkSucc"), Toasts);
        Assert.Single(_events.OfType<RuDataTeam.EventWorldTalkCD>());
    }

    /// <summary>
    /// The hero is first a plain member and then takes over from Mate. The application list
    /// received before is emptied at that moment and requested anew, which gives the single packet.
    /// The repeated team reply changes nothing, so it may neither toast nor ask again.
    /// </summary>
    [Fact]
    public void Made_leader_tells_once_and_asks_for_the_applications()
    {
        KaTime.SetServerTime(1_800_000_000);
        Receive(TeamWorld.TeamInfo(Mate, 5));
        // It lapses 600 seconds after the clock set above, so the empty list further down comes
        // from the change of leader and not from time.
        Receive(Applications((9, 1_800_000_600)));
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Assert.Empty(_team.ReqTeamPlayerList);
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Assert.Single(Toasts, t => t == RuUITools.GetLanguage("UITeam_ChangeLeader"));
        Assert.Single(_team.Sent.OfType<PK_CS_ApplyTeamListInfo>());
        Assert.True(_team.IsLeader);
    }

    /// <summary>
    /// Members called with 3 delivers the team's list, and with 0 it takes the named players out.
    /// The list must contain the current leader, or it is refused.
    /// </summary>
    [Fact]
    public void Members_stand_leader_first_then_online_and_an_exit_is_raised_only_for_someone_who_left()
    {
        Receive(TeamWorld.TeamInfo(Mate, 5));
        Receive(TeamWorld.Members(3, (Other, "c", false), (Hero, "a", true), (Mate, "b", true), (4, "d", true)));
        // Mate leads and comes first although he was sent third, then follow the online members
        // Hero and 4, and the offline one closes the list.
        Assert.Equal([Mate, Hero, 4, Other], _team.TeamMateDataArray.Select(m => m.TeammateGUID));
        Assert.True(_team.FindMember(Hero)!.IsMe);
        // Player 99 is not in the list, so the removal is only logged. An exit event here would
        // announce someone who never was a member.
        Receive(TeamWorld.Members(0, (99, "x", true)));
        Assert.Empty(_events.OfType<RuDataTeam.EventTeammateExit>());
        Assert.Contains(_f.Log.Lines, l => l.Text == "Can't find This Player,PlayerGUID=99");
        Receive(TeamWorld.Members(0, (4, "d", true)));
        Assert.Equal([4L], Assert.Single(_events.OfType<RuDataTeam.EventTeammateExit>()).GUIDList);
        _events.Clear();
        // Mate still leads but is missing from this list, so it is logged and no data change is
        // raised.
        Receive(TeamWorld.Members(3, (Hero, "a", true)));
        Assert.Contains(_f.Log.Lines, l => l.Text.Contains("None Leader Erro"));
        Assert.Empty(_events.OfType<RuDataTeam.EventTeammateDataChange>());
    }

    /// <summary>
    /// A team reply with a negative id works as a leave when the hero had a team. The events must
    /// come in this order, and the check flag is off because the hero has not entered a team.
    /// </summary>
    [Fact]
    public void A_team_id_below_zero_after_a_team_drops_the_team_and_its_members()
    {
        Receive(TeamWorld.TeamInfo(Mate, 5));
        Receive(TeamWorld.Members(3, (Hero, "a", true), (Mate, "b", true)));
        _events.Clear();
        Receive(TeamWorld.TeamInfo(-1, -1));
        Assert.Equal((-1, -1L), (_team.TeamID, _team.TeamLeaderGuid));
        Assert.Empty(_team.TeamMateDataArray);
        Assert.Equal(["TeamIdChanged", "EventTeamChange(False)", "EventRedTipsChanged"], TeamEvents);
    }

    /// <summary>
    /// Being removed from a team says nothing about the invitations of other teams, so they outlive
    /// it, while quitting drops them. The hero has to be put back into a team in between, as the
    /// removal has already reset the id to -1.
    /// </summary>
    [Fact]
    public void Quitting_clears_invitations_and_a_removal_keeps_them()
    {
        Receive(Read<PK_SC_BeinvitedTeamInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(8); b.WriteBytes(TeamWorld.Name("T")); b.WriteInt(1); b.WriteInt(0); b.WriteInt(0); b.WriteInt(0); b.WriteSbyte(1); b.WriteInt(2); })));
        Receive(TeamWorld.TeamInfo(Mate, 5));
        Receive(TeamWorld.Code<PK_SC_kickedOutTeam>());
        Assert.Single(_team.BeinvitedTeamList);
        Assert.Equal(-1, _team.TeamID);
        Receive(TeamWorld.TeamInfo(Mate, 5));
        Receive(TeamWorld.Code<PK_SC_QuitTeam>());
        Assert.Empty(_team.BeinvitedTeamList);
    }

    /// <summary>
    /// Here the level and peak level come right after the name and the job follows the two goal
    /// fields. That differs from the team records in the list replies, so the writers cannot be
    /// shared.
    /// </summary>
    private static PK_SC_BeinvitedTeamInfo Invitation(int team, int level) => Read<PK_SC_BeinvitedTeamInfo>(Body(b =>
    {
        b.WriteShort(10001); b.WriteInt(team); b.WriteBytes(TeamWorld.Name("T")); b.WriteInt(level); b.WriteInt(0); b.WriteInt(0); b.WriteInt(0); b.WriteSbyte(1); b.WriteInt(2);
    }));

    /// <summary>
    /// The last field of each applicant is the server time in seconds at which the application
    /// lapses, an absolute moment and not a duration.
    /// </summary>
    private static PK_SC_ApplyTeamListInfo Applications(params (long Guid, long Lapses)[] applicants) => Read<PK_SC_ApplyTeamListInfo>(Body(b =>
    {
        b.WriteShort(10001); b.WriteInt(applicants.Length);
        foreach (var (guid, lapses) in applicants)
        {
            b.WriteLong(guid); b.WriteBytes(TeamWorld.Name("x")); b.WriteSbyte(1); b.WriteInt(1); b.WriteInt(0); b.WriteSbyte(0); b.WriteInt(0); b.WriteLong(lapses);
        }
    }));

    /// <summary>
    /// Events outside these three become null and OfType drops them, so the order of the three can
    /// be compared without listing whatever else was raised.
    /// </summary>
    private IEnumerable<string> TeamEvents => _events.Select(e => e switch
    {
        RuDataTeam.TeamIdChanged => "TeamIdChanged",
        RuDataTeam.EventTeamChange change => $"EventTeamChange({change.ToggleCheck})",
        RuDataTeam.EventRedTipsChanged => "EventRedTipsChanged",
        _ => null,
    }).OfType<string>();

    /// <summary>
    /// Both rows start from the same full state: the hero leads team 5 with a goal, a member, one
    /// application and one invitation. Either way the ids, goals and members are reset. Only
    /// quitting also empties the two lists and takes the application mark down, which is why
    /// EventRedTipsChanged is expected in that row alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_drops_the_team_its_lists_and_its_mark_while_a_removal_drops_only_the_team(bool quit)
    {
        KaTime.SetServerTime(1_800_000_000);
        long later = 1_800_000_600;
        Receive(TeamWorld.TeamInfo(Hero, 5, 7, 701));
        Receive(TeamWorld.Members(3, (Hero, "a", true), (Mate, "b", true)));
        Receive(Applications((9, later)));
        Receive(Invitation(8, 1));
        Assert.True(_team.IsShowApplyMark);
        _events.Clear();
        Receive(quit ? TeamWorld.Code<PK_SC_QuitTeam>() : TeamWorld.Code<PK_SC_kickedOutTeam>());
        Assert.Equal((-1, -1L, 0, 0), (_team.TeamID, _team.TeamLeaderGuid, _team.TargeActivetId, _team.SubTargeActiveId));
        Assert.Empty(_team.TeamMateDataArray);
        Assert.Contains(RuUITools.GetLanguage(quit ? "UITeam_QuitTeamSucc" : "UITeam_BeKickedOut"), Toasts);
        Assert.Equal(quit ? 0 : 1, _team.BeinvitedTeamList.Count);
        Assert.Equal(quit ? 0 : 1, _team.ReqTeamPlayerList.Count);
        Assert.Equal(!quit, _team.IsShowApplyMark);
        Assert.Equal(quit ? ["TeamIdChanged", "EventTeamChange(False)", "EventRedTipsChanged"] : ["TeamIdChanged", "EventTeamChange(False)"], TeamEvents);
    }

    /// <summary>
    /// An application arriving while the hero leads no team is stored but shows no mark. The order
    /// follows the lapse time downwards, so 10 with 300 seconds left stands before 9 with 100.
    /// </summary>
    [Fact]
    public void Applications_stand_latest_lapse_first_replace_their_own_and_mark_only_the_leader()
    {
        const long now = 1_800_000_000;
        KaTime.SetServerTime(now);
        Receive(Applications((9, now + 100), (10, now + 300)));
        Assert.False(_team.IsShowApplyMark);
        Assert.Equal([10L, 9], _team.ReqTeamPlayerList.Select(a => a.GUID));
        // Entering a team as its leader keeps the stored applications, unlike taking the lead over
        // from another member, so player 10 is still there in the next check.
        Receive(TeamWorld.TeamInfo(Hero, 5));
        _events.Clear();
        // Player 9 applies again with 500 seconds left. The new entry takes the place of the old
        // one, which leaves two rows and not three, and moves him to the front.
        Receive(Applications((9, now + 500)));
        Assert.Equal([9L, 10], _team.ReqTeamPlayerList.Select(a => a.GUID));
        Assert.True(_team.IsShowApplyMark && _team.RedState.HasFlag(RuTeamTipsReason.AppyChange));
        Assert.Single(_events.OfType<RuDataTeam.EventApplyMarkChanged>());
        // Losing the lead hides the mark at once.
        Receive(TeamWorld.TeamInfo(Mate, 5));
        Assert.False(_team.IsShowApplyMark);
    }

    /// <summary>
    /// The hero is level 50, so 51 and 52 are near and the higher goes first, while 30 is far and
    /// goes last. That gives teams 5, 3, 4.
    /// </summary>
    [Fact]
    public void An_invitation_marks_the_list_sorts_it_and_replaces_its_teams_earlier_one()
    {
        _f.Game.DataManager.Get<RuDataPlayer>()!.Level = 50;
        Receive(Invitation(3, 51));
        Receive(Invitation(4, 30));
        Receive(Invitation(5, 52));
        _f.StepSeconds(10f);
        _events.Clear();
        // Team 3 invites again after ten seconds. Its earlier entry is replaced, so the list keeps
        // three rows and this one counts its time from 0 again.
        Receive(Invitation(3, 51));
        Assert.Equal([5, 3, 4], _team.BeinvitedTeamList.Select(b => b.Info.TeamID));
        Assert.Equal(0f, _team.BeinvitedTeamList.Single(b => b.Info.TeamID == 3).Time);
        Assert.True(_team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange));
        Assert.Single(_events.OfType<RuDataTeam.EventRefreshBeInvite>());
        // Accepting one invitation makes the others pointless: all go, the mark goes with them,
        // and the join event comes last, when the list is already empty.
        Receive(TeamWorld.Code<PK_SC_AgreeInviteTeam>());
        Assert.Empty(_team.BeinvitedTeamList);
        Assert.False(_team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange));
        Assert.IsType<RuDataTeam.EventJoinByBeinvite>(_events[^1]);
    }

    /// <summary>
    /// The question must carry both button texts and the answer time from the constants, so that it
    /// can run out by itself. Its cancel button has no action attached.
    /// </summary>
    [Fact]
    public void The_leaders_call_asks_to_follow_him_for_the_answer_time_unless_the_guide_runs()
    {
        Receive(TeamWorld.TeamInfo(Mate, 5));
        Receive(TeamWorld.Code<PK_SC_LeaderGather>());
        var call = _f.Tips.TeamTipsQueue[^1].TipsData;
        Assert.Equal((TeamTipsType.LeaderGather, RuUITools.GetLanguage("UITeam_GatherDes"), RuUITools.GetLanguage("UITeam_Refuse"), RuUITools.GetLanguage("UITeam_Agree")),
            (call.TipsType, call.Content, call.CancelBtnLbl, call.SureBtnLbl));
        Assert.Equal(RuCfgConst.GetConstValue(RuConstsType.ResponseEnterTeamActiveCD), call.MaxTime);
        Assert.Null(call.CancelBtn);
    }

    /// <summary>
    /// These replies consist of a code only. The hint therefore depends on the packet type, and for
    /// an application the team id in the event can only come from the request sent before, which is
    /// why that row calls ApplyJointTargetTeam first.
    /// </summary>
    [Theory]
    [InlineData("change leader", "UITeam_TransforSucc")]
    [InlineData("apply", "UITeam_SendApplySucc")]
    [InlineData("gather", "UITeam_SendGatherSucc")]
    [InlineData("goal", "UITeam_ChangeGoalSucc")]
    public void A_successful_request_is_told_by_its_own_hint(string request, string hint)
    {
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Receive(TeamWorld.Members(3, (Hero, "a", true), (Mate, "b", true)));
        _events.Clear();
        switch (request)
        {
            case "change leader": Receive(TeamWorld.Code<PK_SC_ChangeLeader>()); break;
            case "apply": _team.ApplyJointTargetTeam(12); Receive(TeamWorld.Code<PK_SC_ApplyTeam>()); break;
            case "gather": Receive(TeamWorld.Code<PK_SC_GatherTeam>()); break;
            case "goal": Receive(TeamWorld.Code<PK_SC_ChangeTeamActiGoal>()); break;
        }
        Assert.Contains(RuUITools.GetLanguage(hint), Toasts);
        if (request == "apply") Assert.Equal(12, Assert.Single(_events.OfType<RuDataTeam.EventApplySuccess>()).TeamId);
        if (request == "gather") Assert.Single(_events.OfType<RuDataTeam.EventLeaderGatherCD>());
    }

    /// <summary>
    /// Every mark set at once, so that a reset shows exactly which ones it takes away.
    /// </summary>
    private const RuTeamTipsReason AllMarks = RuTeamTipsReason.None | RuTeamTipsReason.MemberChange | RuTeamTipsReason.BeInvitedChange | RuTeamTipsReason.AppyChange;

    /// <summary>
    /// Outside a team only invitations matter, a plain member keeps no mark, and a leader keeps
    /// those for members and applications. None is part of each expected value, as the reset leaves
    /// it standing.
    /// </summary>
    [Theory]
    [InlineData(-1L, RuTeamTipsReason.None | RuTeamTipsReason.BeInvitedChange)]
    [InlineData(Mate, RuTeamTipsReason.None)]
    [InlineData(Hero, RuTeamTipsReason.None | RuTeamTipsReason.MemberChange | RuTeamTipsReason.AppyChange)]
    public void Resetting_the_marks_keeps_only_those_the_heros_place_in_a_team_can_still_use(long leader, RuTeamTipsReason kept)
    {
        // A leader of -1 sends no reply at all, so that row tests the state of a hero who never
        // had a team.
        if (leader > 0) Receive(TeamWorld.TeamInfo(leader, 5));
        _team.RedState = AllMarks;
        _team.ResetRedTips();
        Assert.Equal(kept, _team.RedState);
    }

    /// <summary>
    /// The second invitation is ten seconds younger than the first, so the two lapse apart from
    /// each other.
    /// </summary>
    [Fact]
    public void The_last_invitation_to_lapse_clears_its_mark_and_each_lapse_is_told()
    {
        Receive(Invitation(8, 1));
        _f.StepSeconds(10f);
        Receive(Invitation(9, 1));
        _events.Clear();
        // This brings the first invitation to its lifetime plus one second and the second to nine
        // seconds short of it. The mark must stay up for the one that remains, and 11 more seconds
        // then finish that one too.
        _f.StepSeconds(RuCfgConst.GetConstValue(RuConstsType.BeInvitedTeamCD) - 9f);
        Assert.Equal([9], _team.BeinvitedTeamList.Select(b => b.Info.TeamID));
        Assert.True(_team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange));
        _f.StepSeconds(11f);
        Assert.Empty(_team.BeinvitedTeamList);
        Assert.False(_team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange));
        Assert.Equal(2, _events.OfType<RuDataTeam.EventRefreshBeInvite>().Count());
        Assert.Empty(_f.Log.Errors);
    }

    /// <summary>
    /// No reply is awaited here: the operation itself empties the list, takes the mark down and
    /// raises one refresh.
    /// </summary>
    [Fact]
    public void Dropping_the_invitations_empties_them_and_their_mark_at_once()
    {
        Receive(Invitation(8, 1));
        _events.Clear();
        _team.OnOperate(new RuDataTeam.OperClearBeInvitedList());
        Assert.Empty(_team.BeinvitedTeamList);
        Assert.False(_team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange));
        Assert.Single(_events.OfType<RuDataTeam.EventRefreshBeInvite>());
    }

    /// <summary>
    /// Both timers fire every second, so 1.5 seconds are enough for one request of each kind. The
    /// family list is filled beforehand because the hero has no family, and the refresh must remove
    /// such leftovers instead of asking the server.
    /// </summary>
    [Fact]
    public void The_list_timers_ask_again_at_each_tick_and_without_a_family_its_list_empties()
    {
        _team.FamilyInfo.Reset([new PK_SC_ReqNearPlayerList.NearPlayerInfo(5, "Bob", 1, 30, 0, 0, 900)]);
        _team.RefreshCanInvitedTimer = new KaRepeatTimer(0f, 1f);
        _team.NearTeamListCdTimer = new KaRepeatTimer(0f, 1f);
        _f.StepSeconds(1.5f);
        Assert.NotEmpty(_team.Sent.OfType<PK_CS_ReqNearPlayerList>());
        Assert.NotEmpty(_team.Sent.OfType<PK_CS_ReqNearTeamList>());
        Assert.Empty(_team.FamilyInfo);
        // Setting the timers to null is how the repeated requests are stopped, and two further
        // seconds must then send nothing.
        _team.RefreshCanInvitedTimer = null;
        _team.NearTeamListCdTimer = null;
        _team.Sent.Clear();
        _f.StepSeconds(2f);
        Assert.Empty(_team.Sent);
    }

    /// <summary>
    /// The running match turns the creation into a question, and the newest entry of the tips queue
    /// must carry the type and texts made for this case.
    /// </summary>
    [Fact]
    public void Creating_a_team_while_matching_asks_with_its_own_words()
    {
        _team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [0] = new(7, 701) } });
        _team.CreatTeam(7, 701);
        var ask = _f.Tips.TeamTipsQueue[^1].TipsData;
        Assert.Equal((TeamTipsType.CreateTeamInMatching, RuUITools.GetLanguage("UITeam_CreateInMatching"), RuUITools.GetLanguage("UITeam_Cacel"), RuUITools.GetLanguage("UITeam_Sure")),
            (ask.TipsType, ask.Content, ask.CancelBtnLbl, ask.SureBtnLbl));
    }

    /// <summary>
    /// Both goal ids in the reply are 0. The toast would repeat what an open team window shows, so
    /// the row with ActiveTeamInView set expects none.
    /// </summary>
    [Theory]
    [InlineData(false, "UITeam_CreateSucc")]
    [InlineData(true, null)]
    public void A_made_team_without_goals_to_pick_is_told_unless_the_team_window_shows(bool inView, string? hint)
    {
        _team.ActiveTeamInView = inView;
        Receive(Read<PK_SC_CreateTeam>(Body(b => { b.WriteInt(0); b.WriteInt(0); b.WriteShort(10001); })));
        Assert.Equal(hint is null ? [] : [RuUITools.GetLanguage(hint)], Toasts);
    }

    /// <summary>
    /// The first reply brings team 1 and the second does not contain it, so it must be gone: a
    /// reply replaces the list and does not add to it. Against the hero's level 50, teams at 51 and
    /// 52 are near and stand before the one at 30.
    /// </summary>
    [Fact]
    public void Near_teams_replace_the_list_in_level_distance_order()
    {
        _f.Game.DataManager.Get<RuDataPlayer>()!.Level = 50;
        PK_SC_ReqNearTeamList Near(params (int Team, int Level)[] teams) => Read<PK_SC_ReqNearTeamList>(Body(b =>
        {
            b.WriteShort(10001); b.WriteInt(teams.Length);
            foreach (var (team, level) in teams)
            {
                b.WriteInt(team); b.WriteBytes(TeamWorld.Name("N" + team)); b.WriteSbyte(2); b.WriteInt(level); b.WriteInt(0); b.WriteInt(7); b.WriteInt(701); b.WriteInt(3);
            }
        }));
        Receive(Near((1, 20)));
        Receive(Near((3, 51), (4, 30), (5, 52)));
        Assert.Equal([5, 3, 4], _team.NearTeamInfo.Select(t => t.TeamID));
        var first = _team.NearTeamInfo[0];
        // The values written for one team differ wherever the test needs to tell them apart, so a
        // reader that swapped two fields would fail here.
        Assert.Equal(("N5", RuCharJob.Soldier, 52, 7, 701, 3), (first.TeamName, first.LeaderJob, first.LeaderLevel, first.TargetId, first.SubTargetId, first.MemberNum));
        Assert.Equal(2, _events.OfType<RuDataTeam.EventReqNearTeamSuccess>().Count());
    }

    // The hero stands at 40 + peak 10: team 1 (40 + peak 10) is near beside team 2 (51), and team 5 (41) is near only
    // to a hero whose peak is not counted.
    private static readonly (int Team, int Level, int Peak)[] PeakTeams = [(3, 45, 0), (1, 40, 10), (5, 41, 0), (4, 31, 0), (2, 51, 0)];

    /// <summary>
    /// One set of teams runs through all the lists. Both goal rows end up in the list of sub goal
    /// 52, the first through an all-goals request and the second through a request for that goal
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("near")]
    [InlineData("goal")]
    [InlineData("one goal")]
    [InlineData("invitation")]
    public void Peak_levels_count_in_the_level_distance_order_of_every_team_list(string list)
    {
        var player = _f.Game.DataManager.Get<RuDataPlayer>()!;
        (player.Level, player.PeakLevel) = (40, 10);
        // Near teams and goal teams share this field order. Invitations do not, so their case
        // writes its own packet.
        void Record(KaByteBuffer b, (int Team, int Level, int Peak) t)
        {
            b.WriteInt(t.Team); b.WriteBytes(TeamWorld.Name("T")); b.WriteSbyte(1); b.WriteInt(t.Level); b.WriteInt(t.Peak); b.WriteInt(5); b.WriteInt(52); b.WriteInt(2);
        }
        IEnumerable<int> order;
        switch (list)
        {
            case "near":
                Receive(Read<PK_SC_ReqNearTeamList>(Body(b => { b.WriteShort(10001); b.WriteInt(PeakTeams.Length); foreach (var t in PeakTeams) Record(b, t); })));
                order = _team.NearTeamInfo.Select(t => t.TeamID);
                break;
            case "goal" or "one goal":
                _team.OnOperate(new RuDataTeam.OperGetTargetActiviTeam { SubActivityId = list == "goal" ? 0 : 52 });
                Receive(Read<PK_SC_GetTargetActiveTeam>(Body(b => { b.WriteShort(10001); b.WriteInt(PeakTeams.Length); foreach (var t in PeakTeams) Record(b, t); })));
                order = _team.TargetActivityTeamInfo[52].InfosList.Select(t => t.TeamID);
                break;
            default:
                // Invitations arrive one by one, so here the order must hold after each insertion
                // and not just after one sort of a whole reply.
                foreach (var (team, level, peak) in PeakTeams)
                    Receive(Read<PK_SC_BeinvitedTeamInfo>(Body(b =>
                    {
                        b.WriteShort(10001); b.WriteInt(team); b.WriteBytes(TeamWorld.Name("T")); b.WriteInt(level); b.WriteInt(peak); b.WriteInt(0); b.WriteInt(0); b.WriteSbyte(1); b.WriteInt(2);
                    })));
                order = _team.BeinvitedTeamList.Select(b => b.Info.TeamID);
                break;
        }
        // With peak levels added the totals are 51, 50, 45, 41 and 31 for teams 2, 1, 3, 5 and 4,
        // measured against the hero's 50.
        Assert.Equal([2, 1, 3, 5, 4], order);
    }

    // Team 0 is a team like any other: only a negative id means none.
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Only_a_negative_team_id_means_no_team(int team, bool inTeam)
    {
        // Both rows name the hero as leader, so the id alone decides whether he counts as leading
        // a team.
        Receive(TeamWorld.TeamInfo(Hero, team));
        Assert.Equal(inTeam, _team.IsLeader);
        Assert.Equal(!inTeam, _team.CanBegionMatch);
        // A target team of 0 can be joined when the hero has none, while -1 leaves nothing to join
        // in either row.
        Assert.Equal((!inTeam, false), (_team.CanJointTargetTeam(0, true), _team.CanJointTargetTeam(-1, true)));
        // The hero may invite in both rows, being free in one and leading in the other. A player
        // already in team 0 is not free to be invited.
        Assert.Equal((true, false), (_team.CanInvite(-1, true), _team.CanInvite(0, true)));

        // Creating is refused inside team 0 as in any other team. In the other row the request
        // goes out but no team reply follows, so the hero still has no team for the invitation
        // below.
        _team.CreatTeam(7, 701);
        Assert.Equal(!inTeam, _team.Sent.OfType<PK_CS_CreateTeam>().Any());
        _team.InvitePlayer(Mate);
        Receive(TeamWorld.Code<PK_SC_InviteTeam>());
        Assert.Equal(!inTeam, Toasts.Contains(RuUITools.GetLanguage("UITeam_CreateSucc")));

        // Both marks are set so that the reset has to choose: the invitation mark survives without
        // a team, and the application mark survives for the leader.
        _team.SetMark(RuTeamTipsReason.BeInvitedChange | RuTeamTipsReason.AppyChange, true);
        _team.ResetRedTips();
        Assert.Equal((!inTeam, inTeam), (_team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange), _team.RedState.HasFlag(RuTeamTipsReason.AppyChange)));
    }

    /// <summary>
    /// The packet has a fixed number of slots. One goal is given, so the first slot holds (7, 701)
    /// and the others must be sent as (0, 0) for the packet to keep its length.
    /// </summary>
    [Fact]
    public void A_match_request_with_fewer_slots_sends_the_rest_empty_and_a_reply_without_a_match_is_ignored()
    {
        _team.OnOperate(new RuDataTeam.OperMatchActivity { TeamActiveInfoList = [new(7, 701)] });
        var sent = Assert.Single(_team.Sent.OfType<PK_CS_MatchTeamActive>());
        Assert.Equal([(7, 701), .. Enumerable.Repeat((0, 0), PK_CS_MatchTeamActive.SlotCount - 1)],
            sent.TeamActiveInfoList.Select(s => (s.ActiveId, s.SubTargetID)));

        // This operation sends a request without starting the local match, so its successful reply
        // finds none running and must not announce one.
        Receive(TeamWorld.Code<PK_SC_MatchTeamActive>());
        Assert.DoesNotContain(RuUITools.GetLanguage("UITeam_BegionMatchSucc"), Toasts);
    }

    /// <summary>
    /// A family id of 0 means none. The names are joined in sending order, so the row with a family
    /// also fixes that the family request comes last.
    /// </summary>
    [Theory]
    [InlineData(0, "Friend Near")]
    [InlineData(3, "Friend Near Family")]
    public void Asking_for_invitable_players_asks_for_the_family_only_in_one(int family, string asked)
    {
        _f.Game.DataManager.Get<RuDataPlayer>()!.FamilyId = family;
        _team.RefreshCanInvited();
        Assert.Equal(asked, string.Join(" ", _team.Sent.OfType<PK_CS_ReqNearPlayerList>().Select(m => (RuReqTeamType)m.ReqType)));
    }

    /// <summary>
    /// The first three seconds prove that the countdown rests until it is switched on, as otherwise
    /// its event would be raised for players who never recruited.
    /// </summary>
    [Fact]
    public void The_recruitment_countdown_ticks_only_once_a_recruitment_started_it()
    {
        _f.StepSeconds(3f);
        Assert.Empty(_events.OfType<RuDataTeam.EventWorldTalkCD>());
        _team.StartRefreshWorldTalk = true;
        _f.StepSeconds(3f);
        Assert.NotEmpty(_events.OfType<RuDataTeam.EventWorldTalkCD>());
    }

    /// <summary>
    /// The two applications lapse 2 and 600 seconds after the clock set here, so one can go while
    /// the other holds the mark.
    /// </summary>
    [Fact]
    public void An_application_lapses_at_its_very_second_and_the_mark_waits_for_the_last_one()
    {
        KaTime.SetServerTime(1_800_000_000);
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Receive(Read<PK_SC_ApplyTeamListInfo>(Body(b =>
        {
            b.WriteShort(10001); b.WriteInt(2);
            foreach (var (guid, lapses) in new[] { (9L, 1_800_000_002L), (10L, 1_800_000_600L) })
            {
                b.WriteLong(guid); b.WriteBytes(TeamWorld.Name("x")); b.WriteSbyte(1); b.WriteInt(1); b.WriteInt(0); b.WriteSbyte(0); b.WriteInt(0); b.WriteLong(lapses);
            }
        })));
        _events.Clear();
        // The clock stands exactly on the first lapse time, which already counts as lapsed.
        // Calling Update directly runs a single pass at that moment.
        KaTime.SetServerTime(1_800_000_002);
        _team.Update();
        Assert.Equal([10L], _team.ReqTeamPlayerList.Select(a => a.GUID));
        Assert.True(_team.IsShowApplyMark);
        Assert.Empty(_events.OfType<RuDataTeam.EventApplyMarkChanged>());

        // Now the last one is due, and only this pass takes the mark down and reports the change.
        KaTime.SetServerTime(1_800_000_600);
        _team.Update();
        Assert.Empty(_team.ReqTeamPlayerList);
        Assert.False(_team.IsShowApplyMark);
        Assert.Single(_events.OfType<RuDataTeam.EventApplyMarkChanged>());
    }

    /// <summary>
    /// The reply names no player, so the one to take out of the list is the applicant from the
    /// request. Accepting 9 a second time finds no entry for him, which must end in a log line.
    /// </summary>
    [Fact]
    public void An_accepted_applicant_leaves_the_list_and_an_unknown_one_is_logged()
    {
        KaTime.SetServerTime(1_800_000_000);
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Receive(Applications((9, 1_800_000_600), (10, 1_800_000_600)));
        _events.Clear();
        _team.OnOperate(new RuDataTeam.OperAgreeApply { TargetGuid = 9 });
        Receive(TeamWorld.Code<PK_SC_AgreePlayerIn>());
        Assert.Equal([10L], _team.ReqTeamPlayerList.Select(a => a.GUID));
        Assert.Single(_events.OfType<RuDataTeam.EventRefreshReqPlayerInfoList>());
        _team.OnOperate(new RuDataTeam.OperAgreeApply { TargetGuid = 9 });
        Receive(TeamWorld.Code<PK_SC_AgreePlayerIn>());
        Assert.Contains(_f.Log.Lines, l => l.Text == "Null Apply Info");
    }

    /// <summary>
    /// The hero's row in the member list follows his own role updates, without waiting for a new
    /// list from the team.
    /// </summary>
    [Fact]
    public void The_heros_own_level_peak_and_vip_follow_his_updates_in_the_member_list()
    {
        Receive(TeamWorld.TeamInfo(Mate, 5));
        Receive(TeamWorld.Members(3, (Hero, "a", true), (Mate, "b", true)));
        _events.Clear();
        PK_SC_UpdateRoleInfo Update(params (RuSyncAttr Type, long Num)[] attrs) => Read<PK_SC_UpdateRoleInfo>(Body(b =>
        {
            b.WriteShort(10001); b.WriteInt(attrs.Length);
            foreach (var (type, num) in attrs) { b.WriteSbyte((sbyte)type); b.WriteLong(num); }
        }));
        // Gold is not shown for a member, so an update with nothing else must not cause a redraw.
        Receive(Update((RuSyncAttr.Gold, 5)));
        Assert.Empty(_events.OfType<RuDataTeam.EventTeammateDataChange>());
        // Three attributes in one packet change the row together and raise one event, not three.
        // Mate keeps level 10, so the update is applied to the hero's row only.
        Receive(Update((RuSyncAttr.Level, 31), (RuSyncAttr.PeakLevel, 2), (RuSyncAttr.Vip, 4)));
        var me = _team.FindMember(Hero)!;
        Assert.Equal((31, 2, 4), (me.Level, me.PeakLevel, me.VipLevel));
        Assert.Equal(10, _team.FindMember(Mate)!.Level);
        Assert.Single(_events.OfType<RuDataTeam.EventTeammateDataChange>());
    }

    /// <summary>
    /// The reply does not say who was removed, so the target comes from the request. The toast
    /// needs his name, \"b\", which only the member list holds, so it must be taken before his row
    /// is gone.
    /// </summary>
    [Fact]
    public void A_removed_member_leaves_the_list_and_is_told()
    {
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Receive(TeamWorld.Members(3, (Hero, "a", true), (Mate, "b", true)));
        _events.Clear();
        _team.OnOperate(new RuDataTeam.OperKickOutMember { TargetGuid = Mate });
        Receive(TeamWorld.Code<PK_SC_kickOutPlayer>());
        Assert.Equal([Hero], _team.TeamMateDataArray.Select(m => m.TeammateGUID));
        Assert.Single(_events.OfType<RuDataTeam.EventTeammateDataChange>());
        Assert.Contains(RuUITools.GetLanguage("UITeam_KickedTips", "b"), Toasts);
    }

    /// <summary>
    /// A gather reply with this code asks a question instead of giving a hint. The time of -1
    /// replaces the answer time that other questions take from the constants.
    /// </summary>
    [Fact]
    public void A_full_target_line_offers_the_line_choice_in_its_own_words()
    {
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Receive(TeamWorld.Code<PK_SC_GatherTeam>(RuDataTeam.TargetLineFullCode));
        var ask = _f.Tips.TeamTipsQueue[^1].TipsData;
        Assert.Equal((RuUITools.GetLanguage("UITeam_GatherFail"), RuUITools.GetLanguage("UITeam_Refuse"), RuUITools.GetLanguage("UITeam_Agree"), -1f),
            (ask.Content, ask.CancelBtnLbl, ask.SureBtnLbl, ask.MaxTime));
        Assert.Null(ask.CancelBtn);
    }

    /// <summary>
    /// Each reply inverts the setting, from off to on and back, and each is reported. The second
    /// arrives while the cool-down of the first still runs, so it must not start another.
    /// </summary>
    [Fact]
    public void Auto_agree_switched_twice_in_its_cool_down_inverts_twice_and_starts_it_once()
    {
        Receive(TeamWorld.Code<PK_SC_SetAutoAgree>());
        Assert.True(_team.IsAutoIn);
        Receive(TeamWorld.Code<PK_SC_SetAutoAgree>());
        Assert.False(_team.IsAutoIn);
        Assert.Equal(2, _events.OfType<RuDataTeam.EventSetAutoIn>().Count());
        Assert.Single(_events.OfType<RuDataTeam.EventAutoAgreeCD>());
        Assert.Equal(10, _team.AutoAgreeCD);
    }

    /// <summary>
    /// Both removals are sent before either reply arrives, so remembering just the latest target
    /// would report \"y\" twice and leave Mate in the list. Replies are matched to requests in the
    /// order sent.
    /// </summary>
    [Fact]
    public void Quick_kicks_report_their_own_names_escaped()
    {
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Receive(TeamWorld.Members(3, (Hero, "a", true), (Mate, "[FF0000]x", true), (Other, "y", true)));
        _team.OnOperate(new RuDataTeam.OperKickOutMember { TargetGuid = Mate });
        _team.OnOperate(new RuDataTeam.OperKickOutMember { TargetGuid = Other });
        Receive(TeamWorld.Code<PK_SC_kickOutPlayer>());
        Receive(TeamWorld.Code<PK_SC_kickOutPlayer>());
        Assert.Equal([Hero], _team.TeamMateDataArray.Select(m => m.TeammateGUID));
        // The opening bracket in the name is doubled, so that the label shows it as text and does
        // not take it for a colour mark.
        Assert.Contains(RuUITools.GetLanguage("UITeam_KickedTips", "[[FF0000]x"), Toasts);
        Assert.Contains(RuUITools.GetLanguage("UITeam_KickedTips", "y"), Toasts);
    }

    /// <summary>
    /// Both requests are open when the first reply arrives, and the replies carry no player id. The
    /// first must report 7 and the second 8, so the ids have to be kept in sending order.
    /// </summary>
    [Fact]
    public void Quick_invitations_report_their_own_ids()
    {
        _team.InvitePlayer(7);
        _team.InvitePlayer(8);
        Receive(TeamWorld.Code<PK_SC_InviteTeam>());
        Receive(TeamWorld.Code<PK_SC_InviteTeam>());
        Assert.Equal([7L, 8], _events.OfType<RuDataTeam.EventInvitePlayerSuccess>().Select(e => e.PlayerGUID));
    }

    /// <summary>
    /// Three members leave room for one more and four do not, even for the leader. A hero without a
    /// team may invite, and one who is only a member may not.
    /// </summary>
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    [InlineData(0, false, true)]
    [InlineData(3, false, false)]
    public void Inviting_needs_the_lead_or_no_team_and_room(int members, bool leader, bool can)
    {
        if (members > 0)
        {
            Receive(TeamWorld.TeamInfo(leader ? Hero : Mate, 5));
            Receive(TeamWorld.Members(3, Enumerable.Range(0, members).Select(i => (i == 0 ? Hero : Mate + i, "m", true)).Append((Mate, "l", true)).Take(members).ToArray()));
        }
        Assert.Equal(can, _team.CanInvite(-1, true));
    }

    /// <summary>
    /// The ids are set directly, without packets, to separate the two questions. IsLeader needs
    /// both a team and the hero's id as leader, while MemberIsLeader only compares the given id
    /// with the leader's.
    /// </summary>
    [Fact]
    public void Leading_needs_a_team_while_the_leader_question_alone_does_not()
    {
        Assert.Equal((-1, -1L, false), (_team.TeamID, _team.TeamLeaderGuid, _team.IsLeader));
        _team.TeamLeaderGuid = Hero;
        Assert.False(_team.IsLeader);
        Assert.True(_team.MemberIsLeader(Hero));
        // With id 0 the hero is in a team, so the leader id set earlier now counts and a match can
        // no longer begin.
        _team.TeamID = 0;
        Assert.True(_team.IsLeader);
        Assert.False(_team.MemberIsLeader(Mate));
        Assert.False(_team.CanBegionMatch);
    }

    /// <summary>
    /// The rows change one condition at a time: target in team 0, target offline, hero a plain
    /// member, hero leading. No member list is loaded, so a full team plays no part here.
    /// </summary>
    [Theory]
    [InlineData(-1, -1L, -1, true, true)]
    [InlineData(-1, -1L, 0, true, false)]
    [InlineData(-1, -1L, -1, false, false)]
    [InlineData(0, Mate, -1, true, false)]
    [InlineData(0, Hero, -1, true, true)]
    public void An_invitation_needs_the_target_online_and_free_and_the_hero_free_or_leading(int heroTeam, long leader, int targetTeam, bool online, bool can)
    {
        (_team.TeamID, _team.TeamLeaderGuid) = (heroTeam, leader);
        Assert.Equal(can, _team.CanInvite(targetTeam, online));
    }

    /// <summary>
    /// Team 0 can be joined like team 5. Being offline, having no team, or the hero already having
    /// one each rule it out alone.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, true, true)]
    [InlineData(-1, 0, true, true)]
    [InlineData(-1, -1, true, false)]
    [InlineData(-1, 5, false, false)]
    [InlineData(3, 5, true, false)]
    public void Joining_a_players_team_needs_him_online_in_a_team_and_the_hero_in_none(int heroTeam, int targetTeam, bool online, bool can)
    {
        _team.TeamID = heroTeam;
        Assert.Equal(can, _team.CanJointTargetTeam(targetTeam, online));
    }

    /// <summary>
    /// The expected numbers are built from the configured length, so a changed constant does not
    /// break the test.
    /// </summary>
    [Fact]
    public void The_start_countdown_ticks_each_whole_second_blocks_gathering_and_then_reads_its_constant_again()
    {
        Receive(TeamWorld.TeamInfo(Hero, 5));
        float full = RuCfgConst.GetConstValue(RuConstsType.ResponseEnterTeamActiveCD);
        // The checks after 2.5 seconds need a countdown that is still running, so a length of
        // three seconds or less would make them meaningless.
        Assert.True(full > 3, $"the countdown lasts {full} s");
        _team.StartRefreshActive = true;
        _events.Clear();
        // Two whole seconds fit into 2.5, which gives two events and a value two below the full
        // length.
        _f.StepSeconds(2.5f);
        Assert.Equal(full - 2, _team.BegionActiveCD);
        Assert.Equal(2, _events.OfType<RuDataTeam.EventRefreshActiveCD>().Count());
        Assert.False(_team.CanGatherTeam);
        // This carries the countdown past its end. The value then stands at the full length again,
        // ready for the next start, and gathering is free.
        _f.StepSeconds(full);
        Assert.False(_team.StartRefreshActive);
        Assert.Equal(full, _team.BegionActiveCD);
        Assert.True(_team.CanGatherTeam);
    }

    /// <summary>
    /// Measured from level 50, the levels 52, 51 and 49 are near and go from high to low, and 60
    /// comes last although it is the highest. The second number of each pair identifies it in the
    /// result and must not be added to the level: 51 and 3 would otherwise pass 52 and 1.
    /// </summary>
    [Fact]
    public void The_level_distance_order_puts_near_totals_first_then_higher_totals()
    {
        _f.Game.DataManager.Get<RuDataPlayer>()!.Level = 50;
        var ids = new[] { (51, 3), (52, 1), (49, 2), (60, 4) }.ToList();
        ids.Sort((a, b) => RuDataTeam.CompareLevelDistance(a.Item1, a.Item2, b.Item1, b.Item2));
        Assert.Equal([1, 3, 2, 4], ids.Select(i => i.Item2));
    }

    /// <summary>
    /// The cool-down starts at 10 and falls by whole seconds. After 3.5 seconds it should read
    /// about 7, and the range allows one tick either way. Once it has run out it reads 0 and does
    /// not go below.
    /// </summary>
    [Fact]
    public void A_cool_down_gives_its_running_value_then_the_constant()
    {
        Receive(TeamWorld.Code<PK_SC_SetAutoAgree>());
        _f.StepSeconds(3.5f);
        Assert.InRange(_team.AutoAgreeCD, 6, 8);
        _f.StepSeconds(12f);
        Assert.Equal(0, _team.AutoAgreeCD);
    }

    /// <summary>
    /// Requests go out at the start and every ten seconds up to the sixtieth, which makes seven.
    /// The goal sits in slot 2, so a match may begin with its first slots empty.
    /// </summary>
    [Fact]
    public void A_match_sends_seven_requests_counts_down_from_sixty_and_ends_a_second_after_the_last_answer()
    {
        _team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [2] = new(7, 701) } });
        Receive(TeamWorld.Code<PK_SC_MatchTeamActive>());
        Assert.Equal(60, _team.CurrMatchSecond);
        Assert.Contains(RuUITools.GetLanguage("UITeam_BegionMatchSucc"), Toasts);
        // Time alone does not end the match: after 65 seconds all requests are sent, but the
        // answer to the last is still missing. The match closes about a second after that answer,
        // hence the step of 1.2 seconds.
        _f.StepSeconds(65f);
        Assert.Equal(7, _team.Sent.OfType<PK_CS_MatchTeamActive>().Count());
        Receive(TeamWorld.Code<PK_SC_MatchTeamActive>());
        _f.StepSeconds(1.2f);
        Assert.Contains(RuUITools.GetLanguage("UITeam_MatchTimeOver"), Toasts);
        Assert.True(_team.CanBegionMatch);
    }

    /// <summary>
    /// Answers are given one by one to see that those to requests one to six leave the match
    /// running.
    /// </summary>
    [Fact]
    public void Match_requests_go_one_per_interval_and_only_the_answer_to_the_last_ends_the_match()
    {
        _team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [2] = new(7, 701) } });
        Receive(TeamWorld.Code<PK_SC_MatchTeamActive>());
        int Sent() => _team.Sent.OfType<PK_CS_MatchTeamActive>().Count();
        var counts = new List<int>();
        // The reply above has already answered the first request.
        int answered = 1;
        for (int window = 0; window < 7; window++)
        {
            // The first window is half an interval, so that counts are taken between two sendings
            // and not on the edge of one.
            _f.StepSeconds(window == 0 ? 5f : 10f);
            counts.Add(Sent());
            // The limit of 6 holds back the answer to the seventh request for the end of the test.
            // Each answer here adds 1.2 seconds, which shifts the later counts by six seconds in
            // all and still leaves at most one new request per window.
            for (; answered < Math.Min(Sent(), 6); answered++)
            {
                Receive(TeamWorld.Code<PK_SC_MatchTeamActive>());
                _f.StepSeconds(1.2f);
                Assert.False(_team.CanBegionMatch, $"the match still runs after the answer to request {answered + 1}");
            }
        }
        Assert.True(counts[0] <= 2, $"{counts[0]} requests within the first interval");
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        Assert.Equal(7, counts[^1]);
        Receive(TeamWorld.Code<PK_SC_MatchTeamActive>());
        _f.StepSeconds(1.2f);
        Assert.True(_team.CanBegionMatch);
    }

    /// <summary>
    /// The result event lists only the filled slot, without the empty ones before it.
    /// </summary>
    [Fact]
    public void A_match_tells_its_goals_and_each_second_left_and_a_cancel_tells_that_none_is_matched()
    {
        _team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [2] = new(7, 701) } });
        _events.Clear();
        Receive(TeamWorld.Code<PK_SC_MatchTeamActive>());
        var matched = Assert.Single(_events.OfType<RuDataTeam.EventMatchResult>());
        Assert.Equal([(7, 701)], matched.TeamActiveInfoList.Select(g => (g.ActiveId, g.SubTargetID)));
        Assert.Single(_events.OfType<RuDataTeam.EventMatchEndTime>());
        _f.StepSeconds(3.5f);
        Assert.InRange(_events.OfType<RuDataTeam.EventMatchEndTime>().Count(), 4, 5);
        // The first event tells the full 60 seconds and each further one a second less, so four
        // events mean that 57 are left.
        Assert.Equal(60 - (_events.OfType<RuDataTeam.EventMatchEndTime>().Count() - 1), _team.CurrMatchSecond);
        _events.Clear();
        _team.CancelSendMatch();
        // Listeners learn of the cancel through the same event with an empty list, so they need no
        // second event to clear their display.
        Assert.Empty(Assert.Single(_events.OfType<RuDataTeam.EventMatchResult>()).TeamActiveInfoList);
        Assert.True(_team.CanBegionMatch);
    }

    /// <summary>
    /// The pause stops the sending but not the clock: 25 of the 60 seconds pass, which leaves about
    /// 35, and only the first request has gone out.
    /// </summary>
    [Fact]
    public void A_paused_match_sends_nothing_and_a_refused_first_request_ends_it_quietly()
    {
        _team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [0] = new(7, 701) } });
        Receive(TeamWorld.Code<PK_SC_MatchTeamActive>());
        _team.PauseSendMatch();
        _f.StepSeconds(25f);
        Assert.Single(_team.Sent.OfType<PK_CS_MatchTeamActive>());
        Assert.InRange(_team.CurrMatchSecond, 34, 36);
        _team.CancelSendMatch();
        // Starting again does not announce the match yet. Success is told only by the reply, and
        // this one is refused, so the match ends without that toast.
        _team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [0] = new(7, 701) } });
        Assert.DoesNotContain(RuUITools.GetLanguage("UITeam_BegionMatchSucc"), Toasts);
        Receive(TeamWorld.Code<PK_SC_MatchTeamActive>(10157));
        Assert.True(_team.CanBegionMatch);
        Assert.DoesNotContain(RuUITools.GetLanguage("UITeam_BegionMatchSucc"), Toasts);
    }

    /// <summary>
    /// Inside a team the call is dropped without a request. After quitting, a running match holds
    /// the request back until the player agrees.
    /// </summary>
    [Fact]
    public void Creating_a_team_inside_one_sends_nothing_and_during_a_match_asks_first()
    {
        Receive(TeamWorld.TeamInfo(Mate, 5));
        _team.CreatTeam(7, 701);
        Assert.Empty(_team.Sent);
        Receive(TeamWorld.Code<PK_SC_QuitTeam>());
        _team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [0] = new(7, 701) } });
        _team.CreatTeam(7, 701);
        Assert.Empty(_team.Sent.OfType<PK_CS_CreateTeam>());
        // Running the sure action of the newest question stands for pressing its button, and only
        // that sends the creation.
        _f.Tips.TeamTipsQueue[^1].TipsData.SureBtn!();
        Assert.Single(_team.Sent.OfType<PK_CS_CreateTeam>());
    }

    /// <summary>
    /// The invitation is still there at 29.5 seconds and gone at 30.5, so its configured lifetime
    /// must fall between the two.
    /// </summary>
    [Fact]
    public void An_invitation_leaves_once_its_time_reaches_its_lifetime()
    {
        Receive(Read<PK_SC_BeinvitedTeamInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(8); b.WriteBytes(TeamWorld.Name("T")); b.WriteInt(1); b.WriteInt(0); b.WriteInt(0); b.WriteInt(0); b.WriteSbyte(1); b.WriteInt(2); })));
        _f.StepSeconds(29.5f);
        Assert.Single(_team.BeinvitedTeamList);
        _f.StepSeconds(1f);
        Assert.Empty(_team.BeinvitedTeamList);
    }

    /// <summary>
    /// The lead is asked about before anything is sent, and an offline Mate does not count as
    /// someone to gather. A refused call shows its hint and sends no packet.
    /// </summary>
    [Theory]
    [InlineData(false, true, "UITeam_GatherTeamInCD")]
    [InlineData(true, false, "UITeam_GatherLessMember")]
    [InlineData(true, true, null)]
    public void Gathering_needs_the_lead_and_another_member_online(bool leader, bool mateOnline, string? hint)
    {
        Receive(TeamWorld.TeamInfo(leader ? Hero : Mate, 5));
        Receive(TeamWorld.Members(3, (Hero, "a", true), (Mate, "b", mateOnline)));
        _team.GatherTeam();
        Assert.Equal(hint is null ? 1 : 0, _team.Sent.OfType<PK_CS_GatherTeam>().Count());
        if (hint is not null) Assert.Contains(RuUITools.GetLanguage(hint), Toasts);
    }

    /// <summary>
    /// The successful reply starts the cool-down, not the request. After 32 seconds gathering is
    /// open again, and a reply with the full-line code then puts the line choice in the queue.
    /// </summary>
    [Fact]
    public void A_gather_starts_its_cool_down_and_a_full_line_offers_another()
    {
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Receive(TeamWorld.Members(3, (Hero, "a", true), (Mate, "b", true)));
        Receive(TeamWorld.Code<PK_SC_GatherTeam>());
        Assert.False(_team.CanGatherTeam);
        _f.StepSeconds(32f);
        Assert.True(_team.CanGatherTeam);
        Receive(TeamWorld.Code<PK_SC_GatherTeam>(RuDataTeam.TargetLineFullCode));
        Assert.Equal(TeamTipsType.TargetLineFull, _f.Tips.TeamTipsQueue[^1].TipsData.TipsType);
    }

    /// <summary>
    /// Each row holds a function, so its packet is built when the test runs and not while the rows
    /// are listed. An empty expected text means that the reply must raise none of the watched
    /// events, as for the refusal with code 10002.
    /// </summary>
    public static TheoryData<string, Func<KaNetPacket>, string> ListReplies => new()
    {
        { "applications", () => Read<PK_SC_ApplyTeamListInfo>(Body(b =>
        {
            b.WriteShort(10001); b.WriteInt(1);
            b.WriteLong(9); b.WriteBytes(TeamWorld.Name("x")); b.WriteSbyte(1); b.WriteInt(1); b.WriteInt(0); b.WriteSbyte(0); b.WriteInt(0); b.WriteLong(1_800_000_002);
        })), "EventRefreshReqPlayerInfoList" },
        { "applications refused", () => TeamWorld.Code<PK_SC_ClearApplyList>(), "EventRefreshReqPlayerInfoList" },
        { "applications refused in vain", () => TeamWorld.Code<PK_SC_ClearApplyList>(10002), "" },
        { "family players", () => Read<PK_SC_ReqNearPlayerList>(Body(b =>
        {
            b.WriteShort(10001); b.WriteSbyte((sbyte)RuReqTeamType.Family); b.WriteInt(1);
            b.WriteLong(5); b.WriteBytes(TeamWorld.Name("Bob")); b.WriteSbyte(1); b.WriteInt(30); b.WriteInt(2); b.WriteInt(6); b.WriteInt(900);
        })), "EventRefreshNearPlayerInfo(Family)" },
        { "teams for the goals", () => Read<PK_SC_GetTargetActiveTeam>(Body(b =>
        {
            b.WriteShort(10001); b.WriteInt(1);
            b.WriteInt(4); b.WriteBytes(TeamWorld.Name("T")); b.WriteSbyte(1); b.WriteInt(30); b.WriteInt(0); b.WriteInt(5); b.WriteInt(52); b.WriteInt(2);
        })), "EventRefreshActiveTeamList" },
    };

    // Each list a reply changes is also told by its own event, for whoever waits on it beside the rows that follow it.
    [Theory]
    [MemberData(nameof(ListReplies))]
    public void A_reply_that_changes_a_list_tells_it_once(string @case, Func<KaNetPacket> reply, string told)
    {
        Receive(reply());
        var events = _events.Select(e => e switch
        {
            RuDataTeam.EventRefreshReqPlayerInfoList => "EventRefreshReqPlayerInfoList",
            RuDataTeam.EventRefreshNearPlayerInfo near => $"EventRefreshNearPlayerInfo({near.RefreshType})",
            RuDataTeam.EventRefreshActiveTeamList => "EventRefreshActiveTeamList",
            _ => null,
        }).OfType<string>();
        // Joining the names checks the count too: the same event raised twice would give the name
        // two times and fail.
        Assert.True(told == string.Join(" ", events), @case);
    }

    /// <summary>
    /// Here the lapse is reached through stepped time, with the team's own update running as it
    /// does in play.
    /// </summary>
    [Fact]
    public void An_application_lapses_when_the_server_clock_meets_it_and_the_last_one_clears_the_mark()
    {
        KaTime.SetServerTime(1_800_000_000);
        Receive(TeamWorld.TeamInfo(Hero, 5));
        Receive(TeamWorld.Members(3, (Hero, "a", true)));
        Receive(Read<PK_SC_ApplyTeamListInfo>(Body(b =>
        {
            b.WriteShort(10001); b.WriteInt(1);
            b.WriteLong(9); b.WriteBytes(TeamWorld.Name("x")); b.WriteSbyte(1); b.WriteInt(1); b.WriteInt(0); b.WriteSbyte(0); b.WriteInt(0); b.WriteLong(1_800_000_002);
        })));
        Assert.True(_team.IsShowApplyMark);
        // The clock has not reached the lapse time yet, so the entry has to survive an ordinary
        // second of updates.
        _f.StepSeconds(1f);
        Assert.Single(_team.ReqTeamPlayerList);
        _events.Clear();
        KaTime.SetServerTime(1_800_000_002);
        // With the clock exactly on the lapse time, one short step removes the last entry. The
        // list event is raised once, and both the shown mark and its flag in RedState go down
        // together.
        _f.StepSeconds(0.1f);
        Assert.Empty(_team.ReqTeamPlayerList);
        Assert.Single(_events.OfType<RuDataTeam.EventRefreshReqPlayerInfoList>());
        Assert.False(_team.IsShowApplyMark);
        Assert.False(_team.RedState.HasFlag(RuTeamTipsReason.AppyChange));
        Assert.Empty(_f.Log.Errors);
    }
}

/// <summary>A match whose duration is below its interval, in a world of its own constants.</summary>
public sealed class ShortMatchTests
{
    [Fact]
    public void A_match_shorter_than_its_interval_ends_a_second_after_its_single_answer()
    {
        // This world replaces a constant with 5, so the match is over before a second request is
        // due. It is built here and disposed at the end of the test.
        using var w = new TeamWorld(null, (122, 5));
        w.Team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [0] = new(7, 701) } });
        w.Receive(TeamWorld.Code<PK_SC_MatchTeamActive>());
        // The single request is also the last one, so its answer starts the closing second at
        // once, and 1.2 seconds go just past it.
        w.F.StepSeconds(1.2f);
        Assert.Contains(RuUITools.GetLanguage("UITeam_MatchTimeOver"), w.Toasts);
        Assert.Single(w.Team.Sent);
    }
}
