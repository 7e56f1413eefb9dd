using Game.Framework.Resources;

namespace Game.Framework.Config;

/// <summary>
/// Loads the configuration tables by config id and hands them out. A table is registered when its load starts and
/// stays for the whole run, so <see cref="GetConfig"/> also returns tables still loading. A table parsed on a worker
/// is waited for by every look-up here, so no reader sees it half read.
/// </summary>
public class KaCfgManager
{
    public const int ResourceConfigId = (int)RuConfigType.Resource;

    private readonly Dictionary<int, KaAssetConfig> _cfgs = new();
    private readonly Dictionary<int, AheadLoad> _ahead = new();
    private KaSandboxAssetLoader? _loader;
    private OnDataQuery? _onDataLoad;

    /// <summary>
    /// Heard as each table's load ends, with its id and result, before its caller hears it: read, with its skipped
    /// records counted, or failed. A load refused before it starts (an id registered already) is not a table's answer.
    /// </summary>
    public event Action<int, KaResult>? Answered;

    public virtual void Start()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void OnGUI()
    {
    }

    /// <summary>
    /// Registers and starts the load of a table. A refused load (an id registered already, or one without a table
    /// class) answers at once with <see cref="KaResult.Failed"/>, so a caller counting answers always completes.
    /// With <paramref name="onTextRead"/> the text is parsed on a worker: that is called once the text is in hand (or
    /// the load ended without one), and the answer comes on a later frame, or when a look-up here waits for it.
    /// </summary>
    public void Load(int type, OnDataQuery? onDataQuery, Action? onTextRead = null)
    {
        if (onTextRead is null && _ahead.Remove(type, out var ahead))
        {
            ahead.Join(onDataQuery);
            return;
        }
        if (_cfgs.ContainsKey(type))
        {
            KaDebug.LogError("Config {0} is already exist.", type);
            onDataQuery?.Invoke(null, KaResult.Failed);
            onTextRead?.Invoke();
            return;
        }
        var config = KaConfigHandler.Handle(type);
        if (config is null)
        {
            KaDebug.LogError("Config {0} is invalid.", type);
            onDataQuery?.Invoke(null, KaResult.Failed);
            onTextRead?.Invoke();
            return;
        }
        _cfgs.Add(type, config);
        config.OnTextRead = onTextRead;
        config.Load(type, (data, result) =>
        {
            Answered?.Invoke(type, result);
            onDataQuery?.Invoke(data, result);
        });
    }

    /// <summary>
    /// Starts a table's load before the step that needs it asks for it: that step's <see cref="Load"/> (without a
    /// text callback) joins it and gets its answer, at once when it came already. A table registered already is left.
    /// </summary>
    public void LoadAhead(int type)
    {
        if (_cfgs.ContainsKey(type) || _ahead.ContainsKey(type)) return;
        var ahead = new AheadLoad();
        Load(type, ahead.Answer);
        _ahead.Add(type, ahead);
    }

    /// <summary>Reads the resource table from the local copy instead of the package (hot fixes on).</summary>
    public void LoadResourceConfigFromSandbox(OnDataQuery? onDataLoad)
    {
        _onDataLoad = onDataLoad;
        _loader = new KaSandboxAssetLoader(KaVersionManager.StrSandboxResourceConfigName, OnSandboxResourceLoad);
        _loader.Load();
    }

    private void OnSandboxResourceLoad(string assetName, Engine.Http.HttpRequest www, KaAssetLoaderResult result)
    {
        var config = new KaCfgResource();
        bool read = result == KaAssetLoaderResult.OK && config.ReadRows(www.Text, assetName);
        _cfgs[ResourceConfigId] = config;
        var answer = read ? KaResult.OK : KaResult.Failed;
        Answered?.Invoke(ResourceConfigId, answer);
        _onDataLoad?.Invoke(null, answer);
    }

    /// <summary>The table registered for the id (loaded, loading or failed), or none when its load never started.</summary>
    public KaAssetConfig? GetConfig(int type)
    {
        if (_cfgs.TryGetValue(type, out var config))
        {
            config.WaitParsed();
            return config;
        }
        KaDebug.LogError("Not found config {0}, the config is not loaded.", type);
        return null;
    }

    /// <summary>The typed table, or none when it is missing or of another class.</summary>
    public T? GetConfig<T>(int type) where T : KaAssetConfig => GetConfig(type) as T;

    public KaResult Result(int type)
    {
        if (!_cfgs.TryGetValue(type, out var config)) return KaResult.None;
        config.WaitParsed();
        return config.Result;
    }

    /// <summary>
    /// Whether the table read short of its file: it skipped a record as bad, so it lacks a row its file was meant to
    /// hold, or its titles lack a column its rows read, so every row was read without it.
    /// </summary>
    public bool ReadShort(int type)
    {
        if (!_cfgs.TryGetValue(type, out var config)) return false;
        config.WaitParsed();
        return config.SkippedRecords > 0 || config.LackedColumns > 0;
    }

    /// <summary>A load started ahead: its answer, kept for the caller that joins it, or that caller once it joined.</summary>
    private sealed class AheadLoad
    {
        private bool _answered;
        private object? _data;
        private KaResult _result;
        private OnDataQuery? _joined;

        public void Answer(object? data, KaResult result)
        {
            (_answered, _data, _result) = (true, data, result);
            _joined?.Invoke(data, result);
        }

        public void Join(OnDataQuery? onDataQuery)
        {
            if (_answered) onDataQuery?.Invoke(_data, _result);
            else _joined = onDataQuery;
        }
    }
}
