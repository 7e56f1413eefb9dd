using Game.Features.Activities;
using Game.Features.Alliance;
using Game.Features.Atronach;
using Game.Features.Magic;
using Game.Features.Auction;
using Game.Features.Bag;
using Game.Features.Dungeon;
using Game.Features.Equipment;
using Game.Features.Family;
using Game.Features.Friend;
using Game.Features.Mail;
using Game.Features.Partner;
using Game.Features.Player;
using Game.Features.Pvp;
using Game.Features.Refine;
using Game.Features.Fashion;
using Game.Features.Shop;
using Game.Features.Achievement;
using Game.Features.Objective;
using Game.Features.Town;
using Game.Framework;

namespace Game.Ui;

// What each module event refreshes on the shown hub: one row per group of event classes, the first row naming a class decides.
public sealed partial class RuUIPanelMain
{
    private sealed record EventRow(Type[] Classes, Action<RuUIPanelMain, KaDataEvent> Act);

    private static EventRow Row(Type[] classes, Action<RuUIPanelMain> act) => new(classes, (p, _) => act(p));

    private static EventRow Row<T>(Action<RuUIPanelMain, T> act) where T : KaDataEvent => new([typeof(T)], (p, e) => act(p, (T)e));

    private static readonly EventRow[] EventRows =
    [
        Row([typeof(RuDataShop.EventReviewVipShop)], p => p.RefreshMark("BtnShop")),
        Row([typeof(RuDataObjective.EventGetObjectiveRewardSuccess)], p =>
        {
            p.ShowObjectiveBtn();
            p.RefreshObjectiveMark();
        }),
        Row([typeof(RuDataObjective.EventRefreshObjectivePanel)], p => p.RefreshObjectiveMark()),
        Row([typeof(RuDataAchievement.EventAchievementCanGet), typeof(RuDataAchievement.EventRefreshAchievement)],
            p => p.Marks("BtnChengJiu", "BtnLevelProcess").RefreshMenuMarks()),
        Row([typeof(RuDataAchievement.EventGetNewTitle)], p => p.RefreshMark("BtnChengJiu")),
        Row([typeof(RuDataAward.EventRefreshOldPlayerInfo)], p => p.RefreshOldPlayerMark()),
        Row([typeof(RuDataPlayer.EventGiftBagChange)], p =>
        {
            p.RefreshMark("BtnPackage");
            p.RefreshFirstChargeMark();
            p.RefreshTopBarMarks();
        }),
        Row([typeof(RuDataPlayer.EventRefreshChargeReturn), typeof(RuDataPlayer.EventGetChargeReturnSuccess)], p =>
        {
            p.RefreshChargeReturn();
            p.RefreshTopBarMarks();
        }),
        Row([typeof(RuDataAward.EventRefreshDiamondCardInfo), typeof(RuDataAward.EventCanGetPhyStrength)],
            p => p.Marks("BtnPackage").RefreshTopBarMarks()),
        Row([typeof(RuDataPlayer.EventRefreshSevenDayReward), typeof(RuDataPlayer.EventBuyFundSuccess), typeof(RuDataPlayer.EventBuyWelfareSuccess),
            typeof(RuDataPlayer.EventReviewFund)], p => p.RefreshMark("BtnPackage")),
        Row([typeof(RuDataEmail.EventGotNewMail), typeof(RuDataEmail.EventSetMailList), typeof(RuDataEmail.EventSetMailInfo),
            typeof(RuDataEmail.EventDeleteMail), typeof(RuDataEmail.EventGotReward), typeof(RuDataEmail.EventServerDelete)],
            p => p.Marks("BtnMail").RefreshMenuMarks()),
        Row([typeof(RuDataFriend.EventApplyNumChange), typeof(RuDataAlliance.EventDelListInfo), typeof(RuDataAlliance.EventAddNewListInfo)], p =>
        {
            p.RefreshMark("BtnFriend");
            p.RefreshSocial();
            p.RefreshMenuMarks();
        }),
        Row([typeof(RuDataFamily.EventRefreshApplyLst), typeof(RuDataFamily.EventRefreshNumber), typeof(RuDataFamily.EventRefreshFamily),
            typeof(RuDataFamily.EventExitFamily), typeof(RuDataFamily.EventForceExitFamily), typeof(RuDataFamily.EventBossRedTipsChange)],
            p => p.Marks("BtnGuild").RefreshMenuMarks()),
        Row([typeof(RuDataBattleCenter.EventChangePkNum), typeof(RuDataArena.EventGetHisReward), typeof(RuDataArena.EventPkRecord)], p => p.RefreshMenuMarks()),
        Row([typeof(RuDataAuctioneer.EventRedTipsVisible), typeof(RuDataEmail.EventAuctMailChanged)], p => p.Marks("BtnAuction").RefreshTopBarMarks()),
        Row<RuDataAtronach.EventRefreshRedTips>((p, e) => p.ModuleButton("BtnAtronach")?.RefreshMark(e.Visible)),
        Row([typeof(RuDataLottery.EventCanGetFreeLottery), typeof(RuDataLottery.EventLotterySuccess)], p => p.RefreshMark("BtnLottery")),
        Row([typeof(RuDataPlayer.EventChangeSkillSuccess), typeof(RuDataPlayer.EventRefreshSkillMark)], p => p.Marks("BtnSkill").RefreshMenuMarks()),
        Row([typeof(RuDataBag.EventNewEquipRefresh)], p =>
        {
            p.Marks("BtnBag").RefreshMenuMarks();
            p.HideNewEquip();
        }),
        Row<RuDataPanel.EventChangePanelMainState>((p, e) => p.ChangeScrollByEvent(e.MainScrollState)),
        Row([typeof(RuDataBag.EventBagChangeSuccess)], p =>
        {
            p.RefreshMark("BtnFanWen");
            if (IsSomePartnerInBattle()) p.RefreshMark("BtnMercenary");
            p.Marks("BtnPractice").RefreshMenuMarks();
            p.Marks("BtnBag", "BtnSnatch").RefreshLimit();
            p.RefreshMark("BtnAtronach");
        }),
        Row([typeof(RuDataPlayer.EventUpgradeSanskrit)], p => p.Marks("BtnFanWen").RefreshMenuMarks()),
        Row([typeof(RuDataAward.EventRefreshOutLineExp)], p => p.Marks("BtnOffline").RefreshExp()),
        Row([typeof(RuDataTown.EventCheckTopModuleOpen)], _ => { }),
        Row([typeof(RuDataPartner.EventRedMask), typeof(RuDataPartner.EventOperPartner)], p => p.Marks("BtnMercenary").RefreshMenuMarks()),
        Row([typeof(RuDataPractice.EventLevelUp), typeof(RuDataPractice.EventAdvanced)], p => p.Marks("BtnPractice").RefreshMenuMarks()),
        Row<RuDataPanel.EventChangePanelMainFightState>((p, e) =>
        {
            p.ChangeMainState(e.FightState);
            p.RefreshMenuMarks();
        }),
        // Looks first: a module the new level opens may light its point in the same event.
        Row([typeof(RuDataPlayer.EventLevelChange)], p =>
        {
            p.RefreshGameMuduleState();
            p.RefreshGameModule();
            p.RefreshSpriteMark();
        }),
        Row([typeof(RuDataPlayer.EventLuckyDiamond)], p => p.RefreshGameMuduleState()),
        Row([typeof(RuDataPanel.EventOpenMainTopBar)], p =>
        {
            if (!p._isShowTop) p.PlayTopBarAnim();
        }),
        Row([typeof(Game.Story.RuDataGuide.ShowNewModuleAltert)], p => p.ShowNewModuleAlterBtn()),
        Row<RuDataPlayer.EventShowNewSkillTips>((p, e) => p.HoldSkillTip(e)),
        Row([typeof(RuDataRefinePart.EventLevelUp)], p => p.Marks("BtnBag").RefreshMenuMarks()),
        Row([typeof(RuDataFashion.EventExchangeFashion)], p => p.RefreshMark("BtnBag")),
        Row([typeof(RuDataPlayer.EventSpecialValueChange)], p =>
        {
            if (IsSomePartnerInBattle()) p.RefreshMark("BtnMercenary");
            p.Marks("BtnFanWen", "BtnBag", "BtnTurntable").RefreshLimit();
        }),
        Row([typeof(RuDataPlayer.EventBuySankPotent)], p => p.Marks("BtnFanWen", "BtnBag")),
        Row([typeof(RuDataActivities.EventUpdateAwards)], p => p.RefreshMark("BtnActivity")),
        Row<RuDataBag.EventShowNewEquipTips>((p, e) => p.HoldEquipTip(e)),
        Row<RuDataBag.EventEquipEquipmentSuccess>((_, e) => TellTownOfNewLook(e)),
        Row([typeof(RuDataBag.EventLearnReelSuccess), typeof(RuDataBag.EventRefreshForgingMark)], p => p.Marks("BtnForging").RefreshMenuMarks()),
        Row<Scene.Battle.RuBattleBase.EventUpdateExpGroundTimeState>((p, e) =>
        {
            p._timesExpBtn.SetRemainTime(e.RemainTime);
            p._timesExpBtn.SetCanGetFreeTime(e.IsCanGetFreeTime);
        }),
        Row<Scene.Battle.RuBattleBase.EventUpdateExpGroundToggleState>((p, e) => p._timesExpBtn.StartCloseSuperState(e.IsOpen)),
        Row([typeof(RuDataPanel.EventOnCloseExpGroundControlUI)], p => p.ShowTimesExpAgain()),
        Row([typeof(RuDataAssister.EventHideUpgrade)], p => p.HideUpgrade()),
        Row([typeof(RuDataLimitedActivity.EventRefreshLimitMark)], p =>
        {
            p.RefreshLimitActivity();
            p.RefreshTopBarMarks();
        }),
        Row([typeof(RuDataBag.EventRefreshMainSnatchVisible)], p => p.RefreshSnatchVisible()),
        Row([typeof(RuDataEquipSetActivity.EventReqEquipSetActivity), typeof(RuDataEquipSetActivity.EventRefreshLocalId)], p => p.RefreshEquipSetActivityMark()),
        Row([typeof(RuDataFamilyFight.EventGetResult), typeof(RuDataFamilyFight.EventFamilyFightApplySuccess), typeof(RuDataFamilyFight.EventSeeResult)],
            p => p.RefreshFamilyFightMark()),
        Row([typeof(RuDataFamily.FamilyIdChanged), typeof(RuDataFamilyFight.EventBeginApply)], p =>
        {
            p.RefreshFamilyFightMark();
            p.LayOutNow("GridTopbar");
        }),
        Row([typeof(RuDataPlayer.EventRefreshMainPanelGift)], p => p.RefreshReward()),
        Row<RuDataPanel.EventOutTaskState>((p, e) => p.SlideWithOutTask(e.IsOpen)),
        Row([typeof(RuDataActivities.EventShowActivityTimer)], p => p.RefreshPreActivity()),
        Row([typeof(RuDataActivities.EventUpdateExpBack)], p => p.Marks("BtnGetback").RefreshExp()),
        Row([typeof(RuDataMagic.EventUpMagic), typeof(RuDataMagic.EventActivePassive), typeof(RuDataMagic.EventUseDan), typeof(RuDataMagic.EventIllusionRedTips),
            typeof(RuDataBag.EventRefreshBag)], p => p.RefreshMark("BtnStone")),
    ];

