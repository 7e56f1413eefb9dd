namespace Game.Features.Auction;

/// <summary>The auction button's point for the goods the auctioneer reports.</summary>
internal sealed class RuAuctionHubEntries : RuHubEntries
{
    public RuAuctionHubEntries()
    {
        Mark("BtnAuction", () => RuUITools.Data<RuDataAuctioneer>()?.RedTipsVisibleEvent.Visible == true);
        On<RuDataAuctioneer.EventRedTipsVisible>(hub => hub.Marks("BtnAuction").RefreshTopBarMarks());
    }
}
