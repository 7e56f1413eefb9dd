/*
 * Puts the achievement module into a fixed state by feeding it three messages through its ordinary
 * receive path, so sorting, totals and events come from the module's own handlers. No message sets
 * its info type, which leaves 0: each replaces the former list instead of patching it, and raises
 * no roll tip or title pop-up. The demonstrations call Apply before they open their panel.
 */
using Game.Ui.Demos;

namespace Game.Features.Achievement;

/// <summary>The sample achievement state the goal demonstrations apply through the module's own messages.</summary>
public static class RuUIDemoAchievementState
{
    /// <summary>
    /// State is 0 to do, 1 reward waiting, 2 taken; table ids left out stay to do, because a full
    /// list starts from the table. Among ids 1 to 23 eight are past to do, among 301 to 305 four of
    /// five.
    /// </summary>
    private static readonly (int Id, sbyte State, int Progress)[] Achievements =
    [
        (1, 2, 10), (2, 1, 20), (3, 2, 1), (4, 1, 5), (5, 0, 0), (6, 2, 1), (9, 1, 5), (10, 0, 3), (11, 0, 2), (14, 1, 5), (15, 0, 4),
        (22, 2, 5), (23, 0, 1), (301, 2, 1), (302, 1, 2), (303, 2, 3), (304, 1, 4), (305, 0, 2), (401, 2, 1), (402, 0, 0), (501, 1, 1),
    ];

    /// <summary>The ids of the shown band's rows, for the level-progress demonstration.</summary>
    public const int DemoBand = 3;

    public static RuDataAchievement Apply(int endOfTimedTitle)
    {
        var data = KaGame.Instance.DataManager;
        if (KaGameServices.Data<RuDataAchievement>() is not { } module) data.AddData(module = new RuDataAchievement());
        module.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_AchievementInfo
        {
            AchievementPointCount = 130,
            AchievementOverviewList = [.. new[] { 2, 9, 14, 22, 0 }.Select(id => new PK_SC_AchievementInfo.AchievementOverviewVo { AchievementOverviewId = id })],
            AchievementList = [.. Achievements.Select(a => new PK_SC_AchievementInfo.AchievementVo { AchievementId = a.Id, AchievementStatus = a.State, AchievementProgress = a.Progress })],
        }));
        // A box's id is its step kind + 200, so 204 marks the box of kind 4 as taken.
        module.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_AchievementPoint
        {
            PointItemList = [.. new[] { 1, 2, 204 }.Select(id => new PK_SC_AchievementPoint.PointItemVo { PointID = id })],
        }));
        module.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_TitleInfo
        {
            TitleShowId = 12,
            TitleList =
            [
                Title(1, 20), Title(2, 10), Title(7, 30), Title(12, 10), Title(3, 1, endOfTimedTitle), Title(8, 0), Title(4, 50), Title(9, 3),
                Title(5, 1), Title(10, 2), Title(6, 1), Title(11, 30),
            ],
        }));
        return module;
    }

    /// <summary>
    /// An end of 0 means the title never expires.
    /// </summary>
    private static PK_SC_TitleInfo.TitleVo Title(int id, int progress, int end = 0) => new() { TitleId = id, TitleProgress = progress, TitleEndTime = end };
}
