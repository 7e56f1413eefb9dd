namespace Game.Config;

/// <summary>Path kind of a bullet; it selects the bullet class on both sides. The cell holds the member name.</summary>
public enum RuMovementType
{
    Line = 1,
    Track1 = 2,
    Track2 = 3,
    Parabola = 4,
    Chain = 5,
}
