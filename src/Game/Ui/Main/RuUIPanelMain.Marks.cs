using Game.Features.Activities;
using Game.Features.Alliance;
using Game.Features.Atronach;
using Game.Features.Magic;
using Game.Features.Auction;
using Game.Core.Bag;
using Game.Features.Equipment;
using Game.Features.Fashion;
using Game.Features.Family;
using Game.Features.Friend;
using Game.Features.Mail;
using Game.Features.Partner;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Features.Shop;
using Game.Features.Achievement;
using Game.Core.Town;

namespace Game.Ui;

// Red points: one rule per button from the module behind it, and the aggregate points of the menu, the arrow and the groups.
public sealed partial class RuUIPanelMain
{
    /// <summary>A button's red point and the module answer that lights it.</summary>
    private sealed record MarkRule(string Child, Func<bool> Answer);


    private static RuDataPlayer? PlayerData => RuUITools.Data<RuDataPlayer>();

    /// <summary>The rules of the buttons whose point is only their answer, in the order the panel runs them.</summary>
    private static readonly MarkRule[] MarkRules =
    [
        new("BtnStone", () => RuUITools.Data<RuDataMagic>()?.GetRedTips() == true),
        new("BtnChengJiu", () => RuUITools.Data<RuDataAchievement>() is { } a && (a.AchievementPointsCanGet || a.IsAchievementCanGet || a.GetNewTitle)),
        new("BtnPackage", IsGiftMarked),
        new("BtnMail", () => RuUITools.Data<RuDataEmail>()?.IsShowRedPoint() == true),
        new("BtnFriend", () => RuUITools.Data<RuDataFriend>()?.ApplyInfos.Count > 0
            || RuUITools.Data<RuDataAlliance>() is { _showRedPointAddNew: true } or { _showRedPointDel: true }),
        new("BtnGuild", IsFamilyMarked),
        new("BtnAuction", () => RuUITools.Data<RuDataAuctioneer>()?.RedTipsVisibleEvent.Visible == true
            || RuUITools.Data<RuDataEmail>()?.AllAuctMail.Count > 0),
        new("BtnSkill", IsSkillMarked),
        new("BtnBag", IsBagMarked),
        new("BtnMercenary", () => RuUITools.Data<RuDataPartner>()?.PartnerInfoDic.Values.Any(p => p.IsBattle && p.RedState != RuPartnerFlag.UnAble) == true),
        new("BtnForging", () => RuUITools.Data<RuDataBag>()?.HasReelCanLearnOrLevelUp() == true),
        new("BtnSnatch", () => RuUITools.Data<RuDataBag>()?.GetBagItem(RuCfgConst.GetConstValue(RuConstsType.SnatchTicketId)) is not null),
        new("BtnFanWen", () => PlayerData is { } p && (p.IsCanUpSanskrit() || p.CanBuySankPoten())),
        new("BtnPractice", () => RuUITools.Data<RuDataPractice>()?.PracticeRedMarkVisible == true),
        new("BtnLevelProcess", () => RuUITools.Data<RuDataAchievement>()?.IsShowRedPoint == true),
        new("BtnStronger", () => RuUITools.Data<RuDataAssister>()?.IsShowStronger == true),
        new("BtnActivity", () => RuUITools.Data<RuDataActivities>()?.IsHaveBoxCanGet == true),
        new("BtnLottery", () => RuUITools.Data<RuDataLottery>() is { } l && (l.DiamondFreeCanGet || l.GoldFreeCanGet)),
        new("BtnAtronach", () => RuUITools.Data<RuDataAtronach>()?.CanOperAtronach() == true),
        new("BtnOffline", () => RuUITools.Data<RuDataAward>()?.CanGetOutLineReward == true),
        new("BtnGetback", () => RuUITools.Data<RuDataActivities>()?.IsExpbackShowRedPoint == true),
        new("BtnShop", () => PlayerData?.VipLevel >= 1 && RuUITools.Data<RuDataShop>()?.FirstEnterShop == true),
        new("BtnTurntable", () => PlayerData is { } p && (p.TurntableFirstEnter || p.IsLuckyDiamondEnable())),
    ];

