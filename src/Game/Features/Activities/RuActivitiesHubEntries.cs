/*
 * Registers its share of the main hub in the constructor: buttons with their module and panel,
 * conditions for their marks, custom refresh methods, and the data events that trigger a refresh.
 * The button name is the key that joins these calls, so a renamed button must change in each of
 * them. The conditions and refresh methods keep no state here; they read the data objects when
 * they run, and a missing data object counts as false.
 */
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Activities;

/// <summary>The buttons of the activities, the awards, the practice and the assistant, and the hub's activity preview.</summary>
internal sealed class RuActivitiesHubEntries : RuHubEntries
{
    public RuActivitiesHubEntries()
    {
        Button("BtnStronger", RuUIPanelMain.TopBarBtn.TB_Stronger, RuGameModule.Stronger, RuUIPanelType.UIPanelAssister, points: RuHubPoint.Arrow);
        Button("BtnActivity", RuUIPanelMain.TopBarBtn.TB_Activity, RuGameModule.Activity, RuUIPanelType.UIPanelActivities, points: RuHubPoint.Arrow);
        Button("BtnSnatch", RuUIPanelMain.TopBarBtn.TB_Snatch, RuGameModule.Snatch, RuUIPanelType.UIPanelSnatch, points: RuHubPoint.Arrow);
        Button("BtnGetback", RuUIPanelMain.TopBarBtn.TB_Getback, RuGameModule.ExpGetBack, RuUIPanelType.UIPanelExpBack);
        Button("BtnPractice", RuUIPanelMain.MainMenuBtn.MBH_Practice, RuGameModule.Practice, RuUIPanelType.UIPanelPractice, points: RuHubPoint.Menu | RuHubPoint.MenuState);
        // Marked while the bag holds the item whose id is the SnatchTicketId constant; a missing
        // bag gives null and so no mark.
        Mark("BtnSnatch", () => Data<RuDataBag>()?.GetBagItem(RuCfgConst.GetConstValue(RuConstsType.SnatchTicketId)) is not null);
        // BtnPackage, BtnOffline and BtnOldPlayer get no Button call in this constructor, only
        // marks, looks and refreshes by name.
        Mark("BtnPackage", IsAwardMarked);
        Mark("BtnPractice", () => Data<RuDataPractice>()?.PracticeRedMarkVisible == true);
        Mark("BtnActivity", () => Data<RuDataActivities>()?.IsHaveBoxCanGet == true);
        Mark("BtnOffline", () => Data<RuDataAward>()?.CanGetOutLineReward == true);
        Mark("BtnGetback", () => Data<RuDataActivities>()?.IsExpbackShowRedPoint == true);
        Look("BtnOldPlayer", RefreshOldPlayerMark);
        Look("BtnStronger", RefreshStronger);
        Look("BtnSnatch", RefreshSnatch);
        On<RuDataAward.EventRefreshOldPlayerInfo>(hub => hub.RefreshMark("BtnOldPlayer"));
        On<RuDataAward.EventRefreshDiamondCardInfo>(RefreshPackage);
        On<RuDataAward.EventCanGetPhyStrength>(RefreshPackage);
        On<RuDataAward.EventRefreshOutLineExp>(hub => hub.Marks("BtnOffline").RefreshExp());
        // The snatch mark depends on a bag item, so a bag change has to refresh it.
        On<RuDataBag.EventBagChangeSuccess>(hub => hub.Marks("BtnPractice", "BtnSnatch"));
        On<RuDataBag.EventRefreshMainSnatchVisible>(hub => hub.RefreshMark("BtnSnatch"));
        On<RuDataPractice.EventLevelUp>(RefreshPractice);
        On<RuDataPractice.EventAdvanced>(RefreshPractice);
        On<RuDataActivities.EventUpdateAwards>(hub => hub.RefreshMark("BtnActivity"));
        On<RuDataActivities.EventShowActivityTimer>(hub => hub.RefreshPreActivity());
        On<RuDataActivities.EventUpdateExpBack>(hub => hub.Marks("BtnGetback").RefreshExp());
        On<RuDataAssister.EventHideUpgrade>(hub => hub.HideUpgrade());
        On<RuDataLimitedActivity.EventRefreshLimitMark>(hub =>
        {
            hub.RefreshLimitActivity();
            hub.RefreshTopBarMarks();
        });
    }

    private static void RefreshPackage(RuUIPanelMain hub) => hub.Marks("BtnPackage").RefreshTopBarMarks();

    private static void RefreshPractice(RuUIPanelMain hub) => hub.Marks("BtnPractice").RefreshMenuMarks();

    // The snatch shows only while the bag says a snatch is on.
    private static void RefreshSnatch(RuUIPanelMain.GameModuleButton snatch)
    {
        // The module refresh comes first because IsActive is read after it, and the visibility set
        // below must have the last word.
        snatch.RefreshGameModule();
        snatch.Visible = snatch.IsActive && Data<RuDataBag>()?.CurSnatchState == true;
    }

    // The gift package's awards: the diamond card always, the strength only where VIP is shown.
    private static bool IsAwardMarked()
    {
        // Without player data the package stays unmarked, even if an award could be taken.
        if (Data<RuDataPlayer>() is null || Data<RuDataAward>() is not { } award) return false;
        // With ShowVipFlag at 0, strength alone gives no mark; at 1 it does. The diamond card
        // gives one in both cases.
        return award.DiamondCardCanGet || (RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) >= 1 && award.PhysicalStrengthCanGet);
    }

    // The helper's button goes while it has nothing to recommend.
    private static void RefreshStronger(RuUIPanelMain.GameModuleButton button)
    {
        bool recommends = Data<RuDataAssister>()?.IsShowStronger == true;
        // Visibility is only ever taken away after this call: with something to recommend, the
        // button stays as the module refresh left it.
        button.RefreshGameModule();
        if (!recommends) button.Visible = false;
        button.RefreshMark(recommends);
    }

    private static void RefreshOldPlayerMark(RuUIPanelMain.GameModuleButton button)
    {
        var award = Data<RuDataAward>();
        // Visibility and mark come from separate flags, so the button can show without a mark;
        // without award data it is hidden and unmarked.
        button.Visible = award?.MainPanelVisible == true;
        button.RefreshMark(award?.CanGetOldPlayerReward == true);
    }
}
