using Game.Features.Activities;
using Game.Features.Alliance;
using Game.Features.Atronach;
using Game.Features.Magic;
using Game.Features.Auction;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Features.Equipment;
using Game.Features.Family;
using Game.Features.Friend;
using Game.Features.Mail;
using Game.Features.Partner;
using Game.Core.Player;
using Game.Features.Pvp;
using Game.Features.Refine;
using Game.Features.Fashion;
using Game.Features.Shop;
using Game.Features.Achievement;
using Game.Features.Objective;
using Game.Core.Town;

namespace Game.Ui;

// What each module event refreshes on the shown hub. Events of a hidden hub are lost: showing it recomputes everything.
public sealed partial class RuUIPanelMain
{
    private void ListenToModules()
    {
        On<RuDataShop.EventReviewVipShop>(() => RefreshMark("BtnShop"));
        On<RuDataObjective.EventGetObjectiveRewardSuccess>(() =>
        {
            ShowObjectiveBtn();
            RefreshObjectiveMark();
        });
        On<RuDataObjective.EventRefreshObjectivePanel>(RefreshObjectiveMark);
        Action achievements = () => Marks("BtnChengJiu", "BtnLevelProcess").RefreshMenuMarks();
        On<RuDataAchievement.EventAchievementCanGet>(achievements);
        On<RuDataAchievement.EventRefreshAchievement>(achievements);
        On<RuDataAchievement.EventGetNewTitle>(() => RefreshMark("BtnChengJiu"));
        On<RuDataAward.EventRefreshOldPlayerInfo>(RefreshOldPlayerMark);
        On<RuDataPlayer.EventGiftBagChange>(() =>
        {
            RefreshMark("BtnPackage");
            RefreshFirstChargeMark();
            RefreshTopBarMarks();
        });
        Action chargeReturn = () =>
        {
            RefreshChargeReturn();
            RefreshTopBarMarks();
        };
        On<RuDataPlayer.EventRefreshChargeReturn>(chargeReturn);
        On<RuDataPlayer.EventGetChargeReturnSuccess>(chargeReturn);
        Action packageAndTop = () => Marks("BtnPackage").RefreshTopBarMarks();
        On<RuDataAward.EventRefreshDiamondCardInfo>(packageAndTop);
        On<RuDataAward.EventCanGetPhyStrength>(packageAndTop);
        Action package = () => RefreshMark("BtnPackage");
        On<RuDataPlayer.EventRefreshSevenDayReward>(package);
        On<RuDataPlayer.EventBuyFundSuccess>(package);
        On<RuDataPlayer.EventBuyWelfareSuccess>(package);
        On<RuDataPlayer.EventReviewFund>(package);
        Action mail = () => Marks("BtnMail").RefreshMenuMarks();
        On<RuDataEmail.EventGotNewMail>(mail);
        On<RuDataEmail.EventSetMailList>(mail);
        On<RuDataEmail.EventSetMailInfo>(mail);
        On<RuDataEmail.EventDeleteMail>(mail);
        On<RuDataEmail.EventGotReward>(mail);
        On<RuDataEmail.EventServerDelete>(mail);
        Action friends = () =>
        {
            RefreshMark("BtnFriend");
            RefreshSocial();
            RefreshMenuMarks();
        };
        On<RuDataFriend.EventApplyNumChange>(friends);
        On<RuDataAlliance.EventDelListInfo>(friends);
        On<RuDataAlliance.EventAddNewListInfo>(friends);
        Action family = () => Marks("BtnGuild").RefreshMenuMarks();
        On<RuDataFamily.EventRefreshApplyLst>(family);
        On<RuDataFamily.EventRefreshNumber>(family);
        On<RuDataFamily.EventRefreshFamily>(family);
        On<RuDataFamily.EventExitFamily>(family);
        On<RuDataFamily.EventForceExitFamily>(family);
        On<RuDataFamily.EventBossRedTipsChange>(family);
        On<RuDataBattleCenter.EventChangePkNum>(RefreshMenuMarks);
        On<RuDataArena.EventGetHisReward>(RefreshMenuMarks);
        On<RuDataArena.EventPkRecord>(RefreshMenuMarks);
        Action auction = () => Marks("BtnAuction").RefreshTopBarMarks();
        On<RuDataAuctioneer.EventRedTipsVisible>(auction);
        On<RuDataEmail.EventAuctMailChanged>(auction);
        On<RuDataAtronach.EventRefreshRedTips>(e => ModuleButton("BtnAtronach")?.RefreshMark(e.Visible));
        On<RuDataLottery.EventCanGetFreeLottery>(() => RefreshMark("BtnLottery"));
        On<RuDataLottery.EventLotterySuccess>(() => RefreshMark("BtnLottery"));
        Action skill = () => Marks("BtnSkill").RefreshMenuMarks();
        On<RuDataPlayer.EventChangeSkillSuccess>(skill);
        On<RuDataPlayer.EventRefreshSkillMark>(skill);
        On<RuDataBag.EventNewEquipRefresh>(() =>
        {
            Marks("BtnBag").RefreshMenuMarks();
            HideNewEquip();
        });
        On<RuDataPanel.EventChangePanelMainState>(e => ChangeScrollByEvent(e.MainScrollState));
        On<RuDataBag.EventBagChangeSuccess>(() =>
        {
            RefreshMark("BtnFanWen");
            if (IsSomePartnerInBattle()) RefreshMark("BtnMercenary");
            Marks("BtnPractice").RefreshMenuMarks();
            Marks("BtnBag", "BtnSnatch").RefreshLimit();
            RefreshMark("BtnAtronach");
        });
        On<RuDataPlayer.EventUpgradeSanskrit>(() => Marks("BtnFanWen").RefreshMenuMarks());
        On<RuDataAward.EventRefreshOutLineExp>(() => Marks("BtnOffline").RefreshExp());
        Action partners = () => Marks("BtnMercenary").RefreshMenuMarks();
        On<RuDataPartner.EventRedMask>(partners);
        On<RuDataPartner.EventOperPartner>(partners);
        Action practice = () => Marks("BtnPractice").RefreshMenuMarks();
        On<RuDataPractice.EventLevelUp>(practice);
        On<RuDataPractice.EventAdvanced>(practice);
        On<RuDataPanel.EventChangePanelMainFightState>(e =>
        {
            ChangeMainState(e.FightState);
            RefreshMenuMarks();
        });
        // Looks first: a module the new level opens may light its point in the same event.
        On<RuDataPlayer.EventLevelChange>(() =>
        {
            RefreshGameMuduleState();
            RefreshGameModule();
            RefreshSpriteMark();
        });
        On<RuDataPlayer.EventLuckyDiamond>(RefreshGameMuduleState);
        On<RuDataPanel.EventOpenMainTopBar>(() =>
        {
            if (!_isShowTop) PlayTopBarAnim();
        });
        On<Game.Story.RuDataGuide.ShowNewModuleAltert>(ShowNewModuleAlterBtn);
        On<RuDataPlayer.EventShowNewSkillTips>(HoldSkillTip);
        On<RuDataRefinePart.EventLevelUp>(() => Marks("BtnBag").RefreshMenuMarks());
        On<RuDataFashion.EventExchangeFashion>(() => RefreshMark("BtnBag"));
        On<RuDataPlayer.EventSpecialValueChange>(() =>
        {
            if (IsSomePartnerInBattle()) RefreshMark("BtnMercenary");
            Marks("BtnFanWen", "BtnBag", "BtnTurntable").RefreshLimit();
        });
        On<RuDataPlayer.EventBuySankPotent>(() => Marks("BtnFanWen", "BtnBag"));
        On<RuDataActivities.EventUpdateAwards>(() => RefreshMark("BtnActivity"));
        On<RuDataBag.EventShowNewEquipTips>(HoldEquipTip);
        On<RuDataBag.EventEquipEquipmentSuccess>(TellTownOfNewLook);
        Action forging = () => Marks("BtnForging").RefreshMenuMarks();
        On<RuDataBag.EventLearnReelSuccess>(forging);
        On<RuDataBag.EventRefreshForgingMark>(forging);
        On<Scene.Battle.RuBattleBase.EventUpdateExpGroundTimeState>(e =>
        {
            _timesExpBtn.SetRemainTime(e.RemainTime);
            _timesExpBtn.SetCanGetFreeTime(e.IsCanGetFreeTime);
        });
        On<Scene.Battle.RuBattleBase.EventUpdateExpGroundToggleState>(e => _timesExpBtn.StartCloseSuperState(e.IsOpen));
        On<RuDataPanel.EventOnCloseExpGroundControlUI>(ShowTimesExpAgain);
        On<RuDataAssister.EventHideUpgrade>(HideUpgrade);
        On<RuDataLimitedActivity.EventRefreshLimitMark>(() =>
        {
            RefreshLimitActivity();
            RefreshTopBarMarks();
        });
        On<RuDataBag.EventRefreshMainSnatchVisible>(RefreshSnatchVisible);
        On<RuDataEquipSetActivity.EventReqEquipSetActivity>(RefreshEquipSetActivityMark);
        On<RuDataEquipSetActivity.EventRefreshLocalId>(RefreshEquipSetActivityMark);
        On<RuDataFamilyFight.EventGetResult>(RefreshFamilyFightMark);
        On<RuDataFamilyFight.EventFamilyFightApplySuccess>(RefreshFamilyFightMark);
        On<RuDataFamilyFight.EventSeeResult>(RefreshFamilyFightMark);
        Action familyFight = () =>
        {
            RefreshFamilyFightMark();
            LayOutNow("GridTopbar");
        };
        On<RuDataPlayer.FamilyIdChanged>(familyFight);
        On<RuDataFamilyFight.EventBeginApply>(familyFight);
        On<RuDataPlayer.EventRefreshMainPanelGift>(RefreshReward);
        On<RuDataPanel.EventOutTaskState>(e => SlideWithOutTask(e.IsOpen));
        On<RuDataActivities.EventShowActivityTimer>(RefreshPreActivity);
        On<RuDataActivities.EventUpdateExpBack>(() => Marks("BtnGetback").RefreshExp());
        Action stone = () => RefreshMark("BtnStone");
        On<RuDataMagic.EventUpMagic>(stone);
        On<RuDataMagic.EventActivePassive>(stone);
        On<RuDataMagic.EventUseDan>(stone);
        On<RuDataMagic.EventIllusionRedTips>(stone);
        On<RuDataBag.EventRefreshBag>(stone);
    }

    private void On<TEvent>(Action refresh) where TEvent : KaDataEvent => ListenWhileShown<TEvent>(_ => refresh());

    private void On<TEvent>(Action<TEvent> refresh) where TEvent : KaDataEvent => ListenWhileShown(refresh);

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
