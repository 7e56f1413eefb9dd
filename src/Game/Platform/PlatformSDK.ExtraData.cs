/*
 * Keeps the latest extra data from the platform side and copies a channel's values from such text
 * into a PayInfo. C_SetExtraData only stores the text; ParseData works on the text its caller
 * passes, splits it with SplitData and applies the setters listed for mChannelType in
 * ChannelExtraKeys. Jinli and SanXiang take the text whole instead.
 */
using System.Globalization;

namespace Game.Platform;

// The channel's extra data of an order: "key=value" pairs joined by "&". It holds signatures, so only keys are logged.
public sealed partial class PlatformSDK
{
    /// <summary>
    /// AllOrNothing makes ParseData write nothing unless every key is present; otherwise the keys
    /// found are still written. ErrorPrefix opens the log line about missing keys.
    /// </summary>
    private sealed record ExtraKeys(string ErrorPrefix, bool AllOrNothing, params (string Key, Action<PayInfo, string> Set)[] Keys);

    /// <summary>
    /// Text that is not an int leaves RoleBalance as it was, and the log omits the value.
    /// </summary>
    private static readonly Action<PayInfo, string> SetRoleBalance = static (pay, value) =>
    {
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var balance)) pay.RoleBalance = balance;
        else KaDebug.LogError("Not int Value ROLE_BALANCE");
    };

    /// <summary>
    /// SanXiang's row has no keys but must stay: it makes HasExtraData true and lets ParseData get
    /// past its lookup. Nubia's cpOrder replaces the order's OrderId.
    /// </summary>
    private static readonly Dictionary<ChannelType, ExtraKeys> ChannelExtraKeys = new()
    {
        [ChannelType.MeiZu] = new("Erro ExtraData", true, ("sign", static (p, v) => p.Sign = v), ("create_time", static (p, v) => p.SubmitTime = v)),
        [ChannelType.Qihoo] = new("Erro ExtraData", false, ("ROLE_BALANCE", SetRoleBalance)),
        [ChannelType.UC] = new("Err ExtraData", false, ("signType", static (p, v) => p.SignType = v), ("sign", static (p, v) => p.Sign = v)),
        [ChannelType.Vivo] = new("Err ExtraData", false, ("orderNumber", static (p, v) => p.OrderNumber = v), ("accessKey", static (p, v) => p.AccessKey = v)),
        [ChannelType.Downjoy] = new("Err ExtraData", false, ("orderNo", static (p, v) => p.OrderNo = v)),
        [ChannelType.M4399] = new("Erro ExtraData", false, ("mark", static (p, v) => p.Mark = v)),
        [ChannelType.PPTV] = new("Erro ExtraData", false, ("ROLE_BALANCE", SetRoleBalance)),
        [ChannelType.Tamsa] = new("Err ExtraData", false, ("orderNo", static (p, v) => p.OrderNoTamsa = v),
            ("serverID", static (p, v) => p.ServerIdTamsa = v), ("serverName", static (p, v) => p.ServerNameTamsa = v)),
        [ChannelType.YunWen] = new("Err ExtraData YunWen:", false, ("cpOrder", static (p, v) => p.Extension = v)),
        [ChannelType.SanXiang] = new("", false),
        [ChannelType.Nubia] = new("Erro ExtraData", true, ("cp_order_sign", static (p, v) => p.Sign = v),
            ("data_timestamp", static (p, v) => p.SubmitTime = v), ("cpOrder", static (p, v) => p.OrderId = v)),
        [ChannelType.Samsung] = new("Err ExtraData", false, ("transid", static (p, v) => p.OrderNo = v)),
    };

    /// <summary>The text the platform side set last; it travels with every order request.</summary>
    public string ExtraData { get; private set; } = string.Empty;

    /// <summary>
    /// Jinli has no row because its text is not split into pairs, so it is tested by itself here
    /// and in ParseData.
    /// </summary>
    public bool HasExtraData() => mChannelType == ChannelType.Jinli || ChannelExtraKeys.ContainsKey(mChannelType);

    public void C_SetExtraData(string msg) => ExtraData = msg;

    /// <summary>Reads this channel's keys of the order's extra data into it; a missing key is logged and leaves its field empty.</summary>
    public void ParseData(string? extraData, ref PayInfo payInfo)
    {
        var text = extraData ?? "";
        if (mChannelType == ChannelType.Jinli)
        {
            payInfo.SubmitTime = text;
            return;
        }
        // A channel without a row leaves payInfo untouched.
        if (!ChannelExtraKeys.TryGetValue(mChannelType, out var channel)) return;
        var map = SplitData(text);
        KaDebug.Log("ExtraData keys {0}", string.Join(",", map.Keys));
        // The whole text is stored, so for this channel the split above serves only the key log.
        if (mChannelType == ChannelType.SanXiang)
        {
            payInfo.SanXiangData = text;
            return;
        }
        // With "sign=a", MeiZu lacks create_time, so the error is logged and Sign stays unset; UC
        // lacks signType and logs too, but still gets its Sign.
        bool complete = channel.Keys.All(k => map.ContainsKey(k.Key));
        if (!complete) KaDebug.LogError("{0} keys {1}", channel.ErrorPrefix, string.Join(",", map.Keys));
        if (channel.AllOrNothing && !complete) return;
        foreach (var (key, set) in channel.Keys)
            if (map.TryGetValue(key, out var value)) set(payInfo, value);
    }

    /// <summary>The pairs of the text; a later value of a key wins, a piece that is not one pair is skipped.</summary>
    public static Dictionary<string, string> SplitData(string? text)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        var pieces = (text ?? "").Split('&');
        for (int i = 0; i < pieces.Length; i++)
        {
            var parts = pieces[i].Split('=');
            // "a=" has two parts and stores an empty value, while "a=b=c" has three and is
            // skipped. Empty text is one piece with one part, so it logs piece 1 and gives an
            // empty map. The log names the piece by its position from 1, not its content.
            if (parts.Length != 2)
            {
                KaDebug.LogError("Erro data Format piece {0}", i + 1);
                continue;
            }
            if (map.ContainsKey(parts[0])) KaDebug.LogWarning("Extra Data key repeat!! {0}", parts[0]);
            // The indexer overwrites where Add would throw: "a=1&a=2" leaves 2.
            map[parts[0]] = parts[1];
        }
        return map;
    }
}
