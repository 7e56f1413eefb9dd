using System.Collections;
using Engine;
using Engine.Application;
using Engine.Assets;
using Game.Framework.Config;

namespace Game.Framework.Resources;

/// <summary>
/// Turns a resource id into a loaded engine asset: one shared, reference-counted request per path name, loaded
/// from the package or from the local copy of patched files. Nothing is freed until <see cref="Release"/> sweeps.
/// </summary>
public class KaResManager
{
    public const int ResourceConfigId = KaCfgManager.ResourceConfigId;
    public const string ResourceConfigName = "Config/Resource";
    public const string AssetPackExtension = ".assetpack";

    // The engine's loading-thread priorities.
    public const int PriorityLow = 0;
    public const int PriorityBelowNormal = 1;
    public const int PriorityNormal = 2;
    public const int PriorityHigh = 4;

    private readonly Dictionary<string, KaAssetRequest> _requests = new(StringComparer.Ordinal);
    private readonly List<string> _removeKeys = new();

    /// <summary>The live requests by path name.</summary>
    public IReadOnlyDictionary<string, KaAssetRequest> Requests => _requests;

    /// <summary>Asks for a resource; the callback runs exactly once, now when the request is finished or the id has no path, else later.</summary>
    public void Load(int resId, OnDataLoad? onDataLoad)
    {
        var version = GetResVersion(resId);
        var name = GetResName(resId);
        if (name.Length == 0)
        {
            onDataLoad?.Invoke(null, KaAssetState.LoadFailed);
            KaDebug.LogWarning("Resource path is invalid. {0}", resId);
            return;
        }
        if (_requests.TryGetValue(name, out var request))
        {
            request.Ref++;
            if (request.IsFinished) onDataLoad?.Invoke(request.Asset, request.State);
            else request.OnDataLoad += onDataLoad;
            return;
        }
        request = new KaAssetRequest
        {
            Ref = 1,
            ResId = resId,
            ResVersion = version,
            ResName = name,
            ResType = GetResType(resId),
            OnDataLoad = onDataLoad,
            State = KaAssetState.Prepare,
        };
        _requests.Add(name, request);
        // The local copy's table came from the patch server: a name that would leave the local copy is refused.
        var fromSandbox = version > 0 && (KaGame.Instance.Behaviour?.IsEnableHotFix ?? false)
                          && KaSandboxFiles.ResolveSandboxPath(name + AssetPackExtension) is { } file && File.Exists(file);
        KaGame.Instance.StartCoroutine(fromSandbox ? AsyncLoadFromSandbox(request) : AsyncLoadFromLocal(request));
    }

    /// <summary>Gives up one reference; frees nothing.</summary>
    public void UnLoad(int resId)
    {
        if (_requests.TryGetValue(GetResName(resId), out var request)) request.Ref--;
    }

    /// <summary>Frees every finished request nobody references; requests still loading stay whatever their count.</summary>
    public virtual void Release()
    {
        foreach (var (name, request) in _requests)
            if (request.IsFinished && request.Ref < 1) _removeKeys.Add(name);
        foreach (var name in _removeKeys)
            if (_requests.Remove(name, out var request)) request.Release();
        _removeKeys.Clear();
    }

    /// <summary>Frees the request of that id at once, whatever its count and state.</summary>
    public void ReleaseForEditor(int resId)
    {
        if (_requests.Remove(GetResName(resId), out var request)) request.Release();
    }

    public KaCfgResourceTab? GetResTab(int resId)
    {
        if (KaGame.Instance.CfgManager?.GetConfig(ResourceConfigId) is not KaCfgResource table) return null;
        if (table.TryGetTab(resId) is { } tab) return tab;
        KaDebug.LogWarning("Not found res id {0} in resource config.", resId);
        return null;
    }

    public int GetResVersion(int resId) => resId == ResourceConfigId ? 0 : GetResTab(resId)?.Version ?? 0;

    public string GetResName(int resId) => resId == ResourceConfigId ? ResourceConfigName : GetResTab(resId)?.ResName ?? "";

    public KaResType GetResType(int resId) => resId == ResourceConfigId ? KaResType.Config : GetResTab(resId)?.Kind ?? KaResType.None;

    public int GetResPriority(int resId) => resId == ResourceConfigId ? PriorityHigh : GetResTab(resId)?.Priority ?? PriorityNormal;

    public string MakeLocalResPath(int resId) => GetResName(resId);

    public string MakeSandboxRealPath(int resId) => $"{App.PersistentDataPath}/MyData/{GetResName(resId)}{AssetPackExtension}";

    public string MakeSandboxLoadPath(int resId) => $"file://{MakeSandboxRealPath(resId)}";

    public string MakeStreamingResPath(int resId) => $"jar:file://{App.PackagePath}!/assets/{GetResName(resId)}{AssetPackExtension}";

    public IEnumerator AsyncLoadFromLocal(KaAssetRequest request)
    {
        request.State = KaAssetState.Loading;
        var path = GetResName(request.ResId);
        yield return null;
        var asset = PackagedAssets.Load(path, request.ResType);
        if (request.ResType == KaResType.Scene)
        {
            request.Asset = null;
            request.State = KaAssetState.LoadDone;
        }
        else if (asset is null)
        {
            KaDebug.LogWarning("Failed load resource : {0}", path);
            request.Asset = null;
            request.State = KaAssetState.LoadFailed;
        }
        else
        {
            request.Asset = asset;
            request.State = KaAssetState.LoadDone;
        }
        request.Complete();
    }

    public IEnumerator AsyncLoadFromSandbox(KaAssetRequest request)
    {
        request.State = KaAssetState.Loading;
        yield return null;
        FinishFromPack(request, Content.LoadPackFromFile(MakeSandboxRealPath(request.ResId)));
    }

    /// <summary>
    /// A pack inside the application archive. The desktop has no archive: the content folder is the package, so
    /// this reads the pack from there. <see cref="Load"/> never chooses it.
    /// </summary>
    public IEnumerator AsyncLoadFromStreaming(KaAssetRequest request)
    {
        request.State = KaAssetState.Loading;
        var load = Content.LoadPackAsync(GetResName(request.ResId) + AssetPackExtension);
        yield return load;
        FinishFromPack(request, load.Asset);
    }

    // A missing or broken pack has been logged by the engine.
    private static void FinishFromPack(KaAssetRequest request, AssetPack? pack)
    {
        request.Bundle = pack;
        request.Asset = pack?.LoadMainAsset();
        request.State = request.Asset is null ? KaAssetState.LoadFailed : KaAssetState.LoadDone;
        request.Complete();
    }
}
