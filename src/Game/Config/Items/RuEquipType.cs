/*
 * Numbers the equipment kinds from 0 to 13 without gaps, so EquipType_Max equals their count.
 */
namespace Game.Config;

/// <summary>The kind of a piece of equipment.</summary>
public enum RuEquipType
{
    EquipType_None = -1,
    EquipType_Head = 0,
    EquipType_Body = 1,
    EquipType_Arms = 2,
    EquipType_Shoe = 3,
    EquipType_Hand = 4,
    EquipType_Ring = 5,
    EquipType_Necklace = 6,
    EquipType_WeaponSingle1 = 7,
    EquipType_WeaponSingle2 = 8,
    EquipType_WeaponSingle3 = 9,
    /// <summary>
    /// Kinds 10 and 11 split the weapons into 7–9 and 12–13.
    /// </summary>
    EquipType_SecondArmor = 10,
    EquipType_SecondOrnaments = 11,
    EquipType_WeaponDouble1 = 12,
    EquipType_WeaponDouble2 = 13,
    EquipType_Max = 14,
}
