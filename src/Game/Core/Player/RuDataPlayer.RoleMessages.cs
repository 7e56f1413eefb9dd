/*
 * Applies the server's role messages to the player's fields, then raises data events so that
 * listeners read the new state. OnRoleInfo fills the fields in bulk, and OnEnterGame relies on the
 * FamilyId it set. Later changes come through OnUpdateRoleInfo and ApplyAttr, which hands the two
 * levels to ChangeLevel and ChangePeakLevel; both end in ReportLevel. VipLevel has two sources,
 * and the state of the VIP module decides whether the attribute update or the charge information
 * may write it.
 */
using Game.Core.Bag;
using Game.Core.Town;
using Game.Platform;
using Game.Scene.Battle;
using Game.Core.Login.Messages;
using Game.Core.Login;

namespace Game.Core.Player;

// The role information, the game entry and the typed attribute updates, and the small state messages after them.
public sealed partial class RuDataPlayer
{
    /// <summary>
    /// The town keeps its dynamic panels by integer id, so the enum value is cast once for both
    /// level changes.
    /// </summary>
    private const int LevelUpPanel = (int)RuUIPanelType.UIPanelLevelUp;

    private void OnRoleInfo(PK_SC_RoleInfo role)
    {
        PlayerGUID = role.RoleID;
        // A zero id is only logged; the rest of the message is still applied.
        if (role.RoleID != 0) KaDebug.Log("Player GUID Is {0} !", role.RoleID);
        else KaDebug.LogError("Player GUID Is 0 !");
        Name = role.RoleName;
        Prof = role.Prof;
        FamilyId = role.FamilyId;
        Exp = role.Exp;
        Gold = role.Gold;
        AcutionGold = role.AcutionGold;
        Diamond = role.Diamond;
        SecretGold = role.SecretGold;
        PartnerGold = role.PartnerGold;
        BindDiamond = role.BindDiamond;
        BornMapid = role.Mapid;
        BornPostion = new Vector3(role.PostionX, role.PostionY, role.PostionZ);
        BornDir = role.Dir;
        CreateTime = role.CreateTime;
        LowerSpirit = role.LowerSpirit;
        HigherSpirit = role.HigherSpirit;
        LuckyDiamondId = role.LuckyDiamondId;
        ServerOpenTime = KaTime.MakeLocalTime(role.ServeropenTime, "role information");
        KaGame.Instance.DataManager?.FirstOf<IRuGuideSteps>()?.SetGuideData(role.GuideData1, role.GuideData2);
        // Both levels are stored before the single event, so a listener never sees a new level
        // beside an old peak level. This path skips ChangeLevel, so loading a role queues no
        // banner, marks no skills and reports no level-up.
        if (role.Level != Level || role.PeakLevel != PeakLevel)
        {
            Level = role.Level;
            PeakLevel = role.PeakLevel;
            SendDataEvent(new EventLevelChange());
        }
        // The row count less one: 16 rows give 15, and a missing table gives -1.
        VipMax = (Table<RuCfgVip>()?.GetTabCount() ?? 0) - 1;
        if (FamilyId >= 1) SendDataEvent(new EventFamilyToLoad());
    }

    // The skill pages and the practice state are asked for once per entry, after the entry's own requests.
    private void OnEnterGame(PK_SC_EnterGame reply)
    {
        if (reply.IsSuccess)
        {
            SendDpcToughness();
            Send(new PK_CS_ServerTime());
            Send(new PK_CS_ChargeReturnInfo());
            Send(new PK_CS_SkillInfo());
            SendDataEvent(new EventEnteredGame());
            // The hero's records came with the entry: every label starts from their sum.
            RecountFightPower();
            ResetOwnPassiveIds();
            var sdk = PlatformSDK.Instance;
            sdk.TiSetLoginWithAccountID();
            sdk.SubmitRoleInfo(SubmitRoleInfoReason.EnterGame);
            // True only for a hero without a family; for one with a family, OnRoleInfo has already
            // sent EventFamilyToLoad.
            SetPlayerDataReady(FamilyId < 1);
            Data<RuDataLogin>()?.SaveLoginInfos();
        }
        // Sent after a refused entry too, so the wait for the reply ends either way.
        SendDataEvent(new EventCloseWaitingEnterGame());
    }

    /// <summary>
    /// Attributes are applied in list order and the shared event follows the whole list. A level
    /// change sends its own events from inside the loop, when attributes later in the list still
    /// hold their old values.
    /// </summary>
    private void OnUpdateRoleInfo(PK_SC_UpdateRoleInfo update)
    {
        foreach (var attr in update.AttrInfoList) ApplyAttr(attr.Type, attr.Num);
        SendDataEvent(new EventSpecialValueChange());
    }

