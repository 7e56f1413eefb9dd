using Game.Framework;

namespace Game.Features.Shop;

/// <summary>The lottery data module (data type 9).</summary>
public class RuDataLottery() : KaDataModule(RuDataType.Lottery)
{
    /// <summary>Whether the free diamond or gold draw is available now.</summary>
    public bool DiamondFreeCanGet { get; set; }
    public bool GoldFreeCanGet { get; set; }

    /// <summary>How many gold and diamond draws the hero ever made.</summary>
    public int GoldAllNums { get; set; }
    public int DiamondAllNums { get; set; }

    public sealed class EventCanGetFreeLottery : KaDataEvent;
    public sealed class EventLotterySuccess : KaDataEvent;
}