    // The first row naming a class wins, as the rows are read in order.
    private static readonly Dictionary<Type, Action<RuUIPanelMain, KaDataEvent>> EventActions = BuildEventActions();

    private static Dictionary<Type, Action<RuUIPanelMain, KaDataEvent>> BuildEventActions()
    {
        var actions = new Dictionary<Type, Action<RuUIPanelMain, KaDataEvent>>();
        foreach (var row in EventRows)
            foreach (var type in row.Classes) actions.TryAdd(type, row.Act);
        return actions;
    }

    /// <summary>Events of a hidden hub are lost: showing it recomputes everything.</summary>
    private void OnDataEvent(KaDataEvent? dataEvent)
    {
        if (!IsShow || dataEvent is null) return;
        if (EventActions.TryGetValue(dataEvent.GetType(), out var act)) act(this, dataEvent);
    }

    private RuUIPanelMain Marks(params string[] children)
    {
        foreach (var child in children) RefreshMark(child);
        return this;
    }

    private void ChangeScrollByEvent(ScrollState state)
    {
        switch (state)
        {
            case ScrollState.SS_MiniChat_Open: MiniScroll(); break;
            case ScrollState.SS_Chat_Open: ChatScroll(); break;
            case ScrollState.SS_Menu_Open: MenuScroll(); break;
            default: KaDebug.LogError("Never Get Here!!"); break;
        }
    }

    private void LayOutNow(string grid)
    {
        if (Button(grid)?.GameObject.GetComponent<Engine.Ui.UiGrid>() is { } layout) layout.RepositionNow = true;
    }

    private void RefreshSnatchVisible()
    {
        if (ModuleButton("BtnSnatch") is not { } snatch) return;
        snatch.Visible = snatch.IsActive && RuUITools.Data<RuDataBag>()?.CurSnatchState == true;
    }

    private static bool IsSomePartnerInBattle()
    {
        if (RuUITools.Data<RuDataPartner>() is not { } partners) return false;
        foreach (var key in partners.GetPartnerKeys(false))
            if (key != 0 && partners.PartnerInfoDic.GetValueOrDefault(key) is { IsBattle: true }) return true;
        return false;
    }

    // The bag panel reports the look itself when it closes.
    private static void TellTownOfNewLook(RuDataBag.EventEquipEquipmentSuccess e)
    {
        if (Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBag)) return;
        Game.DataManager.Operate<RuDataTown>(new RuDataTown.OpChangeAvatarTownBC
        {
            EquipInfos = [new RuUIPanelBag.ChangeEquipInfo { EquipPart = e.EquipPartVo, TabelId = e.EquipId }],
        });
    }
}
