/*
 * Builds an offline-arena battle with two fighters, opens its HUD, then sends the battle-start
 * event after a delay. The order matters: the battle takes both fighters before the panel opens,
 * and the panel is up before the event goes out.
 */
using System.Collections;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.VirtualServer;

namespace Game.Ui.Demos;

/// <summary>The offline arena's HUD over a duel of the hero and a rival: both cards, the opening count, then the start and the time left.</summary>
[RuUIDemo("FightArena", 180)]
public sealed class RuUIDemoFightArena : RuUIDemo
{
    private const int TimedMapRow = 320001;
    private const float StartAfter = 1.2f;

    public override string Description => "the offline arena's HUD over a duel of the hero and a rival: both cards, the opening count, then the start banner and the time left";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        var player = Data<RuDataPlayer>()!;
        // The same id as the fighter named Hero below, so the local player is that one and not
        // Rival.
        player.PlayerGUID = 1;
        var battle = ModeBattle(RuDungeonType.ArenaOutline, TimedMapRow);
        battle.AddUserData(new VSPlayerData { PlayerGUID = 1, Name = "Hero", Level = 40, Job = RuCharJob.Monk });
        battle.AddUserData(new VSPlayerData { PlayerGUID = 2, Name = "Rival", Level = 41, Job = RuCharJob.Mage });
        yield return ShowPanel(RuUIPanelType.UIPanelFightArena, null);
        // Counts game time from the panel's showing, so the opening count stays in view for 1.2 s.
        for (var waited = 0f; waited < StartAfter; waited += Engine.Time.DeltaTime) yield return null;
        RuDataBattle.SendEvent(new RuBattleBase.EventShowPvpBattleStart());
        yield return null;
        yield return null;
        shown();
    }
}
