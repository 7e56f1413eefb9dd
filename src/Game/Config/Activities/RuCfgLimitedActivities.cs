namespace Game.Config;

/// <summary>Limited events by event id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgLimitedActivities : KaAssetConfig<RuCfgLimitedActivitiesTab>
{
    public const int Id = (int)RuConfigType.LimitedActivities;

    /// <summary>The first event in the file that lists the goal or band, 0 when none does.</summary>
    public int GetLimitedActivityId(int activityId)
    {
        foreach (int key in GetTabKeys())
        {
            if (GetTab(key) is RuCfgLimitedActivitiesTab tab && Contains(tab.ActivityIds, activityId))
                return tab.Id;
        }
        KaDebug.LogWarning("Never Get Here!!");
        return 0;
    }

    private static bool Contains(IReadOnlyList<int> ids, int id)
    {
        for (int i = 0; i < ids.Count; i++)
        {
            if (ids[i] == id)
                return true;
        }
        return false;
    }
}
