/*
 * Forwards each call to the asset system of the world that is current at that moment, and keeps no
 * state of its own. The members all go through Assets, so none works until the current world holds
 * an asset system.
 */
namespace Engine.Assets;

/// <summary>Static view of the current world's assets, as game code loads them.</summary>
public static class Content
{
    /// <summary>
    /// Looked up anew on each access, so after a change of world the next call reaches the new one;
    /// a missing system throws here rather than giving null.
    /// </summary>
    public static AssetSystem Assets =>
        World.Current.GetSystem<AssetSystem>() ?? throw new InvalidOperationException("The current world has no asset system.");

    public static string Root => Assets.ContentRoot;
    public static bool Exists(string path) => Assets.Exists(path);
    public static TextAsset? LoadText(string path) => Assets.LoadText(path);
    public static AssetLoadOperation<TextAsset> LoadTextAsync(string path) => Assets.LoadTextAsync(path);
    public static Prefab? LoadPrefab(string path) => Assets.LoadPrefab(path);
    public static AssetLoadOperation<Prefab> LoadPrefabAsync(string path) => Assets.LoadPrefabAsync(path);
    public static void Release(string path) => Assets.Release(path);
    public static void UnloadUnusedAssets() => Assets.UnloadUnusedAssets();
    public static AssetPack? LoadPack(string path) => Assets.LoadPack(path);
    public static AssetLoadOperation<AssetPack> LoadPackAsync(string path) => Assets.LoadPackAsync(path);
    public static AssetPack? LoadPackFromFile(string file) => Assets.LoadPackFromFile(file);
    public static AssetPack? LoadPackFromBytes(string name, byte[] bytes) => Assets.LoadPackFromBytes(name, bytes);
}