    /// <summary>The buttons whose points light the menu point; the mail counts here, the bag does not.</summary>
    private static readonly string[] MenuPointButtons =
        ["BtnGuild", "BtnMail", "BtnFriend", "BtnSkill", "BtnChengJiu", "BtnStone", "BtnMercenary", "BtnLevelProcess", "BtnFanWen", "BtnForging", "BtnPractice", "BtnAtronach"];

    /// <summary>The buttons whose points the panel module passes on to the in-battle panel; the bag counts here, the mail does not.</summary>
    private static readonly string[] MenuStateButtons =
        ["BtnBag", "BtnGuild", "BtnFriend", "BtnSkill", "BtnChengJiu", "BtnStone", "BtnMercenary", "BtnLevelProcess", "BtnFanWen", "BtnForging", "BtnPractice", "BtnAtronach", "BtnEquipBook"];

    /// <summary>The top-bar buttons whose points light the arrow while the bar is away.</summary>
    private static readonly string[] ArrowPointButtons =
        ["BtnAuction", "BtnPackage", "BtnEquipSetActivity", "BtnActivity", "BtnLottery", "BtnStronger", "BtnTurntable", "BtnSnatch", "BtnChargeBonus", "BtnFirstCharge", "BtnOldPlayer"];

    [KaWidget("MarkMenu")] private KaUISprite? _markMenu;
    [KaWidget("MarkArrow")] private KaUISprite? _markArrow;

    public bool IsMenuMarkShown => _markMenu?.IsActive ?? false;
    public bool IsArrowMarkShown => _markArrow?.IsActive ?? false;

