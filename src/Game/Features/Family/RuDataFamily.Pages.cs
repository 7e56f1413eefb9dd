using Game.Platform;

namespace Game.Features.Family;

// What the family page reads of the module beside the replies: donations left, elders held, the new-member mark.
public partial class RuDataFamily
{
    private const string PayPageReason = "家族";

    /// <summary>Donations of that kind left today: the VIP level's allowance less those counted; none without a Vip row.</summary>
    public int GetDonateTime(FamilyDonateType kind)
    {
        int vipLevel = Player?.VipLevel ?? 0;
        if (Table<RuCfgVip>()?.TryGetTab(vipLevel) is not { } vip)
        {
            KaDebug.LogError("No Vip row for VIP level {0}: no family donation is allowed", vipLevel);
            return 0;
        }
        return kind switch
        {
            FamilyDonateType.GoldDonate => vip.FamilyGoldDonateTime - FamilyInfor.GoldDonatedTime,
            FamilyDonateType.SyceeDonate => vip.FamilySyceeDonateTime - FamilyInfor.SyceeDonatedTime,
            _ => vip.FamilyMaterialDonateTime - FamilyInfor.MateDonatedTime,
        };
    }

    /// <summary>No donations are left: VIP levels offer more, or, without the VIP module, a hint says so.</summary>
    public void GetMoreDonateTimer()
    {
        if (Player?.GetGameModuleState(RuGameModule.VIP) != Core.Player.RuDataPlayer.GameModuleOpenState.Open)
        {
            RuUITools.ShowHintTipsByKey("UIFamilyLessTime");
            return;
        }
        RuUITools.ShowTwoBtnAskTips(null, () =>
            {
                PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
                WantPanel(RuUIPanelType.UIPanelCharge, null);
            }, RuUITools.GetLanguage("UI_Cancel"),
            RuUITools.GetLanguage("UI_OK"), RuUITools.GetLanguage("UIFamilyDonateLessTime"));
    }

    /// <summary>The elders among the members shown; kept as <see cref="CurrentElderCount"/>.</summary>
    public int GetElderCount() => CurrentElderCount =
        MemberIdsLst.Count(id => FamilyMemberInfoDic.TryGetValue(id, out var member) && member.Post == RuFamilyPos.FamilyPos_Elder);

    public int CurrentElderCount { get; private set; }

    /// <summary>Tells the hub that the count of new applications changed, so it re-reads its family mark.</summary>
    public void SendMemberChange() => SendDataEvent(new EventRefreshNumber());
}
