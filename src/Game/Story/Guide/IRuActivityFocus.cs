namespace Game.Story;

/// <summary>What a guide asks of the activities, which the activities' module serves: bring one into focus on their panel.</summary>
public interface IRuActivityFocus
{
    void FocusActivity(RuActivityType activityType);
}
