namespace Game.Features.Activities;

/// <summary>The activities of one group (tab) of a limited activity.</summary>
public sealed class RuActivityGroupInfo(int groupId, int orderIndex)
{
    public int GroupId { get; } = groupId;

    /// <summary>The order of the group's first activity, by activity id.</summary>
    public int OrderIndex { get; } = orderIndex;

    /// <summary>The group's activities; progress set in place is told with <see cref="ProgressChanged"/>.</summary>
    public KaObservableList<RuActivityInfo> ActivitiyInfos { get; } = new();

    /// <summary>Tells the group's followers, as one change, that progress was set in place.</summary>
    public void ProgressChanged() => ActivitiyInfos.Reset([.. ActivitiyInfos]);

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
        // Sorted only when out of order: asked every second, and a sort is told to the group's followers.
        if (!InWindowOrder()) ActivitiyInfos.Sort(ByWindow);
        var now = KaTime.ServerTime;
        for (int i = 0; i < ActivitiyInfos.Count; i++)
            if (now < ActivitiyInfos[i].RewardOpenTime) return ActivitiyInfos[i == 0 ? 0 : i - 1];
        return ActivitiyInfos[^1];
    }

    private static int ByWindow(RuActivityInfo a, RuActivityInfo b)
    {
        int byTime = a.RewardOpenTime.CompareTo(b.RewardOpenTime);
        return byTime != 0 ? byTime : a.ActivityTab.Id.CompareTo(b.ActivityTab.Id);
    }

    private bool InWindowOrder()
    {
        for (int i = 1; i < ActivitiyInfos.Count; i++)
            if (ByWindow(ActivitiyInfos[i - 1], ActivitiyInfos[i]) > 0) return false;
        return true;
    }
}
