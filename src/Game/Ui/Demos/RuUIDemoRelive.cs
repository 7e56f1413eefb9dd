/*
 * Stages a defeat without playing a fight: it fills the player, dungeon and battle data, then
 * opens the relive panel and reports once its content is up. The data goes in before the panel is
 * requested, so the panel never opens on a half-prepared battle.
 */
using System.Collections;
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Scene.Battle;

namespace Game.Ui.Demos;

/// <summary>The relive panel of a hero fallen in story dungeon 1001, with the fight's drops and the free wait counting.</summary>
[RuUIDemo("Relive", 150)]
public sealed class RuUIDemoRelive : RuUIDemo
{
    public override string Description => "the relive panel of a hero fallen in story dungeon 1001, with its drops";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        var data = game.DataManager;
        data.TryGetData<Features.Player.RuDataPlayer>((int)RuDataType.Player)!.Prof = RuCharJob.Monk;
        Data(RuDataType.Dungeon, () => new RuDataDungeon()).CurDungeonId = RuUIDemoFightPanels.StoryDungeonId;
        var battleData = Data(RuDataType.Battle, () => new RuDataBattle());
        battleData.SetBattleType(RuDungeonType.TuiTu);
        battleData.CreateBattle();
        // The drops live on the battle object, so they can be written only after it is created.
        // Without a battle the panel is still requested, just with no drops from here.
        if (battleData.Battle is { } battle)
        {
            battle.DropInfos[1001] = 1;
            battle.DropInfos[3001] = 4;
            battle.DropInfos[2001] = 350;
        }
        RuUITools.ShowPanel(RuUIPanelType.UIPanelFightRelive, null);
        // The pattern fails for a missing panel as well as for one whose content isn't shown, so
        // this one loop covers both waits.
        while (game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightRelive) is not Battle.Results.RuUIPanelFightRelive { IsContentShown: true })
            yield return null;
        yield return null;
        shown();
    }
}