    private static bool IsGiftMarked()
    {
        if (PlayerData is not { } p) return false;
        bool basic = p.CangetLevelNum > 0 || RuUITools.Data<RuDataAward>()?.DiamondCardCanGet == true || p.CardFirstEnter || p.CanGetSevenDayReward();
        if (RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) < 1) return basic;
        return basic || RuUITools.Data<RuDataAward>()?.PhysicalStrengthCanGet == true || p.CangetFundNum > 0 || p.CangetGroupPurchaseNum > 0
            || p.FundFistEnter || p.TodayWelfareCanGet() || p.WelfCardFistEnter;
    }

    private static bool IsSkillMarked()
    {
        for (var preset = 0; preset <= 2; preset++)
            if (RuUITools.SkillPageIsAvailable(preset, true)) return true;
        return PlayerData is { } p && p.NewActiveSkillIds.Count + p.NewPassiveSkillIds.Count > 0;
    }

    private static bool IsBagMarked()
    {
        var bag = RuUITools.Data<RuDataBag>();
        return bag?.NewEquipGuid.Count > 0 || RuUITools.IsEquipPartCanLevelup() || RuUITools.Data<RuDataFashion>()?.CheckRedVisible() == true
            || bag?.IsHasNewConsumeItem == true || RuUITools.Data<RuDataGemstone>()?.CanInlayStone() == true;
    }

    // The chief and the elders see the waiting applications; a new member sees the family; everyone the boss.
    private static bool IsFamilyMarked()
    {
        if (PlayerData?.IsHaveFamily() != true || RuUITools.Data<RuDataFamily>() is not { } family) return false;
        bool isLeader = family.FamilyInfor.Pos is RuFamilyPos.FamilyPos_Chief or RuFamilyPos.FamilyPos_Elder;
        return (family.ApplyAddCount != 0 && isLeader) || family.FamilyInfor.currentStateInFamily == RuDataFamily.MemberState.NewMember
            || family.ShowBossRedTips;
    }

    /// <summary>Every rule, then the entry rules and the aggregate points.</summary>
    public void RefreshSpriteMark()
    {
        foreach (var rule in MarkRules) RefreshMark(rule);
        RefreshOldPlayerMark();
        RefreshFirstChargeMark();
        RefreshChargeReturn();
        RefreshEquipSetActivityMark();
        RefreshFamilyFightMark();
        RefreshLimit();
        RefreshExp();
        RefreshSocial();
        RefreshMenuMarks();
        RefreshReward();
        RefreshTopBarMarks();
        RefreshObjectiveMark();
    }

    private void RefreshMark(MarkRule rule) => ModuleButton(rule.Child)?.RefreshMark(rule.Answer());

    /// <summary>Runs the rule of one button, as a module event asks.</summary>
    public void RefreshMark(string child)
    {
        foreach (var rule in MarkRules)
            if (rule.Child == child) RefreshMark(rule);
    }

    private void RefreshOldPlayerMark()
    {
        if (ModuleButton("BtnOldPlayer") is not { } button) return;
        var award = RuUITools.Data<RuDataAward>();
        button.Visible = award?.MainPanelVisible == true;
        button.RefreshMark(award?.CanGetOldPlayerReward == true);
    }

    // Once the first charge is taken its button goes and the VIP button takes its place, if VIP is open.
    private void RefreshFirstChargeMark()
    {
        if (PlayerData is not { } p) return;
        var first = ModuleButton("BtnFirstCharge");
        if (first is not null && p.FirstChargeSixState == GetState.Geted) first.Visible = false;
        if (ModuleButton("BtnVIP") is { } vip)
            vip.Visible = p.GetGameModuleState(RuGameModule.VIP) == RuDataPlayer.GameModuleOpenState.Open && first?.Visible != true
                && p.FirstChargeSixState == GetState.Geted;
        first?.RefreshMark(p.FirstChargeSixState == GetState.CanGet);
    }

    private void RefreshChargeReturn()
    {
        if (ModuleButton("BtnChargeBonus") is not { } button) return;
        button.Visible = button.Visible && PlayerData?.ChargeReturnGetState == false;
    }

    private void RefreshEquipSetActivityMark()
    {
        if (ModuleButton("BtnEquipSetActivity") is not { } button) return;
        var activity = RuUITools.Data<RuDataEquipSetActivity>();
        button.RefreshGameModule();
        button.Visible = activity?.ShowEntry == true && button.Visible;
        if (button.Visible) button.RefreshMark(activity!.CanGetReward || activity.FirstOpenPanel);
    }

    private void RefreshFamilyFightMark()
    {
        if (ModuleButton("BtnFamilyFight") is not { } button) return;
        var fight = RuUITools.Data<RuDataFamilyFight>();
        button.RefreshGameModule();
        if (fight is not null) fight.IsShowGameModule = button.Visible;
        button.Visible = fight?.ShowEntry == true && button.Visible;
        if (!button.Visible) return;
        button.RefreshMark(fight!.NotApply || fight.IsShowMarkAndEffect);
        button.ParticleVisible = fight.IsShowMarkAndEffect;
    }

    /// <summary>The menu point while the menu is folded, and the menu state the in-battle panel shows.</summary>
    public void RefreshMenuMarks()
    {
        bool marked = MenuPointButtons.Any(b => ModuleButton(b)?.IsShowMark == true);
        if (_markMenu is not null) _markMenu.Visible = marked && _scrollState != ScrollState.SS_Menu_Open;
        RefreshMenuMarkState();
    }

    private void RefreshMenuMarkState()
    {
        if (RuUITools.Data<RuDataPanel>() is { } panel) panel.MarkMenu = MenuStateButtons.Any(b => ModuleButton(b)?.IsActiveMark == true);
    }

    /// <summary>The arrow point, only while the bar is away.</summary>
    public void RefreshTopBarMarks()
    {
        bool marked = _limitActivityBtns.Any(b => b.IsShowMark) || ArrowPointButtons.Any(b => ModuleButton(b)?.IsShowMark == true)
            || _expsMark?.ActiveInHierarchy == true;
        if (_markArrow is not null) _markArrow.Visible = marked && !_isShowTop;
    }
}
