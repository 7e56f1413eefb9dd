using System.Text.Json;
using Engine.Scenes;

namespace Engine.Assets;

/// <summary>Builds a prefab's template from its document (one node, as in scene documents).</summary>
internal static class PrefabReader
{
    public static Prefab? Build(World world, string path, byte[] bytes, string displayPath)
    {
        using var document = JsonDocumentReader.Parse(bytes, displayPath);
        return document is null ? null : Build(world, path, document, displayPath);
    }

    /// <summary>
    /// Builds from a document parsed elsewhere (on a worker); main thread only. A document whose build reported a
    /// problem of its own values (a part left out, a number that is not one, a reference to nothing) is the prefab's
    /// failed file itself: it stands without something it holds. A file it names that did not load is named instead,
    /// since what goes wrong after it (a clip no state finds) follows from that file.
    /// </summary>
    public static Prefab? Build(World world, string path, JsonDocument document, string displayPath)
    {
        if (!Admits(document, displayPath)) return null;
        var builder = new NodeTreeBuilder(world, displayPath);
        var root = builder.AddRoot(document.RootElement, world.AssetHolder, "prefab root");
        if (root is null) return null;
        builder.Complete();
        return new Prefab(path, root, builder.FailedFiles.Count == 0 && builder.OwnProblems > 0 ? [path] : [.. builder.FailedFiles]);
    }

    /// <summary>
    /// Whether a parsed document builds a prefab: within the bounds a prefab may hold, and rooted in a node. A fault is
    /// logged as the build logs it.
    /// </summary>
    public static bool Admits(JsonDocument document, string displayPath)
    {
        if (PrefabBounds.Exceeded(document.RootElement) is { } why)
        {
            EngineLog.Error($"Prefab {displayPath} holds {why}; it is refused.");
            return false;
        }
        if (document.RootElement.ValueKind == JsonValueKind.Object) return true;
        EngineLog.Error($"\"{displayPath}\": prefab root: expected an object node");
        return false;
    }
}
