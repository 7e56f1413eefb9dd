using Game.Core.Player;

namespace Game.Features.Shop;

/// <summary>The shop's point for a new VIP, and the lottery's for a free draw.</summary>
internal sealed class RuShopHubEntries : RuHubEntries
{
    public RuShopHubEntries()
    {
        Mark("BtnShop", () => RuUITools.Data<RuDataPlayer>()?.VipLevel >= 1 && RuUITools.Data<RuDataShop>()?.FirstEnterShop == true);
        Mark("BtnLottery", () => RuUITools.Data<RuDataLottery>() is { } l && (l.DiamondFreeCanGet || l.GoldFreeCanGet));
        On<RuDataShop.EventReviewVipShop>(hub => hub.RefreshMark("BtnShop"));
        On<RuDataLottery.EventCanGetFreeLottery>(hub => hub.RefreshMark("BtnLottery"));
        On<RuDataLottery.EventLotterySuccess>(hub => hub.RefreshMark("BtnLottery"));
    }
}
