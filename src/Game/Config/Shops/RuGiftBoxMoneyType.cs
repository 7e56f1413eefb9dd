namespace Game.Config;

/// <summary>Currency paid to open a gift box; DiamondAll counts bound diamonds too.</summary>
public enum RuGiftBoxMoneyType
{
    None = 0,
    Silver = 1,
    Gold = 2,
    DiamondAll = 3,
    Diamond = 4,
}
