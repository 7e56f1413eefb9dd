using Game.Platform;
using Game.Core.Login;

namespace Game.Ui.Login;

/// <summary>
/// What the login button does with the sign-in, the server list and the chosen server, and the 8 s the server
/// is given to answer; the outcomes that need the panel's own widgets are handed back to it.
/// </summary>
public sealed class RuLoginButton
{
    public const float LoginSeconds = 8f;
    public const string ChooseServerTip = "请选择服务器";
    public const string ConnectingTip = "正在登录服务器...";
    public const string TimeOutTip = "登录超时";

    public enum Outcome { ChannelLogin, ShowAccountForm, ReloadServerList, ChooseServer, Maintenance, Sent }

    private readonly RuDataLogin _login;
    private readonly PlatformSDK _sdk;
    private readonly KaOnceTimer _timer = new(LoginSeconds);

    public RuLoginButton(RuDataLogin login, PlatformSDK sdk)
    {
        _login = login;
        _sdk = sdk;
        _timer.SetOver();
    }

    public bool IsWaiting => !_timer.IsOver();

    /// <summary>Presses the button; <paramref name="listFailed"/> tells that the last server list download failed.</summary>
    public Outcome Press(bool listFailed)
    {
        if (!_sdk.IsSignIn)
        {
            if (!_sdk.IsUseSDk()) return Outcome.ShowAccountForm;
            _sdk.Login();
            return Outcome.ChannelLogin;
        }
        if (listFailed) return Outcome.ReloadServerList;
        int serverId = _login.GetServerId();
        if (serverId < 1 || RuDataLogin.ServerTable()?.TryGetTab(serverId) is not { } row)
        {
            RuUITools.ShowHintTips(ChooseServerTip);
            return Outcome.ChooseServer;
        }
        if (!_sdk.IsTestAPK() && row.State == RuServerState.Outline) return Outcome.Maintenance;
        _timer.Reset();
        RuUITools.ShowTipsConnecting(ConnectingTip);
        KaGame.Instance.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpLogin { ServerId = serverId });
        return Outcome.Sent;
    }

    /// <summary>Stops waiting, as when the login failed.</summary>
    public void Break()
    {
        StopTimer();
        RuUITools.HideTipsConnecting();
    }

    /// <summary>Stops the timer only: the server answered, and the connecting tip stays until the role list comes.</summary>
    public void StopTimer() => _timer.SetOver();

    public void Update(float deltaTime)
    {
        if (!_timer.Update(deltaTime)) return;
        RuUITools.HideTipsConnecting();
        RuUITools.ShowHintTips(TimeOutTip);
        KaGame.Instance.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpLoginOutTime());
    }
}
