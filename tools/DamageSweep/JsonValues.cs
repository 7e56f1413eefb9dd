using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tools.DamageSweep;

/// <summary>
/// The fields of a JSON document (an atlas description, a model, a panel, a scene): an object's shape is its path of
/// field names, an item of a list as "[]" with its "type" where it has one (a Camera is not a Light), so the nodes of
/// one depth in a panel read alike. A number takes the numeric ways but NaN, which JSON cannot write; a text the empty
/// one; a list of numbers is spoiled in its first. An id is a "name", "id" or "…Id" field whose values differ among
/// the items of one list, repeated in the second item; a rectangle ("x", "y", "w", "h") in a document that gives its
/// picture's "width" is moved past the picture's right edge.
/// </summary>
internal sealed class JsonValues : IValueFormat
{
    private static readonly JsonDocumentOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private static readonly JsonSerializerOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, WriteIndented = true };

    public IReadOnlyList<ValueSite> Sites(byte[] shipped)
    {
        if (Load(shipped) is not JsonObject root) return [];
        var objects = Objects(root);
        var sites = new List<ValueSite>();
        var shapes = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < objects.Count; i++)
        {
            var (node, shape, where) = objects[i];
            foreach (var (name, value) in node)
                if (shapes.Add(shape + "." + name) && WaysOf(value) is { Count: > 0 } ways) sites.Add(new ValueSite(Join(where, name), shape + "." + name, name, i, name, ways));
        }
        sites.AddRange(RepeatedIds(objects, shapes));
        if (Number(root["width"]) is not null && objects.FindIndex(o => o.Node != root && new[] { "x", "y", "w", "h" }.All(f => Number(o.Node[f]) is not null)) is >= 0 and var rectangle)
            sites.Add(new ValueSite(Join(objects[rectangle].Where, "x"), objects[rectangle].Shape + " outside", "x", rectangle, "x", [ValueWay.Outside]));
        return sites;
    }

    public byte[] Spoil(byte[] shipped, ValueSite site, ValueWay way)
    {
        var root = (JsonObject)Load(shipped)!;
        var objects = Objects(root);
        var node = objects[site.Index].Node;
        var value = node[site.Name];
        switch (way)
        {
            case ValueWay.Removed: node.Remove(site.Name); break;
            case ValueWay.RepeatedId: node[site.Name] = objects[site.From].Node[site.Name]!.DeepClone(); break;
            case ValueWay.Outside: node["x"] = JsonValue.Create(Number(root["width"])!.Value - Number(node["w"])!.Value + 1); break;
            case ValueWay.Empty when value is JsonArray list: list[0] = ""; break;
            case ValueWay.Empty: node[site.Name] = ""; break;
            default:
                if (value is JsonArray numbers) numbers[0] = Spoiled(numbers[0]!, way);
                else node[site.Name] = Spoiled(value!, way);
                break;
        }
        return JsonSerializer.SerializeToUtf8Bytes(root, Writing);
    }

    /// <summary>A number in the way's value; a number written as text in its text.</summary>
    private static JsonNode Spoiled(JsonNode value, ValueWay way) =>
        value.GetValueKind() == JsonValueKind.String ? ValueText.Spoil(value.GetValue<string>(), way)
            : JsonNode.Parse(ValueText.Number(way))!;

    private static IReadOnlyList<ValueWay> WaysOf(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => [ValueWay.Removed, .. ValueText.NumberWays.Where(w => w != ValueWay.NaN)],
        JsonValueKind.String => ValueText.WaysOfText(value.GetValue<string>()),
        JsonValueKind.Array when value is JsonArray { Count: > 0 } list && list[0]?.GetValueKind() == JsonValueKind.Number =>
            [ValueWay.Removed, .. ValueText.NumberWays.Where(w => w != ValueWay.NaN)],
        JsonValueKind.Array when value is JsonArray { Count: > 0 } list && list[0]?.GetValueKind() == JsonValueKind.String => [ValueWay.Removed, ValueWay.Empty],
        JsonValueKind.Array or JsonValueKind.Object or JsonValueKind.True or JsonValueKind.False => [ValueWay.Removed],
        _ => [],
    };

    /// <summary>In each list of objects, the first id field of its shape whose values differ from item to item.</summary>
    private static IEnumerable<ValueSite> RepeatedIds(List<(JsonObject Node, string Shape, string Where)> objects, HashSet<string> shapes)
    {
        var index = new Dictionary<JsonObject, int>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < objects.Count; i++) index[objects[i].Node] = i;
        foreach (var list in objects.SelectMany(o => o.Node.Select(p => p.Value)).OfType<JsonArray>())
        {
            var items = list.OfType<JsonObject>().ToList();
            if (items.Count < 2) continue;
            foreach (var name in items[0].Select(p => p.Key).Where(IsIdName))
            {
                var values = items.Select(i => i[name]?.ToJsonString()).ToList();
                if (values.Any(v => v is null) || values.Distinct(StringComparer.Ordinal).Count() != values.Count) continue;
                var second = objects[index[items[1]]];
                if (shapes.Add(second.Shape + "." + name + " repeated"))
                    yield return new ValueSite(Join(second.Where, name), second.Shape + "." + name + " repeated", name, index[items[1]], name, [ValueWay.RepeatedId], index[items[0]]);
            }
        }
    }

    private static bool IsIdName(string name) => name is "name" or "id" || name.EndsWith("Id", StringComparison.Ordinal);

    private static double? Number(JsonNode? node) => node?.GetValueKind() == JsonValueKind.Number ? node.GetValue<double>() : null;

    /// <summary>Every object of the document in order, with its shape and where it stands ("children[2].components[1]").</summary>
    private static List<(JsonObject Node, string Shape, string Where)> Objects(JsonObject root)
    {
        var found = new List<(JsonObject, string, string)>();
        void Walk(JsonNode? node, string shape, string where)
        {
            if (node is JsonObject item)
            {
                found.Add((item, shape, where));
                foreach (var (name, value) in item) Walk(value, $"{shape}.{name}", Join(where, name));
            }
            else if (node is JsonArray list)
                for (int i = 0; i < list.Count; i++)
                    Walk(list[i], $"{shape}[]{(list[i] is JsonObject o && o["type"]?.GetValueKind() == JsonValueKind.String ? $"<{o["type"]}>" : "")}", $"{where}[{i + 1}]");
        }
        Walk(root, "", "");
        return found;
    }

    private static string Join(string where, string name) => where.Length == 0 ? name : $"{where}.{name}";

    private static JsonNode? Load(byte[] bytes)
    {
        // A byte-order mark is the text's, not the document's.
        var text = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes[3..] : bytes;
        try { return JsonNode.Parse(text, documentOptions: Reading); }
        catch (JsonException) { return null; }
    }
}
