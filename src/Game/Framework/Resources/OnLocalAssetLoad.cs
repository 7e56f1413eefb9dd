namespace Game.Framework.Resources;

/// <summary>A packaged text: its text and raw bytes (null and empty when it failed).</summary>
public delegate void OnLocalAssetLoad(string? text, byte[] data, KaAssetLoaderResult result);
