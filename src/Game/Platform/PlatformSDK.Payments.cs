/*
 * Starts payments and reports shop purchases to the channel SDK. DoPay stores the order in
 * GetPayInfo, picks the branch for mChannelType, converts the price to that channel's unit, and
 * goes through Pay to the activity's _DoPay method; PelinIOS goes to PayByStore instead. The
 * outcome arrives later in the C_Pay callbacks, which read the stored order and clear _isCharging.
 * Purchase reports are a separate path: OnPurchaseGoodsStart fills three fields and
 * OnPurchaseGoodsEnd sends them. The hex helpers at the end use none of this state.
 */
using System.Globalization;

namespace Game.Platform;

// Payment orders: each channel's payment call with the fields, units and order its SDK takes. Prices are
// hundredths of the currency unit; each channel converts them its own way.
public sealed partial class PlatformSDK
{
    /// <summary>
    /// Shown by the Pelin and M4399 branches when the price comes to zero whole yuan, that is, for
    /// 0 to 99 hundredths.
    /// </summary>
    public const string BelowOneYuanHint = "不能购买一元以下的商品";

    /// <summary>
    /// Set through SetCharging, not by DoPay, and cleared by the payment callbacks and the server's
    /// verdict.
    /// </summary>
    private bool _isCharging;
    // The shop purchase being made.
    private string _itemId = "";
    /// <summary>
    /// Written together with the item id and price, so the three describe the same purchase.
    /// </summary>
    private int _itemCount;
    /// <summary>
    /// Passed on as given, with none of the conversions that order prices go through.
    /// </summary>
    private double _price;

    /// <summary>
    /// The lookup runs on first use and its result is kept, even when it is null; hence the
    /// null-conditional calls on Tips.
    /// </summary>
    private static readonly Lazy<IPlatformTips?> DeclaredTips = new(KaDeclaredTypes.First<IPlatformTips>);

    /// <summary>
    /// Null when no tips type is found, in which case the messages are silently dropped.
    /// </summary>
    private static IPlatformTips? Tips => DeclaredTips.Value;

    /// <summary>The current order; the results and reports speak of it.</summary>
    public PayInfo? GetPayInfo { get; private set; }

    /// <summary>Only the publisher's iOS channel blocks a new charge while one is in progress.</summary>
    public bool IsCharging() => _isCharging && mChannelType == ChannelType.PelinIOS;

    /// <summary>
    /// On other channels a request to set the flag stores false, so they cannot be blocked by it.
    /// </summary>
    public void SetCharging(bool isCharging) => _isCharging = isCharging && mChannelType == ChannelType.PelinIOS;

