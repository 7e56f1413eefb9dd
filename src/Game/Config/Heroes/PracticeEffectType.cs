namespace Game.Config;

/// <summary>Where a practice effect plays.</summary>
public enum PracticeEffectType
{
    None = 0,
    Around = 1,
    Center = 2,
}
