using Game.Framework;

namespace Game.Features.Activities;

/// <summary>The limited activity data module (data type 32).</summary>
public class RuDataLimitedActivity() : KaDataModule(RuDataType.LimitedActivity)
{
    /// <summary>By limit id, the groups by group id.</summary>
    public Dictionary<int, Dictionary<int, RuActivityGroupInfo>> LimitActivityInfos { get; } = new();

    /// <summary>Whether the limit is held and one of its groups has an activity valid now.</summary>
    public bool IsAvailbleLimitGroup(int limitId, int groupId)
    {
        if (!LimitActivityInfos.TryGetValue(limitId, out var groups)) return false;
        foreach (var group in groups.Values)
            if (group.GetValidActivitiyInfos().Count > 0) return true;
        return false;
    }

    /// <summary>Whether any limited activity has a group with an activity valid now.</summary>
    public bool IsLimitActivityOpen()
    {
        foreach (var groups in LimitActivityInfos.Values)
            foreach (var group in groups.Values)
                if (group.GetValidActivitiyInfos().Count > 0) return true;
        return false;
    }

    /// <summary>The limited activity whose reward the main panel shows; -1 for none.</summary>
    public int CanLimitActivityReward { get; set; } = -1;

    /// <summary>The ids of the limited activities present, ascending.</summary>
    public List<int> GetLimitActivityIds()
    {
        var ids = new List<int>(LimitActivityInfos.Keys);
        ids.Sort();
        return ids;
    }

    public sealed class EventRefreshLimitMark : KaDataEvent;
}
