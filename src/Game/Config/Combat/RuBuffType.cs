namespace Game.Config;

/// <summary>Whether a buff's feature applies once per stack or at every interval.</summary>
public enum RuBuffType
{
    Duration = 1,
    DurationInterval = 2,
}
