using Game.Config;
using Game.Features.Team;
using Game.Tests.Story;
using Game.Ui.Tips;
using static Game.Tests.Features.Team.TeamWorld;

namespace Game.Tests.Features.Team;

/// <summary>A running newbie guide holds back the team's questions to a member; the leader's own wait goes on.</summary>
public sealed class TeamGuideWaitTests : IDisposable
{
    // Packaged rows: map 200001 is a team secret hall of activity 4, 310001 a plane space.
    private const int Hall = 4, HallMap = 200001, PlaneMap = 310001;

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
}
