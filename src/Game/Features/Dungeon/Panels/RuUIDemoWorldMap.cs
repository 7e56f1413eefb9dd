using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Dungeon;

/// <summary>The big map over the town for a level-35 hero, on its world page: places above 35 locked, the marsh's botting icon shown.</summary>
[RuUIDemo("WorldMap", 750)]
public sealed class RuUIDemoWorldMap : RuUIDemoOver
{
    public const int HeroLevel = 35;

    public override string Description => "the big map over the town on its world page: thirteen places for a level-35 hero with their level gates and type icons, the marsh's botting icon shown";
    public override string Keys => "N on the hub opens it, Escape closes it";

    protected override RuUIDemoBackdrop Backdrop => RuUIDemoBackdrop.Town;

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelWorld;

    protected override object? ShowCmd => RuUIPanelWorld.CmdWorldPage;

    protected override IEnumerator Prepare()
    {
        var game = KaGame.Instance;
        game.UIManager.Hide((int)RuUIPanelType.UIPanelMain);
        if (Data<RuDataPlayer>() is { } player) player.Level = HeroLevel;
        yield break;
    }
}
