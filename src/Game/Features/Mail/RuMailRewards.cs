using Game.Core.Player;

namespace Game.Features.Mail;

/// <summary>The reward-button reason of a mail with an attachment.</summary>
public sealed class RuMailRewards : IRuRewardReasons
{
    public IEnumerable<RuRewardReason> Reasons =>
    [
        new(200, false, _ => KaGameServices.Data<RuDataEmail>()?.IsHaveReward() == true, _ => RuUITools.ShowPanel(RuUIPanelType.UIPanelMail, null)),
    ];
}
