using Engine.Http;

namespace Game.Framework.Resources;

/// <summary>A file of the patch server or of any address; the resource id is the caller's, carried through.</summary>
public delegate void OnServerAssetLoad(int assetResId, string assetName, HttpRequest www, KaAssetLoaderResult result);
