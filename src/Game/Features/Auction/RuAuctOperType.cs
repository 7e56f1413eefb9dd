namespace Game.Features.Auction;

/// <summary>Key of a browse list and of a search cool-down: an equipment slot, all equipment, or material.</summary>
public enum RuAuctOperType
{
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
