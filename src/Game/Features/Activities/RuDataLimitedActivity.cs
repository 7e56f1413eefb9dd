using Game.Core.Bag;

namespace Game.Features.Activities;

/// <summary>
/// The limited activity data module (data type 32): the limited activities the server opened, each with its groups
/// of activities and their progress, and the red marks they give. The snatch roulette is kept by the bag module.
/// </summary>
[KaDataType(RuDataType.LimitedActivity)]
[KaDataModulePortal(32)]
public class RuDataLimitedActivity : KaDataModule, IRuHubLimitedActivities
{
    public const int ShopGroupId = 12;

    private bool _shopCanReward;
    private readonly List<RuCfgLimitedActivitiesTab> _limitTabs = new();

    public RuDataLimitedActivity()
    {
        OnSuccess<PK_SC_ReqLimitActivityInfo>(OnLimitActivityInfo);
        On<PK_SC_GetLimitActivityReward>(OnGetReward);
        OnSuccess<PK_SC_LimitActivityIsOpen>(OnLimitActivityIsOpen);
        Handle<OpGetActivityRewards>(get => Send(new PK_CS_GetLimitActivityReward { ActivieId = get.ActivityId }));
    }

    /// <summary>By limit id, in opening order, the groups by group id; a key is present exactly while it is open.</summary>
    public Dictionary<int, Dictionary<int, RuActivityGroupInfo>> LimitActivityInfos { get; } = new();

    /// <summary>The shop group's red mark, one for the whole module.</summary>
    public bool ShopCanReward
    {
        get => _shopCanReward;
        set
        {
            _shopCanReward = value;
            SendDataEvent(new EventRefreshLimitMark());
        }
    }

    public sealed class OpGetActivityRewards : KaDataOperate
    {
        public int ActivityId;
    }

    public sealed class EventRefreshLimitMark : KaDataEvent;
    public sealed class EventRefreshRewardState : KaDataEvent;
    public sealed class EventRewardFailed : KaDataEvent;

    private static RuCfgLimitedActivities? LimitedTable => Table<RuCfgLimitedActivities>();
    private static RuCfgOpenServiceActivities? ActivityTable => Table<RuCfgOpenServiceActivities>();

    public bool IsLimitActivityOpen() => LimitActivityInfos.Count > 0;

    public List<int> GetLimitActivityIds() => new(LimitActivityInfos.Keys);

    public List<RuActivityGroupInfo> GetActivityGroupIds(int limitId)
    {
        if (!LimitActivityInfos.TryGetValue(limitId, out var groups))
        {
            KaDebug.LogError("Never Get Here!!");
            return [];
        }
        var sorted = new List<RuActivityGroupInfo>(groups.Values);
        sorted.Sort(static (a, b) => a.OrderIndex.CompareTo(b.OrderIndex));
        return sorted;
    }

    public RuActivityGroupInfo? GetActivityGroup(int limitId, int groupId) =>
        LimitActivityInfos.TryGetValue(limitId, out var groups) ? groups.GetValueOrDefault(groupId) : null;

    public IReadOnlyList<RuCfgLimitedActivitiesTab> GetLimitTabs()
    {
        if (_limitTabs.Count == 0 && LimitedTable is { } table)
            foreach (int key in table.GetTabKeys())
                if (table.TryGetTab(key) is { } row) _limitTabs.Add(row);
        return _limitTabs;
    }

    public RuActivityInfo? GetActivityInfo(int activityId) => FindActivity(activityId) is var (group, at) ? group.ActivitiyInfos[at] : null;

    private (RuActivityGroupInfo Group, int At)? FindActivity(int activityId)
    {
        foreach (var groups in LimitActivityInfos.Values)
            foreach (var group in groups.Values)
                if (group.ActivitiyInfos.FindIndex(info => info.ActivityTab.Id == activityId) is >= 0 and var at) return (group, at);
        return null;
    }

    /// <summary>The shop group needs its current activity's window and <see cref="ShopCanReward"/>; any other an unlocked valid activity.</summary>
    public bool CanReward(int limitId, int groupId)
    {
        if (GetActivityGroup(limitId, groupId) is not { } group) return false;
        if (groupId != ShopGroupId) return HasUnlockedValid(group);
        if (group.ActivityGroupInfo() is not { } current) return false;
        var now = KaTime.ServerTime;
        return now >= current.OpenTime && now <= current.CloseTime && ShopCanReward;
    }

    public virtual bool CanReward(int limitId) => AnyGroup(limitId, CanReward);

    /// <summary>The red mark the main screen shows: the shop group never counts.</summary>
    public bool CanRewardMainShow(int limitId, int groupId) =>
        groupId != ShopGroupId && GetActivityGroup(limitId, groupId) is { } group && HasUnlockedValid(group);

    public bool CanRewardMainShow(int limitId) => AnyGroup(limitId, CanRewardMainShow);

    /// <summary>The first open limited activity with a reward the main screen shows; -1 for none.</summary>
    public int CanLimitActivityReward
    {
        get
        {
            foreach (int limitId in LimitActivityInfos.Keys)
                if (CanRewardMainShow(limitId)) return limitId;
            return -1;
        }
    }

    /// <summary>Whether the limited activity is open and one of its groups has a valid activity; the same for every group id.</summary>
    public bool IsAvailbleLimitGroup(int limitId, int groupId)
    {
        if (!LimitActivityInfos.ContainsKey(limitId)) return false;
        foreach (var group in GetActivityGroupIds(limitId))
            if (group.GetValidActivitiyInfos().Count > 0) return true;
        return false;
    }

