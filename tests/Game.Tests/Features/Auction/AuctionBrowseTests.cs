/*
 * Checks how the auction module files search results and limits searches: which browse list a slot
 * and species pair maps to, how long the cool-down blocks another request, and which table rows a
 * search asks for. Each test works on a fresh RecordingAuctioneer, and the tests that need tables
 * load the world first. The browse key ties the parts together, since both the local list and the
 * cool-down are looked up by it.
 */
using Game.Config;
using Game.Features.Auction;
using static Game.Features.Auction.RuDataAuctioneer;
using static Game.Tests.Features.Auction.AuctionWorld;

namespace Game.Tests.Features.Auction;

public class AuctionBrowseTests
{
    [Fact]
    public void A_cool_down_counts_three_ticks_of_strictly_more_than_a_second()
    {
        var auction = new RecordingAuctioneer();
        auction.StartCd(RuAuctOperType.Material);
        var seen = new List<int>();
        // The cool-down runs under Material while the question names the head slot, because the
        // species decides the key. The bound of 8 ends the loop even if the cool-down never
        // clears; six frames are expected. Each tick drops the time gathered so far: if the
        // surplus were carried over, the counts 2 and 1 would last one frame each.
        for (int frame = 0; frame < 8 && !auction.CanSendToServer(RuAuctOperType.EquipType_Head, RuItemSpecies.Material); frame++)
        {
            seen.Add(auction.CDTime(RuAuctOperType.Material));
            auction.Tick(1.0f);
        }
        // A 1.0 s frame does not fire the first tick, so each count shows for two frames.
        Assert.Equal([3, 3, 2, 2, 1, 1], seen);
        Assert.Equal(0, auction.CDTime(RuAuctOperType.Material));
    }

    [Fact]
    public void Starting_a_running_cool_down_again_restarts_it()
    {
        var auction = new RecordingAuctioneer();
        auction.StartCd(RuAuctOperType.EquipType_Head);
        // One frame of 1.5 s passes the one-second mark once, so the count goes from 3 to 2.
        auction.Tick(1.5f);
        Assert.Equal(2, auction.CDTime(RuAuctOperType.EquipType_Head));
        auction.StartCd(RuAuctOperType.EquipType_Head);
        Assert.Equal(3, auction.CDTime(RuAuctOperType.EquipType_Head));
    }

    /// <summary>
    /// Equip keeps a key per slot, Material folds every slot tried here into one key, and Consume
    /// and None fall back to AllEquipment. So (3, Material) and (8, Material) share a list and a
    /// cool-down.
    /// </summary>
    [Theory]
    [InlineData(0, RuItemSpecies.Equip, RuAuctOperType.EquipType_Head)]
    [InlineData(7, RuItemSpecies.Equip, RuAuctOperType.EquipType_Weapon)]
    [InlineData(8, RuItemSpecies.Equip, RuAuctOperType.EquipType_AllEquipment)]
    [InlineData(3, RuItemSpecies.Material, RuAuctOperType.Material)]
    [InlineData(8, RuItemSpecies.Material, RuAuctOperType.Material)]
    [InlineData(2, RuItemSpecies.Consume, RuAuctOperType.EquipType_AllEquipment)]
    [InlineData(0, RuItemSpecies.None, RuAuctOperType.EquipType_AllEquipment)]
    public void Pairs_share_the_browse_key_of_their_species(int equipType, RuItemSpecies species, RuAuctOperType key)
    {
        var auction = new RecordingAuctioneer();
        var slot = (RuAuctOperType)equipType;
        Assert.Equal(key, BrowseKey(slot, species));
        Assert.Same(auction.LocalInfo(key), auction.LocalInfo(slot, species));
        auction.StartCd(key);
        Assert.False(auction.CanSendToServer(slot, species));
    }

    [Fact]
    public void A_tab_follows_the_browse_list_of_its_category_or_the_player_s_own_list_and_a_tab_without_one_an_empty_list()
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(Materials(SaleType.AuctioneerType, 2, 9, Material(71, 7001)));
        auction.OnDataReceive(Materials(SaleType.SaledType, 2, 9, Material(72, 7001)));
        Assert.Same(auction.LocalInfo(RuAuctOperType.Material), auction.GetTargetInfos(SaleType.AuctioneerType, RuAuctOperType.EquipType_Head, RuItemSpecies.Material));
        Assert.Same(auction.Goods(SaleType.SaledType), auction.GetTargetInfos(SaleType.SaledType, RuAuctOperType.EquipType_Head, RuItemSpecies.Material));
        Assert.Empty(auction.GetTargetInfos(SaleType.BlackMarket, RuAuctOperType.EquipType_Head, RuItemSpecies.Material));
    }

    /// <summary>
    /// Max as profession lets every job through, while None leaves just 5004. Quality must match
    /// exactly, and ids come out in descending order. A blank name or the input box's prompt means
    /// no name filter; a real name is trimmed but stays case-sensitive, so " Iron " finds two rows
    /// and "iron" none. With AllEquipment, Material and Consume do not narrow by species: 5004
    /// passes for Material there, but not with the head slot.
    /// </summary>
    [Theory]
    [InlineData("", RuCharJob.Max, RuItemQuality.Blue, RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Equip, "5004,5003,5001")]
    [InlineData("", RuCharJob.None, RuItemQuality.Blue, RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Equip, "5004")]
    [InlineData("", RuCharJob.Monk, RuItemQuality.Blue, RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Equip, "5004,5001")]
    [InlineData("", RuCharJob.Max, RuItemQuality.Green, RuAuctOperType.EquipType_Body, RuItemSpecies.Equip, "5002")]
    [InlineData("", RuCharJob.Max, RuItemQuality.Blue, RuAuctOperType.EquipType_Weapon, RuItemSpecies.Equip, "5004,5003")]
    [InlineData("", RuCharJob.Max, RuItemQuality.Blue, RuAuctOperType.EquipType_Head, RuItemSpecies.Equip, "5001")]
    [InlineData("   ", RuCharJob.Max, RuItemQuality.Blue, RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Material, "7002,7001,6001,5004,5003,5001")]
    [InlineData("Input goods name", RuCharJob.Max, RuItemQuality.Blue, RuAuctOperType.EquipType_Head, RuItemSpecies.Material, "7002,7001")]
    [InlineData(" Iron ", RuCharJob.Max, RuItemQuality.Blue, RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Material, "7001,5001")]
    [InlineData("iron", RuCharJob.Max, RuItemQuality.Blue, RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Material, "")]
    [InlineData("", RuCharJob.Max, RuItemQuality.Blue, RuAuctOperType.EquipType_AllEquipment, RuItemSpecies.Consume, "7002,7001,6001,5004,5003,5001")]
    public void The_search_filter_keeps_auctionable_rows_by_profession_quality_name_species_and_slot(
        string name, RuCharJob job, RuItemQuality quality, RuAuctOperType equipType, RuItemSpecies species, string ids)
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        Assert.Equal(ids, string.Join(",", auction.GetAuctionTargetID(name, job, quality, equipType, species)));
    }
}
