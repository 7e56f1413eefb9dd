/*
 * Drives the sub-teams pop-up inside a TeamPanelWorld and checks its rows, toasts and outgoing
 * packets. Tests open the panel as BeInvitedList, AddMember or AllianceInvitedList, click its
 * nodes, then read the outcome from the panel, from the packets sent or from the alliance module's
 * Ops. Team invitations and player lists arrive as packet bodies written by Invited and Players,
 * while alliance invitations are put straight into the alliance and friend modules by
 * AllianceInvites. xUnit builds a new instance for each case, so the world and its counts start
 * fresh and are disposed afterwards.
 */
using Game.Features.Alliance;
using Game.Features.Friend;
using Game.Features.Team;
using Game.Framework.Net;
using Game.Framework.Ui;
using static Game.Tests.Features.Team.TeamPanelWorld;

namespace Game.Tests.Features.Team;

/// <summary>The sub-teams pop-up: team and alliance invitations and the add-member view, the team module fed over the wire.</summary>
public sealed class SubTeamsPanelTests : IDisposable
{
    private readonly TeamPanelWorld _w = new();

    public void Dispose() => _w.Dispose();

    private bool SubTeamsShown => _w.Shown(RuUIPanelType.UIPanelSubTeam);

    /// <summary>
    /// Fields are written in wire order, so a moved write shifts every later one. The default
    /// target 5 and sub 52 give the goal text "Hall B"; a test passes another target to get a goal
    /// that cannot be found.
    /// </summary>
    private void Invited(int teamId, int target = 5, int sub = 52, int members = 2, string name = "Team") =>
        _w.Receive<PK_SC_BeinvitedTeamInfo>(RuNetMsgType.SC_BeinvitedTeamInfo, b =>
        {
            b.WriteInt(teamId); b.WriteBytes(Name(name)); b.WriteInt(30); b.WriteInt(0); b.WriteInt(target); b.WriteInt(sub); b.WriteSbyte(1); b.WriteInt(members);
        });

    /// <summary>
    /// The list type comes first, then the count, then one record per guid. Only guid 33 gets a
    /// non-zero fifth field, 5, which its row must show as "Peak 5" in place of the plain level.
    /// </summary>
    private void Players(RuReqTeamType type, params long[] guids) => _w.Receive<PK_SC_ReqNearPlayerList>(RuNetMsgType.SC_ReqNearPlayerList, b =>
    {
        b.WriteSbyte((sbyte)type); b.WriteInt(guids.Length);
        foreach (var guid in guids)
        {
            b.WriteLong(guid); b.WriteBytes(Name("P" + guid)); b.WriteSbyte(2); b.WriteInt(30); b.WriteInt(guid == 33 ? 5 : 0); b.WriteInt(3); b.WriteInt(900);
        }
    });

    /// <summary>
    /// Counts from the start of the test, including the requests made on opening, so a test
    /// compares it with an earlier reading.
    /// </summary>
    private int AsksForPlayers => _w.SentOf<PK_CS_ReqNearPlayerList>().Count();

    [Fact]
    public void Twenty_five_invitations_show_twenty_rows_and_a_missing_goal_reads_no_goal()
    {
        // Team 1 must arrive first: 1 plus ids 2 to 25 make 25 invitations for 20 visible rows,
        // and the row with the unknown target 404 has to be among those shown.
        Invited(1, target: 404, members: 2);
        foreach (var id in Enumerable.Range(2, 24)) Invited(id);
        var panel = _w.OpenSubTeams(RuOpenSubTeamType.BeInvitedList);
        Assert.True(panel.InvitationsShown);
        Assert.Equal(20, panel.InvitationRows.Count(r => r.Visible));
        var missing = panel.InvitationRows.Single(r => r.TeamId == 1);
        Assert.Equal("Goal: no goal", missing.GoalDes!.Text);
        // Two members fill the first two of four places, so their dark sprites are hidden and the
        // last two stay visible.
        Assert.Equal([false, false, true, true], missing.DarkMemberSprite.Select(s => s!.Visible));
        Assert.All(panel.InvitationRows.Where(r => r.TeamId != 1), r => Assert.Equal("Goal: Hall B", r.GoalDes!.Text));
    }

