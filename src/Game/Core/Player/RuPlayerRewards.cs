/*
 * Pairs the player's own waiting rewards with the page that collects them. A caller reads Reasons,
 * runs an entry's test against a RuDataPlayer and, when the button is pressed, its opening action.
 */
namespace Game.Core.Player;

/// <summary>The reward-button reasons of the player's own gifts, boxes and draws.</summary>
public sealed class RuPlayerRewards : IRuRewardReasons
{
    /// <summary>
    /// Each read builds a new list, yet nothing is tested until a caller runs an entry's lambda.
    /// The ranks rise down the list, so level gifts at 60 come before funds at 70.
    /// </summary>
    public IEnumerable<RuRewardReason> Reasons =>
    [
        new(60, false, p => p.CangetLevelNum > 0, _ => Show(GiftTab.LevelAward)),
        new(70, true, p => p.CangetFundNum > 0, _ => Show(GiftTab.Fund)),
        new(80, true, p => p.CangetGroupPurchaseNum > 0, _ => Show(GiftTab.groupPurchase)),
        new(90, false, p => p.CanGetSevenDayReward(), _ => Show(GiftTab.WeekAward)),
        new(100, true, p => p.TodayWelfareCanGet(), _ => Show(GiftTab.Welfare)),
        new(130, false, p => p.IsHaveUnopenedSingleSecretBox(), _ => KaGame.Instance.UIManager.Show((int)RuUIPanelType.UIPanelSingleSecret, 1)),
        new(210, false, p => p.IsLuckyDiamondEnable(), _ => RuUITools.ShowPanel(RuUIPanelType.UIPanelTurntable, null)),
        new(230, false, p => p.SnachCanStart(), _ => RuUITools.ShowPanel(RuUIPanelType.UIPanelSnatch, null)),
    ];

    private static void Show(GiftTab tab) => RuUITools.ShowPanel(RuUIPanelType.UIPanelGiftBag, tab);
}
