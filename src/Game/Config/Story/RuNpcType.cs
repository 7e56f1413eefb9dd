namespace Game.Config;

/// <summary>What reaching an NPC does.</summary>
public enum RuNpcType
{
    Normal = 0,
    Collection = 1,
    Slaying = 2,
    Safe = 3,
    Transfer = 4,
    Farplane = 5,
    TreasureMap = 7,
}
