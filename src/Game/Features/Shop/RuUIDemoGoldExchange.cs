/*
 * Stages the gold exchange panel for a demonstration: the hero's balances are set before the panel
 * opens, then 25 is written into its input, and five frames pass before the caller is told it is
 * shown.
 */
using System.Collections;
using Game.Ui.Demos;

namespace Game.Features.Shop;

/// <summary>The silver exchange of a hero with diamonds, bound diamonds and gold to spend, on bound diamonds with 25 typed.</summary>
[RuUIDemo("GoldExchange", 880)]
public sealed class RuUIDemoGoldExchange : RuUIDemo
{
    public override string Description => "the gold exchange in its silver mode for a hero with diamonds, bound diamonds and gold: bound diamonds chosen, 25 typed and the silver it gives";
    public override string Keys => "Enter confirms, Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        var player = ShopDemoWorld.Prepare(game, 2, 1280);
        (player.BindDiamond, player.AcutionGold, player.Gold) = (460, 3200, 125_000);
        yield return ShowDirectly(RuUIPanelType.UIPanelGoldExchange, null);
        yield return null;
        // The input is looked up under the panel's root, so this must follow ShowDirectly; without
        // such a child the run goes on with nothing typed.
        if (KaTools.FindChild("InputPlace", game.UIManager.GetPanel((int)RuUIPanelType.UIPanelGoldExchange)!.GetPanelRoot(), true) is { } input)
            new Framework.Ui.KaUIInput("InputPlace", input).Text = "25";
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}
