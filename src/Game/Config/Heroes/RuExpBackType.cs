namespace Game.Config;

/// <summary>Kinds of daily content whose missed experience a hero can recover.</summary>
public enum RuExpBackType
{
    None = 0,
    DayLoopMission = 1,
    DayNormalMission = 2,
    RewardMission = 3,
    MultiSecret = 4,
    LiLian = 5,
    ProfTest = 6,
    Plane = 7,
    ActivityMission = 8,
    Max = 9,
}
