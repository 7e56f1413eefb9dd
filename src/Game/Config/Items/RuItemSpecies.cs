/*
 * Numbers the item kinds from 0 to 21 without gaps, so Max equals their count.
 */
namespace Game.Config;

/// <summary>Kind of item.</summary>
public enum RuItemSpecies
{
    None = -1,
    Equip = 0,
    Consume = 1,
    Material = 2,
    Silver = 3,
    BindDiammond = 4,
    Diammond = 5,
    /// <summary>
    /// RuItemBagType gives Reel 3, so convert by name, not number.
    /// </summary>
    Reel = 6,
    Exp = 7,
    Energy = 8,
    Mijing = 9,
    Arena = 10,
    GiftBox = 11,
    SpiritStone = 12,
    Medicine = 13,
    PartnerGold = 14,
    FamilyGold = 15,
    Gold = 16,
    Wine = 17,
    Gemstone = 18,
    Brilliance = 19,
    Remedy = 20,
    TreasureMap = 21,
    Max = 22,
}