    // Counters the wire carries in 64 bits keep them all; the others take the low 32 bits.
    private void ApplyAttr(RuSyncAttr type, long num)
    {
        // Unchecked, so a large number wraps instead of throwing: 4294967301, which is 2^32 + 5,
        // becomes 5.
        int low = unchecked((int)num);
        // A type without a case here is ignored silently.
        switch (type)
        {
            case RuSyncAttr.Gold: Gold = num; break;
            case RuSyncAttr.Diamond: Diamond = num; break;
            case RuSyncAttr.BindDiamond: BindDiamond = num; break;
            // An unchanged level is dropped here, so a repeated update does not queue the banner
            // or report a level-up again.
            case RuSyncAttr.Level: if (low != Level) ChangeLevel(low); break;
            case RuSyncAttr.PeakLevel: if (low != PeakLevel) ChangePeakLevel(low); break;
            case RuSyncAttr.Exp: Exp = num; break;
            case RuSyncAttr.Vip:
                // While the VIP module is not open the number is dropped, because OnChargeInfo
                // supplies the level then; the event goes out in both cases.
                if (GetGameModuleState(RuGameModule.VIP) == GameModuleOpenState.Open) VipLevel = low;
                SendDataEvent(new EventVipChange());
                break;
            case RuSyncAttr.Secret_Layer: SingleSecretFloor = low; break;
            case RuSyncAttr.Today_Succinct_Times: TodaySuccinctTimes = low; break;
            case RuSyncAttr.Today_Refine_Times: TodayRefineTimes = low; break;
            case RuSyncAttr.WarGold: WarGold = low; break;
            case RuSyncAttr.SecretGold: SecretGold = low; break;
            case RuSyncAttr.HistoryWarCoin: HistoryGetWarGold = low; break;
            case RuSyncAttr.Slaughter: SlaughterNum = low; break;
            case RuSyncAttr.PlaneSpaceTimes: TodayPlaneSpacetimes = low; break;
            case RuSyncAttr.ParnterGold: PartnerGold = low; break;
            case RuSyncAttr.MultiSecretTimes: TodayMultiSecretTimes = low; break;
            case RuSyncAttr.GuardSouthGateTimes: TodayGuardSouthGateTimes = low; break;
            case RuSyncAttr.Shutup: IsShutup = num == 1; break;
            case RuSyncAttr.AcutionGold: AcutionGold = num; break;
            case RuSyncAttr.MaxTrialsRound: MaxTrialsRound = low; break;
            case RuSyncAttr.BrillianceGold: BrillianceGold = low; break;
            // The player stores nothing for this one; the event carries the number to its
            // listeners.
            case RuSyncAttr.FamilyGold: SendDataEvent(new EventFamilyGold { Num = num }); break;
            case RuSyncAttr.HadOpenBoxTimes: HadOpenBoxTimes = low; break;
            case RuSyncAttr.TowerFloor: TowerLevel = low; break;
            case RuSyncAttr.DiffTowerFloor: DiffTowerLevel = low; break;
        }
    }

    // A lower level runs these steps too. While the banner waits behind another town popup, LastLevel keeps the
    // level before the first change, so the banner and the marks cover every level gained.
    private void ChangeLevel(int level)
    {
        var town = Data<RuDataTown>();
        bool bannerWaits = town?.GetDynamicPanels().Contains(LevelUpPanel) == true;
        // Must run before Level is overwritten. From level 10 to 11, LastLevel becomes 10 and the
        // banner is queued; if 12 arrives while another popup is showing, LastLevel stays 10.
        if (!(town?.IsShowingPanel == true && bannerWaits)) LastLevel = Level;
        if (!bannerWaits) town?.AddDynamicPanel(LevelUpPanel, null);
        Level = level;
        if (Level == RuCfgOpenLevel.GetDailyTaskOpenLevel()) SendDataEvent(new EventOpenTask { OpenType = TaskType.Daily });
        if (Level == RuCfgOpenLevel.GetRewardTaskOpenLevel()) SendDataEvent(new EventOpenTask { OpenType = TaskType.Reward });
        SendDataEvent(new EventLevelChangeLevelGiftUse());
        CanGetGiftNum();
        // With LastLevel 10 and Level 12 this marks levels 11 and 12. Levels marked before are
        // repeated without harm to the mark lists, which take an id once; after a drop in level
        // the loop makes no turn.
        for (int k = LastLevel + 1; k <= Level; k++) MarkNewSkill(MarkReasonLevel, k);
        bool inOpenWorld = Data<RuDataBattle>()?.Battle?.DungeonType == RuDungeonType.BottingGround;
        RefreshGameModuleState(inOpenWorld ? 1 : 0);
        SendDataEvent(new EventLevelChange());
        RecountFightPower();
        SendDataEvent(new RuDataBag.EventCloseSnatchPanel());
        ReportLevel();
    }

