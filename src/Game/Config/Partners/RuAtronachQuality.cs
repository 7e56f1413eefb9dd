namespace Game.Config;

/// <summary>The quality of an atronach, shown as a sprite.</summary>
public enum RuAtronachQuality
{
    Blue = 1,
    Purple = 2,
    Orange = 3,
}
