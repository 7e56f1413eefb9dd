namespace Game.Core.Player;

/// <summary>The parts of the fight power that a growth module gives (the level, equipment, spirit, remedy and potential parts are the player's own).</summary>
public enum RuFightPowerPart
{
    Magic,
    Title,
    Stone,
    Refine,
    Resonance,
    Fashion,
    Partner,
    Practice,
    Atronach,
    Ride,
    Weapon,
    Wing,
    Illusion,
    EquipBook,
}
