/*
 * Feeds hand-built server replies to the team module and checks the state, toasts, events, log
 * lines and requests that result. A test passes packets to Receive on its own TeamWorld; they come
 * from the TeamInfo, Members and Code helpers, from the local Applications helper, or from a body
 * written field by field. Count sums the events recorded since the last clear, so tests that care
 * about one reply clear the list after their setup. Requests are collected in Team.Sent, and the
 * test itself supplies the answer to them.
 */
using Game.Config;
using Game.Features.Team;
using Game.Ui;
using static Game.Tests.Features.Team.TeamWorld;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Team;

/// <summary>The team replies at their edges: team id 0 is a team, refusals of asked requests, the leader's marks.</summary>
public sealed class TeamInfoReplyTests : IDisposable
{
    // Activity 4 is a packaged team secret hall; its map 200001 names the goal.
    private const int Hall = 4, HallMap = 200001;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no team, event or toast carries over from
    /// one case to the next.
    /// </summary>
    private readonly TeamWorld _w = new([RuCfgActivities.Id, RuCfgMainMap.Id, RuCfgSecretMap.Id]);

    public void Dispose() => _w.Dispose();

    private int Count<T>() => _w.Events.OfType<T>().Count();

    /// <summary>
    /// The same steps run with ids 0 and 5, so code that took 0 for "no team" would fail the first
    /// case. The single TeamIdChanged comes from joining; the two goal replies repeat the id and
    /// must add none.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_team_numbered_zero_lives_as_any_other_team(int team)
    {
        _w.Receive(TeamInfo(Mate, team));
        Assert.Contains(RuUITools.GetLanguage("UITeam_BeEnterTeam"), _w.Toasts);
        Assert.Equal(1, Count<RuDataTeam.TeamIdChanged>());

        _w.Receive(TeamInfo(Mate, team, Hall, HallMap));
        var goal = _w.Team.GetActiveInfo(Hall, HallMap)!.MapName;
        Assert.Contains(RuUITools.GetLanguage("UITeam_GoalIsChanged", goal), _w.Toasts);
        // No goal is found for activity 999 and map 999999, so the toast carries the none-goal
        // text where a map name would stand.
        _w.Receive(TeamInfo(Mate, team, 999, 999_999));
        Assert.Contains(RuUITools.GetLanguage("UITeam_GoalIsChanged", RuUITools.GetLanguage("UITeam_NoneGoal")), _w.Toasts);
        Assert.Equal(1, Count<RuDataTeam.TeamIdChanged>());

        // Same team, new leader: on becoming leader the hero's module asks for the application
        // list once. The replies led by Mate sent no such request.
        _w.Receive(TeamInfo(Hero, team));
        Assert.Contains(RuUITools.GetLanguage("UITeam_ChangeLeader"), _w.Toasts);
        Assert.Single(_w.Team.Sent.OfType<PK_CS_ApplyTeamListInfo>());

        _w.Receive(Members(3, (Hero, "a", true), (Mate, "b", true)));
        // Leader -1 with team -1 means being in no team, and it drops the two member rows received
        // just before.
        _w.Receive(TeamInfo(-1, -1));
        Assert.Equal(-1, _w.Team.TeamID);
        Assert.Empty(_w.Team.TeamMateDataArray);
    }

    /// <summary>
    /// The mark follows both the list and the leadership. A repeated reply with the hero still
    /// leading keeps it, an empty list clears it, and a reply naming Mate clears it although the
    /// last list held applicant 9.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_leaders_application_mark_outlives_a_team_refresh_and_goes_when_he_hands_over(int team)
    {
        _w.Receive(TeamInfo(Hero, team));
        _w.Receive(Applications(9));
        _w.Receive(TeamInfo(Hero, team));
        Assert.True(_w.Team.IsShowApplyMark);
        _w.Receive(Applications());
        Assert.False(_w.Team.IsShowApplyMark);
        _w.Receive(Applications(9));
        _w.Receive(TeamInfo(Mate, team));
        Assert.False(_w.Team.IsShowApplyMark);
    }

