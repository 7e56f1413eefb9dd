using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Shop;

/// <summary>The charge-success popup: the diamonds and bound diamonds a charge or the rebate brought.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelChargeSuccess, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelChargeSuccess(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public enum OpenType
    {
        Charge = 0,
        GetDiamond = 1,
    }

    /// <summary>The show command.</summary>
    public sealed class Cmd
    {
        public long Diamond;
        public long BindDiamond;
        public OpenType OpenPanelType;
    }
}
