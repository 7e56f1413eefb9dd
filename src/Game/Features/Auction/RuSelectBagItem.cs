using Engine;
using Engine.Ui;
using Game.Framework;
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

    /// <summary>Presses or lets go of the cell as the pointer would.</summary>
    public void Press(bool pressed)
    {
        if (Go is not null && KaTools.FindChild("ItemBtn", Go.Transform, false) is { } button && UiEventListener.Get(button.GameObject).Press is { } press)
            press(button.GameObject, pressed);
    }
}
