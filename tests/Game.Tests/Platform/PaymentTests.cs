/*
 * Follows a payment from the order reply to the channel's _DoPay call and on to the callbacks that
 * cancel, fail or inquire about it. ChannelFixture supplies the player, tables and recording side;
 * its On method must come first, as it creates the sdk and clears the calls and the log. Most
 * tests build a PayInfo with Order, let ParseData add the channel's extra data, call DoPay and
 * compare the recorded arguments by position. Others feed in a decoded server reply, so that the
 * player module starts the payment itself.
 */
using System.Globalization;
using Game.Config;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Platform;
using Game.Tests.Net;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Platform;

public sealed class PaymentTests : IDisposable
{
    private readonly ChannelFixture _f = new();

    public void Dispose() => _f.Dispose();

    // The player module's place taken by one that keeps the operations handed to it.
    private RecordingModule RecordingPlayer()
    {
        // Frees the player's place before the recording module takes it.
        _f.Tips.Game.DataManager.ClearAllData();
        return _f.Tips.Add(new RecordingModule(RuDataType.Player));
    }

    /// <summary>
    /// The price is in hundredths of the main unit, so 600 stands for 6.00. Role and server are not
    /// set here, because the order reads them itself.
    /// </summary>
    private static PlatformSDK.PayInfo Order(int price, string orderId = "900001") =>
        new() { OrderId = orderId, Price = price, ProductId = "1", ProductName = "60 Diamonds", ProductDesc = "d", CallBackUrl = "http://cb" };

    /// <summary>
    /// Fails unless there is exactly one payment call, so it also catches a channel that pays
    /// twice.
    /// </summary>
    private object?[] PayArgs => Assert.Single(_f.Calls, c => c.Method == "_DoPay").Args;

