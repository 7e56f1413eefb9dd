namespace Engine.Assets;

/// <summary>An asynchronous asset load; completes on the main thread (inside the call when the asset was cached).</summary>
public sealed class AssetLoadOperation<T> : AsyncOperation<AssetLoadOperation<T>> where T : class
{
    internal AssetLoadOperation(string path) => Path = path;

    public string Path { get; }
    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The asset once done; null when the load failed.</summary>
    public T? Asset { get; private set; }

    protected override string Subject => $"\"{Path}\"";

    internal void Finish(T? asset, string? error)
    {
        Asset = asset;
        Complete(asset is null ? error ?? $"\"{Path}\" could not be loaded." : null);
    }
}
