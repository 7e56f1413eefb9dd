using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Assets;

namespace Engine.Scenes;

/// <summary>The checks that the document validators share, over the node trees of scene, prefab and panel documents.</summary>
internal static partial class DocumentChecks
{
    /// <summary>The problems <paramref name="check"/> finds in the parsed document, or the reason it does not parse.</summary>
    public static List<string> Run(string json, string document, Action<JsonElement, List<string>> check)
    {
        var problems = new List<string>();
        try
        {
            using var parsed = JsonDocument.Parse(json, JsonDocumentReader.Options);
            check(parsed.RootElement, problems);
        }
        catch (JsonException ex)
        {
            problems.Add($"{document}: not a JSON document: {ex.Message}");
        }
        return problems;
    }

    /// <summary>
    /// Component types nobody registered, components without a type, siblings that share a name and, when
    /// <paramref name="assets"/> is given, content paths in component fields that name no file.
    /// </summary>
    public static void Visit(JsonElement node, string parentPath, string document, List<string> problems, AssetSystem? assets = null)
    {
        if (node.ValueKind != JsonValueKind.Object) return;
        var path = parentPath.Length == 0 ? NameOf(node) : parentPath + "/" + NameOf(node);
        if (node.TryGetProperty("components", out var components) && components.ValueKind == JsonValueKind.Array)
            foreach (var c in components.EnumerateArray())
            {
                var type = c.ValueKind == JsonValueKind.Object && c.TryGetProperty("type", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString() : null;
                if (type is null) problems.Add($"{document}: {path}: a component has no type");
                else if (!ComponentRegistry.IsRegistered(type)) problems.Add($"{document}: {path}: unknown component type \"{type}\"");
                if (assets is not null) CheckPaths(c, $"{document}: {path}: {type}", assets, problems);
            }
        if (node.TryGetProperty("children", out var children) && children.ValueKind == JsonValueKind.Array)
            Siblings(children.EnumerateArray(), path, document, problems, assets);
    }

    /// <summary>Visits sibling nodes, reporting names that two of them share.</summary>
    public static void Siblings(IEnumerable<JsonElement> nodes, string parentPath, string document, List<string> problems, AssetSystem? assets = null)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var child in nodes)
        {
            var name = NameOf(child);
            if (!seen.Add(name)) problems.Add($"{document}: {(parentPath.Length == 0 ? "root" : parentPath)}: two children are named \"{name}\"");
            Visit(child, parentPath, document, problems, assets);
        }
    }

    /// <summary>
    /// Builds the roots once, inactive under the world's asset holder, and reports the fields no component read
    /// (a mistyped name is otherwise silently ignored) and, with <paramref name="buildProblems"/>, what the build reported.
    /// </summary>
    public static void Build(World world, IEnumerable<JsonElement> roots, string document, List<string> problems, bool buildProblems = false)
    {
        var builder = new NodeTreeBuilder(world, document, recordUnreadFields: true);
        var built = new List<GameObject>();
        foreach (var root in roots)
            if (builder.AddRoot(root, world.AssetHolder, "root") is { } go) built.Add(go);
        builder.Complete();
        foreach (var field in builder.UnreadFields) problems.Add($"{document}: {field}: unknown field");
        if (buildProblems) foreach (var problem in builder.Reported) problems.Add($"{document}: {problem}");
        foreach (var go in built) EngineObject.DestroyImmediate(go);
    }

    private static string NameOf(JsonElement node) =>
        node.ValueKind == JsonValueKind.Object && node.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : "GameObject";

    private static void CheckPaths(JsonElement value, string where, AssetSystem assets, List<string> problems)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String when ContentPath().IsMatch(value.GetString()!):
                if (!assets.Exists(value.GetString()!)) problems.Add($"{where}: \"{value.GetString()}\" names no content file");
                break;
            case JsonValueKind.Array:
                foreach (var item in value.EnumerateArray()) CheckPaths(item, where, assets, problems);
                break;
            case JsonValueKind.Object:
                foreach (var property in value.EnumerateObject()) CheckPaths(property.Value, where, assets, problems);
                break;
        }
    }

    [GeneratedRegex(@"^[\w./ -]+\.(json|png|wav|ogg|ttf|xml|txt)$")]
    private static partial Regex ContentPath();
}
