namespace Game.Config;

/// <summary>The kind of a fashion; only weapons and cloths are offered.</summary>
public enum RuFashionType
{
    Weapon = 0,
    Cloth = 1,
    None = 2,
}
