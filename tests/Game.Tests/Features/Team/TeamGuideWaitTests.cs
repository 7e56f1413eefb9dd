using Game.Config;
using Game.Features.Team;
using Game.Tests.Story;
using Game.Ui.Tips;
using static Game.Tests.Features.Team.TeamWorld;

namespace Game.Tests.Features.Team;

/// <summary>A running newbie guide holds back the team's questions to the hero; the leader's own wait goes on.</summary>
public sealed class TeamGuideWaitTests : IDisposable
{
    // Packaged rows: map 200001 is a team secret hall of activity 4, 310001 a plane space.
    private const int Hall = 4, HallMap = 200001, PlaneMap = 310001;
    /// <summary>A packaged single-player map.</summary>
    private const int SingleMap = 1001;

    private readonly TeamWorld _w = new([RuCfgActivities.Id, RuCfgMainMap.Id, RuCfgPlaneSpaceMap.Id, RuCfgWorldMap.Id, RuCfgVip.Id, RuCfgSecretMap.Id]);
    private readonly WaitingGuide _guide;

    public TeamGuideWaitTests()
    {
        _w.Player.Level = 30;
        _guide = _w.F.Add(new WaitingGuide());
    }

    public void Dispose() => _w.Dispose();

    private void JoinTeamLedBy(long leader)
    {
        _w.Receive(TeamInfo(leader, 5, Hall, HallMap));
        _w.Receive(Members(3, (Hero, "a", true), (Mate, "b", true)));
    }

    private void RunGuide(bool runs)
    {
        if (runs) _guide.Start();
        Assert.Equal(runs, _guide.IsGuideRunning);
    }

    private IEnumerable<TeamTipsType> Questions => _w.F.Tips.TeamTipsQueue.Select(q => q.TipsData.TipsType);

    /// <summary>The question a started activity puts to the hero, none where he leads or a guide runs.</summary>
    [Theory]
    [InlineData(Mate, HallMap, false, TeamTipsType.StartActivity)]
    [InlineData(Mate, HallMap, true, null)]
    [InlineData(Mate, PlaneMap, false, TeamTipsType.EnterPlaneSpace)]
    [InlineData(Mate, PlaneMap, true, null)]
    [InlineData(Hero, HallMap, true, null)]
    public void A_started_activity_asks_a_member_only_when_no_guide_runs(long leader, int map, bool guideRuns, TeamTipsType? asked)
    {
        JoinTeamLedBy(leader);
        RunGuide(guideRuns);
        _w.Events.Clear();
        _w.Receive(Start(10001, map));

        Assert.Equal(asked is { } type ? [type] : [], Questions);
        // The answers are reset before the guide is asked, and the leader waits for them with or without it.
        if (map == HallMap)
            Assert.Equal([RuTeamOperType.Agree, RuTeamOperType.Ignore], _w.Team.TeamMateDataArray.Select(m => m.OperType));
        Assert.Equal(leader == Hero, _w.Team.StartRefreshActive);
        Assert.Equal(asked == TeamTipsType.StartActivity || leader == Hero, _w.Events.OfType<RuDataTeam.EventTeammateDataChange>().Any());
        Assert.Empty(_w.Team.Sent.OfType<PK_CS_RecallStartActive>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_leaders_call_is_put_to_a_member_only_when_no_guide_runs(bool guideRuns)
    {
        JoinTeamLedBy(Mate);
        RunGuide(guideRuns);
        _w.Receive(Code<PK_SC_LeaderGather>());
        Assert.Equal(guideRuns ? [] : [TeamTipsType.LeaderGather], Questions);
    }

    [Theory]
    [InlineData(false, false, TeamTipsType.EnterSingleActivity_InMatching)]
    [InlineData(false, true, null)]
    [InlineData(true, false, TeamTipsType.EnterSingleActivity)]
    [InlineData(true, true, null)]
    public void Going_to_a_single_player_map_asks_about_the_match_or_the_team_only_when_no_guide_runs(bool inTeam, bool guideRuns, TeamTipsType? asked)
    {
        if (inTeam) JoinTeamLedBy(Mate);
        else _w.Team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [0] = new(7, 701) } });
        RunGuide(guideRuns);
        int went = 0;
        RuTeamChecks.CheckShouldQuitTeam(SingleMap, () => went++);

        Assert.Equal(asked is { } type ? [type] : [], Questions);
        Assert.Equal(asked is null ? 1 : 0, went);
        // Under a guide the match is dropped outright; the question only pauses it until answered.
        if (!inTeam) Assert.Equal((guideRuns, false), (_w.Team.CanBegionMatch, _w.Team.IsMatching));
    }
}
