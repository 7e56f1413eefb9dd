/*
 * Sets up a secret realm battle on its first floor, shows the HUD over it and then drives the HUD
 * with battle events instead of a running fight. The events are sent only after the panel step has
 * finished, so that the HUD is there to react to them.
 */
using System.Collections;
using Game.Core.Player;
using Game.Scene.Battle;

namespace Game.Ui.Demos;

/// <summary>The secret realm's HUD on floor 1 with half its energy gathered, its first-clear reward and the boss warning.</summary>
[RuUIDemo("SecretRealm", 230)]
public sealed class RuUIDemoSecretRealm : RuUIDemo
{
    private const int FirstFloor = 100001;

    public override string Description => "the secret realm's HUD on floor 1: its energy half full, the win time, the first-clear reward and the boss warning";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        Data<RuDataPlayer>().Prof = RuCharJob.Monk;
        ModeBattle(RuDungeonType.SingleSecret, FirstFloor);
        yield return ShowPanel(RuUIPanelType.UIPanelFightMijing, null);
        RuDataBattle.SendEvent(new RuBattleBase.EventSyncRoomInfo(200));
        RuDataBattle.SendEvent(new RuBattleBase.EventBossAppear());
        // Counts elapsed time rather than frames, so the wait is alike at any frame rate: at 0.1 s
        // a frame it takes about six frames.
        for (var waited = 0f; waited < 0.6f; waited += Engine.Time.DeltaTime) yield return null;
        shown();
    }
}
