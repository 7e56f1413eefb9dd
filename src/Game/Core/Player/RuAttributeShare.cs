using Game.VirtualServer;

namespace Game.Core.Player;

/// <summary>
/// One growth's share of the hero's attribute sum, at its place in the sum. The shares are added in the order of
/// their places, with the player's own parts (<see cref="RuAttributePlaces"/>) between them: the order keeps the
/// sum's rounding as it is.
/// </summary>
public readonly record struct RuAttributeShare(int Place, VSCharProperty Attributes);
