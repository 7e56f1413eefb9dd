namespace Engine.Assets;

/// <summary>
/// The world's asset service: reads files by content path from the mounted content root.
/// </summary>
public sealed class AssetSystem : IEngineSystem
{
    public AssetSystem(World world, string contentRoot)
    {
        World = world;
        ContentRoot = Path.GetFullPath(contentRoot);
    }

    public World World { get; }

    /// <summary>Absolute path of the mounted content folder.</summary>
    public string ContentRoot { get; }

    /// <summary>The bytes of a content file, or null when it is missing, unreadable or not a safe content path.</summary>
    public byte[]? ReadBytes(string path)
    {
        var file = ContentPath.Resolve(ContentRoot, path);
        if (file is null || !File.Exists(file)) return null;
        try { return File.ReadAllBytes(file); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Cannot read content file \"{file}\": {ex.Message}");
            return null;
        }
    }

    public bool Exists(string path) => ContentPath.Resolve(ContentRoot, path) is { } file && File.Exists(file);
}