    private bool AnyGroup(int limitId, Func<int, int, bool> mark)
    {
        if (!LimitActivityInfos.TryGetValue(limitId, out var groups)) return false;
        foreach (int groupId in groups.Keys)
            if (mark(limitId, groupId)) return true;
        return false;
    }

    private static bool HasUnlockedValid(RuActivityGroupInfo group)
    {
        foreach (var info in group.GetValidActivitiyInfos())
            if (info.GetState == RuActivityInfo.GetActivityState.Unlock) return true;
        return false;
    }

    private void InitLimitedInfo(int limitId, long openTime)
    {
        if (LimitActivityInfos.ContainsKey(limitId) || LimitedTable?.TryGetTab(limitId) is not { } row) return;
        var ids = new List<int>(row.ActivityIds);
        ids.Sort();
        var groups = new Dictionary<int, RuActivityGroupInfo>();
        foreach (int id in ids)
        {
            if (ActivityTable?.TryGetTab(id) is not { } tab)
            {
                KaDebug.LogError("Limited activity {0} names activity {1}, which has no row", limitId, id);
                continue;
            }
            if (!groups.TryGetValue(tab.GroupId, out var group))
            {
                groups[tab.GroupId] = group = new RuActivityGroupInfo(tab.GroupId, tab.Order);
                if (tab.GroupId == ShopGroupId) _shopCanReward = true;
            }
            group.ActivitiyInfos.Add(new RuActivityInfo(tab, 0, openTime));
        }
        LimitActivityInfos[limitId] = groups;
    }

    // A dictionary refills the slot a removed key leaves, so the rest are put back afresh to keep the opening order.
    private void CloseLimitedInfo(int limitId)
    {
        if (!LimitActivityInfos.Remove(limitId)) return;
        var rest = new List<KeyValuePair<int, Dictionary<int, RuActivityGroupInfo>>>(LimitActivityInfos);
        LimitActivityInfos.Clear();
        foreach (var (id, groups) in rest) LimitActivityInfos[id] = groups;
    }

    // Progress that comes before its open notice is dropped: nothing holds the activity yet. Gives the group it set.
    private RuActivityGroupInfo? RefreshLimitedInfo(PK_SC_ReqLimitActivityInfo.LimitActivityInfo record)
    {
        if (LimitedTable is not { } table) return null;
        int limitId = table.GetLimitedActivityId(record.ActivieId);
        if (table.TryGetTab(limitId) is null)
        {
            KaDebug.LogWarning("Never Get Here!!");
            return null;
        }
        if (!LimitActivityInfos.TryGetValue(limitId, out var groups))
        {
            KaDebug.LogWarning("limit activity not open {0}", limitId);
            return null;
        }
        if (ActivityTable?.TryGetTab(record.ActivieId) is not { } tab || !groups.TryGetValue(tab.GroupId, out var group))
        {
            KaDebug.LogError("Never Get Here!!");
            return null;
        }
        foreach (var info in group.ActivitiyInfos)
            if (info.ActivityTab.Id == record.ActivieId) info.Progress = record.Progress;
        return group;
    }

    // Each group a message set is told once, so a shown group fills its rows once per message.
    private void OnLimitActivityInfo(PK_SC_ReqLimitActivityInfo msg)
    {
        var set = new HashSet<RuActivityGroupInfo>();
        foreach (var record in msg.ActivityInfoList)
            if (RefreshLimitedInfo(record) is { } group) set.Add(group);
        foreach (var group in set) group.ProgressChanged();
        SendDataEvent(new EventRefreshLimitMark());
        SendDataEvent(new EventRefreshRewardState());
    }

    private void OnGetReward(PK_SC_GetLimitActivityReward msg)
    {
        if (!msg.IsSuccess)
        {
            SendDataEvent(new EventRewardFailed());
            return;
        }
        if (FindActivity(msg.ActivieId) is var (group, at))
        {
            var info = group.ActivitiyInfos[at];
            info.Progress = -1;
            group.ActivitiyInfos[at] = info;
        }
        SendDataEvent(new EventRefreshRewardState());
        SendDataEvent(new EventRefreshLimitMark());
    }

    private void OnLimitActivityIsOpen(PK_SC_LimitActivityIsOpen msg)
    {
        if (LimitedTable?.TryGetTab(msg.LimitActivieId) is not { } row) return;
        bool open = msg.IsOpen == 1;
        switch (row.LimitedType)
        {
            case RuCfgLimitedActivitiesTab.LimitedActivityType.LimitedActivity:
                if (open) InitLimitedInfo(msg.LimitActivieId, msg.OpenTime);
                else CloseLimitedInfo(msg.LimitActivieId);
                SendDataEvent(new EventRefreshLimitMark());
                break;
            case RuCfgLimitedActivitiesTab.LimitedActivityType.Snatch:
                ApplySnatch(row, open, msg.OpenTime);
                break;
        }
    }

    private static void ApplySnatch(RuCfgLimitedActivitiesTab row, bool open, long openTime)
    {
        if (Data<RuDataBag>() is not { } bag) return;
        bag.CurSnatchState = open;
        bag.SnatchCloseTime = row.IsRelative ? KaTime.MakeLocalTime(openTime, "limited activity").Date + row.CloseTimeDelta : row.CloseTime;
        if (open) bag.CurSnatchID = row.Id;
        else bag.SendDataEvent(new RuDataBag.EventCloseSnatchPanel());
        bag.SendDataEvent(new RuDataBag.EventRefreshMainSnatchVisible());
    }
}
