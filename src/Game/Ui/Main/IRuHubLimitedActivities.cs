namespace Game.Ui;

/// <summary>What knows the limited activities the hub shows a button for, one each.</summary>
public interface IRuHubLimitedActivities
{
    List<int> GetLimitActivityIds();
}
