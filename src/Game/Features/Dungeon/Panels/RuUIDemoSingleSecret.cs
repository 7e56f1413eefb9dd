/*
 * Sets up a demo of the single secret realm panel over the town backdrop. Prepare hides the main
 * panel, loads the item atlas and writes a level, profession, beaten floor and waiting box into
 * the player data. The overrides name the backdrop and the panel to the base class.
 */
using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Dungeon;

/// <summary>The secret realm over the town for a level-30 monk past floor 3, the box of floor 2 still closed: floor 4 selected.</summary>
[RuUIDemo("SingleSecret", 751)]
public sealed class RuUIDemoSingleSecret : RuUIDemoOver
{
    /// <summary>
    /// The waiting box lies below the beaten floor (2 against 3), so it belongs to a floor already
    /// passed.
    /// </summary>
    public const int BeatenFloor = 3, WaitingBox = 2;

    public override string Description => "the single secret realm over the town: a monk past floor 3, the floors in their zig-zag with floor 4 selected, the locked floors above, floor 2's box waiting, the rewards and the entry stone, the selected floor's number bobbing; \"All drops\" opens every piece the floor may drop on a series and a common tab";
    public override string Keys => "the wheel scrolls the floors; Escape closes an open box or drop view, then the panel";

    protected override RuUIDemoBackdrop Backdrop => RuUIDemoBackdrop.Town;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelSingleSecret;

    protected override IEnumerator Prepare()
    {
        var game = KaGame.Instance;
        game.UIManager.Hide((int)RuUIPanelType.UIPanelMain);
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        // Without player data the hero's setup is skipped and the demo goes on.
        if (Data<RuDataPlayer>() is { } player)
        {
            (player.Level, player.Prof, player.SingleSecretFloor) = (30, RuCharJob.Monk, BeatenFloor);
            player.SingleSecretBoxLayers.Add(WaitingBox);
        }
        yield break;
    }
}
