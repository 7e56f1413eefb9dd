using System.Globalization;
using Engine.Http;
using Game.Framework.Resources;

namespace Game.Core.Login;

// The server list, the notice list and the recent servers: downloads from the station, grouping for the server
// list panel, and the last server kept in the preferences and with the key-value service.
public sealed partial class RuDataLogin
{
    public const int TrySendCount = 3;
    public const string LastServerIdKey = "last_server_id";
    public const string RecentLoginServersKey = "recent_login_servers";

    private OnTextAssetLoad? _serverFileCallback;
    private OnTextAssetLoad? _noticeFileCallback;

    public readonly Dictionary<int, List<RuCfgServerTab>> ServerGroups = new();
    public readonly List<RuCfgServerTab> RecommandList = new();
    public List<int> RecentLoginList = new();
    private int _saveAttempts;

    /// <summary>One downloaded list: where its address stands in the station row, what its logs say and the table it replaces.</summary>
    private sealed record ListFile(string Name, Func<RuCfgServerStationTab, string> Url, string UrlLog, Func<KaAssetConfig?> Table);

    private static readonly ListFile ServerFile = new("server", static row => row.ServerURL, "Server file url : {0} ", ServerTable);

    private static readonly ListFile NoticeFile = new("notice", static row => row.NoticeURL, "Notice url : {0} ",
        static () => Table<RuCfgNotice>());

    public void RefreshServerFile(OnTextAssetLoad? callback)
    {
        _serverFileCallback = callback;
        RefreshFile(ServerFile, ok => _serverFileCallback?.Invoke(ok));
    }

    /// <summary>The notices of the notice table, in the order its rows were read; read again after a download replaced them.</summary>
    public KaObservableList<RuCfgNoticeTab> Notices { get; } = new();

    /// <summary>Whether a download of the notice list is on its way.</summary>
    public bool IsNoticeRefreshing { get; private set; }

    public void RefreshNoticeFile(OnTextAssetLoad? callback)
    {
        _noticeFileCallback = callback;
        IsNoticeRefreshing = true;
        RefreshFile(NoticeFile, ok =>
        {
            IsNoticeRefreshing = false;
            if (ok) ReadNotices();
            _noticeFileCallback?.Invoke(ok);
        });
    }

    /// <summary>Holds the notice table's rows as one change, for the board that shows them.</summary>
    public void ReadNotices()
    {
        if (Table<RuCfgNotice>() is not { } table) return;
        Notices.Reset(table.GetTabKeys().Select(table.TryGetTab).OfType<RuCfgNoticeTab>());
    }

    private static void RefreshFile(ListFile file, Action<bool> done)
    {
        var stationType = Game.Behaviour?.StationType ?? RuServerStationType.None;
        if (stationType == RuServerStationType.None)
        {
            done(true);
            return;
        }
        if (Table<RuCfgServerStation>()?.TryGetTab((int)stationType) is not { } row)
        {
            KaDebug.LogError("Server station type is invalid. {0}", stationType);
            done(false);
            return;
        }
        var url = file.Url(row);
        KaDebug.Log("Begin load {0} file.", file.Name);
        KaDebug.Log("Server station info : {0} {1}", stationType, row.Desc);
        KaDebug.Log(file.UrlLog, HttpSystem.Redact(url));
        new KaURLAssetLoader(0, url, (_, _, www, result) =>
        {
            if (result != KaAssetLoaderResult.OK || www.Text is not { } text || file.Table()?.TryReplace(text) != true)
            {
                done(false);
                return;
            }
            KaDebug.Log("Succeed load " + file.Name + " file. {0}", stationType);
            done(true);
        }).Load();
    }

