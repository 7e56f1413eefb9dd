using Engine;
using Game.Framework.Ui;
using Game.Ui.Items;

namespace Game.Features.Auction;

/// <summary>A bag cell that also carries a toggle, so a panel can let the player pick one goods of the bag.</summary>
public sealed class RuSelectBagItem : RuUIBagItem
{
    public RuSelectBagItem(GameObject go, bool isShowEffect) : base(go, isShowEffect, true, false)
    {
        toggle = KaUIWidgetContainer.FindWidget<KaUIToggle>("ItemBtn", go.Transform);
    }

    public KaUIToggle? toggle { get; set; }
}
