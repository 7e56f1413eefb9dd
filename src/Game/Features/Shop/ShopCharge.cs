using Game.Framework;
using Game.Platform;
using Game.Ui;

namespace Game.Features.Shop;

/// <summary>The "not enough diamonds" question of the shop panels: its charge button reports the pay page, opens the charge panel and hides the asker.</summary>
public static class ShopCharge
{
    public static void AskToCharge(string payPageReason, RuUIPanelType asker) =>
        RuUITools.ShowTwoBtnAskTips(null, () =>
        {
            PlatformSDK.Instance.OnEnterPayPage(payPageReason);
            RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
            KaGame.Instance.UIManager.Hide((int)asker);
        }, "UI_Cancel", "UIShop_GoCharge", "UIShop_DiamondIsNotEnough");
}
