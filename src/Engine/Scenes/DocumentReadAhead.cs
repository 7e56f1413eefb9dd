using System.Text.Json;

namespace Engine.Scenes;

/// <summary>
/// The content files a node tree's components name that do not load, found from the document alone: each component
/// whose type reads other files (<see cref="IReadsContentFiles"/>) loads them as its build would, and nothing is
/// built. Its field faults are left for the build to log.
/// </summary>
internal static class DocumentReadAhead
{
    /// <summary>The failed files of the tree under <paramref name="root"/>, a document within the bounds a prefab may hold.</summary>
    public static IReadOnlyList<string> FailedFiles(JsonElement root, string documentPath)
    {
        var context = new DocumentContext(documentPath, logs: false);
        var pending = new Stack<JsonElement>();
        pending.Push(root);
        while (pending.TryPop(out var node))
        {
            if (node.ValueKind != JsonValueKind.Object) continue;
            if (node.TryGetProperty("components", out var components) && components.ValueKind == JsonValueKind.Array)
                foreach (var component in components.EnumerateArray()) ReadAhead(component, context);
            if (node.TryGetProperty("children", out var children) && children.ValueKind == JsonValueKind.Array)
                foreach (var child in children.EnumerateArray()) pending.Push(child);
        }
        return context.FailedFiles;
    }

    private static void ReadAhead(JsonElement component, DocumentContext context)
    {
        if (component.ValueKind != JsonValueKind.Object || !component.TryGetProperty("type", out var type) ||
            type.ValueKind != JsonValueKind.String || ComponentRegistry.ReadAheadOf(type.GetString()!) is not { } readAhead) return;
        readAhead(new ComponentFields(component, "", type.GetString()!, context));
    }
}
