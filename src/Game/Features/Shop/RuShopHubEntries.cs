/*
 * Registers the shop-side buttons of the main panel's top bar in its constructor, each with a game
 * module and the panel it is for, then gives four of them a mark condition. The conditions are
 * delegates that read player, shop and lottery data when evaluated, and the event subscriptions
 * ask the hub to refresh the matching mark when that data changes. The button name is the key
 * joining the three, so it must be spelled alike in Button, Mark and RefreshMark.
 */
using Game.Core.Player;

namespace Game.Features.Shop;

/// <summary>The charge, shop, gift, lottery and turntable buttons and their points.</summary>
internal sealed class RuShopHubEntries : RuHubEntries
{
    public RuShopHubEntries()
    {
        Button("BtnFirstCharge", RuUIPanelMain.TopBarBtn.TB_FirstCharge, RuGameModule.FirstPay, RuUIPanelType.UIPanelFirstCharge, points: RuHubPoint.Arrow);
        Button("BtnVIP", RuUIPanelMain.TopBarBtn.TB_VIP, RuGameModule.VIP, RuUIPanelType.UIPanelVipShow);
        Button("BtnChargeBonus", RuUIPanelMain.TopBarBtn.TB_ChargeReturn, RuGameModule.PayRebate, RuUIPanelType.UIPanelChargeReturn, points: RuHubPoint.Arrow);
        Button("BtnShop", RuUIPanelMain.TopBarBtn.TB_Shop, RuGameModule.Shop, RuUIPanelType.UIPanelShop);
        Button("BtnPackage", RuUIPanelMain.TopBarBtn.TB_Package, RuGameModule.Gift, RuUIPanelType.UIPanelGiftBag, points: RuHubPoint.Arrow);
        Button("BtnLottery", RuUIPanelMain.TopBarBtn.TB_Lottery, RuGameModule.Lottery, RuUIPanelType.UIPanelLottery, points: RuHubPoint.Arrow);
        Button("BtnTurntable", RuUIPanelMain.TopBarBtn.TB_Turntable, RuGameModule.Turntable, RuUIPanelType.UIPanelTurntable, points: RuHubPoint.Arrow);
        Mark("BtnPackage", IsGiftMarked);
        Mark("BtnTurntable", () => Data<RuDataPlayer>() is { } p && (p.TurntableFirstEnter || p.IsLuckyDiamondEnable()));
        // Missing data gives no mark: a comparison through a null VipLevel is false, and a null
        // flag is not equal to true.
        Mark("BtnShop", () => Data<RuDataPlayer>()?.VipLevel >= 1 && Data<RuDataShop>()?.FirstEnterShop == true);
        Mark("BtnLottery", () => Data<RuDataLottery>()?.FreeDrawWaits == true);
        On<RuDataPlayer.EventGiftBagChange>(RefreshPackage);
        On<RuDataPlayer.EventRefreshSevenDayReward>(RefreshPackage);
        On<RuDataPlayer.EventBuyFundSuccess>(RefreshPackage);
        On<RuDataPlayer.EventBuyWelfareSuccess>(RefreshPackage);
        On<RuDataPlayer.EventReviewFund>(RefreshPackage);
        On<RuDataPlayer.EventSpecialValueChange>(hub => hub.RefreshMark("BtnTurntable"));
        On<RuDataShop.EventReviewVipShop>(hub => hub.RefreshMark("BtnShop"));
        On<RuDataLottery.EventCanGetFreeLottery>(hub => hub.RefreshMark("BtnLottery"));
        On<RuDataLottery.EventLotterySuccess>(hub => hub.RefreshMark("BtnLottery"));
    }

    private static void RefreshPackage(RuUIPanelMain hub) => hub.RefreshMark("BtnPackage");

    // The player's own gifts; the awards module adds its cards.
    private static bool IsGiftMarked()
    {
        if (Data<RuDataPlayer>() is not { } p) return false;
        bool basic = p.CangetLevelNum > 0 || p.CardFirstEnter || p.CanGetSevenDayReward();
        // Below 1 the constant keeps fund, group purchase and welfare out of the mark. With
        // CangetFundNum at 2 and nothing basic waiting, a constant of 0 gives false and 1 gives
        // true.
        if (RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) < 1) return basic;
        return basic || p.CangetFundNum > 0 || p.CangetGroupPurchaseNum > 0 || p.FundFistEnter || p.TodayWelfareCanGet() || p.WelfCardFistEnter;
    }
}
