/*
 * Requests one address, waits for the answer, then sets Result and calls onLoad, after a failure
 * as well as a success.
 */
using System.Collections;
using Engine.Http;

namespace Game.Framework.Resources;

/// <summary>Fetches an address as given.</summary>
public class KaURLAssetLoader(int assetResId, string url, OnServerAssetLoad? onLoad) : KaAssetLoader(url)
{
    public int AssetResId { get; } = assetResId;

    /// <summary>
    /// Runs inside Fetch, not at construction, so an override may use an address set after the
    /// loader was built.
    /// </summary>
    protected virtual string MakeUrl() => _assetName;

    protected override IEnumerator Fetch()
    {
        Result = KaAssetLoaderResult.Loading;
        var www = Request(MakeUrl());
        yield return www;
        if (www.Error is not null)
        {
            KaDebug.LogError("{0} Error : {1}", HttpSystem.Redact(_assetName), www.Error);
            Result = KaAssetLoaderResult.Failed;
        }
        else
        {
            Result = KaAssetLoaderResult.OK;
        }
        onLoad?.Invoke(AssetResId, _assetName, www, Result);
    }
}