    /// <summary>
    /// Each row gives the price, the argument positions that carry the amount, and the amount as
    /// that channel expects it. For a price of 600 Lenovo gets 60, IQiyi the number 6, UC the text
    /// "6" and Nubia "6.00". Pelin drops the remainder, so 199 becomes 1.
    /// </summary>
    public static TheoryData<ChannelType, int, int[], object> Amounts => new()
    {
        { ChannelType.Pelin, 100, [5], 1 },
        { ChannelType.Pelin, 199, [5], 1 },
        { ChannelType.Lenovo, 600, [2], 60 },
        { ChannelType.IQiyi, 600, [0], 6 },
        { ChannelType.BeiKun, 600, [0], 6 },
        { ChannelType.UC, 600, [1], "6" },
        { ChannelType.UC, 1999, [1], "19.99" },
        { ChannelType.Leshi, 650, [1], "6.5" },
        { ChannelType.MeiZu, 600, [6, 7], "6" },
        { ChannelType.Nubia, 600, [0, 2], "6.00" },
        { ChannelType.YunWen, 600, [2], 600f },
        { ChannelType.Baidu, 600, [2], 600L },
        { ChannelType.Baidu, 600, [3], 10 },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void Each_channel_sends_the_amount_in_its_own_unit_under_any_culture(ChannelType channel, int price, int[] at, object amount)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The empty name is the invariant culture. German writes a decimal comma, so
            // formatting by the current culture would turn UC's "19.99" into "19,99".
            foreach (var name in new[] { "", "de-DE" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(name);
                // On creates a new side on each pass, so PayArgs still finds a single call the
                // second time round.
                _f.On(channel).DoPay(Order(price));
                foreach (var i in at) Assert.Equal(amount, PayArgs[i]);
            }
        }
        finally
        {
            // Restored even when an assertion fails, or later tests on this thread could run under
            // German formatting.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>A channel, the extra data of its order reply, and every argument of its payment call in its order.</summary>
    public static TheoryData<ChannelType, string, object?[]> PayCalls => new()
    {
        { ChannelType.YSDK, "", ["600", "2", Role, "900001"] },
        { ChannelType.Qihoo, "ROLE_BALANCE=42", ["acc", "600", "60 Diamonds", "1", "http://cb", "Aria", "acc", "900001", 1, "2", "Dusk (local)", 10, "Diamond", Role, "Aria", 30, 42, "3", "无"] },
        { ChannelType.Vivo, "orderNumber=V7&accessKey=K9", ["V7", "K9", "60 Diamonds", "d", 600] },
        { ChannelType.Jinli, "raw-data", ["900001", "raw-data"] },
        { ChannelType.Oppo, "", ["900001", 600, "60 Diamonds", "d", "http://cb"] },
        { ChannelType.Downjoy, "orderNo=D5", ["D5", "900001"] },
        { ChannelType.Papa, "", ["600", "900001", 0, 2, "acc", "Aria", "1", "60 Diamonds", "http://cb"] },
        { ChannelType.M4399, "mark=M3", [6, "M3", "60 Diamonds"] },
        { ChannelType.Coolpad, "", ["900001", 600, "60 Diamonds", 20001, "acc", "session-secret", "http://cb"] },
        { ChannelType.PPTV, "ROLE_BALANCE=8", ["2", "Dusk (local)", "Aria", Role, "30", "3", "8", "无", "900001", "60 Diamonds", 1, 6.0, "1", "d", "http://cb"] },
        { ChannelType.LinYou, "", ["60 Diamonds", "1", "600", "1", "900001_http://cb"] },
        { ChannelType.Tamsa, "orderNo=T1&serverID=S2&serverName=North", ["1", "60 Diamonds", "d", 600, "S2", "North", Role, "Aria", "30", "3", "T1", "900001_http://cb", 520, "无"] },
        { ChannelType.SanXiang, "a=1&b=2", ["a=1&b=2"] },
        { ChannelType.Samsung, "transid=X8", ["X8"] },
        { ChannelType.HuaWei, "", ["600", "60 Diamonds", "d", "900001", "http://cb", "hw-secret-key"] },
    };

    /// <summary>
    /// PayCalls above is a property, evaluated on access, so it can use this field although it is
    /// declared later. Turned into an initialised field up there, it would read null here.
    /// </summary>
    private static readonly string Role = ChannelFixture.Guid.ToString(CultureInfo.InvariantCulture);

    [Theory]
    [MemberData(nameof(PayCalls))]
    public void Each_channel_pays_with_its_own_fields_in_its_own_order(ChannelType channel, string extraData, object?[] args)
    {
        var sdk = _f.On(channel);
        var order = Order(600);
        // Has to run before DoPay: it splits the extra data into the order's fields, such as
        // orderNumber and accessKey for Vivo, and DoPay only sends what the order holds.
        sdk.ParseData(extraData, ref order);
        sdk.DoPay(order);
        Assert.Equal(args, PayArgs);
        // The sdk keeps the very order it was given, and the later callbacks rely on it.
        Assert.Same(order, sdk.GetPayInfo);
    }

    [Fact]
    public void An_order_reads_the_role_from_the_player_and_the_server_from_the_login_at_each_use()
    {
        _f.On(ChannelType.Pelin);
        var order = Order(600);
        Assert.Equal(("Aria", ChannelFixture.Guid.ToString(CultureInfo.InvariantCulture), 30, "3", "2", "Dusk (local)"),
            (order.RoleName, order.RoleId, order.RoleLevel, order.RoleVip, order.ServerId, order.ServerName));
        _f.Sdk.ServerID = 1;
        _f.Player.Level = 31;
        // The order was created before both changes, so it holds no copy of the role or server; a
        // payment sent late carries the values of that moment.
        Assert.Equal((31, "1", "Dawn (local)"), (order.RoleLevel, order.ServerId, order.ServerName));
    }

    [Fact]
    public void Less_than_one_whole_unit_is_refused_with_a_hint_on_the_publishers_channel()
    {
        // 99 is one short of a whole unit and would be cut to 0, so the payment is refused. 100 is
        // the smallest price that goes through, as 1.
        _f.On(ChannelType.Pelin).DoPay(Order(99));
        Assert.Empty(_f.Calls);
        Assert.Equal([Game.Ui.RuUITools.Shown(PlatformSDK.BelowOneYuanHint)], _f.Toasts);
    }

    [Theory]
    [InlineData(ChannelType.None)]
    [InlineData(ChannelType.Google)]
    [InlineData(ChannelType.YouYuanHui)]
    public void Channels_without_payment_start_none_and_show_nothing(ChannelType channel)
    {
        _f.On(channel).DoPay(Order(600));
        Assert.Empty(_f.Calls);
        Assert.Empty(_f.Toasts);
    }

    [Fact]
    public void A_repeated_key_keeps_the_later_value_and_a_piece_that_is_not_one_pair_is_skipped()
    {
        // "k=1" is stored, "a=b=c" splits into three parts and is skipped with an error, and "k=2"
        // overwrites the first value and logs the repeat.
        var map = PlatformSDK.SplitData("k=1&a=b=c&k=2");
        Assert.Equal(new Dictionary<string, string> { ["k"] = "2" }, map);
        Assert.Contains("Extra Data key repeat!! k", _f.Log.Lines.Select(l => l.Text));
        Assert.Single(_f.Log.Errors, e => e.StartsWith("Erro data Format"));
        // Cleared so that the check below counts only the error of the empty text, which is a
        // single piece that is no pair.
        _f.Log.Clear();
        Assert.Empty(PlatformSDK.SplitData(""));
        Assert.Single(_f.Log.Errors, e => e.StartsWith("Erro data Format"));
    }

    [Fact]
    public void UC_data_without_its_sign_is_logged_and_still_pays_with_an_empty_sign()
    {
        var sdk = _f.On(ChannelType.UC);
        var order = Order(600);
        // The sign type is kept although the sign is missing, so the call still has its six
        // arguments, the last one empty.
        sdk.ParseData("signType=md5", ref order);
        Assert.Single(_f.Log.Errors, e => e.StartsWith("Err ExtraData"));
        sdk.DoPay(order);
        Assert.Equal(["900001", "6", "http://cb", "acc", "md5", ""], PayArgs);
    }

    [Fact]
    public void Nubia_pays_with_its_own_order_id_and_takes_its_keys_only_all_together()
    {
        var sdk = _f.On(ChannelType.Nubia);
        var partial = Order(600);
        // data_timestamp is missing, so neither the channel's order id nor its sign is taken. A
        // mix of both sources would pair one order id with the sign of another.
        sdk.ParseData("cpOrder=N1&cp_order_sign=s", ref partial);
        Assert.Equal(("900001", ""), (partial.OrderId, partial.Sign));
        var order = Order(600);
        sdk.ParseData("cpOrder=N1&cp_order_sign=nubia-sign&data_timestamp=77", ref order);
        sdk.DoPay(order);
        // N1 has replaced the order id 900001 in the call.
        Assert.Equal(["6.00", "1", "6.00", "60 Diamonds", "d", "N1", "nubia-sign", "77", "acc"], PayArgs);
    }

    [Fact]
    public void Secrets_never_reach_the_log()
    {
        // The test values are named so that a leak can be found by text: the fixture's session and
        // private key contain "secret", and the signs here end in "-sign".
        foreach (var (channel, extra) in new[] { (ChannelType.HuaWei, ""), (ChannelType.Leshi, ""), (ChannelType.UC, "sign=uc-sign&signType=md5"), (ChannelType.MeiZu, "sign=mz-sign&create_time=x") })
        {
            var sdk = _f.On(channel);
            var order = Order(600);
            sdk.ParseData(extra, ref order);
            sdk.DoPay(order);
            // Without a payment call the clean log would prove nothing.
            Assert.NotEmpty(_f.Calls);
            Assert.DoesNotContain(_f.Log.Lines, l => l.Text.Contains("secret") || l.Text.Contains("-sign"));
        }
    }

    [Fact]
    public void A_cancel_before_any_order_only_tips_and_with_one_hands_the_player_module_a_cancel()
    {
        var sdk = _f.On(ChannelType.Mi);
        var player = RecordingPlayer();
        // No order has been paid yet, so there is nothing to cancel on the server and only the tip
        // appears.
        sdk.C_PayCancel("");
        Assert.Equal(["The payment was cancelled."], _f.Toasts);
        Assert.Empty(player.Operations);
        sdk.DoPay(Order(600));
        // The callback text is empty, so the order id comes from the order that DoPay kept, parsed
        // from "900001" to a number.
        sdk.C_PayCancel("");
        var cancel = Assert.IsType<OpCancelOrder>(Assert.Single(player.Operations));
        Assert.Equal(((short)ChannelType.Mi, 900001L), (cancel.Channel, cancel.OrderGuid));
    }

    [Fact]
    public void An_inquiry_needs_a_numeric_order_id()
    {
        var sdk = _f.On(ChannelType.Mi);
        var player = RecordingPlayer();
        // Text that does not parse as a whole is dropped with an error before any operation is
        // made.
        sdk.C_InquireOrder("12x");
        Assert.Equal(["Erro,Impossibility!!! 12x"], _f.Log.Errors);
        Assert.Empty(player.Operations);
        sdk.C_InquireOrder("12");
        var inquire = Assert.IsType<OpInquiireOrder>(Assert.Single(player.Operations));
        // The id travels twice, as the parsed number and as the original text in ExtraData.
        Assert.Equal(((short)ChannelType.Mi, 12L, "12"), (inquire.Channel, inquire.OrderGuid, inquire.ExtraData));
    }

    [Theory]
    [InlineData(ChannelType.PelinIOS, true)]
    [InlineData(ChannelType.Pelin, false)]
    [InlineData(ChannelType.None, false)]
    [InlineData(ChannelType.UC, false)]
    public void Only_the_iOS_channel_blocks_charges_while_one_is_in_progress(ChannelType channel, bool charging)
    {
        var sdk = _f.On(channel);
        // Only PelinIOS keeps the flag; on the other channels shown here it reads false straight
        // after being set.
        sdk.SetCharging(true);
        Assert.Equal(charging, sdk.IsCharging());
        // A failed payment must clear the flag, or the iOS channel would go on blocking further
        // charges.
        sdk.C_PayFail("");
        Assert.False(sdk.IsCharging());
    }

    [Fact]
    public void The_platform_side_reaches_the_payment_callbacks_by_name()
    {
        var sdk = _f.On(ChannelType.PelinIOS);
        sdk.DispatchCallback("C_SetExtraData", "a=b");
        sdk.SetCharging(true);
        // This callback also ends the charge in progress and logs its text, but shows no tip: the
        // single toast below comes from C_PayFail.
        sdk.DispatchCallback("OnBillingNotSupported", "no store");
        Assert.Equal(("a=b", false), (sdk.ExtraData, sdk.IsCharging()));
        Assert.Contains("OnBillingNotSupported: no store", _f.Log.Lines.Select(l => l.Text));
        sdk.DispatchCallback("C_PayFail", "");
        Assert.Equal(["The payment did not go through."], _f.Toasts);
    }

    [Fact]
    public void A_refused_order_reply_lets_the_next_charge_start()
    {
        var sdk = _f.On(ChannelType.PelinIOS);
        // Sending the request already marks the charge as in progress, before any reply has
        // arrived.
        _f.Player.OnOperate(new RuDataPlayer.OpReqOrder { ChannelId = 15, ChargeId = 1, ExtraData = sdk.ExtraData });
        Assert.True(sdk.IsCharging());
        // 10002 is a refusal, whereas the tests below use 10001 for a reply that goes on to pay.
        // The refusal has to release the flag set by the request.
        _f.Player.OnDataReceive(OrderReply(10002, 1, 600));
        Assert.False(sdk.IsCharging());
        Assert.Empty(_f.Calls);
    }

    [Fact]
    public void An_order_reply_pays_the_recharge_offer_it_names()
    {
        _f.On(ChannelType.Lenovo);
        _f.Player.OnDataReceive(OrderReply(10001, 1, 600));
        // The reply's order id 424242 is sent as text and its 600 in Lenovo's unit, as 60.
        Assert.Equal(["424242", 10001, 60, "http://cb"], PayArgs);
        // The reply carries only charge id 1; the product name comes from that row of the recharge
        // table.
        Assert.Equal(("60 Diamonds", "1"), (_f.Sdk.GetPayInfo!.ProductName, _f.Sdk.GetPayInfo.ProductId));
    }

    [Fact]
    public void An_order_for_a_recharge_row_the_table_lacks_starts_no_payment_and_names_the_row()
    {
        var sdk = _f.On(ChannelType.PelinIOS);
        _f.Player.OnOperate(new RuDataPlayer.OpReqOrder { ChannelId = 15, ChargeId = 77, ExtraData = sdk.ExtraData });
        // The reply itself is a success, so this path must release the charging flag on its own
        // when row 77 cannot be found.
        _f.Player.OnDataReceive(OrderReply(10001, 77, 600));
        Assert.Empty(_f.Calls);
        Assert.False(sdk.IsCharging());
        Assert.Contains(_f.Log.Errors, e => e.Contains("recharge row 77"));
    }

    private static PK_SC_ReqOrder OrderReply(short code, int chargeId, int money) => Decode(new PK_SC_ReqOrder(), b =>
    {
        // The fields have no names on the wire, so the writes must keep the order and widths in
        // which PK_SC_ReqOrder reads them. The two texts are written to the packet's own field
        // sizes.
        b.WriteShort(code);
        b.WriteInt(10);
        b.WriteInt(chargeId);
        b.WriteLong(424242);
        b.WriteShort(0);
        b.WriteInt(money);
        b.WriteUTF("http://cb", PK_SC_ReqOrder.CallbackBytes);
        b.WriteUTF("", PK_SC_ReqOrder.ExtraDataBytes);
    });

    /// <summary>
    /// Writes the body to bytes and lets the packet read it back, so tests go through the real
    /// decoding and do not set fields directly.
    /// </summary>
    internal static T Decode<T>(T packet, Action<KaByteBuffer> write) where T : KaNetPacket
    {
        packet.ReadByte(NetBytes.BufferOf(NetBytes.Body(write)));
        return packet;
    }

    [Fact]
    public void The_order_requests_have_their_fixed_sizes()
    {
        var req = NetBytes.BodyOf(new PK_CS_ReqOrder { Channel = 1, ChargeId = 2, ExtraData = "x" });
        var inquire = NetBytes.BodyOf(new PK_CS_InquireOrder { Channel = 1, OrderGuid = 2, ExtraData = "x" });
        // The texts hold one character, yet the bodies have full size, because text fields are
        // padded to a fixed width. For the inquiry that is 2 bytes of channel, 8 of order id and
        // 6000 of text.
        Assert.Equal((72, 6010), (req.Length, inquire.Length));
        // The longest text that fits is one byte shorter than the 6000-byte field.
        Assert.True(PK_CS_InquireOrder.Fits(new string('r', 5999)));
        Assert.False(PK_CS_InquireOrder.Fits(new string('r', 6000)));
    }

    [Fact]
    public void Confirmation_data_too_long_for_its_field_is_refused_never_cut()
    {
        _f.Player.OnOperate(new OpInquiireOrder { OrderGuid = 31, ExtraData = new string('r', 6000) });
        Assert.Equal(["Order 31: its confirmation data does not fit the request; not sent"], _f.Log.Errors);
        // With no connection in this test, an attempt to send would log this line; its absence
        // shows the order was stopped before the network.
        Assert.DoesNotContain(_f.Log.Lines, l => l.Text == "Network is not connected.");
    }

    [Fact]
    public void Shop_purchases_are_reported_with_the_kept_values()
    {
        var sdk = _f.On(ChannelType.Mi);
        // The start call only keeps the id, count and price; the end call takes no arguments and
        // reports these. The price goes out as a double, hence 20.0.
        sdk.OnPurchaseGoodsStart("77", 3, 20);
        sdk.OnPurchaseGoodsEnd();
        Assert.Equal(("_OnPurchase", new object?[] { "77", 3, 20.0 }), (_f.Calls[0].Method, _f.Calls[0].Args), new CallComparer());
    }

    /// <summary>
    /// Tuples compare their array member by reference, so two equal argument lists would count as
    /// different without this comparer.
    /// </summary>
    private sealed class CallComparer : IEqualityComparer<(string, object?[])>
    {
        /// <summary>
        /// Elements are compared as boxed objects, so their types count too: an int 20 would not
        /// match the double 20.0.
        /// </summary>
        public bool Equals((string, object?[]) x, (string, object?[]) y) => x.Item1 == y.Item1 && x.Item2.SequenceEqual(y.Item2);
        /// <summary>
        /// The name alone is enough, since equal calls have equal names and so equal hashes.
        /// </summary>
        public int GetHashCode((string, object?[]) obj) => obj.Item1.GetHashCode();
    }

    /// <summary>
    /// Letter case does not matter, the odd last digit of "abc" is dropped, and a pair that is not
    /// hex gives 0xFF instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("0aFf", new byte[] { 0x0A, 0xFF })]
    [InlineData("abc", new byte[] { 0xAB })]
    [InlineData("zz", new byte[] { 0xFF })]
    public void Hex_text_becomes_bytes(string text, byte[] bytes) => Assert.Equal(bytes, PlatformSDK.String2HexBytes(text));

    [Fact]
    public void A_material_cost_cell_gives_the_first_two_numbers()
    {
        // The cell is split at "_" into id 101 and number 3; the third part is ignored, and an
        // empty cell gives null, which callers have to check for.
        var material = PayMaterial.Parase("101_3_9")!;
        Assert.Equal((101, 3), (material.MaterialId, material.MaterialNum));
        Assert.Null(PayMaterial.Parase(""));
    }
}
