/*
 * Runs the start-up patch check as a chain of steps, each of which starts loaders whose callbacks
 * store a result and raise a flag for the matching query. Prepare comes first, because it builds
 * most of the loaders and reads the station addresses and the packaged version the later steps
 * rely on. Cache check, local copy, server test, versions and resource tables follow, each using
 * what the one before it stored. CompareData then fills the download list, RefreshData starts the
 * downloads, and FinishDownload counts them until ReplaceFiles writes the new table and version.
 */
using System.Text;
using Engine.Application;
using Engine.Assets;
using Engine.Http;

namespace Game.Framework.Resources;

/// <summary>
/// Keeps the local copy of patched files up to date at start-up: copies the packaged version and resource table
/// on first run, finds a reachable patch server, compares versions and resource tables, downloads what went up (at
/// most ten at a time) and replaces the local version and resource table last. The start-up states call the steps
/// in order and poll the flags each frame.
/// </summary>
public sealed class KaVersionManager
{
    /// <summary>
    /// The packaged names carry no extension, the names in the local copy end in .txt and those on
    /// the server are packs, so one kind cannot stand in for another.
    /// </summary>
    public const string StrLocalVersionConfigName = "Core/Version";
    public const string StrLocalResourceConfigName = "Config/Resource";
    public const string StrLocalStationConfigName = "Config/ServerStation";
    public const string StrSandboxVersionConfigName = "Core/Version.txt";
    public const string StrSandboxResourceConfigName = "Config/Resource.txt";
    public const string StrServerTestVersionConfigName = "Test/Version.assetpack";
    public const string StrServerVersionConfigName = "Core/Version.assetpack";
    public const string StrServerResourceConfigName = "Config/Resource.assetpack";
    /// <summary>
    /// Requested only to see whether a server answers; the test callbacks look at the result and
    /// not at the content.
    /// </summary>
    public const string StrServerTestFileName = "readme.txt";
    public const string StrRecordNewbieFileName = "Newbie.txt";

    public const int MaxDownloads = 10;

    /// <summary>The most files one patch run downloads: as many rows as a resource table may replace.</summary>
    public const int MaxPatchFiles = KaAssetConfig.MaxReplacedRows;

    /// <summary>The most megabytes one patch run downloads, by the sizes the server's resource table gives.</summary>
    public const float MaxPatchMegabytes = 4096f;

    // The system's own texts for the update screen.
    public const string VersionFileFailedText = "下载Version文件失败，请检查您的网络，然后重新登录.";
    public const string ChannelFileFailedText = "下载Channel文件失败，请检查您的网络，然后重新登录.";
    public const string ResourceFileFailedText = "下载Resource文件失败，请检查您的网络，然后重新登录.";

    /// <summary>
    /// Serves both as the value before anything is loaded and as the answer for unreadable text.
    /// With the server and local versions equal at first, IsNeedRefresh is false until a version
    /// file is in.
    /// </summary>
    private static readonly Version DefaultVersion = new(1, 0, 0, 0);
    private static readonly KaWorldLocal<KaVersionManager> Instances = new(static () => new KaVersionManager());

    /// <summary>
    /// Three versions are kept apart: what the server offers (RepairVersion may raise it), what the
    /// local copy holds, and what the package was built with.
    /// </summary>
    private Version _serverVersion = DefaultVersion;
    private Version _sandboxVersion = DefaultVersion;
    private Version _localRevision = DefaultVersion;
    private string _serverIP = "";
    private string _fallbackIP = "";
    private string _backstageURL = "";
    private string _channelURL = "";

    /// <summary>
    /// The callbacks and CheckSandbox raise these flags and nothing lowers them, so a query that
    /// has turned true stays true.
    /// </summary>
    private bool _isLocalStationPrepare;
    private bool _isLocalRevisionPrepare;
    private bool _isCheckClearCacheOK;
    private bool _isNeedClearCache;
    private bool _isLocalVersionPreapre;
    private bool _isLocalResourcePrepare;
    /// <summary>
    /// None means not tested yet. GetServerIP looks at the main state alone; the fallback state
    /// goes to its callback and the log.
    /// </summary>
    private ServerState _mainServerState;
    private ServerState _fallbackServerState;
    private OnServerCheckDone? _mainServerCallback;
    private OnServerCheckDone? _fallbackServerCallback;
    private bool _isSandboxVersionPrepare;
    private bool _isServerVersionPrepare;
    private bool _isServerChannelPrepare;
    private bool _isSandboxResourcePrepare;
    private bool _isServerResourcePrepare;
    /// <summary>
    /// Moves from None to CompareOK to Done, or straight to Done when there is nothing to download.
    /// It does not go back, so one manager compares the tables once.
    /// </summary>
    private RefreshStep _refreshStep;

