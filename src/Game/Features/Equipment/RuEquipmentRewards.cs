/*
 * Supplies one reward reason: its condition rereads the activity data on each call, missing data
 * counting as no reward.
 */
using Game.Core.Player;

namespace Game.Features.Equipment;

/// <summary>The reward-button reason of the equipment-set activity.</summary>
public sealed class RuEquipmentRewards : IRuRewardReasons
{
    public IEnumerable<RuRewardReason> Reasons =>
    [
        new(190, false, _ => KaGameServices.Data<RuDataEquipSetActivity>()?.CanGetReward == true,
            _ => RuUITools.ShowPanel(RuUIPanelType.UIPanelEquipSetActivity, null)),
    ];
}
