using System.Collections;
using Engine.Assets;

namespace Game.Framework.Resources;

/// <summary>Reads a text packed in the application, by its path name without extension.</summary>
public sealed class KaLocalAssetLoader(string assetName, OnLocalAssetLoad? onLoad) : KaAssetLoader(assetName)
{
    protected override IEnumerator Fetch()
    {
        Result = KaAssetLoaderResult.Loading;
        yield return null;
        if (PackagedAssets.Load(_assetName, KaResType.Config) is not TextAsset text)
        {
            KaDebug.LogError("Failed load origin resource file.");
            Result = KaAssetLoaderResult.Failed;
            // A caller that waits for the answer must learn of the failure too.
            onLoad?.Invoke(null, [], Result);
            yield break;
        }
        Result = KaAssetLoaderResult.OK;
        onLoad?.Invoke(text.Text, text.Bytes, Result);
    }
}
