using Game.Core.Player;
using Game.Ui.Tips;

namespace Game.Features.Achievement;

// Offline no game server hands the hero his achievements or meets their level conditions: the module does it for him.
public sealed partial class RuDataAchievement
{
    /// <summary>A freshly made hero's level progress: every step of the table still to do, no box taken. A received list is kept.</summary>
    public void StartLevelProgress()
    {
        if (LevelAchievementInfos.Count > 0 || AchievementTable is not { } table) return;
        FillLevelSteps(table);
        SendDataEvent(new EventRefreshAchievement());
    }

    /// <summary>
    /// A freshly made hero's achievements: every one of the table still to do, no points, the first points reward
    /// offered. A received list is kept.
    /// </summary>
    public void StartAchievements()
    {
        if (AchievementInfos.Count > 0 || AchievementTable is not { } table) return;
        AchievementInfos.Reset(Sorted([.. InfosOf(table, RuCfgAchievementTab.Species.Achiement)]));
        ClearPointRewards(PointsTable);
        ChooseNextPointsReward(PointsTable);
        SendDataEvent(new EventRefreshAchievement());
    }

    /// <summary>
    /// What the game server tells a hero of <paramref name="heroLevel"/>: every achievement and level-progress step
    /// still to do whose condition is a level he has reached is met, its reward waiting.
    /// </summary>
    public void MeetHeroLevel(int heroLevel) => MeetHeroLevel(heroLevel, announce: false);

    // A level gained offline meets its steps as the server's change list would, an ordinary achievement rolling its tip.
    private void OnRoleUpdate(PK_SC_UpdateRoleInfo update)
    {
        if (NetManager?.IsPlayingOffline != true) return;
        foreach (var attr in update.AttrInfoList)
            if (attr.Type == RuSyncAttr.Level) MeetHeroLevel(unchecked((int)attr.Num), announce: true);
    }

    private void MeetHeroLevel(int heroLevel, bool announce)
    {
        var met = LevelAchievementInfos.Values.Concat(AchievementInfos)
            .Where(info => info.State == AchievementState.Todo && info.AchievementTab.HeroLevelTarget is > 0 and var level && level <= heroLevel).ToList();
        if (met.Count == 0) return;
        foreach (var info in met) info.State = AchievementState.CanGet;
        var reached = met.Where(info => info.AchievementTab.AchievementSpecies == RuCfgAchievementTab.Species.Achiement).Select(info => info.AchievementTab.Id).ToList();
        if (announce)
            foreach (int id in reached) RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Achievement, id);
        AchievementInfos.Reset(Sorted([.. AchievementInfos]));
        Highlight(reached);
        AchievementNums = AchievementGeted();
        SendDataEvent(new EventAchievementCanGet());
        SendDataEvent(new EventRefreshAchievement());
    }

    // The overview highlights what was reached, as the server's does: the newly met fill its empty slots in turn.
    private void Highlight(IEnumerable<int> reached)
    {
        int[] slots = AllAchievementId.Length == PK_SC_AchievementInfo.OverviewCount ? [.. AllAchievementId] : new int[PK_SC_AchievementInfo.OverviewCount];
        using var next = reached.GetEnumerator();
        for (int i = 0; i < slots.Length; i++)
            if (slots[i] == 0 && next.MoveNext()) slots[i] = next.Current;
        AllAchievementId = slots;
    }
}
