using Game.Core.Player;

namespace Game.Features.Shop;

/// <summary>The reward-button reasons of the VIP gifts and the free lottery draws.</summary>
public sealed class RuShopRewards : IRuRewardReasons
{
    public IEnumerable<RuRewardReason> Reasons =>
    [
        new(50, true, p => p.CangetVipNum > 0, _ => RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge,
            new RuChargeCmd { OpenChargeType = RuChargeOpenType.Vip, VipLevel = 0 })),
        new(220, false, _ => KaGameServices.Data<RuDataLottery>()?.FreeDrawWaits == true,
            _ => RuUITools.ShowPanel(RuUIPanelType.UIPanelLottery, null)),
    ];
}