    [Fact]
    public void An_invitation_arriving_while_the_list_is_open_shows_at_once_and_agreeing_joins_that_team()
    {
        var panel = _w.OpenSubTeams(RuOpenSubTeamType.BeInvitedList);
        Assert.True(Active(panel, "EmptyLblTips", "UISubBeInvite"));

        // The panel is already open and is not reopened, so the row can only come from the panel
        // reacting to the packet.
        Invited(7, name: "Late");
        var row = Assert.Single(panel.InvitationRows, r => r.Visible);
        Assert.Equal((7, "Late"), (row.TeamId, row.TeamName!.Text));
        Assert.False(Active(panel, "EmptyLblTips", "UISubBeInvite"));

        Click(row.AgreeBtn);
        Assert.Equal(7, Assert.Single(_w.SentOf<PK_CS_AgreeInviteTeam>()).TeamID);
    }

    [Fact]
    public void The_invitation_list_while_in_a_team_tells_so_and_closes()
    {
        _w.Team_(Hero, 7, 71, new Mate(Hero));
        _w.OpenSubTeams(RuOpenSubTeamType.BeInvitedList);
        Assert.Contains("You are already in a team.", _w.Toasts);
        Assert.False(SubTeamsShown);
    }

    [Fact]
    public void Refusing_all_team_invitations_sends_nothing_and_leaves_the_empty_list_open()
    {
        Invited(1);
        var panel = _w.OpenSubTeams(RuOpenSubTeamType.BeInvitedList);
        // Read after opening, so anything sent by the opening itself does not count against the
        // refusal.
        var sent = _w.Team.Sent.Count;
        Click(panel, "BtnRefuseAll");
        Assert.Equal(sent, _w.Team.Sent.Count);
        Assert.True(SubTeamsShown);
        Assert.True(Active(panel, "EmptyLblTips", "UISubBeInvite"));
        Assert.All(panel.InvitationRows, r => Assert.False(r.Visible));
    }

    [Fact]
    public void The_tabs_show_friends_near_players_and_family_with_their_empty_texts()
    {
        var panel = _w.OpenSubTeams(RuOpenSubTeamType.AddMember);
        Assert.Equal(RuUIPanelSubTeams.AddMemberType.Friend, panel.ShownTab);
        // Opening asks twice before any tab is touched; the test then answers with one friend list
        // and one near list.
        Assert.Equal(2, AsksForPlayers);
        Players(RuReqTeamType.Friend, 31, 32, 33);
        Players(RuReqTeamType.Near, 41);
        // The near list has arrived too, yet only the three friends count, because rows follow the
        // shown tab.
        Assert.Equal(3, panel.PlayerRows.Count(r => r.Row.ActiveSelf));
        var peak = panel.PlayerRows.Single(r => r.PlayerGuid == 33);
        Assert.Equal((false, true, "Peak 5"), (peak.LabelLevel!.Visible, peak.LabelPeakLevel!.Visible, peak.LabelPeakLevel.Text));
        // Setting the toggle's value takes the place of a click, and the rows must switch to the
        // near list received earlier.
        Node(panel, "TabNear").GameObject.GetComponent<Engine.Ui.UiToggle>()!.Value = true;
        Assert.Equal([41L], panel.PlayerRows.Where(r => r.Row.ActiveSelf).Select(r => r.PlayerGuid));
        Node(panel, "TabFamily").GameObject.GetComponent<Engine.Ui.UiToggle>()!.Value = true;
        Assert.Equal(("You are not in a family.", true), (Text(panel, "LabelNoApply"), Active(panel, "LabelNoApply")));
        Node(panel, "TabNear").GameObject.GetComponent<Engine.Ui.UiToggle>()!.Value = true;
        // An empty list arriving on the open tab has to replace player 41 and bring up the empty
        // text.
        Players(RuReqTeamType.Near);
        Assert.Equal("Nobody to invite.", Text(panel, "LabelNoApply"));
    }

