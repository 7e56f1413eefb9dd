using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Shop;

/// <summary>The charge panel: diamond offers and the VIP page.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelCharge, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelCharge(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public enum OpenType
    {
        Charge = 0,
        Vip = 1,
    }

    /// <summary>The show command: the page, and the VIP level the VIP page opens on.</summary>
    public sealed class Cmd
    {
        public OpenType OpenChargeType;
        public int VipLevel;
    }
}
