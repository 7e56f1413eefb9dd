namespace Game.Core.Player;

// The main panel's reward button: shown while any reward anywhere waits, and opening the most urgent one.
public sealed partial class RuDataPlayer
{
    // Every declared reason, the most urgent first.
    private static readonly Lazy<RuRewardReason[]> RewardReasons = new(() =>
        [.. KaDeclaredTypes.Instances<IRuRewardReasons>().SelectMany(r => r.Reasons).OrderBy(r => r.Rank)]);

    /// <summary>Keeps <see cref="GiftBagVisible"/> and tells the main panel when it changes; held false below the gift module's level.</summary>
    public void DetectionGiftBag()
    {
        if (Level < (Table<RuCfgGameModule>()?.TryGetTab((int)RuGameModule.Gift)?.OpenLevel ?? 0))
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
        if (Table<RuCfgLimitedActivities>()?.TryGetTab(bag.CurSnatchID) is not { } activity) return false;
        var treasures = Table<RuCfgTreasureActivities>();
        foreach (int id in activity.ActivityIds)
            if (treasures?.TryGetTab(id) is { } row && row.LowLevel <= Level && Level <= row.HighLevel)
                return RuUITools.GetCurrencyNum(RuShowCurrencyType.SnatchTicket) >= row.NeedTicketNum;
        return false;
    }

    private RuRewardReason? FirstWaitingReward()
    {
        bool showPaid = RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) >= 1;
        foreach (var reason in RewardReasons.Value)
            if ((showPaid || !reason.PaidOnly) && reason.Waits(this)) return reason;
        return null;
    }
}
