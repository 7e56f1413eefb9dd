using System.Globalization;
using Game.Platform;

namespace Game.Core.Player;

// Charge orders: the module asks the logic server for an order, hands a created one to the channel bridge, asks
// for confirmations the bridge needs, and keeps the charge rebate.
public sealed partial class RuDataPlayer
{
    private const int ReturnPhase = 1;

    private void SendReqOrder(OpReqOrder req)
    {
        Send(new PK_CS_ReqOrder { Channel = req.ChannelId, ChargeId = req.ChargeId, ExtraData = req.ExtraData ?? "" });
        PlatformSDK.Instance.SetCharging(true);
    }

    // Without a channel the desktop charges directly: diamonds without payment, which only test servers grant.
    private void SendVipCharge(OpChargeMoney charge)
    {
        KaDebug.Log("Direct charge of recharge row {0} without payment (test servers only)", charge.ChargeId);
        Send(new PK_CS_VipCharge { ChargeCount = charge.ChargeId });
    }

    // A receipt that does not fit its field would reach the server cut and could never be confirmed.
    private void SendInquireOrder(OpInquiireOrder inquire)
    {
        var extra = inquire.ExtraData ?? "";
        if (!PK_CS_InquireOrder.Fits(extra))
        {
            KaDebug.LogError("Order {0}: its confirmation data does not fit the request; not sent", inquire.OrderGuid);
            return;
        }
        Send(new PK_CS_InquireOrder { Channel = inquire.Channel, OrderGuid = inquire.OrderGuid, ExtraData = extra });
    }

    private static void OnReqOrder(PK_SC_ReqOrder reply)
    {
        var sdk = PlatformSDK.Instance;
        if (!reply.IsSuccess)
        {
            // A refused order must not block the next charge.
            sdk.SetCharging(false);
            return;
        }
        if (Table<RuCfgRecharge>()?.TryGetTab(reply.ChargeId) is not { } row)
        {
            KaDebug.LogError("Order {0} names recharge row {1}, which the table lacks; no payment started", reply.OrderGuid, reply.ChargeId);
            sdk.SetCharging(false);
            return;
        }
        var payInfo = new PlatformSDK.PayInfo
        {
            OrderId = reply.OrderGuid.ToString(CultureInfo.InvariantCulture),
            Price = reply.SumOfMoney,
            ProductName = row.ProductName ?? "",
            ProductDesc = row.ProductDesc ?? "",
            CallBackUrl = reply.Callback,
            ProductId = reply.ChargeId.ToString(CultureInfo.InvariantCulture),
        };
        sdk.ParseData(reply.ExtraData, ref payInfo);
        sdk.DoPay(payInfo);
    }

    private static void OnInquireOrder(PK_SC_InquireOrder reply)
    {
        if (reply.IsSuccess) PlatformSDK.Instance.ReturnInquireOrder(reply.Status);
    }

    // In the return phase a hero who charged nothing has nothing to take.
    private void OnChargeReturnInfo(PK_SC_ChargeReturnInfo reply)
    {
        TextChargeNum = reply.ChargeRMBNum;
        bool nothingToReturn = reply.ChargeRMBNum < 1 && RuCfgConst.GetConstValue(RuConstsType.ChargeOrReturn) == ReturnPhase;
        ChargeReturnGetState = nothingToReturn || reply.GetState == 1;
        SendDataEvent(new EventRefreshChargeReturn());
    }

    private void OnGetChargeReturn(PK_SC_GetChargeReturn reply)
    {
        ChargeReturnGetState = true;
        SendDataEvent(new EventDiamondsArrived { Diamond = reply.GetDimondNum });
        SendDataEvent(new EventGetChargeReturnSuccess());
    }
}
