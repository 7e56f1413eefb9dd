using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;
using static Game.Features.Family.PK_SC_FamilyBossInfos;

namespace Game.Features.Family;

/// <summary>
/// The family frame on its activity tab: the first boss slain with its box waiting, the second fought to a quarter,
/// the rest untouched, and a damage ranking where another player's marked name shows literally.
/// </summary>
[RuUIDemo("FamilyBossPanel", 720)]
public sealed class RuUIDemoFamilyBoss : RuUIDemo
{
    public override string Description => "the family frame on its activity tab: a slain boss with its box, one being fought to a quarter, three untouched, and the damage ranking drawer with a marked name shown literally";
    public override string Keys => "Escape closes the family interface";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model views' camera templates.
        yield return new RuUIDemoTown().Run(() => { });
        var player = Data<RuDataPlayer>();
        player.PlayerGUID = 1;
        player.Name = "Hero";
        player.Level = 30;
        player.FamilyId = 7;
        player.SetGameModuleState(RuGameModule.Family, RuDataPlayer.GameModuleOpenState.Open);
        player.SetGameModuleState(RuGameModule.FamilyBoss, RuDataPlayer.GameModuleOpenState.Open);
        var family = Data<RuDataFamily>();
        yield return ShowPanel(RuUIPanelType.UIPanelFamilyBoss, null);
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_FamilyBossInfos
        {
            DayLeftTimer = 2, DungeonMemberNum = 3, BossInfoList = [new BossInfo(1, 1, 1, -1), new BossInfo(1, 2, 0, 250)],
            FirstKillBossIdList = [new FirstKillBossId(1)],
        }));
        family.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_FamilyBossKillRank
        {
            KillRankList = [new(12345678, 1, 5, "[FF0000]x[-]"), new(1234567, 2, 1, "Hero"), new(9999, 3, 6, "Mira")],
        }));
        // The drawer's handle slides the damage ranking out.
        var panel = Panel<RuUIPanelFamilyBoss>(RuUIPanelType.UIPanelFamilyBoss);
        if (KaUIFind.Node("ShowBtn", panel.GetPanelRoot())?.GetComponent<Engine.Ui.UiButton>() is Engine.Ui.IUiEventHandler handle) handle.OnClick();
        for (var i = 0; i < 15; i++) yield return null;
        shown();
    }
}
