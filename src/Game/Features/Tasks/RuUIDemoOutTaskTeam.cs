using System.Collections;
using Game.Core.Player;
using Game.Features.Team;
using Game.Ui.Demos;
using MemberInfo = Game.Features.Team.PK_SC_GetMemberInfo.MemberInfo;

namespace Game.Features.Tasks;

/// <summary>
/// The town's task strip on its team tab: the hero leading a team of three from the server's team and member lists,
/// a mage whose colour-marked name shows literally, an offline soldier greyed, and the leader's bar.
/// </summary>
[RuUIDemo("OutTaskTeam", 863)]
public sealed class RuUIDemoOutTaskTeam : RuUIDemo
{
    public override string Description => "the town's task strip on its team tab: the hero leading a team of three from the server's team and member lists, a mage whose marked name \"[FF0000]Red Lotus\" shows literally, an offline soldier with his peak level, and the leader's call and invite bar";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        var game = KaGame.Instance;
        var player = Data<RuDataPlayer>();
        long hero = player.PlayerGUID;
        var team = Data<RuDataTeam>();
        team.OnDataReceive(Reply<PK_SC_GetTeamInfo>(w =>
        {
            w.Long(hero);
            w.Int(12);
            w.String("Dawn Riders", PK_SC_GetTeamInfo.NameBytes);
            w.Int(0);
            w.Int(0);
            w.Short(0);
        }));
        team.OnDataReceive(Reply<PK_SC_GetMemberInfo>(w =>
        {
            w.Sbyte(3);
            w.List<MemberInfo>(
            [
                new MemberInfo(hero, player.Name ?? "Hero", (sbyte)player.Prof, player.Level, 0, 0, 0, 0, 0, 1),
                new MemberInfo(hero + 1, "[FF0000]Red Lotus", (sbyte)Config.RuCharJob.Mage, 33, 0, 2, 0, 0, 0, 1),
                new MemberInfo(hero + 2, "Stone Wall", (sbyte)Config.RuCharJob.Soldier, 60, 4, 0, 0, 0, 0, 0),
            ]);
        }));
        if (game.UIManager.GetPanel((int)RuUIPanelType.UIPanelOutTask) is { } strip)
            KaUIFind.Widget<KaUIToggle>("Team", strip.GetPanelRoot())?.IsCheck = true;
        for (var i = 0; i < 10; i++) yield return null;
        shown();
    }
}
