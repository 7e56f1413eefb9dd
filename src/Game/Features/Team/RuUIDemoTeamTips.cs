/*
 * Plays two team events in a row on the team module, with replies written by hand in place of a
 * server. Run first sets up the player, then puts him in a team led by someone else, and after a
 * pause sends the leader's gather call. The order matters: the team reply names the leader, the
 * member reply places him, and the gather call relies on both.
 */
using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Team;

/// <summary>The team module fed as the server would: pulled into a team, then the leader's gather call.</summary>
[RuUIDemo("TeamTips", 470)]
public sealed class RuUIDemoTeamTips : RuUIDemo
{
    private const long Hero = 1, Leader = 2;
    private const int TownMap = 400001;

    public override string Description => "the team module fed as the server would: the toast of joining a team in the first frames, then the leader's gather call as a team dialog counting down";
    public override string Keys => "Enter answers the dialog with its right button, Escape with its left one";

    public override IEnumerator Run(Action shown)
    {
        var player = Data<RuDataPlayer>();
        player.PlayerGUID = Hero;
        player.Level = 30;
        var team = Data<RuDataTeam>();
        team.OnDataReceive(Reply<PK_SC_GetTeamInfo>(w =>
        {
            // The leader's id differs from the hero's, so IsLeader is false and the hero is the
            // one being called.
            w.Long(Leader);
            w.Int(7);
            w.String("Brann's team", PK_SC_GetTeamInfo.NameBytes);
            w.Int(0);
            w.Int(0);
            w.Short(0);
        }));
        // The leader the gather calls to is one of the members, both in the town, so agreeing follows him.
        team.OnDataReceive(Reply<PK_SC_GetMemberInfo>(w =>
        {
            w.Sbyte(3);
            w.Int(2);
            foreach (var (guid, name) in new[] { (Leader, "Brann"), (Hero, "Aren") })
            {
                w.Long(guid); w.String(name, RuTeamPlayerRecord.NameBytes); w.Sbyte((sbyte)RuCharJob.Monk); w.Int(30); w.Int(0);
                w.Sbyte(0); w.Int(12000); w.Int(TownMap); w.Int(0); w.Sbyte(1);
            }
        }));
        // Half a second of unscaled time keeps the two events apart, so the joining toast is seen
        // before the gather dialog.
        for (var waited = 0f; waited < 0.5f; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        // The gather reply is sent with an empty body.
        team.OnDataReceive(Reply<PK_SC_LeaderGather>(_ => { }));
        for (var waited = 0f; waited < 1f; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        shown();
    }
}
