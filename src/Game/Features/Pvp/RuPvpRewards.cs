using Game.Core.Player;

namespace Game.Features.Pvp;

/// <summary>The reward-button reason of a new arena reward.</summary>
public sealed class RuPvpRewards : IRuRewardReasons
{
    public IEnumerable<RuRewardReason> Reasons =>
    [
        new(120, false, _ => KaGameServices.Data<RuDataArena>()?.HaveNewReward > 0,
            _ => RuUITools.ShowPanel(RuUIPanelType.UIPanelArena, RuDataArena.ShowCMD.Reward)),
    ];
}
