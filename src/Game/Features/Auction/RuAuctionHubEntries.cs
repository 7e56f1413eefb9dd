namespace Game.Features.Auction;

/// <summary>The auction button and its point for the goods the auctioneer reports.</summary>
internal sealed class RuAuctionHubEntries : RuHubEntries
{
    public RuAuctionHubEntries()
    {
        Button("BtnAuction", RuUIPanelMain.TopBarBtn.TB_Auction, RuGameModule.AuctionHouse, RuUIPanelType.UIPanelAuctioneer, 0, points: RuHubPoint.Arrow);
        Mark("BtnAuction", () => Data<RuDataAuctioneer>()?.RedTipsVisibleEvent.Visible == true);
        On<RuDataAuctioneer.EventRedTipsVisible>(hub => hub.Marks("BtnAuction").RefreshTopBarMarks());
    }
}
