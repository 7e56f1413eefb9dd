namespace Game.Config;

/// <summary>The bag that holds an item.</summary>
public enum RuItemBagType
{
    None = -1,
    Equip = 0,
    Consume = 1,
    Material = 2,
    Reel = 3,
    EquipBox = 4,
    Max = 5,
}
