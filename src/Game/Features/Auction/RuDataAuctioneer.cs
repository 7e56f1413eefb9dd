using Game.Framework;

namespace Game.Features.Auction;

/// <summary>The auction house data module (data type 19).</summary>
public class RuDataAuctioneer() : KaDataModule(RuDataType.Auction)
{
    /// <summary>The auction red tip shows or goes.</summary>
    public sealed class EventRedTipsVisible : KaDataEvent
    {
        public bool Visible;
    }

    /// <summary>The last red tip raised; the main panel reads it when it refreshes.</summary>
    public EventRedTipsVisible RedTipsVisibleEvent { get; } = new();
}