    /// <summary>
    /// Without hot fix Prepare builds only _localVersionLoader; the other loaders stay null and the
    /// steps that use them through ?. start nothing.
    /// </summary>
    private KaLocalAssetLoader? _localStationLoader;
    private KaLocalAssetLoader? _localRevisionLoader;
    private KaLocalAssetLoader? _localVersionLoader;
    private KaLocalAssetLoader? _localResourceLoader;
    private KaSandboxAssetLoader? _sandboxRevisionLoader;
    private KaSandboxAssetLoader? _sandboxVersionLoader;
    private KaSandboxAssetLoader? _sandboxResourceLoader;
    private KaURLAssetLoader? _urlChannelLoader;
    private KaServerAssetLoader? _serverVersionLoader;
    private KaServerAssetLoader? _serverResourceLoader;
    private KaServerAssetLoader? _mainServerTestLoader;
    private KaServerAssetLoader? _fallbackServerTestLoader;

    private Action? _onPrepareOK;
    private Action<string>? _onUnread;

    private readonly KaCfgResource _serverResourceCfg = new();
    private readonly KaCfgResource _localResourceCfg = new();
    /// <summary>
    /// The server's texts as received, kept beside the parsed forms because ReplaceFiles writes the
    /// local files from them.
    /// </summary>
    private string? _wwwResource;
    private string? _wwwVersion;
    private string _sandboxResource = "";
    private readonly HashSet<int> _notStoredResIds = new();

    /// <summary>
    /// Finished entries stay in the list, marked Done. RefreshData can finish one while it walks
    /// the list, and removing it there would break the enumeration.
    /// </summary>
    private readonly List<RefreshAsset> _refreshResList = new();
    private int _updateTotalCount;
    private int _refreshCount;
    /// <summary>
    /// Both sizes are in megabytes, taken from the server's table and not from the bytes received.
    /// </summary>
    private float _refreshTotalSize;
    private float _remainTotalSize;

    /// <summary>The version manager of the running game.</summary>
    public static KaVersionManager Instance => Instances.Value;

    /// <summary>A file of the check could not be fetched, with the text the update screen tells the player.</summary>
    public event Action<string>? FileFailed;

    /// <summary>
    /// Null until the channel file has been read and has a row for this channel; IsCanUpdateVersion
    /// takes null as no forced revision.
    /// </summary>
    public IReadOnlyList<int>? ForceDowndLoadRevisions { get; private set; }
    /// <summary>
    /// Set when the patch is over budget or a Config file could not be stored; once true it stays
    /// true.
    /// </summary>
    public bool UpdateFailed { get; private set; }
    public string DownLoadURL { get; private set; } = "";

    private static bool IsEnableHotFix => KaGame.Instance.Behaviour?.IsEnableHotFix ?? false;

    // ---- steps ----