    /// <summary>Rebuilds the groups and the recommended list from the server table, for this client's version only.</summary>
    public void SaveServerGroup()
    {
        ServerGroups.Clear();
        RecommandList.Clear();
        if (ServerTable() is not { } table) return;
        foreach (int id in table.GetTabKeys())
        {
            if (table.TryGetTab(id) is not { } row || !IsAllowed(row)) continue;
            if (!ServerGroups.TryGetValue(row.GroupID, out var group)) ServerGroups[row.GroupID] = group = new List<RuCfgServerTab>();
            group.Add(row);
            if (row.IsRecommend) RecommandList.Add(row);
        }
        foreach (var group in ServerGroups.Values) group.Sort(SortServerList);
        RecommandList.Sort(SortServerList);
    }

    public static int SortServerList(RuCfgServerTab a, RuCfgServerTab b) => a.Id.CompareTo(b.Id);

    public bool CheckServerValid(int serverId) => serverId > 0 && CheckServerVersion(serverId);

    public bool CheckServerVersion(int serverId) => ServerTable()?.TryGetTab(serverId) is { } row && IsAllowed(row);

    private static bool IsAllowed(RuCfgServerTab row) => ClientVersion() is { } version && row.Admits(version);

    private static RuVersion? ClientVersion()
    {
        var text = KaVersionManager.Instance.GetNewVersion();
        try
        {
            return RuVersion.Parse(text);
        }
        catch (FormatException)
        {
            KaDebug.LogError("The client version {0} is not a dotted version", KaDebug.Excerpt(text));
            return null;
        }
    }

    public List<int> GetRecentServerFromSetting()
    {
        var result = new List<int>();
        if (!KaPlayerSetting.HasKey(RecentLoginServersKey)) return result;
        var value = KaPlayerSetting.GetString(RecentLoginServersKey, "-1");
        if (value == "-1")
        {
            KaDebug.LogWarning("get rencent login server error from player setting");
            return result;
        }
        KaDebug.Log("rencent login server:{0}", value);
        return ParseServerIds(value);
    }

    /// <summary>The valid server ids of a comma-separated list, first occurrence kept, in list order.</summary>
    public List<int> ParseServerIds(string text)
    {
        var result = new List<int>();
        foreach (var piece in text.Split(','))
        {
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && !result.Contains(id) && CheckServerValid(id))
                result.Add(id);
        }
        return result;
    }

    public void SaveRecentServerIntoSetting(List<int> serverIds)
    {
        if (serverIds.Count == 0)
        {
            KaDebug.LogWarning("serverIds count is 0");
            return;
        }
        var text = string.Join(',', serverIds.Select(static id => id.ToString(CultureInfo.InvariantCulture)));
        KaDebug.Log("new recent login server setting:::{0}", text);
        KaPlayerSetting.SetString(RecentLoginServersKey, text);
    }

    /// <summary>Keeps the chosen server as the last and most recent one, here and with the key-value service.</summary>
    public void SaveLoginInfos()
    {
        SaveLastServerIdIntoSetting();
        AddLastServerIntoRecentServerSetting();
        Sdk.AsyncSetLastServerID(OnSetLastServerIdCallback);
    }

    public void SaveLastServerIdIntoSetting()
    {
        var id = GetServerId().ToString(CultureInfo.InvariantCulture);
        KaPlayerSetting.SetString(LastServerIdKey, id);
        KaDebug.Log("save last server {0}", id);
    }

    public void AddLastServerIntoRecentServerSetting()
    {
        var recent = GetRecentServerFromSetting();
        recent.Remove(GetServerId());
        recent.Insert(0, GetServerId());
        SaveRecentServerIntoSetting(recent);
    }

    public void OnSetLastServerIdCallback(bool isSuccess, string text)
    {
        if (isSuccess)
        {
            KaDebug.Log("set last server success {0}", KaDebug.Excerpt(text));
            _saveAttempts = TrySendCount;
            return;
        }
        KaDebug.LogError("set last server failed {0}", KaDebug.Excerpt(text));
        if (_saveAttempts >= TrySendCount) return;
        _saveAttempts++;
        SaveLoginInfos();
    }
}
