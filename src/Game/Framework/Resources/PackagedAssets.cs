using Engine;
using Engine.Assets;

namespace Game.Framework.Resources;

/// <summary>Packaged loads by path name (without extension) from the mounted content root.</summary>
internal static class PackagedAssets
{
    private static readonly string[] TextExtensions = [".txt", ".xml", ".bytes", ".json"];

    public static PackagedLoad LoadAsync(string path, KaResType kind)
    {
        var assets = World.Current.GetSystem<AssetSystem>();
        object? asset = null;
        if (assets is not null)
        {
            foreach (var extension in TextExtensions)
            {
                if (assets.ReadBytes(path + extension) is not { } bytes) continue;
                asset = new TextAsset(path, bytes);
                break;
            }
        }
        return new PackagedLoad(asset);
    }
}

/// <summary>A packaged load; yield it to wait until it is done.</summary>
internal sealed class PackagedLoad(object? asset) : CustomYieldInstruction
{
    public object? Asset { get; } = asset;
    public override bool KeepWaiting => false;
}
