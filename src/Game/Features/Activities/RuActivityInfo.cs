namespace Game.Features.Activities;

/// <summary>
/// One activity of a limited-activity group: its windows, counted from the day the limited activity opened for a
/// relative row, and its progress against the row's target.
/// </summary>
public sealed class RuActivityInfo
{
    public enum GetActivityState
    {
        Lock = 0,
        Unlock = 1,
        Empty = 2,
    }

    private const int Taken = -1;

    private readonly DateTime _openTime;
    private int _progress;

    /// <summary>An activity opened on the local day of <paramref name="openTime"/> (seconds since 1970, UTC).</summary>
    public RuActivityInfo(RuCfgOpenServiceActivitiesTab activityTab, int progress, long openTime)
    {
        ActivityTab = activityTab;
        _openTime = KaTime.MakeLocalTime(openTime, "open-service activity").Date;
        Progress = progress;
    }

    public RuCfgOpenServiceActivitiesTab ActivityTab { get; }

    public GetActivityState GetState { get; set; }

    /// <summary>-1 marks the reward taken; at or above the target it can be claimed and reads as the target.</summary>
    public int Progress
    {
        get => _progress;
        set
        {
            _progress = value;
            int target = ActivityTab.ProgressTarget;
            if (value == Taken || value >= target)
            {
                GetState = value == Taken ? GetActivityState.Empty : GetActivityState.Unlock;
                _progress = target;
            }
            else GetState = GetActivityState.Lock;
        }
    }

    public DateTime OpenTime => ActivityTab.IsRelative ? _openTime + ActivityTab.OpenTimeDelta : ActivityTab.OpenTime;
    public DateTime CloseTime => ActivityTab.IsRelative ? _openTime + ActivityTab.CloseTimeDelta : ActivityTab.CloseTime;
    public DateTime RewardOpenTime => ActivityTab.IsRelative ? _openTime + ActivityTab.RewardOpenTimeDelta : ActivityTab.RewardOpenTime;
    public DateTime RewardCloseTime => ActivityTab.IsRelative ? _openTime + ActivityTab.RewardCloseTimeDelta : ActivityTab.RewardCloseTime;

    /// <summary>Both ends of the reward window count as inside.</summary>
    public bool IsValidAt(DateTime time) => RewardOpenTime <= time && time <= RewardCloseTime;
}
