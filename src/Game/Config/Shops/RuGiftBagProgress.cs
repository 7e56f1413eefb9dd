namespace Game.Config;

/// <summary>What a gift bag's condition is compared with: the hero's levels and charging, and the server's counts.</summary>
public readonly record struct RuGiftBagProgress(
    int HeroLevel,
    int VipLevel,
    int PeakLevel,
    int ChargeCount,
    int FirstChargePlayers = 0,
    bool FundBought = false);
