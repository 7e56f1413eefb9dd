using Engine;
using Engine.Input;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Shop;

/// <summary>
/// Escape on the desktop for the shop and charge panels: it goes to the topmost of them that is shown, once a frame,
/// so closing one does not close the one beneath in the same frame; no key acts while a text input has the focus.
/// </summary>
public static class ShopEscape
{
    private static readonly int[] Panels =
    [
        (int)RuUIPanelType.UIPanelShop, (int)RuUIPanelType.UIPanelBuyGoods, (int)RuUIPanelType.UIPanelCharge, (int)RuUIPanelType.UIPanelChargeReturn,
        (int)RuUIPanelType.UIPanelChargeSuccess, (int)RuUIPanelType.UIPanelVipShow,
    ];

    private static int _usedFrame = -1;

    /// <summary>True when Escape was released this frame and this panel is the topmost shown of the family.</summary>
    public static bool Pressed(KaUIPanel panel)
    {
        if (!Input.GetKeyUp(KeyCode.Escape) || KaStarter.TextInputHasFocus() || _usedFrame == Time.FrameCount) return false;
        var ui = KaGame.Instance.UIManager;
        var top = Panels.Select(ui.GetPanel).Where(p => p is { IsShow: true }).MaxBy(p => p!.PanelDepth);
        if (top != panel) return false;
        _usedFrame = Time.FrameCount;
        return true;
    }
}
