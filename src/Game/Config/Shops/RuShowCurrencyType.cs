namespace Game.Config;

/// <summary>The currency a price is paid in, with the icon shown beside it.</summary>
public enum RuShowCurrencyType
{
    None = -1,
    Gold = 0,
    AuctionGold = 1,
    Diamond = 2,
    BindDiamond = 3,
    AllDiamond = 4,
    BattleTicket = 5,
    RareStone = 6,
    EpicStone = 7,
    LegendStone = 8,
    GoldFreeTicket = 9,
    DiamondFreeTicket = 10,
    FamilyGold = 11,
    WarGold = 12,
    SecretGold = 13,
    HeroSoulGold = 14,
    SnatchTicket = 15,
    BrillianceGold = 16,
}
