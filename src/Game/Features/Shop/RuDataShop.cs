using Game.Framework;

namespace Game.Features.Shop;

/// <summary>The shop data module (data type 13).</summary>
public class RuDataShop() : KaDataModule(RuDataType.Shop)
{
    /// <summary>Buys what the bag lacks of <paramref name="count"/> of the item through the shop goods of its shop id.</summary>
    public virtual void AutoBuy(int itemId, int count) =>
        KaDebug.LogWarning("No shop goods to buy item {0} x{1} from yet", itemId, count);

    /// <summary>The shop has not been entered since the VIP level rose.</summary>
    public bool FirstEnterShop { get; set; }

    public sealed class EventReviewVipShop : KaDataEvent;
}