    /// <summary>Makes the order current and starts the channel's payment; the result comes back as a callback.</summary>
    public void DoPay(PayInfo payInfo)
    {
        KaDebug.Log("DoPay channel {0} order {1}", mChannelType, payInfo.OrderId);
        // Must come before the channel call, because the callbacks look the order up here. It
        // stays current even if a branch below refuses the payment.
        GetPayInfo = payInfo;
        var p = payInfo;
        int price = p.Price;
        // The arguments are positional, so their order, units and types must match what the
        // channel's _DoPay takes. A channel without a case makes the order current and starts
        // nothing.
        switch (mChannelType)
        {
            case ChannelType.Pelin:
                // This channel is paid in whole yuan: 99 gives 0 and is refused, while 199 passes
                // and is sent as 1.
                if (WholeYuan(price) == 0) { Tips?.Tell(BelowOneYuanHint); return; }
                Pay("DoPayPelin", "account, product name, product id, count, order id, whole yuan, callback, order id",
                    Account, p.ProductName, p.ProductId, p.ProductCount, p.OrderId, WholeYuan(price), p.CallBackUrl, p.OrderId);
                break;
            case ChannelType.Mi:
                // The channel's own product id comes from the Recharge row; an empty string goes
                // out when there is no row.
                Pay("_DoPayMi", "order id, callback, mi id, count", p.OrderId, p.CallBackUrl, Recharge(p)?.MiID ?? "", p.ProductCount);
                break;
            case ChannelType.YSDK:
                Pay("DoPayYSDK", "price, server id, role id, order id", Text(price), p.ServerId, p.RoleId, p.OrderId);
                break;
            case ChannelType.MeiZu:
                // The yuan amount is sent twice, and the signature type is the fixed text md5, not
                // the order's SignType. A submit time that is not a number goes out as 0.
                Pay("DoPayMz", "order id, account, product id, product name, product desc, count, yuan, yuan, create time, pay type, sign, sign type, callback",
                    p.OrderId, Account, p.ProductId, p.ProductName, p.ProductDesc, p.ProductCount, YuanText(price), YuanText(price),
                    CreateTime(p.SubmitTime), 0, p.Sign, "md5", p.CallBackUrl);
                break;
            case ChannelType.Qihoo:
                Pay("DoPayQihoo", "account, price, product name, product id, callback, role name, account, order id, count, server id, server name, rate, money name, role id, role name, level, balance, vip, family",
                    Account, Text(price), p.ProductName, p.ProductId, p.CallBackUrl, p.RoleName, Account, p.OrderId, p.ProductCount,
                    p.ServerId, p.ServerName, p.ExchangeRate, p.GemeMoneyName, p.RoleId, p.RoleName, p.RoleLevel, p.RoleBalance, p.RoleVip, p.FamilyName);
                break;
            case ChannelType.UC:
                Pay("DoPayUC", "order id, yuan, callback, account, sign type, sign", p.OrderId, YuanText(price), p.CallBackUrl, Account, p.SignType, p.Sign);
                break;
            case ChannelType.HuaWei:
                // The key is read from the player's data at this moment and is empty when there is
                // no player. The price stays in hundredths, as text.
                Pay("DoPayHuaWei", "price, product name, product desc, order id, callback, private key", Text(price), p.ProductName, p.ProductDesc,
                    p.OrderId, p.CallBackUrl, Player()?.HuaWeiKey ?? "");
                break;
            case ChannelType.Vivo:
                Pay("DoPayVivo", "order number, access key, product name, product desc, price", p.OrderNumber, p.AccessKey, p.ProductName, p.ProductDesc, price);
                break;
            case ChannelType.Baidu:
                // The cast makes the boxed argument a long, where Oppo and Vivo pass the same
                // hundredths as an int.
                Pay("DoPayBaidu", "order id, product name, price, ratio, callback", p.OrderId, p.ProductName, (long)price, p.ExchangeRate, p.CallBackUrl);
                break;
            case ChannelType.Lenovo:
                // Integer division turns hundredths into tenths: 600 becomes 60, and 605 becomes
                // 60 as well.
                Pay("DoPayLenovo", "order id, lenovo id, tenths, callback", p.OrderId, Recharge(p)?.LenovoID ?? 0, price / 10, p.CallBackUrl);
                break;
            case ChannelType.Jinli:
                Pay("DoPayJinli", "order id, submit time", p.OrderId, p.SubmitTime);
                break;
            case ChannelType.Oppo:
                Pay("DoPayOppo", "order id, price, product name, product desc, callback", p.OrderId, price, p.ProductName, p.ProductDesc, p.CallBackUrl);
                break;
            case ChannelType.Downjoy:
                Pay("_DoPayDownJoy", "order no, order id", p.OrderNo, p.OrderId);
                break;
            case ChannelType.Papa:
                // The district is a fixed 0. The server id is taken from the login data as an int,
                // since the order's own ServerId is text.
                Pay("DoPayPapa", "price, order id, district, server id, account, role name, product id, product name, callback",
                    Text(price), p.OrderId, 0, EnteredServer()?.ServerId ?? 0, Account, p.RoleName, p.ProductId, p.ProductName, p.CallBackUrl);
                break;
            case ChannelType.PelinIOS:
                // The only branch that does not go through Pay; it hands the whole order on.
                PayByStore(p);
                break;
            case ChannelType.IQiyi:
                // Callback and order id share one argument, joined by "&"; a fraction of a yuan is
                // dropped.
                Pay("DoPayIQiyi", "yuan, role id, server id, callback and order id", TruncatedYuan(price), p.RoleId, p.ServerId, p.CallBackUrl + "&" + p.OrderId);
                break;
            case ChannelType.M4399:
                // Same whole-yuan rule as Pelin: anything under 100 hundredths is refused before
                // the SDK is called.
                if (WholeYuan(price) == 0) { Tips?.Tell(BelowOneYuanHint); return; }
                Pay("DoPayM4399", "whole yuan, mark, product name", WholeYuan(price), p.Mark, p.ProductName);
                break;
            case ChannelType.Leshi:
                Pay("DoPayLeTV", "order id, yuan, product id, product name, product desc, callback, account, session",
                    p.OrderId, YuanText(price), p.ProductId, p.ProductName, p.ProductDesc, p.CallBackUrl, Account, SessionId);
                break;
            case ChannelType.Coolpad:
                Pay("DoPayCoolpad", "order id, price, product name, coolpad id, account, session, callback",
                    p.OrderId, price, p.ProductName, Recharge(p)?.CoolpadID ?? 0, Account, SessionId, p.CallBackUrl);
                break;
            case ChannelType.PPTV:
                // Level and balance go as text, but the yuan amount goes as a double with its
                // fraction kept.
                Pay("DoPayPPTV", "server id, server name, role name, role id, level, vip, balance, family, order id, product name, count, yuan, product id, product desc, callback",
                    p.ServerId, p.ServerName, p.RoleName, p.RoleId, Text(p.RoleLevel), p.RoleVip, Text(p.RoleBalance), p.FamilyName, p.OrderId,
                    p.ProductName, p.ProductCount, PayInfo.ExchangeMoney(price), p.ProductId, p.ProductDesc, p.CallBackUrl);
                break;
            case ChannelType.LinYou:
                // The count is the text "1", and order id and callback are joined by an underscore
                // into one argument.
                Pay("DoPayLinYou", "product name, product id, price, count, order id and callback",
                    p.ProductName, p.ProductId, Text(price), "1", p.OrderId + "_" + p.CallBackUrl);
                break;
            case ChannelType.Tamsa:
                // Server id, server name and order number come from the order's Tamsa fields, not
                // from the login data used elsewhere. Diamonds are narrowed to int and are 0
                // without a player.
                Pay("DoPayTamsa", "product id, product name, product desc, price, server id, server name, role id, role name, level, vip, order no, order id and callback, diamonds, family",
                    p.ProductId, p.ProductName, p.ProductDesc, price, p.ServerIdTamsa, p.ServerNameTamsa, p.RoleId, p.RoleName, Text(p.RoleLevel),
                    p.RoleVip, p.OrderNoTamsa, p.OrderId + "_" + p.CallBackUrl, (int)(Player()?.AllDiamonds ?? 0), p.FamilyName);
                break;
            case ChannelType.YunWen:
                // The price is still in hundredths here; only its type changes to float.
                Pay("DoPayYueWen", "yuewen id, product name, price, server id, extension",
                    Text(Recharge(p)?.YueWenID ?? 0), p.ProductName, (float)price, p.ServerId, p.Extension);
                break;
            case ChannelType.SanXiang:
                // The order's extra data is the whole argument list, so it must be filled before
                // DoPay.
                Pay("DoPaySanXiang", "extra data", p.SanXiangData);
                break;
            case ChannelType.Nubia:
                // Two decimals are forced: 600 gives "6.00", where YuanText would give "6".
                var amount = PayInfo.ExchangeMoney(price).ToString("F2", CultureInfo.InvariantCulture);
                Pay("DoPayNubia", "amount, count, amount, product name, product desc, order id, sign, timestamp, account",
                    amount, "1", amount, p.ProductName, p.ProductDesc, p.OrderId, p.Sign, p.SubmitTime, Account);
                break;
            case ChannelType.Samsung:
                Pay("DoPaySamsung", "order no", p.OrderNo);
                break;
            case ChannelType.BeiKun:
                // The result of the parse is not checked: a product id that is not a number leaves
                // 0, and the payment still starts.
                int.TryParse(p.ProductId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var productId);
                Pay("DoPayBeikun", "yuan, count, order id, product id, product name, product desc, server id, server name, role id, role name, level, callback",
                    TruncatedYuan(price), p.ProductCount, p.OrderId, productId, p.ProductName, p.ProductDesc, p.ServerId, p.ServerName,
                    p.RoleId, p.RoleName, Text(p.RoleLevel), p.CallBackUrl);
                break;
        }
    }

