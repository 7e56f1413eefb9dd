/*
 * Stages the world battleground HUD with sample data in three steps. BeforeShow writes the
 * centre's counts and the names of three fighters before the panel opens. Feed then sends the open
 * panel its ranking, earnings and first kill notice, and KeepLively repeats that notice for as
 * long as the demo is driven. The ranking refers to players by GUID, so the ids in BeforeShow and
 * Feed must stay the same.
 */
using System.Collections;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;
using Game.VirtualServer;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>The world battleground's HUD with a boss damage ranking, earnings gathered and the notice of a kill.</summary>
[RuUIDemo("FightWorld", 250)]
public sealed class RuUIDemoFightWorld : RuUIDemoOverTown
{
    public override string Description => "the world battleground's HUD over the town: its counts, the boss damage ranking, the earnings list and a kill notice";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightWorld;

    protected override RuDungeonType Mode => RuDungeonType.BattleGround;

    protected override void BeforeShow(RuDataBattleCenter center)
    {
        (center.CurrentNum, center.FamilyNum, center.RewardNum, center.BossAppearTime) = (23, 4, 1, 0);
        // With no battle, the counts above are still set and only the names are left out.
        if (Battle is not { } battle) return;
        // Mira is the one fighter here with a family, so entries with and without one both occur.
        battle.AddUserData(new VSPlayerData { PlayerGUID = 9001, Name = "Mira", FamilyID = 3, FamilyName = "Silver Wolves" });
        battle.AddUserData(new VSPlayerData { PlayerGUID = 9002, Name = "Tor" });
        battle.AddUserData(new VSPlayerData { PlayerGUID = 9003, Name = "Kai" });
    }

    protected override IEnumerator Feed(KaUIPanel panel)
    {
        RuDataBattle.SendEvent(new RuBattleBase.EventBossAppear());
        // The shares run in descending order and add up to 0.85; the hero's row takes the live
        // GUID rather than a fixed one.
        RuDataBattle.SendEvent(new RuBattleBase.EventWorldDamageRank([
            new() { PlayerGUID = 9001, DamagePercent = 0.4125f }, new() { PlayerGUID = HeroGuid, DamagePercent = 0.2f },
            new() { PlayerGUID = 9002, DamagePercent = 0.1875f }, new() { PlayerGUID = 9003, DamagePercent = 0.05f },
        ]));
        var data = KaGame.Instance.DataManager;
        data.SendDataEvent<RuDataBattleCenter>(new RuDataBattleCenter.EventBossAppear());
        // Each reward goes out as its own event with a one-item list, and 3001 comes twice, first
        // 3 and then 5.
        foreach (var (id, num) in new[] { (3001, 3L), (2001, 500L), (1001, 1L), (3001, 5L), (2006, 2L), (2003, 6L) })
            data.SendDataEvent<RuDataBattleCenter>(new RuDataBattleCenter.EventRewardInfo(
                [new List<RuDataBattleCenter.RewardItem> { new() { ItemId = id, ItemNum = num } }, 1, 0, 0L]));
        var hud = (RuUIPanelFightWorld)panel;
        hud.OnClickEarningBtn();
        hud.ShowKillNotice("Tor");
        yield break;
    }

    // The notice lasts two seconds; it comes back so that any later frame shows one.
    protected override IEnumerator KeepLively(KaUIPanel panel)
    {
        while (true)
        {
            // The 1.5 seconds are shorter than the notice's two, so the next one comes before the
            // last has gone.
            for (var waited = 0f; waited < 1.5f; waited += Engine.Time.DeltaTime) yield return null;
            ((RuUIPanelFightWorld)panel).ShowKillNotice("Tor");
        }
    }
}
