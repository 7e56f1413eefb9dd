namespace Game.Features.Activities;

/// <summary>The activities of one group (tab) of a limited activity.</summary>
public sealed class RuActivityGroupInfo(int groupId, int orderIndex)
{
    public int GroupId { get; } = groupId;

    /// <summary>The order of the group's first activity, by activity id.</summary>
    public int OrderIndex { get; } = orderIndex;

    public List<RuActivityInfo> ActivitiyInfos { get; } = new();

    /// <summary>The activities whose reward window holds the server time now, in group order.</summary>
    public List<RuActivityInfo> GetValidActivitiyInfos()
    {
        var now = KaTime.ServerTime;
        var valid = new List<RuActivityInfo>();
        foreach (var info in ActivitiyInfos)
            if (info.IsValidAt(now)) valid.Add(info);
        return valid;
    }

    /// <summary>
    /// The activity of the reward window running now, or the last one begun; before the first, the first. Sorts the
    /// activities by reward-open time, then id.
    /// </summary>
    public RuActivityInfo? ActivityGroupInfo()
    {
        if (ActivitiyInfos.Count == 0)
        {
            KaDebug.LogError("Never Get Here!!");
            return null;
        }
        ActivitiyInfos.Sort(static (a, b) =>
        {
            int byTime = a.RewardOpenTime.CompareTo(b.RewardOpenTime);
            return byTime != 0 ? byTime : a.ActivityTab.Id.CompareTo(b.ActivityTab.Id);
        });
        var now = KaTime.ServerTime;
        for (int i = 0; i < ActivitiyInfos.Count; i++)
            if (now < ActivitiyInfos[i].RewardOpenTime) return ActivitiyInfos[i == 0 ? 0 : i - 1];
        return ActivitiyInfos[^1];
    }
}
