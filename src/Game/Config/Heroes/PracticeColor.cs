namespace Game.Config;

/// <summary>Colour of a practice floor in the practice panel.</summary>
public enum PracticeColor
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Purple = 3,
    Orange = 4,
    Max = 5,
}
