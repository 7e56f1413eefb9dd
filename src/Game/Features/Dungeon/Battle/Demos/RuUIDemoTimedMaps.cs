using System.Collections;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>
/// The profession test's HUD over a profession-test battle of the south gate's fifteen-minute limit: the time left, the
/// rewards of a level-30 hero and two trials, one fighting and one waiting.
/// </summary>
[RuUIDemo("TimedMaps", 170)]
public sealed class RuUIDemoTimedMaps : RuUIDemo
{
    private const int TimedMapRow = 320001;

    public override string Description => "the profession test's HUD with its time left, the rewards of a level-30 hero and two trials, one fighting and one waiting";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        var player = Data<RuDataPlayer>()!;
        player.Prof = RuCharJob.Monk;
        player.Level = 30;
        var battle = ModeBattle(RuDungeonType.ProfessionTest, TimedMapRow);
        yield return ShowPanel(RuUIPanelType.UIPanelFightProfessionTest, null);
        var hud = (RuUIPanelFightProfessionTest)game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightProfessionTest)!;
        // The demo battle has no hero entity, so the rewards of his level are shown as the battle would.
        if (Table<RuCfgProfTest>()?.GetTabByLevel(player.Level) is { } row) hud.ShowItems?.Show(row.ShowItems);
        var states = battle.ProfTestMonsterStates;
        states[(int)RuCharJob.Monk] = RuProfTestMonsterState.Active;
        states[(int)RuCharJob.Soldier] = RuProfTestMonsterState.Inactivated;
        hud.UpdateMonsterState(states);
        yield return null;
        yield return null;
        shown();
    }
}
