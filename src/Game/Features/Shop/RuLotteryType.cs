namespace Game.Features.Shop;

/// <summary>The two lottery kinds; the number is also the kind's row of the Lottery table.</summary>
public enum RuLotteryType
{
    LotteryType_None = 0,
    LotteryType_Gold = 1,
    LotteryType_Diamond = 2,
    LotteryType_Max = 3,
}
