using System.Text.Json;

namespace Engine.Assets;

/// <summary>
/// The most nodes and components one prefab document (a panel among them) may hold: several times the largest one
/// shipped, so that only a broken or hostile document meets them. The count stops at the bound, and nothing of the
/// document is built before it.
/// </summary>
internal static class PrefabBounds
{
    public const int MaxNodes = 4096, MaxComponents = 8192;

    /// <summary>Why the document is past the bounds, or null when it is within them.</summary>
    public static string? Exceeded(JsonElement root)
    {
        int nodes = 0, components = 0;
        var pending = new Stack<JsonElement>();
        pending.Push(root);
        while (pending.TryPop(out var node))
        {
            if (node.ValueKind != JsonValueKind.Object) continue;
            if (++nodes > MaxNodes) return $"more than {MaxNodes} nodes";
            if (node.TryGetProperty("components", out var list) && list.ValueKind == JsonValueKind.Array
                && (components += list.GetArrayLength()) > MaxComponents)
                return $"more than {MaxComponents} components";
            if (!node.TryGetProperty("children", out var children) || children.ValueKind != JsonValueKind.Array) continue;
            // Counted before they are held, so that one long list of children costs nothing to refuse.
            if (nodes + pending.Count + children.GetArrayLength() > MaxNodes) return $"more than {MaxNodes} nodes";
            foreach (var child in children.EnumerateArray()) pending.Push(child);
        }
        return null;
    }
}
