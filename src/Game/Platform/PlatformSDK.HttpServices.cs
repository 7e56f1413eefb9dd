using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine.Http;
using Game.Framework.Resources;

namespace Game.Platform;

// The client's own HTTP services, reached through the addresses of the initial configuration document: progress
// events and the shop snapshot posted to the collection endpoint, and the key-value store of an account's last
// servers. Every call waits for the document; the form's values are read when the call finally runs.
public sealed partial class PlatformSDK
{
    private string _shopData = string.Empty;
    private Action<bool, string>? OnGetLastServerID;
    private Action<bool, string>? OnSendLastServer;

    private static readonly Dictionary<RuRecordType, string> RecordSteps = new()
    {
        [RuRecordType.StartApp] = "start_app",
        [RuRecordType.BeforeUpdateVersion] = "before_update_version",
        [RuRecordType.AfterUpdateVersion] = "after_update_version",
        [RuRecordType.PlayCG] = "finish_play_cg",
        [RuRecordType.LoginSDK] = "login",
        [RuRecordType.EnterGame] = "enter_game",
    };

    /// <summary>Posts the progress event of <paramref name="type"/> once the document has loaded.</summary>
    public void SetRecord(RuRecordType type) => RunWhenInitConfigLoaded(() => PostRecord(type));

    private void PostRecord(RuRecordType type)
    {
        if (!RecordSteps.TryGetValue(type, out var step))
        {
            KaDebug.LogError("Unknown start-up event {0}", type);
            return;
        }
        var form = CreateWWWForm().Add("event", "progress").Add("step", step);
        if (type == RuRecordType.AfterUpdateVersion) form.Add("version", KaVersionManager.Instance.GetNewVersion());
        else if (type == RuRecordType.LoginSDK) form.Add("uid", Account);
        KaGame.Instance.StartCoroutine(SendPost(_realInitConfigUrl, form, step));
    }

    /// <summary>The fields every post begins with.</summary>
    public HttpForm CreateWWWForm() => new HttpForm()
        .Add(GeDeviceIdentifyName(), GeDeviceIdentifyValue())
        .Add("imei_origin", GetIMEI())
        .Add("app", GetAppName())
        .Add("channel_id", (int)mChannelType)
        .Add("date", GetTimeCurStr());

    public string GetAppName() => mChannelType == ChannelType.Tamsa ? "Orrisdale" : "Veltmoor";

    public static string GetTimeCurStr() => FormatDate(KaTime.ServerTime);

    public static string FormatDate(DateTime time) => string.Format(CultureInfo.InvariantCulture, "{0}-{1:00}-{2:00} {3:00}:{4:00}:{5:00}",
        time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second);

    public string GeDeviceIdentifyName() => mDeviceType switch
    {
        RuDeviceType.Android => "imei",
        RuDeviceType.IOS => "idfa",
        _ => "deviceId",
    };

    public string GeDeviceIdentifyValue() => mDeviceType == RuDeviceType.IOS ? GetIDFA() : GetEngineDeviceIdentifyValue();

    public static IEnumerator SendPost(string url, HttpForm form, string eventName)
    {
        var www = Web.PostForm(url, form);
        yield return www;
        if (www.Error is not null) KaDebug.LogWarning("postdata url = {0} event{1} error = {2}", HttpSystem.Redact(url), eventName, www.Error);
        else KaDebug.Log("postdata success event = {0}", eventName);
    }

    /// <summary>Posts the shop stock once the document has loaded.</summary>
    // What waited before it still goes out: dropping the list would lose the start-up events and leave a login panel
    // waiting on a last-servers answer that never comes.
    public void SendShopData(string text)
    {
        _shopData = text;
        RunWhenInitConfigLoaded(OnSendShopData);
    }

    private void OnSendShopData()
    {
        if (string.IsNullOrEmpty(_shopData))
        {
            KaDebug.LogWarning("shopdata is emtpy");
            return;
        }
        var guid = Player()?.RoleGuid ?? 0;
        var form = CreateWWWForm()
            .Add("guid", guid.ToString(CultureInfo.InvariantCulture))
            .Add("regionid", ServerID)
            .Add("event", "shopdata")
            .Add("data", Convert.ToBase64String(Encoding.UTF8.GetBytes(_shopData)));
        KaGame.Instance.StartCoroutine(SendPost(_realInitConfigUrl, form, "shopdata"));
    }

    // ---- key-value store of the last servers ----

    public string GetAccountKey()
    {
        // The key names the account, so it stays out of the log.
        return string.Format(CultureInfo.InvariantCulture, "{0}_{1}", (int)mChannelType, Account);
    }

    /// <summary>Asks for the account's last servers; the callback gets true and the ids separated by "," on success.</summary>
    public void AsyncGetLastServerID(Action<bool, string>? callback)
    {
        OnGetLastServerID = callback;
        RunWhenInitConfigLoaded(SendGetLastServerID);
    }

    private void SendGetLastServerID()
    {
        var url = _realLastServerUrl + "/multiget?key=" + Uri.EscapeDataString(GetAccountKey());
        KaDebug.Log("{0}", HttpSystem.Redact(url));
        KaGame.Instance.StartCoroutine(SendGet(url, OnGetLastServerID));
    }

    public static IEnumerator SendGet(string url, Action<bool, string>? callback)
    {
        var www = Web.GetText(url);
        yield return www;
        if (www.Error is not null)
        {
            KaDebug.LogWarning("send get error:{0}", www.Error);
            callback?.Invoke(false, www.Error);
            yield break;
        }
        var text = www.Text;
        KaDebug.Log("getData:{0}", KaDebug.Excerpt(text));
        if (string.IsNullOrEmpty(text)) callback?.Invoke(false, "getData is empty string");
        else callback?.Invoke(true, text);
    }

    /// <summary>Stores the chosen server for the account; the callback is called once with the outcome.</summary>
    public void AsyncSetLastServerID(Action<bool, string>? callback)
    {
        OnSendLastServer = callback;
        RunWhenInitConfigLoaded(SendSetLastServerID);
    }

    // Key, value and signature are escaped in the address; the signature is over the plain text and is never logged.
    private void SendSetLastServerID()
    {
        var key = GetAccountKey();
        var value = ServerID.ToString(CultureInfo.InvariantCulture);
        var sign = CreateSign(string.Format(CultureInfo.InvariantCulture, "key={0}&value={1}", key, value));
        var query = string.Format(CultureInfo.InvariantCulture, "/set?key={0}&value={1}", Uri.EscapeDataString(key), Uri.EscapeDataString(value));
        KaDebug.Log("{0}", HttpSystem.Redact(_realLastServerUrl + query));
        KaGame.Instance.StartCoroutine(SendSet(_realLastServerUrl + query + "&sign=" + Uri.EscapeDataString(sign), OnSendLastServer));
    }

    /// <summary>HMAC-SHA1 of the text under the signing key, as standard Base64.</summary>
    public static string CreateSign(string text) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(PlatformSettings.KeyValueSigningKey), Encoding.UTF8.GetBytes(text)));

    public static IEnumerator SendSet(string url, Action<bool, string>? callback)
    {
        var www = Web.GetText(url);
        yield return www;
        if (www.Error is not null)
        {
            callback?.Invoke(false, www.Error);
            KaDebug.LogWarning("SendSet error :{0}", www.Error);
            yield break;
        }
        callback?.Invoke(true, "SendSet success");
    }

    public void ClearGetLastServerIdCallback() => OnGetLastServerID = null;

    public void ClearSetLastServerCallback() => OnSendLastServer = null;
}
