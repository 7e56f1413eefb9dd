namespace Game.Config;

/// <summary>Equipment part of a reel's equipment; the spelling is the table's own.</summary>
public enum RuReelEqupPartType
{
    Weapon = 0,
    Head = 1,
    Cloth = 2,
    Shoulder = 3,
    Shoe = 4,
    Hand = 5,
    Ring = 6,
    Necklace = 7,
}
