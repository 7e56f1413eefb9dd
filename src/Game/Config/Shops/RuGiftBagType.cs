namespace Game.Config;

/// <summary>The kind of a gift bag; 5 to 7 are also the kinds of welfare card a hero holds.</summary>
public enum RuGiftBagType
{
    None = -1,
    Level = 0,
    Vip = 1,
    FirstSixCharge = 2,
    PeakLevel = 3,
    SevenDay = 4,
    WelfareRen = 5,
    WelfareDi = 6,
    WelfareTian = 7,
    FundExpensive = 8,
    GroupPurchase = 9,
    FundNormal = 10,
    FirstOneCharge = 11,
}
