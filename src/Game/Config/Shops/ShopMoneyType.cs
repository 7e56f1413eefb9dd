namespace Game.Config;

/// <summary>Which diamonds the buy dialog checks before a purchase; only Diamond and BindDiamond take part.</summary>
public enum ShopMoneyType
{
    None = -1,
    Gold = 0,
    Diamond = 1,
    BindDiamond = 2,
    WarGold = 3,
    SecretGold = 4,
    PartnerGold = 5,
    Auction = 6,
    SunShineGold = 7,
    Max = 8,
}
