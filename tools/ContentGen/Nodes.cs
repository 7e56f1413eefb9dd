/*
 * Node assembles a JSON object from its parts; Mesh, Part and Numbers supply the pieces, and Part
 * and Point are shorthands over it. Trees grow inside out, since children are built before the
 * node that holds them.
 */
using System.Text.Json.Nodes;

namespace Tools.ContentGen;

/// <summary>Builders of the scene and prefab document nodes the generator writes.</summary>
internal static class Nodes
{
    public static JsonObject Node(string name, double[]? position = null, JsonArray? components = null,
        JsonArray? children = null, double[]? rotation = null, string? layer = "Entity")
    {
        // An argument left null writes no property at all. The arrays are attached, not copied,
        // and a JsonNode can have only one parent, so pass fresh ones to each node.
        var node = new JsonObject { ["name"] = name };
        if (layer is not null) node["layer"] = layer;
        if (position is not null) node["position"] = Numbers(position);
        if (rotation is not null) node["rotation"] = Numbers(rotation);
        if (components is not null) node["components"] = components;
        if (children is not null) node["children"] = children;
        return node;
    }

    /// <summary>An empty attachment point.</summary>
    public static JsonObject Point(string name, params double[] position) => Node(name, position, layer: null);

    public static JsonObject Mesh(string shape, double[] size, string color) => new()
    {
        ["type"] = "MeshRenderer", ["shape"] = shape, ["size"] = Numbers(size), ["color"] = color,
    };

    public static JsonObject Part(string name, double[] position, string shape, double[] size, string color, params JsonObject[] children) =>
        Node(name, position, [Mesh(shape, size, color)], children.Length > 0 ? [.. children] : null);

    /// <summary>
    /// Rounds to three decimals, midpoints to the even digit: 0.0625 becomes 0.062.
    /// </summary>
    public static JsonArray Numbers(params double[] values) => [.. values.Select(v => JsonValue.Create(Math.Round(v, 3)))];

    public static JsonArray Texts(IEnumerable<string> values) => [.. values.Select(v => JsonValue.Create(v))];
}
