/*
 * Supplies one reward reason, which holds while the achievement data reports IsShowRedPoint and
 * whose action opens the level-progress panel.
 */
using Game.Core.Player;

namespace Game.Features.Achievement;

/// <summary>The reward-button reason of a reached achievement.</summary>
public sealed class RuAchievementRewards : IRuRewardReasons
{
    public IEnumerable<RuRewardReason> Reasons =>
    [
        new(160, false, _ => KaGameServices.Data<RuDataAchievement>()?.IsShowRedPoint == true,
            _ => RuUITools.ShowPanel(RuUIPanelType.UIPanelLevelProgress, null)),
    ];
}
