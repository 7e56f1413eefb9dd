/*
 * Opens the team panel over a plane-space battle, then joins three teammates and changes two of
 * their heads by entity id.
 */
using System.Collections;
using Game.Features.Dungeon.Battle.Modes;
using Game.Ui.Demos;
using Game.Features.Team;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>The heads of three teammates in a plane space: the leader flagged, one wounded and one fallen.</summary>
[RuUIDemo("TeamHeads", 220)]
public sealed class RuUIDemoTeamHeads : RuUIDemo
{
    private const int MapRow = 310001;

    public override string Description => "three teammates' heads: the leader's flag, a wounded one and a fallen one greyed";

    public override IEnumerator Run(Action shown)
    {
        ModeBattle(RuDungeonType.PlaneSpace, MapRow);
        // Matches the GUID Brann joins with below, which makes him the leader.
        Data<RuDataTeam>().TeamLeaderGuid = 11;
        yield return ShowPanel(RuUIPanelType.UIPanelFightTeam, null);
        var hud = Panel<RuUIPanelFightTeam>(RuUIPanelType.UIPanelFightTeam);
        hud.JoinBattle(11, 2, RuCharJob.Soldier, "Brann", 32);
        hud.JoinBattle(12, 3, RuCharJob.Mage, "Ysolde", 30);
        hud.JoinBattle(13, 4, RuCharJob.Monk, "Kit", 29);
        // Heads are addressed by the second JoinBattle argument, not the GUID: 3 is Ysolde, 4 is
        // Kit.
        hud.SetHeadHp(3, 45f);
        hud.SetHeadHp(4, 0f);
        // The fallen look is set by its own call beside the zero health.
        hud.SetHeadGray(4, true);
        yield return null;
        yield return null;
        shown();
    }
}
