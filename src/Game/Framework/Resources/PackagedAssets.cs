using System.Buffers.Binary;
using Engine.Assets;
using Engine.Audio;
using Engine.Rendering;
using Engine.Ui;

namespace Game.Framework.Resources;

/// <summary>
/// Packaged loads by path name: the resource table names files without their extension, so each kind looks for
/// the extensions its files carry in the content folder. Reads are synchronous; the routines that call this
/// answer in a later frame, so a headless frame count decides when a load is done.
/// </summary>
internal static class PackagedAssets
{
    internal static readonly string[] TextExtensions = [".txt", ".xml", ".bytes"];
    private static readonly string[] PrefabExtensions = [".json"];
    private static readonly string[] AudioExtensions = [".wav", ".ogg"];
    private static readonly string[] TextureExtensions = [".png"];

    /// <summary>The packaged object of that name and kind, or null when there is none.</summary>
    public static object? Load(string path, KaResType kind)
    {
        var assets = Content.Assets;
        switch (kind)
        {
            case KaResType.Scene:
                return null;
            case KaResType.Config:
                return Find(assets, path, TextExtensions) is { } text ? LoadText(assets, text) : null;
            case KaResType.Audio:
                return Find(assets, path, AudioExtensions) is { } clip ? AudioClip.Load(Path.Combine(assets.ContentRoot, clip)) : null;
            case KaResType.Texture:
                return Find(assets, path, TextureExtensions) is { } picture ? LoadTexture(assets, picture) : null;
            case KaResType.UIAtlas:
                // Shared with the atlases that panel documents name by path.
                return Find(assets, path, PrefabExtensions) is { } list ? UiSystem.Of(World.Current).Assets.LoadAtlas(list) : null;
            default:
                return Find(assets, path, PrefabExtensions) is { } prefab ? assets.LoadPrefab(prefab) : null;
        }
    }

    /// <summary>
    /// The content-relative file a resource of that name and kind is read from: the one there, else the name with the
    /// first extension its kind carries (or <paramref name="missingExtension"/>, for a kind whose files carry several),
    /// so a missing file is named as it would stand.
    /// </summary>
    public static string FileOf(string path, KaResType kind, string? missingExtension = null)
    {
        var extensions = kind switch
        {
            KaResType.Config => TextExtensions,
            KaResType.Audio => AudioExtensions,
            KaResType.Texture => TextureExtensions,
            _ => PrefabExtensions,
        };
        return Find(Content.Assets, path, extensions) ?? path + (missingExtension ?? extensions[0]);
    }

    private static TextAsset? LoadText(AssetSystem assets, string path) =>
        ContentPath.Resolve(assets.ContentRoot, path) is { } file && PackagedTextReadAhead.Current.Take(file) is { } bytes
            ? TextAsset.Read(path, bytes)
            : assets.LoadText(path);

    // The backend decodes the pixels when it first draws; the size comes from the PNG header. The whole file is
    // checked here, so a damaged picture is named when it is loaded, whether or not a screen comes to draw it.
    private static Texture2D? LoadTexture(AssetSystem assets, string path)
    {
        var bytes = assets.ReadBytes(path);
        if (bytes is null) return null;
        if (PngCheck.Fault(bytes) is { } fault)
        {
            KaDebug.LogError("Texture {0} is refused: {1}.", path, fault);
            return null;
        }
        var width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16, 4));
        var height = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20, 4));
        return new Texture2D(Path.Combine(assets.ContentRoot, path), width, height);
    }

    private static string? Find(AssetSystem assets, string path, string[] extensions)
    {
        foreach (var extension in extensions)
            if (assets.Exists(path + extension)) return path + extension;
        return null;
    }
}
