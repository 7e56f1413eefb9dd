namespace Game.Ui;

/// <summary>What knows the limited activities the hub shows a button for, one each.</summary>
public interface IRuHubLimitedActivities
{
    List<int> GetLimitActivityIds();

    /// <summary>Whether a reward of that activity waits to be taken: its button's red point.</summary>
    bool CanReward(int limitId);
}
