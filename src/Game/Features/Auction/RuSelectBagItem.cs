using Engine.Ui;
using Game.Ui.Items;

namespace Game.Features.Auction;

/// <summary>A bag cell that also carries a toggle, so a panel can let the player pick one goods of the bag.</summary>
public sealed class RuSelectBagItem : RuUIBagItem
{
    // The base cell binds the declared toggle with its own widgets; a panel may hand the cell another.
    [field: KaWidget("ItemBtn")] public KaUIToggle? toggle { get; set; }

    public RuSelectBagItem(GameObject go, bool isShowEffect) : base(go, isShowEffect, true, false)
    {
    }

    /// <summary>Presses or lets go of the cell as the pointer would.</summary>
    public void Press(bool pressed)
    {
        if (toggle?.CachedTransform.GameObject is { } button && UiEventListener.Get(button).Press is { } press) press(button, pressed);
    }
}
