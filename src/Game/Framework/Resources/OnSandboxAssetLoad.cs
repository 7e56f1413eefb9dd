using Engine.Http;

namespace Game.Framework.Resources;

/// <summary>A file of the local copy, read through a file request.</summary>
public delegate void OnSandboxAssetLoad(string assetName, HttpRequest www, KaAssetLoaderResult result);
