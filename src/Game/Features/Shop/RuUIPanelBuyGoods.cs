using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Shop;

/// <summary>The buy dialog: how many of the goods the shop module holds to buy, and at what price.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelBuyGoods, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelBuyGoods(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>How the dialog is opened, its show command.</summary>
    public enum OpenType
    {
        Normal = 0,
        /// <summary>For a material another feature lacks; the auto-buy toggle is offered.</summary>
        AutoBuy = 1,
    }
}
