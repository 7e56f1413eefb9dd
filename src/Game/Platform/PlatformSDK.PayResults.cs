/*
 * Ends a payment begun by DoPay: the callbacks clear the shared charging flag, show the player a
 * tip, and on some channels report the charge back to the channel SDK through Call. They read the
 * order from GetPayInfo, so DoPay must have made it current first. Cancelling and inquiring go to
 * the player module instead, as operations carrying the order's numeric guid. The server's verdict
 * returns through ReturnInquireOrder, which reuses the success path.
 */
using System.Globalization;

namespace Game.Platform;

// What the channel SDK answers about a payment, and the server's confirmation of an order.
public sealed partial class PlatformSDK
{
    /// <summary>
    /// Prefix of the error logged when an order id is not a number.
    /// </summary>
    public const string Impossibility = "Erro,Impossibility!!!";

    public void C_PaySuccess(string msg)
    {
        _isCharging = false;
        // With no current order the report is skipped, but the success tip still appears.
        if ((mChannelType == ChannelType.Pelin || (mChannelType == ChannelType.YSDK && IsYSDKPn())) && GetPayInfo is { } order)
            ReportCharge(order, 1);
        KaDebug.Log("C_PaySuccess success, msg={0}", msg);
        Tips?.TellByKey("TIPS_PaySuccess");
    }

    public void C_PayFail(string msg)
    {
        KaDebug.Log("C_PayFail msg={0}", msg);
        _isCharging = false;
        var order = GetPayInfo;
        if (mChannelType is ChannelType.PelinIOS or ChannelType.Pelin)
        {
            // PelinIOS and Pelin need an order for the report; without one, only the tip is shown.
            if (order is null)
            {
                Tips?.TellByKey("TIPS_PayFail");
                return;
            }
            ReportCharge(order, 0);
        }
        if (mChannelType == ChannelType.YSDK && IsYSDKPn() && order is not null) ReportCharge(order, 0);
        Tips?.TellByKey("TIPS_PayFail");
    }

    public void C_PayCancel(string msg)
    {
        KaDebug.Log("C_PayCancel msg={0}", msg);
        _isCharging = false;
        Tips?.TellByKey("TIPS_PayCancel");
        // The tip is already out; telling the server needs a current order with a numeric id.
        if (GetPayInfo is not { } order) return;
        if (!TryOrderGuid(order.OrderId, out var guid)) return;
        OperatePlayer(new OpCancelOrder { Channel = (short)mChannelType, OrderGuid = guid });
    }

    /// <summary>The channel asks the server to confirm the order named by the text.</summary>
    public void C_InquireOrder(string msg)
    {
        KaDebug.Log("C_InquireOrder msg={0}", msg);
        if (!TryOrderGuid(msg, out var guid)) return;
        OperatePlayer(new OpInquiireOrder { Channel = (short)mChannelType, OrderGuid = guid, ExtraData = msg });
    }

    /// <summary>Ends the charge by the server's verdict.</summary>
    public void ReturnInquireOrder(InquireOrderType verdict)
    {
        _isCharging = false;
        if (verdict == InquireOrderType.Success)
        {
            // Brings the charge report and the tip along; the empty text only reaches the log.
            C_PaySuccess("");
            KaDebug.Log("Inquire Order Success");
        }
        // Runs for any verdict on this channel, and after the success handling above.
        if (mChannelType == ChannelType.PelinIOS) OnIOSReturnInquireOrder(verdict);
    }

    public void OnChargeCallBack(string orderId, string itemId, int currencyAmount, string currencyType, double virtualCurrencyAmount,
        string paymentType, int state) =>
        Call("_OnChargeCallBack", orderId, itemId, currencyAmount, currencyType, (float)virtualCurrencyAmount, paymentType, state);

    /// <summary>
    /// The product name travels as the item id and the amount loses its fraction: a price of 1999
    /// is reported as 19. State is 1 for success and 0 for failure.
    /// </summary>
    private void ReportCharge(PayInfo order, int state) =>
        OnChargeCallBack(order.OrderId, order.ProductName, TruncatedYuan(order.Price), "CNY", 1.0, "澜屿支付SDK", state);

    private static bool TryOrderGuid(string orderId, out long guid)
    {
        // Parses with the invariant culture; empty text, letters or a value beyond long fail, and
        // the caller then sends nothing.
        if (long.TryParse(orderId, NumberStyles.Integer, CultureInfo.InvariantCulture, out guid)) return true;
        KaDebug.LogError("{0} {1}", Impossibility, orderId);
        return false;
    }

    // The orders are the player module's: it asks the logic server for them and hears its verdicts.
    private static void OperatePlayer(KaDataOperate operate) => KaGame.Instance.DataManager?.Operate((int)RuDataType.Player, operate);
}
