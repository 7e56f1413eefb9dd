using System.Globalization;
using Engine.Application;
using Engine.Input;

namespace Game.Platform;

/// <summary>
/// The bridge to the distribution channel's SDK, one per run: the channel and device, the signed-in channel
/// account, named calls to the platform side and the callbacks it sends back by name. The desktop is a PC without a
/// channel: the configuration is invalid and the channel is <see cref="ChannelType.None"/>, so start-up keeps the
/// scene's switches and the client signs in with its own account form.
/// </summary>
public sealed partial class PlatformSDK : IKaChannelSdk
{
    private static readonly KaWorldLocal<PlatformSDK> Instances = new(static () => new PlatformSDK(new DesktopPlatformSide()));

    private readonly IPlatformSide _side;
    private readonly AndroidConnector mAndroidConnector;
    private readonly RuDeviceType mDeviceType;
    private readonly ChannelType mChannelType;
    private readonly MainThreadQueue? _mainThread;

    private bool _isSignIn;
    private bool _isRequestAccountInfo;
    private Action? _shiMingCallback;

    public static PlatformSDK Instance => Instances.Value;

    /// <summary>Makes the current world's bridge over <paramref name="side"/>; a host without the desktop's side calls it before the starter starts.</summary>
    public static PlatformSDK Create(IPlatformSide side)
    {
        var sdk = new PlatformSDK(side);
        Instances.Set(sdk);
        return sdk;
    }

    private PlatformSDK(IPlatformSide side)
    {
        _side = side;
        _mainThread = World.HasCurrent ? World.Current.MainThread : null;
        ResetAccount();
        IsBeginPlay = false;
        mAndroidConnector = new AndroidConnector(side);
        mDeviceType = side.DeviceType;
        mChannelType = (ChannelType)mAndroidConnector.CallMethodWithReturn<int>("_GetChannel");
        KaDebug.Log("mChannelType {0}", mChannelType);
        VoiceService.Instance.Init(0, PlatformSettings.VoiceAppId, App.PersistentDataPath, testMode: false, overseas: false);
        side.Attach(SendCallback);
    }

    public AndroidConnector Connector => mAndroidConnector;

    public string TimeStamp { get; private set; } = string.Empty;
    /// <summary>The channel's signature of the login: never log it.</summary>
    public string GameAuthSign { get; private set; } = string.Empty;
    public string AppId { get; private set; } = string.Empty;
    public int AccountLevel { get; private set; }

    /// <summary>The channel's login message, or the session text; it reaches the servers, so never log it.</summary>
    public string Data { get; private set; } = string.Empty;

    public VersionUpdateState VersionUpdate { get; private set; } = VersionUpdateState.None;

    /// <summary>The session token of the channel account: never log it.</summary>
    public string SessionId { get; set; } = string.Empty;
    public string Account { get; set; } = string.Empty;
    public string NickName { get; set; } = string.Empty;
    /// <summary>The password of the client's own account form: never log it.</summary>
    public string Password { get; set; } = string.Empty;

    /// <summary>The chosen server's id.</summary>
    public int ServerID { get; set; }

    /// <summary>The next showing of the login screen must not start a channel login.</summary>
    public bool IsSkipLogin { get; set; }

    /// <summary>The platform side has been told that play began; once per run.</summary>
    public bool IsBeginPlay { get; set; }

    public bool IsSignIn => _isSignIn;

    // ---- queries ----

    public ChannelType GetChannel() => mChannelType;

    public RuDeviceType GetDeviceType() => mDeviceType;

    /// <summary>Whether a channel SDK takes part: never on a PC or without a channel.</summary>
    public bool IsUseSDk() => mDeviceType != RuDeviceType.PC && mChannelType != ChannelType.None;

    /// <summary>Whether the login server must name the account, because a channel login message named none.</summary>
    public bool IsRequestAccountInfo() => mChannelType != ChannelType.None && _isRequestAccountInfo && mDeviceType != RuDeviceType.PC;

    /// <summary>The Tencent package that takes payment reports.</summary>
    public bool IsYSDKPn() =>
        mAndroidConnector.CallMethodWithReturn<int>("_GetChannel") == (int)ChannelType.YSDK && mAndroidConnector.IsContainMethod("_OnChargeCallBack");

    /// <summary>Whether this installation is a build for testers.</summary>
    public bool IsTestAPK() => mAndroidConnector.CallUtilsStaticMethodWithRetrun<int>("IsTestAPK") == 1;

    public bool CheckConfigValid() => mAndroidConnector.CheckConfigValid();

