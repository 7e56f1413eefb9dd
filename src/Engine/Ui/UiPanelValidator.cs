using System.Text.Json;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>
/// Checks a panel document before it ships: component types nobody registered, components without a type,
/// fields no component reads (a mistyped name is otherwise silently ignored), and siblings that share a name
/// (a path through them would be ambiguous, so a panel could bind the wrong widget).
/// </summary>
public static class UiPanelValidator
{
    /// <summary>
    /// The problems of the document; to find unread fields it is built once, inactive, in <paramref name="world"/>
    /// (whose content folder supplies the atlases and fonts it names) and destroyed again.
    /// </summary>
    public static List<string> Validate(World world, string json, string documentPath)
    {
        var problems = new List<string>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, JsonDocumentReader.Options);
        }
        catch (JsonException ex)
        {
            problems.Add($"{documentPath}: not a JSON document: {ex.Message}");
            return problems;
        }
        using (document)
        {
            Visit(document.RootElement, "", documentPath, problems);
            ReportUnreadFields(world, document.RootElement, documentPath, problems);
        }
        return problems;
    }

    private static void ReportUnreadFields(World world, JsonElement root, string document, List<string> problems)
    {
        var builder = new NodeTreeBuilder(world, document, recordUnreadFields: true);
        var built = builder.AddRoot(root, world.AssetHolder, "panel root");
        if (built is null) return;
        builder.Complete();
        foreach (var field in builder.UnreadFields) problems.Add($"{document}: {field}: unknown field");
        EngineObject.DestroyImmediate(built);
    }

    private static void Visit(JsonElement node, string parentPath, string document, List<string> problems)
    {
        if (node.ValueKind != JsonValueKind.Object) return;
        var name = node.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : "GameObject";
        var path = parentPath.Length == 0 ? name : parentPath + "/" + name;
        if (node.TryGetProperty("components", out var components) && components.ValueKind == JsonValueKind.Array)
            foreach (var c in components.EnumerateArray())
            {
                var type = c.ValueKind == JsonValueKind.Object && c.TryGetProperty("type", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString() : null;
                if (type is null) problems.Add($"{document}: {path}: a component has no type");
                else if (!ComponentRegistry.IsRegistered(type)) problems.Add($"{document}: {path}: unknown component type \"{type}\"");
            }
        if (!node.TryGetProperty("children", out var children) || children.ValueKind != JsonValueKind.Array) return;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var child in children.EnumerateArray())
        {
            var childName = child.ValueKind == JsonValueKind.Object && child.TryGetProperty("name", out var cn) && cn.ValueKind == JsonValueKind.String
                ? cn.GetString()! : "GameObject";
            if (!seen.Add(childName)) problems.Add($"{document}: {path}: two children are named \"{childName}\"");
            Visit(child, path, document, problems);
        }
    }
}
