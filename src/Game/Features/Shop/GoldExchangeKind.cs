namespace Game.Features.Shop;

/// <summary>One exchange of the gold exchange panel: what is paid, what is gained, at which rate and under which request code.</summary>
public sealed record GoldExchangeKind(
    int Mode, int Source, RuConstsType Rate, string RateText, string ResultText, RuShowCurrencyType Result, int RequestCode,
    RuShowCurrencyType Paid, string SourceText, string ShortHint)
{
    public const int GoldMode = 0, SilverMode = 1;
    public const int Diamonds = 0, BoundDiamonds = 1, AuctionGold = 2;

    public static readonly GoldExchangeKind[] All =
    [
        new(GoldMode, Diamonds, RuConstsType.Diamond2GoldRate, "UIExchange_ExchangeD2G", "UIExchange_RewardGold", RuShowCurrencyType.AuctionGold, 4,
            RuShowCurrencyType.Diamond, "UIExchange_MyDiamond", ""),
        new(SilverMode, Diamonds, RuConstsType.Diamond2SivlerRate, "UIExchange_ExchangeD2S", "UIExchange_RewardSilver", RuShowCurrencyType.Gold, 1,
            RuShowCurrencyType.Diamond, "UIExchange_MyDiamond", ""),
        new(SilverMode, BoundDiamonds, RuConstsType.BDiamond2SivlerRate, "UIExchange_ExchangeB2S", "UIExchange_RewardSilver", RuShowCurrencyType.Gold, 2,
            RuShowCurrencyType.BindDiamond, "UIExchange_MyBindDiamond", "UIExchange_BindDiamondNotEnough"),
        new(SilverMode, AuctionGold, RuConstsType.Gold2SivlerRate, "UIExchange_ExchangeG2S", "UIExchange_RewardSilver", RuShowCurrencyType.Gold, 3,
            RuShowCurrencyType.AuctionGold, "UIExchange_MyGold", "UIExchange_GoldNotEnough"),
    ];

    /// <summary>The exchange of a mode and source; the gold mode has only diamonds.</summary>
    public static GoldExchangeKind Of(int mode, int source) =>
        All.FirstOrDefault(k => k.Mode == mode && k.Source == source) ?? All.First(k => k.Mode == mode);
}
