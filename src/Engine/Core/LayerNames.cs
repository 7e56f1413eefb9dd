namespace Engine;

/// <summary>
/// Names of the 32 layers, both ways. A name is given once and never changes, so registering the same table again
/// (a second host, a test) is harmless, while a clash is refused and logged.
/// </summary>
public sealed class LayerNames
{
    private readonly string[] _names = Enumerable.Repeat("", Layers.Count).ToArray();
    private readonly object _gate = new();

    /// <summary>A registry holding the engine's own layer names.</summary>
    public static LayerNames WithBuiltIns()
    {
        var names = new LayerNames();
        names.Register(Layers.Default, nameof(Layers.Default));
        names.Register(Layers.IgnoreRaycast, nameof(Layers.IgnoreRaycast));
        names.Register(Layers.UI, nameof(Layers.UI));
        return names;
    }

    /// <summary>Names a layer; false (logged) when the layer is out of range, the name empty, or either is taken.</summary>
    public bool Register(int layer, string name)
    {
        if (layer is < 0 or >= Layers.Count)
        {
            EngineLog.Error($"Layer {layer} is outside 0-31; the name \"{name}\" is refused.");
            return false;
        }
        if (string.IsNullOrWhiteSpace(name))
        {
            EngineLog.Error($"Layer {layer} cannot be given an empty name.");
            return false;
        }
        lock (_gate)
        {
            if (_names[layer] == name) return true;
            if (_names[layer].Length > 0)
            {
                EngineLog.Error($"Layer {layer} is already named \"{_names[layer]}\"; \"{name}\" is refused.");
                return false;
            }
            int other = Array.IndexOf(_names, name);
            if (other >= 0)
            {
                EngineLog.Error($"The name \"{name}\" already belongs to layer {other}; layer {layer} keeps no name.");
                return false;
            }
            _names[layer] = name;
            return true;
        }
    }

    /// <summary>Layer index of a name, or -1 when no layer has it.</summary>
    public int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(_names, name);

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public string LayerToName(int layer) => layer is >= 0 and < Layers.Count ? _names[layer] : "";
}
