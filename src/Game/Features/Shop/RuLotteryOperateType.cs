namespace Game.Features.Shop;

/// <summary>How a draw is paid.</summary>
public enum RuLotteryOperateType
{
    LotteryOperateType_None = 0,
    LotteryOperateType_Free = 1,
    LotteryOperateType_Item = 2,
    LotteryOperateType_Money = 3,
    LotteryOperateType_Max = 4,
}