    // The diagnostic line names the fields; their values may be secrets.
    private void Pay(string branch, string fields, params object?[] args)
    {
        // Branch and fields serve only this line. Nothing compares the field list with the
        // arguments, so change both together.
        KaDebug.Log("{0}: {1}", branch, fields);
        Call("_DoPay", args);
    }

    /// <summary>
    /// The invariant culture keeps the device's language settings out of numbers sent as text.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Integer division drops the remainder, so 1999 gives 19.
    /// </summary>
    private static int WholeYuan(int price) => price / 100;

    /// <summary>
    /// Goes through the double amount and cuts the fraction, so 650 gives 6.
    /// </summary>
    private static int TruncatedYuan(int price) => (int)PayInfo.ExchangeMoney(price);

    /// <summary>
    /// Keeps the fraction without padding: 600 gives "6" and 650 gives "6.5". Fifteen significant
    /// digits hide the rounding noise of multiplying by 0.01.
    /// </summary>
    private static string YuanText(int price) => PayInfo.ExchangeMoney(price).ToString("G15", CultureInfo.InvariantCulture);

    private static long CreateTime(string submitTime)
    {
        // Failure is logged but does not stop the payment; the caller sends the 0 returned below.
        if (long.TryParse(submitTime, NumberStyles.Integer, CultureInfo.InvariantCulture, out var time)) return time;
        KaDebug.LogError("convert submittime to long erro {0}", submitTime);
        return 0;
    }

