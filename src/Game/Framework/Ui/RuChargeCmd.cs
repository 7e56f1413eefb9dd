namespace Game.Framework.Ui;

/// <summary>
/// The show command of the charge panel: the page, and the VIP level the VIP page opens on. It stands with the panel
/// ids, so the hero's head opens the VIP page without the shop.
/// </summary>
public sealed class RuChargeCmd
{
    public RuChargeOpenType OpenChargeType;
    public int VipLevel;
}
