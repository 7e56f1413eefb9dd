using Engine.Input;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Bag;

/// <summary>Escape closes the topmost of the bag's panels, as its close button does, unless a text input has the focus.</summary>
public static class RuBagPanelKeys
{
    private static readonly RuUIPanelType[] Family =
    [
        RuUIPanelType.UIPanelBagGroup, RuUIPanelType.UIPanelItemDetail, RuUIPanelType.UIPanelItemGetWay, RuUIPanelType.UIPanelRewardPreview,
        RuUIPanelType.UIPanelRewardsGet, RuUIPanelType.UIPanelCommonDrop, RuUIPanelType.UIPanelBagBatchResolve,
    ];

    /// <summary>True when Escape was released this frame and no other shown panel of the family lies above this one.</summary>
    public static bool EscapeCloses(KaUIPanel panel)
    {
        if (!Input.GetKeyUp(KeyCode.Escape) || KaStarter.TextInputHasFocus()) return false;
        var ui = KaGame.Instance.UIManager;
        foreach (var type in Family)
            if ((int)type != panel.PanelType && ui.IsShow((int)type) && ui.GetPanel((int)type) is { } other && other.PanelDepth > panel.PanelDepth) return false;
        return true;
    }
}
