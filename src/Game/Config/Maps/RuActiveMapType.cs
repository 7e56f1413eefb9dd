/*
 * Numbers the trial kinds 0 to 3, bracketed by None and Max.
 */
namespace Game.Config;

/// <summary>Trial kinds.</summary>
public enum RuActiveMapType
{
    None = -1,
    Gold = 0,
    Gem = 1,
    Exp = 2,
    Pet = 3,
    Max = 4,
}
