namespace Game.Config;

/// <summary>The kind of a gem.</summary>
public enum RuGemstoneType
{
    Main = 1,
    Vit = 2,
    Armor = 3,
    Resi = 4,
}