    [Fact]
    public void A_team_reply_sets_auto_agree_empties_the_match_list_and_tells_the_switch()
    {
        // An entry is planted first, so the empty list below shows that the reply cleared it.
        _w.Team.MatchEven.TeamActiveInfoList.Add(new(5, 51));
        _w.Receive(TeamInfo(Hero, 5, autoAgree: 1));
        Assert.True(_w.Team.IsAutoIn);
        Assert.Empty(_w.Team.MatchEven.TeamActiveInfoList);
        _w.Receive(TeamInfo(Hero, 5, autoAgree: 0));
        Assert.False(_w.Team.IsAutoIn);
        Assert.Equal(2, Count<RuDataTeam.EventSetAutoIn>());
    }

    /// <summary>
    /// For a leader, types 0 and 1 raise the member mark while 2 and 3 do not; in a team led by
    /// Mate, type 1 raises nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, true)]
    [InlineData(true, 2, false)]
    [InlineData(true, 3, false)]
    [InlineData(false, 1, false)]
    public void Joins_and_exits_mark_the_leader_only(bool leader, sbyte type, bool marked)
    {
        _w.Receive(TeamInfo(leader ? Hero : Mate, 5));
        _w.Receive(Members(3, (Hero, "a", true), (Mate, "b", true), (Other, "c", true)));
        // The setup replies may leave a mark and events behind; both are wiped so that the next
        // reply alone decides the assertions.
        _w.Team.SetMark(RuTeamTipsReason.MemberChange, false);
        _w.Events.Clear();
        _w.Receive(Members(type, (Other, "c", true), (Hero, "a", true), (Mate, "b", true)));
        Assert.Equal(marked, _w.Team.RedState.HasFlag(RuTeamTipsReason.MemberChange));
        Assert.Equal(marked ? 1 : 0, Count<RuDataTeam.EventRedTipsChanged>());
    }

    [Fact]
    public void A_leader_already_first_still_tells_the_member_rows()
    {
        _w.Receive(TeamInfo(Hero, 5));
        _w.Events.Clear();
        // The leader's row is at the front already, so nothing needs moving, yet the change event
        // must still be sent once.
        _w.Receive(Members(3, (Hero, "a", true), (Mate, "b", true)));
        Assert.Equal(1, Count<RuDataTeam.EventTeammateDataChange>());
        Assert.DoesNotContain(_w.F.Log.Lines, l => l.Text.Contains("None Leader Erro"));
    }

    /// <summary>
    /// Code 10002 is a refusal; Code called without a number gives the accepting answer.
    /// </summary>
    [Fact]
    public void Refused_invitations_applications_and_admissions_change_nothing()
    {
        _w.Receive(TeamInfo(Hero, 5));
        _w.Receive(Applications(9));
        _w.Events.Clear();
        _w.Team.InvitePlayer(Other);
        _w.Receive(Code<PK_SC_InviteTeam>(10002));
        _w.Team.ApplyJointTargetTeam(8);
        _w.Receive(Code<PK_SC_ApplyTeam>(10002));
        _w.Team.OnOperate(new RuDataTeam.OperAgreeApply { TargetGuid = 9 });
        _w.Receive(Code<PK_SC_AgreePlayerIn>(10002));
        // Counts cannot be negative, so a zero sum means that none of the three events was raised.
        Assert.Equal(0, Count<RuDataTeam.EventInvitePlayerSuccess>() + Count<RuDataTeam.EventApplySuccess>() + Count<RuDataTeam.EventRefreshReqPlayerInfoList>());
        Assert.Single(_w.Team.ReqTeamPlayerList);

        // The answer is accepted this time, but guid 77 is not among the applicants, which hold 9
        // alone; the list is not refreshed and the miss is logged.
        _w.Team.OnOperate(new RuDataTeam.OperAgreeApply { TargetGuid = 77 });
        _w.Receive(Code<PK_SC_AgreePlayerIn>());
        Assert.Equal(0, Count<RuDataTeam.EventRefreshReqPlayerInfoList>());
        Assert.Contains(_w.F.Log.Lines, l => l.Text.Contains("Null Apply Info"));
    }

