using System.Collections;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Shop;

/// <summary>
/// The charge panel of a VIP 3 hero with a month card running: the recharge rows first, then, after two seconds,
/// the VIP page on the first gift not yet taken.
/// </summary>
[RuUIDemo("Charge", 541)]
public sealed class RuUIDemoCharge : RuUIDemo
{
    private const int RechargeFrames = 60;

    public override string Description => "the charge panel of a VIP 3 hero: its recharge rows with the two cards advertised and the VIP head, then after two seconds its VIP gift page";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        var player = ShopDemoWorld.Prepare(game, 3, 1280);
        player.ChargeCount = 120;
        player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        player.GetedGiftList.Add(201);
        Data<RuDataAward>();
        yield return ShowDirectly(RuUIPanelType.UIPanelCharge, null);
        yield return null;
        yield return null;
        shown();
        for (var frame = 0; frame < RechargeFrames; frame++) yield return null;
        game.UIManager.Hide((int)RuUIPanelType.UIPanelCharge);
        game.UIManager.Show((int)RuUIPanelType.UIPanelCharge, new RuChargeCmd { OpenChargeType = RuChargeOpenType.Vip });
    }
}
