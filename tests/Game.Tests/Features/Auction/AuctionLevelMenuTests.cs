using Game.Features.Auction;

namespace Game.Tests.Features.Auction;

/// <summary>The level menu's words name the band of gear levels an option lists, so its goods fall inside what it says.</summary>
public sealed class AuctionLevelMenuTests
{
    [Theory]
    [InlineData(0, "20-49")]
    [InlineData(2, "100-149")]
    [InlineData(10, "500+")]
    public void AnOptionNamesItsBand(int option, string band) =>
        Assert.Equal(band, RuUIPanelAuctioneer.Auctioneer.LevelBand(option));

    [Theory]
    [InlineData(30)]
    [InlineData(41)]
    [InlineData(149)]
    [InlineData(620)]
    public void TheHerosOwnOptionHoldsHisLevel(int level)
    {
        var band = RuUIPanelAuctioneer.Auctioneer.LevelBand(RuUIPanelAuctioneer.Auctioneer.LevelIndex(level)).Split('-');
        int from = int.Parse(band[0].TrimEnd('+'));
        Assert.InRange(level, from, band.Length > 1 ? int.Parse(band[1]) : int.MaxValue);
    }
}
