/*
 * Registers two hub buttons, the conditions for their marks and the data events that refresh them.
 * The constructor does all the wiring; later the events call back with the hub panel to refresh
 * the marks.
 */
namespace Game.Features.Achievement;

/// <summary>The achievement and level-progress buttons and their points.</summary>
internal sealed class RuAchievementHubEntries : RuHubEntries
{
    public RuAchievementHubEntries()
    {
        Button("BtnLevelProcess", RuUIPanelMain.MainMenuBtn.MBV_LevelProcess, RuGameModule.Course, RuUIPanelType.UIPanelLevelProgress, points: RuHubPoint.Menu | RuHubPoint.MenuState);
        Button("BtnChengJiu", RuUIPanelMain.MainMenuBtn.MBH_Achievement, RuGameModule.Title, RuUIPanelType.UIPanelAchievement, points: RuHubPoint.Menu | RuHubPoint.MenuState);
        // Any one of the three flags lights the mark; without the data module the pattern fails
        // and it stays off.
        Mark("BtnChengJiu", () => Data<RuDataAchievement>() is { } a && (a.AchievementPointsCanGet || a.IsAchievementCanGet || a.GetNewTitle));
        Mark("BtnLevelProcess", () => Data<RuDataAchievement>()?.IsShowRedPoint == true);
        On<RuDataAchievement.EventAchievementCanGet>(Refresh);
        On<RuDataAchievement.EventRefreshAchievement>(Refresh);
        // Only BtnChengJiu's condition reads GetNewTitle, so the other mark is left alone.
        On<RuDataAchievement.EventGetNewTitle>(hub => hub.RefreshMark("BtnChengJiu"));
    }

    private static void Refresh(RuUIPanelMain hub) => hub.Marks("BtnChengJiu", "BtnLevelProcess").RefreshMenuMarks();
}
