using Game.Config;
using Game.Features.Shop;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

public sealed class ShopMessageTests
{
    private const string Ok = "1127";

    [Fact]
    public void Requests_write_their_fields_in_wire_order()
    {
        Assert.Equal("0A", ToHex(BodyOf(new PK_CS_StoreInfo { StoreType = RuShopShowType.FamilyWar })));
        Assert.Equal("", ToHex(BodyOf(new PK_CS_FamilyStoreInfo())));
        Assert.Equal("E9030000" + "02000000" + "C8000000", ToHex(BodyOf(new PK_CS_BuyGoods { StoreItemId = 1001, BuyNums = 2, CurrencyNum = 200 })));
        Assert.Equal("01000000" + "03000000", ToHex(BodyOf(new PK_CS_BuyFamilyGoods { StoreItemId = 1, BuyNums = 3 })));
    }

    [Fact]
    public void Store_info_reads_its_entries_and_an_empty_list_is_seven_bytes()
    {
        var body = Hex(Ok + "08" + "02000000" + "41010000" + "05000000" + "FFFFFFFF" + "FFFFFFFF" + "42010000" + "FFFFFFFF" + "01000000" + "14000000");
        var info = Read<PK_SC_StoreInfo>(body);
        Assert.Equal((RuShopShowType.Diamond, 2), (info.StoreType, info.StoreItemInfoListLen));
        var second = info.StoreItemInfoList[1];
        Assert.Equal((322, -1, 1, 20), (second.StoreItemId, second.DayQuotaNum, second.ForeverQuotaNum, second.StockNum));

        var empty = Hex(Ok + "0A" + "00000000");
        Assert.Equal(7, empty.Length);
        Assert.Empty(Read<PK_SC_StoreInfo>(empty).StoreItemInfoList);
    }

    [Fact]
    public void Family_store_info_and_the_purchase_replies_read_their_fields()
    {
        var family = Read<PK_SC_FamilyStoreInfo>(Hex(Ok + "01000000" + "03000000" + "02000000" + "FFFFFFFF"));
        var entry = Assert.Single(family.StoreItemInfoList);
        Assert.Equal((3, 2, -1), (entry.StoreItemId, entry.QuotaNum, entry.StockNum));
        var bought = Read<PK_SC_BuyGoods>(Hex(Ok + "E9030000" + "04000000" + "09000000"));
        Assert.Equal((1001, 4, 9), (bought.StoreItemId, bought.QuotaNum, bought.StockNum));
        var familyBought = Read<PK_SC_BuyFamilyGoods>(Hex("1527" + "02000000" + "00000000" + "FFFFFFFF"));
        Assert.Equal((false, 2, 0, -1), (familyBought.IsSuccess, familyBought.StoreItemId, familyBought.QuotaNum, familyBought.StockNum));
    }

    [Theory]
    [InlineData("FFFFFFFF")]
    [InlineData("02000000" + "41010000" + "05000000")]
    [InlineData("FFFFFF7F")]
    public void A_count_that_is_negative_or_more_than_the_body_holds_is_refused_before_allocating(string list)
    {
        Assert.Throws<InvalidDataException>(() => Read<PK_SC_StoreInfo>(Hex(Ok + "01" + list)));
        Assert.Throws<InvalidDataException>(() => Read<PK_SC_FamilyStoreInfo>(Hex(Ok + list)));
    }

    [Theory]
    [InlineData((short)10071, "Sold out.")]
    [InlineData((short)12345, null)]
    [InlineData((short)10001, null)]
    public void A_failed_reply_is_logged_and_hinted_only_with_its_code_s_text(short code, string? toast)
    {
        using var f = new TipsFixture();
        var reply = Read<PK_SC_BuyGoods>([.. BitConverter.GetBytes(code), .. new byte[12]]);
        reply.ProcessMsg();
        Assert.Equal(code != 10001, f.Log.Has($"SC_BuyGoods ResultCode Is {code}"));
        Assert.Equal(toast is null ? [] : [toast], f.Tips.Toasts.Select(t => t.Tips));
    }
}
