/*
 * Feeds single-goods replies to the auction module and compares the SaleInfo it stores with the
 * values sent. Material and equipment replies have different layouts but end in the same record
 * type, so each gets its own test. The last test covers the price value that stands for no
 * buy-out.
 */
using Game.Features.Auction;
using Game.Framework;
using Game.Framework.Net.Records;
using static Game.Features.Auction.RuDataAuctioneer;
using static Game.Tests.Features.Auction.AuctionWorld;

namespace Game.Tests.Features.Auction;

/// <summary>What a goods record of a list becomes in the module, field by field.</summary>
public class AuctionGoodsFieldsTests
{
    private const long End = 1_700_000_000;

    /// <summary>
    /// Of the three lists tried, the player's own consignments alone set IsSaleInfo. State 2
    /// arrives as RaisePrice, and a material gets level -1 and no EquipInfo.
    /// </summary>
    [Theory]
    [InlineData(SaleType.AuctioneerType, false)]
    [InlineData(SaleType.SaledType, true)]
    [InlineData(SaleType.SaleRecordType, false)]
    public void A_material_goods_keeps_every_field_and_has_no_level(SaleType type, bool own)
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        auction.OnDataReceive(Materials(type, 2, (int)RuAuctOperType.Material, new PK_SC_GetMaterialInfo.GoodsInfo(7002, 44, 2, 6, End, 120, 300, 81)));
        var info = Assert.Single(auction.Goods(type));
        Assert.Equal((7002, 81L, 44L, 6, SaleState.RaisePrice, -1, 120, 300, own, true),
            (info.GoodID, info.GoodGUID, info.SaleManGUID, info.GoodsCount, info.SaledState, info.UsedSaleLevel, info.CurrentPrice, info.FixedPrice,
            info.IsSaleInfo, info.EquipInfo is null));
        Assert.Equal(KaTime.MakeLocalTime(End, "test"), info.EndSaleTime);
    }

    /// <summary>
    /// An equipment reply carries no count, so the count becomes 1, and the level 55 is taken from
    /// the piece itself. The fixed price of -1 makes HasFixedPrice false.
    /// </summary>
    [Theory]
    [InlineData(SaleType.AuctioneerType, false)]
    [InlineData(SaleType.SaledType, true)]
    public void An_equipment_goods_is_one_piece_at_its_instance_level(SaleType type, bool own)
    {
        using var world = Load();
        var auction = new RecordingAuctioneer();
        var piece = new RuNetstEquipsInfo(0, 91, 5003, 1, 55, 0, 0, 0, 100);
        auction.OnDataReceive(Equips(type, 2, (int)RuAuctOperType.EquipType_Weapon, new PK_SC_GetEquipInfo.GoodsInfo(piece, 45, 1, End, 150, -1, 91)));
        var info = Assert.Single(auction.Goods(type));
        Assert.Equal((5003, 91L, 45L, 1, SaleState.Bidding, 55, 150, -1, own, false),
            (info.GoodID, info.GoodGUID, info.SaleManGUID, info.GoodsCount, info.SaledState, info.UsedSaleLevel, info.CurrentPrice, info.FixedPrice,
            info.IsSaleInfo, info.HasFixedPrice));
        Assert.Equal((91L, 5003, 55), (info.EquipInfo!.Itemguid, info.EquipInfo.Tableid, info.EquipInfo.Level));
        Assert.Equal(KaTime.MakeLocalTime(End, "test"), info.EndSaleTime);
    }

    /// <summary>
    /// A price of 0 still counts as a buy-out price, so testing for a positive number would break
    /// the middle row.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(5, true)]
    public void Only_minus_one_means_no_buy_out(int fixedPrice, bool has) => Assert.Equal(has, new SaleInfo { FixedPrice = fixedPrice }.HasFixedPrice);
}
