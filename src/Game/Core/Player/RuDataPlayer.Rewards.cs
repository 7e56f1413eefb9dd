using Game.Features.Activities;
using Game.Features.Dungeon;
using Game.Features.Equipment;
using Game.Features.Mail;
using Game.Features.Pvp;
using Game.Features.Shop;
using Game.Features.Achievement;
using Game.Features.Objective;
using static Game.Features.Shop.RuUIPanelGiftBag;

namespace Game.Core.Player;

// The main panel's reward button: shown while any reward anywhere waits, and opening the most urgent one.
public sealed partial class RuDataPlayer
{
    /// <summary>
    /// A reason for the reward button, in the order the button looks for the one to open; the paid kinds (VIP
    /// gifts, funds, welfare cards, group purchases) count only while the VIP flag is shown.
    /// </summary>
    private sealed record RewardReason(bool PaidOnly, Func<RuDataPlayer, bool> Waits, Action<RuDataPlayer> Open);

    private static readonly RewardReason[] RewardReasons =
    [
        new(false, _ => RuUITools.Data<RuDataAward>()?.CanGetOldPlayerReward == true, _ => Show(RuUIPanelType.UIPanelOldPlayer)),
        new(false, _ => RuUITools.Data<RuDataObjective>()?.CanGetObjective == true, _ => Show(RuUIPanelType.UIPanelObjectiveCondition)),
        new(false, _ => RuUITools.Data<RuDataActivities>()?.IsExpbackShowRedPoint == true, _ => Show(RuUIPanelType.UIPanelExpBack)),
        new(false, _ => RuUITools.Data<RuDataAward>()?.CanGetOutLineReward == true, _ => Show(RuUIPanelType.UIPanelOutLineExp)),
        new(true, p => p.CangetVipNum > 0,
            _ => Show(RuUIPanelType.UIPanelCharge, new RuUIPanelCharge.Cmd { OpenChargeType = RuUIPanelCharge.OpenType.Vip, VipLevel = 0 })),
        new(false, p => p.CangetLevelNum > 0, _ => Show(RuUIPanelType.UIPanelGiftBag, GiftTab.LevelAward)),
        new(true, p => p.CangetFundNum > 0, _ => Show(RuUIPanelType.UIPanelGiftBag, GiftTab.Fund)),
        new(true, p => p.CangetGroupPurchaseNum > 0, _ => Show(RuUIPanelType.UIPanelGiftBag, GiftTab.groupPurchase)),
        new(false, p => p.CanGetSevenDayReward(), _ => Show(RuUIPanelType.UIPanelGiftBag, GiftTab.WeekAward)),
        new(true, p => p.TodayWelfareCanGet(), _ => Show(RuUIPanelType.UIPanelGiftBag, GiftTab.Welfare)),
        new(false, _ => RuUITools.Data<RuDataAward>()?.DiamondCardCanGet == true, _ => Show(RuUIPanelType.UIPanelGiftBag, GiftTab.DiamondCard)),
        new(false, _ => RuUITools.Data<RuDataArena>()?.HaveNewReward > 0, _ => Show(RuUIPanelType.UIPanelArena, RuDataArena.ShowCMD.Reward)),
        new(false, p => p.IsHaveUnopenedSingleSecretBox(), _ => KaGame.Instance.UIManager.Show((int)RuUIPanelType.UIPanelSingleSecret, 1)),
        new(false, _ => RuUITools.Data<RuDataDungeon>()?.IsCanReceiptBox == true,
            _ => KaGame.Instance.DataManager.Operate<RuDataDungeon>(new RuDataDungeon.OpShowDungeonBoxs())),
        new(false, _ => RuUITools.Data<RuDataActivities>()?.IsHaveBoxCanGet == true, _ => Show(RuUIPanelType.UIPanelActivities)),
        new(false, _ => RuUITools.Data<RuDataAchievement>()?.IsShowRedPoint == true, _ => Show(RuUIPanelType.UIPanelLevelProgress)),
        new(false, _ => (RuUITools.Data<RuDataLimitedActivity>()?.CanLimitActivityReward ?? -1) != -1,
            _ => Show(RuUIPanelType.UIPanelLimitActivity, RuUITools.Data<RuDataLimitedActivity>()!.CanLimitActivityReward)),
        new(false, _ => RuUITools.Data<RuDataBattleCenter>()?.JoinRewardInfo.IsCanGetReward() == true, _ => Show(RuUIPanelType.UIPanelPvp)),
        new(false, _ => RuUITools.Data<RuDataEquipSetActivity>()?.CanGetReward == true, _ => Show(RuUIPanelType.UIPanelEquipSetActivity)),
        new(false, _ => RuUITools.Data<RuDataEmail>()?.IsHaveReward() == true, _ => Show(RuUIPanelType.UIPanelMail)),
        new(false, p => p.IsLuckyDiamondEnable(), _ => Show(RuUIPanelType.UIPanelTurntable)),
        new(false, _ => RuUITools.Data<RuDataLottery>() is { } lottery && (lottery.DiamondFreeCanGet || lottery.GoldFreeCanGet),
            _ => Show(RuUIPanelType.UIPanelLottery)),
        new(false, p => p.SnachCanStart(), _ => Show(RuUIPanelType.UIPanelSnatch)),
    ];

    /// <summary>Keeps <see cref="GiftBagVisible"/> and tells the main panel when it changes; held false below the gift module's level.</summary>
    public void DetectionGiftBag()
    {
        if (Level < (Config<RuCfgGameModule>(RuCfgGameModule.Id)?.TryGetTab((int)RuGameModule.Gift)?.OpenLevel ?? 0))
        {
            GiftBagVisible = false;
            return;
        }
        bool waiting = FirstWaitingReward() != null;
        if (waiting == GiftBagVisible) return;
        GiftBagVisible = waiting;
        SendDataEvent(new EventRefreshMainPanelGift());
    }

    /// <summary>Opens the panel of the most urgent waiting reward; nothing when none waits.</summary>
    public void OpenCanGetGiftPanel() => FirstWaitingReward()?.Open(this);

    /// <summary>Whether the current treasure-snatch activity is open, has a level band for the hero and its tickets are held.</summary>
    public bool SnachCanStart()
    {
        if (Bag() is not { } bag || (bag.SnatchCloseTime - KaTime.ServerTime).TotalSeconds <= 0) return false;
        if (Config<RuCfgLimitedActivities>(RuCfgLimitedActivities.Id)?.TryGetTab(bag.CurSnatchID) is not { } activity) return false;
        var treasures = Config<RuCfgTreasureActivities>(RuCfgTreasureActivities.Id);
        foreach (int id in activity.ActivityIds)
            if (treasures?.TryGetTab(id) is { } row && row.LowLevel <= Level && Level <= row.HighLevel)
                return RuUITools.GetCurrencyNum(RuShowCurrencyType.SnatchTicket) >= row.NeedTicketNum;
        return false;
    }

    private RewardReason? FirstWaitingReward()
    {
        bool showPaid = RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) >= 1;
        foreach (var reason in RewardReasons)
            if ((showPaid || !reason.PaidOnly) && reason.Waits(this)) return reason;
        return null;
    }

    private static void Show(RuUIPanelType panel, object? cmd = null) => RuUITools.ShowPanel(panel, cmd);
}
