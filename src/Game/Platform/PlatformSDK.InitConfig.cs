using System.Text.Json;
using Engine.Http;
using Game.Framework.Resources;

namespace Game.Platform;

// The initial configuration document, which names the client's own HTTP services, and the operations that wait
// for it. One load is in flight at a time: calls made while it runs only join the waiting list.
public sealed partial class PlatformSDK
{
    private bool _isInitConfigLoaded;
    private bool _isInitConfigLoading;
    private string _realInitConfigUrl = string.Empty;
    private string _realLastServerUrl = string.Empty;

    /// <summary>The operations waiting for the document, in the order they came.</summary>
    private readonly List<Action> OnInitConfigLoadSuccess = new();

    public bool IsInitConfigLoaded => _isInitConfigLoaded;

    internal int PendingInitConfigOperations => OnInitConfigLoadSuccess.Count;

    /// <summary>The event-collection address of the loaded document; empty before it.</summary>
    public string InitConfigUrl => _realInitConfigUrl;

    /// <summary>The key-value store's base address of the loaded document; empty before it or when the document gives none.</summary>
    public string LastServerUrl => _realLastServerUrl;

    private void RunWhenInitConfigLoaded(Action operation)
    {
        OnInitConfigLoadSuccess.Add(operation);
        if (_isInitConfigLoaded) RunPendingOperations();
        else LoadInitConfig();
    }

    /// <summary>Starts a load of the document from the station's backstage address; without one the operations keep waiting.</summary>
    public void LoadInitConfig()
    {
        var url = KaVersionManager.Instance.GetBackstageIP();
        if (string.IsNullOrEmpty(url) || _isInitConfigLoading) return;
        _isInitConfigLoading = true;
        new KaURLAssetLoader(0, url, OnInitConfigLoad).Load();
        KaDebug.Log("Begin load initconfig file.");
    }

    private void OnInitConfigLoad(int assetResId, string assetName, HttpRequest www, KaAssetLoaderResult result)
    {
        _isInitConfigLoading = false;
        if (result != KaAssetLoaderResult.OK) return;
        KaDebug.Log("succeed load initconfig file {0}", KaGame.Instance.Behaviour?.StationType);
        ReadInitConfig(www.Text);
    }

    /// <summary>Reads the document and, when it names the collection address, runs the waiting operations.</summary>
    public void ReadInitConfig(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            KaDebug.LogWarning("www.text is null");
            return;
        }
        InitConfig? config;
        try
        {
            config = JsonSerializer.Deserialize<InitConfig>(text);
        }
        catch (JsonException ex)
        {
            _isInitConfigLoaded = false;
            KaDebug.LogWarning("InitConfig read fail error = {0}", ex.Message);
            return;
        }
        if (config is null)
        {
            KaDebug.LogWarning("parse json to class fail for initconfig");
            return;
        }
        if (string.IsNullOrEmpty(config.CollectUrl))
        {
            KaDebug.LogWarning("collect_url is empty");
            return;
        }
        if (string.IsNullOrEmpty(config.HttpdbUrl)) KaDebug.LogWarning("config.httpdb_url is empty");
        _isInitConfigLoaded = true;
        _realInitConfigUrl = config.CollectUrl;
        _realLastServerUrl = config.HttpdbUrl ?? string.Empty;
        RunPendingOperations();
    }

    private void RunPendingOperations()
    {
        var pending = OnInitConfigLoadSuccess.ToArray();
        OnInitConfigLoadSuccess.Clear();
        foreach (var operation in pending) operation();
    }
}