    /// <summary>
    /// Reads the local version files; <paramref name="onPrepareOK"/> is called once, as soon as the last of them is in
    /// (<see cref="IsPrepareOK"/>), so the caller goes on in the frame they arrive rather than the next. The packaged
    /// version file that cannot be read is told to <paramref name="onUnread"/> by its name, since nothing comes after it.
    /// </summary>
    public void Prepare(Action? onPrepareOK = null, Action<string>? onUnread = null)
    {
        _onPrepareOK = onPrepareOK;
        _onUnread = onUnread;
        // Without hot fix the packaged version is all there is to read, and OnDefaultVersionLoad
        // raises both prepare flags from that one file.
        if (!IsEnableHotFix)
        {
            _localVersionLoader = new KaLocalAssetLoader(StrLocalVersionConfigName, OnDefaultVersionLoad);
            _localVersionLoader.Load();
            return;
        }
        _localStationLoader = new KaLocalAssetLoader(StrLocalStationConfigName, OnLocalStationLoad);
        _localRevisionLoader = new KaLocalAssetLoader(StrLocalVersionConfigName, OnLocalRevisionLoad);
        _localVersionLoader = new KaLocalAssetLoader(StrLocalVersionConfigName, OnLocalVersionLoad);
        _localResourceLoader = new KaLocalAssetLoader(StrLocalResourceConfigName, OnLocalResourceLoad);
        _sandboxRevisionLoader = new KaSandboxAssetLoader(StrSandboxVersionConfigName, OnSandboxRevisionLoad);
        _sandboxVersionLoader = new KaSandboxAssetLoader(StrSandboxVersionConfigName, OnSandboxVersionLoad);
        _sandboxResourceLoader = new KaSandboxAssetLoader(StrSandboxResourceConfigName, OnSandboxResourceLoad);
        _mainServerTestLoader = new KaServerAssetLoader(0, StrServerTestFileName, OnMainServerTest);
        _fallbackServerTestLoader = new KaServerAssetLoader(0, StrServerTestFileName, OnFallbackServerTest);
        // A test package reads its version from a separate file on the same server, so a test
        // version can be offered without changing the regular one.
        var versionName = KaGame.Instance.Channel.IsTestAPK() ? StrServerTestVersionConfigName : StrServerVersionConfigName;
        _serverVersionLoader = new KaServerAssetLoader(0, versionName, OnServerVersionLoad);
        // Only these two start now; the rest wait for their step. The server loaders can be built
        // before the station addresses are known, since they ask GetServerIP when they fetch.
        _localStationLoader.Load();
        _localRevisionLoader.Load();
    }

    /// <summary>
    /// Needs the packaged version from Prepare: OnSandboxRevisionLoad compares the local copy with
    /// it, and before it is loaded the comparison would be with 1.0.0.0.
    /// </summary>
    public void CheckClearCache() => _sandboxRevisionLoader?.Load();

    /// <summary>
    /// Call after the cache check has answered, since _isNeedClearCache decides between keeping the
    /// local copy and wiping it.
    /// </summary>
    public void CheckSandbox()
    {
        CreateFolder(KaAssetLoader.MakeSandboxRecordFolderPath(), "Create stanbox MyRecord folder");
        CreateFolder(KaAssetLoader.MakeSandboxFolderPath(), "Create stanbox MyData folder");
        KaSandboxFiles.RemoveTemporaries();
        // Version and table belong together, so if either is missing both are copied again from
        // the package.
        var needCopy = _isNeedClearCache
                       || !File.Exists(KaAssetLoader.MakeSandboxAssetRealPath(StrSandboxVersionConfigName))
                       || !File.Exists(KaAssetLoader.MakeSandboxAssetRealPath(StrSandboxResourceConfigName));
        // With nothing to copy no loader runs, so no callback would raise these flags; they are
        // raised here to let IsCheckSandBoxOK turn true.
        if (!needCopy)
        {
            _isLocalVersionPreapre = true;
            _isLocalResourcePrepare = true;
            return;
        }
        if (_isNeedClearCache)
        {
            KaDebug.LogWarning("Need clear cache.");
            ClearSandbox();
        }
        else
        {
            KaDebug.Log("First time run game.");
        }
        _localVersionLoader?.Load();
        _localResourceLoader?.Load();
    }

    /// <summary>
    /// The callback is called only while the state is None; to test again, call ResetCheckServer
    /// first or the new answer is dropped.
    /// </summary>
    public void CheckMainServer(OnServerCheckDone? callback)
    {
        _mainServerCallback = callback;
        _mainServerTestLoader?.Load();
    }

    /// <summary>
    /// Run this after the main server has failed its test. Until then GetServerIP still gives the
    /// main address, and the request would test the main server a second time.
    /// </summary>
    public void CheckFallbackServer(OnServerCheckDone? callback)
    {
        _fallbackServerCallback = callback;
        _fallbackServerTestLoader?.Load();
    }

    public void ResetCheckServer()
    {
        _mainServerState = ServerState.None;
        _fallbackServerState = ServerState.None;
        _mainServerCallback = null;
        _fallbackServerCallback = null;
    }

