/*
 * Registers the family and family fight buttons with the main screen and refreshes them when data
 * events arrive. The handlers hold no state: each refresh reads RuDataFamily or RuDataFamilyFight
 * again. Family events redraw the family button's marks, while fight events refresh the fight
 * button and the activity preview. Events that can make the fight entry appear or vanish also lay
 * out the top bar again.
 */
using Engine.Input;
using Game.Core.Player;

namespace Game.Features.Family;

/// <summary>The family button, its key and its point, and the family fight's button, shown while the fight has an entry.</summary>
internal sealed class RuFamilyHubEntries : RuHubEntries
{
    /// <summary>
    /// The button names are plain strings that link the key, mark, look and refresh calls to their
    /// button, so a rename has to reach all of them.
    /// </summary>
    public RuFamilyHubEntries()
    {
        Button("BtnFamilyFight", RuUIPanelMain.TopBarBtn.TB_FamilyFight, RuGameModule.FamilyFight, RuUIPanelType.UIPanelFamilyFightApply);
        Button("BtnGuild", RuUIPanelMain.MainMenuBtn.MBH_Guild, RuGameModule.Family, RuUIPanelType.UIPanelFamilyList, points: RuHubPoint.Menu | RuHubPoint.MenuState);
        Key(KeyCode.G, "BtnGuild");
        Mark("BtnGuild", IsFamilyMarked);
        Look("BtnFamilyFight", RefreshFamilyFightMark);
        On<RuDataFamily.EventRefreshApplyLst>(RefreshFamily);
        On<RuDataFamily.EventRefreshNumber>(RefreshFamily);
        On<RuDataFamily.EventRefreshFamily>(RefreshFamily);
        On<RuDataFamily.EventExitFamily>(RefreshFamily);
        On<RuDataFamily.EventForceExitFamily>(RefreshFamily);
        On<RuDataFamily.EventBossRedTipsChange>(RefreshFamily);
        On<RuDataFamilyFight.EventGetResult>(RefreshFamilyFight);
        On<RuDataFamilyFight.EventFamilyFightApplySuccess>(RefreshFamilyFight);
        On<RuDataFamilyFight.EventSeeResult>(RefreshFamilyFight);
        On<RuDataPlayer.FamilyIdChanged>(RefreshFamilyFightBar);
        On<RuDataFamilyFight.EventBeginApply>(RefreshFamilyFightBar);
    }

    private static void RefreshFamily(RuUIPanelMain hub) => hub.Marks("BtnGuild").RefreshMenuMarks();

    // The entry shares its place with the activity preview: the preview follows whether the entry shows.
    private static void RefreshFamilyFight(RuUIPanelMain hub)
    {
        hub.RefreshMark("BtnFamilyFight");
        hub.RefreshPreActivity();
    }

    /// <summary>
    /// The layout comes last, after the refresh has settled whether the fight button is visible.
    /// </summary>
    private static void RefreshFamilyFightBar(RuUIPanelMain hub)
    {
        RefreshFamilyFight(hub);
        hub.LayOutNow("GridTopbar");
    }

    // The chief and the elders see the waiting applications; a new member sees the family; everyone the boss.
    private static bool IsFamilyMarked()
    {
        if (Data<RuDataPlayer>()?.IsHaveFamily() != true || Data<RuDataFamily>() is not { } family) return false;
        bool isLeader = family.FamilyInfor.Pos is RuFamilyPos.FamilyPos_Chief or RuFamilyPos.FamilyPos_Elder;
        // Applications count only for the chief and elders: with 3 waiting, an ordinary old member
        // gets no mark unless the boss tip is on.
        return (family.ApplyAddCount != 0 && isLeader) || family.FamilyInfor.currentStateInFamily == RuDataFamily.MemberState.NewMember
            || family.ShowBossRedTips;
    }

    private static void RefreshFamilyFightMark(RuUIPanelMain.GameModuleButton button)
    {
        var fight = Data<RuDataFamilyFight>();
        button.RefreshGameModule();
        // Taken before the next line narrows Visible by ShowEntry, so the flag holds the module
        // check alone and not whether today's entry shows.
        if (fight is not null) fight.IsShowGameModule = button.Visible;
        button.Visible = fight?.ShowEntry == true && button.Visible;
        if (!button.Visible) return;
        // A missing data module has already hidden the button and returned above, so fight is not
        // null here. The mark also covers a family that has not applied; the particles follow the
        // result flag only.
        button.RefreshMark(fight!.NotApply || fight.IsShowMarkAndEffect);
        button.ParticleVisible = fight.IsShowMarkAndEffect;
    }
}