    public bool SDKShowConsole => ConfigFlag(nameof(SDKShowConsole), false);
    public bool SDKShowNewbie => ConfigFlag(nameof(SDKShowNewbie), true);
    public bool SDKShowGuide => ConfigFlag(nameof(SDKShowGuide), true);
    public bool SDKEnableHotFix => ConfigFlag(nameof(SDKEnableHotFix), true);
    public int SDKStationType => mAndroidConnector.CallConfigStaticMethodWithReturn(nameof(SDKStationType), 0);

    private bool ConfigFlag(string method, bool onFailure) =>
        mAndroidConnector.CallConfigStaticMethodWithReturn(method, onFailure ? 1 : 0) == 1;

    /// <summary>Whether the login screen must not start a channel login: after an account switch, or when the channel signed in on its own before it.</summary>
    public bool IsNeedSkipLogin() =>
        IsSkipLogin || (mChannelType == ChannelType.HuaWei && KaGame.Instance.FsmManager?.PreState == KaFsmStateType.Notice && IsSignIn);

    /// <summary>Whether the game stands behind the login screen with an account.</summary>
    public bool IsHaveAccount()
    {
        var fsm = KaGame.Instance.FsmManager;
        if (fsm is null) return false;
        return fsm.CurState switch
        {
            KaFsmStateType.Login => IsSignIn,
            KaFsmStateType.CreateHero or KaFsmStateType.PickHero or KaFsmStateType.Town
                or KaFsmStateType.BattleRemote or KaFsmStateType.BattleLocal => true,
            _ => false,
        };
    }

    public VersionUpdateState GetCheckUpdateResult() =>
        mChannelType == ChannelType.Tamsa ? VersionUpdate : VersionUpdateState.NotFindNewVersion;

    /// <summary>The login data text for the login servers: the device model and the channel's data.</summary>
    public string GetLoginData()
    {
        var text = Data.Length == 0 ? $"dv:{GetDeviceModle()}" : $"dv:{GetDeviceModle()}&{Data}";
        if (mChannelType == ChannelType.YSDK) text = (IsYSDKPn() ? "isPn:1&" : "isPn:0&") + text;
        return text;
    }

    // ---- account ----

    public void SetAccount(string account) => Account = account;

    public void SetSignIn(bool isSignIn)
    {
        KaDebug.Log("SetSignIn:{0}", isSignIn);
        _isSignIn = isSignIn;
    }

    public void SetLoginData() => Data = $"sessionId:{SessionId}";

    /// <summary>Signs out; the chosen server, the account level and the account-request mark stay.</summary>
    public void ResetAccount()
    {
        SetSignIn(false);
        Account = string.Empty;
        SessionId = string.Empty;
        NickName = string.Empty;
        Password = string.Empty;
        TimeStamp = string.Empty;
        GameAuthSign = string.Empty;
        AppId = string.Empty;
        Data = string.Empty;
    }

