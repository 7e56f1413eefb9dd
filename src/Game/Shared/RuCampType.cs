namespace Game.Shared;

/// <summary>The sides of a battle; level documents write them by number.</summary>
public enum RuCampType
{
    Bright = 0,
    Dark = 1,
    OutLands = 2,
}
