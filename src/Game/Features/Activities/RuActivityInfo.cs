using Game.Config;

namespace Game.Features.Activities;

/// <summary>One activity of a limited-activity group, with the reward window the server gave it.</summary>
public sealed class RuActivityInfo(RuCfgOpenServiceActivitiesTab activityTab, DateTime rewardOpen, DateTime rewardClose)
{
    public RuCfgOpenServiceActivitiesTab ActivityTab { get; } = activityTab;
    public DateTime RewardOpenTime { get; } = rewardOpen;
    public DateTime RewardCloseTime { get; } = rewardClose;

    public bool IsValidAt(DateTime time) => RewardOpenTime <= time && time <= RewardCloseTime;
}
