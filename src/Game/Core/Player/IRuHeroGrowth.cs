using Game.VirtualServer;

namespace Game.Core.Player;

/// <summary>
/// What a way of growing the hero (fashions, titles, refining, partners, ...) adds to the hero: its parts of the fight
/// power, its attributes and its share of the hero's battle record. A data module implements it; the player adds up
/// every registered module that does, in the modules' order, so a new way of growing touches no player file.
/// </summary>
public interface IRuHeroGrowth
{
    /// <summary>
    /// This growth's parts of the fight power, each under its own name; none when it gives none. When one of them
    /// changes, the growth says so with <see cref="RuDataPlayer.RecountFightPower"/>.
    /// </summary>
    IEnumerable<RuFightPowerShare> FightPowerParts => [];

    /// <summary>The hero's base attributes, where this growth sets them (the practised floors); none otherwise.</summary>
    VSCharProperty? BaseAttributes(RuDataPlayer hero) => null;

    /// <summary>This growth's shares of the hero's attribute sum, each at its place; none when it gives none.</summary>
    IEnumerable<RuAttributeShare> AttributeShares(RuDataPlayer hero, RuNetstEquipsInfo?[] equips) => [];

    /// <summary>Adds what this growth holds to the local hero's battle record (looks, kept lists, partners).</summary>
    void Describe(VSPlayerData record, RuDataPlayer hero) { }

    /// <summary>Whether this growth marks a page of the bag with a red point.</summary>
    bool Marks(RuGrowthMark mark) => false;

    /// <summary>Whether this growth marks a worn equipment part with a red point (a stone to inlay).</summary>
    bool MarksEquipPart(RuEquipPart part) => false;

    /// <summary>The refine row of an equipment part; 0 when this growth does not refine parts.</summary>
    int EquipPartRefineId(RuEquipPart part) => 0;

    /// <summary>The passives this growth adds to a preset's attribute sum, after the page's and the worn equipment's.</summary>
    IEnumerable<int> PresetPassives(RuCharJob job) => [];
}
