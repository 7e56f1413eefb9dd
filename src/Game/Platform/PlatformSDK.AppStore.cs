using System.Globalization;
using System.Text.Json;

namespace Game.Platform;

// The app store of the publisher's iOS channel: finished purchases wait in arrival order and the server confirms
// them one at a time. The purchase call itself belongs to the iOS edition and is empty here.
public sealed partial class PlatformSDK
{
    private readonly List<PayInfo> _iosPayInfoList = new();

    /// <summary>A finished store purchase as the store hands it over; <see cref="receipt"/> is a secret.</summary>
    public sealed class IOSTransaction
    {
        public string sku { get; set; } = "";
        public string orderId { get; set; } = "";
        public string receipt { get; set; } = "";
        /// <summary>The role's id, the order id and the charge id, joined by "_".</summary>
        public string gameOrderInfo { get; set; } = "";
    }

    public int PendingStorePurchases => _iosPayInfoList.Count;

    public void DoPayPelinIOS(string sku, string orderInfo)
    {
    }

    public void CleanTransaction()
    {
    }

    public void AppStoreInit()
    {
    }

    private void PayByStore(PayInfo payInfo)
    {
        var sku = Recharge(payInfo)?.IOSID;
        if (string.IsNullOrEmpty(sku))
        {
            KaDebug.LogError("No store product for charge {0}", payInfo.ProductId);
            _isCharging = false;
            return;
        }
        DoPayPelinIOS(sku, string.Join("_", payInfo.RoleId, payInfo.OrderId, payInfo.ProductId));
    }

    public void OnPurchaseSucceeded(string json)
    {
        KaDebug.Log("OnPurchaseSucceeded");
        var payInfo = CreateIOSPayInfo(json);
        if (payInfo is not null) _iosPayInfoList.Add(payInfo);
        if (_iosPayInfoList.Count == 1) SendRequireOrder(payInfo);
    }

    /// <summary>The order of a store transaction; none, with a warning, for one that is not this role's or names no offer.</summary>
    public PayInfo? CreateIOSPayInfo(string json)
    {
        IOSTransaction? transaction;
        try
        {
            transaction = JsonSerializer.Deserialize<IOSTransaction>(json);
        }
        catch (JsonException)
        {
            transaction = null;
        }
        if (transaction is null) return Refuse("transation is null");
        if (string.IsNullOrEmpty(transaction.gameOrderInfo)) return Refuse("gameOrderInfo is null");
        var parts = transaction.gameOrderInfo.Split('_');
        if (parts.Length != 3) return Refuse("gameOrderInfo is format is error");
        if (!long.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var roleId)
            || !long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var orderId)
            || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var chargeId))
            return Refuse("parase gameOrderInfo error : a part is not a number");
        if (roleId != (Player()?.RoleGuid ?? 0)) return Refuse("is not right player");
        if (KaGameServices.Table<RuCfgRecharge>()?.GetTab(chargeId) is not { } row)
            return Refuse("productid is error");
        KaDebug.LogWarning("create payinfo success");
        return new PayInfo
        {
            OrderId = orderId.ToString(CultureInfo.InvariantCulture),
            ProductId = chargeId.ToString(CultureInfo.InvariantCulture),
            Price = row.Money,
            ProductName = row.ProductName ?? "",
            ProductDesc = row.ProductDesc ?? "",
            IOSJsonInfo = json,
        };
    }

    private static PayInfo? Refuse(string warning)
    {
        KaDebug.LogWarning(warning);
        return null;
    }

    /// <summary>Asks the server to confirm a store transaction; its receipt travels as the extra data.</summary>
    public void SendRequireOrder(PayInfo? payInfo)
    {
        if (payInfo is null)
        {
            KaDebug.LogWarning("SendRequireOrder payinfo is null");
            return;
        }
        if (!TryOrderGuid(payInfo.OrderId, out var guid)) return;
        if (!PK_CS_InquireOrder.Fits(payInfo.IOSJsonInfo))
        {
            // A cut receipt could never be confirmed, and the transaction would hold the queue for ever.
            KaDebug.LogError("Order {0}: its store receipt does not fit the confirmation request; dropped", payInfo.OrderId);
            _iosPayInfoList.Remove(payInfo);
            if (_iosPayInfoList.Count > 0) SendRequireOrder(_iosPayInfoList[0]);
            return;
        }
        GetPayInfo = payInfo;
        OperatePlayer(new OpInquiireOrder { Channel = (short)mChannelType, OrderGuid = guid, ExtraData = payInfo.IOSJsonInfo });
    }

    /// <summary>Reports the verdict on the confirmed transaction, drops it whatever the verdict and sends the next.</summary>
    public void OnIOSReturnInquireOrder(InquireOrderType verdict)
    {
        var current = GetPayInfo;
        switch (verdict)
        {
            case InquireOrderType.Other:
                KaDebug.LogWarning("Pay Erro, Require Order failed");
                if (current is not null) ReportCharge(current, 0);
                break;
            case InquireOrderType.TimeOut:
                KaDebug.LogWarning("Pay Erro, Require Order Timeout");
                break;
            case InquireOrderType.Success:
                if (current is not null) ReportCharge(current, 1);
                break;
        }
        KaDebug.Log("OnIOSReturnInquireOrder begin clean transaction");
        int index = current is null ? -1 : _iosPayInfoList.FindLastIndex(p => p.OrderId == current.OrderId);
        if (index >= 0)
        {
            KaDebug.Log("remove payinfo from list orderid={0}", current!.OrderId);
            _iosPayInfoList.RemoveAt(index);
        }
        if (_iosPayInfoList.Count == 0) return;
        KaDebug.Log("send next payinfo to require orderid={0}", _iosPayInfoList[0].OrderId);
        SendRequireOrder(_iosPayInfoList[0]);
    }

    /// <summary>The store's own reports: each ends a charge in progress without a hint.</summary>
    public void OnStoreStopped(string callback, string msg)
    {
        _isCharging = false;
        KaDebug.Log(callback == "OnBillingNotSupported" ? "OnBillingNotSupported: " + msg : callback);
    }

    public void OnBillingSupported(string msg) => KaDebug.Log("OnBillingSupported");
}
