namespace Game.Features.Activities;

/// <summary>The growth features of the assistant; an assistant row's id is its kind.</summary>
public enum RuAssisterType
{
    Refine = 1,
    Sanskrit = 2,
    MagicObject = 3,
    Practice = 4,
    Partener = 5,
    Fashion = 6,
    Equip = 7,
    Atronach = 8,
    Ride = 9,
    Weapon = 10,
    Wing = 11,
}
