/*
 * Offers one reward reason: it holds while RuDataObjective has a box ready, and choosing it opens
 * the objective panel.
 */
using Game.Core.Player;

namespace Game.Features.Objective;

/// <summary>The reward-button reason of a reached objective.</summary>
public sealed class RuObjectiveRewards : IRuRewardReasons
{
    public IEnumerable<RuRewardReason> Reasons =>
    [
        new(20, false, _ => KaGameServices.Data<RuDataObjective>()?.CanGetObjective == true,
            _ => RuUITools.ShowPanel(RuUIPanelType.UIPanelObjectiveCondition, null)),
    ];
}