    /// <summary>
    /// The refresh count adds up through the test: 1 after the invitation, still 1 after the
    /// refused join, 2 after the accepted one.
    /// </summary>
    [Fact]
    public void An_invitation_refreshes_its_list_and_only_an_accepted_join_empties_it()
    {
        _w.Receive(Read<PK_SC_BeinvitedTeamInfo>(Body(b =>
        {
            b.WriteShort(10001); b.WriteInt(8); b.WriteBytes(Name("T")); b.WriteInt(1); b.WriteInt(0); b.WriteInt(0); b.WriteInt(0); b.WriteSbyte(1); b.WriteInt(2);
        })));
        Assert.Equal(1, Count<RuDataTeam.EventRefreshBeInvite>());
        _w.Team.OnOperate(new RuDataTeam.OperAgreeJoinByInvited { TargetTeamId = 8 });
        _w.Receive(Code<PK_SC_AgreeInviteTeam>(10002));
        Assert.Single(_w.Team.BeinvitedTeamList);
        Assert.Equal(1, Count<RuDataTeam.EventRefreshBeInvite>());
        _w.Team.OnOperate(new RuDataTeam.OperAgreeJoinByInvited { TargetTeamId = 8 });
        _w.Receive(Code<PK_SC_AgreeInviteTeam>());
        Assert.Empty(_w.Team.BeinvitedTeamList);
        Assert.Equal((2, 1), (Count<RuDataTeam.EventRefreshBeInvite>(), Count<RuDataTeam.EventJoinByBeinvite>()));
    }

    [Theory]
    [InlineData(RuReqTeamType.Near)]
    [InlineData(RuReqTeamType.Family)]
    [InlineData(RuReqTeamType.Friend)]
    public void Players_asked_for_a_list_fill_only_that_list_without_the_hero(RuReqTeamType type)
    {
        _w.Receive(Read<PK_SC_ReqNearPlayerList>(Body(b =>
        {
            b.WriteShort(10001); b.WriteSbyte((sbyte)type); b.WriteInt(2);
            // Both guids are in the reply, but the hero's own entry is dropped on receipt, so two
            // entries sent leave one in the list.
            foreach (var guid in new[] { Hero, Other })
            {
                b.WriteLong(guid); b.WriteBytes(Name("p")); b.WriteSbyte(1); b.WriteInt(30); b.WriteInt(0); b.WriteInt(0); b.WriteInt(900);
            }
        })));
        // All three lists are counted, so an entry put in the wrong one fails as well; for Near
        // the expected counts are 1, 0 and 0.
        var lists = new Dictionary<RuReqTeamType, int>
        {
            [RuReqTeamType.Near] = _w.Team.NearPlayerInfo.Count,
            [RuReqTeamType.Family] = _w.Team.FamilyInfo.Count,
            [RuReqTeamType.Friend] = _w.Team.FriendInfo.Count,
        };
        Assert.All(lists, l => Assert.Equal(l.Key == type ? 1 : 0, l.Value));
        Assert.Equal(Other, type switch
        {
            RuReqTeamType.Near => _w.Team.NearPlayerInfo[0].Guid,
            RuReqTeamType.Family => _w.Team.FamilyInfo[0].Guid,
            _ => _w.Team.FriendInfo[0].Guid,
        });
    }

    /// <summary>
    /// Writes an accepted application list: code 10001, the count, then the fields of each
    /// applicant, ending with the eight-byte delete time. Without guids it writes count 0, the
    /// empty list that clears the leader's mark.
    /// </summary>
    private static PK_SC_ApplyTeamListInfo Applications(params long[] guids) => Read<PK_SC_ApplyTeamListInfo>(Body(b =>
    {
        b.WriteShort(10001); b.WriteInt(guids.Length);
        foreach (var guid in guids)
        {
            b.WriteLong(guid); b.WriteBytes(Name("x")); b.WriteSbyte(1); b.WriteInt(1); b.WriteInt(0); b.WriteSbyte(0); b.WriteInt(0); b.WriteLong(1_900_000_000);
        }
    }));
}
