using System.Text.Json.Nodes;

namespace Tools.ContentGen;

/// <summary>A clip document being built: keyed curves by part path, channel and axis.</summary>
internal sealed class ClipDocument(string name, string wrap, double length)
{
    private readonly JsonObject _parts = [];

    public string Name => name;

    /// <summary>Adds one curve; <paramref name="keys"/> are time, value pairs.</summary>
    public ClipDocument Curve(string part, string channel, string axis, params double[] keys)
    {
        var partNode = (_parts[part] ??= new JsonObject()).AsObject();
        var channelNode = (partNode[channel] ??= new JsonObject()).AsObject();
        var curve = new JsonArray();
        for (int i = 0; i + 1 < keys.Length; i += 2) curve.Add(Nodes.Numbers(keys[i], keys[i + 1]));
        channelNode[axis] = curve;
        return this;
    }

    public JsonObject ToJson() => new() { ["name"] = name, ["wrap"] = wrap, ["length"] = length, ["parts"] = _parts.DeepClone() };
}