    private void ChangePeakLevel(int peakLevel)
    {
        PeakLevel = peakLevel;
        SendDataEvent(new EventLevelChangeLevelGiftUse());
        CanGetGiftNum();
        SendDataEvent(new RuDataBag.EventCloseSnatchPanel());
        var town = Data<RuDataTown>();
        // Comparing with false also covers a missing town: the result is then null and nothing is
        // queued.
        if (town?.GetDynamicPanels().Contains(LevelUpPanel) == false) town.AddDynamicPanel(LevelUpPanel, null);
        ReportLevel();
    }

    /// <summary>
    /// Call it after the new level is stored, since it reads the field. OnSetLevel gets the
    /// ordinary level alone, even when it was the peak level that rose.
    /// </summary>
    private void ReportLevel()
    {
        var sdk = PlatformSDK.Instance;
        sdk.OnSetLevel(sdk.Account, Level);
        sdk.SubmitRoleInfo(SubmitRoleInfoReason.LevelUp);
    }

    private void OnGiftInfo(PK_SC_GiftInfo info)
    {
        HighFundState = info.HighFundState == 1;
        NormalFundState = info.NormalFundState == 1;
        CurWelfareType = (RuGiftBagType)info.WelfareId;
        if (CurWelfareType != RuGiftBagType.None) SetTodayLogin(TodayLook.Welfare);
        WelfareEndTime = info.WelfareEndTime;
        // The message replaces the claimed gifts rather than adding to them, so the list is
        // emptied first and CanGetGiftNum runs only once it is complete.
        GetedGiftList.Clear();
        foreach (var gift in info.GiftInfoList) GetedGiftList.Add(gift.GiftInfoId);
        CanGetGiftNum();
        SendDataEvent(new EventOneKeyGetFundAll());
    }

    /// <summary>
    /// Only adds floors, each once, so a repeated message changes nothing; OnOpenSingleSecretBox
    /// takes them out. Secrets without a table row, or of another map type, are skipped.
    /// </summary>
    private void OnSingleSecretBoxInfo(PK_SC_SingleSecretBoxInfo info)
    {
        var table = Table<RuCfgSecretMap>();
        foreach (var secret in info.SecretList)
        {
            if (table?.TryGetTab(secret.SecretID) is not { } row) continue;
            if (row.MapType != RuDungeonType.SingleSecret)
            {
                KaDebug.LogError("should not get here! tab.maptype {0}", row.MapType);
                continue;
            }
            int floor = RuCfgSecretMap.SIDToFloor(row.Id);
            if (!SingleSecretBoxLayers.Contains(floor)) SingleSecretBoxLayers.Add(floor);
        }
        SingleSecretBoxLayers.Sort();
    }

    private void OnChargeInfo(PK_SC_ChargeInfo info)
    {
        // The counterpart of the Vip case in ApplyAttr: this message sets the level only while the
        // VIP module is not open.
        if (GetGameModuleState(RuGameModule.VIP) != GameModuleOpenState.Open) VipLevel = info.VipLevel;
        ChargeCount = info.ChargeTotal;
        NotFirstChargeId.Clear();
        foreach (var charge in info.NotFirstChargeList) NotFirstChargeId.Add(charge.NotFirstChargeId);
        CanGetGiftNum();
        SendDataEvent(new EventChargeSuccess());
        SendDataEvent(new EventSpecialValueChange());
    }

    private void OnSevenDayGiftInfo(PK_SC_SevenDayGiftInfo info)
    {
        LoginDay = info.LoginDay;
        // Stops at the shorter of the two arrays. If the message lists five days, indexes 0 to 4
        // are written and later ones keep their earlier state.
        for (int day = 0; day < info.RewardInfoList.Length && day < SevenDayRewardGetedArray.Length; day++)
            SevenDayRewardGetedArray[day] = info.RewardInfoList[day].IsGetReward == 1;
        SendDataEvent(new EventRefreshSevenDayReward());
    }

    /// <summary>
    /// Changes no balance here; the amounts only travel on in the event.
    /// </summary>
    private void OnChargeSuccess(PK_SC_ChargeSuccess success) =>
        SendDataEvent(new EventDiamondsArrived { Diamond = success.DiamondNum, BindDiamond = success.BindDiamondNum, Charged = true });

    // The first remedy information seeds an entry for every remedy row; each reply then replaces or adds.
    private void OnRemedyInfo(PK_SC_RemedyInfo info)
    {
        // Seeding before the reply is applied leaves zeros for remedies it does not name: with
        // rows 1, 2 and 3 and a reply for 2, entries 1 and 3 hold zeros. Without a table, only the
        // named ones are stored.
        if (RemedyInfos.Count == 0 && Table<RuCfgRemedy>() is { } table)
            foreach (int id in table.GetTabKeys()) RemedyInfos[id] = new PK_SC_RemedyInfo.RemedyInfoList(id, 0, 0);
        foreach (var remedy in info.RemedyInfos) RemedyInfos[remedy.RemedyId] = remedy;
    }
}
