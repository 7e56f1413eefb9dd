namespace Game.Config;

/// <summary>The two draws: row 1 the gold draw, row 2 the diamond draw, in this file order.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgLottery : KaAssetConfig<RuCfgLotteryTab>
{
    public const int Id = (int)RuConfigType.Lottery;
    public const int GoldDraw = 1;
    public const int DiamondDraw = 2;
}
