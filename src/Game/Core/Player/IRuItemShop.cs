namespace Game.Core.Player;

/// <summary>What buys a missing item for the player (the shop's quick purchase).</summary>
public interface IRuItemShop
{
    /// <summary>Offers the missing items to buy, up to <paramref name="totalNum"/> held.</summary>
    void AutoBuy(int itemId, int totalNum);
}
