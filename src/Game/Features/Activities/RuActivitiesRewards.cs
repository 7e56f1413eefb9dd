/*
 * Pairs each reward's condition with the panel that opens for it. The conditions read the live
 * data objects, and a missing one means no reward.
 */
using Game.Core.Player;

namespace Game.Features.Activities;

/// <summary>The reward-button reasons of the returning-player, offline, experience-back, diamond-card, box and limited-time rewards.</summary>
public sealed class RuActivitiesRewards : IRuRewardReasons
{
    /// <summary>
    /// Each read builds a new list, but the conditions run only when called. For the limited
    /// activity, -1 means nothing to claim, and missing data is turned into -1; any other value is
    /// passed to the panel, so that action relies on its condition having just held.
    /// </summary>
    public IEnumerable<RuRewardReason> Reasons =>
    [
        new(10, false, _ => Award()?.CanGetOldPlayerReward == true, _ => Show(RuUIPanelType.UIPanelOldPlayer)),
        new(30, false, _ => KaGameServices.Data<RuDataActivities>()?.IsExpbackShowRedPoint == true, _ => Show(RuUIPanelType.UIPanelExpBack)),
        new(40, false, _ => Award()?.CanGetOutLineReward == true, _ => Show(RuUIPanelType.UIPanelOutLineExp)),
        new(110, false, _ => Award()?.DiamondCardCanGet == true, _ => Show(RuUIPanelType.UIPanelGiftBag, GiftTab.DiamondCard)),
        new(150, false, _ => KaGameServices.Data<RuDataActivities>()?.IsHaveBoxCanGet == true, _ => Show(RuUIPanelType.UIPanelActivities)),
        new(170, false, _ => (Limited()?.CanLimitActivityReward ?? -1) != -1,
            _ => Show(RuUIPanelType.UIPanelLimitActivity, Limited()!.CanLimitActivityReward)),
    ];

    private static RuDataAward? Award() => KaGameServices.Data<RuDataAward>();

    private static RuDataLimitedActivity? Limited() => KaGameServices.Data<RuDataLimitedActivity>();

    private static void Show(RuUIPanelType panel, object? cmd = null) => RuUITools.ShowPanel(panel, cmd);
}
