/*
 * Checks that the main screen's auction button follows the sale records: its mark lights when a
 * record in state RaisePrice appears and goes out when that record is removed. The auction module
 * is added to the fixture before the screen is shown.
 */
using Game.Features.Auction;
using Game.Tests.Ui.Main;
using static Game.Features.Auction.RuDataAuctioneer;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Features.Auction;

/// <summary>The auction button's point for an outbid record.</summary>
public sealed class AuctionHubTests : IDisposable
{
    private readonly MainFixture _m = new();
    private readonly RuDataAuctioneer _auction;

    public AuctionHubTests()
    {
        _auction = _m.F.Add(new RuDataAuctioneer());
        _m.SetAll(State.Open);
    }

    public void Dispose() => _m.Dispose();

    [Fact]
    public void An_outbid_record_lights_the_auction_button_until_it_is_gone()
    {
        var button = _m.Show().ModuleButton("BtnAuction")!;
        Assert.False(button.IsActiveMark);
        var record = new SaleInfo { GoodGUID = 4, SaledState = SaleState.RaisePrice };
        _auction.Goods(SaleType.SaleRecordType).Add(record);
        // The record was put into the list directly and not by a server reply, so the test calls
        // SortAndRefresh itself before it reads the button.
        _auction.SortAndRefresh(SaleType.SaleRecordType, 0);
        Assert.True(button.IsActiveMark);

        _auction.Goods(SaleType.SaleRecordType).Remove(record);
        _auction.SortAndRefresh(SaleType.SaleRecordType, 0);
        Assert.False(button.IsActiveMark);
    }
}
