using System.Globalization;
using Game.Config;
using Game.Framework;
using Game.Platform;

namespace Game.Features.Player;

// Charge orders: the module asks the logic server for an order, hands a created one to the channel bridge, and
// asks for confirmations the bridge needs.
public sealed partial class RuDataPlayer
{
    public override void OnOperate(KaDataOperate operate)
    {
        switch (operate)
        {
            case OpReqOrder req:
                KaGame.Instance.NetManager.SendMsg(new PK_CS_ReqOrder { Channel = req.ChannelId, ChargeId = req.ChargeId, ExtraData = req.ExtraData ?? "" });
                PlatformSDK.Instance.SetCharging(true);
                break;
            case OpInquiireOrder inquire:
                SendInquireOrder(inquire);
                break;
            case OpCancelOrder:
                break;
        }
    }

    // A receipt that does not fit its field would reach the server cut and could never be confirmed.
    private static void SendInquireOrder(OpInquiireOrder inquire)
    {
        var extra = inquire.ExtraData ?? "";
        if (!PK_CS_InquireOrder.Fits(extra))
        {
            KaDebug.LogError("Order {0}: its confirmation data does not fit the request; not sent", inquire.OrderGuid);
            return;
        }
        KaGame.Instance.NetManager.SendMsg(new PK_CS_InquireOrder { Channel = inquire.Channel, OrderGuid = inquire.OrderGuid, ExtraData = extra });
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
        var row = KaGame.Instance.CfgManager?.GetConfig<RuCfgRecharge>(RuCfgRecharge.Id)?.GetTab(reply.ChargeId);
        var payInfo = new PlatformSDK.PayInfo
        {
            OrderId = reply.OrderGuid.ToString(CultureInfo.InvariantCulture),
            Price = reply.SumOfMoney,
            ProductName = row?.ProductName ?? "",
            ProductDesc = row?.ProductDesc ?? "",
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
}
