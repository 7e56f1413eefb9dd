namespace Engine;

/// <summary>
/// The 32 object layers. The engine names only the three its own mechanisms use; the game names the others at
/// start, through <see cref="Names"/>, before any document that names a layer is read.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    /// <summary>Left out of ray casts made without a mask.</summary>
    public const int IgnoreRaycast = 2;
    /// <summary>Where screen canvases live.</summary>
    public const int UI = 5;

    /// <summary>The name registry every document and lookup goes through.</summary>
    public static LayerNames Names { get; } = LayerNames.WithBuiltIns();

    /// <summary>Layer index of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name) => Names.NameToLayer(name);

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer) => Names.LayerToName(layer);

    public static int Mask(params int[] layers)
    {
        int mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }
}
