namespace Game.Core.Player;

/// <summary>The pages of the gift-bag panel; its show command names the one to open.</summary>
public enum GiftTab
{
    WeekAward = 0,
    LevelAward = 1,
    DiamondCard = 2,
    Fund = 3,
    Welfare = 4,
    groupPurchase = 5,
}
