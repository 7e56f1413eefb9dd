namespace Game.Features.Auction;

/// <summary>
/// What a search asks for and the key of its browse list and cool-down: an equipment slot, any weapon, all
/// equipment, or material; None where the species alone decides (the material button).
/// </summary>
public enum RuAuctOperType
{
    EquipType_None = -1,
    EquipType_Head = 0,
    EquipType_Body = 1,
    EquipType_Arms = 2,
    EquipType_Shoe = 3,
    EquipType_Hand = 4,
    EquipType_Ring = 5,
    EquipType_Necklace = 6,
    EquipType_Weapon = 7,
    EquipType_AllEquipment = 8,
    Material = 9,
}
