/*
 * Plays one tower floor through the local battle host and follows the fight HUD from its first
 * display to the win. The counter starts at 0/40, three monsters are killed by hand, and the HUD
 * must read 40/40 once the battle reports a player win.
 */
using Game.Config;
using Game.Framework.Ui;
using Game.Features.Dungeon.Battle.Modes;
using Game.VirtualServer;
using Game.States.Offline;

namespace Game.Tests.Scene.Battle;

public sealed class TowerFloorRunTests : LocalBattleRoad
{
    [Fact]
    public void A_tower_floor_shows_its_hud_from_the_preparation_and_counts_the_rooms_deaths_until_the_floor_is_won()
    {
        Player.TowerLevel = RuBattleRun.TowerFloor - 1;
        Center.CurTowerType = 0;
        var battle = EnterBattle(RuDungeonType.SanskritTower, RuCfgTowerMap.CommonFloorToID(RuBattleRun.TowerFloor));
        Assert.True(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightTower));
        var hud = (RuUIPanelFightTower)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightTower)!;
        Assert.Equal(("13", "0/40"), (hud.FloorText, hud.KillsText));

        var room = battle.Room!;
        StepUntil(() => room.Entities.OfType<VSEntityMonster>().Count() == 3);
        // ToArray fixes the list of three monsters, because stepping the host inside the loop may
        // change the room's entities while they are enumerated.
        foreach (var monster in room.Entities.OfType<VSEntityMonster>().ToArray())
        {
            monster.InfoMgr.KillSelf();
            Host.Step(2);
        }
        StepUntil(() => battle.BattleResult == RuBattleResult.PlayerWin);
        Assert.Equal((40, "40/40"), (hud.AllKilled, hud.KillsText));
    }
}
