/*
 * Sets up a demo of the tower panel over the town backdrop. Prepare hides the main panel, loads
 * the item atlas and writes the hero's level, profession and tower level into the player data.
 */
using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Dungeon;

/// <summary>The tower over the town for a level-30 monk who has beaten floor 10: floors 10 to 12, the eleventh to fight next.</summary>
[RuUIDemo("Tower", 682)]
public sealed class RuUIDemoTower : RuUIDemoOver
{
    /// <summary>
    /// Stored as the player's TowerLevel, so the next floor to fight is 10 + 1 = 11.
    /// </summary>
    public const int BeatenFloor = 10;

    public override string Description => "the tower over the town: a level-30 monk past floor 10, floors 10 to 12 with the eleventh selected, its rewards and the start button";
    public override string Keys => "Escape closes it";

    protected override RuUIDemoBackdrop Backdrop => RuUIDemoBackdrop.Town;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelTower;

    protected override IEnumerator Prepare()
    {
        var game = KaGame.Instance;
        game.UIManager.Hide((int)RuUIPanelType.UIPanelMain);
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        if (Data<RuDataPlayer>() is { } player)
            (player.Level, player.Prof, player.TowerLevel) = (30, RuCharJob.Monk, BeatenFloor);
        // Makes the method an iterator without a pause: its body runs when the enumerator is first
        // advanced, not when Prepare is called.
        yield break;
    }
}
