using System.Text.Json.Nodes;

namespace Tools.ContentGen;

/// <summary>
/// The rewards the objective panel shows as models, by the objective's name: a mount for a mount, a figure wearing
/// the wings for wings, a plain figure otherwise. They stand still, since that view starts no clip.
/// </summary>
internal static class ObjectiveModels
{
    private const string WingPoint = "WingPoint";

    public static JsonObject Build(ResourceUse use)
    {
        if (use.Owner.Contains("Mount", StringComparison.Ordinal)) return ModelData.Character(MountModels.Build(use with { Role = ContentRole.Mount }));
        var figure = ModelData.Character(CharacterModels.Build(use with { Role = ContentRole.Npc }, ["idle"]));
        if (!use.Owner.Contains("Wing", StringComparison.Ordinal)) return figure;
        var wings = WingModels.Build(use with { Role = ContentRole.Wing });
        var point = Find(figure, WingPoint) ?? throw new InvalidOperationException($"{use.Id}: the figure has no {WingPoint}");
        point["children"] = new JsonArray([.. wings["children"]!.AsArray().Select(w => w!.DeepClone())]);
        return figure;
    }

    private static JsonObject? Find(JsonObject node, string name) =>
        (string?)node["name"] == name ? node
        : (node["children"] as JsonArray ?? []).OfType<JsonObject>().Select(child => Find(child, name)).FirstOrDefault(found => found is not null);
}
