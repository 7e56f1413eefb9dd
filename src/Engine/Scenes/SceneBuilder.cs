/*
 * Builds the nodes of both lists through one shared NodeTreeBuilder, "objects" before "markers",
 * then completes it once. Shape errors found here are logged and counted in the scene's Problems
 * instead of thrown, so a document that is not an object still yields a scene, only an empty one.
 */
using System.Text.Json;

namespace Engine.Scenes;

/// <summary>Turns a parsed scene document into objects: "objects" are node trees, "markers" named points.</summary>
internal static class SceneBuilder
{
    public static Scene Build(World world, JsonDocument document, string name, string path)
    {
        var scene = new Scene(name, path);
        var builder = new NodeTreeBuilder(world, path);
        var top = document.RootElement;
        if (top.ValueKind != JsonValueKind.Object)
        {
            EngineLog.Error($"\"{path}\": a scene document must be a JSON object with \"objects\"");
            scene.Problems++;
            return scene;
        }
        AddNodes(top, "objects", builder, scene, path, marker: false);
        AddNodes(top, "markers", builder, scene, path, marker: true);
        builder.Complete();
        // A file it names that did not load is that file's to tell, with what follows from it.
        if (builder.FailedFiles.Count == 0) scene.Problems += builder.OwnProblems;
        return scene;
    }

    private static void AddNodes(JsonElement top, string key, NodeTreeBuilder builder, Scene scene, string path, bool marker)
    {
        // An absent or null list counts as empty and adds no problem; any other kind that is not
        // an array does.
        if (!top.TryGetProperty(key, out var list) || list.ValueKind == JsonValueKind.Null) return;
        if (list.ValueKind != JsonValueKind.Array)
        {
            EngineLog.Error($"\"{path}\": \"{key}\" must be a list");
            scene.Problems++;
            return;
        }
        int index = 0;
        foreach (var node in list.EnumerateArray())
        {
            var root = builder.AddRoot(node, null, $"{key}[{index}]");
            // Advances even when the node gave no root, so "objects[1]" in a message is the second
            // entry of the document's list.
            index++;
            if (root is null) continue;
            scene.AddRoot(root);
            if (!marker) continue;
            root.AddComponent(new SceneMarker());
            // A repeated name loses only the lookup: its object is already a root of the scene and
            // keeps its SceneMarker.
            if (scene.AddMarker(root.Transform)) continue;
            EngineLog.Error($"\"{path}\": marker \"{root.Name}\" is named twice; the first one is kept");
            scene.Problems++;
        }
    }
}
