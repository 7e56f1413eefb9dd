namespace Game.Config;

/// <summary>The three welfare cards, keyed by their gift-bag kind (5 to 7).</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgWelfare : KaAssetConfig<RuCfgWelfareTab>
{
    public const int Id = (int)RuConfigType.Welfare;

    /// <summary>The card the hero holds; none without a card.</summary>
    public RuCfgWelfareTab? GetCard(RuGiftBagType welfareType) =>
        welfareType == RuGiftBagType.None ? null : TryGetTab((int)welfareType);

    /// <summary>
    /// The diamond price of a card while another runs with <paramref name="daysLeft"/> whole days left: its price less
    /// the running card's share of those days out of 30, rounded up.
    /// </summary>
    public static int UpgradePrice(RuCfgWelfareTab card, RuCfgWelfareTab? running, int daysLeft) =>
        running is null ? card.DiamondNum : card.DiamondNum - (int)Math.Floor(running.DiamondNum * (long)daysLeft / 30m);
}
