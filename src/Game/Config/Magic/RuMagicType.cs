namespace Game.Config;

/// <summary>The magic lines; only the first four have passives and pills.</summary>
public enum RuMagicType
{
    Mount = 0,
    Treasure = 1,
    Wing = 2,
    Weapon = 3,
    IllusionMount = 4,
    IllusionWing = 5,
}
