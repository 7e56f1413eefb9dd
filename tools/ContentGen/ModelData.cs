using System.Text.Json.Nodes;

namespace Tools.ContentGen;

/// <summary>
/// Adds the data behaviours the game reads to built models: a character's attachment points (by point type, none
/// where it has no such point) and the renderers its flash drives; an effect's scalable particle systems.
/// </summary>
internal static class ModelData
{
    private const string RootId = "root";

    // The node names of the game's point types, in their order; a model lacking a name has none there.
    private static readonly string?[] Points =
    [
        "LeftWeaponPoint", "WeaponPoint", "HUDPoint", "BipPoint", "ShieldPoint", "WingPoint", "CameraPoint", "ChestPoint", "SpinePoint",
        .. Enumerable.Range(1, 10).Select(i => $"CustomPoint{i}"), "Circle", "Shadow",
    ];

    public static JsonObject Character(JsonObject model)
    {
        model["id"] = RootId;
        var renders = new JsonArray();
        var found = new Dictionary<string, string>();
        int meshes = 0;
        Walk(model, node =>
        {
            var name = (string)node["name"]!;
            if (Array.IndexOf(Points, name) >= 0 && found.TryAdd(name, name)) node["id"] = name;
            else if (Has(node, "MeshRenderer")) { node["id"] = $"mesh{++meshes}"; renders.Add((string)node["id"]!); }
        });
        var components = model["components"]!.AsArray();
        components.Add(new JsonObject { ["type"] = "RuBhvFlashColor", ["renders"] = renders });
        components.Add(new JsonObject
        {
            ["type"] = "RuBhvCharTransformData",
            ["transforms"] = new JsonArray([.. Points.Select(p => p is not null && found.ContainsKey(p) ? JsonValue.Create(p) : null)]),
            ["flasher"] = RootId,
        });
        return model;
    }

    public static JsonObject Effect(JsonObject effect)
    {
        var systems = new JsonArray();
        Walk(effect, node =>
        {
            if (!Has(node, "ParticleSystem")) return;
            node["id"] = (string)node["name"]!;
            systems.Add((string)node["id"]!);
        });
        var components = (effect["components"] ??= new JsonArray()).AsArray();
        components.Add(new JsonObject { ["type"] = "RuBhvParticleScale", ["UseMosnterScaleRate"] = true, ["ScaleParticles"] = systems });
        return effect;
    }

    private static bool Has(JsonObject node, string type) =>
        node["components"] is JsonArray components && components.Any(c => (string?)c?["type"] == type);

    private static void Walk(JsonObject node, Action<JsonObject> visit)
    {
        visit(node);
        if (node["children"] is JsonArray children)
            foreach (var child in children.OfType<JsonObject>()) Walk(child, visit);
    }
}