    /// <summary>
    /// The two loads run side by side and may finish in either order; IsCheckVersionOK waits for
    /// both.
    /// </summary>
    public void CheckVersion()
    {
        _sandboxVersionLoader?.Load();
        _serverVersionLoader?.Load();
    }

    /// <summary>
    /// Built here and not in Prepare because the address is passed in at construction, and it is
    /// known only once the station row has been read.
    /// </summary>
    public void CheckChannel()
    {
        _urlChannelLoader = new KaURLAssetLoader(0, _channelURL, OnChannelLoad);
        _urlChannelLoader.Load();
    }

    public void RepairVersion()
    {
        if (_sandboxVersion <= _serverVersion) return;
        _serverVersion = _sandboxVersion;
        KaDebug.LogWarning("old version is big more server version, so repair new version.");
    }

    public void CheckResource()
    {
        _sandboxResourceLoader?.Load();
        _serverResourceLoader = new KaServerAssetLoader(0, $"{Math.Max(_serverVersion.Revision, 0)}/{StrServerResourceConfigName}", OnServerResourceLoad);
        _serverResourceLoader.Load();
    }

    /// <summary>Builds the download list: every server row missing locally or whose version went up, in server order.</summary>
    public void CompareData()
    {
        // A second call would add every row again and double the totals.
        if (_refreshStep != RefreshStep.None) return;
        foreach (var id in _serverResourceCfg.GetTabKeys())
        {
            var server = _serverResourceCfg.TryGetTab(id)!;
            // With server version 5, a local row at 5 or 6 is skipped, while one at 4 or a missing
            // one is listed. Rows found only in the local table are not looked at.
            if (_localResourceCfg.TryGetTab(id) is { } local && local.Version >= server.Version) continue;
            _refreshResList.Add(new RefreshAsset(id));
        }
        _updateTotalCount = _refreshResList.Count;
        KaDebug.Log("Refresh assets total count {0}", _updateTotalCount);
        // The version can go up without any row changing. The local files are still replaced, or
        // the next start would find the same difference again.
        if (_updateTotalCount == 0)
        {
            _refreshStep = RefreshStep.Done;
            ReplaceFiles();
            KaDebug.LogWarning("Not found need refresh file. we always replace version file.");
            return;
        }
        float total = 0f;
        foreach (var asset in _refreshResList) total += Math.Max(0f, _serverResourceCfg.TryGetTab(asset.ResID)!.Size);
        // Written as a negated comparison so that a total that is not a number is refused too:
        // Math.Max passes NaN on, and NaN compares false with the limit.
        if (_updateTotalCount > MaxPatchFiles || !(total <= MaxPatchMegabytes))
        {
            // A server table past the budget is refused before any download; the local copy stays as it is.
            KaDebug.LogError("The patch of {0} files and {1} MB is past the budget of {2} files and {3} MB; nothing is downloaded.",
                _updateTotalCount, total, MaxPatchFiles, MaxPatchMegabytes);
            // The empty list leaves RefreshData nothing to start, and leaving None keeps
            // CompareData from building the list again.
            _refreshResList.Clear();
            UpdateFailed = true;
            _refreshStep = RefreshStep.CompareOK;
            return;
        }
        _refreshStep = RefreshStep.CompareOK;
        _refreshTotalSize += total;
        _remainTotalSize += total;
    }

    /// <summary>Keeps up to ten downloads running, topping up in list order; called every frame while downloading.</summary>
    public void RefreshData()
    {
        if (_refreshStep == RefreshStep.Done) return;
        // Running downloads are counted afresh on each call. With 25 files the first call starts
        // ten; if three have finished by the next, seven are found Loading and three more start.
        var inFlight = 0;
        foreach (var asset in _refreshResList)
        {
            if (inFlight >= MaxDownloads) break;
            if (asset.State == RefreshState.Loading)
            {
                inFlight++;
            }
            else if (asset.State == RefreshState.None)
            {
                // Marked before the load starts, so the next frame does not request the same file
                // again.
                asset.State = RefreshState.Loading;
                inFlight++;
                var row = _serverResourceCfg.TryGetTab(asset.ResID)!;
                // A name that resolves to no path in the local copy is finished as not stored,
                // without a request. Otherwise the file is asked for under its row's version:
                // version 12 and name "a/b" give "12/a/b" plus the extension.
                if (SandboxPath(row.ResName + KaResManager.AssetPackExtension) is null) FinishDownload(asset, row, false);
                else new KaServerAssetLoader(asset.ResID, $"{row.Version}/{row.ResName}{KaResManager.AssetPackExtension}", OnRefreshAssetLoad).Load();
            }
        }
    }

