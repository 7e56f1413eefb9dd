/*
 * Numbers the equipment slots from 0, with -1 for none; EquipPart_Max equals the count of real
 * slots.
 */
namespace Game.Config;

public enum RuEquipPart
{
    EquipPart_None = -1,
    EquipPart_Head = 0,
    EquipPart_Body = 1,
    EquipPart_Arms = 2,
    EquipPart_Shoe = 3,
    EquipPart_Hand = 4,
    EquipPart_RingLeft = 5,
    EquipPart_RingRight = 6,
    EquipPart_Necklace = 7,
    EquipPart_MainWeapon = 8,
    EquipPart_SecondWeapon = 9,
    EquipPart_Max = 10,
}
