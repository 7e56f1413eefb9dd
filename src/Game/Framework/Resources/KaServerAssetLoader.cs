namespace Game.Framework.Resources;

/// <summary>Fetches a file of the current patch server: its base address (ending in '/') followed by the name.</summary>
public sealed class KaServerAssetLoader(int assetResId, string assetName, OnServerAssetLoad? onLoad)
    : KaURLAssetLoader(assetResId, assetName, onLoad)
{
    protected override string MakeUrl() => KaVersionManager.Instance.GetServerIP() + _assetName;
}
