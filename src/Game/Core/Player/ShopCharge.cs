using Game.Platform;

namespace Game.Core.Player;

/// <summary>
/// The "not enough diamonds" question. Its charge button runs what the asker does first (a sound), reports the pay
/// page where the asker names one, opens the charge panel and hides the asker where it names one.
/// </summary>
public static class ShopCharge
{
    public static void AskToCharge(string? payPageReason, RuUIPanelType? asker = null, Action? first = null) =>
        RuUITools.ShowTwoBtnAskTips(null, () =>
        {
            first?.Invoke();
            if (payPageReason is not null) PlatformSDK.Instance.OnEnterPayPage(payPageReason);
            RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
            if (asker is { } panel) KaGame.Instance.UIManager.Hide((int)panel);
        }, "UI_Cancel", "UIShop_GoCharge", "UIShop_DiamondIsNotEnough");
}
