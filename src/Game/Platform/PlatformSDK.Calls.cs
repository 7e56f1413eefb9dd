namespace Game.Platform;

// The named calls to the platform side. The connector skips every channel method the side does not list.
public sealed partial class PlatformSDK
{
    public void Login() => mAndroidConnector.CallMethod("_Login");

    public void Logout() => mAndroidConnector.CallMethod("_Logout");

    /// <summary>The back key: the channel's end of play.</summary>
    public void ExitGame() => mAndroidConnector.CallMethod("_OnEndPlay");

    public void OnSwitchUser() => mAndroidConnector.CallMethod("_OnSwitchUser");

    public void LoginTencent(string loginWay) => mAndroidConnector.CallMethod("_LoginTencent", loginWay);

    public void DCAccountLogin(string accountId, string server) => mAndroidConnector.CallMethod("_DCAccountLogin", accountId, server);

    public void LinYouLogin(string uid) => mAndroidConnector.CallMethod("_LoginSuccess", uid);

    public void YueWenLogin(string serverId, string userId) => mAndroidConnector.CallMethod("_LoginSuccess", serverId, userId);

    public void OnFinishLoad(long duration) => mAndroidConnector.CallMethod("_OnFinishLoad", duration);

    public void OnSelectRole(string roleName)
    {
        KaDebug.Log("OnSelectRole:{0}", roleName);
        mAndroidConnector.CallMethod("_OnSelectRole", roleName);
    }

    /// <summary>Tells the channel why the player opens the pay page; the reason goes to the log as well, so a desktop shows it.</summary>
    public void OnEnterPayPage(string reason)
    {
        KaDebug.Log("Pay page entered: {0}", reason);
        mAndroidConnector.CallMethod("_OnPayPage", reason);
    }

    public void OnEnterRegisterPage() => mAndroidConnector.CallMethod("_OnEnterRegisterPage");

    public void OnEnterLoginPage() => mAndroidConnector.CallMethod("_OnEnterLoginPage");

    public void OnRegisterSuccess(string userName) => mAndroidConnector.CallMethod("_OnRegisterSuccess", userName);

    /// <summary>Tells the platform side that play began; the callers do it once per run.</summary>
    public void OnBeginPlay()
    {
        IsBeginPlay = true;
        KaDebug.Log("OnBeginPlay");
        mAndroidConnector.CallMethod("_OnBeginPlay");
        SetRecord(RuRecordType.EnterGame);
    }

    public void OnSetLevel(string userId, int level) => mAndroidConnector.CallMethod("_OnSetLevel", userId, level);

    public void SetServer(string server) => mAndroidConnector.CallMethod("_SetServer", server);

    /// <summary>The answer comes back as <see cref="C_GetAccountLevel"/>.</summary>
    public void GetAccountLevel() => mAndroidConnector.CallMethod("_GetAccountLevel");

    public void OnMissionCallBack(string missionId, int state) => mAndroidConnector.CallMethod("_OnGameMission", missionId, state);

    /// <summary>Only one channel asks its SDK about a new app version; every other one has none at once.</summary>
    public void CheckVersionUpdate()
    {
        if (mChannelType == ChannelType.Tamsa) mAndroidConnector.CallMethod("_CheckVersionUpdate");
        else VersionUpdate = VersionUpdateState.NotFindNewVersion;
    }

    public void CallPerformFeatureBBS()
    {
        if (mChannelType == ChannelType.YSDK) mAndroidConnector.CallMethod("_CallPerformFeatureBBS");
    }

    public void DownloadOBB()
    {
        if (mChannelType == ChannelType.Google) mAndroidConnector.CallMethod("_DownloadOBB");
    }

    /// <summary>Only one channel wants the account logged out when the player leaves the role list.</summary>
    public void DoLogOut()
    {
        if (mDeviceType != RuDeviceType.PC && mChannelType == ChannelType.BeiKun) Logout();
    }

    // Every report and payment call: the connector skips a method the platform side does not list.
    private void Call(string method, params object?[] args) => mAndroidConnector.CallMethod(method, args);
}
