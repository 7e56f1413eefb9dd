using Engine;
using Engine.Assets;
using Engine.Ui;

namespace Game.Framework.Resources;

/// <summary>
/// Packaged loads by path name: the resource table names files without their extension, so each kind looks for
/// the extensions its files carry in the content folder.
/// </summary>
internal static class PackagedAssets
{
    private static readonly string[] TextExtensions = [".txt", ".xml", ".bytes"];
    private static readonly string[] PrefabExtensions = [".json"];

    /// <summary>Yield the returned operation; its asset is null when nothing of that name and kind is packaged.</summary>
    public static CustomYieldInstruction LoadAsync(string path, KaResType kind, out Func<object?> result)
    {
        var assets = Content.Assets;
        if (kind == KaResType.UIAtlas && Find(assets, path, PrefabExtensions) is { } list)
        {
            var load = assets.LoadTextAsync(list);
            var directory = Path.GetDirectoryName(Path.Combine(assets.ContentRoot, list))!;
            result = () => load.Asset is { } text ? UiAtlas.Parse(Path.GetFileName(path), text.Text, directory) : null;
            return load;
        }
        if (kind != KaResType.Scene)
        {
            if (Find(assets, path, TextExtensions) is { } text && kind == KaResType.Config)
            {
                var load = assets.LoadTextAsync(text);
                result = () => load.Asset;
                return load;
            }
            if (Find(assets, path, PrefabExtensions) is { } prefab)
            {
                var load = assets.LoadPrefabAsync(prefab);
                result = () => load.Asset;
                return load;
            }
        }
        result = static () => null;
        return Done.Instance;
    }

    private static string? Find(AssetSystem assets, string path, string[] extensions)
    {
        foreach (var extension in extensions)
            if (assets.Exists(path + extension)) return path + extension;
        return null;
    }

    private sealed class Done : CustomYieldInstruction
    {
        public static readonly Done Instance = new();
        public override bool KeepWaiting => false;
    }
}