    /// <summary>
    /// Takes the account from a channel login message. A message that cannot be read signs nobody in and leaves
    /// <see cref="Data"/> empty, so nothing unread travels to the servers.
    /// </summary>
    public bool ParaseLoginData(string? msg)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!ParaseMsg(msg, map))
        {
            Data = string.Empty;
            return false;
        }
        Data = msg ?? string.Empty;
        KaDebug.Log("ParaseLoginData keys={0}", string.Join(",", map.Keys));
        if (map.TryGetValue("userId", out var account))
        {
            Account = account;
            KaDebug.Log("ParaseLoginData: the account is known");
        }
        else
        {
            Account = string.Empty;
            _isRequestAccountInfo = true;
        }
        SessionId = map.GetValueOrDefault("sessionId", string.Empty);
        NickName = map.GetValueOrDefault("userName", string.Empty);
        AppId = map.GetValueOrDefault("appId", AppId);
        TimeStamp = map.GetValueOrDefault("ts", TimeStamp);
        GameAuthSign = map.GetValueOrDefault("gameAuthSign", GameAuthSign);
        return true;
    }

    /// <summary>
    /// Splits "key:value&amp;key:value" into <paramref name="map"/>; a value ends at its first ":". False, logged,
    /// for a piece without ":" or a key given twice. Empty pieces are skipped.
    /// </summary>
    public static bool ParaseMsg(string? msg, Dictionary<string, string> map)
    {
        map.Clear();
        if (string.IsNullOrEmpty(msg)) return true;
        foreach (var piece in msg.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split(':');
            if (parts.Length < 2)
            {
                KaDebug.LogError("ParaseLoginData: piece {0} of the login message is not a key and a value", map.Count + 1);
                map.Clear();
                return false;
            }
            if (!map.TryAdd(parts[0], parts[1]))
            {
                KaDebug.LogError("ParaseLoginData: the login message gives the key {0} twice", parts[0]);
                map.Clear();
                return false;
            }
        }
        return true;
    }

    /// <summary>Sends the game back to login through the global state, unless it is there already.</summary>
    public void BackLoginState()
    {
        KaDebug.Log("change state to login");
        var fsm = KaGame.Instance.FsmManager;
        if (fsm is null || fsm.CurState == KaFsmStateType.Login) return;
        fsm.ChangeState(KaFsmStateType.System);
    }

    /// <summary>The servers refused the channel session: sign out and ask the channel again.</summary>
    public void OnLoginSessionInvalid()
    {
        KaDebug.Log("OnLoginSessionInvalid ");
        ResetAccount();
        Login();
    }

    /// <summary>Keeps the action that waits for the real-name check; a later one replaces it.</summary>
    public void CheckShiMing(Action action) => _shiMingCallback = action;

    /// <summary>A reset for a new login ends the voice session of the account that is leaving.</summary>
    public void OnGameReset() => VoiceService.Instance.Logout();

    // ---- per frame ----

    /// <summary>
    /// The device's back key (escape), released this frame, ends play and asks for the exit report; not a press that a
    /// shown panel answers (one that closes on it).
    /// </summary>
    public void Update()
    {
        if (KaStarter.TextInputHasFocus() || !Game.Scene.Input.KaDesktopInput.GetKeyUp(KeyCode.Escape)) return;
        ExitGame();
        SubmitRoleInfo(SubmitRoleInfoReason.ExitGame);
    }

    // ---- callbacks ----

    /// <summary>The platform side's way back, from any thread: the callback runs on the main thread in a later frame.</summary>
    public void SendCallback(string method, string? text)
    {
        if (_mainThread is null) DispatchCallback(method, text);
        else _mainThread.Post(() => DispatchCallback(method, text));
    }

    /// <summary>Runs the named callback of the closed table; an unknown name is logged and does nothing.</summary>
    public void DispatchCallback(string method, string? text)
    {
        if (!PlatformCallbacks.TryGet(method, out var callback))
        {
            KaDebug.LogError("Unknown platform callback {0}", method);
            return;
        }
        try
        {
            callback(this, text ?? string.Empty);
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Platform callback {0} failed: {1}", method, ex.Message);
        }
    }

    public void C_LoginSuccess(string msg)
    {
        KaDebug.Log("C_LoginSuccess");
        if (!ParaseLoginData(msg)) return;
        SetSignIn(true);
        SetRecord(RuRecordType.LoginSDK);
    }

    /// <summary>The callbacks that only say what happened: a failed or cancelled login, the channel's exit.</summary>
    public void LogCallback(string callback, string msg) => KaDebug.Log("{0} {1}", callback, msg);

    public void C_OnSwitchAccountSuccess(string msg)
    {
        KaDebug.Log("C_OnSwitchAccountSuccess");
        ResetAccount();
        if (mChannelType == ChannelType.HuaWei)
        {
            if (IsHaveAccount()) BackLoginState();
            else Login();
            return;
        }
        if (IsHaveAccount()) BackLoginState();
        if (!ParaseLoginData(msg)) return;
        SetSignIn(true);
        IsSkipLogin = true;
    }

    /// <summary>The channel lost the account: sign out, and leave the game when it stands behind the login screen.</summary>
    public void OnAccountLost(string callback, string msg)
    {
        KaDebug.Log("{0} {1}", callback, msg);
        ResetAccount();
        if (IsHaveAccount()) BackLoginState();
    }

    public void C_GetDeviceId(string deviceId) => KaDebug.Log("C_GetDeviceId {0}", deviceId);

    public void C_GetAccountLevel(string msg)
    {
        if (!int.TryParse(msg, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            KaDebug.LogError("C_GetAccountLevel: {0} is not a number", msg);
            return;
        }
        AccountLevel = level;
        KaDebug.Log("accountLevel = {0}", msg);
    }

    public void C_ShowTencentLogin(string msg) => KaGame.Instance.UIManager?.Show((int)RuUIPanelType.UIPanelTencentLogin, null);

    public void C_SetVersionUpdateResult(string msg)
    {
        KaDebug.Log("C_VersionUpdate msg={0}", msg);
        var text = string.IsNullOrEmpty(msg) ? "0" : msg;
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            KaDebug.LogError("C_SetVersionUpdateResult: {0} is not a number", msg);
            return;
        }
        VersionUpdate = value is >= 0 and <= 2 ? (VersionUpdateState)value : VersionUpdateState.None;
    }

    public void C_ShiMing(string msg)
    {
        var action = _shiMingCallback;
        _shiMingCallback = null;
        action?.Invoke();
    }
}
