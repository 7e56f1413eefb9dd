using Game.Core.Bag;
using Game.Features.Family;
using Game.Core.Player;

namespace Game.Features.Shop;

/// <summary>How the buy dialog refuses a purchase the held money no longer pays.</summary>
public enum BuyRefusal
{
    /// <summary>A message with one button, by language key.</summary>
    Message,
    /// <summary>A hint by language key.</summary>
    HintKey,
    /// <summary>A hint of the text itself.</summary>
    HintText,
}

/// <summary>
/// A currency the buy dialog bounds the count by: where the money held is, how free equipment slots are counted,
/// the hint of a count cut for money and how a purchase short of money is refused.
/// </summary>
public sealed record BuyCurrency(
    RuShowCurrencyType Type, Func<RuDataPlayer, RuDataFamily?, long> Held, RuBagFullType Slots, string CutHint, BuyRefusal Refusal, string? RefusalText)
{
    private static readonly BuyCurrency[] All =
    [
        new(RuShowCurrencyType.Gold, (p, _) => p.Gold, RuBagFullType.OpenGrid, "UIShop_SliverGoldLess", BuyRefusal.Message, "UIShop_SliverGoldLess"),
        new(RuShowCurrencyType.AuctionGold, (p, _) => p.AcutionGold, RuBagFullType.OpenGrid, "UIShop_GoldIsNotEnough", BuyRefusal.Message, "UIShop_GoldLess"),
        new(RuShowCurrencyType.Diamond, (p, _) => p.Diamond, RuBagFullType.MaxGridSub, "UIShop_DiamondLess", BuyRefusal.HintKey, "UIFightLackGold1"),
        new(RuShowCurrencyType.BindDiamond, (p, _) => p.BindDiamond + p.Diamond, RuBagFullType.MaxGridSub, "UIShop_DiamondLess", BuyRefusal.HintText, "Money is NotEnough"),
        new(RuShowCurrencyType.AllDiamond, (p, _) => p.BindDiamond + p.Diamond, RuBagFullType.MaxGridSub, "UIShop_DiamondLess", BuyRefusal.HintText, "Money is NotEnough"),
        // Family goods have a confirmation of their own.
        new(RuShowCurrencyType.FamilyGold, (_, f) => f?.FamilyInfor.GoldDragonMoney ?? 0, RuBagFullType.OpenGrid, "UIShop_FamilyGold", BuyRefusal.Message, null),
        new(RuShowCurrencyType.WarGold, (p, _) => p.WarGold, RuBagFullType.OpenGrid, "UIShop_WarGoldLess", BuyRefusal.Message, "UIShop_WarGoldLess"),
        new(RuShowCurrencyType.SecretGold, (p, _) => p.SecretGold, RuBagFullType.OpenGrid, "UIShop_SecretGoldLess", BuyRefusal.Message, "UIShop_SecretGoldLess"),
        new(RuShowCurrencyType.HeroSoulGold, (p, _) => p.PartnerGold, RuBagFullType.OpenGrid, "UIShop_PartnerGoldLess", BuyRefusal.Message, "UIShop_PartnerGoldLess"),
        new(RuShowCurrencyType.BrillianceGold, (p, _) => p.BrillianceGold, RuBagFullType.OpenGrid, "UIShop_GuildGoldLess", BuyRefusal.Message, "UIShop_GoldLess"),
    ];

    /// <summary>The currency's entry; none for a currency that bounds nothing.</summary>
    public static BuyCurrency? Of(RuShowCurrencyType type) => Array.Find(All, c => c.Type == type);

    /// <summary>A shortage paints the total red, except in partner coins.</summary>
    public bool RedWhenShort => Type != RuShowCurrencyType.HeroSoulGold;
}
