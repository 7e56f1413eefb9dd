namespace Game.Scene.Battle;

/// <summary>What a drop on the ground is.</summary>
public enum RuDropType
{
    MoneySliver = 0,
    MoneyGold = 1,
    MoneyDiammond = 2,
    Equip = 3,
    Gem = 4,
    Material = 5,
    Exp = 6,
}
