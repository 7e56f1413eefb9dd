namespace Game.Config;

/// <summary>Professions; columns that come once per profession use the suffixes 1 to 4 in this order.</summary>
public enum RuCharJob
{
    None = 0,
    Monk = 1,
    Soldier = 2,
    Mage = 3,
    Shooter = 4,
    Max = 5,
}
