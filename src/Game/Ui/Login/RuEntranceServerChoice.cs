using System.Globalization;
using Game.Platform;
using Game.Core.Login;

namespace Game.Ui.Login;

/// <summary>
/// Chooses the server the login panel enters: the one kept in the preferences when it is still valid, else the
/// account's last servers from the key-value service, which is waited for 3 s before the default entrance server
/// is taken and a later answer ignored.
/// </summary>
public sealed class RuEntranceServerChoice
{
    public const float AskSeconds = 3f;

    private enum Asking { Not, Waiting, Over }

    private readonly RuDataLogin _login;
    private readonly Action<Action<bool, string>> _askService;
    private Asking _asking;
    private float _askLeft;
    private bool _askedService;

    public RuEntranceServerChoice(RuDataLogin login, Action<Action<bool, string>>? askService = null)
    {
        _login = login;
        _askService = askService ?? (callback => PlatformSDK.Instance.AsyncGetLastServerID(callback));
    }

    /// <summary>The chosen server id (-1 for none) and whether the server button may be used again.</summary>
    public event Action<int, bool>? Chosen;

    public bool IsHasSelectServer { get; private set; }

    /// <summary>True while the key-value service is asked and its time has not run out.</summary>
    public bool IsWaiting => _asking == Asking.Waiting;

    /// <summary>Forgets the choice, as when the server list is fetched again.</summary>
    public void Reset() => IsHasSelectServer = false;

    /// <summary>Makes the choice once per list: from the preferences, or by asking the service once.</summary>
    public void Choose()
    {
        if (IsHasSelectServer) return;
        IsHasSelectServer = true;
        if (KaPlayerSetting.HasKey(RuDataLogin.LastServerIdKey))
        {
            KaDebug.Log("[Login] Load last server id from player setting.");
            var text = KaPlayerSetting.GetString(RuDataLogin.LastServerIdKey, "-1");
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || !_login.CheckServerValid(id))
            {
                KaPlayerSetting.DeleteKey(RuDataLogin.LastServerIdKey);
                id = GetDefaultEntranceServer();
            }
            SaveLoginServer(id, false);
            LoadRecentFromSetting();
            return;
        }
        if (_askedService) return;
        _askedService = true;
        KaDebug.Log("[Login] Load last server id from backstage.");
        _asking = Asking.Waiting;
        _askLeft = AskSeconds;
        _askService(OnGetLastServerIDCallback);
    }

    public void Update(float deltaTime)
    {
        if (_asking != Asking.Waiting) return;
        _askLeft -= deltaTime;
        if (_askLeft > 0f) return;
        _asking = Asking.Over;
        KaDebug.Log("[Login] Load last server id from backstage is time out.");
        SaveLoginServer(GetDefaultEntranceServer(), true);
        LoadRecentFromSetting();
    }

    public void OnGetLastServerIDCallback(bool isSuccess, string text)
    {
        if (_asking != Asking.Waiting)
        {
            KaDebug.Log("从后台获取上次登录服务器ID超时，不再设置ServerID");
            return;
        }
        int candidate = -1;
        if (isSuccess && !string.IsNullOrEmpty(text))
        {
            KaDebug.Log("get recent login server list:{0}", text);
            var recent = _login.ParseServerIds(text);
            _login.RecentLoginList = recent;
            _login.SaveRecentServerIntoSetting(recent);
            if (recent.Count > 0) candidate = recent[0];
        }
        else if (isSuccess) KaDebug.LogWarning("解析数据错误 : {0}", "the answer is empty");
        else KaDebug.LogWarning("从后台服务器获取登录服务器ID失败 : {0}", text);
        if (!_login.CheckServerValid(candidate)) candidate = GetDefaultEntranceServer();
        SaveLoginServer(candidate, true);
    }

    /// <summary>The first valid entrance row in table order, else the highest valid recommended server, else -1.</summary>
    public int GetDefaultEntranceServer()
    {
        if (RuDataLogin.ServerTable() is { } table)
            foreach (int id in table.GetTabKeys())
                if (table.TryGetTab(id) is { IsEntrance: true } && _login.CheckServerValid(id)) return id;
        for (int i = _login.RecommandList.Count - 1; i >= 0; i--)
            if (_login.CheckServerValid(_login.RecommandList[i].Id)) return _login.RecommandList[i].Id;
        return -1;
    }

    private void SaveLoginServer(int serverId, bool enableSelectButton)
    {
        if (enableSelectButton) _asking = Asking.Over;
        KaDebug.Log("set login server:{0}", serverId);
        _login.SetServerId(serverId);
        Chosen?.Invoke(serverId, enableSelectButton);
    }

    private void LoadRecentFromSetting()
    {
        if (KaPlayerSetting.HasKey(RuDataLogin.RecentLoginServersKey)) _login.RecentLoginList = _login.GetRecentServerFromSetting();
    }
}
