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
        RuUIPanelType.UIPanelRewardsGet, RuUIPanelType.UIPanelCommonDrop, RuUIPanelType.UIPanelBagBatchResolve, RuUIPanelType.UIPanelFashion,
    ];

    /// <summary>True when Escape was released this frame and no other shown panel of the family lies above this one.</summary>
    public static bool EscapeCloses(KaUIPanel panel) => RuPanelEscape.Closes(panel, Family);
}