    /// <summary>
    /// Null when the product id is not a number or the table is not available, so callers supply
    /// their own default of 0 or an empty string.
    /// </summary>
    private static RuCfgRechargeTab? Recharge(PayInfo payInfo) =>
        int.TryParse(payInfo.ProductId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            ? KaGameServices.Table<RuCfgRecharge>()?.GetTab(id)
            : null;

    /// <summary>
    /// Looked up again on each call, whereas PayInfo keeps the player it finds.
    /// </summary>
    private static IPlatformPlayer? Player() => KaGame.Instance.DataManager?.FirstOf<IPlatformPlayer>();

    /// <summary>
    /// Null while there is no data manager or no login data; the caller then falls back to 0.
    /// </summary>
    private static IPlatformLogin? EnteredServer() => KaGame.Instance.DataManager?.FirstOf<IPlatformLogin>();

    /// <summary>A shop purchase being made, reported to the channel once the server confirms it.</summary>
    public void OnPurchaseGoodsStart(string itemId, int count, double price) => (_itemId, _itemCount, _price) = (itemId, count, price);

    /// <summary>
    /// Needs OnPurchaseGoodsStart first: the fields hold one purchase, and a second start replaces
    /// the one before.
    /// </summary>
    public void OnPurchaseGoodsEnd() => Call("_OnPurchase", _itemId, _itemCount, _price);

    /// <summary>Two hex characters per byte; a last odd one is ignored and a character outside hex counts 255.</summary>
    public static byte[] String2HexBytes(string text)
    {
        // Needed because toByte knows only upper-case letters.
        var upper = text.ToUpperInvariant();
        var bytes = new byte[upper.Length / 2];
        // The first character gives the high four bits: "1aF" yields the single byte 26, its last
        // character being left over. A bad character spoils the byte without an exception; "1G"
        // gives 255.
        for (int i = 0; i < bytes.Length; i++) bytes[i] = (byte)((toByte(upper[2 * i]) << 4) | toByte(upper[2 * i + 1]));
        return bytes;
    }

    public static int toByte(char c)
    {
        // Lower-case letters are not found either, so a direct caller must pass upper case.
        int value = "0123456789ABCDEF".IndexOf(c);
        return value < 0 ? 255 : value;
    }
}
