namespace Game.Config;

/// <summary>Grade of an equipment attribute group.</summary>
public enum RuEquipQualityLevel
{
    None = 0,
    S = 1,
    A = 2,
    B = 3,
}
