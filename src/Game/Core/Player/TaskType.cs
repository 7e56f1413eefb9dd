namespace Game.Core.Player;

/// <summary>The kinds of task; the player raises the opening of the daily and reward kinds as the hero reaches their levels.</summary>
public enum TaskType
{
    Main = 0,
    Daily = 1,
    Reward = 2,
    Activity = 4,
    Family = 5,
    NormalLoop = 6,
    Branch = 7,
    Team = 8,
    Other = 9,
}
