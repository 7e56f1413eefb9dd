namespace Game.Config;

/// <summary>Body material of a hit target; there is no member 0.</summary>
public enum RuMaterialType
{
    Flesh = 1,
    Ston = 2,
    Wood = 3,
    Metal = 4,
}
