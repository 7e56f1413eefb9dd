using System.Collections;

namespace Game.Framework.Resources;

/// <summary>Reads a file of the local copy; a missing file answers <c>Failed</c> without a log.</summary>
public sealed class KaSandboxAssetLoader(string assetName, OnSandboxAssetLoad? onLoad) : KaAssetLoader(assetName)
{
    protected override IEnumerator Fetch()
    {
        Result = KaAssetLoaderResult.Loading;
        var www = Request(MakeSandboxAssetLoadPath(_assetName));
        yield return www;
        Result = www.Error is null ? KaAssetLoaderResult.OK : KaAssetLoaderResult.Failed;
        onLoad?.Invoke(_assetName, www, Result);
    }
}
