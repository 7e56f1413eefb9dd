using Game.Story;

namespace Game.Features.Shop;

/// <summary>The guide's conditions on the draws: each draw's guide skips once the hero has drawn it.</summary>
public sealed class RuLotteryGuideConditions : KaGameServices, IRuGuideConditions
{
    public IEnumerable<(RuGuideCompleteConditon Condition, Func<string, bool> Skips)> SkipChecks =>
    [
        (RuGuideCompleteConditon.LotteryQ, _ => RuDataGuide.Skips(Data<RuDataLottery>()?.GoldAllNums >= 1, "lotteryQ is done skip the guide")),
        (RuGuideCompleteConditon.LotteryS, _ => RuDataGuide.Skips(Data<RuDataLottery>()?.DiamondAllNums >= 1, "lotteryS is done skip the guide ")),
    ];
}
