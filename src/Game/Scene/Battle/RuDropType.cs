namespace Game.Scene.Battle;

/// <summary>How a drop shows; the money kinds come first.</summary>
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
