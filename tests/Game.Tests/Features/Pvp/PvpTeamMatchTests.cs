using Game.Config;
using Game.Features.Team;
using static Game.Tests.Features.Pvp.PvpWorld;

namespace Game.Tests.Features.Pvp;

/// <summary>A mode whose map (800002 of the packaged main maps) is no single-player map: a hero in a team leaves it on the match press.</summary>
public sealed class PvpTeamMatchTests
{
    private const string Modes =
        "id\ttype\tname\tmaintype\tinfo\topen\treadyTime\tmateTime\tchallengeNum\tfighterNum\trandom\trandomItemId\tspacedTime\tpvpIcon\r\n" +
        "800002\t22\tSingle\t0\tOne against one.\t1\t3\t60\t5\t4\t0_0_0\t\t0\tpvp_1v1\r\n";

    [Fact]
    public void In_a_team_the_match_press_leaves_the_team_and_starts_no_match()
    {
        using var w = new PvpWorld([("Config/PVPMap.txt", Modes)]);
        w.F.Game.CfgManager.Load(RuCfgMainMap.Id, null);
        w.F.StepUntil(() => w.F.Game.CfgManager.Result(RuCfgMainMap.Id) != Game.Framework.Resources.KaResult.Loading);
        At(21, 0);
        w.Team.TeamID = 3;
        var panel = w.Open();
        panel.Items.Single().OnMatchBtnClicked();
        Assert.Single(w.Sent.OfType<PK_CS_QuitTeam>());
        Assert.False(panel.Matching!.IsMatching);
        Assert.Empty(w.Matched);
    }
}
