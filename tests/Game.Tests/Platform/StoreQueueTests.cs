/*
 * Feeds store purchases as JSON to an SDK on the iOS channel and checks how its queue moves. The
 * first accepted purchase becomes GetPayInfo, and later ones wait until a verdict on it arrives,
 * either directly through OnIOSReturnInquireOrder or as a decoded server message handed to the
 * player. Outcomes are read from the fixture, which records calls, toasts and log lines. xUnit
 * builds the class anew for each test case, so every case starts with its own fixture.
 */
using Game.Framework;
using System.Text.Json;
using Game.Platform;

namespace Game.Tests.Platform;

/// <summary>The iOS channel's store purchases, confirmed by the server one at a time.</summary>
public sealed class StoreQueueTests : IDisposable
{
    private readonly ChannelFixture _f = new();
    private readonly PlatformSDK _sdk;

    public StoreQueueTests() => _sdk = _f.On(ChannelType.PelinIOS);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The SDK takes the order id from the middle of gameOrderInfo: Purchase(71) ends it in "_71_1"
    /// and the tests expect "71", not the constant "t1".
    /// </summary>
    private static string Purchase(long orderId, long role = ChannelFixture.Guid, int chargeId = 1, string receipt = "store-receipt") =>
        JsonSerializer.Serialize(new { sku = "com.client.diamond60", orderId = "t1", receipt, gameOrderInfo = $"{role}_{orderId}_{chargeId}" });

    /// <summary>
    /// The state is the callback's last argument; the query runs afresh at each read.
    /// </summary>
    private IEnumerable<object?> ChargeStates => _f.Calls.Where(c => c.Method == "_OnChargeCallBack").Select(c => c.Args[^1]);

    [Theory]
    [InlineData(InquireOrderType.Success)]
    [InlineData(InquireOrderType.Other)]
    [InlineData(InquireOrderType.TimeOut)]
    public void A_second_purchase_waits_until_the_first_is_confirmed_whatever_the_verdict(InquireOrderType verdict)
    {
        var second = Purchase(72);
        _sdk.OnPurchaseSucceeded(Purchase(71));
        _sdk.OnPurchaseSucceeded(second);
        // The count includes the purchase being confirmed, so it is 2 while 71 is current.
        Assert.Equal(("71", 2), (_sdk.GetPayInfo!.OrderId, _sdk.PendingStorePurchases));
        _sdk.OnIOSReturnInquireOrder(verdict);
        Assert.Equal(("72", second, 1), (_sdk.GetPayInfo!.OrderId, _sdk.GetPayInfo.IOSJsonInfo, _sdk.PendingStorePurchases));
        // A timeout reports no state, yet still lets 72 take its turn.
        Assert.Equal(verdict switch { InquireOrderType.Success => [1], InquireOrderType.Other => [0], _ => [] }, ChargeStates);
    }

    /// <summary>
    /// Each case passes the checks that stop the ones before it: the last has three numeric parts
    /// and an accepted role, a number beyond 32 bits, so it fails on product 999.
    /// </summary>
    [Theory]
    [InlineData("not json", "transation is null")]
    [InlineData("""{"gameOrderInfo":""}""", "gameOrderInfo is null")]
    [InlineData("""{"gameOrderInfo":"1_2"}""", "gameOrderInfo is format is error")]
    [InlineData("""{"gameOrderInfo":"1_x_1"}""", "parase gameOrderInfo error : a part is not a number")]
    [InlineData("""{"gameOrderInfo":"99_7_1"}""", "is not right player")]
    [InlineData("""{"gameOrderInfo":"4294967301_7_999"}""", "productid is error")]
    public void A_transaction_that_fails_a_check_is_dropped_with_its_warning(string json, string warning)
    {
        _sdk.OnPurchaseSucceeded(json);
        Assert.Equal(0, _sdk.PendingStorePurchases);
        Assert.Null(_sdk.GetPayInfo);
        Assert.Contains(warning, _f.Log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void A_successful_confirmation_tips_once_and_reports_state_one_once()
    {
        _sdk.OnPurchaseSucceeded(Purchase(71));
        _sdk.SetCharging(true);
        _f.Player.OnDataReceive(PaymentTests.Decode(new PK_SC_InquireOrder(), b => { b.WriteShort(10001); b.WriteShort(1); }));
        Assert.Equal(["Payment received. Your diamonds are on their way."], _f.Toasts);
        Assert.Equal([1], ChargeStates);
        Assert.Equal(["71", "60 Diamonds", 6, "CNY", 1f, "澜屿支付SDK", 1], _f.Calls.Single(c => c.Method == "_OnChargeCallBack").Args);
        Assert.False(_sdk.IsCharging());
        Assert.Equal(0, _sdk.PendingStorePurchases);
    }

    [Fact]
    public void A_receipt_too_long_for_the_request_is_refused_with_its_order_id_and_the_next_goes_on()
    {
        _sdk.OnPurchaseSucceeded(Purchase(71, receipt: new string('r', 6000)));
        _sdk.OnPurchaseSucceeded(Purchase(72));
        Assert.Equal(["Order 71: its store receipt does not fit the confirmation request; dropped"], _f.Log.Errors);
        Assert.Equal(("72", 1), (_sdk.GetPayInfo!.OrderId, _sdk.PendingStorePurchases));
        _sdk.OnIOSReturnInquireOrder(InquireOrderType.TimeOut);
        Assert.Equal(0, _sdk.PendingStorePurchases);
        // Neither receipt may reach the log: the run of r's comes from order 71, "store-receipt"
        // is the default text sent with 72.
        Assert.DoesNotContain(_f.Log.Lines, l => l.Text.Contains("rrrr"));
        Assert.DoesNotContain(_f.Log.Lines, l => l.Text.Contains("store-receipt"));
    }

    [Fact]
    public void A_product_without_a_store_id_ends_the_charge()
    {
        // Set first, so that the false below has to come from DoPay.
        _sdk.SetCharging(true);
        _sdk.DoPay(new PlatformSDK.PayInfo { OrderId = "5", ProductId = "999", Price = 600 });
        Assert.False(_sdk.IsCharging());
        Assert.Empty(_f.Calls);
    }
}
