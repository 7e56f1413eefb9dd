namespace Game.Config;

/// <summary>When a trap fires.</summary>
public enum RuTimerType
{
    Once = 1,
    Duration = 2,
    Repeat = 3,
    Forever = 4,
}
