namespace Game.Core.Player;

/// <summary>
/// The parts of the hero's attribute sum, in the order they are added (the order keeps the sum's rounding as it is).
/// The base, the worn equipment, the passives and the remedies are the player's own; the base takes the practice's
/// floors when a growth gives <see cref="Base"/>.
/// </summary>
public enum RuHeroAttributePart
{
    Base,
    Title,
    Fashion,
    RefinePart,
    Resonance,
    Stone,
    Atronach,
    Illusion,
    Magic,
    EquipBook,
}
