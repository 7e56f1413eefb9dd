using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Team;

/// <summary>The team module fed as the server would: pulled into a team, then the leader's gather call.</summary>
[RuUIDemo("TeamTips", 470)]
public sealed class RuUIDemoTeamTips : RuUIDemo
{
    private const long Hero = 1, Leader = 2;

    public override string Description => "the team module fed as the server would: the toast of joining a team in the first frames, then the leader's gather call as a team dialog counting down";
    public override string Keys => "Enter answers the dialog with its right button, Escape with its left one";

    public override IEnumerator Run(Action shown)
    {
        Data<RuDataPlayer>().PlayerGUID = Hero;
        var team = Data<RuDataTeam>();
        team.OnDataReceive(Reply<PK_SC_GetTeamInfo>(w =>
        {
            w.Long(Leader);
            w.Int(7);
            w.String("Brann's team", PK_SC_GetTeamInfo.NameBytes);
            w.Int(0);
            w.Int(0);
            w.Short(0);
        }));
        for (var waited = 0f; waited < 0.5f; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        team.OnDataReceive(Reply<PK_SC_LeaderGather>(_ => { }));
        for (var waited = 0f; waited < 1f; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        shown();
    }
}