    [Fact]
    public void An_invited_player_keeps_a_grey_button_through_refreshes_and_a_player_added_shows_at_once()
    {
        var panel = _w.OpenSubTeams(RuOpenSubTeamType.AddMember);
        Players(RuReqTeamType.Friend, 31, 32);
        Click(panel.PlayerRows.Single(r => r.PlayerGuid == 32).Button);
        Assert.Equal(32, Assert.Single(_w.SentOf<PK_CS_InviteTeam>()).Guid);
        _w.Receive<PK_SC_InviteTeam>(RuNetMsgType.SC_InviteTeam, _ => { });
        // The same two players return in reverse order, which shows that the grey button follows
        // the guid and not the row's position.
        Players(RuReqTeamType.Friend, 32, 31);
        Assert.False(Enabled(panel.PlayerRows.Single(r => r.PlayerGuid == 32).Button));
        Assert.True(Enabled(panel.PlayerRows.Single(r => r.PlayerGuid == 31).Button));
        // The entry goes straight into the module's list without a packet, so the panel must
        // notice a change to the list itself.
        _w.Team.FriendInfo.Add(new PK_SC_ReqNearPlayerList.NearPlayerInfo(34, "P34", 1, 30, 0, 0, 100));
        Assert.Equal(3, panel.PlayerRows.Count(r => r.Row.ActiveSelf));
    }

    /// <summary>
    /// These strings are matched by the switch in the test below. One that matches no case falls to
    /// the default, which hides the panel directly, so a misspelt path would still pass without
    /// testing its own route.
    /// </summary>
    public static TheoryData<string> HidingPaths() => ["close button", "member pop-up closed", "joined by invitation", "hidden"];

    [Theory]
    [MemberData(nameof(HidingPaths))]
    public void Once_hidden_by_any_path_the_add_member_lists_are_no_longer_asked_for(string path)
    {
        // A second mate is needed because the member pop-up path clicks the button of Members[1].
        _w.Team_(Hero, 7, 71, new Mate(Hero), new Mate(2));
        var team = _w.OpenActiveTeam(71);
        var panel = _w.OpenSubTeams(RuOpenSubTeamType.AddMember);
        var interval = 2f;
        // Step takes frames, so seconds are divided by the frame delta. One and a half intervals,
        // 3 seconds, gets past the first tick, and the count must then exceed the two requests
        // made on opening.
        _w.F.Host.Step((int)(interval * 1.5f / _w.F.Delta));
        Assert.True(AsksForPlayers > 2, "The open view asks again at each tick.");
        switch (path)
        {
            case "close button": Click(panel, "BtnCloseOper", "UIAddTeamMember"); break;
            case "member pop-up closed":
                // The click opens the member pop-up and the mask behind it then closes it, which
                // must take the add-member view down as well.
                Click(team.Members[1].OperMemeberBtn);
                ((Engine.Ui.IUiEventHandler)Node(team, "Mask", "UIViewPlayer").GameObject.GetComponent<Engine.Ui.UiEventListener>()!).OnClick();
                break;
            case "joined by invitation": _w.Team.SendDataEvent(new RuDataTeam.EventJoinByBeinvite()); break;
            default: _w.Ui.Hide((int)RuUIPanelType.UIPanelSubTeam); break;
        }
        Assert.False(SubTeamsShown);
        // Read after hiding. The 3.5 intervals that follow, 7 seconds, would hold several ticks if
        // the timer were still alive.
        var asked = AsksForPlayers;
        _w.F.Host.Step((int)(interval * 3.5f / _w.F.Delta));
        Assert.Equal(asked, AsksForPlayers);
        Assert.Null(_w.Team.RefreshCanInvitedTimer);
    }

