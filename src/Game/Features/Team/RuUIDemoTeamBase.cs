using System.Collections;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Team;

/// <summary>The team demonstrations' start: a level-40 hero leading a team of three on a goal, fed as the server would.</summary>
public abstract class RuUIDemoTeamBase : RuUIDemo
{
    public const long Hero = 1;
    public const int TeamId = 7, GoalActivity = 8, GoalSub = 310001;

    private static readonly (long Guid, string Name, RuCharJob Prof, int Level, int Peak, bool Online)[] Mates =
    [
        (Hero, "Aren", RuCharJob.Monk, 40, 0, true), (2, "Mira", RuCharJob.Soldier, 38, 0, true), (3, "Odo", RuCharJob.Mage, 42, 3, false),
    ];

    protected static RuDataTeam LeadTeamOfThree()
    {
        var player = Data<RuDataPlayer>();
        player.PlayerGUID = Hero;
        player.Level = 40;
        player.VipLevel = 3;
        player.Prof = RuCharJob.Monk;
        Data<RuDataActivities>();
        var team = Data<RuDataTeam>();
        // The team first, so the member list finds its leader.
        team.OnDataReceive(Reply<PK_SC_GetTeamInfo>(w =>
        {
            w.Long(Hero); w.Int(TeamId); w.String("Aren's team", PK_SC_GetTeamInfo.NameBytes); w.Int(GoalActivity); w.Int(GoalSub); w.Short(0);
        }));
        team.OnDataReceive(Reply<PK_SC_GetMemberInfo>(w =>
        {
            w.Sbyte(3);
            w.Int(Mates.Length);
            foreach (var m in Mates)
            {
                w.Long(m.Guid); w.String(m.Name, RuTeamPlayerRecord.NameBytes); w.Sbyte((sbyte)m.Prof); w.Int(m.Level); w.Int(m.Peak);
                w.Sbyte(0); w.Int(9000 + (int)m.Guid * 750); w.Int(0); w.Int(0); w.Sbyte((sbyte)(m.Online ? 1 : 0));
            }
        }));
        return team;
    }

    /// <summary>Waits a few frames so the shown rows are laid out and drawn.</summary>
    protected static IEnumerator Settle()
    {
        for (var waited = 0f; waited < 0.5f; waited += Engine.Time.UnscaledDeltaTime) yield return null;
    }
}
