using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Sanskrit;

/// <summary>
/// The Sanskrit panel over the town for a level-30 monk at Sanskrit level 3 with Sanskrit dust for the next: the
/// Sanskrit's figure in its fogged scene, the totals, the next level's gain and needs, and two potentials owned.
/// </summary>
[RuUIDemo("Sanskrit", 910)]
public sealed class RuUIDemoSanskrit : RuUIDemoOver
{
    // The town and the Sanskrit's figure load before the panel is filled.
    public override int Frame => 160;

    public override string Description => "the Sanskrit panel over the town: a monk at level 3 with the Sanskrit's figure in its fogged scene, its present form under its level, the totals gained, the next level's gain, needs and upgrade, and the potential grid";
    public override string Keys => "a drag turns the figure, a click plays its form's cast; Escape closes an open potential window, then the panel";

    protected override RuUIDemoBackdrop Backdrop => RuUIDemoBackdrop.Town;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelSanskrit;

    protected override float SettleSeconds => 1f;

    protected override IEnumerator Prepare()
    {
        var game = KaGame.Instance;
        game.UIManager.Hide((int)RuUIPanelType.UIPanelMain);
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        if (Data<RuDataPlayer>() is { } player)
        {
            (player.Level, player.Prof, player.LowerSpirit, player.Gold) = (30, RuCharJob.Monk, 3, 50000);
            player.SankPotentList.AddRange([1, 2]);
        }
        Data<RuDataBag>()?.AddBagItem(RuItemBagType.Material, new() { Tableid = 2103, Num = 5, Itemguid = 1 });
        yield break;
    }
}