    public void CreateNewbieRecordFile()
    {
        var path = KaAssetLoader.MakeSandboxRecordFileRealPath(StrRecordNewbieFileName);
        // Only the existence of this file is checked later; its content is not read here.
        KaSandboxFiles.WriteAtomically(path, Encoding.UTF8.GetBytes("newbie"));
    }

    public bool HasNewbieRecordFile() => File.Exists(KaAssetLoader.MakeSandboxRecordFileRealPath(StrRecordNewbieFileName));

    /// <summary>Forgets the newbie record, so the newbie battle is played again; it is written again when it ends.</summary>
    public void DeleteNewbieRecordFile()
    {
        // A device whose stored flag says played may have no record (a fresh data folder given the flag): nothing to forget.
        if (!HasNewbieRecordFile()) return;
        // A failed deletion is logged and not thrown; the record then stays and
        // HasNewbieRecordFile goes on answering true.
        try { File.Delete(KaAssetLoader.MakeSandboxRecordFileRealPath(StrRecordNewbieFileName)); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { KaDebug.LogError("The newbie record could not be deleted: {0}", ex.Message); }
    }

    // ---- queries ----

    public bool IsPrepareOK => _isLocalStationPrepare && _isLocalRevisionPrepare;
    public bool IsCheckClearCacheOK => _isCheckClearCacheOK;
    public bool IsCheckSandBoxOK => _isLocalVersionPreapre && _isLocalResourcePrepare;
    public bool IsCheckChannelOK => _isServerChannelPrepare;
    public bool IsCheckVersionOK => _isSandboxVersionPrepare && _isServerVersionPrepare;
    public bool IsCheckResourceOK => _isSandboxResourcePrepare && _isServerResourcePrepare;
    /// <summary>
    /// Strictly greater: equal versions need no patch. It says something only after CheckVersion
    /// has loaded both versions.
    /// </summary>
    public bool IsNeedRefresh => _serverVersion > _sandboxVersion;
    public bool IsRefreshOK => _refreshStep == RefreshStep.Done;

    /// <summary>Only build and revision changes are patched; a new major or minor needs a new package, and so do forced revisions.</summary>
    public bool IsCanUpdateVersion
    {
        get
        {
            // Forced revisions are matched against the package's own revision, not the patched
            // one, because only a new package changes it.
            if (ForceDowndLoadRevisions is not null && ForceDowndLoadRevisions.Contains(Revision())) return false;
            if (_sandboxVersion.Major < _serverVersion.Major) return false;
            return _sandboxVersion.Minor >= _serverVersion.Minor;
        }
    }

    /// <summary>
    /// Is -1 when the packaged version has fewer than four parts.
    /// </summary>
    public int Revision() => _localRevision.Revision;
    /// <summary>
    /// The main address is used until its test fails, which is also how the main test itself
    /// reaches the main server. After ResetCheckServer it is the main address again.
    /// </summary>
    public string GetServerIP() => _mainServerState == ServerState.Outline ? _fallbackIP : _serverIP;
    public string GetBackstageIP() => _backstageURL;
    public string GetNewVersion() => _serverVersion.ToString();
    public string GetOldVersion() => _sandboxVersion.ToString();
    public float GetRefreshTotalSize() => _refreshTotalSize;
    public float GetRemainTotalSize() => _remainTotalSize;

    /// <summary>The files still to download, in list order.</summary>
    public IReadOnlyList<RefreshAsset> RefreshList => _refreshResList;

    // ---- callbacks ----

    private void OnDefaultVersionLoad(string? text, byte[] data, KaAssetLoaderResult result)
    {
        // The packaged copy's own version is what every update is weighed against: one that does not read as a
        // version is as unread as a missing one.
        if (result != KaAssetLoaderResult.OK || !Version.TryParse(text?.Trim(), out _))
        {
            _onUnread?.Invoke(StrLocalVersionConfigName);
            return;
        }
        _isLocalStationPrepare = true;
        _isLocalRevisionPrepare = true;
        var version = ParseVersion(text);
        // Giving all three the same value makes IsNeedRefresh false, so a game without hot fix
        // sees no patch to fetch.
        _serverVersion = _sandboxVersion = _localRevision = version;
        KaDebug.Log("Default version is {0}", version);
        AnswerWhenPrepared();
    }

    private void AnswerWhenPrepared()
    {
        if (!IsPrepareOK || _onPrepareOK is not { } answer) return;
        // Cleared before the call, so the answer is given once, and a callback that calls Prepare
        // again does not have its new one wiped.
        _onPrepareOK = null;
        answer();
    }

    private void OnLocalStationLoad(string? text, byte[] data, KaAssetLoaderResult result)
    {
        if (result != KaAssetLoaderResult.OK) return;
        var stations = new RuCfgServerStation();
        stations.ParseDataFromCustomData(text!);
        var stationType = KaGame.Instance.Behaviour?.StationType ?? RuServerStationType.None;
        // Without a row there are no addresses to work with, so the flag stays down and
        // IsPrepareOK remains false.
        if (stations.TryGetTab((int)stationType) is not { } row)
        {
            KaDebug.LogError("Invalid station type {0}", stationType);
            return;
        }
        _serverIP = row.MainAssetServer;
        _fallbackIP = row.BackupAssetServer;
        _backstageURL = row.BackstageURL;
        _channelURL = row.ChannelURL;
        // Raised after the addresses are stored, because AnswerWhenPrepared may run the caller's
        // next step at once, and that step may need them.
        _isLocalStationPrepare = true;
        KaDebug.Log("IntranetIP : {0}", _serverIP);
        KaDebug.Log("ExtranetIP : {0}", _fallbackIP);
        KaDebug.Log("BackstageURL : {0}", _backstageURL);
        KaDebug.Log("ChannelURL : {0}", _channelURL);
        AnswerWhenPrepared();
    }

    private void OnLocalRevisionLoad(string? text, byte[] data, KaAssetLoaderResult result)
    {
        if (result != KaAssetLoaderResult.OK) return;
        _isLocalRevisionPrepare = true;
        _localRevision = ParseVersion(text);
        KaDebug.Log("Local version is {0}", _localRevision);
        AnswerWhenPrepared();
    }

    private void OnSandboxRevisionLoad(string assetName, HttpRequest www, KaAssetLoaderResult result)
    {
        if (result == KaAssetLoaderResult.OK && _localRevision > ParseVersion(www.Text)) _isNeedClearCache = true;
        // Raised on failure too, since on a first run there is no local version file and start-up
        // must still go on.
        _isCheckClearCacheOK = true;
    }

    private void OnLocalVersionLoad(string? text, byte[] data, KaAssetLoaderResult result)
    {
        if (result != KaAssetLoaderResult.OK) return;
        // The packaged bytes are written unchanged, and the flag goes up only when the file is
        // really in place, so CheckSandbox is not reported done on a failed write.
        if (SandboxPath(StrSandboxVersionConfigName) is { } path && KaSandboxFiles.WriteAtomically(path, data)) _isLocalVersionPreapre = true;
    }

    private void OnLocalResourceLoad(string? text, byte[] data, KaAssetLoaderResult result)
    {
        if (result != KaAssetLoaderResult.OK) return;
        if (SandboxPath(StrSandboxResourceConfigName) is { } path && KaSandboxFiles.WriteAtomically(path, data)) _isLocalResourcePrepare = true;
    }

    private void OnMainServerTest(int resId, string name, HttpRequest www, KaAssetLoaderResult result)
    {
        // The first answer counts; later ones are ignored until ResetCheckServer sets the state
        // back to None.
        if (_mainServerState != ServerState.None) return;
        // Stored before the callback runs, so a callback that starts the fallback test already
        // gets the fallback address from GetServerIP.
        _mainServerState = result == KaAssetLoaderResult.OK ? ServerState.Normal : ServerState.Outline;
        _mainServerCallback?.Invoke(_mainServerState);
        KaDebug.Log("Main assets server state is {0}", _mainServerState);
    }

    private void OnFallbackServerTest(int resId, string name, HttpRequest www, KaAssetLoaderResult result)
    {
        if (_fallbackServerState != ServerState.None) return;
        _fallbackServerState = result == KaAssetLoaderResult.OK ? ServerState.Normal : ServerState.Outline;
        _fallbackServerCallback?.Invoke(_fallbackServerState);
        KaDebug.Log("Fallback assets server state is {0}", _fallbackServerState);
    }

    private void OnSandboxVersionLoad(string assetName, HttpRequest www, KaAssetLoaderResult result)
    {
        _isSandboxVersionPrepare = true;
        _sandboxVersion = result == KaAssetLoaderResult.OK ? ParseVersion(www.Text) : _sandboxVersion;
        KaDebug.Log("Sandbox version is {0}", _sandboxVersion);
    }

    private void OnServerVersionLoad(int resId, string name, HttpRequest www, KaAssetLoaderResult result)
    {
        // The flag stays down on failure, so IsCheckVersionOK holds start-up at this step while
        // FileFailed tells the player.
        if (result != KaAssetLoaderResult.OK)
        {
            ShowSpecialText(VersionFileFailedText);
            KaDebug.LogError("Not found version file in server.");
            return;
        }
        _isServerVersionPrepare = true;
        if (www.MainAsset is not TextAsset text) return;
        _wwwVersion = text.Text;
        _serverVersion = ParseVersion(_wwwVersion);
        KaDebug.Log("Server version is {0}", _serverVersion);
    }

    private void OnChannelLoad(int resId, string name, HttpRequest www, KaAssetLoaderResult result)
    {
        if (result != KaAssetLoaderResult.OK)
        {
            ShowSpecialText(ChannelFileFailedText);
            KaDebug.LogError("Not found channel file in server.");
            return;
        }
        _isServerChannelPrepare = true;
        var channels = new RuCfgChannel();
        channels.ParseDataFromCustomData(www.Text);
        var channel = KaGame.Instance.Channel.GetChannel();
        // A channel without a row does not stop the check: the flag is already up, DownLoadURL
        // stays empty and no revision is forced.
        if (channels.TryGetTab((int)channel) is not { } row)
        {
            KaDebug.LogError("Not found channel. {0}", (int)channel);
            return;
        }
        DownLoadURL = row.DowndLoadURL;
        ForceDowndLoadRevisions = row.ForceDowndLoadRevisions;
        KaDebug.Log("Channel download url : {0}", DownLoadURL);
    }

    private void OnSandboxResourceLoad(string assetName, HttpRequest www, KaAssetLoaderResult result)
    {
        _isSandboxResourcePrepare = true;
        // The text is kept as well as parsed, since ReplaceFiles passes it to KeepLocalRows next
        // to the server's table.
        _sandboxResource = result == KaAssetLoaderResult.OK ? www.Text : "";
        _localResourceCfg.ParseDataFromCustomData(_sandboxResource);
    }

    private void OnServerResourceLoad(int resId, string name, HttpRequest www, KaAssetLoaderResult result)
    {
        if (result != KaAssetLoaderResult.OK)
        {
            ShowSpecialText(ResourceFileFailedText);
            KaDebug.LogError("Not found resource file in server.");
            return;
        }
        _isServerResourcePrepare = true;
        if (www.MainAsset is not TextAsset text) return;
        _wwwResource = text.Text;
        _serverResourceCfg.ParseDataFromCustomData(_wwwResource);
    }

    private void OnRefreshAssetLoad(int assetResId, string name, HttpRequest www, KaAssetLoaderResult result)
    {
        var slash = name.IndexOf('/');
        // Takes off the version folder that RefreshData put in front: "12/a/b.x" is stored as
        // "a/b.x". Only the first slash counts, so folders within the name remain.
        var fileName = slash < 0 ? name : name[(slash + 1)..];
        var asset = _refreshResList.Find(a => a.ResID == assetResId && a.State != RefreshState.Done);
        if (asset is null) return;
        var row = _serverResourceCfg.TryGetTab(assetResId)!;
        // StoreDownload runs only for a successful request; a failed one goes on as not stored.
        FinishDownload(asset, row, result == KaAssetLoaderResult.OK && StoreDownload(fileName, www, row));
    }

    /// <summary>A file that could not be stored is fatal for a table and harmless for the rest (the old copy stays in use).</summary>
    private void FinishDownload(RefreshAsset asset, KaCfgResourceTab row, bool stored)
    {
        asset.State = RefreshState.Done;
        _remainTotalSize -= row.Size;
        _refreshCount++;
        // Remembered for ReplaceFiles, which gives these ids to KeepLocalRows when it builds the
        // new local table.
        if (!stored) _notStoredResIds.Add(row.Id);
        if (!stored && row.Kind == KaResType.Config)
        {
            UpdateFailed = true;
            // With the count back at zero, the files left are too few to reach the total: of five
            // files, a failure at the third leaves two, so ReplaceFiles does not run and the old
            // version stays.
            _refreshCount = 0;
            KaDebug.LogError("Not found asset file in server. {0} {1}", row.Id, row.ResName + KaResManager.AssetPackExtension);
        }
        // The last file to finish, stored or not, ends the run; files may finish in any order.
        if (_refreshCount != _updateTotalCount) return;
        KaDebug.Log("Download {0} assets from server.", _refreshCount);
        _refreshStep = RefreshStep.Done;
        ReplaceFiles();
    }

    // ---- files ----

    /// <summary>
    /// Keeps a downloaded file only when its name stays inside the local copy, it is a readable pack of about the
    /// size the server's table gives, and it could be written whole.
    /// </summary>
    private static bool StoreDownload(string fileName, HttpRequest www, KaCfgResourceTab row)
    {
        if (SandboxPath(fileName) is not { } path) return false;
        if (www.Pack is null || !MatchesSize(www.Bytes.Length, row.Size))
        {
            KaDebug.LogError("Downloaded file {0} is damaged: {1} bytes where the resource table gives {2} MB.", fileName, www.Bytes.Length, row.Size);
            return false;
        }
        return KaSandboxFiles.WriteAtomically(path, www.Bytes);
    }

    // Sizes are megabytes with few decimals, so a file matches when it is within rounding of the table's figure.
    private static bool MatchesSize(int bytes, float sizeMb)
    {
        // A row without a positive size gives nothing to compare, so any file with content passes.
        if (sizeMb <= 0) return bytes > 0;
        var actualMb = bytes / (1024.0 * 1024.0);
        // The allowance is 0.01 MB plus one percent: for a row of 2 MB it is 0.03, so 1.97 to 2.03
        // MB passes.
        return Math.Abs(actualMb - sizeMb) <= 0.01 + sizeMb * 0.01;
    }

    private void ReplaceFiles()
    {
        // Version and table are replaced together or not at all; if either text never arrived, the
        // local files stay as they are.
        if (_wwwVersion is null || _wwwResource is null) return;
        // The resource table first: a kill between the two leaves the old version, so the next start compares again.
        var table = KaResourceTableText.KeepLocalRows(_wwwResource, _sandboxResource, _notStoredResIds);
        if (SandboxPath(StrSandboxResourceConfigName) is { } resource) KaSandboxFiles.WriteAtomically(resource, Encoding.UTF8.GetBytes(table));
        if (SandboxPath(StrSandboxVersionConfigName) is { } version) KaSandboxFiles.WriteAtomically(version, Encoding.UTF8.GetBytes(_wwwVersion));
    }

    private static string? SandboxPath(string fileName) => KaSandboxFiles.ResolveSandboxPath(fileName);

    private static void CreateFolder(string path, string message)
    {
        if (Directory.Exists(path)) return;
        KaDebug.Log(message);
        PrivateFiles.CreateFolder(path);
    }

    private static void ClearSandbox()
    {
        var folder = KaAssetLoader.MakeSandboxFolderPath();
        if (!Directory.Exists(folder)) return;
        // Deletes everything under the folder, then makes it again empty, because CheckSandbox
        // copies the packaged files into it next.
        Directory.Delete(folder, true);
        PrivateFiles.CreateFolder(folder);
    }

    private void ShowSpecialText(string text) => FileFailed?.Invoke(text);

    /// <summary>Two to four '.'-separated parts; a text that is no version is logged and reads as 1.0.0.0.</summary>
    private static Version ParseVersion(string? text)
    {
        if (Version.TryParse(text?.Trim(), out var version)) return version;
        KaDebug.LogError("Invalid version text {0}", KaDebug.Excerpt(text));
        return DefaultVersion;
    }
}
