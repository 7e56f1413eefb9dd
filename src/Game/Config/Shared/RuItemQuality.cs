namespace Game.Config;

/// <summary>The quality of an item, shown by colour.</summary>
public enum RuItemQuality
{
    None = -1,
    White = 0,
    Green = 1,
    Blue = 2,
    Purple = 3,
    Orange = 4,
    Max = 5,
}
