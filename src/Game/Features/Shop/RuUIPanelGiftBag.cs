using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Shop;

/// <summary>The gift-bag panel: login, level, card, fund, welfare and group-purchase pages.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGiftBag, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelGiftBag(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>The pages; the show command names the one to open.</summary>
    public enum GiftTab
    {
        WeekAward = 0,
        LevelAward = 1,
        DiamondCard = 2,
        Fund = 3,
        Welfare = 4,
        groupPurchase = 5,
    }
}
