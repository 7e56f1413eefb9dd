namespace Game.Config;

/// <summary>Whether an illusion changes the ride or the wing.</summary>
public enum RuIllusionType
{
    Ride = 0,
    Wing = 1,
}
