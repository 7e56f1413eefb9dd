namespace Game.Core.Player;

/// <summary>
/// Where the player's own parts stand in the hero's attribute sum; a growth places its shares between them
/// (<see cref="RuAttributeShare.Place"/>). The base comes first, before every place.
/// </summary>
public static class RuAttributePlaces
{
    public const int Equipment = 100;
    public const int Passives = 300;
    public const int Remedies = 800;
}
