using System.Text.Json;
using Engine.Assets;

namespace Engine.Scenes;

/// <summary>
/// Checks a scene or prefab document before it ships: what <see cref="Ui.UiPanelValidator"/> checks (unknown
/// component types, components without a type, fields nobody reads, siblings sharing a name), and also content
/// paths that name no file and object ids that no object has, with anything else its build reports.
/// </summary>
public static class SceneDocumentValidator
{
    /// <summary>
    /// The problems of the document: a scene (an object with "objects") or a prefab (one node). It is built once,
    /// inactive, in <paramref name="world"/>, whose content folder must hold the files it names, and destroyed again.
    /// </summary>
    public static List<string> Validate(World world, string json, string documentPath) =>
        DocumentChecks.Run(json, documentPath, (root, problems) =>
        {
            bool scene = root.ValueKind == JsonValueKind.Object && root.TryGetProperty("objects", out var objects) && objects.ValueKind == JsonValueKind.Array;
            List<JsonElement> roots = scene ? [.. root.GetProperty("objects").EnumerateArray()] : [root];
            DocumentChecks.Siblings(roots, "", documentPath, problems, world.GetSystem<AssetSystem>());
            DocumentChecks.Build(world, roots, documentPath, problems, buildProblems: true);
        });
}
