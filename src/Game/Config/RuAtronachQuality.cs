namespace Game.Config;

/// <summary>The quality of an atronach.</summary>
public enum RuAtronachQuality
{
    Blue = 1,
    Purple = 2,
    Orange = 3,
}
