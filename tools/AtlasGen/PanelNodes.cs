using System.Text.Json.Nodes;

namespace Tools.AtlasGen;

/// <summary>Builders for the nodes of panel documents: a node with its components and children, panels, labels and masks.</summary>
internal static class PanelNodes
{
    public static JsonObject Node(string name, JsonObject[] components, JsonObject[]? children = null, int[]? position = null, int? layer = null)
    {
        var node = new JsonObject { ["name"] = name };
        if (layer is { } l) node["layer"] = l;
        if (position is not null) node["position"] = Numbers(position);
        node["components"] = new JsonArray(components);
        if (children is not null) node["children"] = new JsonArray(children);
        return node;
    }

    public static JsonObject Panel(string name, params JsonObject[] children) =>
        Node(name, [new JsonObject { ["type"] = "UiPanel", ["depth"] = 0 }], children);

    public static JsonObject Label(string name, string text, int y = 0, int size = 24) =>
        Node(name, [new JsonObject
        {
            ["type"] = "UiLabel", ["text"] = text, ["fontSize"] = size, ["width"] = 600, ["height"] = 40, ["marks"] = true,
        }], position: [0, y, 0]);

    /// <summary>A full-screen translucent sprite that catches input, for the masks.</summary>
    public static JsonObject Cover(string name, double alpha) =>
        Node(name, [
            new JsonObject
            {
                ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Common.json", ["sprite"] = "white", ["spriteType"] = "Sliced",
                ["width"] = 1280, ["height"] = 720, ["color"] = new JsonArray(0, 0, 0, alpha),
            },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ]);

    public static JsonArray Numbers(params int[] values)
    {
        var array = new JsonArray();
        foreach (int v in values) array.Add(v);
        return array;
    }
}
