using System.Runtime.CompilerServices;
using Engine;
using Engine.Input;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Shop;

/// <summary>
/// Escape on the desktop for the shop, charge and gift bag panels: it goes to the topmost of them that is shown, once a frame,
/// so closing one does not close the one beneath in the same frame; no key acts while a text input has the focus.
/// </summary>
public static class ShopEscape
{
    private static readonly int[] Panels =
    [
        (int)RuUIPanelType.UIPanelShop, (int)RuUIPanelType.UIPanelBuyGoods, (int)RuUIPanelType.UIPanelCharge, (int)RuUIPanelType.UIPanelChargeReturn,
        (int)RuUIPanelType.UIPanelChargeSuccess, (int)RuUIPanelType.UIPanelVipShow, (int)RuUIPanelType.UIPanelGiftBag, (int)RuUIPanelType.UIPanelFirstCharge,
        (int)RuUIPanelType.UIPanelGoldExchange, (int)RuUIPanelType.UIPanelTurntable, (int)RuUIPanelType.UIPanelLottery,
    ];

    // The world's identity too, so a frame number of an earlier world never counts as this one's; no world is kept alive.
    private static (int World, int Frame) _used = (0, -1);

    private static (int, int) Now => (RuntimeHelpers.GetHashCode(World.Current), Time.FrameCount);

    /// <summary>True when Escape was released this frame and this panel is the topmost shown of the family.</summary>
    public static bool Pressed(KaUIPanel panel)
    {
        if (!Input.GetKeyUp(KeyCode.Escape) || KaStarter.TextInputHasFocus() || _used == Now) return false;
        var ui = KaGame.Instance.UIManager;
        var top = Panels.Select(ui.GetPanel).Where(p => p is { IsShow: true }).MaxBy(p => p!.PanelDepth);
        if (top != panel) return false;
        _used = Now;
        return true;
    }
}