    /// <summary>
    /// Only 50 and 52 are made friends, whoever is inviting, so inviter 51 is a stranger. Room ids
    /// are 900 plus the guid, such as 952 for 52, which lets a test tell whose invitation was
    /// answered.
    /// </summary>
    private void AllianceInvites(params long[] inviters)
    {
        foreach (var guid in inviters)
            _w.Alliance._receiveInviteList.Add(new RuDataAlliance.EventReceiveInvite { Guid = guid, RoomId = 900 + (int)guid, IsEnterRoom = 1 });
        foreach (var guid in new long[] { 50, 52 })
            _w.Friend.FriendInfos.Add(new PK_SC_FriendInfo.FriendInfoVo { Guid = guid, Name = "[u]F" + guid, Level = 44 });
    }

    [Fact]
    public void A_strangers_alliance_invitation_stays_hidden_while_later_rows_show_and_a_team_refresh_leaves_them()
    {
        AllianceInvites(50, 51, 52);
        var panel = _w.OpenSubTeams(RuOpenSubTeamType.AllianceInvitedList);
        // The stranger's row is hidden but keeps its place, so a row's index still equals the
        // invitation's index.
        Assert.Equal([true, false, true], panel.InvitationRows.Take(3).Select(r => r.Visible));
        // The name "[u]F52" must appear with its opening bracket doubled.
        Assert.Equal(("[[u]F52", "Lv 44"), (panel.InvitationRows[2].TeamName!.Text, panel.InvitationRows[2].LevelLbl!.Text));
        // A team invitation arriving now must not refill the rows with teams while the alliance
        // list is shown.
        Invited(1);
        Assert.Equal([true, false, true], panel.InvitationRows.Take(3).Select(r => r.Visible));
        Assert.Equal("[[u]F50", panel.InvitationRows[0].TeamName!.Text);
    }

    [Fact]
    public void Accepting_an_alliance_invitation_answers_it_and_empties_the_list()
    {
        AllianceInvites(50, 52);
        var panel = _w.OpenSubTeams(RuOpenSubTeamType.AllianceInvitedList);
        Click(panel.InvitationRows[1].AgreeBtn);
        var answer = Assert.IsType<RuDataAlliance.OpSendJoinAlliance>(Assert.Single(_w.Alliance.Ops));
        Assert.Equal((52L, 952, (sbyte)1, 1), (answer.guid, answer.RoomId, answer.ClickResult, answer.IsEnterRoom));
        // Accepting 52 also drops the unanswered invitation from 50.
        Assert.Empty(_w.Alliance._receiveInviteList);
        Assert.False(SubTeamsShown);
    }

    [Fact]
    public void A_vanished_alliance_invitation_tells_it_is_over()
    {
        AllianceInvites(50, 52);
        var panel = _w.OpenSubTeams(RuOpenSubTeamType.AllianceInvitedList);
        // Removed behind the panel's back, so row 0 still offers an invitation that no longer
        // exists when it is clicked.
        _w.Alliance._receiveInviteList.RemoveAll(i => i.Guid == 50);
        Click(panel.InvitationRows[0].AgreeBtn);
        Assert.Contains("The invitation has expired.", _w.Toasts);
        Assert.Empty(_w.Alliance.Ops);
        Assert.False(SubTeamsShown);
        _w.Alliance._receiveInviteList.Clear();
        _w.OpenSubTeams(RuOpenSubTeamType.AllianceInvitedList);
        // The first toast came from the click and the second from opening the panel on an empty
        // list, which closes it again.
        Assert.Equal(2, _w.Toasts.Count(t => t == "The invitation has expired."));
        Assert.False(SubTeamsShown);
    }

    [Fact]
    public void Refusing_all_alliance_invitations_answers_each_with_a_refusal()
    {
        AllianceInvites(50, 51);
        var panel = _w.OpenSubTeams(RuOpenSubTeamType.AllianceInvitedList);
        Click(panel, "BtnRefuseAll");
        // Inviter 51 has a hidden row but is refused too, so the refusals follow the invitation
        // list and not the visible rows.
        Assert.Equal([(50L, (sbyte)0), (51L, (sbyte)0)], _w.Alliance.Ops.Cast<RuDataAlliance.OpSendJoinAlliance>().Select(o => (o.guid, o.ClickResult)));
        Assert.Empty(_w.Alliance._receiveInviteList);
        Assert.False(SubTeamsShown);
    }
}
